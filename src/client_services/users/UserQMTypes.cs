namespace Kelvaro2.ClientServices;

/// <summary>The kinds of platform account.</summary>
public enum UserQMTypes : byte
{
    Normal = 0,
    Service = 1,
    Anonymous = 2,
}
