/*
 * Two skills share the daily quests. The toast skill judges each new toast once and taps every
 * second one; the window skill makes at most one successful claim a turn, and closes the window
 * only when no claim tap succeeds.
 */
using DailyQuests;
using Frostwhirl.Content.Ui.Kit;
using UI.Notifications;
using UI.Windows.DailyQuest;

namespace Frostwhirl.Testing.Bots;

/// <summary>Claims every other quest from its toast, and leaves the rest for the window.</summary>
public sealed class QuestToastSkill : Skill
{
    private QuestData? _lastSeen;
    private int _toastsSeen;

    public override int Priority => 1;

    public override bool TryAct(Bot bot)
    {
        var toast = bot.Game.Get<QuestNotificationView>();
        // A toast stays up over several turns, so without the comparison one quest would be
        // counted again and again.
        if (!toast.TargetButton.CanBeUsed || toast.Quest == _lastSeen)
            return false;

        _lastSeen = toast.Quest;
        bot.Notice("quest-toast");
        // Counts 0, 2 and 4 are tapped, 1 and 3 left; a failed tap counts too.
        return _toastsSeen++ % 2 == 0 && bot.Hand.TryTap(toast.TargetButton);
    }
}

/// <summary>Claims whatever the quest window has ready, and closes it.</summary>
public sealed class QuestWindowSkill : WindowSkill<DailyQuestWindowController, DailyQuestWindowView>
{
    protected override void Use(Bot bot, DailyQuestWindowView view)
    {
        if (view.FlagTransform.LocalScale != Vector3.One)
            return;

        bot.Notice("quests");
        // Any stops at the first tap that succeeds, so further rows wait for later turns.
        if (view.QuestItemViews.Any(row => bot.Hand.TryTap(row.ClaimButtonView)))
            return;

        if (bot.Hand.TryTap(view.ExtraRewardIndicatorView.ClaimButton))
        {
            bot.Wait(1.2f);
            bot.Notice("quests-extra-reward");
            return;
        }

        bot.Hand.TryTap(view.CloseButton);
    }
}
