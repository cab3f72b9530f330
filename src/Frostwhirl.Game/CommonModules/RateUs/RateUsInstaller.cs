using Core.Data;
using Frostwhirl.Engine.Injection;

namespace CorvaneCommon.RateUs;

/// <summary>
/// The host binds an <see cref="IRateConditionalProvider"/> and puts a <see cref="RateUsPopupView"/> in the scene.
/// The mark is the record that the game's own rate-us step keeps, so a host takes one of the two.
/// </summary>
public sealed class RateUsInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Single<RateUsModel>();
        container.Single<RateUsService>();
        container.Single<RateUsPopupView>().FromScene();
        container.Single<RateUsPopupModel>();
        container.Single<RateUsPopupController>().WithInterfaces();
        container.Single<IRateUs, AndroidRateUs>();
        container.Resolve<DataContainer>().RegisterSaveable(new RateUsData());
    }
}

public sealed class RateSettingsInstaller(RateUsConfig config) : IInstaller
{
    public void InstallBindings(Container container) => container.Instance(config);
}
