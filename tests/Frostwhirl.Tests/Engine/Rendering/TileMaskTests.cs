/*
 * Compares a tile mask with the exact areas marked on it, using random areas and points from a
 * fixed seed, so that a failure repeats.
 */
using Frostwhirl.Engine.Rendering;

namespace Frostwhirl.Tests.Engine.Rendering;

public class TileMaskTests
{
    [Fact]
    public void ItsBoxesHoldWhatWasMarkedOnceAndLittleElse()
    {
        var (dice, mask) = (new Dice(1), new TileMask());
        for (var round = 0; round < 50; round++)
        {
            mask.Clear();
            var areas = new List<Bounds>();
            for (var i = 0; i < 4; i++)
            {
                areas.Add(Bounds.Around(Point() * 1.3f, Vector3.Abs(Point()) * (i == 0 ? 3 : 1)));
                mask.Mark(areas[^1]);
                // Reading the boxes between marks makes sure that a later mark still shows up in
                // boxes that were already built.
                _ = mask.Boxes;
            }

            for (var i = 0; i < 200; i++)
            {
                var point = Point();
                var holders = mask.Boxes.ToArray().Count(box => box.Contains(point));
                var distance = areas.Min(area => Vector3.Distance(area.ClosestPoint(point), point));
                // A point in a marked area must be in exactly one box, so boxes may not overlap.
                // Within 0.05 of an area, rounding out to tiles may include it; farther off, no
                // box may.
                Assert.InRange(holders, distance == 0 ? 1 : 0, distance < 0.05f ? 1 : 0);
                Assert.Equal(holders == 1, mask.Touches(new(point, point)));
            }
        }

        Vector3 Point() => new(dice.Range(-1f, 1f), dice.Range(-1f, 1f), 0);
    }
}
