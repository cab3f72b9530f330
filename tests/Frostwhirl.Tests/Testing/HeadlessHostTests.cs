/*
 * Checks that Step throws what was logged as an AggregateException, whether a component's update
 * or a forgotten task failed. Catching inside the loop lets the later steps run, so both failures
 * are collected in order.
 */
namespace Frostwhirl.Tests.Testing;

public class HeadlessHostTests
{
    [Fact]
    public void AnExceptionInTheLogFailsTheTest_FromAComponentOrAFlowThatNobodyAwaits()
    {
        using var host = new HeadlessHost();
        new SceneObject("thrower").Add(new ThrowsOnce());
        Fail().Forget();

        List<Type> failures = [];
        for (var i = 0; i < 6; i++)
            try
            {
                host.Step();
            }
            catch (AggregateException failure)
            {
                failures.AddRange(failure.InnerExceptions.Select(exception => exception.GetType()));
            }

        Assert.Equal([typeof(InvalidOperationException), typeof(TimeoutException)], failures);

        static async Task Fail()
        {
            // Two and a half sixtieths of a second end between two frames, so rounding cannot move
            // the failure to another step.
            await Wait.Seconds(2.5 / 60);
            throw new TimeoutException();
        }
    }

    private sealed class ThrowsOnce : Component, IUpdatable
    {
        private bool _thrown;

        public void Update()
        {
            // The assignment yields true and sets the flag before the throw, so later updates
            // pass.
            if (!_thrown && (_thrown = true))
                throw new InvalidOperationException();
        }
    }
}
