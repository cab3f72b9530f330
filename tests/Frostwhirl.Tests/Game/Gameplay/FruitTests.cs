/*
 * Plays the salad and smoothie levels through the pointer and checks what the player would notice:
 * choices, chopped pieces, judgements, sounds and what a restart leaves behind. Open comes first
 * in each test, since it creates the bot that the properties and helpers go through and records
 * announced results and ended stages. Reach then lets the bot play to a given stage, after which
 * the test works the pointer itself. Mash adds presses after a stage should be over, to show that
 * they end nothing twice.
 */
using Audio;
using Core.Data;
using Frostwhirl.Content.Ingredients;
using Frostwhirl.Engine.Audio;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Physics;
using Frostwhirl.Engine.Rendering;
using Frostwhirl.Engine.Tweens;
using Frostwhirl.Testing.Bots;
using Game.Blender;
using Game.Cafe;
using Game.FruitsStage;
using Game.Levels;
using Game.Orders;
using Game.PickUps;
using Game.Signals;
using Game.Stages;
using Game.Topping;
using UI.ChooseIngredient;
using UI.Windows;
using UI.Windows.Order;
using SliceStage = Game.FruitsStage.SliceStage;

namespace Frostwhirl.Tests.Game.Gameplay;

/// <summary>The salad and the smoothie, played by pointer in the real game.</summary>
[Trait("Speed", "Slow")]
public sealed class FruitTests : IDisposable
{
    private const string FruitsId = IngredientInventories.FruitsId;

    private readonly HeadlessHost _host = new();
    /// <summary>
    /// Gathers the results of all stages since Open, so tests about a later stage clear it first.
    /// </summary>
    private readonly List<PendulumResult> _announced = [];
    /// <summary>
    /// Stage numbers in the order they ended: 0 for the choice, 1 for the chopping, 2 for the drop
    /// into the vessel, 3 for the blender or the yogurt.
    /// </summary>
    private readonly List<int> _ended = [];
    private Bot _bot = null!;

    private LevelController Levels => _bot.Game.Get<LevelController>();
    private IReadOnlyList<SlicedFruit> Pieces => _bot.Game.Get<FruitsStageService>().SpawnedFruits;
    /// <summary>
    /// A spot given in shares of the screen, used wherever a press should land on no choice cell.
    /// </summary>
    private Vector2 Background => _bot.Hand.At(0.8f, 0.42f);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Only_the_sixth_tap_on_a_cell_ends_the_choice_and_each_kind_counts_once()
    {
        Open("FruitSalad1");
        var stage = Reach<ChooseFruitStage>();
        var ordered = _bot.Game.Get<OrderMatchService>().GetOrderStep(FruitsId).ItemsIds;
        _host.Run(1);
        var cells = _bot.Game.Get<ChooseIngredientView>().ChooseItems.Where(cell => cell.Data.InOrder).ToList();

        // Taps go round the ordered cells, so with three of them each is tapped twice. That makes
        // six fruits but only three selected kinds.
        for (var tap = 0; tap < 6; tap++)
        {
            // A tap beside the cells must not count, and the choice must still be open before each
            // of the six, the last included.
            _bot.Hand.Tap(Background);
            Assert.True(stage.IsChoosing);
            Assert.True(_bot.Hand.TryTap(cells[tap % cells.Count]));
        }

        Assert.Equal([0], _ended);
        Assert.Equal([PendulumResult.Good], _announced);
        Assert.Equal(6, stage.IngredientsContainer.SliceIngredients.Count);
        Assert.Equal(ordered.Order(), _bot.Game.Get<FruitsStageService>().SelectedItemsIds.Order());
    }

