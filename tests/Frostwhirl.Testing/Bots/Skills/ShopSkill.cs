/*
 * Each turn takes the first move that applies: buy, try on something from a new page, swipe
 * towards an unseen page, open an unseen tab, or close. The two sets hold what this visit has
 * covered, and are cleared only once the close button is tapped, so the next visit starts afresh.
 */
using UI.Windows.Shop;

namespace Frostwhirl.Testing.Bots;

/// <summary>Leafs through every tab, buys what it can afford and tries something on. A sloppy player does not wait.</summary>
public sealed class ShopSkill : WindowSkill<ShopController, ShopView>
{
    private readonly HashSet<TabWindowView> _seenTabs = [];
    private readonly HashSet<PageView> _seenPages = [];

    protected override void Use(Bot bot, ShopView view)
    {
        var controller = bot.Game.Get<ShopController>().SelectedTab;
        // During an unlock animation only a sloppy bot may go on, and only when its dice falls
        // below 0.2.
        if (controller.UnlockAnimation && !(bot.IsSloppy && bot.Dice.Value() < 0.2f))
            return;

        var tab = controller.View;
        var page = tab.Pages[tab.PageStrip.PageNumber];
        bot.Wait(0.7f);
        // The id is cut at its first underscore, and pages count from 0, so page 0 is noticed as
        // 1.
        bot.Notice($"shop-{controller.InventoryId.Split('_')[0]}-{tab.PageStrip.PageNumber + 1}");
        _seenTabs.Add(tab);

        // Once a follow-link item is picked, its follow button covers the price until the tab is shown again.
        if (
            tab.FooterView.BuyButton is { Interactable: true, TargetButton.CanBeUsed: true } buy
            && bot.Hand.TryTap(buy)
        )
            AwaitPurchase(bot, controller);
        else if (_seenPages.Add(page))
            TryOn(bot, page, tab.FooterView);
        else if (tab.Pages.ToList().FindIndex(other => !_seenPages.Contains(other)) is >= 0 and var unseen)
            bot.Hand.Swipe(Math.Sign(unseen - tab.PageStrip.PageNumber));
        else if (view.Object.AllBelow<TabWindowView>().Find(other => !_seenTabs.Contains(other)) is { } next)
            bot.Hand.TryTap(next.TabButtonView);
        else if (bot.Hand.TryTap(view.CloseButton))
            Forget();
    }

    private static void AwaitPurchase(Bot bot, TabWindowController tab)
    {
        if (bot.IsSloppy)
            return;

        bot.Wait(1.6f);
        bot.Notice("shop-purchase");
        // Goes on as soon as the unlock animation ends, or after 3 s if it does not.
        bot.Wait(3, until: () => !tab.UnlockAnimation);
        bot.Wait(0.5f);
        bot.Notice("shop-bought");
    }

    /// <summary>
    /// The caller has already marked the page as seen, so a bot that is not sloppy spends this turn
    /// without a tap.
    /// </summary>
    private static void TryOn(Bot bot, PageView page, FooterView footer)
    {
        if (!bot.IsSloppy)
            return;

        bot.Hand.TryTap(page.ShopItems[bot.Dice.Range(0, page.ShopItems.Length)]);
        bot.Hand.TryTap(footer.FollowButton);
    }

    private void Forget()
    {
        _seenTabs.Clear();
        _seenPages.Clear();
    }
}
