/*
 * Binds the quest module's services, counters, row pools, windows and currency mappers, and adds
 * its two kinds of saved data to the save container. InstallBindings first finds the holder for
 * idle rows and passes it to the achievement and daily parts, which both build their pools through
 * InstallRows. Currency mappers and the types that both halves share follow in steps of their own.
 */
using CorvaneCommon.Quest.Scripts.Commads;
using CorvaneCommon.Quest.Scripts.Currency;
using CorvaneCommon.Quest.Scripts.Data;
using CorvaneCommon.Quest.Scripts.EventsLogger;
using CorvaneCommon.Quest.Scripts.Progress;
using CorvaneCommon.Quest.Scripts.Providers;
using CorvaneCommon.Quest.Scripts.Services;
using CorvaneCommon.Quest.Scripts.Ui;
using CorvaneCommon.Quest.Scripts.Ui.Common;
using Frostwhirl.Engine.Injection;
using DataContainer = Core.Data.DataContainer;

namespace CorvaneCommon.Quest.Scripts;

/// <summary>
/// Needs the save container, the profile and the <see cref="QuestSettingsInstaller"/>; the two windows and the toast
/// in the scene; and the templates of the two kinds of row. The module never saves.
/// </summary>
public sealed class QuestModuleInstaller : IInstaller
{
    /// <summary>
    /// These constants are the paths given to Assets.Load, so a template that is renamed needs its
    /// constant changed too.
    /// </summary>
    public const string AchievementItemPath = "AchievementItem";
    public const string DailyItemPath = "DailyItem";

    private const int AchievementRowsInAdvance = 15;
    private const int DailyRowsInAdvance = 10;

    public void InstallBindings(Container container)
    {
        // Both pools get this one child as the parent of their idle rows, so the container's home
        // object needs a child of exactly this name.
        var idleRows = container.Home.Object.Child("ObjectPool").Transform;
        InstallAchievements(container, idleRows);
        InstallDailyQuests(container, idleRows);
        InstallCurrency(container);
        InstallCommon(container);
    }

    private static void InstallAchievements(Container container, Transform idleRows)
    {
        container.Single<AchievementDataProvider>();
        container.Single<IAchievementsService, AchievementsService>();
        // A counter keeps no progress of its own: that is in the single data provider, and the
        // toasts are in the single ShowNotificationCommand, so separate counters still work on the
        // same state.
        container.PerUse<AchievementProgressCounter>();
        InstallRows<AchievementItemMemoryPool>(container, AchievementItemPath, idleRows, AchievementRowsInAdvance);
        container.Single<AchievementsWindow>().FromScene();
        // IClaimCommand is bound a second time for the daily rows, so each binding is limited to
        // its own row type. Without that limit the two would compete for one interface.
        container.Single<IClaimCommand, ClaimAchievementRewardCommand>().OnlyFor<AchievementItem>();
    }

    private static void InstallDailyQuests(Container container, Transform idleRows)
    {
        container.Single<DailyQuestsDataProvider>();
        container.Single<IDailyQuestService, DailyQuestService>();
        container.PerUse<DailyQuestProgressCounter>();
        container.PerUse<DailyTaskDataProvider>();
        InstallRows<DailyQuestItemMemoryPool>(container, DailyItemPath, idleRows, DailyRowsInAdvance);
        container.Single<IClaimCommand, ClaimDailyQuestRewardCommand>().OnlyFor<DailyQuestItem>();
        container.Single<IClaimExtraRewardCommand, ClaimExtraRewardCommand>().OnlyFor<DailyQuestWindow>();
        container.Single<DailyQuestWindow>().FromScene();
    }

    /// <summary>
    /// Loads the template while the bindings are being made, not when a window first opens, and
    /// hands it to the pool along with the idle parent and the settings.
    /// </summary>
    private static void InstallRows<TPool>(Container container, string path, Transform idleRows, int inAdvance)
        where TPool : class =>
        container.Single<TPool>().WithArguments(Assets.Load<Template>(path), idleRows, new PoolSettings(inAdvance));

    private static void InstallCurrency(Container container)
    {
        container.Single<CurrencyContentMapper>();
        container.Single<CurrencyMappersContainer>();
        container.Single<GoldCurrencyMapper>();
        container.Single<KeysCurrencyMapper>();
    }

    private static void InstallCommon(Container container)
    {
        // The class name is qualified because, inside this namespace, EventsLogger alone means the
        // child namespace.
        container.Single<IEventsLogger, EventsLogger.EventsLogger>();
        container.Single<EngineEventsBroadcaster>().WithInterfaces();
        container.Single<ShowNotificationCommand>();
        container.Single<QuestNotificationView>().FromScene();
        // Unlike the bindings above, this resolves at once, so the save container must already be
        // bound when the installer runs.
        container
            .Resolve<DataContainer>()
            .RegisterSaveable(new AchievementsData())
            .RegisterSaveable(new DailyQuestData());
    }
}
