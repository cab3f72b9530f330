using UI.Settings;

namespace Frostwhirl.Testing.Bots;

/// <summary>Folds the settings fan away, since it lies over the lobby's side buttons.</summary>
public sealed class SettingsSkill : Skill
{
    public override int Priority => 70;

    public override bool TryAct(Bot bot) =>
        bot.Game.Get<SettingsPanelView>() is { SoundButton.TargetButton.CanBeUsed: true } fan
        && bot.Hand.TryTap(fan.SettingsButton);
}
