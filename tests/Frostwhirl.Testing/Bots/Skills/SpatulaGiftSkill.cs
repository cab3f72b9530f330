using UI.Windows.Gift;

namespace Frostwhirl.Testing.Bots;

/// <summary>Takes or declines what the spatula window offers, and goes on to the next level.</summary>
public sealed class SpatulaGiftSkill : OfferSkill<GiftWindowController, GiftWindowView>
{
    protected override void Use(Bot bot, GiftWindowView view)
    {
        if (!IsUsable(view.ContinueButton))
            return;

        var offer = new[] { view.ClaimButton, view.AdsProgressButton }.FirstOrDefault(IsUsable);
        bot.Notice(offer == view.ClaimButton ? "spatula-earned" : "spatula-progress");
        TakeOrLeave(bot, offer, view.ContinueButton);
    }
}
