using Frostwhirl.Engine.Ui;

namespace UI.Settings;

/// <summary>The settings button and the fan of small buttons that it opens.</summary>
public sealed class SettingsPanelView : Component
{
    private const float Stagger = 0.05f;

    private readonly List<SettingsButtonView> _settingButtons = [];

    public event Action? SettingsButtonClick;
    public event Action? VibroButtonClick;
    public event Action? SoundButtonClick;
    public event Action? MusicButtonClick;
    public event Action? ContactUsClick;
    public event Action? GDPRClick;

    public required Button SettingsButton { get; init; }
    public required SettingsButtonView VibroButton { get; init; }
    public required SettingsButtonView SoundButton { get; init; }
    public required SettingsButtonView MusicButton { get; init; }
    public required SettingsButtonView ContacUsButton { get; init; }
    public required SettingsButtonView GdprButton { get; init; }

    /// <summary>Where the buttons rest while the fan is closed, and where the first one stays when it opens.</summary>
    public Vector2 StartButtonsPosition { get; init; }

    /// <summary>From one open button to the next.</summary>
    public Vector2 ButtonsOffset { get; init; } = new(0, 125);

    public void UpdateSettingsView(bool inSettings, SettingsData data)
    {
        if (!inSettings)
        {
            HideSettings();
            return;
        }
        ShowSettings();
        VibroButton.UpdateView(data.VibroDisabled);
        SoundButton.UpdateView(data.SoundDisabled);
        MusicButton.UpdateView(data.MusicDisabled);
    }

    /// <summary>Adds the privacy button to the fan, to appear at the next redraw, or takes it out at once.</summary>
    public void UpdateGdpr(bool enabled)
    {
        if (enabled)
            AddButton(GdprButton);
        else
            RemoveButton(GdprButton);
    }

    protected override void OnCreate()
    {
        _settingButtons.AddRange([VibroButton, SoundButton, MusicButton, ContacUsButton]);
        SettingsButton.Clicked += () => SettingsButtonClick?.Invoke();
        VibroButton.OnClick += () => VibroButtonClick?.Invoke();
        SoundButton.OnClick += () => SoundButtonClick?.Invoke();
        MusicButton.OnClick += () => MusicButtonClick?.Invoke();
        ContacUsButton.OnClick += () => ContactUsClick?.Invoke();
        GdprButton.OnClick += () => GDPRClick?.Invoke();
    }

    private void AddButton(SettingsButtonView button)
    {
        if (!_settingButtons.Contains(button))
            _settingButtons.Add(button);
    }

    private void RemoveButton(SettingsButtonView button)
    {
        if (_settingButtons.Remove(button))
            button.Disable(StartButtonsPosition);
    }

    // The button with the longest way to go leaves first and comes home last.
    private void ShowSettings()
    {
        for (var i = 0; i < _settingButtons.Count; i++)
            _settingButtons[i].Show(StartButtonsPosition + ButtonsOffset * i, (_settingButtons.Count - i) * Stagger);
    }

    private void HideSettings()
    {
        for (var i = 0; i < _settingButtons.Count; i++)
            _settingButtons[i].Hide(StartButtonsPosition, i * Stagger);
    }
}
