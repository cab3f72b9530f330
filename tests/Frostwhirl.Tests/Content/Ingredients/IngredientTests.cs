/*
 * Checks the ingredient content against the rules that the game relies on: how items unlock and
 * are priced, how distinct their colours are, and how fruits and decorations behave as meshes and
 * bodies. The data tests read the shop catalogue and loaded configs. The fruit tests cut meshes or
 * drop them in a physics scene, and the decoration test plays its animation. ItemsOf and
 * AssertClosed serve several of these checks.
 */
using Frostwhirl.Content.Catalogue;
using Frostwhirl.Content.Ingredients;
using Frostwhirl.Engine.Animation;
using Frostwhirl.Engine.Physics;
using Frostwhirl.Engine.Rendering;
using Frostwhirl.Engine.Slicing;
using Game.Ingredients;
using Game.Milk;
using Shop.Data;

namespace Frostwhirl.Tests.Content.Ingredients;

public class IngredientTests
{
    [Fact]
    public void ThreeOfEachKindAreOpenAndEveryOtherOpensInExactlyOneWay()
    {
        using var host = new HeadlessHost();
        var kinds = ShopCatalogue.Config.TasteItems;
        var unlocks = Assets.Load<UnlockIngredientsConfig>(UnlockIngredientsConfig.ResourcePath);
        var tuning = Assets
            .Load<IngredientsRemoteConfig>(IngredientsRemoteConfig.ResourcePath)
            .InitAndClone<IngredientsRemoteConfig>();

        Assert.All(kinds, kind => Assert.Equal(3, kind.ItemsData.Count(item => item.IsDefault)));
        // Both sides are sorted and compared as lists, not sets, so an item with no way to open
        // fails, and so does one listed twice.
        Assert.Equal(
            kinds.SelectMany(kind => kind.ItemsData).Where(item => !item.IsDefault).Select(item => item.ID).Order(),
            unlocks.UnlockByGameData.SelectMany(way => way.GetShopItems()).Select(item => item.ID).Order()
        );

        // Two items on one level would leave the second closed for good, and one with no price would be free.
        Assert.Equal(unlocks.GetData<UnlockByGameData>()!.UnlockSequence.Length, tuning.UnlockLevels.Length);
        // Pairs each level with the one before it, starting from 0: levels 2, 4, 5 give gaps 2, 2,
        // 1. A gap of at least 1 keeps the levels strictly rising.
        Assert.All(
            tuning.UnlockLevels.Zip([0, .. tuning.UnlockLevels], (a, b) => a - b),
            gap => Assert.InRange(gap, 1, 3)
        );
        // Places count from 1 in the price keys, so a sequence of three needs prices for places 1,
        // 2 and 3.
        foreach (var (key, sequence) in unlocks.GetData<UnlockByOfferData>()!.IngredientOfferSequence)
            for (var place = 1; place <= sequence.Count; place++)
                Assert.True(tuning.StoredPrices[key + place] > 0);
    }

    [Theory]
    [InlineData(InventoryIds.Milks)]
    [InlineData(IngredientInventories.ToppingsId)]
    [InlineData(IngredientInventories.YogurtsId)]
    [InlineData(IngredientInventories.FruitsId)]
    public void FlavoursCanBeToldApartByTheColourTheyGiveADessert(string inventoryId)
    {
        using var host = new HeadlessHost();
        var juices = Assets.Load<ColorsConfig>(ColorsConfig.ResourcePath);
        // Milks and toppings carry their colour in their material; the other kinds are looked up
        // by item ID.
        var colors = ItemsOf(inventoryId)
            .Select(item =>
                item switch
                {
                    MilkItemData milk => milk.MaterialSettings.FrontColor,
                    ToppingItemData topping => topping.MaterialSettings.FrontColor,
                    _ => juices.GetColor(item.ID),
                }
            )
            .ToList();

        Assert.DoesNotContain(juices.DefaultColor, colors);
        // Compares each pair once. Colours with channels from 0 to 1 are at most about 1.73 apart,
        // so only the lower limit of 0.16 decides.
        foreach (var (i, color) in colors.Index())
            Assert.All(colors.Skip(i + 1), other => Assert.InRange(Vector3.Distance(color.Rgb, other.Rgb), 0.16f, 2));
    }

