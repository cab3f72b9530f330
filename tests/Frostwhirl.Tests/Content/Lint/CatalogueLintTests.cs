/*
 * Pins down facts about the shop catalogue and the models that other code takes for granted, so
 * that a content edit which breaks one fails here. The first tests read the shop configuration
 * through Config and count, group or compare its items. The later ones walk Model.All: one checks
 * the mesh data of the named models, and the others pick a family by its name prefix through
 * AssertAll and measure it against Sizes. The mesh tests build real geometry and carry the Slow
 * trait.
 */
using Frostwhirl.Content.Catalogue;
using Frostwhirl.Content.Ingredients;
using Frostwhirl.Content.Modelling;
using Frostwhirl.Testing;
using Integration.Remote;
using Shop.Data;

namespace Frostwhirl.Tests.Content.Lint;

/// <summary>What the rules take for granted about the catalogue.</summary>
public class CatalogueLintTests
{
    private static ShopConfig Config => ShopCatalogue.Config;

    [Fact]
    public void IdsAreUniqueAndTheInventoriesThatTheRulesNameExist()
    {
        var inventories = Config.AllInventories.Select(inventory => inventory.InventoryId).ToList();

        Assert.Distinct(inventories);
        // Item IDs are compared across the inventories together, so a cup and a spatula may not
        // share one either.
        Assert.Distinct(Config.AllInventories.SelectMany(inventory => inventory.ItemsData, (_, item) => item.ID));
        // Reflection takes in a newly added id without a change here. The cast and the null target
        // require the public fields of InventoryIds to be static strings.
        Assert.All(typeof(InventoryIds).GetFields(), id => Assert.Contains((string)id.GetValue(null)!, inventories));
    }

    /// <summary>
    /// Single throws when an id is missing or doubled, so a row checks the presence of its
    /// inventory as well as the count. Adding or removing an item means changing the number here.
    /// </summary>
    [Theory]
    [InlineData(InventoryIds.Cups, 18)]
    [InlineData(InventoryIds.Spatulas, 18)]
    [InlineData(SkinInventories.KnifeInventoryId, 9)]
    [InlineData(InventoryIds.Milks, 9)]
    [InlineData(IngredientInventories.FruitsId, 9)]
    [InlineData(IngredientInventories.DecorationsId, 9)]
    [InlineData(IngredientInventories.ChipsId, 9)]
    [InlineData(IngredientInventories.ToppingsId, 6)]
    [InlineData(IngredientInventories.YogurtsId, 6)]
    public void EveryInventoryIsComplete(string inventoryId, int items) =>
        Assert.Equal(items, Config.AllInventories.Single(kind => kind.InventoryId == inventoryId).ItemsData.Count());

    [Fact]
    public void EveryTabHasWholePagesOneDefaultAndSomethingToEarnOnEachPage()
    {
        using var host = new HeadlessHost();

        Assert.NotEmpty(Config.InventoryItems);
        Assert.All(
            Config.InventoryItems,
            tab =>
            {
                Assert.NotEqual("", tab.HeaderName);
                Assert.NotNull(tab.InventoryIcon);
                // Assert.Single returns the one match, so this line demands exactly one default
                // item and also that it is not a social one.
                Assert.False(Assert.Single(tab.ItemsData, item => item.IsDefault).BySocial);
                Assert.All(tab.ItemsData, item => Assert.IsType<ShopIconSet>(item.ShopIcon));
                // Chunk leaves a shorter last page when the items do not divide evenly. With nine
                // to a page, 18 items make two whole pages, while 20 would leave a third page of 2
                // and fail the length check.
                Assert.All(
                    tab.ItemsData.Chunk(Config.ItemsPerPage),
                    page =>
                    {
                        Assert.Equal(Config.ItemsPerPage, page.Length);
                        // The default item and the social ones do not count as something to earn,
                        // so a page made up of just those fails.
                        Assert.Contains(page, item => !item.IsDefault && !item.BySocial);
                    }
                );
            }
        );
    }

