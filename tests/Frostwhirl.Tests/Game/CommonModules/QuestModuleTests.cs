/*
 * Plays the quest scene through its buttons and windows, and also calls the providers and commands
 * behind them where a case is hard to reach by hand. Report taps a plus button to log events.
 * These move the daily quests and achievements, whose rows then offer CLAIM and pay coins.
 * Progress lives in the data held by the scene's container, so a test resolves from that container
 * to see what the windows see. The helpers at the end build small task sets with known goals,
 * weights and rewards.
 */
using CorvaneCommon.Quest.Scripts.Commads;
using CorvaneCommon.Quest.Scripts.Data;
using CorvaneCommon.Quest.Scripts.EventsLogger;
using CorvaneCommon.Quest.Scripts.Providers;
using CorvaneCommon.Quest.Scripts.Ui;
using CorvaneCommon.Quest.Scripts.Ui.Common;
using CorvaneCommon.UserProfile;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Ui;
using Frostwhirl.Workbench.Scenes.CommonModules;
using Quests.Config;

namespace Frostwhirl.Tests.Game.CommonModules;

public class QuestModuleTests
{
    private const string Scene = "common-quests";
    /// <summary>
    /// Scoop and Smoothie are positions among the usable plus buttons, counted from zero.
    /// </summary>
    private const int Scoop = 0;
    private const int Smoothie = 1;

    [Fact]
    public void AnAchievementIsClaimedStageByStageAndThenCountsAsCompleted()
    {
        using var host = new HeadlessHost();
        var module = host.OpenModule(Scene);

        Report(host, Smoothie, times: 3);
        Assert.Contains("ACHIEVEMENT UNLOCKED", host.ShownTexts());
        // Three smoothies complete the first stage. Claiming it moves the row to the next goal and
        // starts its count again at 0.
        var row = OpenAndClaim();
        Assert.Equal(("Blend 4 smoothies", "0/4", false), (row.Description.Text, ProgressOf(row), row.CanBeClaimed));
        host.TapButton("Close");

        Report(host, Smoothie, times: 4);
        row = OpenAndClaim();
        // After the last stage the row keeps its full count and cannot be claimed again.
        Assert.Equal(("Completed", "4/4", false), (row.Description.Text, ProgressOf(row), row.CanBeClaimed));
        Assert.Contains("Coins : 60", host.ShownTexts());
        // Achievement 3 counts finished achievements: claiming the last stage of this one raises
        // it to 1.
        Assert.True(module.Resolve<AchievementDataProvider>().TryGetAchievement(3, out var completed));
        Assert.Equal(1, completed.Value);

        AchievementItem OpenAndClaim()
        {
            host.TapButton("Achievements");
            host.Run(1);
            host.TapButton("CLAIM");
            host.Step();
            // The row is looked up again after the claim, so the values come from what is on show
            // now.
            return host.Shown<AchievementItem>()[1];
        }
    }

    [Fact]
    public void TheAchievementsOpenAtTheFirstRowThatCanBeClaimed()
    {
        using var host = new HeadlessHost();
        var module = host.OpenModule(Scene);
        // A value of 5 meets the goal that Task sets, so rows 6 and 11 are ready and the other ten
        // are not. The button found must belong to the earlier of the two.
        foreach (var id in (int[])[6, 11])
            module.Resolve<AchievementDataProvider>().AddAchievement(id, new() { Value = 5 });

        module.Resolve<AchievementsWindow>().ShowWithData([.. Enumerable.Range(0, 12).Select(id => Task(id))]);
        host.Run(1);
        Assert.Same(host.Shown<AchievementItem>()[6].Widgets.ClaimButton, host.FindButton("CLAIM"));
    }

    [Fact]
    public void ADailySetPaysOnceAndIsKeptOverARestart()
    {
        using var folder = new TemporaryFolder();
        string coins;
        // The first host is disposed before the second opens the same folder.
        using (var host = new HeadlessHost(dataFolder: folder.Path))
        {
            var module = host.OpenModule(Scene);
            Report(host, Scoop, times: 7);
            host.TapButton("Daily Quests");
            var extra = host.Shown<ExtraRewardContainer>().Single();
            // Seven scoops finish two of the three tasks, which is not enough for the reward of
            // the whole set.
            Assert.Equal(("2/3", false), (ProgressOf(extra), extra.CanBeClaimed));
            host.TapButton("Close");

            Report(host, Smoothie, times: 5);
            host.TapButton("Daily Quests");
            host.Run(1);
            // Four taps claim the three tasks and then the set's own reward.
            for (var i = 0; i < 4; i++)
                host.TapButton("CLAIM");
            host.Step();
            var tasks = Daily(module).ActiveQuests.Keys.Select(DemoQuests.Daily.GetTaskById).ToList();
            // The total is 200 for the set plus the first reward of each task. It is stored in the
            // same expression for the check after the restart.
            Assert.Contains(coins = $"Coins : {200 + tasks.Sum(task => task.RewardAt(0).Amount)}", host.ShownTexts());
            // Both rewards are claimed a second time, past the buttons. If either paid again, the
            // restarted game would show more coins than before.
            module.Create<ClaimDailyQuestRewardCommand>().Execute(tasks[0]);
            module.Create<ClaimExtraRewardCommand>().Execute(DemoQuests.Daily.ExtraReward[0]);
        }

        using var restarted = new HeadlessHost(seed: 2, folder.Path);
        restarted.OpenModule(Scene);
        restarted.TapButton("Daily Quests");
        Assert.Contains(coins, restarted.ShownTexts());
        // Three tasks and the set's reward must all come back marked as claimed.
        Assert.Equal(4, restarted.Shown<RewardRow>().Count(row => row.Widgets.Claimed.Root.Active));
    }

