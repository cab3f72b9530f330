/*
 * Checks that no spatula or knife in the shop preview dips below the top of its stand while it
 * moves. The test puts each item of one inventory on show in turn, runs the host and keeps the
 * lowest vertex height that Lowest finds. Faults are gathered rather than asserted at once, so one
 * run names every item that sinks.
 */
using Frostwhirl.Content.Catalogue;
using Frostwhirl.Engine.Rendering;
using Shop.Data;
using UI.Windows.Shop;

namespace Frostwhirl.Tests.Content.Catalogue;

public sealed class ShopStandTests : IDisposable
{
    // The cake stand's top rises to its rim, this high over its middle.
    private const float Rim = 0.04f;

    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(InventoryIds.Spatulas)]
    [InlineData(SkinInventories.KnifeInventoryId)]
    public void Every_tool_stays_over_the_cake_stand_all_through_its_spring_and_sway(string inventory)
    {
        var preview = _host.StartGame().Get<ShopPreview>();
        var top = preview.Transform.Position.Y + Rim;
        var items = ShopCatalogue.Config.InventoryItems.Single(one => one.InventoryId == inventory).ItemsData;
        var faults = new List<string>();

        preview.Show();
        preview.ShowPreview(inventory);
        foreach (var item in items)
        {
            preview.UpdatePreview(inventory, item.ItemPrefab.Prefab);
            var lowest = float.MaxValue;
            // Each item is watched for 5 s in 100 samples, 3 frames of 1/60 s apart.
            for (var step = 0; step < 5 * 60; step += 3)
            {
                _host.Run(3 / 60f);
                lowest = Math.Min(lowest, Lowest(preview.StandOf(inventory).SkinParent));
            }
            if (lowest < top)
                faults.Add($"{item.ID} sinks to {lowest - top:0.00} under the top");
        }

        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }

    /// <summary>
    /// Measures vertices in world space, so the pose of the moment counts. Hidden meshes are left
    /// out, and Min throws if no visible vertex remains.
    /// </summary>
    private static float Lowest(Transform skin) =>
        skin
            .Object.AllBelow<MeshView>()
            .Where(view => view.IsRunning)
            .SelectMany(view => view.Mesh.Positions.Select(point => view.Transform.PointToWorld(point).Y))
            .Min();
}
