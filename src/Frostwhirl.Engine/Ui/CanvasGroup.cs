namespace Frostwhirl.Engine.Ui;

/// <summary>Fades, locks or lets the pointer through everything on and below its object.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When off, buttons and toggles in the group do nothing, though they still stop the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, presses pass through the group. Fading it out does not do that.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>What the groups on and above a transform come to together.</summary>
    internal static (float Alpha, bool Interactable, bool BlocksPointer) Over(Transform? transform)
    {
        var (alpha, interactable, blocks) = (1f, true, true);
        for (; transform is not null; transform = transform.Parent)
        {
            if (transform.Object.Find<CanvasGroup>() is not { Enabled: true } group)
                continue;
            alpha *= Maths.Saturate(group.Alpha);
            interactable &= group.Interactable;
            blocks &= group.BlocksPointer;
        }
        return (alpha, interactable, blocks);
    }
}
