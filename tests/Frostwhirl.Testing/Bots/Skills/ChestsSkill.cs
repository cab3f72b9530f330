/*
 * Makes one move per call on the chest window, testing the usable continue button first, then a
 * key to spend on a random closed chest, and otherwise only watching.
 */
using UI.Chests;

namespace Frostwhirl.Testing.Bots;

/// <summary>Watches the shuffle, spends its keys on any chests, and takes or skips the refills.</summary>
public sealed class ChestsSkill : OfferSkill<ChestWindowController, ChestWindowView>
{
    protected override void Use(Bot bot, ChestWindowView view)
    {
        var chests = view.ChestItemViews;
        var closed = Array.FindAll(chests, chest => chest.TargetButton.CanBeUsed);
        if (IsUsable(view.ContinueButton))
        {
            bot.Notice(closed.Length > 0 ? "chests-refill" : "chests-all-opened");
            // With no usable refill advert the first choice is null, which leaves the continue
            // button as the way on.
            TakeOrLeave(bot, IsUsable(view.RewardedButton) ? view.RewardedButton : null, view.ContinueButton);
        }
        else if (closed.Length > 0 && bot.Game.Get<ChestWindowModel>().KeysCount > 0)
        {
            bot.Wait(0.4f);
            bot.Notice("chests");
            bot.Hand.TryTap(bot.Dice.Pick(closed));
        }
        else if (chests.All(chest => chest is { CanvasGroup.Alpha: 1, ChestState.Active: false }))
            bot.Notice("chests-contents");
    }
}
