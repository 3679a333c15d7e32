/*
 * Draws facets in two passes: depths first, then colours. The constructor moves the facets into
 * view space (x right, y up, z away from the eye) and works out the light on each one that shadows
 * cannot change. DrawDepths then fills one map as seen by the eye and one as seen from the key
 * light. ShadeRow reads both maps to add shadows and creases and averages the samples of each
 * pixel, so it must not start until the depths are complete.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Kelvaro2.Assets;

/// <summary>
/// Turns facets into an anti-aliased picture with a clear background, on any thread and without a window: a key light that casts
/// shadows, a fill and a rim light, and darkened creases.
/// </summary>
public sealed class Rasteriser
{
    private const int SmallestShadowMap = 384;
    private const int LargestShadowMap = 2400;

    private static readonly Vector3 RimDirection = Vector3.Normalize(new(0.9f, 0.35f, 0.1f));
    /// <summary>
    /// Six directions around a circle, shared by the shadow and crease tests.
    /// </summary>
    private static readonly Vector2[] Taps = MeshBuilder.Polygon(6);

    private readonly Shot _shot;
    private readonly Facet[] _facets;
    private readonly Surface[] _surfaces;
    private readonly DepthMap _picture;
    private readonly DepthMap _shadows;
    private readonly Vector3 _toKey;
    private readonly Matrix4x4 _viewToShadow;
    private readonly float _focal;
    private readonly float _shadowTexel;

    private Rasteriser(IEnumerable<Facet> facets, Shot shot, DepthMap picture, DepthMap shadows)
    {
        (_shot, _picture, _shadows) = (shot, picture, shadows);
        var view = shot.View;
        // A facet with any corner at a depth of 0.1 or less is dropped whole, since Project
        // divides by depth. Positions in this array serve as owner numbers and also index
        // _surfaces.
        _facets = [.. facets.Select(facet => facet.Transformed(view)).Where(f => Math.Min(f.A.Z, Math.Min(f.B.Z, f.C.Z)) > 0.1f)];
        _toKey = Vector3.Normalize(shot.KeyDirection);
        // Samples per unit at depth 1. At the target's depth this comes to Height / Span: a span
        // of 10 on 300 samples gives 30 per unit.
        _focal = picture.Height * shot.Distance / shot.Span;
        // Units covered by one shadow cell. The map spans 1.5 times the view: a span of 10 in a
        // square picture with 600 cells gives 0.025.
        _shadowTexel = shot.Span * 1.5f * Math.Max(1, (float)picture.Width / picture.Height) / shadows.Width;
        var target = new Vector3(0, 0, shot.Distance);
        // Only x and y are scaled to cells. The z flip makes larger mean nearer to the light,
        // matching the picture map, where 1 / z also grows towards the eye.
        _viewToShadow = Matrix4x4.CreateLookAtLeftHanded(target + _toKey, target, Vector3.UnitY)
            * Matrix4x4.CreateScale(1 / _shadowTexel, -1 / _shadowTexel, -1)
            * Matrix4x4.CreateTranslation(shadows.Width / 2f, shadows.Height / 2f, 0);
        // Light reads _toKey, so this has to follow its assignment.
        _surfaces = Array.ConvertAll(_facets, Light);
    }

    public static SKImage Render(IEnumerable<Facet> facets, Shot shot, int width, int height)
    {
        // A picture 150 pixels on its longer side asks for 300 and gets 384; one of 2000 asks for
        // 4000 and gets 2400.
        var shadowSize = Math.Clamp(Math.Max(width, height) * 2, SmallestShadowMap, LargestShadowMap);
        using var picture = new DepthMap(width * shot.Samples, height * shot.Samples, hasOwners: true);
        using var shadows = new DepthMap(shadowSize, shadowSize, hasOwners: false);
        var rasteriser = new Rasteriser(facets, shot, picture, shadows);
        rasteriser.DrawDepths();

        var pixels = new byte[width * height * 4];
        // Rows can run in parallel because each writes only its own slice and the maps are only
        // read by now.
        Parallel.For(0, height, row => rasteriser.ShadeRow(row, pixels.AsSpan(row * width * 4, width * 4)));
        return SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), pixels);
    }

    private void DrawDepths()
    {
        for (var i = 0; i < _facets.Length; i++)
        {
            var facet = _facets[i];
            _picture.Draw(Project(facet.A), Project(facet.B), Project(facet.C), i);
            var cast = facet.Transformed(_viewToShadow);
            _shadows.Draw(cast.A, cast.B, cast.C, i);
        }
    }

    /// <summary>
    /// Depth is kept as 1 / z because that, unlike z, changes linearly across the screen over a
    /// flat facet. Rows count downwards, hence the minus for y.
    /// </summary>
    private Vector3 Project(Vector3 p) => new(_picture.Width / 2f + p.X * _focal / p.Z, _picture.Height / 2f - p.Y * _focal / p.Z, 1 / p.Z);

    private Surface Light(Facet facet)
    {
        var (normal, paint) = (facet.Normal, facet.Paint);
        // Squaring turns paint into roughly linear light, so that lights add up properly; Shade
        // takes the square root at the end.
        var colour = paint.Rgb * paint.Rgb;
        var sky = Vector3.Lerp(new(0.34f, 0.22f, 0.2f), _shot.Fill.Rgb * _shot.Fill.Rgb, normal.Y * 0.5f + 0.5f);
        var rim = _shot.Rim.Rgb * _shot.Rim.Rgb * MathF.Pow(Math.Max(0, Vector3.Dot(normal, RimDirection)), 2);
        // The highlight peaks where the normal lies halfway between the key light and the eye,
        // which is towards -z.
        var glint = MathF.Pow(Math.Max(0, Vector3.Dot(normal, Vector3.Normalize(_toKey - Vector3.UnitZ))), 14) * paint.Shine;
        var diffuse = Math.Max(0, Vector3.Dot(normal, _toKey)) * (1.15f - 0.15f * paint.Shine);
        var direct = _shot.Key.Rgb * _shot.Key.Rgb * (colour * diffuse + (colour + new Vector3(0.15f)) * glint * 0.55f);
        var ambient = colour * sky + rim * (colour + new Vector3(0.22f));
        // At full glow the direct part is 0 and the ambient part is the plain colour times 1.1, so
        // shadows have no effect.
        return new(normal, Vector3.Lerp(ambient, colour * 1.1f, paint.Glow), direct * (1 - paint.Glow), paint.Glow);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void ShadeRow(int row, Span<byte> pixels)
    {
        var samples = _shot.Samples;
        for (var column = 0; column < pixels.Length / 4; column++)
        {
            var (sum, colour, shaded) = (Vector4.Zero, Vector4.Zero, DepthMap.Nothing);
            for (var i = 0; i < samples * samples; i++)
            {
                var (x, y) = (column * samples + i % samples, row * samples + i / samples);
                var owner = _picture.Owners[y * _picture.Width + x];
                if (owner != shaded)
                {
                    // One shading serves all the samples of a pixel that lie on the same facet.
                    colour = owner == DepthMap.Nothing ? Vector4.Zero : new(Shade(x, y, _surfaces[owner]), 1);
                    shaded = owner;
                }

                sum += colour;
            }

            // Empty samples add zero to colour and alpha alike, so the average is already
            // premultiplied, as the image format expects.
            sum *= 255f / (samples * samples);
            for (var channel = 0; channel < 4; channel++)
            {
                pixels[column * 4 + channel] = (byte)(sum[channel] + 0.5f);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector3 Shade(int x, int y, in Surface surface)
    {
        var point = PointAt(x, y);
        var light = surface.Ambient + surface.Direct * Sunlit(point, surface.Normal);
        light *= 1 - Crease(x, y, point, surface.Normal) * _shot.Ink * (1 - surface.Glow);
        return Vector3.SquareRoot(Vector3.Min(light, Vector3.One));
    }

    /// <summary>
    /// Reverses Project from the sample's centre. It needs a sample that a facet covers, so callers
    /// check the owner first.
    /// </summary>
    private Vector3 PointAt(int x, int y) =>
        new Vector3((x + 0.5f - _picture.Width / 2f) / _focal, (_picture.Height / 2f - y - 0.5f) / _focal, 1)
        / _picture.Nearness[y * _picture.Width + x];

    /// <summary>The share of the key light that reaches a point.</summary>
    private float Sunlit(Vector3 point, Vector3 normal)
    {
        const float Softness = 2.2f;
        // The point is lifted 3.7 shadow cells off its surface, more than the 2.2 the taps reach
        // sideways, to keep a facet from shadowing itself.
        var spot = Vector3.Transform(point + normal * _shadowTexel * (Softness + 1.5f), _viewToShadow);
        var lit = 0;
        foreach (var tap in Taps)
        {
            lit += _shadows.Nearness[_shadows.IndexAt((int)(spot.X + tap.X * Softness), (int)(spot.Y + tap.Y * Softness))] > spot.Z ? 0 : 1;
        }

        // Full shadow still lets 0.22 through; with 3 of 6 taps lit the share is 0.61.
        return 0.22f + 0.78f * lit / Taps.Length;
    }

    /// <summary>How much of what surrounds a point stands in front of its surface.</summary>
    private float Crease(int x, int y, Vector3 point, Vector3 normal)
    {
        // About 0.07 units at this depth, measured in samples, but at least one whole pixel.
        var reach = Math.Max(_shot.Samples, 0.07f * _focal / point.Z);
        var cover = 0f;
        for (var i = 0; i < Taps.Length; i++)
        {
            var offset = Taps[i] * reach * (i % 2 == 0 ? 1 : 0.5f);
            var index = _picture.IndexAt(x + (int)offset.X, y + (int)offset.Y);
            if (_picture.Owners[index] != DepthMap.Nothing)
            {
                var rise = Vector3.Dot(PointAt(index % _picture.Width, index / _picture.Width) - point, normal);
                // Rises up to about 0.011 units count as flat, and from about 0.122 as full cover.
                cover += Math.Clamp(rise * 9 - 0.1f, 0, 1);
            }
        }

        // Three fully covered taps out of six already give the darkest crease.
        return Math.Min(1, cover * 2 / Taps.Length);
    }

    private readonly record struct Surface(Vector3 Normal, Vector3 Ambient, Vector3 Direct, float Glow);
}
