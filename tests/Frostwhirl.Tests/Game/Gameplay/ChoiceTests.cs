/*
 * Plays the choice of milk with a simulated pointer and checks picking, confirming, the order of
 * the cells, the order picture and the hint. ReachChoice has to come first in each test, because
 * it makes the bot that the properties and Candidates read from. Tests that need particular
 * candidates change the order service's list and then hand its inventory id to the controller
 * again, which fills the cells anew.
 */
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Ui;
using Frostwhirl.Testing.Bots;
using Game.Levels;
using Game.Orders;
using Game.Stages;
using Game.Tutorial;
using UI.ChooseIngredient;
using UI.Windows.GameScreen;

namespace Frostwhirl.Tests.Gameplay;

/// <summary>The choice panel and the hint, worked by pointer over the choice of milk.</summary>
public sealed class ChoiceTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private Bot _bot = null!;

    private IReadOnlyList<ChooseItemView> Cells => _bot.Game.Get<ChooseIngredientView>().ChooseItems;
    private Vector2 Background => _bot.Hand.At(0.3f, 0.5f);
    private float HintAlpha => _bot.Game.Get<TutorialView>().CanvasGroup.Alpha;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// In "aba" no cell is tapped twice running, so a stays open to change. In ".ac." the first dot
    /// has nothing to confirm, c replaces a, and the last dot confirms c. In "bbc" the second b
    /// confirms, so c comes too late.
    /// </summary>
    [Theory]
    // A letter taps that cell, and a dot the background. Then the cell that stands picked, and whether for good.
    [InlineData("..", -1, false)]
    [InlineData("aba", 0, false)]
    [InlineData("aa", 0, true)]
    [InlineData(".ac.", 2, true)]
    [InlineData("bbc", 1, true)]
    public void A_second_tap_or_the_background_confirms_the_last_pick(string taps, int picked, bool isConfirmed)
    {
        var stage = ReachChoice(level: 1);
        // Measured before the first tap, since the cells stop running once a pick is confirmed,
        // and later taps must still land where they were.
        var places = Cells.Select(cell => cell.Transform.ScreenCentre).ToList();

        foreach (var tap in taps)
            _host.Tap(tap == '.' ? Background : places[tap - 'a']);
        _host.Run(0.3f);

        Assert.Equal(picked < 0 ? [] : [Cells[picked].Data.ItemId], stage.SelectedItems);
        Assert.Equal((!isConfirmed, !isConfirmed), (stage.IsChoosing, Cells[0].IsRunning));
        // The border is gone after confirming, so no cell is found and the index is -1.
        Assert.Equal(isConfirmed ? -1 : picked, Cells.ToList().FindIndex(cell => cell.SelectionBorder.Active));
    }

    /// <summary>
    /// Each digit is a candidate, listed in the order of the cells. On the first level the ordered
    /// one changes places with the middle: ordered 0 gives 102 and ordered 2 gives 021. On level 1
    /// the order stays 012.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "102")]
    [InlineData(0, 1, "012")]
    [InlineData(0, 2, "021")]
    [InlineData(1, 2, "012")]
    public void Only_the_first_level_puts_the_ordered_cell_in_the_middle_under_an_arrow(
        int level,
        int ordered,
        string expected
    )
    {
        var (inventory, candidates) = Candidates(ReachChoice(level));
        foreach (var (index, candidate) in candidates.Index())
            candidate.InOrder = index == ordered;

        _bot.Game.Get<ChooseIngredientController>().SetData(inventory);
        _host.Run(1);

        Assert.Equal(expected.Select(digit => candidates[digit - '0'].ItemId), Cells.Select(cell => cell.Data.ItemId));
        Assert.Equal([false, level == 0, false], Cells.Select(cell => cell.TutorialArrow.IsRunning));
    }

    [Fact]
    public void A_cell_with_no_candidate_is_hidden()
    {
        var (inventory, candidates) = Candidates(ReachChoice(level: 0));
        // Leaves the ordered candidate alone in the list; it takes the first cell, and the other
        // two have nothing to show.
        candidates.RemoveAll(candidate => !candidate.InOrder);

        _bot.Game.Get<ChooseIngredientController>().SetData(inventory);

        Assert.Equal([true, false, false], Cells.Select(cell => cell.IsRunning));
    }

    [Fact]
    public void The_order_picture_can_be_held_for_a_closer_look_without_confirming_the_pick()
    {
        var stage = ReachChoice(level: 1);
        var picture = _bot.Game.Get<GameScreenWindowView>().OrderPreview;
        // A pick has to be open here, or there would be nothing that the press on the picture
        // could confirm by mistake.
        _bot.Hand.TryTap(Cells[0]);
        _host.RunUntil(() => picture.Interactable);

        _bot.Hand.Press(picture.Transform.ScreenCentre);
        _host.Run(picture.HoldDuration);
        Near.Equal(picture.EndHoldScale, picture.TargetTransform.LocalScale.XY);
        _bot.Hand.Release();
        // Shrinking back takes no more than half the time that growing took.
        _host.Run(picture.HoldDuration / 2);

        Near.Equal(picture.StartHoldScale, picture.TargetTransform.LocalScale.XY);
        Assert.True(stage.IsChoosing);
    }

    [Fact]
    public void The_hint_stays_through_the_choice_and_then_gives_way_to_the_finger()
    {
        ReachChoice(level: 1);
        _bot.Hand.Press(Cells[0].Transform.ScreenCentre);
        _host.Run(0.3f);
        Assert.Equal(1, HintAlpha);
        _bot.Hand.Release();

        // Confirms the pick of the first cell, and with that the choice is over and the hint
        // hides.
        _bot.Hand.Press(Background);
        _host.Run(0.3f);
        _bot.Hand.Release();
        _host.Run(0.9f);
        Assert.Equal(0, HintAlpha);
        // The hint is still hidden 0.9 seconds after the finger lifts and is back by 1.3, so its
        // return lies between the two.
        _host.Run(0.4f);
        Assert.Equal(1, HintAlpha);

        // With the level cleared, two seconds are well past that delay, and the hint must stay
        // away.
        _bot.Game.Get<LevelController>().ClearLevel();
        _bot.Hand.Tap(Background);
        _host.Run(2);
        Assert.Equal(0, HintAlpha);
    }

    private (string Inventory, List<GenerateIngredientData> Candidates) Candidates(ChooseStage stage) =>
        (stage.InventoryId, _bot.Game.Get<OrderGenerationService>().CurrentData.Ingredients[stage.InventoryId]);

    /// <summary>
    /// The 0.7 seconds let the panel settle before it is touched. The cast holds because the milk
    /// stage is itself a ChooseStage.
    /// </summary>
    private ChooseStage ReachChoice(int level)
    {
        _bot = new Bot(_host, _host.StartGameAt(level));
        _bot.PlayUntil(() => _bot.Stage is PourMilkStage);
        _host.Run(0.7f);
        return (ChooseStage)_bot.Stage!;
    }
}
