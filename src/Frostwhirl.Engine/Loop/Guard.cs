namespace Frostwhirl.Engine;

/// <summary>Calls out to other people's code so that an exception is logged and the step goes on.</summary>
public static class Guard
{
    public static void Run(Action? action) => Run(action, static action => action?.Invoke());

    public static void Run<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
