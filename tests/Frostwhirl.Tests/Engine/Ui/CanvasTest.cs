using Frostwhirl.Engine.Ui;

namespace Frostwhirl.Tests.Engine.Ui;

/// <summary>A world with one empty canvas, on a screen of half a pixel to the unit.</summary>
public abstract class CanvasTest : IDisposable
{
    protected CanvasTest() => Screen = new SceneObject("Root").ChildCanvas("Canvas").Object;

    protected HeadlessHost Host { get; } = new();
    protected SceneObject Screen { get; }

    public void Dispose() => Host.Dispose();

    protected static SceneObject Box(
        SceneObject parent,
        float x = 0,
        float y = 0,
        float width = 200,
        float height = 200
    ) => parent.ChildRect("Box", new(x, y), new(width, height));

    /// <summary>Steps the world and gathers what the canvas draws, as a frame would.</summary>
    protected void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Host.Step();
            Host.World.Get<CanvasDrawList>().Gather();
        }
    }

    protected static Vector2 At(float x, float y) => Canvas.ToScreen(new(x, y));
}
