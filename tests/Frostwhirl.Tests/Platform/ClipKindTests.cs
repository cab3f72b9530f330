using Frostwhirl.Content.Services.Adverts;
using Frostwhirl.Platform.Video;
using Frostwhirl.Testing.Gifs;

namespace Frostwhirl.Tests.Platform;

/// <summary>Every kind of clip that once held the world's thread, made smaller where it is admitted.</summary>
public class ClipKindTests
{
    // Only a fault waits this long for a frame.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [Theory]
    [InlineData("dots", 0.01)]
    [InlineData("restoring", 0.01)]
    [InlineData("transparent", 0.05)]
    [InlineData("transparent-many", 0.002)]
    [InlineData("palettes", 0.05)]
    [InlineData("comments", 0.1)]
    [InlineData("webp-blending", 0.01)]
    public void EachKindIsOpenedAndDecodedOffTheWorldsThread_APictureAtATime_IntoATextureNoLargerThanDrawn(
        string kind,
        double scale
    )
    {
        using var host = new HeadlessHost();
        var player = VideoPlayerTests.Playing(
            host,
            BannerClips.Make(kind, scale),
            largestSide: PromoCard.LargestClipSide
        );
        var texture = player.Texture!;
        Assert.InRange(Math.Max(texture.Width, texture.Height), 1, PromoCard.LargestClipSide);

        var pictures = new HashSet<string>();
        // Forward and back across the clip, so that a frame is far from the one on show.
        foreach (var place in (double[])[0.1, 0.7, 0.3, 0.9, 0.5])
        {
            player.Time = player.Duration * place;
            Assert.True(player.WaitForFrame(Patience), "The clip's thread never reached the frame.");
            pictures.Add(Convert.ToBase64String(texture.Pixels));
        }
        Assert.True(pictures.Count > 1, "The clip never changed.");

        var clip = player.Clip!;
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, clip.CodecThreads);
        // A step decodes about one picture of the largest size, and one frame more at most.
        Assert.InRange(clip.LongestStepPixels, 1, 2L * BannerClips.Side * BannerClips.Side);
    }

    [Theory]
    [InlineData("restoring-too-long")]
    [InlineData("restoring-largest")]
    public void AClipOfTooManyFramesIsRefusedByItsWalk_BeforeAnyCodecCountsThem(string kind)
    {
        const int MostFrames = 30_000;
        var bytes = BannerClips.Make(kind);
        Assert.Equal(MostFrames + 1, ClipIndex.Of(bytes, MostFrames).Frames);

        using var host = new HeadlessHost();
        string? failure = null;
        VideoPlayerTests.Playing(host, bytes, message => failure = message);
        Assert.Equal("The file is longer than 10 minutes.", failure);
    }
}
