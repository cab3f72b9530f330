/*
 * Covers daily quests from the draw of a set to its replacement. Progress is driven through logged
 * events, the passing of a day through the host's wall clock, and outdated saves through records
 * filled in while the game starts. The results are read mostly from the saved DailyQuestData,
 * which holds the active quests, the extra reward's steps and the refresh time. Where the screen
 * matters, the toast and the quest window are read too.
 */
using Core.Data;
using Core.Utilities;
using DailyQuests;
using UI.Chests;
using UI.Notifications;
using UI.Windows.DailyQuest;
using UI.Windows.MainScreen;
using static DailyQuests.CategoryDifficulty;

namespace Frostwhirl.Tests.Game.Meta;

public class DailyQuestTests
{
    [Fact]
    public void Quests_count_from_their_level_on_and_finish_once()
    {
        using var host = new HeadlessHost();
        var game = host.StartGame();
        var saved = game.Record<DailyQuestData>();
        // Below the enabling level even an event that would finish the quest leaves its progress
        // at 0.
        Assert.Equal(0, game.FinishQuest(0).Progress);
        Assert.False(game.Get<MainScreenWindowView>().QuestsButton.TargetButton.CanBeUsed);

        game.Record<LevelData>().CurrentLevel = game.Get<DailyQuestConfig>().LevelToEnable;
        // With a single coin quest in the set, other events have nothing to advance and the step
        // count can only come from this one.
        saved.ActiveQuests = new() { [CoinsTask(game).Id] = new QuestData() };
        var quest = saved.ActiveQuests.Values.Single();
        var (events, target) = (game.Get<IEventsLogger>(), CoinsTask(game).TargetOf(quest));
        events.LogEvent(EventType.GetRolls);
        events.LogEventWithValue(EventType.EarnCoins, target - 1);
        Assert.Equal((target - 1, 0), (quest.Progress, saved.ExtraRewardStep));

        // Far more than the one coin still needed, yet the finishing event stops the progress at
        // the target exactly.
        events.LogEventWithValue(EventType.EarnCoins, 5000);
        Assert.Equal((target, 1), (quest.Progress, saved.ExtraRewardStep));
        // Its toast fills the bar from where the quest stood, not from below nothing.
        var toast = game.Get<QuestNotificationView>().ProgressBar;
        Assert.Equal($"{target - 1}/{target}", toast.ProgressText.TargetText.Text);
        Assert.Equal(toast.EndSize.X * (target - 1) / target, toast.ProgressTransform.Size.X, 0.01f);
        // Coins earned after the finish still add to the progress, but the extra reward's step
        // stays at 1, so a quest counts towards it once.
        events.LogEventWithValue(EventType.EarnCoins, 7);
        Assert.Equal((target + 7, 1), (quest.Progress, saved.ExtraRewardStep));
    }

    [Fact]
    public void A_draw_gives_each_difficulty_its_own_category_and_ends_when_there_is_none()
    {
        using var host = new HeadlessHost();
        var config = Assets.Load<DailyQuestConfig>(DailyQuestConfig.ResourcePath);
        // One draw yields only three pairs of id and difficulty, so the pairs of a hundred draws
        // are pooled to reach the full variety.
        var drawn = new HashSet<(int, CategoryDifficulty)>();
        for (var i = 0; i < 100; i++)
        {
            var set = new DailyTaskDataProvider(config).GetTasks(3);
            Assert.Equal([Easy, Medium, Hard], set.Values.Select(quest => quest.Difficulty));
            drawn.UnionWith(set.Select(quest => (quest.Key, quest.Value.Difficulty)));
        }
        // Three pairs for each event type: with 5 types, for example, 15 different pairs would
        // have to turn up.
        Assert.Equal(3 * Enum.GetValues<EventType>().Length, drawn.Count);
        Assert.All(
            config.Categories,
            category => Assert.Contains("{0}", category.Items[0].TaskData.MetaData.Description.Translate())
        );

        // Three quests are asked for, but one of the two categories is empty, so the draw ends
        // after one instead of failing or repeating a category.
        var poor = new DailyQuestConfig
        {
            Categories = [config.Categories[0], new([])],
            ExtraReward = config.ExtraReward,
        };
        Assert.Single(new DailyTaskDataProvider(poor).GetTasks(3));
    }

