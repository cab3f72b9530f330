/*
 * Claims the daily gift once its button can be used; until then it does nothing, though
 * WindowSkill still reports the turn as taken.
 */
using DaysSystem;

namespace Frostwhirl.Testing.Bots;

/// <summary>Admires the day's gift for a moment, and claims it.</summary>
public sealed class DaySkill : WindowSkill<DaysSystemWindowController, DaysSystemWindowView>
{
    protected override void Use(Bot bot, DaysSystemWindowView view)
    {
        if (!view.ClaimButton.TargetButton.CanBeUsed)
            return;

        bot.Wait(0.7f);
        bot.Notice("day-" + bot.Game.Get<DaysUnlockService>().CurrentGiftData!.GiftType.ToString().ToLowerInvariant());
        bot.Hand.TryTap(view.ClaimButton);
    }
}
