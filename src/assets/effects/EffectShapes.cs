/*
 * Holds the meshes and the magic circle that effects share, built when the class is first used and
 * handed out as the same objects afterwards. Spikes makes four of the meshes from a paint and a
 * height, while the vines and the ice block have shapes of their own.
 */
using SkiaSharp;

namespace Kelvaro2.Assets;

/// <summary>The solid things and drawings in effects, each made once.</summary>
internal static class EffectShapes
{
    /// <summary>
    /// Must stay above the meshes: static initialisers run from top to bottom, and IceSpikes,
    /// IceBlock and IceCrust read it while being made.
    /// </summary>
    private static readonly Paint Frost = (Paint)0x8CD4FF with { Glow = 0.45f, Shine = 1 };

    /// <summary>A white magic circle: two rings, a star between them and ticks for runes.</summary>
    public static Sprite Sigil { get; } = Sprite.FromDrawing(100, 100, DrawSigil);

    public static Mesh IceSpikes { get; } = Spikes(Frost, height: 9);

    public static Mesh RockSpikes { get; } = Spikes(0x8A6C50, height: 5.5f);

    public static Mesh GraveSpikes { get; } = Spikes((Paint)0x3C1C60 with { Glow = 0.3f }, height: 7);

    public static Mesh Vines { get; } = MeshBuilder.Model(mesh => mesh.Around(7, _ =>
    {
        var height = mesh.Between(6, 9);
        mesh.Tube(Paints.Wood,
            [new(0, 0, 3.6f, 0.75f), new(1.2f, height * 0.35f, 3.8f, 0.6f), new(2.6f, height * 0.7f, 2.2f, 0.4f), new(2, height, 0, 0)]);
        mesh.Cone(Paints.Leaf, new(1.2f, height * 0.35f, 3.8f), new(0.8f, height * 0.35f + 1.6f, 5.2f), 0.6f, 3);
    }));

    public static Mesh IceBlock { get; } = MeshBuilder.Model(mesh =>
    {
        mesh.Jitter = 0.16f;
        mesh.Lathe(Frost, [new(0, 3.3f), new(3, 4.1f), new(8.6f, 3.5f), new(12, 0.4f)], 6);
    });

    public static Mesh IceCrust { get; } = Spikes(Frost, height: 4);

    private static Mesh Spikes(Paint paint, float height) => MeshBuilder.Model(mesh => mesh.Around(11, index =>
    {
        // Tall and short spikes take turns: at a height of 9 the even ones reach 6.75 to 9.9 and
        // the odd ones 3.6 to 5.4.
        var length = height * (index % 2 == 0 ? mesh.Between(0.75f, 1.1f) : mesh.Between(0.4f, 0.6f));
        using var leaning = mesh.At(new(0, 0, mesh.Between(2.2f, 3.2f)), new(mesh.Between(14, 38), 0, 0));
        mesh.Lathe(paint.Mix(Paints.White, mesh.Between(0, 0.25f)), [new(-0.5f, 0.8f), new(length * 0.4f, 1), new(length, 0)], 4);
    }));

    private static void DrawSigil(SKCanvas canvas)
    {
        using var pen = new SKPaint { Color = SKColors.White, IsAntialias = true, IsStroke = true, StrokeWidth = 2.4f };
        canvas.Translate(50, 50);
        canvas.DrawCircle(0, 0, 47, pen);
        pen.StrokeWidth = 1.5f;
        canvas.DrawCircle(0, 0, 37, pen);
        for (var point = 0; point < 8; point++)
        {
            // 26.2 is 37 × sin 45°, so the line ends on the inner ring three eighths of a turn
            // further on, and eight such lines close the star.
            canvas.DrawLine(0, -37, 26.2f, 26.2f, pen);
            canvas.DrawCircle(0, -42, 2.2f, pen);
            // Half a step, which puts the arrowhead midway between two dots.
            canvas.RotateDegrees(22.5f);
            canvas.DrawLine(-3.5f, -40, 0, -44, pen);
            canvas.DrawLine(3.5f, -40, 0, -44, pen);
            canvas.RotateDegrees(22.5f);
        }
    }
}
