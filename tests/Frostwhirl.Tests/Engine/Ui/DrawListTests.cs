/*
 * Builds small canvases, gathers them into the `CanvasDrawList` and checks the resulting vertices,
 * batches, clips and atlas pixels. Pictures are painted into atlas pages as patches: without a
 * sink they stay in the page's `Waiting`, where `PixelAt` reads them, and with one they go
 * straight to it. Expected sizes rest on the base class's screen of half a pixel to the unit, so a
 * box of 200 units is 100 pixels wide. Gathering again replaces what `List` shows, so vertices and
 * batches are read after the latest gather.
 */
using Frostwhirl.Engine.Rendering;
using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;

namespace Frostwhirl.Tests.Engine.Ui;

public sealed class DrawListTests : CanvasTest
{
    private static readonly Sprite Flag = Sprite.FromSvg(
        """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-20 -20 40 40" width="40" height="40">
        <rect x="-20" y="-20" width="40" height="20" fill="red"/><rect x="-20" width="40" height="20" fill="blue"/></svg>
        """,
        border: 12
    );

    // Drawn at whatever size it is shown.
    private static readonly Sprite Halves = Sprite.FromSvg(
        """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2" width="2" height="2">
        <rect width="2" height="1" fill="red"/><rect y="1" width="2" height="1" fill="blue"/></svg>
        """
    );

    private CanvasDrawList List => Host.World.Get<CanvasDrawList>();

    /// <summary>A pixel of an atlas page, as painted into the newest patch that holds it; nothing has taken them here.</summary>
    private static Color PixelAt(Texture page, Vector2 uv)
    {
        // Turns the uv into a texel. The last patch that covers it wins, as later ones paint over
        // earlier ones; if none does, `Last` throws and the test fails.
        var (x, y) = ((int)(uv.X * page.Width), (int)(uv.Y * page.Height));
        var patch = ((PatchedTexture)page).Waiting.Last(patch =>
            x >= patch.X && y >= patch.Y && x < patch.X + patch.Width && y < patch.Y + patch.Height
        );
        // Pixels lie row by row at four bytes each, counted from the patch's own corner.
        return PixelTexture.Unpack(patch.Pixels.AsSpan(((y - patch.Y) * patch.Width + x - patch.X) * 4));
    }

    [Theory]
    [InlineData(FillDirection.Rightwards, -1, 0)]
    [InlineData(FillDirection.Downwards, 0, 1)]
    [InlineData(FillDirection.Clockwise, 1, 1)]
    [InlineData(FillDirection.Anticlockwise, -1, 1)]
    public void AQuarterFillCoversAQuarterOnTheRightSide(FillDirection direction, int x, int y)
    {
        Box(Screen)
            .Add(
                new Image
                {
                    Sprite = Flag,
                    Fill = 0.25f,
                    FillDirection = direction,
                }
            );
        List.Gather();

        var (area, moment) = (0f, Vector2.Zero);
        // Takes the vertices three at a time as triangles, measured from the centre of the box.
        // Weighting each triangle's centre by its area gives the centre of the whole filled shape.
        foreach (var corners in List.Vertices.ToArray().Select(vertex => vertex.Position - At(0, 0)).Chunk(3))
        {
            var part = MathF.Abs(Vector2.Cross(corners[1] - corners[0], corners[2] - corners[0])) / 2;
            (area, moment) = (area + part, moment + (corners[0] + corners[1] + corners[2]) / 3 * part);
        }
        // The box is 100 by 100 pixels, so a quarter of it is 2500.
        Assert.Equal(2500, area, 1f);
        // Only the side matters. A fill to the right covers the strip from -50 to -25, whose
        // centre is at x -37.5 and y 0, which gives (-1, 0).
        Assert.Equal((x, y), (MathF.Sign(MathF.Round(moment.X / area)), MathF.Sign(MathF.Round(moment.Y / area))));
    }

