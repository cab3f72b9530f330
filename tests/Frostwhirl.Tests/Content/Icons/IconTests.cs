/*
 * Tests how icons are made: the framing of a model by Portrait.Arrange, and the pixel filters for
 * locked and outlined icons. The framing test projects the vertices itself and measures the
 * result, while the filter test paints a plain disc and samples chosen pixels.
 */
using Frostwhirl.Content.Icons;
using Frostwhirl.Content.Modelling;
using Frostwhirl.Engine.Rendering;

namespace Frostwhirl.Tests.Content.Icons;

public class IconTests
{
    [Theory]
    [InlineData(0.02f, 0, 0)]
    [InlineData(40, 35, -40)]
    public void APortraitCentresAndFillsItsPictureWhateverTheModel(float scale, float pitch, float lean)
    {
        var model = new Model(
            "Test",
            () => Shapes.Group(Shapes.Ball(1), Shapes.Box(1, 1, 6, 0.1f).At(2, 3, 1)).Scaled(scale)
        );

        var (view, items) = Portrait.Arrange(model, new(pitch, 30, lean));

        // Item to world to view, in that order; the view-space Z is kept, since it is both the
        // depth checked and the divisor of the perspective.
        var inView = model
            .Mesh.Positions.Select(point => Vector3.Transform(point, items[0].LocalToWorld * view.WorldToView))
            .ToList();
        var picture = Bounds.Of([.. inView.Select(point => new Vector3(point.XY / point.Z / view.Spread, 0))]);
        Assert.All(inView, point => Assert.InRange(point.Z, view.Near, view.Far));
        Assert.InRange(picture.Center.Length(), 0, 0.02);
        Assert.InRange(Math.Max(picture.Size.X, picture.Size.Y), 1.7, 1.85);
    }

    [Fact]
    public void TheLockedFormHidesTheColourAndTheOutlineRunsRoundOnlyTheOutside()
    {
        var (locked, outline) = (Filtered(IconFilters.Locked), Filtered(IconFilters.Outline));

        Assert.True(locked.GetPixel(50, 50) is { A: 1, R: < 0.5f });
        Assert.Equal(Color.Clear, outline.GetPixel(50, 50));
        Assert.All<(int X, int Y)>(
            [(28, 50), (71, 50), (50, 28), (50, 71)],
            beside =>
            {
                Assert.Equal(Color.White, outline.GetPixel(beside.X, beside.Y));
                // Moves the sample half as far again from the centre: 28 becomes 17 and 71 becomes
                // 81, where the outline must already have ended.
                Assert.Equal(Color.Clear, outline.GetPixel((beside.X * 3 - 50) / 2, (beside.Y * 3 - 50) / 2));
            }
        );

        static PixelTexture Filtered(PixelFilter filter)
        {
            // A red disc of radius 20 pixels about the middle, so 28 and 71 fall just outside its
            // edge.
            var disc = PixelTexture.Paint(
                100,
                100,
                uv => Vector2.Distance(uv, new(0.5f)) < 0.2f ? new(1, 0, 0) : Color.Clear
            );
            // The filter works on the pixel array in place, so the same texture is returned.
            filter(disc.Pixels, disc.Width, disc.Height);
            return disc;
        }
    }
}
