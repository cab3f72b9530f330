namespace Frostwhirl.Engine.Rendering;

/// <summary>A component with an outline or other marks for developers. They show only where there is a <see cref="MarkerView"/>.</summary>
public interface IMarked
{
    void DrawMarkers(MarkerPen pen);
}

/// <summary>Shows the markers of every running component in the world.</summary>
public sealed class MarkerView : SceneVisual
{
    public override void AddTo(DrawList list)
    {
        foreach (var marked in World.Scenes.All<IMarked>())
            if (marked is Component { IsRunning: true })
                marked.DrawMarkers(new(list, Matrix4x4.Identity));
    }
}