    [Theory]
    [InlineData(540, 1f)]
    [InlineData(1350, 1f)]
    [InlineData(540, 0.3f)]
    public void ASpriteAtRestIsUprightAndHasATexelForEachPixel(float screenWidth, float scale)
    {
        // The odd offset would put the corners between pixels if the sprite were not aligned to
        // them.
        var image = Box(Screen, 0.7f, 0.3f).Add(new Image { Sprite = Flag, KeepsAspect = true });
        // Gathered once at the old size, so that the picture has to be replaced after the screen
        // and scale change.
        List.Gather();
        Host.World.ScreenSize = Canvas.Size * (screenWidth / Canvas.Width);
        image.Transform.LocalScale = new(scale);
        Frames(20);

        var texture = List.Batches[0].Texture!;
        // Vertices 0 and 2 are opposite corners of the sprite.
        var (low, high) = (List.Vertices[0], List.Vertices[2]);
        Near.Equal(Vector2.Round(low.Position), low.Position);
        Near.Equal(high.Position - low.Position, Vector2.Abs(high.Uv - low.Uv) * texture.Width);
        // The flag is red in its upper half, so red at this corner shows that it is not upside
        // down.
        Assert.Equal(new Color(1, 0, 0), PixelAt(texture, new(low.Uv.X, high.Uv.Y)));
    }

    [Fact]
    public void AnAtlasThatStartsAfreshPaintsOverTheTexturesThatItAlreadyHas()
    {
        Box(Screen, width: 500, height: 450).Add(new Image { Sprite = Halves });
        HashSet<Texture> textures = [];
        // Every size is new, and together they fill more pages than are allowed before a fresh start.
        for (var i = 0; i < 300; i++)
        {
            // The scale climbs from 0.4 to about 0.85 in 300 steps.
            Host.World.ScreenSize = Canvas.Size * (0.4f + i * 0.0015f);
            Frames(1);
            textures.Add(List.Batches[0].Texture!);
        }

        var (low, high) = (List.Vertices[0].Uv, List.Vertices[2].Uv);
        // Points at a quarter and three quarters of the diagonal lie in different halves,
        // whichever way up the page is.
        Color[] halves = [At(0.25f), At(0.75f)];
        // More than one page is needed, but a new texture for every fresh start would exceed five.
        Assert.InRange(textures.Count, 2, 5);
        Assert.Contains(new Color(1, 0, 0), halves);
        Assert.Contains(new Color(0, 0, 1), halves);

        Color At(float along) => PixelAt(List.Batches[0].Texture!, Vector2.Lerp(low, high, along));
    }

    [Fact]
    public void WhileTheRendererListensEachPictureGoesStraightToItAndNothingWaits()
    {
        var sink = new RecordingSink();
        Box(Screen, width: 300, height: 300).Add(new Image { Sprite = Halves });
        List.Gather(sink);
        Box(Screen, x: 400).Add(new Image { Sprite = Halves });
        List.Gather(sink);

        var page = (PatchedTexture)List.Batches[0].Texture!;
        Assert.Empty(page.Waiting);
        // One patch for each of the two sizes; the second gather does not send the first picture
        // again.
        Assert.Equal(2, sink.Sent.Count(sent => sent.Texture == page));
        var (low, high) = (List.Vertices[0].Uv, List.Vertices[2].Uv);
        var uv = Vector2.Lerp(low, high, 0.25f) * new Vector2(page.Width, page.Height);
        var first = sink.Sent[0].Patch;
        // Finds the texel within the patch by taking off the patch's corner. Either colour will
        // do, since what matters is that the picture was painted there.
        var pixel = PixelTexture.Unpack(
            first.Pixels.AsSpan((((int)uv.Y - first.Y) * first.Width + (int)uv.X - first.X) * 4)
        );
        Assert.Contains(pixel, new[] { new Color(1, 0, 0), new Color(0, 0, 1) });
    }

    // Keeps a copy of what it is sent, as the renderer does; the painter reuses its pixels.
    private sealed class RecordingSink : IPatchSink
    {
        public List<(PatchedTexture Texture, Patch Patch)> Sent { get; } = [];

        /// <summary>
        /// The range makes a new array, and its length drops whatever the buffer holds beyond the
        /// patch's own pixels.
        /// </summary>
        public void Send(PatchedTexture texture, Patch patch) =>
            Sent.Add((texture, patch with { Pixels = patch.Pixels[..(patch.Width * patch.Height * 4)] }));
    }

