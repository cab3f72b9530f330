using Frostwhirl.Content.Ingredients;
using Frostwhirl.Content.Modelling;
using Frostwhirl.Content.Ui.InLevel;
using Game.Topping;
using Game.Zones;

namespace Frostwhirl.Content.Levels;

/// <summary>Choose, chop, slide into the bowl, and drizzle with yogurt.</summary>
public static class SaladLevels
{
    /// <summary>About where the top of the heap comes to.</summary>
    private const float HeapTop = 1.1f;

    public static void Register(AssetCatalog catalog)
    {
        LevelPlan.Register(
            catalog,
            "FruitSalad1",
            plan => Lay(plan, new(Boards.ButterGingham, Boards.Maple, BoardCoins.Corners), Bowls.Daisies)
        );
        LevelPlan.Register(
            catalog,
            "FruitSalad2",
            plan => Lay(plan, new(Boards.LilacDots, Boards.Marble, BoardCoins.Ring), Bowls.Melon)
        );
    }

    private static void Lay(LevelPlan plan, BoardSetting setting, Model bowl)
    {
        var stand = BoardStages.Stand;
        plan.Dessert.Transform.LocalPosition = stand;
        plan.Dessert.AddBowl(bowl);
        BoardStages.AddTo(plan, setting, new(plan.Dessert.Transform, Bowls.Radius, Bowls.Height, Pieces: 50));

        var top = stand + Vector3.Up * HeapTop;
        var zone = plan.Root.Child("Over the bowl", top + Vector3.Up * PipingRig.Drop);
        var rig = PipingRig.Build(
            plan.Root,
            plan.Dessert,
            top,
            zone.Add(new CircleBoundsArea { Radius = Bowls.Radius - 0.2f }),
            PipingRig.DrizzlePath,
            moveSpeed: 2.8f
        );
        plan.Stage(
            new YogurtStage
            {
                InventoryId = IngredientInventories.YogurtsId,
                AnimationData = new("hint_pick_yogurt", Gestures.Pick),
                SecondaryData = new("hint_drizzle", Gestures.Circle),
                StageLength = 4,
                ToppingBag = rig.Bag,
                ToppingSpawner = rig.Spawner,
                BagTarget = rig.Target,
                BagStartPos = rig.Rest,
            },
            subject: stand + Vector3.Up * 1.15f,
            pitch: 40,
            distance: 11.8f
        );
    }
}
