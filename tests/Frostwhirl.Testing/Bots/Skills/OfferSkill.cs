using UI.Buttons;
using UI.Windows;

namespace Frostwhirl.Testing.Bots;

/// <summary>Works a window that offers something for an advert, and has a way out.</summary>
public abstract class OfferSkill<TController, TView> : WindowSkill<TController, TView>
    where TController : BaseWindowController
    where TView : Component
{
    private Component? _asked;

    protected static bool IsUsable(ButtonView button) => button.TargetButton.CanBeUsed;

    /// <summary>Taps the offer if there is one and the bot wants it, and otherwise the way out.</summary>
    protected void TakeOrLeave(Bot bot, Component? offer, Component wayOut)
    {
        // The answer may be that there is no advert just now, so never ask twice running.
        _asked = offer is not null && offer != _asked && bot.WantsAdvert() ? offer : null;
        bot.Hand.TryTap(_asked ?? wayOut);
        // Once the advert runs, the same button is a new question.
        bot.Wait(_asked is null ? 0 : 1, until: () => bot.Host.Advert is not null);
        if (bot.Host.Advert is not null)
            _asked = null;
    }
}
