using System.Runtime.InteropServices;

namespace Kelvaro2.Engine;

/// <summary>A corner, in world space, of a sprite, text, line or particle.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct FlatVertex(Vector3 Position, Vector2 PicturePlace, Vector4 Color)
{
    /// <summary>With premultiplied colours, an alpha of 0 adds light: both kinds of blending can share one draw.</summary>
    public static Vector4 Premultiply(Color color, Blending blending) =>
        new Vector4(color.ToVector3(), blending == Blending.Additive ? 0 : 1) * color.A;
}
