/*
 * Fills a wall with copies of the opened, non-default items of one shop inventory. Show hangs them
 * at once, while Upgrade hangs them after a delay and lets them grow one after another. Both paths
 * share the list of hung copies, and RemovePeels must empty it before CreatePeels fills it.
 */
using Core.Providers;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Tweens;
using Shop.Data;

namespace Game.Kitchen;

/// <summary>An upgrade that hangs the player's spatulas on the wall.</summary>
public sealed class PeelUpgradeView : BaseUpgradeView
{
    private const int MostItems = 10;
    private const float PopDelay = 0.5f;
    private const float PopInterval = 0.1f;
    private const float PopDuration = 0.2f;

    private readonly List<SceneObject> _peels = [];

    public required Transform PeelParent { get; init; }
    public string InventoryId { get; init; } = InventoryIds.Spatulas;
    public Vector3 StartPoint { get; init; } = new(-0.5f, 40, -2.4f);
    public Vector3 Offset { get; init; }

    [Inject]
    private ShopDataProvider UnlockSkinsService { get; set; } = null!;

    public override void Show()
    {
        base.Show();
        RemovePeels();
        CreatePeels();
    }

    public override void Hide()
    {
        base.Hide();
        RemovePeels();
    }

    public override void Upgrade()
    {
        base.Upgrade();
        // The base upgrade has just called Show, which hung the copies at full size; they are
        // taken down so that they can pop in later.
        RemovePeels();
        Tween.After(PopDelay, PopPeelsIn, this);
    }

    private void PopPeelsIn()
    {
        CreatePeels();
        foreach (var (index, peel) in _peels.Index())
        {
            peel.Transform.LocalScale = Vector3.Zero;
            // The third copy has index 2 and so waits 0.1 * 2 = 0.2 seconds.
            peel.Transform.ScaleTo(1, PopDuration).Delayed(PopInterval * index).OwnedBy(this);
        }
    }

    private void CreatePeels()
    {
        // The limit is applied before the filter, so a default item among the first ten still
        // takes up one of the places.
        foreach (
            var item in UnlockSkinsService.GetOpenedItems(InventoryId).Take(MostItems).Where(item => !item.IsDefault)
        )
        {
            var peel = item.ItemPrefab.GetPrefab(PrefabType.Kitchen).Spawn(PeelParent);
            // The count before the add is this copy's own index: the first hangs at StartPoint,
            // the fourth at StartPoint + Offset * 3.
            peel.Transform.LocalPosition = StartPoint + Offset * _peels.Count;
            _peels.Add(peel);
        }
    }

    // Those still to come are called off too, or they would be hung twice.
    private void RemovePeels()
    {
        Tween.KillAll(this);
        _peels.ForEach(peel => peel.Destroy());
        _peels.Clear();
    }
}
