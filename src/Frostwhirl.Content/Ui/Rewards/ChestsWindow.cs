/*
 * Builds the chest board, in which each cell holds its three faces from the start: closed, coins
 * and item. Build makes the frame and calls Chest for each place, Chest gets the two opened faces
 * from Prize, and Keys makes the tray on the board's lower edge. The item's picture and the coins'
 * amount start empty, for ChestItemView to fill.
 */
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Ui;
using UI.Chests;
using static Frostwhirl.Content.Ui.Rewards.RewardWindows;

namespace Frostwhirl.Content.Ui.Rewards;

/// <summary>A board of nine chests, with the best reward above it and the keys below.</summary>
public static class ChestsWindow
{
    private const float CellWidth = 280;
    private const float CellHeight = 192;

    public static void Build(UiLayers layers)
    {
        var window = layers.Window("Chests");
        window.RayBackdrop(Wash.Azure, y: 400);
        window.Sparkles(1040, 420, count: 7).FromTop(500);
        var ribbon = window.Ribbon().FromTop(RibbonRow);

        var best = window.Panel(620, 164, Palette.Butter).FromTop(570).PoppingIn(delay: 0.2f);
        best.Text("chests_best_reward", FontSizes.Caption, 380).Tinted(Palette.Berry.Ink).At(70, 38);
        best.Text("chests_new_cup", 58, 400).At(70, -14);

        var board = window.Panel(Metrics.ContentWidth, 736).FromTop(1040);
        // The places run along the rows from the top left: 0 gives column -1 and row 1, and 5
        // gives column 1 and row 0. Y grows upwards, so row 1 is the top one.
        var grid = board.Group("Grid").At(0, 22);
        var refill = window.AdvertButton(null, Sprites.Key).FromTop(OfferRow + 12);
        var skip = window.DeclineButton(null).FromTop(DeclineRow + 6);
        window.Add(
            new ChestWindowView
            {
                CanvasGroup = window.Add(new CanvasGroup()),
                HeaderText = ribbon.Caption,
                BestRewardHeader = best,
                ItemRewardImage = best.Icon(null, 190).At(-204, 26).With(icon => icon.Rocking()),
                ChestItemViews = [.. Enumerable.Range(0, 9).Select(place => Chest(grid, place % 3 - 1, 1 - place / 3))],
                KeysViewContainer = Keys(board).FromBottom(0),
                RewardedButton = refill.AsAnimatedView(),
                RewardedText = refill.Caption,
                ContinueButton = skip.AsFadingView(),
                ContinueButtonText = skip.Caption,
            }
        );
    }

    private static ChestItemView Chest(SceneObject grid, int column, int row)
    {
        // With gaps of 24 and 18, the grid is 3 * 280 + 2 * 24 = 888 wide and 3 * 192 + 2 * 18 =
        // 612 high.
        var cell = grid.Group("Chest", CellWidth, CellHeight).At(column * (CellWidth + 24), row * (CellHeight + 18));
        var coins = Prize(cell, Palette.Butter, out var coinsState);
        coins.Icon(Sprites.ChestOpen, 170);
        var item = Prize(cell, Palette.Berry, out var itemState);
        item.Sparkles(250, 160, count: 4);
        // Created after the two opened faces, so that it lies in front of them.
        var closed = cell.TintedCell(Palette.Sky, CellWidth, CellHeight);
        closed.Icon(Sprites.ChestClosed, 182).At(0, 4);

        return cell.Add(
            new ChestItemView
            {
                TargetButton = cell.Pressable(),
                CanvasGroup = cell.Add(new CanvasGroup()),
                ChestState = closed,
                CoinsState = coinsState,
                RewardState = itemState,
                CoinsText = coins.Title(hue: Palette.Butter, size: 60, width: 200).At(0, -50),
                ItemIconImage = item.Icon(null, 186),
            }
        );
    }

    /// <summary>Makes the lit cell of an opened chest, and returns the part of it that springs up.</summary>
    private static SceneObject Prize(SceneObject cell, Hue hue, out SceneObject state)
    {
        // The whole face is hidden and shown through state. The pop is on the inner group that is
        // returned, so the lit cell behind the prize does not spring with it.
        state = cell.TintedCell(hue, CellWidth, CellHeight).Hidden();
        // The halo, at 400, is larger than the cell, and the mask cuts it to a rounded shape. That
        // shape is 10 lower than the cell and set 5 up, so the lowest 10 of the cell stay unlit.
        state.Group("Light", CellWidth, CellHeight - 10).At(0, 5).Add(new Mask { CornerRadius = 36 }).Object.Halo(400);
        return state.Group("Prize").At(0, 5).PoppingIn();
    }

    private static KeysViewContainer Keys(SceneObject board)
    {
        var tray = board.Panel(400, 132);
        return tray.Add(new KeysViewContainer { Keys = [Key(-104), Key(0), Key(104)] });

        // The full key is a child of the empty one and carries the KeyView, so hiding or scaling
        // it leaves the empty key in place.
        KeyView Key(float x) =>
            tray.Icon(Sprites.KeyEmpty, 80).At(x, 7).Object.Icon(Sprites.Key, 84).Object.Add(new KeyView());
    }
}
