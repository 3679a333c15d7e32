using System.Runtime.InteropServices;
using System.Text;

namespace Kelvaro2.Common;

/// <summary>Texts as SQLite takes and gives them.</summary>
internal static class DataTypeConverter
{
    public static byte[] GetNullTerminatingString(string text) => Encoding.UTF8.GetBytes(text + '\0');

    public static string? GetString(nint pointer) => Marshal.PtrToStringUni(pointer);
}
