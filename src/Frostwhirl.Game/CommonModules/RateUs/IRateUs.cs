namespace CorvaneCommon.RateUs;

/// <summary>One platform's way of asking for a rating.</summary>
public interface IRateUs
{
    /// <summary>The app now counts as rated.</summary>
    event Action? OnRateApp;

    /// <summary>Makes the request.</summary>
    void MarkRated();
}

/// <summary>Asks with the star pop-up.</summary>
public sealed class AndroidRateUs(RateUsPopupController popup) : IRateUs
{
    public event Action? OnRateApp
    {
        add => popup.OnRateApp += value;
        remove => popup.OnRateApp -= value;
    }

    public void MarkRated() => popup.ShowWindow();
}

/// <summary>Shows nothing of its own: being asked counts as rated.</summary>
public sealed class IosRateUs : IRateUs
{
    public event Action? OnRateApp;

    public void MarkRated() => OnRateApp?.Invoke();
}