    [Fact]
    public void EverySkinCanBeEarnedOrBoughtAndAdvertsWaitTheirTurn()
    {
        using var host = new HeadlessHost();
        var cups = Config.GetInventoryItem(InventoryIds.Cups)!.ItemsData;
        // The count is the upper end of the range below: with 18 spatulas, the numbers owned run
        // from 0 to 17. Owning the full set is not asked about.
        var spatulas = Config.GetInventoryItem(InventoryIds.Spatulas)!.ItemsData.Count;
        var steps = Assets.Load<UnlockPeelSettings>(UnlockPeelSettings.ResourcePath);
        var remote = Assets.Load<GameRemoteConfig>(GameRemoteConfig.ResourcePath).InitAndClone<GameRemoteConfig>();

        // A count of spatulas that no range covers has a step of 0, and its gift never fills.
        Assert.All(
            Enumerable.Range(0, spatulas),
            owned =>
                Assert.True(
                    steps.GetUnlockInfo(owned) is { UnlockStepFrom: > 0 } step
                        && step.UnlockStepTo >= step.UnlockStepFrom
                )
        );
        // Exactly one cup is unlocked socially, and the check after it allows no such item in any
        // other inventory.
        Assert.Single(cups, cup => cup.BySocial);
        Assert.All(
            Config.AllInventories.Where(tab => tab.InventoryId != InventoryIds.Cups),
            tab => Assert.DoesNotContain(tab.ItemsData, item => item.BySocial)
        );
        Assert.NotEmpty(remote.CupPrices);
        // These are lower bounds alone: a start level of 3 or a timeout of 89 fails, and larger
        // values pass.
        Assert.InRange(remote.InterStartLevel, 4, int.MaxValue);
        Assert.InRange(remote.InterTimeout, 90, int.MaxValue);
    }

    [Fact]
    [Trait("Speed", "Slow")]
    public void EveryModelHasItsOwnNameAndASoundMesh()
    {
        // Other tests declare throwaway models, whose names have no family.
        var models = Model.All.Where(model => model.Name.Contains('/')).ToList();

        Assert.Distinct(models.Select(model => model.Name));
        Assert.All(
            models,
            model =>
            {
                var mesh = model.Mesh;
                Assert.NotEmpty(mesh.Indices);
                // Materials are matched to sub-meshes, so the two counts have to agree.
                Assert.Equal(mesh.SubMeshCount, model.Materials.Count);
                // One NaN or infinite coordinate makes the whole length non-finite, so a single
                // test covers the three axes.
                Assert.DoesNotContain(mesh.Positions, position => !float.IsFinite(position.Length()));
                // Written as "is not" a range so that NaN is caught too: it fails both
                // comparisons. A zero normal, with length 0, is caught as well.
                Assert.DoesNotContain(mesh.Normals, normal => normal.Length() is not (> 0.99f and < 1.01f));
                Assert.DoesNotContain(mesh.Colors, color => !float.IsFinite(color.Rgba.Length()));
            }
        );
    }

    [Fact]
    [Trait("Speed", "Slow")]
    public void EveryCupStandsOnTheGroundAndHasRoomForTheRolls() =>
        AssertAll(
            "Cups/",
            cup =>
            {
                // Keeps the points near the vertical axis, 0.06 short of the floor's radius, so
                // that the wall's own points do not count.
                var overTheFloor = cup.Mesh.Positions.Where(point => point.XZ.Length() < Sizes.CupFloorRadius - 0.06f);
                Assert.Equal(0, cup.Bounds.Min.Y, 0.03);
                // The highest point over the floor has to be the floor itself, so anything that
                // stands up in the middle of the cup fails. Max throws on an empty sequence, which
                // also fails a cup with no point there.
                Assert.Equal(Sizes.CupFloorHeight, overTheFloor.Max(point => point.Y), 0.03);
            }
        );

    [Fact]
    [Trait("Speed", "Slow")]
    public void EveryToolHasItsEdgeAtItsOriginAndTheCommonLength()
    {
        // Spatulas are measured along Y and knives along X. The length is passed as a share of the
        // common one, so 1.05 passes and 1.07 does not.
        AssertAll("Spatulas/", spatula => AssertTool(spatula, spatula.Bounds.Size.Y / Sizes.SpatulaLength));
        AssertAll("Knives/", knife => AssertTool(knife, knife.Bounds.Size.X / Sizes.KnifeLength));

        static void AssertTool(Model tool, float lengthShare)
        {
            Assert.Equal(0, tool.Bounds.Min.Y, 0.04);
            Assert.Equal(1, lengthShare, 0.06);
        }
    }

    private static void AssertAll(string family, Action<Model> check)
    {
        var models = Model.All.Where(model => model.Name.StartsWith(family, StringComparison.Ordinal)).ToList();
        // Assert.All passes on an empty list, so without this line a renamed family would go
        // unchecked and still succeed.
        Assert.NotEmpty(models);
        Assert.All(models, check);
    }
}
