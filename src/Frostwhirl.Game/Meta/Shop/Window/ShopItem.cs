/*
 * Draws one shop item from the info that Init stores, and animates the cell through tweens tied to
 * it. Init sets the look at once, while Open changes it partway through its animation. The
 * highlight marks a cell that is selected or passed over in the purchase animation. PageView
 * drives the cells and learns of taps through OnClick.
 */
using Audio;
using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;
using UI.Buttons;

namespace UI.Windows.Shop;

/// <summary>One cell of the shop: locked, opened, or waiting for the player to follow the social page.</summary>
public sealed class ShopItem : Component
{
    private const float TapDepth = 0.1f;
    private const float RaisedScale = 1.2f;
    private const float HopTime = 0.15f;
    private const float ShakeTime = 1.5f;
    private const float ShakeDegrees = 35;
    private const float ShakeRandomness = 30;
    private const float RevealPunch = 0.1f;
    private const float RevealTime = 0.2f;
    private const float RevealPause = 0.5f;

    private ShopItemInfo _info;

    public event Action<ShopItem>? OnClick;

    public required Button Button { get; init; }
    public required SceneObject LockedState { get; init; }
    public required SceneObject OpenState { get; init; }
    public required SocialView SocialState { get; init; }
    public required Image ItemIconImage { get; init; }
    public required Image SelectionImage { get; init; }

    /// <summary>Tells the equipped item from one that is only highlighted.</summary>
    public required Image EquippedMark { get; init; }

    public string ItemID => _info.ShopItemID;
    public bool IsOpened => _info.Opened;
    public bool BySocial => _info.BySocial;
    public bool IsLocked => _info.IsLocked;

    /// <summary>Also puts the cell back at rest, whatever it was doing.</summary>
    public void Init(ShopItemInfo info)
    {
        _info = info;
        ShowState();
        ItemIconImage.Sprite = info.Icon;
        SocialState.Init(info.Icon);

        // Running tweens go first, or they would overwrite the values reset below.
        Tween.KillAll(this);
        SelectionImage.Alpha = 0;
        SelectionImage.Enabled = EquippedMark.Enabled = false;
        (Transform.LocalScale, Transform.LocalRotation) = (Vector3.One, Quaternion.Identity);
    }

    public void Equip()
    {
        // Init and AnimationOut leave the alpha at 0, so enabling the image is not enough.
        SelectionImage.Alpha = 1;
        SelectionImage.Enabled = true;
        // A social item that is not yet owned gets the highlight alone.
        EquippedMark.Enabled = IsOpened;
        Transform.BringToFront();
    }

    public void Deselect()
    {
        if (IsOpened)
            SelectionImage.Enabled = EquippedMark.Enabled = false;
    }

    public void Show(float delay, float duration, Action? callback = null)
    {
        // Zero at once, so that the cell is out of sight while it waits for its delay.
        Transform.LocalScale = Vector3.Zero;
        Tween.Afresh(this).Wait(delay).Append(Transform.ScaleTo(1, duration)).Call(callback);
    }

    public void Hide(float delay, float duration, Action? callback = null) =>
        Tween.Afresh(this).Wait(delay).Append(Transform.ScaleTo(0, duration)).Call(callback);

    public void AnimationIn(Action callback) => Raise(HopTime).Call(callback);

    public void AnimationOut() =>
        Tween.Afresh(this).Append(Transform.ScaleTo(1, HopTime)).Join(SelectionImage.FadeTo(0, HopTime));

    /// <summary>Swells and shakes, shows its item, and settles.</summary>
    public void Open(Action callback)
    {
        // The cell counts as opened from here on, but looks locked until ShowState runs after the
        // shake.
        _info = _info with { Opened = true };
        // The callback comes after 2.35 s: 1.5 of swelling and shaking, 0.2 of punch, 0.5 of pause
        // and 0.15 to settle.
        Raise(ShakeTime)
            .Join(
                Transform.ShakeRotation(new(0, 0, ShakeDegrees), ShakeTime, randomness: ShakeRandomness, fadeOut: true)
            )
            .Call(() =>
            {
                TapticBroker.Vibrate(TaptickValue.ImpactMedium);
                ShowState();
            })
            .Append(Transform.PunchScale(new(RevealPunch), RevealTime))
            .Wait(RevealPause)
            .Append(Transform.ScaleTo(1, HopTime))
            .Join(Transform.RotateLocalTo(Vector3.Zero, HopTime))
            .Call(callback);
    }

    protected override void OnCreate() => Button.Clicked += Button_OnClick;

    /// <summary>
    /// Returned unfinished so that callers can add to it: AnimationIn a callback, Open the shake
    /// and the reveal.
    /// </summary>
    private TweenSequence Raise(float duration)
    {
        SelectionImage.Enabled = true;
        Transform.BringToFront();
        return Tween
            .Afresh(this)
            .Append(Transform.ScaleTo(RaisedScale, duration))
            .Join(SelectionImage.FadeTo(1, duration));
    }

    private void ShowState()
    {
        (LockedState.Active, OpenState.Active) = (IsLocked, IsOpened);
        // A social item not yet owned is neither locked nor opened, so both of those states are
        // off and this view stands in for them.
        if (BySocial && !IsOpened)
            SocialState.Show();
        else
            SocialState.Hide();
    }

    private void Button_OnClick()
    {
        // Comes before the wobble, because equipping the item refreshes the cells, and Init would
        // kill the tween.
        OnClick?.Invoke(this);
        this.Wobble(TapDepth);
        AudioController.PlaySound(SoundType.UIClick);
    }
}
