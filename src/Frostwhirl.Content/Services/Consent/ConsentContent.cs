/*
 * Registers the consent settings and the template of the consent root, which joins them to the two
 * consent screens. Build loads the settings by the same paths that Register gives the catalog, so
 * both must go on using the shared constants. The dialog and the privacy window are handed over as
 * templates, which leaves it to GdprRoot when to make them.
 */
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Ui;
using GDPR;

namespace Frostwhirl.Content.Services.Consent;

/// <summary>The consent root, with its screens and its settings.</summary>
public static class ConsentContent
{
    public const string LinksPath = "Settings/GdprLinksSettings";
    public const string AgesPath = "Settings/OfflineCountryLimitations";

    public static void Register(AssetCatalog catalog) =>
        catalog
            .AddSettings<GdprLinksSettings>(LinksPath)
            .AddSettings<OfflineCountryLimitations>(AgesPath)
            .Add(GdprRoot.ResourcePath, new Template("Consent", Build));

    /// <summary>A screen that keeps the pointer from the game for as long as it shows.</summary>
    private static Template Screen(string name, Action<SceneObject> build) =>
        new(name, root => build(root.Add(new Canvas { SortOrder = UiLayers.ConsentOrder, KeepsPointer = true }).Object))
        {
            // The transform fills its parent, so the backdrops and dialogs within a screen are
            // laid out against the whole area.
            MakeTransform = () => AnchoredRect.Filling(),
        };

    private static void Build(SceneObject root) =>
        root.Add(
            new GdprRoot
            {
                GdprLinksSettings = Assets.Load<GdprLinksSettings>(LinksPath),
                OfflineCountryLimitations = Assets.Load<OfflineCountryLimitations>(AgesPath),
                Canvas = root.ChildCanvas("Canvas", UiLayers.ConsentOrder),
                GdprInterfaceViewReference = Screen("Consent dialog", ConsentDialog.Build),
                PrivacySettingsWindowViewReference = Screen("Privacy window", PrivacyWindow.Build),
            }
        );
}
