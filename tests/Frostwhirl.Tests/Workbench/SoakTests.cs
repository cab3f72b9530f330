using Frostwhirl.Workbench.Bench;

namespace Frostwhirl.Tests.Workbench;

public class SoakTests
{
    public static TheoryData<string, int[], bool> Runs =>
        new()
        {
            // A real run: one level's cut fruit was still on the card when it was counted, and two levels showed little.
            {
                "a peak and dips",
                [245, 230, 255, 181, 215, 213, 186, 240, 226, 130, 251, 213, 178, 222, 222, 121, 674, 225, 170, 192],
                true
            },
            { "a first level that shows little", [130, .. Enumerable.Repeat(200, 19)], true },
            { "a leak of five objects a level", [.. Enumerable.Range(0, 20).Select(level => 200 + 5 * level)], false },
            {
                "a leak that begins half-way",
                [.. Enumerable.Range(0, 20).Select(level => level < 10 ? 200 : 260)],
                false
            },
        };

    [Theory]
    [MemberData(nameof(Runs))]
    public void ALeakRaisesTheLowPoints_AndOneLevelHighOrLowDoesNot(string run, int[] objects, bool isFlat) =>
        Assert.True(new Soak([.. objects]).IsFlat == isFlat, run);
}
