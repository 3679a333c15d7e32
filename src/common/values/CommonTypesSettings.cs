using System.Diagnostics.CodeAnalysis;

namespace Kelvaro2.Common;

/// <summary>Process-wide settings of the common library.</summary>
public static class CommonTypesSettings
{
    private static Language? _currentLanguage;

    /// <summary>The current language; English while none is set.</summary>
    [AllowNull]
    public static Language Language
    {
        get => _currentLanguage ?? Language.English;
        set => _currentLanguage = value;
    }
}
