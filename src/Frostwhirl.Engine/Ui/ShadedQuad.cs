namespace Frostwhirl.Engine.Ui;

/// <summary>A plain rectangle whose colour blends between its four corners.</summary>
public abstract class ShadedQuad : Visual
{
    /// <param name="uv">A corner, from (0, 0) at the bottom left to (1, 1).</param>
    public abstract Color ColorAt(Vector2 uv);
}
