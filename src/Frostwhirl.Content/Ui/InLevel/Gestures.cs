namespace Frostwhirl.Content.Ui.InLevel;

/// <summary>What the hint's hand can show. A stage's hint names one of these.</summary>
public static class Gestures
{
    /// <summary>Points from cell to cell of the choice panel.</summary>
    public const string Pick = "pick";

    /// <summary>Taps beside the choice panel.</summary>
    public const string Confirm = "confirm";

    /// <summary>Presses beside the choice panel, and stays down.</summary>
    public const string ConfirmAndHold = "confirm-and-hold";

    /// <summary>Presses beside the choice panel, and drags from side to side.</summary>
    public const string ConfirmAndDrag = "confirm-and-drag";

    public const string Tap = "tap";
    public const string Hold = "hold";
    public const string Circle = "circle";
    public const string SideToSide = "side-to-side";
    public const string SwipeUp = "swipe-up";
}