    [Fact]
    public void EveryFruitIsSmallAndClosedAndSoAreItsHalvesWhoseFacesSpanTheInside() =>
        Assert.All(
            Fruits.All,
            fruit =>
            {
                var whole = fruit.Whole.Mesh;
                var (front, back) = MeshSlicer.Cut(whole, new(0.1f, 0, 0), new(1, 0, 0.2f), fruit.Face)!.Value;
                var cap = front.GetSubMesh(fruit.Face.SubMesh);
                // Takes every index from the start of the cap to the end, which relies on the cap
                // being the last submesh. Doubling the distance from the UV centre makes 1 the
                // edge of the face picture: a vertex at (1, 0.5) gives 1.
                var rim = front.Indices.Skip(cap.FirstIndex).Select(i => 2 * Vector2.Distance(front.Uv[i], new(0.5f)));

                Assert.InRange(whole.Indices.Length / 3, 1, 1500);
                Assert.Single(fruit.Whole.Materials);
                Assert.All([whole, front, back], AssertClosed);
                Assert.InRange(rim.Average(), 0.8f, 1.001f);
            }
        );

    [Fact]
    public void EveryFruitStaysWhereItIsDropped()
    {
        using var host = new HeadlessHost();
        new SceneObject("Board").Add(new BoxCollider { Size = new(40, 1, 10), Center = new(0, -0.5f, 0) });
        // The board's top lies at height 0 and reaches from -20 to 20 along X. Fruits start 3
        // apart from -12, so an eleventh would still land on it, at 18.
        var dropped = Fruits.All.Select((fruit, i) => Drop(fruit, new(3 * i - 12, 1.2f, 0))).ToList();

        host.Run(2.5f);

        // Only the horizontal drift is measured, as the height changes with the fall.
        Assert.All(dropped, fruit => Assert.InRange(Vector2.Distance(fruit.From.XZ, fruit.Body.Position.XZ), 0, 0.3f));

        static (Vector3 From, Transform Body) Drop(Fruit fruit, Vector3 from)
        {
            var body = new SceneObject(fruit.Name);
            body.Transform.Position = from;
            body.Add(new ConvexCollider { Mesh = fruit.Whole.Mesh });
            body.Add(new PhysicsBody());
            return (from, body.Transform);
        }
    }

    [Theory]
    [InlineData("Good", 0, 1)]
    [InlineData("Medium", 10, 25)]
    [InlineData("Bad", 30, 60)]
    public void ADecorationFallsOnToTheRollsAndEndsAsCrookedAsItsResult(string trigger, float leastLean, float mostLean)
    {
        using var host = new HeadlessHost();
        var decoration = ItemsOf(IngredientInventories.DecorationsId)[0].ItemPrefab.Prefab.Spawn();
        var (animator, figure) = (decoration.Require<Animator>(), decoration.FindBelow<MeshView>()!.Transform);

        animator.Enabled = true;
        animator.SetTrigger(trigger);
        host.Step();
        // One step in, the figure must still be well above the rolls, which proves that it falls
        // rather than appearing in place.
        Assert.True(figure.Position.Y > Rolls.Top.Y + 1);

        host.Run(2);
        Assert.Equal(Rolls.Top.Y, figure.Position.Y, 0.15);
        // The lean is the angle between the figure's own up and the world's. The ranges leave gaps
        // between them, so no lean can pass for two results.
        Assert.InRange(figure.Rotation.Rotate(Vector3.Up).AngleTo(Vector3.Up), leastLean, mostLean);
    }

    private static IReadOnlyList<ShopItemData> ItemsOf(string inventoryId) =>
        ShopCatalogue.Config.GetInventoryItem(inventoryId)!.ItemsData;

    /// <summary>
    /// A mesh is closed if each triangle edge is met by another running the opposite way: a
    /// triangle a, b, c gives a-b, b-c and c-a, and a neighbour must give b-a. Edges are compared
    /// by position, not index, so vertices doubled at a seam still match, but only if their
    /// positions are exactly equal.
    /// </summary>
    private static void AssertClosed(Mesh mesh)
    {
        var edges = mesh
            .Indices.Chunk(3)
            .SelectMany(corners =>
                corners.Select((corner, i) => (mesh.Positions[corner], mesh.Positions[corners[(i + 1) % 3]]))
            )
            .ToHashSet();
        Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), edges));
    }
}
