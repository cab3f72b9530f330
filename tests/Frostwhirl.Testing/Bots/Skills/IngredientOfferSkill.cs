/*
 * Handles the ingredient offer over at least two calls. The first in a level only settles the
 * advert, and a later one buys and leaves, so that an advert can be played in between.
 */
using UI.Windows.IngredientOffer;

namespace Frostwhirl.Testing.Bots;

/// <summary>Takes or declines the advert's coins, buys the cheapest ingredient if it can, and goes on.</summary>
public sealed class IngredientOfferSkill : WindowSkill<IngredientOfferWindowController, IngredientOfferWindowView>
{
    private const float CoinFlightTime = 3;

    private int _decidedInLevel = -1;

    protected override void Use(Bot bot, IngredientOfferWindowView view)
    {
        if (!view.ContinueButton.TargetButton.CanBeUsed)
            return;

        bot.Notice("ingredient-offer");
        if (_decidedInLevel != bot.Level)
        {
            _decidedInLevel = bot.Level;
            if (bot.WantsAdvert())
                bot.Hand.TryTap(view.RewardedButton);
            // Ends the turn here so that AdvertSkill can act before anything is bought.
            return;
        }

        // The advert button being spent may mean coins are on their way, so the wait comes before
        // Available is read below.
        if (!bot.IsSloppy && !view.RewardedButton.TargetButton.CanBeUsed)
            bot.Wait(CoinFlightTime);
        var choice = bot.IsSloppy
            ? view.Items[bot.Dice.Range(0, view.Items.Count)]
            : view.Items.MinBy(item => item.CurrentData.Price)!;
        if (choice.CurrentData is { Available: true, SoldOut: false } && bot.Hand.TryTap(choice))
        {
            bot.Wait(0.5f);
            bot.Notice("ingredient-offer-bought");
        }

        bot.Hand.TryTap(view.ContinueButton);
    }
}
