using Frostwhirl.Engine.Injection;

namespace CorvaneCommon.RateUs.Example;

/// <summary>How a host uses the module: it asks on a button, once the player's level is high enough.</summary>
public sealed class ExampleRateUsInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Single<ExampleRateSceneController>().WithInterfaces();
        container.Single<ExampleRateSceneModel>();
        container.Single<ExampleRateSceneView>().FromScene();
        container.Single<IRateConditionalProvider, ExampleRateConditionalProvider>();
    }
}
