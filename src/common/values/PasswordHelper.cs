using System.Security.Cryptography;
using System.Text;

namespace Kelvaro2.Common;

/// <summary>Computes the hash that is sent in place of a password. The server does the same, so no step may change.</summary>
public static class PasswordHelper
{
    /// <summary>The text shared with the server. The application sets it at start-up.</summary>
    public static string? PasswordPepper { get; set; }

    public static string SaltAndCompute(string email, string password)
    {
        var pepper = PasswordPepper ?? throw new InvalidOperationException("The password pepper is not configured.");
        return Compute(password + email.Trim().ToUpperInvariant() + pepper);
    }

    private static string Compute(string strToEncrypt) => Convert.ToBase64String(MD5.HashData(Encoding.UTF8.GetBytes(strToEncrypt)));
}
