/*
 * Registers two fruit salad levels that share one layout and differ in cloth, board, pick-up
 * pattern and bowl. Lay stands the dessert on the board stages' spot and gives it the bowl, then
 * has BoardStages add its stages with that bowl as the target. After them it builds a piping rig
 * over the bowl and adds the yogurt stage, which uses the rig's bag, spawner, target and rest.
 */
using Frostwhirl.Content.Ingredients;
using Frostwhirl.Content.Modelling;
using Frostwhirl.Content.Ui.InLevel;
using Game.Topping;
using Game.Zones;

namespace Frostwhirl.Content.Levels;

/// <summary>Choose, chop, slide into the bowl, and drizzle with yogurt.</summary>
public static class SaladLevels
{
    /// <summary>Clear of the highest heap.</summary>
    private const float NozzleHeight = 1.62f;

    public static void Register(AssetCatalog catalog)
    {
        LevelPlan.Register(
            catalog,
            "FruitSalad1",
            plan => Lay(plan, new(Boards.LilacGingham, Boards.Maple, BoardPickUps.Corners), Bowls.Daisies)
        );
        LevelPlan.Register(
            catalog,
            "FruitSalad2",
            plan => Lay(plan, new(Boards.BlushDots, Boards.Marble, BoardPickUps.Ring), Bowls.Melon)
        );
    }

    private static void Lay(LevelPlan plan, BoardSetting setting, Model bowl)
    {
        var stand = BoardStages.Stand;
        // Moved before the calls below, because the board stages receive this transform as the
        // place to fill, and the nozzle is worked out from the same stand.
        plan.Dessert.Transform.LocalPosition = stand;
        plan.Dessert.AddBowl(bowl);
        plan.ServedIn = Bowls.Look(bowl);
        BoardStages.AddTo(plan, setting, new(plan.Dessert.Transform, Bowls.Radius, Bowls.Height, Pieces: 50));

        // The rig hangs PipingRig.Drop below this point, while the zone that bounds the movement
        // is centred on it. The zone's radius is 0.12 less than the bowl's, which keeps the
        // drizzle inside the rim.
        var nozzle = stand + Vector3.Up * NozzleHeight;
        var zone = plan.Root.Child("Over the bowl", nozzle);
        var rig = PipingRig.Build(
            plan.Root,
            plan.Dessert,
            nozzle + Vector3.Down * PipingRig.Drop,
            zone.Add(new CircleBoundsArea { Radius = Bowls.Radius - 0.12f }),
            Piping.Drizzle
        );
        plan.Stage(
            new YogurtStage
            {
                InventoryId = IngredientInventories.YogurtsId,
                AnimationData = new("hint_pick_yogurt", Gestures.Pick),
                SecondaryData = new("hint_drizzle", Gestures.ConfirmAndDrag),
                StageLength = 4,
                ToppingBag = rig.Bag,
                ToppingSpawner = rig.Spawner,
                BagTarget = rig.Target,
                BagStartPos = rig.Rest,
            },
            // Room above for the tube's cap when the nozzle is at the far rim, and below for the choice panel and its hint.
            subject: stand + new Vector3(0, 0.8f, 0.3f),
            pitch: 40,
            distance: 14
        );
    }
}
