/*
 * Makes one move per call: a page turn, a switch to an unseen tab, or closing the window. The
 * current page is read from the tab, while visited tabs are kept between calls.
 */
using UI.Windows.Ingredients;

namespace Frostwhirl.Testing.Bots;

/// <summary>Leafs through both tabs of the ingredients window to their last pages, and closes it.</summary>
public sealed class IngredientsSkill : WindowSkill<IngredientsWindowController, IngredientsWindowView>
{
    private readonly HashSet<BaseIngredientTabView> _seen = [];

    protected override void Use(Bot bot, IngredientsWindowView view)
    {
        var tabs = view.Object.AllBelow<BaseIngredientTabView>();
        var tab = tabs.Single(each => each.Body.Active);
        var isFirstTab = tabs.MinBy(each => each.TabButtonView.Transform.Position.X) == tab;
        bot.Wait(0.5f);
        bot.Notice(
            isFirstTab ? "ingredients"
            : tab.MaxPages > 0 ? "ingredients-bought"
            : "ingredients-none-bought"
        );
        _seen.Add(tab);

        // Redrawn on each call, so a sloppy player has a 30% chance of heading for the close
        // button every time.
        var isCurious = !bot.IsSloppy || bot.Dice.Value() < 0.7f;
        // Pages count from 0, so with MaxPages of 3 the swipes stop at page 2.
        if (isCurious && tab.PageStrip.PageNumber < tab.MaxPages - 1)
            bot.Hand.Swipe(1);
        else if (isCurious && tabs.Find(other => !_seen.Contains(other)) is { } next)
            bot.Hand.TryTap(next.TabButtonView);
        else if (bot.Hand.TryTap(view.CloseButton))
            _seen.Clear();
    }
}
