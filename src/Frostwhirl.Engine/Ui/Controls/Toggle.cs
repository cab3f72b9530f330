namespace Frostwhirl.Engine.Ui;

/// <summary>A button that switches between on and off.</summary>
public sealed class Toggle : Button
{
    private bool _isOn;

    /// <summary>Raised for a change from a click or from code.</summary>
    public event Action<bool>? Changed;

    /// <summary>Active while it is on.</summary>
    public SceneObject? OnMark { get; init; }

    /// <summary>Active while it is off.</summary>
    public SceneObject? OffMark { get; init; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;

            SetSilently(value);
            Changed?.Invoke(value);
        }
    }

    public void SetSilently(bool isOn)
    {
        _isOn = isOn;
        OnMark?.Active = isOn;
        OffMark?.Active = !isOn;
    }

    protected override void OnCreate() => SetSilently(_isOn);

    protected override void OnClicked()
    {
        IsOn = !IsOn;
        base.OnClicked();
    }
}
