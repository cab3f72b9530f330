using Audio;
using Core.Providers;
using Game.Tutorial;
using Shop.Data;
using UI.Pendulum;

namespace Game.Stages;

/// <summary>
/// A choice whose confirmation stops the pendulum and leaves nothing more to do. A right pick scores as well as it was
/// timed and a wrong one badly, but what is then seen follows the timing alone.
/// </summary>
public abstract class TimedChoiceStage : ChoosePendulumStage
{
    /// <summary>Puts the item on the dessert, and ends the stage when it is there.</summary>
    protected abstract void Apply(IShopItem item, PendulumResult timing);

    protected override void OnSelectionFinished()
    {
        AudioController.PlaySound(SoundType.UIClick);
        base.OnSelectionFinished();
    }

    protected override bool FinishSelection()
    {
        if (!base.FinishSelection())
            return false;

        DismissHint();
        PendulumController.Stop();
        Result = StageResult();
        Apply(ShopDataProvider.GetShopItem(InventoryId, LastSelectedItem)!, PendulumController.GetResult());
        return true;
    }

    protected override PendulumResult StageResult() =>
        base.StageResult() == PendulumResult.Good ? PendulumController.GetResult() : PendulumResult.Bad;
}
