/*
 * Passes one asset catalog to the buttons, stage, reward windows and quest window in turn, so that
 * each adds its own entries to it.
 */
using Frostwhirl.Content.Ui.InLevel;
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Content.Ui.Quests;
using Frostwhirl.Content.Ui.Rewards;

namespace Frostwhirl.Content.Ui;

/// <summary>The settings and templates of the widgets and windows.</summary>
public static class UiContent
{
    public static void Register(AssetCatalog catalog)
    {
        ButtonViews.Register(catalog);
        StageUi.Register(catalog);
        RewardWindows.Register(catalog);
        QuestWindow.Register(catalog);
    }
}
