/*
 * Places a tab's button in its row and switches it between two looks. BaseTabView asks for the
 * active or inactive state as its tab shows or hides, and hears of clicks through OnClick. Init
 * sets the horizontal place, and the states change only the height and background.
 */
using Audio;
using Frostwhirl.Engine.Ui;

namespace UI.Tabs;

/// <summary>How a tab's button looks, and how high it stands.</summary>
public readonly record struct TabState(Sprite StateSprite, float Y);

/// <summary>One of the buttons that stand side by side on a window's top edge.</summary>
public sealed class TabButtonView : Component
{
    private const float FirstX = 230;

    public event Action? OnClick;

    public required AnchoredRect TargetTransform { get; init; }
    public required Button TargetButton { get; init; }
    public required Image IconImage { get; init; }
    public required Image BackgroundImage { get; init; }
    public required TabState Inactive { get; init; }
    public required TabState Active { get; init; }

    public void Init(Sprite? inventoryIcon, int number)
    {
        IconImage.Sprite = inventoryIcon;
        // Number counts from 0: with a width of 200, button 2 stands at 230 + 200 * 2 = 630. The
        // height of 0 is replaced by InactiveState just below.
        TargetTransform.AnchoredPosition = new(FirstX + TargetTransform.Size.X * number, 0);
        InactiveState();
    }

    public void InactiveState() => Apply(Inactive);

    public void ActiveState() => Apply(Active);

    /// <summary>Goes behind the parent's other children.</summary>
    public void SetParent(Transform parent)
    {
        // Keeping the world pose stops the button from jumping when its parent changes.
        Transform.SetParent(parent, keepWorldPose: true);
        Transform.SiblingIndex = 0;
    }

    protected override void OnCreate() => TargetButton.Clicked += Button_OnClick;

    private void Apply(TabState state)
    {
        BackgroundImage.Sprite = state.StateSprite;
        // Only Y is replaced, so the X from Init survives each change of state.
        TargetTransform.AnchoredPosition = TargetTransform.AnchoredPosition with { Y = state.Y };
    }

    private void Button_OnClick()
    {
        TapticBroker.Vibrate(TaptickValue.ImpactLight);
        AudioController.PlaySound(SoundType.UIClick);
        OnClick?.Invoke();
    }
}
