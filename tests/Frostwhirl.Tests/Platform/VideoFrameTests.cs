using CsCheck;
using Frostwhirl.Engine.Rendering;
using Frostwhirl.Platform.Video;
using Frostwhirl.Platform.Web;
using Frostwhirl.Testing.Gifs;
using SkiaSharp;

namespace Frostwhirl.Tests.Platform;

/// <summary>Each frame shown is the frame a decoder would draw from the start of the clip, however it is read.</summary>
public class VideoFrameTests
{
    private const double FrameSeconds = 0.1;

    // Only a fault waits this long for a frame.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private const int Side = 6;
    private static readonly int[] Palette = [0x000000, 0xFF0000, 0x00FF00, 0x0000FF];

    private static readonly Gen<GifFrame> AnyFrame =
        from whole in Gen.Int[0, 4]
        from x in Gen.Int[0, Side - 1]
        from y in Gen.Int[0, Side - 1]
        from width in Gen.Int[1, Side - x]
        from height in Gen.Int[1, Side - y]
        from disposal in Gen.Enum<GifDisposal>()
        from transparent in Gen.Bool
        from interlaced in Gen.Bool
        from palette in Gen.Int[0, 0xFFFFFF].Array[4].Null()
        from indices in Gen.Byte[0, 3].Array[Side * Side]
        let rect = whole == 0 ? (0, 0, Side, Side) : (x, y, width, height)
        select new GifFrame(rect.Item1, rect.Item2, rect.Item3, rect.Item4, indices[..(rect.Item3 * rect.Item4)])
        {
            Disposal = disposal,
            Transparent = transparent ? 0 : null,
            IsInterlaced = interlaced,
            Palette = palette,
        };

    // Steps forward of up to four frames, none, and back. Some files are cut short, as a download can be.
    private static readonly Gen<(GifFrame[] Frames, double Kept, int[] Steps)> AnyClipAndReading = Gen.Select(
        AnyFrame.Array[2, 12],
        Gen.Double[0.7, 1.3],
        Gen.Int[-3, 4].Array[1, 30]
    );

    [Fact]
    public void EveryFrameShownIsTheWholeDecodeOfIt_AndOnlyTheRowsMarkedHaveChanged() =>
        AnyClipAndReading.ForAll(
            300,
            clip =>
            {
                var gif = GifWriter.Write(Side, Side, Palette, clip.Frames);
                var kept = gif[..(int)(gif.Length * Math.Min(1, clip.Kept))];
                Assert.True(ReadsAreWholeDecodes(() => kept, FrameSeconds, clip.Steps) || kept.Length < gif.Length);
            }
        );

    [Fact]
    public void TheBundledWebpIsDrawnExactly_StepByStepAndSkipping() =>
        Assert.True(
            ReadsAreWholeDecodes(
                () => WebDocument.Find(new Uri("local:flanabout.webp"))!.Body,
                0.05,
                [.. Enumerable.Repeat(1, 40), .. Enumerable.Repeat(3, 20), -5, 7, -1, 2]
            )
        );

    /// <returns>Whether the clip could be played at all.</returns>
    private static bool ReadsAreWholeDecodes(Func<byte[]> file, double frameSeconds, int[] steps)
    {
        using var host = new HeadlessHost();
        var clip = file();
        var player = VideoPlayerTests.Playing(host, clip);
        if (!player.IsPrepared)
            return false;

        using var codec = SKCodec.Create(SKData.CreateCopy(clip));
        var texture = player.Texture!;
        var shown = texture.Pixels.ToArray();
        texture.TakeChangedRows();
        var frame = 0;
        foreach (var step in steps)
        {
            frame = ((frame + step) % codec.FrameCount + codec.FrameCount) % codec.FrameCount;
            player.Time = (frame + 0.5) * frameSeconds;
            var (seen, marked) = ReadOnceDecoded(player);

            // A frame that the codec cannot draw even from the start leaves an earlier one on show.
            if (WholeDecode(codec, frame) is { } whole)
                Assert.Equal(whole, seen);
            else
                Assert.Contains(
                    Enumerable.Range(0, frame).Select(earlier => WholeDecode(codec, earlier)).Append(shown),
                    earlier => earlier?.SequenceEqual(seen) == true
                );
            Assert.All(
                ChangedRows(shown, seen, texture.Width),
                row => Assert.InRange(row, marked.First, marked.End - 1)
            );
            // Once it no longer asks to be read, reading it changes nothing that the renderer would not hear of.
            Assert.Equal(seen, texture.Pixels);
            shown = seen;
        }
        return true;
    }

