/*
 * Checks how a texture queues patches for upload: which ones wait, which are refused, and what
 * release does to the queue.
 */
using Frostwhirl.Engine.Rendering;

namespace Frostwhirl.Tests.Engine.Rendering;

public sealed class PatchedTextureTests
{
    [Fact]
    public void PatchesWaitOldestFirstAndOneThatIsHiddenIsDropped()
    {
        var texture = new PatchedTexture(64, 64);
        texture.Add(4, 4, 8, 8);
        var under = texture.Add(0, 0, 20, 10);
        // This patch spans 2 to 14 both ways and hides the first one, at 4 to 12, which is
        // dropped. The wide one reaches x = 20 and is only partly covered, so it stays. Pixels
        // take four bytes each.
        var over = texture.Add(2, 2, 12, 12);
        Assert.Equal(12 * 12 * 4, over.Pixels.Length);
        Assert.Equal([under, over], texture.Waiting);

        texture.ForgetWaiting();
        Assert.Empty(texture.Waiting);
    }

    /// <summary>
    /// A patch may touch the far edge but not pass it: 61 + 4 = 65 is over 64.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 4, 4)]
    [InlineData(0, 0, 0, 4)]
    [InlineData(61, 0, 4, 4)]
    [InlineData(0, 61, 4, 4)]
    public void APatchOutsideIsRefused(int x, int y, int width, int height) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new PatchedTexture(64, 64).Add(x, y, width, height));

    [Fact]
    public void AReleasedTextureForgetsWhatWaitedAndTakesNoMore()
    {
        var texture = new PatchedTexture(16, 16);
        texture.Add(0, 0, 4, 4);
        texture.Release();
        Assert.Empty(texture.Waiting);
        Assert.Throws<ObjectDisposedException>(() => texture.Add(0, 0, 4, 4));
    }
}
