using Frostwhirl.Engine.Injection;
using Frostwhirl.Platform.Device;

namespace CorvaneCommon.RateUs;

/// <summary>A high rating leads to the store page. After any other answer the player may be asked again.</summary>
public sealed class RateUsPopupController(RateUsPopupModel model, RateUsPopupView view) : IStartingService, IDisposable
{
    private const int MinRateValue = 4;

    public event Action? OnRateApp;

    public void Initialize()
    {
        view.OnLaterButtonClick += view.Hide;
        view.OnRateButtonClick += Rate;
    }

    public void Dispose()
    {
        view.OnLaterButtonClick -= view.Hide;
        view.OnRateButtonClick -= Rate;
    }

    public void ShowWindow() => view.Show();

    private void Rate(int stars)
    {
        if (stars >= MinRateValue)
        {
            OnRateApp?.Invoke();
            Links.Open(model.RateUrl);
        }

        view.Hide();
    }
}
