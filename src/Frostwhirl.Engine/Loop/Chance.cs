namespace Frostwhirl.Engine;

/// <summary>The current world's random generator. Whole-number ranges exclude their upper end.</summary>
public static class Chance
{
    public static Dice Dice => World.Current.Dice;

    public static float Value() => Dice.Value();

    public static float Range(float from, float to) => Dice.Range(from, to);

    public static int Range(int from, int to) => Dice.Range(from, to);

    public static T Pick<T>(IReadOnlyList<T> items) => Dice.Pick(items);
}