    [Theory]
    [InlineData("FruitSalad1", 50, "banana")]
    [InlineData("FruitSalad2", 50, "watermelon")]
    [InlineData("FruitSalad1", 48, "strawberry", "kiwi", "plum")]
    [InlineData("Smoothie1", 27, "pineapple")]
    [InlineData("Smoothie2", 27, "orange", "apple", "dragon_fruit")]
    public void Any_fruit_can_be_chopped_and_all_of_it_ends_in_the_vessel(
        string level,
        int count,
        params string[] fruits
    )
    {
        Open(level);
        // Replaced before the choice is played, because the fruits that reach the board come from
        // the order's ingredients.
        _bot.Game.Get<OrderGenerationService>().CurrentData.Ingredients[FruitsId] =
        [
            .. fruits.Select(name => new GenerateIngredientData { ItemId = "fruit_" + name, InOrder = true }),
        ];
        var chopping = Reach<SliceStage>();
        // Its origin is kept back from the far edge, over which the blade reaches ahead of it.
        var knife = chopping.Knife;
        // How far the foremost vertex lies ahead of the knife's origin along Z.
        var ahead =
            knife
                .Object.AllBelow<MeshView>()
                .SelectMany(view => view.Mesh.Positions.Select(point => view.Transform.PointToWorld(point).Z))
                .Max() - knife.Transform.Position.Z;
        // The pieces go when the chopping ends, so where they lie is seen in its last step.
        var places = new List<Vector3>();
        // Subscribed only while the chopping runs, so the list holds the pieces as last seen in
        // it.
        _host.Stepped += LookAtThePieces;
        _bot.PlayUntil(() => !chopping.IsUnderWay, withinSeconds: 15);
        _host.Stepped -= LookAtThePieces;
        Assert.All(
            places,
            place =>
            {
                Assert.InRange(place.Y, 0.15f, 2.5f);
                // The difference between a piece and the nearest place allowed to the knife: zero
                // inside its bounds.
                var outside = place.XZ - knife.BoundsArea.ValidatePosition(place).XZ;
                // The Y of this flat vector is world Z. With the blade reaching 0.4 ahead, a piece
                // 0.5 beyond the far edge counts as only 0.1 out, within the 0.2 allowed.
                Assert.InRange((outside with { Y = Math.Max(0, outside.Y - ahead) }).Length(), 0, 0.2f);
            }
        );
        // One step more, so that the pieces are gone before they are counted.
        _host.Step();
        // Only the whole fruits, which the first cuts hid, are left.
        Assert.True(places.Count > chopping.IngredientsContainer.SliceIngredients.Count);
        Assert.Equal(
            chopping.IngredientsContainer.SliceIngredients.Count,
            chopping.Boards.AllBelow<SlicePiece>().Count(piece => piece.Object.IsAlive)
        );

        // Chopping on after the end, while the last pieces still fall, ends nothing a second time.
        Mash(seconds: 1);
        var vessel = Reach<FruitsToPlateStage>().Destination;
        _host.RunUntil(() => _ended.Count == 3);
        // The stage's end is signalled before the last pieces are looked at, so they get time to
        // come to rest.
        _host.Run(1.1f);
        Assert.Equal([0, 1, 2], _ended);

        // Limits in the vessel's own space: the jug is narrower and taller than the bowl.
        var (radius, rim) = level.StartsWith("Smoothie", StringComparison.Ordinal) ? (0.82f, 1.8f) : (1.14f, 1.5f);
        Assert.Equal(count, Pieces.Count);
        Assert.All(
            Pieces,
            piece =>
            {
                // Pieces must be fixed to the vessel, or they would stay behind when it is carried
                // off.
                Assert.True(piece.Body.IsKinematic && piece.Transform.Parent == vessel);
                Assert.InRange(piece.Transform.LocalPosition.XZ.Length(), 0, radius);
                Assert.InRange(piece.Transform.LocalPosition.Y, 0.15f, rim);
            }
        );

        void LookAtThePieces(TimeSpan _)
        {
            // The handler also runs in the step that ends the stage; without this check the list
            // would be overwritten after the pieces are taken away.
            if (chopping.IsUnderWay)
                places =
                [
                    .. chopping
                        .Boards.AllBelow<SlicePiece>()
                        .Where(piece => piece.Object.Active)
                        .Select(piece => piece.Object.Require<Collider>().Bounds.Center),
                ];
        }
    }

