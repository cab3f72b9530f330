using Core.Data;
using UI.Chests;
using UI.Windows.Gift;
using UI.Windows.LevelGift;

namespace UI.Windows;

/// <summary>Picks the reward window that comes next in the chain after a level.</summary>
public sealed class GiftWindowsController(
    ChestWindowModel chests,
    LevelGiftWindowModel levelGift,
    DataContainer dataContainer,
    WindowSwitcher windows
)
{
    /// <summary>Whether the ingredient offer appeared in the chain under way.</summary>
    public bool IngredientsOfferWindowShowed { get; set; }

    /// <summary>The level just played, counted from 0.</summary>
    public int CurrentLevel => dataContainer.GetData<LevelData>().CurrentLevel;

    public bool ChestWindowAvailable => chests.IsAvailable();
    public bool LevelGiftWindowAvailable => levelGift.IsAvailable();

    public void ToggleIngredientOfferShowed(bool showed) => IngredientsOfferWindowShowed = showed;

    /// <summary>At most one of the chests and the gift box; a box that has to give way stays due.</summary>
    public void NextGiftWindow()
    {
        if (ChestWindowAvailable)
            windows.SwitchTo<ChestWindowController>();
        else if (LevelGiftWindowAvailable && !IngredientsOfferWindowShowed)
            windows.SwitchTo<LevelGiftWindowController>();
        else
            windows.SwitchTo<GiftWindowController>();
    }
}
