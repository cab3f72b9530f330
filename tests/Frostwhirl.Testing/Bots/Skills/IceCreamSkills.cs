/*
 * Plays the ice-cream stages from pouring to the final sprinkle. Pouring and rolling share
 * HoldingSkill and differ only in stage, notice name and the time of the notice. Spreading draws
 * one spiral stroke, while finishing touches nothing and only waits. The waits also end when the
 * stage does, so a stage that finishes early does not hold the bot up.
 */
using Frostwhirl.Content.Ui.Kit;
using Game.Stages;

namespace Frostwhirl.Testing.Bots;

/// <summary>Holds the button down until the stage is over. A sloppy player lets go now and then.</summary>
public abstract class HoldingSkill<TStage>(string name, float noticeAfter) : StageSkill<TStage>
    where TStage : BaseStage
{
    protected override void Play(Bot bot, TStage stage)
    {
        bot.Wait(0.3f);
        bot.Notice(name + "-hint");
        bot.Hand.Press(bot.Hand.At(0.75f, 0.33f));
        bot.Wait(noticeAfter, until: () => !stage.IsUnderWay);
        bot.Notice(name);
        // A sloppy release may come before the stage is over; the next call then finds the same
        // stage and presses again.
        bot.Wait(bot.IsSloppy ? bot.Dice.Range(0f, 2f) : 15, until: () => !stage.IsUnderWay);
        bot.Hand.Release();
    }
}

public sealed class PourSkill() : HoldingSkill<PourMilkStage>("milk-pour", noticeAfter: 1.8f);

/// <summary>
/// The longer delay puts the notice late in the hold, when the roll has had time to form.
/// </summary>
public sealed class RollSkill() : HoldingSkill<RollStage>("ice-cream-roll", noticeAfter: 5.9f);

/// <summary>Goes round the puddle as the hint's hand does, in widening circles.</summary>
public sealed class SpreadSkill : StageSkill<DeformationStage>
{
    private const int PointsPerTurn = 16;
    private const int Turns = 2;

    protected override void Play(Bot bot, DeformationStage stage)
    {
        bot.Wait(0.3f);
        bot.Notice("milk-spread-hint");
        var milk = stage.MilkView.MilkDeformation;
        var spiral = Enumerable
            .Range(0, PointsPerTurn * Turns + 1)
            .Select(i =>
            {
                var (sin, cos) = float.SinCosPi(2f * i / PointsPerTurn);
                // Grows from 0.2 to 0.5 of the puddle's Y constraint over both turns, so at i =
                // 16, after one turn, it is 0.35.
                var radius = milk.Constraints.Y * float.Lerp(0.2f, 0.5f, (float)i / (PointsPerTurn * Turns));
                return bot.OnScreen(milk.Pivot + new Vector3(sin, 0, cos) * radius);
            });
        bot.Hand.Stroke([.. spiral], until: () => !stage.IsUnderWay);
        bot.Notice("milk-spread");
    }
}

/// <summary>Watches the decoration or the chips come down.</summary>
public sealed class FinishingSkill : StageSkill<TimedChoiceStage>
{
    protected override void Play(Bot bot, TimedChoiceStage stage)
    {
        var isSprinkling = stage is SprinklingStage;
        // Sprinkling gets the longer wait before its notice, 2.5 against 1.
        bot.Wait(isSprinkling ? 2.5f : 1, until: () => !stage.IsUnderWay);
        bot.Notice(isSprinkling ? "ice-cream-chips" : "ice-cream-decoration");
    }
}
