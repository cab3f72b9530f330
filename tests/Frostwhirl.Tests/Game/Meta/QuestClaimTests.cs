/*
 * Follows quest rewards from the moment a quest is finished to the coins or cup in the player's
 * hands. A reward can be claimed from the toast or from the quest window, and the full set also
 * earns an extra reward. Most tests finish quests with FinishQuest, tap twice or at awkward
 * moments, and then check that the reward was paid exactly once. The quest's GettingReward flag,
 * the coins and the saved DailyQuestData are the evidence; one test closes and restarts the game,
 * and the last lets a bot find all three ways by itself.
 */
using Core.Data;
using Core.Providers;
using Core.Utilities;
using DailyQuests;
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Ui;
using Frostwhirl.Testing.Bots;
using Shop.Data;
using UI.ChooseIngredient;
using UI.Notifications;
using UI.Windows.DailyQuest;
using UI.Windows.MainScreen;

namespace Frostwhirl.Tests.Game.Meta;

public class QuestClaimTests
{
    [Fact]
    public void Toasts_take_turns_and_a_quest_is_paid_once_from_its_toast()
    {
        using var host = new HeadlessHost();
        var game = host.StartWithQuests();
        var (toast, news) = (game.Get<QuestNotificationView>(), game.Get<IngredientNotificationView>());

        var ignored = game.FinishQuest(0);
        // Put between the two quests, so the three toasts must appear in the order they were asked
        // for, whatever their kind.
        game.Get<ShowNotificationCommand>().ShowNotification(new IngredientData("", null, InOrder: false));
        var claimed = game.FinishQuest(1);
        // At 3.4 seconds the first toast is still up, and 0.2 later the ingredient's has replaced
        // it; the two are never seen together at either point.
        host.Run(3.4f);
        Assert.Equal((true, false), (toast.IsRunning, news.IsRunning));
        host.Run(0.2f);
        Assert.Equal((false, true), (toast.IsRunning, news.IsRunning));

        TapTwice(host, toast.TargetButton);
        host.Run(2);
        Assert.Equal((false, true), (ignored.GettingReward, claimed.GettingReward));
        // Only the tapped quest is paid, and only once; the ignored one adds nothing.
        Assert.Equal(claimed.Reward, game.Coins);
        // A further claim made directly at the provider is refused as well, so the protection does
        // not lie in the button alone.
        Assert.False(
            game.Get<DailyQuestDataProvider>().ClaimReward(game.Get<DailyQuestWindowModel>().GetData().QuestItems[1])
        );
    }

    /// <summary>
    /// Times count in seconds from when the button can be used. The press comes just before or just
    /// after the toast begins to leave, and the release up to 4 seconds in.
    /// </summary>
    [Theory]
    [InlineData(1.45f, 1.55f)]
    [InlineData(1.45f, 4)]
    [InlineData(1.55f, 1.6f)]
    public void A_click_on_the_toast_as_its_stay_runs_out_or_as_it_leaves_still_claims(
        float pressAfter,
        float releaseAfter
    )
    {
        using var host = new HeadlessHost();
        var game = host.StartWithQuests();
        var toast = game.Get<QuestNotificationView>();
        var quest = game.FinishQuest(0);
        host.RunUntil(() => toast.TargetButton.CanBeUsed);

        host.Run(pressAfter);
        // Fixed at the moment of the press, so the release comes at the same point even if the
        // toast has moved away.
        var claim = toast.TargetButton.Transform.ScreenCentre;
        host.Pointer.Press(claim);
        host.Run(releaseAfter - pressAfter);
        host.Pointer.Release(claim);
        host.Run(2);

        Assert.Equal((true, quest.Reward, false), (quest.GettingReward, game.Coins, toast.IsRunning));
    }

