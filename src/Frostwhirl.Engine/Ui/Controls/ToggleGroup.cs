namespace Frostwhirl.Engine.Ui;

/// <summary>Keeps at most one of its toggles on: whichever comes on, from a click or from code, switches the others off.</summary>
public sealed class ToggleGroup : Component
{
    private readonly Dictionary<Toggle, Action<bool>> _toggles = [];

    public void Register(Toggle toggle)
    {
        if (_toggles.ContainsKey(toggle))
            return;

        Action<bool> onChanged = isOn =>
        {
            if (isOn)
                SwitchOthersOff(toggle);
        };
        _toggles.Add(toggle, onChanged);
        toggle.Changed += onChanged;
    }

    public void Unregister(Toggle toggle)
    {
        if (_toggles.Remove(toggle, out var onChanged))
            toggle.Changed -= onChanged;
    }

    /// <summary>Switches a toggle of the group on, and so every other off, each raising its change.</summary>
    public void SwitchOn(Toggle toggle)
    {
        if (!_toggles.ContainsKey(toggle))
            throw new ArgumentException($"\"{toggle.Object}\" is not in the group.", nameof(toggle));

        toggle.IsOn = true;
        SwitchOthersOff(toggle);
    }

    private void SwitchOthersOff(Toggle toggle)
    {
        foreach (var other in _toggles.Keys.Where(other => other != toggle).ToList())
            other.IsOn = false;
    }
}
