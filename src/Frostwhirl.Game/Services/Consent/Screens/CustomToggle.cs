using Frostwhirl.Engine.Ui;

namespace GDPR;

/// <summary>An on-off switch whose knob sits at one end of its track. It announces its value once as it starts.</summary>
public sealed class CustomToggle : Component, IClickTarget
{
    /// <summary>Raised whenever <see cref="IsOn"/> is set, changed or not.</summary>
    public event Action<bool>? OnValueChanged;

    public required Image CheckMark { get; init; }
    public required Image Background { get; init; }
    public required Sprite EnabledSprite { get; init; }
    public required Sprite DisabledSprite { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            OnValueChanged?.Invoke(value);
            if (Object is not null)
                SetValue(value);
        }
    }

    void IClickTarget.OnClick(PointerEvent pointer) => IsOn = !IsOn;

    protected override void OnStart() => IsOn = IsOn;

    private void SetValue(bool isOn)
    {
        var track = this.Rect.Area.Size;
        var reach = (track.X - track.Y) / 2;
        CheckMark.Rect.AnchoredPosition = CheckMark.Rect.AnchoredPosition with { X = isOn ? reach : -reach };
        Background.Sprite = isOn ? EnabledSprite : DisabledSprite;
    }
}
