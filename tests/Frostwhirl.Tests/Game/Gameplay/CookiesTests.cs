/*
 * Plays the cookie levels through the real game and checks the squeezing of the filling, the
 * rolling, the slicing, the score and what a replaced level leaves behind. Reach starts a level,
 * lets the bot play up to the wanted stage and from then on collects the announced results in
 * _announced. Pick chooses a cell without confirming it, so a test goes on with a press or tap on
 * the background. Wiggle keeps a finger moving for a set time, which is what fills the squeeze.
 */
using System.Runtime.CompilerServices;
using Core.Providers;
using Frostwhirl.Content.Catalogue;
using Frostwhirl.Content.Levels;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Rendering;
using Frostwhirl.Testing.Bots;
using Game.Levels;
using Game.Orders;
using Game.PickUps;
using Game.Signals;
using Game.Stages;
using Game.Topping;
using IcecreamStages;
using Shop.Data;
using UI.ChooseIngredient;
using UI.Windows;
using UI.Windows.Order;

namespace Frostwhirl.Tests.Game.Gameplay;

/// <summary>The cookies' own stages, played by pointer in the real game.</summary>
public sealed class CookiesTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    /// <summary>
    /// Filled by the subscription in Reach, so it stays empty in a test that makes its own bot. The
    /// test runner makes a new instance of the class for each test, so nothing carries over.
    /// </summary>
    private readonly List<PendulumResult> _announced = [];
    private Bot _bot = null!;

    private LevelController Levels => _bot.Game.Get<LevelController>();
    private ShopDataProvider Shop => _bot.Game.Get<ShopDataProvider>();
    private Vector2 Background => _bot.Hand.At(0.5f, 0.42f);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Only_a_moving_finger_fills_the_bar_and_only_its_lift_ends_the_squeeze()
    {
        var stage = Reach<ToppingStage>();
        Pick(ordered: true);
        _bot.Hand.Press(Background);
        _host.Run(2);
        Assert.Equal(0, stage.Progress);

        // Half the stage's duration in motion gives half the bar, and the lift that follows must
        // neither end the stage nor lose progress.
        Wiggle(stage.StageDuration / 2);
        _bot.Hand.Release();
        _host.Run(1);
        Assert.Equal(0.5f, stage.Progress, 0.02f);
        Assert.True(stage.ToppingSpawner.IsActive);

        _bot.Hand.Press(Background);
        // A whole duration is more than the missing half, so the bar is full, yet nothing is
        // announced while the finger is down.
        Wiggle(stage.StageDuration);
        Assert.Empty(_announced);
        // Several lifts follow, of which one may count: a single Good is expected.
        for (var lift = 0; lift < 3; lift++)
            _host.Tap(Background);
        _host.Run(3);

        Assert.Equal([PendulumResult.Good], _announced);
        Assert.IsType<SliceStage>(_bot.Stage);
    }

    /// <summary>
    /// Milk and filling weigh about half each: one mistake leaves 46 to 54 percent, two leave at
    /// most 8.
    /// </summary>
    [Theory]
    [InlineData(false, false, 100, 100)]
    [InlineData(true, false, 46, 54)]
    [InlineData(false, true, 46, 54)]
    [InlineData(true, true, 0, 8)]
    public void Only_the_milk_and_the_filling_are_scored_however_loosely_the_rest_is_made(
        bool wrongMilk,
        bool wrongFilling,
        int lowest,
        int highest
    )
    {
        // Made here and not by Reach, which gives no choice of style; the sloppy bot plays
        // whatever lies between the two choices.
        _bot = new Bot(_host, _host.StartGameAt("Cookies1"), BotStyle.Sloppy);
        // The milk is chosen before the filling, and the array keeps that order. Waiting for
        // IsChoosing keeps the second round from stopping at a choice already confirmed.
        foreach (var isWrong in new[] { wrongMilk, wrongFilling })
        {
            _bot.PlayUntil(() => _bot.Stage is ChooseStage { IsChoosing: true });
            Pick(ordered: !isWrong);
            _bot.Hand.Tap(Background);
        }
        var windows = _bot.Game.Get<WindowsController>();
        _bot.PlayUntil(() => windows.OpenedWindow is OrderWindowController);

        Assert.InRange(_bot.Game.Get<OrderWindowView>().Data.MatchPercent, lowest, highest);
    }

    [Fact]
    public void The_rope_lies_on_the_sheet_however_wild_the_drag_and_is_rolled_up_inside_it()
    {
        var stage = Reach<ToppingStage>();
        Pick(ordered: true);
        _bot.Hand.Press(Background);
        // Random points all over the screen drive the finger far beyond the sheet until the bar is
        // full.
        while (stage.Progress < 1)
            _bot.Hand.MoveTo(_bot.Hand.At(_bot.Dice.Value(), _bot.Dice.Value()), pace: 3);

        var rope = stage.ToppingSpawner.MeshView;
        var laid = Bounds.Of([.. Points(rope).Take(5000)]);
        // The rope has to cover at least 70 percent of the sheet each way without passing its
        // size.
        Assert.InRange(laid.Size.X, FrozenSheet.Width * 0.7f, FrozenSheet.Width);
        Assert.InRange(laid.Size.Z, FrozenSheet.Depth * 0.7f, FrozenSheet.Depth);
        // Taking away the heights of the plate and of the sheet leaves how far the rope's middle
        // lies above the sheet.
        Assert.InRange(laid.Center.Y - FreezingPlate.Top - FrozenSheet.Thickness, 0.03f, 0.12f);

        _bot.Hand.Release();
        // Measured just before the move ends, when the sheet is rolled up.
        _host.Run(stage.MoveDuration - 0.1f);
        var (axis, radius) = (stage.Sheet.Roll.Transform.Position, stage.Sheet.Radius);
        // The roll's axis runs along X, so dropping X leaves the distance from the axis. The rope
        // may pass the radius by 0.1.
        Assert.All(Points(rope), point => Assert.InRange(((point - axis) with { X = 0 }).Length(), 0, radius + 0.1f));
    }

    [Fact]
    public void The_cookies_show_the_last_pick_and_the_picture_shows_the_order()
    {
        var stage = Reach<ToppingStage>();
        var ordered = (ToppingItemData)Pick(ordered: true);
        var picked = (ToppingItemData)Pick(ordered: false);
        // The second pick must replace the first one's bag and not add another beside it.
        Assert.Single(stage.ToppingBag.Object.AllBelow<ToppingBagView>());
        _host.Tap(Background);
        _bot.PlayUntil(() => _bot.Stage is SliceStage);

        var cookie = ((SliceStage)_bot.Stage!).Rolls[0].Cut.Require<MeshView>();
        var preview = _bot.Game.Get<OrderView>().Object.AllBelow<MeshView>().Last(view => view.IsRunning);
        // The second material carries the filling: wrong on the cookie, as ordered in the preview.
        // The first is the milk, which the bot chose rightly, so both agree there.
        Assert.Equal([PendulumResult.Bad], _announced);
        Assert.Equal(picked.MaterialSettings.FrontColor, cookie.Materials[1].Color);
        Assert.Equal(ordered.MaterialSettings.FrontColor, preview.Materials[1].Color);
        Assert.Equal(preview.Materials[0].Color, cookie.Materials[0].Color);
    }

    [Theory]
    [InlineData("Cookies1")]
    [InlineData("Cookies2")]
    public void Frantic_taps_cut_one_piece_at_a_time_and_every_cookie_leaves_with_the_dish(string level)
    {
        // Finds the slicing stage while the topping is still being played, so that its completion
        // can be subscribed to before it can happen.
        var stage = Reach<ToppingStage>(level).Object.FindAbove<LevelView>()!.Object.FindBelow<SliceStage>()!;
        _bot.PlayUntil(() => stage.IsRunning);
        var (completions, cutTimes) = (0, new List<double>());
        stage.OnStageCompleted += () => completions++;
        // Drops the result of the topping stage, so that the slicing's own is left alone in the
        // list.
        _announced.Clear();

        // Adds at most one time per tap. If one tap cut twice, the second cut would be noted a tap
        // later, and the gap would fall below the 0.45 seconds demanded.
        for (var end = _host.World.Time + 8; _host.World.Time < end; _host.Tap(Background))
            if (stage.Phase > cutTimes.Count)
                cutTimes.Add(_host.World.Time);

        // One cut fewer than there are pieces: four pieces would take three cuts.
        Assert.Equal(stage.Rolls.Count - 1, cutTimes.Count);
        Assert.All(cutTimes.Zip(cutTimes.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0.45, 0.65));
        Assert.Equal(1, completions);
        Assert.Equal([PendulumResult.Good], _announced);
        Assert.Equal(stage.Rolls.Count, stage.AnimationRoot.Object.AllBelow<CookieRollView>().Count);
        // Pairs pieces and places by index, so each piece has a place of its own to reach.
        foreach (var (piece, place) in stage.Rolls.Zip(stage.RollTargetPoins))
        {
            Near.Equal(place.Position, piece.Transform.Position);
            Near.Equal(place.Forward, piece.Transform.Forward);
        }
    }

    [Fact]
    public void A_roll_that_is_cut_up_before_the_stage_starts_still_ends_it()
    {
        var level = Reach<PourMilkStage>().Object.FindAbove<LevelView>()!;
        var stage = level.Object.FindBelow<SliceStage>()!;
        var completions = 0;
        stage.OnStageCompleted += () => completions++;

        // Once prepared, the knife already answers to taps although the stage has not started.
        stage.PrepareStage();
        // The pause of 0.8 seconds is longer than the time between two cuts, so no tap is lost to
        // a cut still running.
        for (var i = 0; i < 10; i++, _host.Run(0.8f))
            _host.Tap(Background);
        stage.StartStage();
        _host.Run(1);

        // All cuts were made before the start, so no further one could end the stage; it has to
        // complete by itself, and once.
        Assert.Equal((stage.RollCutPoins.Count, 1), (stage.Phase, completions));
    }

    [Fact]
    public void The_knife_wears_the_equipped_skin()
    {
        var stage = Reach<PourMilkStage>().Object.FindAbove<LevelView>()!.Object.FindBelow<SliceStage>()!;
        var knife = Shop.GetRandomClosedItem(SkinInventories.KnifeInventoryId)!;

        Shop.OpenAndEquipItem(SkinInventories.KnifeInventoryId, knife.ID);
        // The test fires the signal itself; the knife already on stage is expected to change its
        // skin in answer.
        _bot.Game.Get<SignalBus>().Fire(new OnSkinChangedSignal(SkinInventories.KnifeInventoryId));

        Assert.Equal(knife.ItemPrefab.Prefab.Name, stage.KnifeView.Object.Require<SkinHolder>().CurrentSkin!.Name);
    }

    [Theory]
    [InlineData("Cookies1")]
    [InlineData("Cookies2")]
    public void The_nozzle_can_reach_every_coin_and_the_key(string level)
    {
        // Spreading would pick them up with the finger.
        Reach<DeformationStage>(level).EndStage();
        _host.RunUntil(() => _bot.Stage is ToppingStage);
        // Listed before the squeeze, while the pick-ups are still running. The count is checked
        // below, so that an empty list cannot pass.
        var pickUps = Levels.LevelView!.ObstaclesRoot.AllBelow<PickUpView>().FindAll(pickUp => pickUp.IsRunning);
        Pick(ordered: true);

        _bot.Hand.Press(Background);
        // Sweeps from edge to edge while the second coordinate goes from 0.82 at row 0 to 0.1 at
        // row 12, and then back the same way to 0.76 at row 23.
        for (var row = 0; row < 24; row++)
            _bot.Hand.MoveTo(_bot.Hand.At(row % 2, 0.1f + MathF.Abs(row - 12) * 0.06f), pace: 1.2f);
        _host.Run(1);

        Assert.InRange(pickUps.Count, 5, 8);
        Assert.DoesNotContain(pickUps, pickUp => pickUp.View.Object.IsActiveInScene);
    }

    [Fact]
    public void A_level_replaced_in_mid_squeeze_stops_listening_and_frees_its_rope()
    {
        // Holds weak references, which do not keep the rope alive, so the collection below can
        // show whether anything else does.
        var rope = SqueezeForAWhile();

        Levels.CreateLevel();
        // The finger is still down from the old level; neither its movement nor its lift may bring
        // an announcement.
        Wiggle(6);
        _bot.Hand.Release();
        _host.Run(1);
        GC.Collect();

        Assert.Empty(_announced);
        Assert.All(rope, part => Assert.False(part.IsAlive));
    }

    /// <summary>
    /// The mesh stores its points relative to the view, so each is turned into world space before
    /// it is measured.
    /// </summary>
    private static IEnumerable<Vector3> Points(MeshView view) =>
        view.Mesh.Positions.Select(view.Transform.PointToWorld);

    /// <summary>
    /// Kept out of line so that the stage and the spawner live in this method's own frame. Inlined,
    /// they could stay reachable from the test's frame and outlast the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference[] SqueezeForAWhile()
    {
        var stage = Reach<ToppingStage>();
        Pick(ordered: true);
        _bot.Hand.Press(Background);
        Wiggle(1);
        return [new(stage.ToppingSpawner.MeshView.Mesh), new(stage.ToppingSpawner)];
    }

    /// <summary>
    /// Subscribes after arriving, so results from stages the bot passed on the way are not
    /// collected.
    /// </summary>
    private T Reach<T>(string level = "Cookies1")
        where T : BaseStage
    {
        _bot = new Bot(_host, _host.StartGameAt(level));
        _bot.PlayUntil(() => _bot.Stage is T);
        _bot.Game.Get<SignalBus>().Subscribe<AnnounceSignal>(signal => _announced.Add(signal.Result));
        return (T)_bot.Stage!;
    }

    /// <summary>
    /// Waits for the panel to open, then taps the first cell that matches. Picking the same cell
    /// twice running would confirm it, so a second call should ask for the opposite.
    /// </summary>
    private IShopItem Pick(bool ordered)
    {
        _host.Run(0.7f);
        var cell = _bot.Game.Get<ChooseIngredientView>().ChooseItems.First(cell => cell.Data.InOrder == ordered);
        Assert.True(_bot.Hand.TryTap(cell));
        return Shop.GetShopItem(((ChooseStage)_bot.Stage!).InventoryId, cell.Data.ItemId)!;
    }

    /// <summary>
    /// Needs the finger to be down already. The target swings between 0.3 and 0.7 of the width, and
    /// the until condition breaks off the last move when the time is up, so the duration does not
    /// depend on the length of a stroke.
    /// </summary>
    private void Wiggle(float seconds)
    {
        var end = _host.World.Time + seconds;
        for (var side = 0; _host.World.Time < end; side ^= 1)
            _bot.Hand.MoveTo(_bot.Hand.At(0.3f + 0.4f * side, 0.42f), until: () => _host.World.Time >= end);
    }
}