    [Fact]
    public void AFarFrameOfALongChainIsReachedOffTheWorldsThread_WhileEachReadShowsAWholeEarlierFrame()
    {
        // A dot a frame, each beside the last, so that every frame is built on all those before it. Then a cover that
        // is taken away again, and one more dot.
        const int Width = 2048;
        const int Dots = 12_000;
        GifFrame DotFrame(int dot) => new(dot % Width, dot / Width, 1, 1, [(byte)(1 + dot % 3)]);
        var frames = Enumerable
            .Range(0, Dots)
            .Select(DotFrame)
            .Append(
                new(0, 0, Width, Dots / Width + 1, new byte[(Dots / Width + 1) * Width])
                {
                    Disposal = GifDisposal.RestorePrevious,
                }
            )
            .Append(DotFrame(Dots))
            .Select(frame => frame with { Centiseconds = 2 });
        using var host = new HeadlessHost();
        var player = VideoPlayerTests.Playing(host, GifWriter.Write(Width, Dots / Width + 1, Palette, frames));
        var texture = player.Texture!;

        var reached = ReadsOf(Dots - 1, pixels => DotsShown(pixels, Dots));
        Assert.Equal(Dots - 1, reached[^1]);
        Assert.Equal(reached.Order(), reached);

        Assert.Equal(0, ReadsOf(Dots, pixels => Colours(pixels, Dots).Count(colour => colour != Rgb(Palette[0])))[^1]);

        // The dot after the cover is built on the frame before it, and so on every dot from the first; until it is
        // reached, the cover stays on show.
        var afterCover = ReadsOf(Dots + 1, pixels => DotsShown(pixels, Dots + 1));
        Assert.All(afterCover[..^1], dots => Assert.Equal(-1, dots));
        Assert.Equal(Dots, afterCover[^1]);
        // The chain was decoded on the clip's thread, a picture's worth of pixels at a time.
        var clip = player.Clip!;
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, clip.CodecThreads);
        Assert.InRange(clip.LongestStepPixels, 1, 2L * Width * Width + Width * 8);

        // Reads as the world makes them, as often as it can, until the frame wanted has been decoded.
        List<T> ReadsOf<T>(int frame, Func<byte[], T> look)
        {
            player.Time = (frame + 0.5) * 0.02;
            var seen = new List<T>();
            bool isDecoded;
            var waited = System.Diagnostics.Stopwatch.StartNew();
            do
            {
                Assert.True(waited.Elapsed < Patience, "The clip's thread never reached the frame.");
                isDecoded = player.WaitForFrame(TimeSpan.FromMilliseconds(1));
                seen.Add(look(texture.Pixels));
            } while (!isDecoded);
            return seen;
        }

        List<Color> Colours(byte[] pixels, int dots) =>
            [
                .. Enumerable
                    .Range(0, dots + 1)
                    .Select(dot =>
                        PixelTexture.Unpack(
                            pixels.AsSpan(((texture.Height - 1 - dot / Width) * Width + dot % Width) * 4)
                        )
                    ),
            ];

        // The last frame whose dot is drawn, checking that exactly the dots up to it are; -1 for a picture of no dots.
        int DotsShown(byte[] pixels, int last)
        {
            var colours = Colours(pixels, last);
            if (colours.All(colour => colour == Rgb(Palette[0])))
                return -1;
            var drawn = colours.TakeWhile(colour => colour.A > 0).Count();
            Assert.Equal(colours.Select((_, dot) => dot < drawn ? Rgb(Palette[1 + dot % 3]) : Color.Clear), colours);
            return drawn - 1;
        }
    }

    private static Color Rgb(int colour) =>
        new Color(colour >> 16 & 0xFF, colour >> 8 & 0xFF, colour & 0xFF, 255) * (1 / 255f);

    /// <returns>The pixels once the frame wanted has been decoded, and the rows marked since the last read.</returns>
    private static (byte[] Pixels, (int First, int End) Marked) ReadOnceDecoded(VideoPlayer player)
    {
        Assert.True(player.WaitForFrame(Patience), "The clip's thread never reached the frame.");
        var pixels = player.Texture!.Pixels.ToArray();
        return (pixels, player.Texture.TakeChangedRows());
    }

    // The frame as the codec draws it when asked for it alone, bottom row first as a texture holds it.
    private static byte[]? WholeDecode(SKCodec codec, int frame)
    {
        var format = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var picture = new SKBitmap(format);
        picture.Erase(SKColors.Transparent);
        if (codec.GetPixels(format, picture.GetPixels(), new SKCodecOptions(frame)) != SKCodecResult.Success)
            return null;

        var (topDown, stride) = (picture.Bytes, format.RowBytes);
        return
        [
            .. Enumerable
                .Range(0, format.Height)
                .Reverse()
                .SelectMany(row => topDown.AsSpan(row * stride, stride).ToArray()),
        ];
    }

    private static IEnumerable<int> ChangedRows(byte[] before, byte[] after, int width) =>
        Enumerable
            .Range(0, before.Length / (width * 4))
            .Where(row =>
                !before.AsSpan(row * width * 4, width * 4).SequenceEqual(after.AsSpan(row * width * 4, width * 4))
            );
}
