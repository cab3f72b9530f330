using Frostwhirl.Engine.Rendering;
using Frostwhirl.Testing.Bots;
using Game.Blender;
using Game.FruitsStage;
using Game.Levels;
using Game.Stages;
using Game.Topping;
using Game.Zones;
using SliceStage = Game.FruitsStage.SliceStage;

namespace Frostwhirl.Tests.Game.Gameplay;

/// <summary>The tools held out to the ends of their reach, seen through the stage's camera in the real game.</summary>
[Trait("Speed", "Slow")]
public sealed class FramingTests : IDisposable
{
    /// <summary>The stage bar and the order picture take the top of the screen, in viewport units.</summary>
    private const float Top = 1 - 0.18f;

    private readonly HeadlessHost _host = new();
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
        var height = stage.BagTarget.Position.Y - guide.Transform.Position.Y;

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
        var zone = Assert.IsType<CircleBoundsArea>(bag.Zone);

        for (var step = 0; step < 16; step++)
        {
            var (sin, cos) = float.SinCosPi(step / 8f);
            bag.Transform.Position = zone.Transform.Position + new Vector3(sin, 0, cos) * zone.Radius;
            AssertInFrame(bag.Object, $"at {step * 22.5f}°");
        }
    }

    [Theory]
    [InlineData("Smoothie1")]
    [InlineData("Smoothie2")]
    public void The_blender_jug_stays_under_the_bar_while_fruit_is_chosen_and_chopped(string level)
    {
        var choice = Reach<ChooseFruitStage>(level);
        var jug = Jug();
        AssertInFrame(jug, choice.GetType().Name);

        _bot.PlayUntil(() => _bot.Stage is SliceStage);
        _host.Run(2);
        AssertInFrame(jug, nameof(SliceStage));
    }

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
        Assert.NotEmpty(points);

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
        _bot.PlayUntil(() => _bot.Stage is T stage && (until?.Invoke(stage) ?? true));
        _host.Run(2);
        return (T)_bot.Stage!;
    }
}
