namespace Frostwhirl.Engine.Slicing;

internal static class Weld
{
    // Askew, so that the rows and rings of a regular mesh do not tie.
    private static readonly Vector3 SweepDirection = Vector3.Normalize(new Vector3(0.5713f, 0.3379f, 0.7481f));

    /// <summary>For each vertex, the one vertex that stands for all at its place. This sees through seams.</summary>
    public static int[] Representatives(Vector3[] positions, float tolerance)
    {
        var (reach, order, representatives) = (
            new float[positions.Length],
            new int[positions.Length],
            new int[positions.Length]
        );
        for (var i = 0; i < positions.Length; i++)
            (reach[i], order[i]) = (Vector3.Dot(positions[i], SweepDirection), i);
        Array.Sort(reach, order);

        for (var i = 0; i < order.Length; i++)
        {
            var vertex = representatives[order[i]] = order[i];
            for (var j = i - 1; j >= 0 && reach[i] - reach[j] <= tolerance; j--)
            {
                if (Vector3.Distance(positions[vertex], positions[order[j]]) > tolerance)
                    continue;

                representatives[vertex] = representatives[order[j]];
                break;
            }
        }
        return representatives;
    }
}
