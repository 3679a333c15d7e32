namespace Kelvaro2.Assets;

/// <summary>The interface's kinds of text.</summary>
public static class Styles
{
    public static readonly TextStyle Body = new() { Size = 32, Color = Palette.Text };
    public static readonly TextStyle Small = Body with { Size = 26 };
    public static readonly TextStyle Caption = Small with { Color = Palette.Muted };
    public static readonly TextStyle Heading = new() { Size = 40, Color = Palette.Highlight, Font = FontFace.Serif };
    public static readonly TextStyle Title = Heading with { Size = 56, OutlineWidth = 3, OutlineColor = Palette.Backdrop };

    /// <summary>Bold and outlined, to be read on a button or over a picture.</summary>
    public static readonly TextStyle Strong = Body with { Font = FontFace.SansBold, OutlineWidth = 2.5f, OutlineColor = Palette.Backdrop };
}