    [Theory]
    [InlineData("FruitSalad1")]
    [InlineData("FruitSalad2")]
    [InlineData("Smoothie1")]
    public void The_knife_and_nothing_else_collects_every_coin_and_the_key(string level)
    {
        Open(level);
        var knife = Reach<SliceStage>().Knife;
        var coins = Levels.LevelView!.Object.AllBelow<CoinView>();
        // One may lie on the knife's own way in.
        Assert.InRange(coins.Count(coin => !coin.View.Object.IsActiveInScene), 0, 1);

        // Carried without a touch, the knife does not chop, so the stage cannot end first.
        foreach (var pickUp in Levels.LevelView.Object.AllBelow<PickUpView>())
            for (var step = 0; step < 120; step++)
            {
                // Move takes a shift, not a goal. The remaining way is worked out anew in each of
                // the 120 steps, so the knife closes in even if one step is cut short.
                knife.Move(pickUp.Transform.Position - knife.Transform.Position);
                _host.Step();
            }

        // Looks at each coin's own active flag, which the knife's touch must have cleared.
        Assert.DoesNotContain(coins, coin => coin.Object.Active);
        Assert.Equal(1, _bot.Game.Record<UserGameData>().CurrentKeysCount);
    }

    [Theory]
    [InlineData(0.62f, PendulumResult.Bad)]
    [InlineData(0.68f, PendulumResult.Medium)]
    [InlineData(0.8f, PendulumResult.Good)]
    [InlineData(2, PendulumResult.Bad)]
    public void The_blender_is_judged_where_it_is_let_go_and_ends_once(float letGoAt, PendulumResult result)
    {
        Open("Smoothie1");
        var stage = Reach<BlenderStage>();
        // Earlier stages announce results too, and only the blender's is compared below.
        _announced.Clear();

        // Letting go at 0.5 is too early to be judged: the stage stays open and the next press
        // blends on.
        Blend(until: 0.5f);
        Assert.False(stage.IsFinished);
        Blend(until: letGoAt);
        // Further presses after the judgement must add neither a result nor an ended stage.
        Mash();

        Assert.Equal([result], _announced);
        Assert.Equal([0, 1, 2, 3], _ended);
        // By the end every piece has shrunk to nothing in the blended drink.
        Assert.All(Pieces, piece => Near.Equal(Vector3.Zero, piece.Transform.LocalScale));

        void Blend(float until)
        {
            _bot.Hand.Press(Background);
            // The wait also ends when the stage finishes under the finger. The case with 2 counts
            // on that, as it holds on past every good moment.
            _host.RunUntil(() => stage.IsFinished || stage.BlenderView.Progress >= until);
            _bot.Hand.Release();
        }
    }

