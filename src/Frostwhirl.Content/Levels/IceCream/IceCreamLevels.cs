using Frostwhirl.Content.Ingredients;
using Frostwhirl.Content.Ui.InLevel;
using Game.PickUps;
using Game.Stages;

namespace Frostwhirl.Content.Levels;

/// <summary>Pour, spread, roll, decorate and sprinkle. The levels differ in their number of rolls and in their coins.</summary>
public static class IceCreamLevels
{
    /// <summary>Clear of the milk, and within the spatula's reach.</summary>
    private const float PickUpHeight = FreezingPlate.Top + 0.38f;

    public static void Register(AssetCatalog catalog)
    {
        LevelPlan.Register(catalog, "IceCream1", plan => Lay(plan, rolls: 5, InTheCorners));
        LevelPlan.Register(catalog, "IceCream2", plan => Lay(plan, rolls: 4, InARing));
        LevelPlan.Register(catalog, "IceCream3", plan => Lay(plan, rolls: 6, Sliding));
    }

    /// <param name="addPickUps">Sets out the coins, and the key clear of every coin's path.</param>
    private static void Lay(LevelPlan plan, int rolls, Action<SceneObject> addPickUps)
    {
        addPickUps(plan.PickUps);

        var stand = plan.Root.Child("Finishing place", new(0, FreezingPlate.Top, 1.75f)).Transform;
        MilkStages.AddTo(plan);
        var cup = RollingStage.AddTo(plan, rolls, stand);
        plan.Stage(
            new DecorationStage
            {
                InventoryId = IngredientInventories.DecorationsId,
                AnimationData = new("hint_pick_decoration", Gestures.Pick),
                SecondaryData = new("hint_drop_decoration", Gestures.Confirm),
                Cup = cup,
            },
            subject: stand.Position + Vector3.Up * 0.3f,
            pitch: 35,
            distance: 12.8f
        );
        plan.Stage(
            new SprinklingStage
            {
                InventoryId = IngredientInventories.ChipsId,
                AnimationData = new("hint_pick_chips", Gestures.Pick),
                SecondaryData = new("hint_sprinkle", Gestures.Confirm),
                Parent = plan.Dessert.Transform,
                SprinklingSpawnPoint = plan
                    .Dessert.Child("Sprinkler", Vector3.Up * 2.6f)
                    .Add(
                        new SprinklingSpawnPoint
                        {
                            SpawnDatas =
                            [
                                new(PendulumResult.Good, 0.42f, 0.64f),
                                new(PendulumResult.Medium, 0.65f, 0.95f),
                                new(PendulumResult.Bad, 1, 1.2f),
                            ],
                        }
                    ),
                AnimationRoot = plan.Dessert.Transform,
                StartPoint = stand,
                MoveDuration = 1,
            },
            subject: stand.Position + Vector3.Up * 0.9f,
            pitch: 42,
            distance: 12.5f
        );
    }

    private static void InTheCorners(SceneObject holder)
    {
        foreach (var (x, z) in new[] { (-1.05f, -1f), (1.05f, -1), (1.05f, 0.55f), (-1.05f, 0.55f) })
            holder.AddCoin(new(x, PickUpHeight, z));
        holder.AddKey(new(0, PickUpHeight, -0.2f), spawnRadius: 0.5f);
    }

    private static void InARing(SceneObject holder)
    {
        holder.AddCoinRing(new(0, PickUpHeight, -0.1f), count: 5, radius: 1.25f, speed: 4);
        // The key stands tall from the camera's low pitch, and keeps to the middle to stay clear of the far coins.
        holder.AddKey(new(0, PickUpHeight, -0.1f), spawnRadius: 0.1f);
    }

    /// <summary>
    /// The lanes leave no room between them, so the key waits beyond their near ends, still over the milk. The middle
    /// lanes, which it stands in front of, stop short of it.
    /// </summary>
    private static void Sliding(SceneObject holder)
    {
        for (var i = 0; i < 4; i++)
        {
            var inner = i is 1 or 2;
            holder.AddCoin(
                new(-1.14f + i * 0.76f, PickUpHeight, inner ? 0.15f : -0.1f),
                new PingPongBehaviour
                {
                    Amplitude = inner ? 0.45f : 0.7f,
                    Frequency = 0.8f,
                    Offset = i * 0.7f,
                }
            );
        }
        holder.AddKey(new(0, PickUpHeight, -1.5f), spawnRadius: 0.1f);
    }
}
