namespace Frostwhirl.Engine.Ui;

/// <summary>Sizes a label's rectangle to its text: only the height if it wraps, otherwise the width too.</summary>
public sealed class TextFit : Layout
{
    protected override Vector2 Measure(List<AnchoredRect> items)
    {
        var label = Object.Require<Label>();
        FitsContent = label.Wraps ? Axes.Vertical : Axes.Both;
        return label.TextSize;
    }
}
