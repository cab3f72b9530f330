/*
 * Uses the debug console as a tester would, by key and buttons, and checks both the direct effect
 * of each cheat and that the game can be played on afterwards. Start adds the console, seeds the
 * saved records and returns a bot; Cheat opens the console, taps entries and closes it again. The
 * slow tests let the bot play to a chosen moment or stage, cheat there, and then finish a level to
 * show that nothing was left stuck.
 */
using Core.Data;
using Core.Providers;
using Core.Utilities;
using DevTools;
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Input;
using Frostwhirl.Testing.Bots;
using Game.Cafe;
using Game.Ingredients;
using Game.Levels;
using Game.Stages;
using Shop.Data;
using UI.CoinFlight;
using UI.Windows;
using UI.Windows.DailyQuest;
using UI.Windows.Gift;
using UI.Windows.MainScreen;
using UI.Windows.Order;
using UI.Windows.Shop;

namespace Frostwhirl.Tests.Game.DevTools;

public class CheatTests
{
    private const string Reset = "ResetToStart";
    private const int FirstLevel = 4;

    /// <summary>The moments at which a tester may reach for the console.</summary>
    private static readonly Dictionary<string, Func<Bot, bool>> Moments = new()
    {
        ["as the customer walks in"] = _ => true,
        ["in a choice"] = bot => bot.Stage is ChooseStage { IsChoosing: true },
        ["in mid-stage"] = bot => bot.Stage is RollStage,
        ["in the quest window"] = IsOpen<DailyQuestWindowController>,
        ["in the shop"] = IsOpen<ShopController>,
        ["in the result window"] = IsOpen<OrderWindowController>,
        ["in the spatula window"] = IsOpen<GiftWindowController>,
    };

    /// <summary>
    /// The theories receive only the key and look the condition up in Moments, so a new entry there
    /// is tested without further change.
    /// </summary>
    public static TheoryData<string> EveryMoment => [.. Moments.Keys];

    [Fact]
    public void There_is_no_console_unless_the_game_is_started_with_one()
    {
        using var host = new HeadlessHost();
        host.StartGame();

        PressKey(host);

        Assert.Null(host.FindButton("FillKeys"));
    }

    [Fact]
    public void Each_cheat_has_its_effect_and_is_logged_on_the_console()
    {
        using var host = new HeadlessHost();
        var game = Start(host).Game;
        // These records are fetched once and read again after later cheats, so they show the
        // changes as they happen.
        var (shop, quests) = (game.Get<ShopDataProvider>(), game.Record<DailyQuestData>());

        Cheat(
            host,
            "Add10000Coins",
            "FillKeys",
            "UnlockAllCups",
            "UnlockAllPeels",
            "UnlockAllIngrefients",
            "CompleteAllQuests"
        );
        Assert.Equal((10000, 3), (game.Coins, game.Record<UserGameData>().CurrentKeysCount));
        Assert.False(shop.HasClosedItems(InventoryIds.Cups) || shop.HasClosedItems(InventoryIds.Spatulas));
        Assert.All(
            game.Get<UnlockIngredientsConfig>().UnlockByGameData.SelectMany(sequence => sequence.GetShopItems()),
            item => Assert.True(shop.ItemOpened(item.ID))
        );
        Assert.All(game.Get<DailyQuestWindowModel>().GetData().QuestItems, quest => Assert.True(quest.CanBeClaimed));

        // Start seeds ExtraRewardStep with 3 and the cheats above completed the quests, so both
        // zeros can only come from this refresh.
        Cheat(host, "RefreshQuestTimer");
        Assert.Equal((0, 0), (quests.ExtraRewardStep, quests.ActiveQuests.Values.Sum(quest => quest.Progress)));

        Cheat(host, "FillExtraReward", "NextLevel");
        Assert.True(game.Get<DailyQuestWindowModel>().CanClaimExtraReward);
        // The stored level counts from zero: NextLevel takes it from 4 to 5, and the console line
        // names it as 6.
        Assert.Equal(FirstLevel + 1, game.Record<LevelData>().CurrentLevel);
        Assert.Contains(
            host.World.Scenes.All<DebugConsoleView>().Single().LogLines,
            line => line.Text.StartsWith("Level: 6")
        );
    }

    [Fact]
    public void The_console_shows_what_a_line_says_as_it_stands_in_the_colours_of_the_games_own_words()
    {
        using var host = new HeadlessHost();
        Start(host);
        // Tags that arrive inside the logged values must appear as plain text, while the colour
        // tag around the whole second message is applied and not shown.
        var (huge, bold) = ("<size=300>HUGE", "<b>day_1");
        Log.Info($"InterPlacements {huge}");
        Log.Info($"<color=#FF00FF>x_day_event: {bold}</color>");
        PressKey(host);

        var lines = host.World.Scenes.All<DebugConsoleView>().Single().LogLines;
        var hugeLine = Assert.Single(lines, line => line.ShownText == "InterPlacements <size=300>HUGE");
        // The text height divided by the line height gives the size really drawn. If the size tag
        // had been obeyed, it would no longer equal FontSize.
        Assert.Equal(hugeLine.FontSize, hugeLine.TextSize.Y / hugeLine.LineHeight, 0.01);
        Assert.Single(lines, line => line.ShownText == "x_day_event: <b>day_1");
    }

