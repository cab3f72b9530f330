/*
 * Creates the consent model and controller as the component starts, then waits for the decision
 * and spawns the dialog only if it is needed. The privacy window is built separately, on the first
 * request for it. Both work on the same model, so a choice saved in the window reaches the
 * controller's subscribers through the model's events.
 */
using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Ui;
using Integration.Ads;

namespace GDPR;

/// <summary>Runs the consent check at the start, and owns the consent dialog and the privacy window.</summary>
public sealed class GdprRoot : Component, IAsyncProcessor
{
    public const string ResourcePath = "GdprRoot";

    private readonly GdprModel _gdprModel = new(new PreferencesDataStorage());
    /// <summary>
    /// Null until OnStart, which is also what GdprInstance then returns.
    /// </summary>
    private GdprController? _gdprController;
    private PrivacySettingsWindowController? _privacySettingsWindowController;

    /// <summary>The run's consent controller; null until the root has started.</summary>
    public static GdprController? GdprInstance => World.Current.Find<GdprRoot>()?._gdprController;

    public required GdprLinksSettings GdprLinksSettings { get; init; }
    public required OfflineCountryLimitations OfflineCountryLimitations { get; init; }
    public required Canvas Canvas { get; init; }
    public required Template GdprInterfaceViewReference { get; init; }
    public required Template PrivacySettingsWindowViewReference { get; init; }

    public bool DialogShown => _gdprModel.DialogShown;
    public bool AcceptPrivacyPolicy => _gdprModel.AcceptPrivacyPolicy;

    [Inject]
    private Container Container { get; set; } = null!;

    [Inject]
    private AdsService AdsService { get; set; } = null!;

    public void ShowPrivacySettings()
    {
        // The window is spawned and wired once and then reused, since a second Initialize would
        // attach its button handlers twice.
        if (_privacySettingsWindowController is null)
        {
            var view = Container.Spawn<PrivacySettingsWindowView>(PrivacySettingsWindowViewReference, Canvas.Transform);
            _privacySettingsWindowController = new(_gdprModel, GdprLinksSettings, view);
            _privacySettingsWindowController.Initialize();
        }
        _privacySettingsWindowController.Show();
    }

    /// <summary>
    /// Lets WebRequestTask, which is handed this component, run its routines here.
    /// </summary>
    public Routine StartAsync(IEnumerable<Rest> routine) => StartRoutine(routine);

    protected override void OnStart()
    {
        _gdprController = new GdprController(_gdprModel, new WebRequestTask(this), GdprLinksSettings);
        _gdprController.Initialize();
        // Provided only after Initialize, so code that finds the root through the world meets a
        // connected controller.
        World.Provide(this);
        CheckConsent(_gdprController).Forget();
    }

    private async Task CheckConsent(GdprController controller)
    {
        if (!await controller.GetGdprState())
            return;

        var view = Container.Spawn<GdprInterfaceView>(GdprInterfaceViewReference, Canvas.Transform);
        // MinAge was filled from the server answer before the await above ended, and is passed on
        // as a word.
        new GdprInterfaceController(view, controller, GdprLinksSettings, AdsService).Initialize(
            OfflineCountryLimitations.GetWordFromAge(_gdprModel.MinAge)
        );
        // The banner stays hidden until the dialog's confirm handler tries to show it again.
        AdsService.HideBanner();
    }
}
