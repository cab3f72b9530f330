using Core.Data;
using UI.Windows.Gift;

namespace UI.Windows;

/// <summary>Picks the reward window that comes next in the chain after a level.</summary>
public sealed class GiftWindowsController(
    DataContainer dataContainer,
    ShowWindowCommandProvider showWindow,
    HideWindowCommandProvider hideWindow
)
{
    /// <summary>Whether the ingredient offer appeared in the chain under way.</summary>
    public bool IngredientsOfferWindowShowed { get; set; }

    /// <summary>The level just played, counted from 0.</summary>
    public int CurrentLevel => dataContainer.GetData<LevelData>().CurrentLevel;

    public void ToggleIngredientOfferShowed(bool showed) => IngredientsOfferWindowShowed = showed;

    public void NextGiftWindow()
    {
        hideWindow.Create().Execute();
        showWindow.Create().Execute<GiftWindowController>();
    }
}