    [Theory]
    [MemberData(nameof(EveryMoment))]
    [Trait("Speed", "Slow")]
    public void After_any_cheat_the_bot_still_plays_a_level(string moment)
    {
        // Each cheat gets a fresh host, so one cannot hide the effect of another. The reset is
        // left out because it quits the game, and has its own test.
        foreach (var (cheat, _) in DebugOptions.Entries.Where(entry => entry.Name != Reset))
        {
            using var host = new HeadlessHost();
            var bot = Start(host);
            bot.PlayUntil(() => Moments[moment](bot));
            var record = new PlayRecord(host, bot.Game);

            Cheat(host, cheat);
            // Read after the cheat and before the bot goes on, since playing changes it. A level
            // already won at this point raises the number to play from one to two.
            var isWon = bot.Game.Get<LevelController>().IsWon;
            bot.PlayLevels(isWon ? 2 : 1);
            bot.PlayUntil(() => bot.Game.Get<MainScreenWindowView>().StartButton.CanBeUsed);

            Assert.Single(record.Kinds);
            Assert.DoesNotContain(record.Errors, entry => !entry.Message.StartsWith("Level: "));
            bot.Wait(5);
            // After a pause exactly one customer may be running; a second would mean that the
            // cheat had set off another visit beside the current one.
            Assert.Single(host.World.Scenes.All<Customer>(), customer => customer.IsRunning);
        }
    }

    [Theory]
    [MemberData(nameof(EveryMoment))]
    [Trait("Speed", "Slow")]
    public void A_reset_quits_and_the_next_run_starts_from_nothing(string moment)
    {
        // The folder outlives the first host. That host is disposed before the second one opens
        // the same saves, as when the game is quit and started again.
        using var folder = new TemporaryFolder();
        using (var host = new HeadlessHost(dataFolder: folder.Path))
        {
            var first = Start(host);
            first.PlayUntil(() => Moments[moment](first));
            // Leaves 50 promised coins open at the reset. They must not turn up in the next run,
            // which has to begin with 0.
            first.Game.Get<CoinsSpawnerService>().Promise(50);
            Cheat(host, "Add10000Coins", "UnlockAllCups", Reset);
            Assert.True(host.World.WantsToQuit);
        }

        using var restarted = new HeadlessHost(dataFolder: folder.Path);
        // Started without the Start helper, whose seeded records would put the bot on level 4 and
        // hide what the reset left behind.
        var bot = new Bot(restarted, restarted.StartGame());
        Assert.Equal((0, 0), (bot.Level, bot.Game.Coins));
        Assert.Single(bot.Game.Get<ShopDataProvider>().GetOpenedItems(InventoryIds.Cups));
        bot.PlayLevels(1);
    }

    [Fact]
    [Trait("Speed", "Slow")]
    public void A_level_can_be_skipped_in_every_stage_of_every_dessert()
    {
        using var host = new HeadlessHost();
        var bot = Start(host);
        var (levels, saved) = (bot.Game.Get<LevelController>(), bot.Game.Record<LevelData>());
        var record = new PlayRecord(host, bot.Game);
        // Takes the first level of each type. Level 0 is skipped because the loop stores number -
        // 1 before it cheats, which would be -1 there.
        var oneOfEach = bot.Game.Get<LevelSettings>().Levels.Index().Skip(1).DistinctBy(level => level.Item.LevelType);
        foreach (var (number, _) in oneOfEach)
        {
            var stage = 0;
            // Each pass enters the same level again and goes one stage further before the next
            // cheat skips it. The stage count is read at the end of a pass, when the level in
            // question is the current one.
            do
            {
                saved.CurrentLevel = number - 1;
                Cheat(host, "NextLevel");
                var seen = new HashSet<BaseStage?> { null };
                // The set starts with null, so moments without a stage never count. With stage = 2
                // it must grow to four entries, which stops the bot as it enters the third stage.
                bot.PlayUntil(() => seen.Add(bot.Stage) && seen.Count > stage + 1);
            } while (++stage < levels.StagesCount);
        }

        // The first of these skips also covers the last stage the loop reached. Only the level
        // then played to its end may add a match, hence the single value.
        Cheat(host, "NextLevel", "NextLevel");
        bot.PlayLevels(1);
        Assert.InRange(Assert.Single(record.Match), 90, 100);
    }

    /// <summary>In an ice-cream level, with news in the shop and among the quests to draw the bot there.</summary>
    private static Bot Start(HeadlessHost host)
    {
        // The console has to be in the world before the game starts, and the records are changed
        // in the start callback so that the game begins with them.
        DebugConsole.AddTo(host.World);
        var game = host.StartGame(project =>
        {
            var records = project.Resolve<DataContainer>();
            records.GetData<LevelData>().CurrentLevel = FirstLevel;
            records.GetData<ShopInventory>().NewSkinOpened = true;
            // The refresh time lies an hour ahead, so the seeded quests are not yet due to be
            // replaced.
            var quests = records.GetData<DailyQuestData>();
            (quests.ExtraRewardStep, quests.RefreshTime) = (3, Clock.UtcNow.AddHours(1).ToUnixTime());
        });
        return new Bot(host, game);
    }

    private static void Cheat(HeadlessHost host, params string[] entries)
    {
        // The same key opens and closes the console, so the two presses must stay paired or the
        // next call would close it instead of opening it.
        PressKey(host);
        foreach (var entry in entries)
            host.TapButton(entry);
        PressKey(host);
    }

    private static void PressKey(HeadlessHost host)
    {
        Keyboard.Current.Press(DebugConsoleView.Key);
        host.Step(2);
    }

    private static bool IsOpen<TWindow>(Bot bot) => bot.Game.Get<WindowsController>().OpenedWindow is TWindow;
}