    /// <summary>
    /// The hours are how far the clock moves: just short of a day, just past it, 400 days ahead and
    /// 400 days back. Only a move forward past the day replaces the set.
    /// </summary>
    [Theory]
    [InlineData(23, false)]
    [InlineData(25, true)]
    [InlineData(24 * 400, true)]
    [InlineData(-24 * 400, false)]
    public void Quests_last_a_day_whether_the_clock_jumps_in_play_or_between_runs(int hours, bool isReplaced)
    {
        using var folder = new TemporaryFolder();
        var start = new DateTimeOffset(2030, 6, 1, 12, 0, 0, TimeSpan.Zero);
        using (var first = new HeadlessHost(dataFolder: folder.Path, wallClock: new(start)))
            MakeProgress(first.StartWithQuests());
        // The first host is disposed by now, so this one starts from what was saved in the shared
        // folder.
        using (var restarted = new HeadlessHost(dataFolder: folder.Path, wallClock: new(start.AddHours(hours))))
            Check(restarted.StartGame());

        using var host = new HeadlessHost();
        var game = host.StartWithQuests();
        MakeProgress(game);
        // Here the same jump happens under a running game, which gets a single step to notice it.
        host.WallClock.AdjustTime(host.WallClock.GetUtcNow().AddHours(hours));
        host.Step();
        Check(game);

        static void MakeProgress(RunningGame game)
        {
            game.FinishQuest(0);
            game.Record<DailyQuestData>().ClaimedExtraReward = true;
        }

        // Progress, steps and the claimed mark must be reset together or kept together; a mixture
        // fails for either expectation.
        void Check(RunningGame game)
        {
            var saved = game.Record<DailyQuestData>();
            Assert.Equal(
                (isReplaced, isReplaced, isReplaced),
                (saved.ActiveQuests.Values.First().Progress == 0, saved.ExtraRewardStep == 0, !saved.ClaimedExtraReward)
            );
            // Matters most for the clock set back 400 days: a refresh time left as saved would lie
            // about 401 days ahead, so it has to be brought back within one day although the
            // quests are kept.
            Assert.InRange(saved.RefreshTime - Clock.UtcNow.ToUnixTime(), 1, 24 * 60 * 60);
        }
    }

    /// <summary>
    /// In turn: an unknown id beside a known one, a difficulty that is not configured, and four
    /// quests where a set has three.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 999 }, Easy)]
    [InlineData(new[] { 1 }, (CategoryDifficulty)7)]
    [InlineData(new[] { 1, 2, 3, 4 }, Easy)]
    public void Saved_quests_that_are_no_longer_configured_give_way_to_a_new_set(
        int[] ids,
        CategoryDifficulty difficulty
    )
    {
        using var host = new HeadlessHost();
        var game = host.StartGame(project =>
        {
            var saved = project.Resolve<DataContainer>().GetData<DailyQuestData>();
            // The refresh is put 1000 seconds ahead, so a day that has run out cannot be what
            // replaces these quests.
            saved.ActiveQuests.CopyFrom(ids.ToDictionary(id => id, _ => new QuestData { Difficulty = difficulty }));
            (saved.RefreshTime, saved.ClaimedExtraReward) = (Clock.UtcNow.ToUnixTime() + 1000, true);
            saved.ExtraRewardData = new(ChestRewardType.Item, 0, "a cup that is gone");
        });

        game.Get<DailyQuestWindowController>().ShowWindow();

        Assert.Equal(
            [Easy, Medium, Hard],
            game.Record<DailyQuestData>().ActiveQuests.Values.Select(quest => quest.Difficulty)
        );
        // The saved reward names a cup that does not exist, so the window must open without a
        // picture for it.
        Assert.False(game.Get<DailyQuestWindowView>().ExtraRewardView.ItemRewardImage.Enabled);
    }

    /// <summary>
    /// Single also makes the tests fail if several tasks count earned coins, since the target would
    /// then be ambiguous.
    /// </summary>
    private static TaskData CoinsTask(RunningGame game) =>
        game.Get<DailyQuestConfig>().TryGetTasksByEventType(out var tasks, EventType.EarnCoins)
            ? tasks.Single()
            : throw new InvalidDataException();
}
