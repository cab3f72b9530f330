/*
 * Works the choice panel by one tap per call while the stage is choosing. NextPick decides from
 * the stage's current selection, so no progress is kept here. Once it returns null, Confirm taps
 * the background instead.
 */
using Core.Utilities;
using Frostwhirl.Content.Ui.Kit;
using Game.Stages;
using UI.ChooseIngredient;
using UI.Pendulum;

namespace Frostwhirl.Testing.Bots;

/// <summary>Picks ingredients in the choice panel and confirms them, minding the pendulum where there is one.</summary>
public sealed class ChoiceSkill : Skill
{
    private const float NearCentre = 0.85f;

    public override bool TryAct(Bot bot)
    {
        if (bot.Stage is not ChooseStage { IsChoosing: true } stage)
            return false;

        var cells = bot.Game.Get<ChooseIngredientView>().ChooseItems.Where(cell => cell.IsRunning).ToList();
        var name = "choose-" + stage.InventoryId.Replace("_inventory", "");
        bot.Wait(0.5f);
        bot.Notice(name);
        if (NextPick(bot, stage, cells) is { } pick)
            bot.Hand.TryTap(pick);
        else
            Confirm(bot, name);
        return true;
    }

    private static ChooseItemView? NextPick(Bot bot, ChooseStage stage, List<ChooseItemView> cells)
    {
        // A sloppy player makes one random pick, ordered or not, and then confirms.
        if (bot.IsSloppy)
            return stage.SelectedItems.Count == 0 ? bot.Dice.Pick(cells) : null;
        // Find gives null once the ordered cells on show are all selected, which sends TryAct on
        // to Confirm.
        return cells.Find(cell => cell.Data.InOrder && !stage.SelectedItems.Contains(cell.Data.ItemId));
    }

    private static void Confirm(Bot bot, string name)
    {
        var background = bot.Hand.At(0.8f, 0.42f);
        bot.Hand.Reach(background);
        bot.Notice(name + "-picked");
        if (bot.IsSloppy)
            bot.Wait(bot.Dice.Range(0f, 1.5f));
        else if (bot.Game.Get<PendulumView>() is { IsShowing: true } pendulum)
            bot.Wait(3, until: () => pendulum.ArrowView.ResultPercent > NearCentre);
        // The tap follows even if the arrow did not pass 0.85 in the time allowed.
        bot.Hand.Tap(background);
    }
}
