using Core.Data;
using Frostwhirl.Engine.Injection;

namespace CorvaneCommon.SaveSystem;

/// <summary>Comes before every installer that registers records.</summary>
public sealed class SaveSystemInstaller : IInstaller
{
    public void InstallBindings(Container container) => container.Single<DataContainer>();
}
