/*
 * Keeps a dictionary of texts in memory and mirrors it to an encrypted file. The first Read or
 * Write loads and decrypts the file; each Write encrypts the whole dictionary again and swaps the
 * file before adopting the change. One lock covers both paths, so the cached values and the file
 * change together. The key file is made when first needed.
 */
using System.Security.Cryptography;
using System.Text.Json;

namespace Kelvaro2.Desktop;

/// <summary>
/// Protected storage in one file, encrypted with AES-GCM: nonce, tag, then the texts as JSON. The key is random, and is kept in another
/// folder so that a copy of the data folder gives no account away. Only the user may read either file.
/// </summary>
public sealed class ProtectedFile(string path, string keyPath) : IProtectedStorage
{
    private const int KeyLength = 32;
    private const int NonceLength = 12;
    private const int TagLength = 16;
    /// <summary>
    /// The header takes 28 bytes and GCM adds no padding, so 100 bytes of JSON make a file of 128.
    /// </summary>
    private const int HeaderLength = NonceLength + TagLength;

    private readonly Lock _lock = new();
    /// <summary>
    /// Null until a load or write succeeds; a load that throws leaves it null, so the next call
    /// tries again.
    /// </summary>
    private Dictionary<string, string>? _values;

    public string? Read(string key)
    {
        lock (_lock)
        {
            return (_values ??= Load()).GetValueOrDefault(key);
        }
    }

    public void Write(string key, string value)
    {
        lock (_lock)
        {
            // Works on a copy, so that if encrypting or replacing throws, the cached values still
            // match the file.
            var changed = new Dictionary<string, string>(_values ?? Load()) { [key] = value };
            Replace(path, Encrypt(JsonSerializer.SerializeToUtf8Bytes(changed)));
            _values = changed;
        }
    }

    // In one step, so that a crash leaves either the old file or the new.
    private static void Replace(string target, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        // The draft lies in the target's own folder, so the final move is a rename within one
        // volume rather than a copy.
        var draft = $"{target}.{Guid.NewGuid():N}";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            // Set at creation, so the file is at no moment readable by others. Windows does not
            // support this property, hence the check.
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        using (var file = new FileStream(draft, options))
        {
            file.Write(bytes);
            // The bytes must reach the disk before the rename, or a crash could leave the new name
            // on incomplete content.
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, target, overwrite: true);
    }

    private Dictionary<string, string> Load()
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<Dictionary<string, string>>(Decrypt(File.ReadAllBytes(path)))! : [];
        }
        catch (CryptographicException error)
        {
            // Reached when the file is too short or its tag does not match, as with a changed key.
            // Moving it away lets the next write start afresh; an earlier file set aside is
            // overwritten. Other errors pass to the caller.
            File.Move(path, path + ".unreadable", overwrite: true);
            EngineLog.Warning($"The saved sign-in cannot be read with the key {keyPath} and has been set aside: {error.Message}");
            return [];
        }
    }

    private byte[] Encrypt(byte[] plain)
    {
        var file = new byte[HeaderLength + plain.Length];
        // GCM must not use a nonce twice with one key, so each write draws a new one.
        RandomNumberGenerator.Fill(file.AsSpan(..NonceLength));
        using var cipher = new AesGcm(ReadOrMakeKey(), TagLength);
        cipher.Encrypt(file.AsSpan(..NonceLength), plain, file.AsSpan(HeaderLength), file.AsSpan(NonceLength, TagLength));
        return file;
    }

    private byte[] Decrypt(byte[] file)
    {
        // Without this check a short file would give a negative array length below, and an
        // exception that Load does not catch.
        if (file.Length < HeaderLength)
        {
            throw new CryptographicException("The file is cut short.");
        }

        var plain = new byte[file.Length - HeaderLength];
        using var cipher = new AesGcm(ReadOrMakeKey(), TagLength);
        cipher.Decrypt(file.AsSpan(..NonceLength), file.AsSpan(HeaderLength), file.AsSpan(NonceLength, TagLength), plain);
        return plain;
    }

    /// <summary>
    /// A key that is missing or not 32 bytes long is replaced by a new one. Data encrypted with the
    /// old key then fails to decrypt, and Load sets it aside.
    /// </summary>
    private byte[] ReadOrMakeKey()
    {
        if (new FileInfo(keyPath) is not { Exists: true, Length: KeyLength })
        {
            Replace(keyPath, RandomNumberGenerator.GetBytes(KeyLength));
        }

        return File.ReadAllBytes(keyPath);
    }
}
