/*
 * Plays the ice cream level in a headless game and checks its pouring, spreading, rolling,
 * decorating and sprinkling stages. The constructor starts the game, gives it to a bot and records
 * announced results in one list, which outlives a stage; tests therefore clear it or read its last
 * entry where earlier results could interfere. A typical test calls Reach to have the bot play up
 * to a stage, Pick to choose an ingredient, and then Hold, StopPendulum or the bot's hand to act.
 * These helpers run the host themselves, so their waits count towards a test's timing.
 */
using Audio;
using Core.Providers;
using Frostwhirl.Content.Ingredients;
using Frostwhirl.Content.Levels;
using Frostwhirl.Content.Modelling;
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Tweens;
using Frostwhirl.Testing.Bots;
using Game.Levels;
using Game.Orders;
using Game.Signals;
using Game.Stages;
using Shop.Data;
using UI.ChooseIngredient;
using UI.Pendulum;

namespace Frostwhirl.Tests.Game.Gameplay;

/// <summary>The stages of the first level, played by pointer in the real game.</summary>
public sealed class IceCreamTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Bot _bot;
    private readonly List<PendulumResult> _announced = [];

    public IceCreamTests()
    {
        _bot = new Bot(_host, _host.StartGame());
        _bot.Game.Get<SignalBus>().Subscribe<AnnounceSignal>(signal => _announced.Add(signal.Result));
    }

    private LevelController Levels => _bot.Game.Get<LevelController>();

    private Vector2 Background => _bot.Hand.At(0.8f, 0.42f);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_last_pick_is_poured_and_only_while_the_carton_is_tipped()
    {
        var stage = Reach<PourMilkStage>();
        // The right milk is picked first and a wrong one second, so the colour, the single view
        // and the final Bad all depend on the second pick replacing the first.
        Pick(ordered: true);
        Pick(ordered: false);
        var milk = (MilkItemData)
            _bot.Game.Get<ShopDataProvider>().GetShopItem(stage.InventoryId, stage.LastSelectedItem)!;
        Assert.Equal(milk.MaterialSettings.FrontColor, stage.MilkView.MilkDeformation.Filter.Material.Color);
        Assert.Single(stage.MilkBox.Object.AllBelow<MilkItemView>());

        // Too short a hold to pour: the scale is still StartScale once the finger is up again.
        Hold(0.6f);
        Assert.Equal(stage.MilkView.StartScale, stage.MilkView.Transform.LocalScale);
        // Reads as 0.7 seconds of tipping plus 1 of pouring. The expected scale of 1 / 1.5, about
        // 0.67, is one second's share of a pour that takes 1.5.
        Hold(0.7f + 1);
        Assert.Equal(1 / 1.5f, stage.MilkView.Transform.LocalScale.X, 0.05f);
        // Each new hold pays the 0.7 seconds of tipping again. The pouring now adds up to 1 + 0.6
        // = 1.6 seconds, past the 1.5 needed, so the stage ends.
        Hold(0.7f + 0.6f);

        Assert.False(stage.IsUnderWay);
        Assert.Equal([PendulumResult.Bad], _announced);
    }

    [Theory]
    [InlineData("circles", 0.45f)]
    [InlineData("circles", 0.9f)]
    [InlineData("scribble", 0.45f)]
    [InlineData("scribble", 0.9f)]
    [InlineData("rays", 0.7f)]
    public void Ordinary_strokes_spread_the_milk_in_a_few_seconds(string habit, float pace)
    {
        var stage = Reach<DeformationStage>();
        // A fixed seed gives the scribble the same points on each run.
        var dice = new Dice(4);
        var start = _host.World.Time;
        // In "rays", i / 2 is a whole-number division, so points come in pairs: 0 and 1 share the
        // angle 0, 2 and 3 share 0.382, and i % 2 puts the first of a pair at the centre and the
        // second at 1.4.
        var points = Enumerable
            .Range(0, 400)
            .Select(i =>
                habit switch
                {
                    "circles" => Shapes.Polar(i / 16f, 0.85f),
                    "rays" => Shapes.Polar(i / 2 * 0.382f, i % 2 * 1.4f),
                    _ => new Vector3(dice.Range(-1.3f, 1.3f), 0, dice.Range(-1.2f, 1.2f)),
                }
            );

        // The 400 points are only a supply: the stroke breaks off as soon as the stage is over.
        _bot.Hand.Stroke([.. points.Select(_bot.OnScreen)], pace, until: () => !stage.IsUnderWay);

        Assert.InRange(_host.World.Time - start, 4.5, 10.5);
        Near.Equal(
            new(FrozenSheet.Width, FrozenSheet.Depth),
            stage.MilkView.MilkDeformation.Mesh.Bounds.Size.XZ,
            0.05f
        );
        Assert.NotEqual(FrozenSheet.Puddle.Positions, stage.MilkView.MilkDeformation.Mesh.Positions);
    }

    [Fact]
    public void A_finger_still_down_from_pouring_does_not_sweep_across_the_milk()
    {
        _bot.PlayUntil(() => _bot.Stage is PourMilkStage { IsChoosing: false });
        // This press is not released in the test, so the same touch is still down when the
        // deformation stage begins. Moving it must leave the size of the mesh within 0.02 of what
        // it was.
        _bot.Hand.Press(Background);
        _host.RunUntil(() => _bot.Stage is DeformationStage);
        var mesh = ((DeformationStage)_bot.Stage!).MilkView.MilkDeformation.Mesh;
        var before = mesh.Bounds.Size;

        _bot.Hand.MoveTo(Background + Vector2.One);

        Near.Equal(before.XZ, mesh.Bounds.Size.XZ, 0.02f);
    }

    [Fact]
    public void Rolls_advance_only_under_the_finger_and_all_end_up_in_the_cup()
    {
        var stage = Reach<RollStage>();
        var (first, line) = (stage.Rolls[0].Transform, stage.RollLines[0]);
        // Drops what was announced on the way here, since the counts below must cover the rolls
        // alone.
        _announced.Clear();

        // The spatula is still in the air, so this touch must not count.
        Hold(0.35f, thenWait: 1);
        Assert.Equal(line.StartScale, line.ScaleTransform.LocalScale);

        // Reads as 0.2 seconds of lead plus 0.75 of rolling, which brings the first roll halfway.
        // The second of waiting with the finger up must not carry it further.
        Hold(0.2f + 0.75f, thenWait: 1);
        Assert.Equal((line.StartRollPos.X + line.EndRollPos.X) / 2, first.Position.X, 0.15f);

        // One unbroken press finishes the first roll and makes the others. The first has 0.75
        // seconds of rolling left, so the limit of 0.2 + 0.85 leaves 0.1 to spare.
        _bot.Hand.Press(Background);
        _host.RunUntil(() => _announced.Count == 1, withinSeconds: 0.2f + 0.85f);
        _host.RunUntil(() => _announced.Count == stage.Rolls.Count);
        _bot.Hand.Release();
        // The last result is announced before the stage ends, so the stage must still be under way
        // here. The extra 1.5 seconds afterwards let the rolls come to rest before their positions
        // are compared.
        Assert.True(stage.IsUnderWay);
        _host.RunUntil(() => !stage.IsUnderWay, withinSeconds: 1);
        _host.Run(1.5f);

        Assert.Equal(Enumerable.Repeat(PendulumResult.Good, stage.Rolls.Count), _announced);
        Assert.All(
            stage.Rolls.Index(),
            roll => Near.Equal(stage.Cup.GetRollDestination(roll.Index).Position, roll.Item.Transform.Position)
        );
        Assert.All(stage.RollLines, each => Assert.False(each.Object.Active));
        // An index beyond the last place in the cup gives the last place, so surplus rolls still
        // have a destination.
        Assert.Same(stage.Cup.CupPositions[^1], stage.Cup.GetRollDestination(99));
    }

    /// <summary>
    /// In the third row good timing still gives the Good landing, but the decoration was not
    /// ordered, so the score is Bad.
    /// </summary>
    [Theory]
    [InlineData(true, PendulumResult.Good, PendulumResult.Good)]
    [InlineData(true, PendulumResult.Medium, PendulumResult.Medium)]
    [InlineData(false, PendulumResult.Good, PendulumResult.Bad)]
    public void A_decoration_lands_as_it_was_timed_but_scores_only_if_ordered(
        bool ordered,
        PendulumResult timing,
        PendulumResult score
    )
    {
        var stage = Reach<DecorationStage>();
        Pick(ordered);
        StopPendulum(timing);

        // The animator state is compared with the enum member's name, so renaming either one alone
        // breaks this match.
        Assert.Equal(timing.ToString(), stage.Cup.RollParent.Object.FindBelow<DecorationView>()!.Animator!.State);
        _host.RunUntil(() => !stage.IsUnderWay, withinSeconds: 2);
        Assert.Equal(score, _announced[^1]);
    }

    [Theory]
    [InlineData(PendulumResult.Good, 0.9f, 1)]
    [InlineData(PendulumResult.Bad, 0.05f, 0.7f)]
    public void Chips_stick_where_they_fall_and_bad_timing_spills_them(
        PendulumResult timing,
        float leastOnTop,
        float mostOnTop
    )
    {
        var stage = Reach<SprinklingStage>();
        Pick(ordered: true);
        StopPendulum(timing);
        _host.RunUntil(() => !stage.IsUnderWay, withinSeconds: 3.7f);
        _host.Run(1);

        var chips = stage.Parent.Object.AllBelow<ChipView>();
        var most = _bot
            .Game.Get<ShopDataProvider>()
            .GetShopItem(stage.InventoryId, stage.LastSelectedItem)!
            .ItemPrefab.MaxSpawnCount;
        // Some chips may be missing, but at least two thirds of MaxSpawnCount must remain: for 30,
        // between 20 and 30.
        Assert.InRange(chips.Count, most * 2 / 3, most);
        Assert.All(chips, chip => Assert.True(chip.Body.IsKinematic));
        // Averaging 1 for a chip above the cup floor and 0 for one below gives the share on top.
        // Good timing needs at least 0.9; bad timing must spill some yet keep some, from 0.05 to
        // 0.7.
        Assert.InRange(
            chips.Average(chip => chip.Transform.LocalPosition.Y > Sizes.CupFloorHeight ? 1f : 0),
            leastOnTop,
            mostOnTop
        );
    }

    [Fact]
    public void A_new_order_never_shows_the_last_ones_chips()
    {
        // The second level replaces the first with no time run between them, so the first order's
        // chips have no chance to go by themselves.
        Levels.CreateLevel();
        Levels.CreateLevel();
        _host.Run(3);

        var ordered = _bot.Game.Get<OrderMatchService>().GetOrderStep(IngredientInventories.ChipsId);
        var item = _bot.Game.Get<ShopDataProvider>().GetShopItem(ordered.InventoryId, ordered.ItemsIds[0])!;
        var chips = _bot.Game.Get<OrderView>().Object.AllBelow<ChipView>();
        // The count is exact, so a single leftover chip fails the test. A MaxSpawnCount of 25
        // would give 37.5, rounded up to 38.
        Assert.Equal(MathF.Ceiling(1.5f * item.ItemPrefab.MaxSpawnCount), chips.Count);
        Assert.All(chips, chip => Assert.True(chip.Object.Name == item.ID && chip.Body.IsKinematic));
    }

    [Theory]
    [InlineData(typeof(PourMilkStage))]
    [InlineData(typeof(DeformationStage))]
    [InlineData(typeof(RollStage))]
    [InlineData(typeof(DecorationStage))]
    [InlineData(typeof(SprinklingStage))]
    public void A_level_cleared_in_mid_action_leaves_nothing_going_on(Type stage)
    {
        // A stage that starts with a choice is accepted only once the choice is made, so that
        // there is an action to interrupt.
        _bot.PlayUntil(() => _bot.Stage is { } now and not ChooseStage { IsChoosing: true } && now.GetType() == stage);
        _bot.Hand.Press(Background);
        _host.Run(1);
        _announced.Clear();

        Levels.ClearLevel();
        // The finger is still down from before the level was cleared; moving it now and releasing
        // it later gives any leftover input handling a chance to show itself.
        _bot.Hand.MoveTo(_bot.Hand.At(0.2f, 0.5f));
        _host.Run(4);
        _bot.Hand.Release();

        Assert.Empty(_announced);
        // Chips under the OrderView are let through, because the picture of an order has chips of
        // its own.
        Assert.DoesNotContain(
            _host.World.Scenes.All<ChipView>(),
            chip => chip.IsRunning && chip.Object.FindAbove<OrderView>() is null
        );
        Assert.DoesNotContain(
            _host.World.Scenes.All<AudioObject>(),
            sound => sound is { IsRunning: true, Type: SoundType.Milk or SoundType.MakeRoll }
        );
    }

    /// <summary>
    /// Returns as soon as the stage is current, so one that begins with a choice is still waiting
    /// for Pick.
    /// </summary>
    private T Reach<T>()
        where T : BaseStage
    {
        _bot.PlayUntil(() => _bot.Stage is T);
        return (T)_bot.Stage!;
    }

    /// <summary>
    /// Waits 0.7 seconds before tapping the first cell whose InOrder flag matches. The assertion
    /// makes a tap that does not land fail here and not in some later check.
    /// </summary>
    private void Pick(bool ordered)
    {
        _host.Run(0.7f);
        Assert.True(
            _bot.Hand.TryTap(
                _bot.Game.Get<ChooseIngredientView>().ChooseItems.First(cell => cell.Data.InOrder == ordered)
            )
        );
    }

    /// <summary>
    /// Presses and releases at one point without moving. The wait afterwards is time with the
    /// finger up, in which nothing should advance.
    /// </summary>
    private void Hold(float seconds, float thenWait = 0.6f)
    {
        _host.Pointer.Press(Background);
        _host.Run(seconds);
        _host.Pointer.Release(Background);
        _host.Run(thenWait);
    }

    /// <summary>
    /// Needs a swinging pendulum, so call it after Pick. It taps when the arrow is within 0.05 of
    /// the middle of the wanted band: for a band from 0.4 to 0.6, between 0.45 and 0.55.
    /// </summary>
    private void StopPendulum(PendulumResult timing)
    {
        var band = _bot.Game.Get<PendulumConfig>().Data.First(data => data.Type == timing);
        var arrow = _bot.Game.Get<PendulumView>().ArrowView;
        _host.RunUntil(() => MathF.Abs(arrow.ResultPercent - (band.FillPercentFrom + band.FillPercentTo) / 2) < 0.05f);
        _host.Tap(Background);
    }
}
