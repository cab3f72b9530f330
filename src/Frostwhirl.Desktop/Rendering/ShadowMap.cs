namespace Frostwhirl.Desktop;

/// <summary>One view's depth from the light and its blurred moments, kept from frame to frame.</summary>
internal sealed class ShadowMap(Graphics graphics) : IDisposable
{
    public const int Size = 512;

    public ShadowPlan Plan { get; } = new();
    public RenderTarget Settled { get; } = new(graphics, Size, Size, InternalFormat.DepthComponent32f);
    public RenderTarget Depth { get; } = new(graphics, Size, Size, InternalFormat.DepthComponent32f);
    public RenderTarget HalfBlurred { get; } = new(graphics, Size, Size, InternalFormat.RG32f);
    public RenderTarget Moments { get; } = new(graphics, Size, Size, InternalFormat.RG32f);

    public void Dispose()
    {
        Settled.Dispose();
        Depth.Dispose();
        HalfBlurred.Dispose();
        Moments.Dispose();
    }
}
