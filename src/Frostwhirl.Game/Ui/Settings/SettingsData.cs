/*
 * Names the settings that can be flipped and carries their state, where true means switched off.
 */
namespace UI.Settings;

public enum SettingType
{
    Vibro,
    Music,
    Sound,
}

/// <summary>
/// All three are of one type and not in the enum's order, so a swapped argument would still
/// compile.
/// </summary>
public readonly record struct SettingsData(bool VibroDisabled, bool SoundDisabled, bool MusicDisabled);
