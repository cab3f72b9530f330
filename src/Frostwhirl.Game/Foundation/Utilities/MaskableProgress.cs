using System.Globalization;
using Frostwhirl.Engine.Ui;

namespace Core.Utilities;

/// <summary>A bar that shows its progress by the width of one rectangle, with a percentage beside it.</summary>
public sealed class MaskableProgress : Component
{
    private const float NarrowestLaidOutWidth = 0.1f;

    private Vector2 _fullSize;

    /// <summary>Gives the size of a full bar.</summary>
    public required AnchoredRect Original { get; init; }

    public required AnchoredRect Filler { get; init; }
    public required Label ScoreLabel { get; init; }

    /// <param name="percentage">1 is a full bar. Only the label is clamped.</param>
    public void DrawProgress(float percentage)
    {
        if (Math.Abs(_fullSize.X) < NarrowestLaidOutWidth)
            Measure();
        Filler.Size = _fullSize with { X = _fullSize.X * percentage };
        DrawLabel(Maths.Saturate(percentage).ToString("0.#%", CultureInfo.InvariantCulture));
    }

    public void DrawLabel(string label) => ScoreLabel.Text = label;

    protected override void OnEnable() => Measure();

    private void Measure() => _fullSize = Original.Area.Size;
}