    [Fact]
    public void A_finger_held_down_from_the_chopping_does_nothing_in_the_blender_until_it_is_pressed_again()
    {
        Open("Smoothie1");
        var chopping = Reach<SliceStage>();
        // Looked up in the level, because the blender is not yet the bot's current stage.
        var blender = Levels.LevelView!.Object.AllBelow<BlenderStage>().Single();

        // One stroke, sweeping the knife along the row of the least chopped fruit, that goes on well into the blending.
        _bot.Hand.Press(_bot.Hand.At(0.5f, 0.35f));
        // Goes on to the next multiple of eight once the blender is under way: if that happens at
        // sweep 19, the finger keeps moving until 24.
        for (var sweep = 0; !blender.IsUnderWay || sweep % 8 != 0; sweep++)
        {
            // Fails the test after 200 sweeps instead of looping forever when the chopping does
            // not end.
            Assert.InRange(sweep, 0, 200);
            var row = chopping
                .IngredientsContainer.SliceIngredients.MinBy(fruit => fruit.SliceScore)!
                .Transform.Position.Z;
            var knife = chopping.Knife.Transform.Position;
            // Even sweeps head for x = -1.5 and odd ones for 1.5, along the row of the fruit with
            // the lowest score. Subtracting the knife's place leaves the shift still to make.
            var goal = new Vector2(sweep % 2 == 0 ? -1.5f : 1.5f, row) - knife.XZ;
            // Dividing by DragScale turns the knife's shift into the pointer's. It is added to
            // where the pointer is now, so the stroke goes on without lifting.
            _bot.Hand.MoveTo(_host.Pointer.Position + _bot.Hand.At(goal.X, goal.Y) / SliceStage.DragScale, pace: 1);
        }
        _host.Run(2);

        Assert.False(chopping.IsUnderWay);
        Assert.True(blender.IsUnderWay);
        // Two seconds of holding in the new stage must blend nothing, and the release after it
        // must not be judged.
        Assert.Equal(0, blender.BlenderView.Progress);
        _bot.Hand.Release();
        Assert.False(blender.IsFinished);

        // Only a press begun in this stage drives the blender.
        _bot.Hand.Press(Background);
        _host.Run(1);
        Assert.InRange(blender.BlenderView.Progress, 0.01f, 1);
    }

    [Fact]
    public void A_press_begun_while_the_camera_flies_to_the_chopping_moves_no_knife_there()
    {
        Open("FruitSalad1");
        // The choice ends, and the camera sets off for the chopping while the knife comes in.
        _bot.PlayUntil(() => _ended.Count == 1);
        var stage = Levels.LevelView!.Object.AllBelow<SliceStage>().Single();
        // The clock is read as the choice ends, so the wait below also covers the time the finger
        // takes to get into place.
        var (knife, start) = (stage.Knife.Transform, _host.World.Time);
        var finger = _bot.Hand.At(0.5f, 0.35f);
        _bot.Hand.Reach(finger);
        _host.RunUntil(() => _host.World.Time - start > 0.45f);
        // Proves that the press comes before the stage starts; otherwise the test would show
        // nothing.
        Assert.False(stage.IsUnderWay);

        _bot.Hand.Press(finger);
        // Keeps the held finger moving across the very moment the stage starts.
        Sweep(until: () => stage.IsUnderWay);
        _host.Run(0.5f);
        // Taken half a second later, when the knife has finished coming in, so that its own
        // entrance is not mistaken for a drag.
        var rest = knife.Position;
        Sweep(until: () => false);
        Near.Equal(rest, knife.Position);
        _bot.Hand.Release();

        // The same sweep with a fresh press must move the knife, which shows that the stillness
        // above came from the old press.
        _bot.Hand.Press(finger);
        Sweep(until: () => false);
        Assert.True(Vector3.Distance(rest, knife.Position) > 0.5f);

        void Sweep(Func<bool> until)
        {
            // At most four strokes, going between 0.3 and 0.7 of the width. The condition is also
            // handed to MoveTo, so a stroke can stop halfway.
            for (var side = 0; side < 4 && !until(); side++)
                _bot.Hand.MoveTo(_bot.Hand.At(0.3f + 0.4f * (side % 2), 0.35f), pace: 1, until);
        }
    }

    [Fact]
    public void Resizes_in_mid_press_lose_neither_the_press_nor_its_release_nor_the_result()
    {
        Open("Smoothie1");
        var stage = Reach<BlenderStage>();
        _announced.Clear();

        _bot.Hand.Press(Background);
        // Wide, tall and square in turn, with the finger held throughout. Progress is read anew
        // for each size, so every stretch must add to it.
        foreach (var size in (Vector2[])[new(1200, 560), new(480, 1000), new(800, 800)])
        {
            var before = stage.BlenderView.Progress;
            _host.World.ScreenSize = size;
            _host.Run(0.4f);
            Assert.True(stage.BlenderView.Progress > before, $"no blending at {size}");
        }
        // Let go at 0.8, which the judging test above counts as Good.
        _host.RunUntil(() => stage.BlenderView.Progress >= 0.8f);
        _bot.Hand.Release();
        Assert.True(stage.IsFinished);

        // And once more while the smoothie is poured.
        _host.World.ScreenSize = new(540, 960);
        var windows = _bot.Game.Get<WindowsController>();
        _bot.PlayUntil(() => windows.OpenedWindow is OrderWindowController);
        Assert.Equal([PendulumResult.Good], _announced);
        // A full match shows that the resizes cost nothing in the order's final result either.
        Assert.Equal(100, _bot.Game.Get<OrderWindowView>().Data.MatchPercent);
    }

