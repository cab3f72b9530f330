using UI.Windows.LevelGift;

namespace Frostwhirl.Testing.Bots;

/// <summary>Opens or declines the gift box. A sloppy player does not wait to see what was in it.</summary>
public sealed class GiftBoxSkill : OfferSkill<LevelGiftWindowController, LevelGiftWindowView>
{
    private const float OpeningTime = 3.2f;

    protected override void Use(Bot bot, LevelGiftWindowView view)
    {
        if (!IsUsable(view.ContinueButton))
            return;

        var isClosed = IsUsable(view.RewardButton);
        if (!isClosed)
            bot.Wait(bot.IsSloppy ? bot.Dice.Range(0, OpeningTime) : OpeningTime);
        bot.Notice(isClosed ? "gift-box" : "gift-box-opened");
        TakeOrLeave(bot, isClosed ? view.RewardButton : null, view.ContinueButton);
    }
}