    [Fact]
    public void TheOpenDailyWindowFollowsRefreshesAndItsCountdownStopsWithIt()
    {
        using var host = new HeadlessHost();
        var module = host.OpenModule(Scene);
        var (quests, timer) = (
            module.Resolve<DailyQuestsDataProvider>(),
            module.Resolve<DailyQuestWindow>().TimerLabel
        );
        Report(host, Scoop, times: 1);
        host.TapButton("Daily Quests");
        Assert.True(quests.TryGetExtraReward());
        // Quests are renewed after eight hours, so 7.5 hours leave 30 minutes on the countdown.
        host.WallClock.Advance(TimeSpan.FromHours(7.5));
        host.Step();
        Assert.Equal("00:30:00", timer.Text);

        host.WallClock.Advance(TimeSpan.FromHours(0.5));
        host.Step(2);
        Assert.Equal("08:00:00", timer.Text);
        // The old quests move to the archive with the progress from the one scoop, 2 in all, while
        // the three new rows start at 0.
        Assert.Equal(2, quests.Data.ArchiveQuests.Values.Sum(quest => quest.Progress));
        Assert.Equal([true, true, true], host.Shown<DailyQuestItem>().Select(row => ProgressOf(row).StartsWith("0/")));
        Assert.Contains("300", host.ShownTexts());

        // Taking the extra reward moves on to another one: 300 is on show after the refresh, 200
        // once this one is taken and a new set drawn.
        Assert.True(quests.TryGetExtraReward());
        host.TapButton("NEW SET");
        Assert.Contains("200", host.ShownTexts());

        host.TapButton("Close");
        // The label is read after closing, and two more seconds must not change it.
        var last = timer.Text;
        host.Run(2);
        Assert.Equal(last, timer.Text);
        Assert.Empty(host.Shown<DailyQuestItem>());
    }

    [Fact]
    public void EventsReachTheTasksThatListen()
    {
        using var host = new HeadlessHost();
        var module = host.OpenModule(Scene);
        // All four tasks listen to TestType. Task 1 overwrites its progress, 2 and 3 name a
        // parameter, and 4 is left out of the active quests below.
        TaskData[] tasks = [Task(1, rewrite: true), Task(2, parameters: [7]), Task(3, parameters: [8]), Task(4)];
        var events = module.Create<EventsLogger>(new AchievementsConfig(tasks), Config(Category(3, tasks)));
        Daily(module).ActiveQuests = new()
        {
            [1] = new(),
            [2] = new(),
            [3] = new(),
        };

        events.LogEventWithValue(EventType.TestType, 5);
        events.LogEventWithValue(EventType.TestType, 3);
        events.LogEventWithParameter(EventType.TestType, 7);
        events.LogEventWithParameter(EventType.TestType1, 7);

        // Values reach the quests whatever their parameters: task 1 keeps the latest, 3, while the
        // others add 5 + 3. The parameter 7 then adds one to task 2 alone, which makes 9.
        Assert.Equal([3, 9, 8], Daily(module).ActiveQuests.Values.Select(quest => quest.Progress));
        var achievements = module.Resolve<Core.Data.DataContainer>().GetData<AchievementsData>().Achievements;
        // An achievement event lands on one task. The values go to task 1, and task 4 gets no
        // entry although it has no parameter either. The parameter goes to task 2.
        Assert.Equal([(1, 3), (2, 1)], achievements.Select(entry => (entry.Key, entry.Value.Value)));
        // A plain event that no achievement listens to throws, while the one with a parameter
        // above passes quietly.
        Assert.Equal(
            "Not found achievement data from trigger : TestType1",
            Assert.Throws<KeyNotFoundException>(() => events.LogEvent(EventType.TestType1)).Message
        );
    }

    [Fact]
    public void ToastsTakeTurnsAndComeOnceForATask()
    {
        using var host = new HeadlessHost();
        var module = host.OpenModule(Scene);
        var (toasts, view) = (module.Resolve<ShowNotificationCommand>(), module.Resolve<QuestNotificationView>());
        toasts.ShowNotification(NotificationType.Achievement, Task(1), 0);
        toasts.ShowNotification(NotificationType.DailyQuest, Task(1), 0);
        // Same kind and same task as the first toast, so it is dropped despite the different last
        // argument. The daily one has the same task id but another kind and is kept.
        toasts.ShowNotification(NotificationType.Achievement, Task(1), 1);

        host.Run(1);
        Assert.Equal(("ACHIEVEMENT UNLOCKED", "Do 5"), (view.Header.Text, view.Description.Text));
        host.Run(2);
        Assert.Equal("MISSION UNLOCKED", view.Header.Text);
        host.Run(2);
        // Two toasts of about two seconds each are over by now; a third would still be playing.
        Assert.Equal(QuestClips.Empty, view.Animator.State);
    }