    [Fact]
    public void The_blender_whirrs_while_held_unless_sound_is_off_and_falls_quiet_in_a_pause()
    {
        Open("Smoothie1");
        var whirr = Heard(Reach<BlenderStage>().BlenderView.Whirr);
        var mixer = _host.World.Get<AudioMixer>();

        // This switch belongs to the type, not to one game, so the test turns it back before the
        // second half.
        AudioController.SoundDisabled = true;
        _bot.Hand.Press(Background);
        _host.Run(0.5f);
        // With sound off the source must not play at all, not merely be mixed at no volume.
        Assert.False(whirr.IsPlaying);
        _bot.Hand.Release();

        AudioController.SoundDisabled = false;
        _bot.Hand.Press(Background);
        _host.Run(0.5f);
        Assert.InRange(Loudest(), 0.05f, 1);
        AudioController.Pause();
        // The pause silences the mix while the finger stays down, and the same press must be heard
        // again after it.
        Assert.Equal(0, Loudest());
        AudioController.UnPause();
        Assert.InRange(Loudest(), 0.05f, 1);
        _bot.Hand.Release();
        Assert.False(whirr.IsPlaying);

        // The tail of a mix long enough to fade through a pause.
        float Loudest()
        {
            var frames = new Vector2[SoundClip.FramesPerSecond / 4];
            mixer.Mix(frames);
            // Mixes a quarter of a second but judges only its second half, by the left channel's
            // loudest frame, so a fade at the start does not count.
            return frames[^(frames.Length / 2)..].Max(frame => MathF.Abs(frame.X));
        }
    }

