/*
 * Tests how ingredients open with the player's level, how they are announced, and how the
 * ingredients window shows them. A remote sequence of levels fixes when each is due. The first
 * test calls IngredientsUnlockService and follows its toasts over time; the others go in from the
 * lobby and read the window's tabs, cells and pages. Saved inventory is shared by both sides: it
 * holds what is open and the mark behind the lobby's dot.
 */
using Core.Data;
using Frostwhirl.Engine.Ui;
using Frostwhirl.Testing.Bots;
using Game.Ingredients;
using Shop.Data;
using UI.Notifications;
using UI.Windows.Ingredients;
using UI.Windows.MainScreen;

namespace Frostwhirl.Tests.Game.Meta;

public sealed class IngredientsWindowTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly RunningGame _game;

    public IngredientsWindowTests()
    {
        _game = _host.StartGame();
        // The first ingredient is due at level 2, the next two at 4, the fourth at 6, and those
        // beyond the list share its last level.
        _host.SendRemoteValues(("ingredient_unlock_level_sequence", "2,4,4,6"));
    }

    private ShopInventory Saved => _game.Record<ShopInventory>();
    private MainScreenWindowView Lobby => _game.Get<MainScreenWindowView>();
    private IngredientsWindowView Window => _game.Get<IngredientsWindowView>();
    /// <summary>
    /// Sorted by the position of the tab buttons, so index 0 is the leftmost tab however the tree
    /// is ordered.
    /// </summary>
    private List<BaseIngredientTabView> Tabs => [.. Window.Object.AllBelow<BaseIngredientTabView>().OrderBy(XOf)];

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(2, 1, 0)]
    [InlineData(3, 1, 1)] // One whose level went by unopened opens quietly, as the window shows it open already.
    [InlineData(4, 3, 1)] // Both of the two that share a level.
    [InlineData(6, 18, 3)] // All the rest share the last level.
    [InlineData(7, 18, 18)]
    public void WinningALevelOpensAndAnnouncesEveryIngredientThatIsDue(int level, int opened, int firstAnnounced)
    {
        // The service runs with the level just won still current, so the level a case names is the
        // one about to begin.
        _game.Record<LevelData>().CurrentLevel = level - 1;

        _game.Get<IngredientsUnlockService>().TryUnlock();
        var toast = _game.Get<IngredientNotificationView>();
        // A picture is added only when it differs from the last one, so a toast that stays for
        // many steps is counted once.
        var announced = new List<Sprite?>();
        // Allows four seconds for each toast and one to spare: for level 6, 18 opened less 3 quiet
        // ones makes 15 toasts and 61 seconds.
        for (var end = _host.World.Time + 4 * (opened - firstAnnounced) + 1; _host.World.Time < end; _host.Step())
            if (toast.IsRunning && announced.LastOrDefault() != toast.IconImage.Sprite)
                announced.Add(toast.IconImage.Sprite);

        var sequence = _game.Get<IngredientDataProvider>().UnlockData.UnlockSequence;
        Assert.Equal(sequence[..opened], sequence.Where(item => Saved.ItemOpened(item.ID)));
        // The mark needs something announced: at level 7 all 18 open quietly and it stays unset.
        Assert.Equal(opened > firstAnnounced, Saved.NewIngredientOpened);
        Assert.Equal(
            sequence[firstAnnounced..opened].Select(item => item.ShopIcon.GetIcon(IconType.ShopIcon)),
            announced
        );
    }

    [Fact]
    public void ItShowsWhatIsOpenAndWhatComesNext_AndClosingItClearsTheDot()
    {
        _game.Record<LevelData>().CurrentLevel = 2;
        Saved.NewIngredientOpened = true;
        Tap(Lobby.IngredientsButton);

        // Each triple is open, marked as next, and the level shown. Of the two due at level 4 only
        // the first is marked.
        Assert.Equal(
            [(true, false, null), (false, true, "Level 4"), (false, false, "Level 4"), (false, false, "Level 6")],
            Cells(Tabs[0])
                .Take(4)
                .Select(cell =>
                    (
                        cell.OpenState.Active,
                        cell.SelectionImage.Enabled,
                        cell.LevelText.Enabled ? cell.LevelText.Text : null
                    )
                )
        );

        Tap(Window.CloseButton);
        Assert.False(Saved.NewIngredientOpened);
        Assert.True(Lobby.IsRunning);
    }

    [Fact]
    public void TabsKeepOneCellAnIngredient_GainPagesAsMoreAreBought_AndStartOnTheirFirst()
    {
        Tap(Lobby.IngredientsButton);
        new Hand(_host).Swipe(1);
        Assert.Equal(1, Tabs[0].PageStrip.PageNumber);
        Tap(Tabs[1].TabButtonView);
        // A swipe on a tab with nothing in it must pass without harm; it has no pages and shows
        // its empty state.
        new Hand(_host).Swipe(1);
        Assert.Equal((0, true), (Tabs[1].MaxPages, Tabs[1].EmptyState.IsActiveInScene));
        Tap(Window.CloseButton);

        // Ten items need a second page, and they must appear when the window is opened again, not
        // only in a new one.
        foreach (var item in _game.Get<UnlockIngredientsConfig>().GetData<UnlockByOfferData>()!.GetShopItems().Take(10))
            Saved.OpenItem(item.ID);
        Tap(Lobby.IngredientsButton);
        Assert.Equal((2, 10, false), (Tabs[1].MaxPages, Cells(Tabs[1]).Count, Tabs[1].EmptyState.Active));

        // Leaving a tab, coming back and tapping it once more must not add its cells twice: the
        // tab still has 18, and it starts again on page 0 in spite of the earlier swipe.
        foreach (var tab in (int[])[0, 1, 0, 0])
            Tap(Tabs[tab].TabButtonView);
        Assert.Equal((18, 0, 0), (Cells(Tabs[0]).Count, Cells(Tabs[1]).Count, Tabs[0].PageStrip.PageNumber));
    }

    private static float XOf(BaseIngredientTabView tab) => tab.TabButtonView.Transform.Position.X;

    /// <summary>
    /// Cells that are switched off are left out, which is why a tab that is not selected counts
    /// none.
    /// </summary>
    private static List<IngredientItemView> Cells(BaseIngredientTabView tab) =>
        tab.Object.AllBelow<IngredientItemView>().FindAll(cell => cell.Object.Active);

    /// <summary>
    /// Half a second after each tap lets the window or tab settle before it is read.
    /// </summary>
    private void Tap(Component widget)
    {
        _host.Tap(widget);
        _host.Run(0.5f);
    }
}
