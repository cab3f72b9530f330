/*
 * Plays the two stages of the cookie level that need a finger: squeezing the topping and cutting
 * the roll. ToppingSkill makes its whole stroke in a single call, pressing, dragging and
 * releasing. RollCuttingSkill makes one cut per call and reads its progress from the stage's
 * Phase.
 */
using Game.Topping;
using IcecreamStages;

namespace Frostwhirl.Testing.Bots;

/// <summary>Leads the bag along the guide line, in the time that fills the bar. A sloppy player scribbles.</summary>
public sealed class ToppingSkill : StageSkill<ToppingStage>
{
    protected override void Play(Bot bot, ToppingStage stage)
    {
        if (!stage.IsListening)
        {
            bot.Wait(0.3f);
            bot.Notice("cookies-roll-up");
            return;
        }

        bot.Wait(0.3f);
        bot.Notice("cookies-squeeze-hint");
        var finger = bot.Hand.At(0.5f, 0.3f);
        if (bot.IsSloppy)
        {
            bot.Hand.Stroke([
                finger,
                .. Enumerable.Range(0, 4).Select(_ => bot.Hand.At(bot.Dice.Value(), bot.Dice.Range(0.15f, 0.7f))),
            ]);
            return;
        }

        // The bag moves by the finger's offsets, wherever on the screen the finger is.
        var (bag, path) = (stage.ToppingBag, stage.GuideLine.Points);
        var pixelsPerUnit = bot.Host.World.ScreenSize / new Vector2(1, bag.DepthGain) / bag.MoveSpeed;
        // The cast drops the fraction and the 1 makes up for it: 2 seconds at 60 steps a second
        // give 121 steps.
        var steps = (int)(stage.StageDuration * bot.Host.World.StepsPerSecond) + 1;
        // Pressing at the bag's own place in this scale makes later finger offsets carry the bag
        // onto the path.
        bot.Hand.Press(finger + bag.Transform.Position.XZ * pixelsPerUnit);
        for (var step = 1; step <= steps && stage.Progress < 1; step++)
        {
            // Spreads the path evenly over the steps: with 5 points and 10 steps, step 3 gives 12
            // / 10, so index 1 and a fifth of the way to point 2. The last step lands on the last
            // index, where Min keeps the next one in range.
            var (index, rest) = Math.DivRem(step * (path.Count - 1), steps);
            var point = Vector3.Lerp(path[index], path[Math.Min(index + 1, path.Count - 1)], (float)rest / steps);
            bot.Hand.Reach(finger + point.XZ * pixelsPerUnit);
            if (step == steps * 3 / 4)
                bot.Notice("cookies-squeeze");
        }
        bot.Hand.Release();
    }
}

public sealed class RollCuttingSkill : StageSkill<SliceStage>
{
    protected override void Play(Bot bot, SliceStage stage)
    {
        // Phase has reached the number of cut points, so no cut is left and only the end of the
        // stage is awaited.
        if (stage.Phase == stage.RollCutPoins.Count)
        {
            bot.Wait(3, until: () => !stage.IsUnderWay);
            bot.Notice("cookies-served");
            return;
        }

        bot.Wait(stage.Phase == 0 ? 0.4f : 0);
        bot.Notice(stage.Phase > 2 ? "cookies-cut" : "cookies-cut-hint");
        bot.Hand.Tap(bot.Hand.At(0.7f, 0.25f));
        bot.Wait(bot.IsSloppy ? 0 : 1, until: () => stage.IsReady);
    }
}
