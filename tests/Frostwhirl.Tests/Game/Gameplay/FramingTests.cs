/*
 * Plays real levels without a window up to a chosen stage, puts a tool where it reaches furthest,
 * and projects its mesh vertices through the main camera to see where they land on the screen.
 * Each test begins with Reach, which starts the game, fills the shared bot and returns the stage
 * once the camera is still; nothing that goes through the bot can run before that. The test then
 * moves the prop, or lets the bot play on, and measures. AssertInFrame and AssertBowlClearOfKeys
 * hold the limits shared between tests, while the others compare against the hint, the bar or the
 * board's edge themselves.
 */
using Frostwhirl.Engine.Rendering;
using Frostwhirl.Engine.Ui;
using Frostwhirl.Testing.Bots;
using Game.Blender;
using Game.FruitsStage;
using Game.Levels;
using Game.Stages;
using Game.Topping;
using Game.Tutorial;
using Game.Zones;
using UI.ChooseIngredient;
using UI.KeysPanel;
using CookieSliceStage = IcecreamStages.SliceStage;
using SliceStage = Game.FruitsStage.SliceStage;

namespace Frostwhirl.Tests.Game.Gameplay;

/// <summary>The tools held out to the ends of their reach, seen through the stage's camera in the real game.</summary>
[Trait("Speed", "Slow")]
public sealed class FramingTests : IDisposable
{
    /// <summary>The stage bar and the order picture take the top of the screen, in viewport units.</summary>
    private const float Top = 1 - 0.18f;

