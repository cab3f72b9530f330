using UI.Buttons;
using UI.Windows.Gift;

namespace Frostwhirl.Testing.Bots;

/// <summary>Takes or declines what the spatula window offers, and goes on to the next level.</summary>
public sealed class SpatulaGiftSkill : WindowSkill<GiftWindowController, GiftWindowView>
{
    private ButtonView? _asked;

    protected override void Use(Bot bot, GiftWindowView view)
    {
        if (!view.ContinueButton.TargetButton.CanBeUsed)
            return;

        var offer = new[] { view.ClaimButton, view.AdsProgressButton }.FirstOrDefault(button =>
            button.TargetButton.CanBeUsed
        );
        bot.Notice(offer == view.ClaimButton ? "spatula-earned" : "spatula-progress");
        // The answer may be that there is no advert just now, so never ask twice running.
        _asked = offer != _asked && bot.WantsAdvert() ? offer : null;
        bot.Hand.TryTap(_asked ?? view.ContinueButton);
    }
}