    [Fact]
    public void A_toast_that_outlasts_its_set_does_not_claim_the_same_task_in_the_next()
    {
        using var host = new HeadlessHost();
        var game = host.StartWithQuests();
        var quests = game.Record<DailyQuestData>().ActiveQuests;
        game.FinishQuest(0);
        // The same task id now holds a fresh quest, while the toast on screen still belongs to the
        // finished one. A claim that looked up the id alone would pay for the wrong quest.
        var redrawn = quests[quests.Keys.First()] = new QuestData();

        host.Tap(game.Get<QuestNotificationView>().TargetButton);
        host.Run(2);

        Assert.Equal((false, 0), (redrawn.GettingReward, game.Coins));
    }

    [Fact]
    public void A_claim_from_a_toast_over_the_window_ticks_its_row()
    {
        using var host = new HeadlessHost();
        var game = host.StartWithQuests();
        game.FinishQuest(0);
        host.Tap(game.Get<MainScreenWindowView>().QuestsButton);
        var row = game.Get<DailyQuestWindowView>().QuestItemViews[0];
        // The open row offers the claim first, so the change below can only come from the toast.
        Assert.True(row.ClaimButtonView.Object.Active);

        host.Tap(game.Get<QuestNotificationView>().TargetButton);

        // No time is run after the tap: the row must change with the claim, not when the window is
        // next opened.
        Assert.Equal((false, true), (row.ClaimButtonView.Object.Active, row.RewardReceivedObject.Active));
    }

    [Fact]
    public void Claiming_the_whole_set_in_the_window_pays_each_once_and_brings_a_new_set()
    {
        using var host = new HeadlessHost();
        var game = host.StartWithQuests();
        var (saved, view, lobby) = (
            game.Record<DailyQuestData>(),
            game.Get<DailyQuestWindowView>(),
            game.Get<MainScreenWindowView>()
        );
        // Kept from before the claims, to show afterwards that this set was archived and that the
        // day's end did not move.
        var (set, refreshTime) = (saved.ActiveQuests, saved.RefreshTime);
        Assert.False(game.Get<MainScreenWindowModel>().Data().QuestNotification);
        // Sum finishes each of the three quests as it reads the rewards.
        var rewards = Enumerable.Range(0, 3).Sum(position => game.FinishQuest(position).Reward);
        Assert.True(game.Get<MainScreenWindowModel>().Data().QuestNotification);

        host.Tap(lobby.QuestsButton);
        host.Run(1.5f);
        // The set was drawn moments ago, so a little under a full day must remain.
        Assert.StartsWith("23:59:", view.RefreshTimerText.Text);
        foreach (var row in view.QuestItemViews)
            TapTwice(host, row.ClaimButtonView);
        host.Run(1);

        // Double taps on every row pay each reward once. The new set comes at once but lasts only
        // until the old refresh time.
        Assert.Equal((rewards, set, refreshTime), (game.Coins, saved.ArchiveQuests, saved.RefreshTime));
        // The rows must already show the new set, with nothing done yet.
        Assert.All(view.QuestItemViews, row => Assert.Equal((0, true), (row.Data.Progress, row.ProgressBar.IsRunning)));

        TapTwice(host, view.CloseButton);
        host.Run(1);
        Assert.Equal((false, true), (view.IsRunning, lobby.IsRunning));
    }

