using Frostwhirl.Engine.Ui;

namespace UI.Windows.Ingredients;

/// <summary>One cell of the ingredients window.</summary>
/// <param name="CurrentUnlockedItem">It is the next to open.</param>
public readonly record struct IngredientWindowData(
    Sprite Icon,
    bool IsOpened,
    bool CurrentUnlockedItem = false,
    int LevelToUnlock = 0
);

/// <param name="FooterTitle">A term.</param>
/// <param name="PagesData">The cells of each page.</param>
public readonly record struct IngredientTabData(
    Sprite? TabIcon,
    string FooterTitle,
    IngredientWindowData[][] PagesData
);