    [Fact]
    public void APageOfOneLargePictureServesItsSizeAgainAndIsLetGoOnceThatIsNoLongerShown()
    {
        var large = Box(Screen, width: 1200, height: 1200).Add(new Image { Sprite = Halves });
        var small = Box(Screen, y: 700).Add(new Image { Sprite = Halves });
        Frames(1);
        var page = LargePages().Single();
        // Kept to compare by reference: a different patch on the same page means that the picture
        // was painted again.
        var firstPaint = page.Waiting.Single();

        // Each new size of the small picture takes room, until the atlas starts afresh and paints the large one again.
        for (var i = 0; i < 300 && ReferenceEquals(page.Waiting.Single(), firstPaint); i++)
            ShowSmallAt(400 + i * 6);
        Assert.NotSame(firstPaint, page.Waiting.Single());
        Assert.Equal([page], LargePages());

        large.Enabled = false;
        // Goes round 100 sizes, which lie 2 units off those used above, until the large page is
        // released.
        for (var i = 0; i < 600 && !page.IsReleased; i++)
            ShowSmallAt(402 + i % 100 * 6);
        Assert.True(page.IsReleased);
        Assert.Empty(page.Waiting);

        // The large picture is 600 pixels wide and its page 602, which tells that page from the
        // shared ones.
        IEnumerable<PatchedTexture> LargePages() =>
            List.Batches.ToArray().Select(batch => batch.Texture).OfType<PatchedTexture>().Where(t => t.Width == 602);

        void ShowSmallAt(float side)
        {
            small.Rect.Size = new(side);
            Frames(11);
        }
    }

    [Fact]
    public void SpritesAndLettersShareABatchAndWhatIsMaskedAwayCostsNothing()
    {
        for (var i = 0; i < 10; i++)
            Box(Screen, y: i * 50).Add(new Image { Sprite = Flag }).Object.Add(new Label { Text = $"No. {i}" });
        var window = Box(Screen);
        window.Add(new Mask());
        // Spans 200 to 400, while the window ends at 100, so it is masked away entirely and must
        // add no batch.
        Box(window, 300).Add(new Image());
        List.Gather();
        Assert.Equal(1, List.Batches.Length);

        // Spans 0 to 200, so half of it shows and it needs a batch clipped to the window.
        Box(window, 100).Add(new Image());
        List.Gather();
        Assert.Equal(new Area(At(-100, -100), At(100, 100)), List.Batches[1].Clip.Box);
    }

    [Fact]
    public void OnlyAnUnfadedFullScreenCoverHidesWhatIsBehind()
    {
        Box(Screen).Add(new Image { Sprite = Flag });
        var cover = Screen.ChildFilling("Cover").Add(new Image());
        var group = cover.Object.Add(new CanvasGroup());
        List.Gather();
        // Six vertices are the two triangles of the cover alone; the flag behind it has been left
        // out.
        Assert.Equal((true, 6), (List.CoversScreen, List.Vertices.Length));

        group.Alpha = 0.99f;
        List.Gather();
        Assert.False(List.CoversScreen);

        (group.Alpha, cover.Rect.AnchoredPosition) = (1, new(0, 10));
        // Opaque again but shifted by 10 units, the cover leaves a strip of the screen open.
        List.Gather();
        Assert.False(List.CoversScreen);
    }

    [Fact]
    public void ABusyScreenAllocatesAndPaintsNothingOnceItHasBeenSeen()
    {
        var row = Box(Screen, width: 800);
        row.Add(new RowLayout());
        var tile = Box(row).Add(new Image { Sprite = Flag }).Object;
        tile.Add(new Button());
        // There and back takes half a second, or 30 steps, so the 60 of one `Play` end where they
        // began and the next goes through the same sizes.
        tile.Transform.ScaleTo(0.2f, 0.25f).Looped(yoyo: true);
        var label = Box(tile)
            .Add(
                new Label
                {
                    Outline = new(Color.Black),
                    Shadow = new(Color.Black),
                    ShrinksToFit = true,
                }
            );
        string[] texts = ["1,280", "<color=#FF0000>975"];
        Host.Pointer.Press(At(0, 0));
        // The first round fills the caches with every text and size, so that the measured one
        // meets nothing new.
        Play();

        Assert.Equal(0, Allocations.Of(Play));

        void Play()
        {
            for (var i = 0; i < 60; i++)
            {
                label.Text = texts[i % 2];
                Host.Pointer.Move(At(i, 0));
                Host.World.Step();
                List.Gather();
            }
        }
    }
}
