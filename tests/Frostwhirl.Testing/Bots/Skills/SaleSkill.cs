/*
 * Each turn makes one move, chosen by which cards are still closed and which way out is usable;
 * the inherited TakeOrLeave weighs the advert against going on.
 */
using UI.Windows.Sell;

namespace Frostwhirl.Testing.Bots;

/// <summary>Opens the free card; then multiplies a jackpot and opens the others, for as long as it wants adverts.</summary>
public sealed class SaleSkill : OfferSkill<SellWindowController, SellWindowView>
{
    protected override void Use(Bot bot, SellWindowView view)
    {
        var cards = view.SellButtonsContainer.SellButtonViews;
        var closed = Array.FindAll(cards, card => card.Closed && card.TargetButton.CanBeUsed);
        // Holds only while every card is closed and can be tapped, which is before the first pick.
        if (closed.Length == cards.Length)
        {
            bot.Notice(view.TutorialImage.Enabled ? "sale-tutorial" : "sale");
            bot.Hand.TryTap(bot.Dice.Pick(closed));
        }
        else if (IsUsable(view.TapToContinueButton))
        {
            bot.Notice("sale-jackpot");
            TakeOrLeave(bot, view.GetRewardedButton, view.TapToContinueButton);
        }
        else if (IsUsable(view.ContinueButton))
        {
            bot.Notice(closed.Length > 0 ? "sale-opened" : "sale-all-opened");
            // With no closed card left the offer is null, so the way out is tapped.
            TakeOrLeave(bot, closed.FirstOrDefault(), view.ContinueButton);
        }
    }
}
