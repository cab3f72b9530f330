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
    ShowWindowCommandProvider showWindow,
    HideWindowCommandProvider hideWindow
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
        hideWindow.Create().Execute();
        if (ChestWindowAvailable)
            showWindow.Create().Execute<ChestWindowController>();
        else if (LevelGiftWindowAvailable && !IngredientsOfferWindowShowed)
            showWindow.Create().Execute<LevelGiftWindowController>();
        else
            showWindow.Create().Execute<GiftWindowController>();
    }
}
