using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Kelvaro2.LocalServer;

/// <summary>Salted hashes of secrets, stored as "iterations.salt.hash", and new random secrets.</summary>
internal static class SecretHash
{
    private const int SlowIterations = 210_000;
    private const int SaltBytes = 16;
    private const int HashBytes = 32;

    /// <summary>256 random bits, as text that is safe in a header.</summary>
    public static string NewSecret() => RandomNumberGenerator.GetHexString(64, lowercase: true);

    /// <summary>For what a person chose, and another could guess.</summary>
    public static string OfPassword(string password) => Create(password, SlowIterations);

    /// <summary>For a <see cref="NewSecret"/>, which cannot be guessed however fast the hash is.</summary>
    public static string OfRandomSecret(string secret) => Create(secret, iterations: 1);

    public static bool Matches(string secret, string storedHash)
    {
        var parts = storedHash.Split('.');
        var hash = Derive(secret, Convert.FromBase64String(parts[1]), int.Parse(parts[0], CultureInfo.InvariantCulture));
        return CryptographicOperations.FixedTimeEquals(hash, Convert.FromBase64String(parts[2]));
    }

    /// <summary>A fast, unsalted digest by which a secret can be looked up without being kept.</summary>
    public static string Fingerprint(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    private static string Create(string secret, int iterations)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return $"{iterations}.{Convert.ToBase64String(salt)}.{Convert.ToBase64String(Derive(secret, salt, iterations))}";
    }

    private static byte[] Derive(string secret, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(secret, salt, iterations, HashAlgorithmName.SHA512, HashBytes);
}
