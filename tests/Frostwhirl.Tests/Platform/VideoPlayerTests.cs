/*
 * Plays small clips through VideoPlayer in a headless host and checks the pixels shown, when
 * decoding happens, what playing allocates, and how damaged or overlong files fail. Each test goes
 * through Playing, which writes the bytes to disk, prepares a player and steps the host until the
 * player reports success or failure. Decoding runs on a thread of the clip's own, so tests call
 * WaitForFrame before they judge a picture.
 */
using Frostwhirl.Platform.Video;
using Frostwhirl.Platform.Web;

namespace Frostwhirl.Tests.Platform;

public class VideoPlayerTests
{
    // One pixel by two, 0.1 s a frame: red over blue, then two frames that each repaint only one pixel, green.
    private const string Gif =
        "R0lGODlhAQACAPAAAP8AAAAA/yH5BAQKAAAAIf8LTkVUU0NBUEUyLjADAQAAACwAAAAAAQACAAACAkQKACH5BAQKAAAALAAAAAABAAEAgAD/AAAAAAICRAEAIfkEBAoAAAAsAAABAAEAAQCAAP8AAAAAAgJEAQA7";

    // Only a fault waits this long for a frame.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private static readonly Color Red = new(1, 0, 0, 1);
    private static readonly Color Green = new(0, 1, 0, 1);
    private static readonly Color Blue = new(0, 0, 1, 1);

    [Fact]
    public void FramesBuildOnEachOtherTheRightWayUp_EvenWhenSomeAreNeverLookedAt()
    {
        using var host = new HeadlessHost();
        var player = Playing(host, Convert.FromBase64String(Gif));

        Assert.Equal((Red, Blue), After(0.05f));
        Assert.Equal((Green, Blue), After(0.1f));
        Assert.Equal((Green, Green), After(0.1f));
        Assert.Equal((Red, Blue), After(0.1f));
        // The clip lasts 0.3 s, so the running total of 0.55 s is 0.25 s into the second round.
        // The middle frame went by unread, yet the green that it paints on top must be there.
        Assert.Equal((Green, Green), After(0.2f));
        player.Pause();
        Assert.Equal((Green, Green), After(0.1f));

        (Color Top, Color Bottom) After(float seconds)
        {
            host.Run(seconds);
            Assert.True(player.WaitForFrame(Patience));
            // Row 0 of a texture is the bottom one, so the top pixel is at y = 1.
            return (player.Texture!.GetPixel(0, 1), player.Texture.GetPixel(0, 0));
        }
    }

    [Fact]
    public void PlayingAllocatesNothing_AndDecodesOnlyOnceThePixelsAreRead()
    {
        using var host = new HeadlessHost();
        var player = Playing(host, WebDocument.Find(new Uri("local:flanabout.webp"))!.Body);

        Assert.Equal(0, AllocatedByALoop(looking: false));
        // Still zero after 120 updates, because no one has read the pixels yet.
        Assert.Equal(0, player.Clip!.LongestStepPixels);
        // Reading the pixels asks for the frame; the copy keeps what was on show before the wait,
        // for comparison with the decoded picture.
        var blank = player.Texture!.Pixels.ToArray();
        Assert.True(player.WaitForFrame(Patience));
        Assert.NotEqual(blank, player.Texture.Pixels);
        // This round's result is dropped, so that what is allocated only on the first reads does
        // not count in the next.
        AllocatedByALoop(looking: true);
        Assert.Equal(0, AllocatedByALoop(looking: true));

        long AllocatedByALoop(bool looking) =>
            Allocations.Of(() =>
            {
                for (var step = 0; step < 120; step++)
                {
                    player.Update();
                    _ = looking ? player.Texture!.Pixels : null;
                }
            });
    }

    [Fact]
    public void AClipCutAnywhereEitherFailsOrPlays()
    {
        using var host = new HeadlessHost();
        var whole = Convert.FromBase64String(Gif);
        for (var length = 0; length < whole.Length; length++)
        {
            var failed = false;
            var player = Playing(host, whole[..length], _ => failed = true);
            // Runs into the third frame, so that cuts in the later frames are met too.
            host.Run(0.25f);
            // Either the clip failed and has no pixels, or it did not fail and has some; a silent
            // blank would break this.
            Assert.Equal(failed, player.Texture?.Pixels is null);
        }
    }

    /// <summary>
    /// Ten frames of 60.01 s make 600.1 s, just too long, while ten of 60 s make exactly 600 and
    /// play. The first case adds up to 2,621,400,000 hundredths, more than a signed 32-bit sum can
    /// hold, and must still be refused as too long.
    /// </summary>
    [Theory]
    [InlineData(40_000, 65_535, "The file is longer than 10 minutes.")]
    [InlineData(10, 6_001, "The file is longer than 10 minutes.")]
    [InlineData(10, 6_000, null)]
    public void AClipTooLongToPlayFailsWithItsReason(int frames, int centiseconds, string? reason)
    {
        using var host = new HeadlessHost();
        string? failure = null;
        var player = Playing(host, Dots(frames, centiseconds), message => failure = message);

        Assert.Equal(reason, failure);
        Assert.Equal(reason is null, player.IsPlaying);
    }

    // A GIF of one pixel in every frame, each shown for as long as given.
    private static byte[] Dots(int frames, int centiseconds)
    {
        var gif = new List<byte>();
        gif.AddRange([.. "GIF89a"u8, 1, 0, 1, 0, 0x80, 0, 0, 0, 0, 0, 0xFF, 0xFF, 0xFF]);
        // The delay goes in as two bytes, low one first: 6,001 is 0x1771, so 0x71 and then 0x17.
        // 65,535 is the most they hold.
        var (low, high) = ((byte)centiseconds, (byte)(centiseconds >> 8));
        for (var frame = 0; frame < frames; frame++)
        {
            gif.AddRange([0x21, 0xF9, 4, 0, low, high, 0, 0]);
            gif.AddRange([0x2C, 0, 0, 0, 0, 1, 0, 1, 0, 0, 2, 2, 0x44, 0x01, 0]);
        }
        gif.Add(0x3B);
        return [.. gif];
    }

    /// <summary>A player of the bytes, once the file is read and opened, or has failed to be.</summary>
    internal static VideoPlayer Playing(
        HeadlessHost host,
        byte[] bytes,
        Action<string>? failed = null,
        int largestSide = 2048
    )
    {
        // The name is the same each time, so a later call with the same host overwrites the
        // earlier clip.
        var file = Path.Combine(host.World.DataFolder, "clip");
        File.WriteAllBytes(file, bytes);
        var player = new SceneObject("Video").Add(new VideoPlayer { LargestSide = largestSide });
        var isDone = false;
        // Handlers run in the order they are added, so the caller's has stored its message by the
        // time isDone ends the wait; adding null does nothing.
        player.Failed += failed;
        player.Failed += _ => isDone = true;
        player.Prepared += () => isDone = true;
        player.Prepare(file);
        LoopbackServer.RunUntil(host, () => isDone);
        // Called after a failure as well, where IsPlaying is expected to stay false.
        player.Play();
        return player;
    }
}