    /// <summary>
    /// Whether the player owns every cup decides between coins and a cup as the reward; the seconds
    /// are how long the game runs between closing the window and shutting down.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0)]
    [InlineData(true, 3)]
    public void The_extra_reward_is_granted_once_however_soon_the_game_is_closed(bool ownsEveryCup, float seconds)
    {
        using var folder = new TemporaryFolder();
        using (var host = new HeadlessHost(dataFolder: folder.Path))
        {
            var game = host.StartWithQuests();
            if (ownsEveryCup)
                game.Get<ShopDataProvider>().OpenAllItems(InventoryIds.Cups);
            // Three steps make the extra reward ready without finishing any quest.
            game.Record<DailyQuestData>().ExtraRewardStep = 3;
            host.Tap(game.Get<MainScreenWindowView>().QuestsButton);
            host.Run(1);
            var view = game.Get<DailyQuestWindowView>();
            TapTwice(host, view.ExtraRewardIndicatorView.ClaimButton);
            host.Tap(view.CloseButton);
            host.Run(seconds);
            // Filled again, so that after the restart only the saved claim, and not a lack of
            // steps, can refuse a second reward.
            game.Record<DailyQuestData>().ExtraRewardStep = 3;
        }

        using var restarted = new HeadlessHost(dataFolder: folder.Path);
        var again = restarted.StartGame();
        var (reward, shop) = (again.Record<DailyQuestData>().ExtraRewardData, again.Get<ShopDataProvider>());
        // With no cup left to give, the reward is coins and the wallet holds exactly that amount.
        // Otherwise both numbers are 0.
        Assert.Equal((ownsEveryCup, reward.CoinsCount), (reward.CoinsCount > 0, again.Coins));
        // Two open cups are the one the player starts with and the one given, which is also put
        // on.
        if (!ownsEveryCup)
            Assert.Equal(
                (reward.ItemID, 2),
                (shop.GetEquippedItem(InventoryIds.Cups), shop.GetOpenedItems(InventoryIds.Cups).Count)
            );
        Assert.False(again.Get<DailyQuestWindowModel>().CanClaimExtraReward);
    }

    [Theory]
    [InlineData(2, false, false)]
    [InlineData(3, false, true)]
    // The steps filled again after today's gift: nothing opens until the refresh, so the dot would never go.
    [InlineData(3, true, false)]
    public void The_quest_dot_promises_an_extra_reward_only_while_it_can_be_claimed(
        int step,
        bool claimedToday,
        bool expected
    )
    {
        using var host = new HeadlessHost();
        var game = host.StartWithQuests();
        var view = game.Get<DailyQuestWindowView>();
        host.Tap(game.Get<MainScreenWindowView>().QuestsButton);
        host.Run(1);
        host.Tap(view.CloseButton);
        host.Run(1);

        // Changed only after the window has closed, so the model must judge by the saved values of
        // now, not by those it last showed.
        var saved = game.Record<DailyQuestData>();
        (saved.ExtraRewardStep, saved.ClaimedExtraReward) = (step, claimedToday);

        Assert.Equal(expected, game.Get<DailyQuestWindowModel>().HasNotification);
        Assert.Equal(expected, game.Get<DailyQuestWindowModel>().CanClaimExtraReward);
    }

    [Fact]
    [Trait("Speed", "Slow")]
    public void In_the_course_of_play_the_bot_claims_from_a_toast_from_the_window_and_the_extra_reward()
    {
        using var host = new HeadlessHost();
        var bot = new Bot(host, host.StartGame());
        var (fromToast, fromWindow) = (false, false);
        var toast = bot.Game.Get<QuestNotificationView>();
        // Counts only a claim that has marked the quest by the time this handler runs; |= keeps an
        // earlier success when a later one fails.
        toast.ClaimReward += _ => fromToast |= toast.Quest!.GettingReward;
        bot.Game.Get<DailyQuestWindowView>().ClaimReward += (_, _) => fromWindow = true;

        while (!(fromToast && fromWindow && bot.Game.Record<DailyQuestData>().ClaimedExtraReward))
        {
            // Ends a search that would otherwise never stop, and tells which kind of claim was
            // missing.
            Assert.True(bot.Level < 40, $"From a toast: {fromToast}. From the window: {fromWindow}.");
            bot.PlayLevels(1);
        }
    }

    /// <summary>
    /// The second tap goes to the point on the screen, not to the widget, so it lands there even
    /// when the first has hidden or disabled the button.
    /// </summary>
    private static void TapTwice(HeadlessHost host, Component button)
    {
        host.Tap(button);
        host.Tap(button.Transform.ScreenCentre);
    }
}