    [Fact]
    public void Yogurt_stays_in_the_bowl_however_wild_the_drag_and_the_salad_is_served_whole()
    {
        Open("FruitSalad1");
        var stage = Reach<YogurtStage>();
        _bot.PlayUntil(() => stage.IsListening);
        // The pieces already hang below the bowl here, so their parent is the bowl itself.
        var bowl = Pieces[0].Transform.Parent!;
        // Local places stay the same when the bowl is carried to the customer, so any change means
        // that a piece slipped.
        var places = Pieces.Select(piece => piece.Transform.LocalPosition).ToList();

        // Strokes run out to both edges of the screen, far beyond the bowl, until the yogurt has
        // been used up.
        while (stage.IsListening)
            _bot.Hand.Stroke([Background, _bot.Hand.At(0, 0.2f), _bot.Hand.At(1, 0.7f), _bot.Hand.At(0, 0.7f)]);
        Mash(seconds: 3);

        Assert.Equal([0, 1, 2, 3], _ended);
        Near.Equal(_bot.Game.Get<CafeController>().OrderPoint.Position, bowl.Position);
        Assert.Equal(places, Pieces.Select(piece => piece.Transform.LocalPosition));
        var rope = stage.ToppingSpawner.MeshView;
        Assert.NotEmpty(rope.Mesh.Positions);
        // The rope's vertices are taken back into the bowl's space, because the bowl has moved
        // since the yogurt was laid.
        Assert.All(
            rope.Mesh.Positions.Select(point => bowl.PointToLocal(rope.Transform.PointToWorld(point))),
            point => Assert.True(point.XZ.Length() < 1.2f && point.Y is > 0.4f and < 1.6f, $"{point}")
        );
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 3.5f)]
    [InlineData(3, 4)]
    public void A_level_that_is_cleared_in_mid_stage_leaves_nothing_behind(int stage, float secondsIn)
    {
        Open("Smoothie2");

        // As many stages have ended as the number of the one now running: 1 is the chopping, 2 the
        // drop into the jug, 3 the blender.
        _bot.PlayUntil(() => _ended.Count == stage);
        _bot.Hand.Press(Background);
        _bot.Hand.MoveTo(_bot.Hand.At(0.5f, 0.42f));
        _host.Run(secondsIn);
        // Copied, since the service's list is not to be relied on once the level is created anew.
        var pieces = Pieces.ToList();

        Levels.CreateLevel();
        _bot.Hand.Release();
        Mash();

        // Letting go and dragging after the restart must not end the stage that was cleared.
        Assert.Equal(stage, _ended.Count);
        Assert.Empty(_bot.Game.Get<FruitsStageService>().SelectedItemsIds);
        Assert.Empty(_host.World.Scenes.All<SlicePiece>());
        Assert.Equal(0, PhysicsWorld.Current.BodyCount);
        // The pieces are hidden but not destroyed, and the next line wants them back at full size
        // even if the blender had begun to shrink them.
        Assert.All(pieces, piece => Assert.True(piece.IsAlive && !piece.IsRunning));
        Assert.All(pieces, piece => Near.Equal(Vector3.One, piece.Transform.LocalScale));
    }

    [Fact]
    public void A_new_order_calls_off_the_fruit_that_was_still_to_drop_into_the_picture()
    {
        Open("FruitSalad1");
        Levels.CreateLevel();
        // Short enough that the first order's fruit is still on its way when the next order
        // arrives.
        _host.Run(0.2f);
        Levels.CreateLevel();
        _host.Run(5);

        var ordered = _bot.Game.Get<OrderMatchService>().GetOrderStep(FruitsId).ItemsIds;
        var pieces = _bot.Game.Get<OrderView>().Object.AllBelow<SlicedFruit>();
        // The picture holds 36 pieces shared evenly, so three kinds make 12 of each. A leftover
        // from the order that was called off would upset the names or the counts.
        Assert.Equal(
            ordered.ToDictionary(id => id + " piece", _ => 36 / ordered.Count),
            pieces.CountBy(piece => piece.Object.Name).ToDictionary()
        );
        Assert.All(pieces, piece => Assert.InRange(piece.Transform.LocalPosition.Y, 0.5f, 1.5f));
    }

    private void Open(string level)
    {
        // The game has to exist before its signal bus can be asked for, so signals sent during the
        // start are not recorded.
        _bot = new(_host, _host.StartGameAt(level));
        var signals = _bot.Game.Get<SignalBus>();
        signals.Subscribe<AnnounceSignal>(signal => _announced.Add(signal.Result));
        signals.Subscribe<StageEndSignal>(signal => _ended.Add(signal.StageNumber));
    }

    /// <summary>
    /// Returns as soon as the stage is current, with no wait for it to get under way or for the
    /// camera.
    /// </summary>
    private T Reach<T>()
        where T : BaseStage
    {
        _bot.PlayUntil(() => _bot.Stage is T);
        return (T)_bot.Stage!;
    }

    /// <summary>Has the world mix its sounds, with this one's frames made ahead.</summary>
    private SoundSource Heard(SoundSource source)
    {
        _host.World.Get<AudioMixer>().HasListener = true;
        _ = source.Clip!.Prepare().Awaited;
        return source;
    }

    /// <summary>Presses, drags and lets go, over and over.</summary>
    private void Mash(float seconds = 7)
    {
        // Two drags of 0.47 seconds for each second asked: one second makes 2, the default seven
        // make 14.
        for (var i = 0; i < seconds * 2; i++)
            _host.Drag(Background, _bot.Hand.At(0.3f, 0.42f), seconds: 0.47f);
    }
}
