using Frostwhirl.Content.Modelling;
using Game.PickUps;
using static Frostwhirl.Content.Modelling.Shapes;

namespace Frostwhirl.Content.Levels;

/// <summary>Pour, spread, squeeze and cut. The levels differ in the path to pipe, the dish, the board and the coins.</summary>
public static class CookieLevels
{
    /// <summary>Clear of the sheet, and in the way of the nozzle.</summary>
    private const float PickUpHeight = FreezingPlate.Top + 0.42f;
    private const int PathPoints = 120;

    /// <summary>Far enough apart that a row's coins, seen from the pouring's low camera, stand clear of the next row's.</summary>
    private const float RowSpacing = 0.85f;

    public static void Register(AssetCatalog catalog)
    {
        LevelPlan.Register(catalog, "Cookies1", LayWaves);
        LevelPlan.Register(catalog, "Cookies2", LayWhirl);
    }

    private static void LayWaves(LevelPlan plan)
    {
        foreach (var bend in new[] { 0.2f, 0.4f, 0.6f, 0.8f })
            plan.PickUps.AddCoin(Waves(bend) with { Y = PickUpHeight });
        Lay(plan, Waves, CookieDish.Plate, CuttingBoards.Lilac);
    }

    private static void LayWhirl(LevelPlan plan)
    {
        for (var i = -1; i <= 1; i++)
        for (var side = -1; side <= 1; side += 2)
            plan.PickUps.AddCoin(
                new(side * 0.95f, PickUpHeight, i * RowSpacing),
                new PingPongBehaviour
                {
                    Amplitude = 0.25f,
                    Frequency = 0.4f,
                    Offset = side * 0.6f,
                }
            );
        Lay(plan, Whirl, CookieDish.Tray, CuttingBoards.Candy);
    }

    private static void Lay(LevelPlan plan, Func<float, Vector3> path, CookieDish dish, Model board)
    {
        plan.ServedIn = dish.Look;
        // Near enough the middle to keep clear of every coin's path.
        plan.PickUps.AddKey(new(0, PickUpHeight, 0), spawnRadius: 0.25f);
        MilkStages.AddTo(plan);

        // The roll is made by one stage and cut by the next.
        var roll = plan.Root.Child("Roll", PipingStage.RollPlace);
        PipingStage.AddTo(
            plan,
            [.. Enumerable.Range(0, PathPoints + 1).Select(i => path((float)i / PathPoints))],
            roll,
            dish.Places.Count
        );
        CuttingStage.AddTo(plan, roll, dish, board);
    }

    /// <summary>Five rows joined by round bends, from the near left.</summary>
    private static Vector3 Waves(float t)
    {
        const int rows = 5;
        var swing = t * rows;
        return new(-1.05f * float.CosPi(swing), 0, ((swing + float.SinPi(2 * swing) / 7) / rows - 0.5f) * 2.05f);
    }

    /// <summary>A spiral, from the middle outwards.</summary>
    private static Vector3 Whirl(float t)
    {
        var along = MathF.Sqrt(float.Lerp(0.02f, 1, t));
        return Polar(0.1f + along * 3.1f, 1.05f * along) * new Vector3(1.08f, 1, 1);
    }
}