    private readonly HeadlessHost _host = new();
    /// <summary>
    /// Null until Reach sets it, so helpers such as Jug work only after that call.
    /// </summary>
    private Bot _bot = null!;

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("IceCream1")]
    [InlineData("IceCream3")]
    public void The_spatula_stays_on_screen_at_both_ends_of_every_line(string level)
    {
        var stage = Reach<RollStage>(level);
        var peel = stage.Peel.Transform;

        foreach (var line in stage.RollLines)
        foreach (var end in new[] { line.StartPeelPos, line.EndPeelPos })
        {
            // The pose is measured at once, with no step in between in which the stage could move
            // the peel elsewhere.
            peel.SetPose(end, Quaternion.Identity);
            AssertInFrame(stage.Peel.Object, $"at {end}");
        }
    }

    [Theory]
    [InlineData("Cookies1")]
    [InlineData("Cookies2")]
    public void The_piping_bag_stays_on_screen_all_along_the_path(string level)
    {
        var stage = Reach<ToppingStage>(level, until: stage => stage.IsListening);
        var (bag, guide) = (stage.ToppingBag, stage.GuideLine);
        // The gap between the bag's target and the guide line is added to each path point below,
        // so the bag is tested at its working height and not on the line itself.
        var height = stage.BagTarget.Position.Y - guide.Transform.Position.Y;

        // Every fourth point is enough to follow the path. The points are local to the guide, so
        // they go through its transform first.
        foreach (var point in guide.Points.Where((_, i) => i % 4 == 0))
        {
            bag.Transform.Position = guide.Transform.PointToWorld(point) + Vector3.Up * height;
            AssertInFrame(bag.Object, $"over {point}");
        }
    }

    [Theory]
    [InlineData("FruitSalad1")]
    [InlineData("FruitSalad2")]
    public void The_yogurt_tube_stays_on_screen_and_under_the_bar_round_the_rim(string level)
    {
        var stage = Reach<YogurtStage>(level, until: stage => stage.IsListening);
        var bag = stage.ToppingBag;
        // The rim is walked by centre and radius, which only a circular zone has, so another kind
        // of zone fails here.
        var zone = Assert.IsType<CircleBoundsArea>(bag.Zone);

        for (var step = 0; step < 16; step++)
        {
            // A step is an eighth of π, so sixteen make a full turn. Step 4 gives sine 1 and
            // cosine 0, which puts the bag at +X and is reported as 90°.
            var (sin, cos) = float.SinCosPi(step / 8f);
            bag.Transform.Position = zone.Transform.Position + new Vector3(sin, 0, cos) * zone.Radius;
            AssertInFrame(bag.Object, $"at {step * 22.5f}°");
        }
    }

    [Theory]
    [InlineData("FruitSalad1")]
    [InlineData("FruitSalad2")]
    public void The_bowl_stands_over_the_choice_panel_and_its_hint_while_the_yogurt_is_chosen(string level)
    {
        // No further condition is given, so the bot stops as soon as the stage is current and
        // leaves the yogurt unchosen. The next line proves the panel is still open; without it the
        // measurement would mean nothing.
        Reach<YogurtStage>(level);
        Assert.True(_bot.Game.Get<ChooseIngredientView>().IsRunning);
        var bowl = _bot.Game.Get<LevelController>().LevelView!.Object.AllBelow<StagesContainer>().Single().OrderRoot;
        var hint = World.Current.Scenes.All<TutorialView>().Single().TitleText.Transform.Parent!;
        var camera = Camera.Main!;
        // Viewport Y grows upward, so the smallest value over all shown vertices is the bowl's
        // lowest visible point.
        var lowest = bowl
            .Object.AllBelow<MeshView>()
            .Where(view => view.IsRunning)
            .SelectMany(view => view.Mesh.Positions.Select(view.Transform.PointToWorld))
            .Min(point => camera.WorldToViewport(point).Y);
        // The hint's rectangle is taken from its own space to the canvas and then to the viewport,
        // so that its upper edge can be compared with the bowl.
        var top = Canvas.ToViewport(AnchoredRect.AreaOf(hint).Transformed(hint.LocalToCanvas).Max).Y;

        AssertInFrame(bowl.Object, "while the yogurt is chosen");
        Assert.True(lowest >= top, $"The bowl reaches down to {lowest:0.000}, the hint up to {top:0.000}");
    }

    [Theory]
    [InlineData("Smoothie1")]
    [InlineData("Smoothie2")]
    public void The_blender_jug_stays_under_the_bar_while_fruit_is_chosen_and_chopped(string level)
    {
        var choice = Reach<ChooseFruitStage>(level);
        // The same jug object is measured in both stages, since the camera's view of it changes
        // between them.
        var jug = Jug();
        AssertInFrame(jug, choice.GetType().Name);

        _bot.PlayUntil(() => _bot.Stage is SliceStage);
        // The bot returns the moment the stage changes, so the camera gets the same two seconds to
        // settle as in Reach.
        _host.Run(2);
        AssertInFrame(jug, nameof(SliceStage));
    }

    [Theory]
    [InlineData("Cookies1")]
    [InlineData("Cookies2")]
    public void The_sprinkle_bowl_stays_clear_of_the_keys_counter_at_any_window_size(string level)
    {
        Reach<ToppingStage>(level, until: stage => stage.IsListening);
        AssertBowlClearOfKeys(nameof(ToppingStage));

        // The check above leaves the screen at the last size it tried, 1440×2560, so a phone-sized
        // one is set before the bot plays on.
        _host.World.ScreenSize = new(540, 960);
        _bot.PlayUntil(() => _bot.Stage is CookieSliceStage);
        _host.Run(2);
        AssertBowlClearOfKeys(nameof(CookieSliceStage));
    }

    [Theory]
    [InlineData("IceCream1")]
    [InlineData("IceCream2")]
    [InlineData("IceCream3")]
    public void The_sprinkles_fall_under_the_bar_from_first_to_last(string level)
    {
        Reach<SprinklingStage>(level);
        var dessert = _bot.Game.Get<LevelController>().LevelView!.Object;
        // The highest point starts at 0, which would pass even if no chip ever showed; the count
        // exists to rule that out.
        var (highest, chips) = (0f, 0);
        // Measured after each step, because a sprinkle may be at its highest only briefly in the
        // middle of its fall.
        _host.Stepped += _ =>
        {
            var camera = Camera.Main!;
            foreach (var view in dessert.AllBelow<ChipView>().SelectMany(chip => chip.AllMeshes))
            {
                if (!view.IsRunning)
                    continue;
                // Counts a shown mesh again in each step, so it is no number of sprinkles. Only
                // its being above zero matters.
                chips++;
                foreach (var point in view.Mesh.Positions)
                    highest = Math.Max(highest, camera.WorldToViewport(view.Transform.PointToWorld(point)).Y);
            }
        };

        _bot.PlayUntil(() => _bot.Stage is not SprinklingStage);

        Assert.True(chips > 0);
        Assert.True(highest <= Top, $"The sprinkles reach up to {highest:0.000}");
    }

    [Theory]
    [InlineData("FruitSalad1")]
    [InlineData("FruitSalad2")]
    [InlineData("Smoothie1")]
    [InlineData("Smoothie2")]
    public void The_knife_keeps_off_the_bowl_or_blender_behind_the_board_at_any_heading(string level)
    {
        // Waits until the knife has come down below a height of 3, since before that it is still
        // on its way in.
        var knife = Reach<SliceStage>(level, until: stage => stage.Knife.Transform.Position.Y < 3).Knife;
        var board = _bot
            .Game.Get<LevelController>()
            .LevelView!.Object.AllBelow<MeshView>()
            .Single(view => view.Object.Name == "Board");
        // The bowl or the blender stands just beyond the board's far edge.
        var farEdge = board.Mesh.Positions.Max(point => board.Transform.PointToWorld(point).Z);
        knife.StartMove();
        _host.Run(0.3f);

        // Faults are collected instead of asserted one by one, so a failing run lists every bad
        // heading at once.
        var faults = new List<string>();
        // From -80 to -20 by fours makes 16 headings, each pushed left, straight and right: 48
        // poses.
        for (var yaw = -80; yaw <= -20; yaw += 4)
            foreach (var side in (float[])[-100, 0, 100])
            {
                knife.Transform.LocalAngles = new(0, yaw, 0);
                // A push of 100 asks for far more than the board's size, so the knife ends up
                // where its own limits stop it.
                knife.Move(new(side, 0, 100));
                _host.Step();
                // Measured over the vertices, because a turned blade reaches ahead of the knife's
                // origin by an amount that depends on the heading.
                var reach = knife
                    .Object.AllBelow<MeshView>()
                    .Where(view => view.IsRunning)
                    .SelectMany(view => view.Mesh.Positions.Select(point => view.Transform.PointToWorld(point).Z))
                    .Max();
                if (reach > farEdge)
                    faults.Add($"at {yaw}° to the {side} side it reaches {reach - farEdge:0.00} past the edge");
            }

        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }

    /// <summary>
    /// The bowl is all of the cookie board that stands above half its height. It keeps three times the counter's height
    /// clear below the counter, or it reads as part of it.
    /// </summary>
    private void AssertBowlClearOfKeys(string where)
    {
        var board = _bot
            .Game.Get<LevelController>()
            .LevelView!.Object.AllBelow<MeshView>()
            .Single(view => view.Object.Name == "Cutting board");
        // Half the height is in the mesh's own units, and so is the filter below; points are
        // turned to world space only after it.
        var half = board.Mesh.Positions.Max(point => point.Y) / 2;
        var keys = _bot.Game.Get<KeysPanelView>().Transform;

        // Width to height runs from 0.45 (450×1000) to 0.8 (1080×1350), and one shape, 9 to 16,
        // comes at two resolutions.
        foreach (
            var size in (Vector2[])[new(540, 960), new(450, 1000), new(720, 960), new(1080, 1350), new(1440, 2560)]
        )
        {
            _host.World.ScreenSize = size;
            // Camera and canvas are read only after a step has run at the new size.
            _host.Step();
            var camera = Camera.Main!;
            var bowlTop = board
                .Mesh.Positions.Where(point => point.Y > half)
                .Max(point => camera.WorldToViewport(board.Transform.PointToWorld(point)).Y);
            var counter = AnchoredRect.AreaOf(keys).Transformed(keys.LocalToCanvas);
            // With a counter from 0.90 to 0.94, the bowl may reach up to 0.90 - 3 × 0.04 = 0.78.
            var (low, high) = (Canvas.ToViewport(counter.Min).Y, Canvas.ToViewport(counter.Max).Y);
            Assert.True(
                bowlTop <= low - 3 * (high - low),
                $"In {where} at {size.X}×{size.Y} the bowl reaches up to {bowlTop:0.000}, the counter down to {low:0.000}"
            );
        }
    }

    /// <summary>
    /// Single makes a level with no blender, or with two, fail here instead of measuring the wrong
    /// one.
    /// </summary>
    private SceneObject Jug() =>
        _bot
            .Game.Get<LevelController>()
            .LevelView!.Object.AllBelow<BlenderView>()
            .Single()
            .BlenderTransitionAnimator.TransformRoot.Object;

    /// <summary>Every vertex of every shown mesh below the object lies inside the screen and under the bar.</summary>
    private static void AssertInFrame(SceneObject prop, string where)
    {
        var camera = Camera.Main!;
        var points = prop.AllBelow<MeshView>()
            .Where(view => view.IsRunning)
            .SelectMany(view => view.Mesh.Positions.Select(view.Transform.PointToWorld))
            .Select(point => camera.WorldToViewport(point).XY)
            .ToList();
        // A prop with nothing shown must fail here with a clear message, as the aggregates below
        // throw on an empty list.
        Assert.NotEmpty(points);

        // Smallest and largest are taken for each axis separately, giving the box around the
        // points. Across it must stay within 0 to 1, and upward it may reach 1 - 0.18 = 0.82.
        var (low, high) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        Assert.True(
            low.X >= 0 && high.X <= 1 && high.Y <= Top,
            $"{prop.Name} {where} spans x {low.X:0.000}..{high.X:0.000}, up to y {high.Y:0.000}"
        );
    }

    /// <summary>Plays the level up to the stage, and waits for the camera to settle on it.</summary>
    private T Reach<T>(string level, Func<T, bool>? until = null)
        where T : BaseStage
    {
        _bot = new(_host, _host.StartGameAt(level));
        // A missing condition counts as met. A given one is asked only while the current stage is
        // a T.
        _bot.PlayUntil(() => _bot.Stage is T stage && (until?.Invoke(stage) ?? true));
        _host.Run(2);
        // The game runs on during the two seconds above, so the cast throws if the stage has given
        // way to one of another type by then.
        return (T)_bot.Stage!;
    }
}