    [Fact]
    public void ARewardThatCannotBePaidIsNotMarkedAsClaimed()
    {
        using var host = new HeadlessHost();
        var module = host.OpenModule(Scene);
        // The id comes from an active quest, so the claim fails because of the unknown currency
        // and not for want of a quest.
        var task = Task(Daily(module).ActiveQuests.Keys.First()) with { RewardData = [new("gems", 1)] };
        var achievement = new AchievementData { Value = 5 };
        module.Resolve<AchievementDataProvider>().AddAchievement(task.Id, achievement);
        var before = Daily(module).SerializeData();

        Assert.All<Action>(
            [
                () => module.Create<ClaimDailyQuestRewardCommand>().Execute(task),
                () => module.Create<ClaimExtraRewardCommand>().Execute(task.RewardData[0]),
                () => module.Create<ClaimAchievementRewardCommand>().Execute(task),
            ],
            claim => Assert.Equal("not found mapper from : gems", Assert.Throws<KeyNotFoundException>(claim).Message)
        );
        // The payment has to fail before anything is written: the daily data, the achievement's
        // value and its stage are all as they were.
        Assert.Equal((before, 5, 0), (Daily(module).SerializeData(), achievement.Value, achievement.Stage));

        // The same quest pays with a known currency, so the failed attempt did not use up its
        // claim.
        module.Create<ClaimDailyQuestRewardCommand>().Execute(task with { RewardData = [new(Currencies.KEYS, 2)] });
        Assert.Equal(2, module.Resolve<BaseUserProfileModel>().GetCurrencyCount(Currencies.KEYS));
    }

    /// <summary>
    /// Taking three from three must give every task once. Tasks of weight zero are still drawn when
    /// nothing else is left, and a total of zero must not stall the draw.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 98)]
    [InlineData(0, 5, 0)]
    [InlineData(0, 0, 0)]
    public void ADrawOfAWholeCategoryEndsWhateverTheWeights(params int[] weights)
    {
        using var host = new HeadlessHost();
        Assert.Equal([0, 1, 2], Draw(Weighted(size: 3, weights)).Order());
    }

    [Fact]
    public void TheDrawGoesByWeightAndRefusesACategoryThatIsTooSmall()
    {
        using var host = new HeadlessHost();
        var draws = Enumerable.Range(0, 1000).Select(_ => Draw(Weighted(size: 1, 11, 60, 30)).Single()).ToList();
        // The weights add up to 101, so a thousand draws should give about 109 of task 0 and 594
        // of task 1. The ranges leave room for chance.
        Assert.InRange(draws.Count(id => id == 0), 60, 140);
        Assert.InRange(draws.Count(id => id == 1), 540, 660);

        var task = Task(1);
        // The category lists two items but they are the same task, and a draw of two needs two
        // different ones.
        Assert.Equal(
            "Not enough tasks in the category",
            Assert.Throws<InvalidOperationException>(() => Draw(Category(2, task, task))).Message
        );
    }

    private static void Report(HeadlessHost host, int plusButton, int times)
    {
        // The plus button may not be within reach at once, so the game runs on until it is.
        host.RunUntil(() => host.FindButton("+") is not null);
        var button = host.UsableButtons()
            .Where(each => each.Object.FindBelow<Label>()?.Text == "+")
            .ElementAt(plusButton);
        for (var i = 0; i < times; i++)
            host.Tap(button);
    }

    private static string ProgressOf(RewardRow row) => row.Widgets.Open.Progress.ScoreLabel.Text;

    private static DailyQuestData Daily(Container module) => module.Resolve<DailyQuestsDataProvider>().Data;

    private static IEnumerable<int> Draw(CategoryData category) =>
        new DailyTaskDataProvider(Config(category)).GetTasks().Keys;

    private static DailyQuestsConfig Config(CategoryData category) => DemoQuests.Daily with { Categories = [category] };

    private static CategoryData Category(int size, params TaskData[] tasks) =>
        new(size, [.. tasks.Select(task => new CategoryItemData(1, task))]);

    /// <summary>
    /// The id of a task is its place in the weights, which lets a test name the expected draw by
    /// index.
    /// </summary>
    private static CategoryData Weighted(int size, params int[] weights) =>
        new(size, [.. weights.Select((weight, id) => new CategoryItemData(weight, Task(id)))]);

    /// <summary>
    /// The goal of 5 also fills the {0} in the description, which is why the toast reads "Do 5".
    /// </summary>
    private static TaskData Task(int id, bool rewrite = false, int[]? parameters = null) =>
        new(
            id,
            new("Task", "Do {0}"),
            new(EventType.TestType, rewrite, parameters),
            [new(5)],
            [new(Currencies.COINS, 1)]
        );
}
