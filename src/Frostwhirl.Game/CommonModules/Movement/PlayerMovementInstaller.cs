using Frostwhirl.Engine.Injection;

namespace CorvaneCommon.Movement;

/// <summary>Needs the touch input module in the same container.</summary>
public sealed class PlayerMovementInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Single<MovementSettings>().FromAsset(MovementSettings.ResourcePath);
        container.Single<MovementModelsFactory>();
    }
}
