/*
 * Draws scenes on the headless host and compares single pixels with the expected colours, or asks
 * UiPainter whether the interface hides the world. AssertPixels takes points of the logical screen
 * and finds them in a smaller, wider picture, so the pixel tests also go through scaling and the
 * bars at the sides.
 */
using SkiaSharp;
using static Kelvaro2.Engine.Ui;

namespace Kelvaro2.Engine.Tests;

public sealed class PaintingTests : EngineTest
{
    /// <summary>
    /// Red with a blue square from 18 to 42. The border of 20 cuts just inside the square, so the
    /// middle slice is wholly blue.
    /// </summary>
    private static readonly Sprite Frame = Sprite.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="60" height="60" data-border="20">
          <rect width="60" height="60" fill="#F00"/><rect x="18" y="18" width="24" height="24" fill="#00F"/>
        </svg>
        """);

    [Fact]
    public void Slices_fills_clips_opacity_and_canvas_order_show_in_the_pixels()
    {
        // Added first but with the higher order, so that green over red shows that the order
        // counts, not the time of adding.
        Scenes.Add(Canvas("Front", 1, Plate("Over", Color.Green).Place(900, 0, 100, 100)));
        // "Big" reaches 100 beyond its parent on each side, so that the clip has something to cut
        // off. A fill of NaN must draw nothing.
        Show(
            Picture("Sliced", Frame).Place(0, 0, 600, 300),
            Plate("Under", Color.Red).Place(900, 0, 100, 100),
            Plate("Bar", Color.White).With<Image>(bar => (bar.Fill, bar.FillDirection) = (0.25f, FillDirection.Up)).Place(0, 400, 100, 400),
            Plate("NaN", Color.White).With<Image>(bar => bar.Fill = float.NaN).Place(200, 400, 100, 100),
            Group("Clip", Plate("Big", Color.Blue).Fill(-100)).With<Clip>().Place(500, 500, 100, 100),
            Group("Half", Plate("Plate", Color.White)).With<OpacityGroup>(group => group.Alpha = 0.4f).Place(900, 500, 100, 100));

        // Stretched without slices, the picture would still be red at (30, 30), as blue would
        // begin at x = 180. The bar spans 400 to 800 from the top, and a quarter filled upwards
        // covers 700 to 800. White at 0.4 over black gives 0.4 * 255 = 102, which is 0x66.
        AssertPixels(
            (10, 150, Color.Red), (30, 30, Color.Blue), (590, 290, Color.Red),
            (950, 50, Color.Green),
            (50, 720, Color.White), (50, 680, Color.Black), (210, 450, Color.Black),
            (550, 550, Color.Blue), (620, 550, Color.Black),
            (950, 550, Color.Hex(0x666666)));
    }

    [Fact]
    public void A_hole_has_the_shape_of_the_sprite_that_cuts_it()
    {
        var disc = Sprite.FromSvg("""<svg xmlns="http://www.w3.org/2000/svg" width="2" height="2"><circle cx="1" cy="1" r="1"/></svg>""");
        var canvas = Show(Plate("Game", Color.Green), Plate("Dim", Color.Blue), Picture("Hole", disc).Place(100, 100, 200, 200));
        // The hole is cut by the sprite's shape, so it works even when the image itself is
        // invisible.
        canvas.Part<Image>("Hole").Color = Color.Transparent;
        canvas.Part<Image>("Dim").CutBy = canvas.Part<Image>("Hole");

        // The disc has its centre at (200, 200) and a radius of 100. The point (110, 110) is
        // inside its rectangle but about 127 from the centre, so it stays blue.
        AssertPixels((200, 200, Color.Green), (110, 110, Color.Blue), (900, 900, Color.Blue));
    }

    [Fact]
    public void Only_an_opaque_full_screen_image_covers_the_world()
    {
        // A margin of 10 leaves the world visible around the edge, although the sprite is opaque
        // throughout.
        var backdrop = Show(Picture("Backdrop", Frame).Fill(10)).Part("Backdrop");
        Assert.False(UiPainter.CoversWorld);

        backdrop.Fill();
        Assert.True(UiPainter.CoversWorld);

        backdrop.Add<OpacityGroup>().Alpha = 0.9f;
        Assert.False(UiPainter.CoversWorld);
    }

    [Fact]
    public void A_sprite_is_rasterised_once_however_often_it_is_drawn()
    {
        // The drawing notes when it is run, so one note after three captures means that the result
        // was kept.
        Show(Picture("Icon", Sprite.FromDrawing(64, 64, _ => Heard.Add("drawn"))).Size(64));

        for (var i = 0; i < 3; i++)
        {
            Engine.Frames();
            Engine.Host.Capture().Dispose();
        }

        AssertHeard("drawn");
    }

    /// <summary>Checks points of the logical screen, measured from its top left, in a picture with bars at the sides.</summary>
    private void AssertPixels(params (int X, int Y, Color Expected)[] points)
    {
        // At this height the logical screen is halved to 960 by 540, which leaves bars of (1160 -
        // 960) / 2 = 100. Logical (950, 50) is therefore pixel (575, 25).
        Engine.Host.PictureSize = new Vector2(1160, 540);
        using var picture = Engine.Host.Capture();
        using var bitmap = SKBitmap.FromImage(picture);
        Assert.All(points, point => Assert.Equal(point.Expected.ToSkia(), bitmap.GetPixel(100 + point.X / 2, point.Y / 2)));
    }
}
