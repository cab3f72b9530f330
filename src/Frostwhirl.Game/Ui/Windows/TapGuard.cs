namespace UI.Windows;

/// <summary>Lets a window act on one tap at a time: while it awaits the advert gate or an advert, other taps do nothing.</summary>
public sealed class TapGuard
{
    public bool IsBusy { get; private set; }

    public void Run(Func<Task> respond)
    {
        if (!IsBusy)
            Hold(respond).Forget();
    }

    private async Task Hold(Func<Task> respond)
    {
        IsBusy = true;
        try
        {
            await respond();
        }
        finally
        {
            IsBusy = false;
        }
    }
}
