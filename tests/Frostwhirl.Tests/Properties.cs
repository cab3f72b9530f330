using CsCheck;

namespace Frostwhirl.Tests;

public static class Properties
{
    /// <summary>
    /// Checks a property on the same generated cases in every run, so that no build fails by chance. To hunt for new
    /// failures, and have them shrunk, set CsCheck_Time to the seconds to spend on each property.
    /// </summary>
    public static void ForAll<T>(this Gen<T> gen, int cases, Action<T> assert)
    {
        if (Environment.GetEnvironmentVariable("CsCheck_Time") is not null)
        {
            gen.Sample(assert);
            return;
        }

        // A seed fixes only the first case of a sample, so each case is a sample of its own.
        for (var i = 0; i < cases; i++)
            gen.Sample(assert, seed: new PCG(stream: 1, seed: (ulong)i).ToString(), iter: 1, threads: 1);
    }
}
