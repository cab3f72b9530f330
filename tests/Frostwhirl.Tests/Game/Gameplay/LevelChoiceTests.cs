/*
 * Checks how a level number beyond the listed levels gets its level, and that the choice is kept
 * in LevelData. One test restarts the game on a shared save folder, one plants a choice in the
 * save, and one sets the counters of generated levels and asks LevelGenerator for the next kinds.
 */
using Core.Data;
using Game.Levels;

namespace Frostwhirl.Tests.Gameplay;

/// <summary>Which level a number plays once the listed ones have been played, and how the save keeps that.</summary>
public class LevelChoiceTests
{
    private const int Drawn = 40;

    [Fact]
    public void A_drawn_level_and_its_decoration_come_again_after_a_restart()
    {
        using var folder = new TemporaryFolder();
        var runs = Enumerable.Range(1, 3).Select(seed => Run(seed)).ToList();

        // The runs differ in seed but share the folder, so they collapse to one distinct result
        // only if the later two reuse the first one's choice. A draw count of 1 confirms that they
        // drew nothing themselves.
        Assert.Equal(1, Assert.Single(runs.Distinct()).Draws);

        (LevelGenerationInfo Choice, int Shown, int Draws) Run(int seed)
        {
            using var host = new HeadlessHost(seed, folder.Path);
            var game = host.StartGameAt(Drawn);
            var saved = game.Record<LevelData>();
            var choice = saved.GetLevelInfo(Drawn);
            var shown = game.Get<LevelEnvironmentView>().EnviromentItems.Index().Single(item => item.Item.Active).Index;
            Assert.Equal(choice.LevelName, game.Get<LevelController>().LevelView!.Object.Name);
            Assert.Equal(choice.EnviromentIndex, shown);
            return (choice, shown, saved.LevelsGenerated);
        }
    }

    [Theory]
    [InlineData("Cookies2", true)]
    [InlineData("Withdrawn", false)]
    public void A_saved_choice_is_drawn_afresh_only_if_its_template_is_gone(string name, bool isKept)
    {
        using var host = new HeadlessHost();
        var game = host.StartGameAt(Drawn);
        var (saved, stale) = (game.Record<LevelData>(), new LevelGenerationInfo(LevelType.Cookies, 99, name, 7));
        // Replaces the choice saved for this number, so CreateLevel must decide between keeping it
        // and drawing again. Either way the level shown must bear the name that ends up in the
        // save.
        saved.AddLevelInfo(Drawn, stale);

        game.Get<LevelController>().CreateLevel();

        Assert.Equal(isKept, saved.GetLevelInfo(Drawn) == stale);
        Assert.Equal(saved.GetLevelInfo(Drawn).LevelName, game.Get<LevelController>().LevelView!.Object.Name);
        Assert.Single(game.Get<LevelEnvironmentView>().EnviromentItems, item => item.Active);
    }

    [Fact]
    public void Every_dessert_has_its_turns_and_then_a_new_round_opens_with_ice_cream()
    {
        using var host = new HeadlessHost();
        var game = host.StartGame();
        // These counts leave ice cream and smoothie no turns in the round, and salad and cookies
        // one each. The first two draws must be those two, in either order, and the third opens a
        // new round.
        var (saved, generator) = (game.Record<LevelData>(), game.Get<LevelGenerator>());
        (saved.LevelIcecreamGenerated, saved.LevelSmoothieGenerated) = (4, 2);
        (saved.LevelSaladGenerated, saved.LevelCookiesGenerated) = (1, 1);

        var kinds = Enumerable.Range(Drawn, 3).Select(Play).ToList();

        Assert.Equal([LevelType.Cookies, LevelType.FruitSalad], kinds[..2].Order());
        Assert.Equal(LevelType.IceCream, kinds[2]);
        // The counters restart with the round, and its opening ice cream is already counted.
        Assert.Equal((1, 0), (saved.LevelIcecreamGenerated, saved.LevelSmoothieGenerated));
        Assert.Equal((0, 0), (saved.LevelSaladGenerated, saved.LevelCookiesGenerated));

        LevelType Play(int number)
        {
            saved.CurrentLevel = number;
            return generator.CurrentLevelType();
        }
    }
}
