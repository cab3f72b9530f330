/*
 * Plays the fruit levels, from choosing and chopping to yogurt or blending. The skills share no
 * state: what to do next is read from the stage on each call, such as the fruits on the board or
 * the progress of the blender. A call that finds its stage not ready returns without a move, yet
 * StageSkill still counts it as acted.
 */
using Frostwhirl.Engine.Physics;
using Game.Blender;
using Game.FruitsStage;
using Game.Levels;
using Game.Orders;
using Game.Stages;
using Game.Topping;
using UI.ChooseIngredient;

namespace Frostwhirl.Testing.Bots;

/// <summary>Taps the ordered fruits in turn until the board is full; a sloppy player taps any.</summary>
public sealed class FruitChoiceSkill : Skill
{
    /// <summary>
    /// Ranks above the default 0 of ChoiceSkill, whose test could match this stage too and would
    /// confirm after its picks instead of filling the board.
    /// </summary>
    public override int Priority => 1;

    public override bool TryAct(Bot bot)
    {
        if (bot.Stage is not ChooseFruitStage { IsChoosing: true } stage)
            return false;

        var cells = bot
            .Game.Get<ChooseIngredientView>()
            .ChooseItems.Where(cell => cell.IsRunning && (bot.IsSloppy || cell.Data.InOrder))
            .ToList();
        var dropped = stage.IngredientsContainer.SliceIngredients.Count;
        if (dropped == ChooseFruitStage.FruitCount - 2)
            bot.Notice("choose-fruit");
        // The count already on the board serves as the turn counter: with 3 ordered cells and 4
        // fruits dropped, 4 % 3 picks the second cell again.
        bot.Hand.TryTap(bot.IsSloppy ? bot.Dice.Pick(cells) : cells[dropped % cells.Count]);
        return true;
    }
}

/// <summary>Sweeps the knife across the board and back, along the row of the least chopped fruit.</summary>
public sealed class ChopSkill : StageSkill<SliceStage>
{
    private const float Pace = 0.25f;
    private const float Sweep = 3;

    protected override void Play(Bot bot, SliceStage stage)
    {
        bot.Notice("chop-hint");
        var fruit = stage.IngredientsContainer.SliceIngredients.MinBy(fruit => fruit.SliceScore)!;
        var biggest = fruit.Object.AllBelow<SlicePiece>().Where(piece => piece.IsRunning).MaxBy(Bulk)!;
        // Aims through the middle of the largest piece left of that fruit, where a cut divides the
        // most; a sloppy player strays up to 1 from the fruit's own centre.
        var row = bot.IsSloppy ? fruit.Transform.Position.Z + bot.Dice.Range(-1f, 1f) : Place(biggest).Center.Z;

        var knife = stage.Knife.Transform.Position;
        // Heads first for the side the knife is already on, so that the next leg crosses the full
        // width of 3.
        var (start, side) = (bot.Hand.At(0.5f, 0.35f), knife.X > 0 ? Sweep / 2 : -Sweep / 2);
        bot.Hand.Stroke([start, Finger(side), Finger(-side)], Pace, until: () => !stage.IsUnderWay);
        if (stage.IsUnderWay && stage.IngredientsContainer.SliceIngredients.Average(fruit => fruit.SliceScore) > 0.3f)
            bot.Notice("chop");

        // Turns a place on the board into a finger position. The drag is relative, so it measures
        // from the knife as it stood before the stroke.
        Vector2 Finger(float x) =>
            start + bot.Hand.At((x - knife.X) / SliceStage.DragScale, (row - knife.Z) / SliceStage.DragScale);
    }

    private static Bounds Place(SlicePiece piece) => piece.Object.Require<Collider>().Bounds;

    /// <summary>
    /// The squared length is enough for ranking pieces by size.
    /// </summary>
    private static float Bulk(SlicePiece piece) => Place(piece).Size.LengthSquared();
}

/// <summary>Watches the pieces slide off the board.</summary>
public sealed class SlideSkill : StageSkill<FruitsToPlateStage>
{
    protected override void Play(Bot bot, FruitsToPlateStage stage)
    {
        bot.Wait(3, until: () => !stage.DeskView.DoorCollider.Enabled);
        // Runs only after the door collider is off, so the notice falls while the pieces slide or
        // as the stage ends.
        bot.Wait(1.7f, until: () => !stage.IsUnderWay);
        var isSalad = bot.Game.Get<OrderGenerationService>().CurrentData.LevelType == LevelType.FruitSalad;
        bot.Notice(isSalad ? "salad-slide" : "smoothie-slide");
    }
}

/// <summary>Draws a spiral over the bowl, from the middle outwards.</summary>
public sealed class YogurtSkill : StageSkill<YogurtStage>
{
    private const int Points = 72;
    private const int Turns = 4;

    protected override void Play(Bot bot, YogurtStage stage)
    {
        if (!stage.IsListening)
            return;

        var spiral = Enumerable
            .Range(0, Points + 1)
            .Select(i =>
            {
                // SinCosPi counts in half turns, so 18 of the 72 points make one full turn: at i =
                // 18 the argument is 2.
                var (sin, cos) = float.SinCosPi(2f * Turns * i / Points);
                var radius = 0.33f * i / Points;
                // The bag moves DepthGain times as far in depth, so dividing by it keeps the
                // spiral round over the bowl.
                return bot.Hand.At(0.5f + sin * radius, 0.4f + cos * radius / stage.ToppingBag.DepthGain);
            });
        bot.Hand.Stroke([.. spiral], pace: 0.35f, until: () => stage.Progress >= 1);
        bot.Notice("salad-yogurt");
    }
}

/// <summary>Holds until the smoothie is in the middle of the mark; a sloppy player lets go anywhere, or never.</summary>
public sealed class BlendSkill : StageSkill<BlenderStage>
{
    protected override void Play(Bot bot, BlenderStage stage)
    {
        if (stage.IsFinished)
            return;

        var mark = stage.BlenderProgressData.First(range => range.Result == PendulumResult.Good);
        // A mark from 0.7 to 0.9 gives a goal of 0.8. A sloppy goal above 1 may never be passed,
        // and then the hold lasts until the stage finishes or the wait runs out.
        var goal = bot.IsSloppy ? bot.Dice.Range(0.3f, 1.1f) : (mark.StartValue + mark.EndValue) / 2;
        bot.Wait(0.4f);
        bot.Notice("blend-hint");
        bot.Hand.Press(bot.Hand.At(0.75f, 0.3f));
        bot.Wait(10, until: () => stage.BlenderView.Progress > goal / 2);
        bot.Notice("blend");
        bot.Wait(10, until: () => stage.IsFinished || stage.BlenderView.Progress > goal);
        bot.Hand.Release();
        // Let go too early, the stage is still unfinished, and the next call presses again.
        if (!stage.IsFinished)
            return;

        bot.Wait(2.8f);
        bot.Notice("smoothie-pour");
    }
}
