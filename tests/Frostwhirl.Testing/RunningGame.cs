using Core.Data;
using Core.Scenes;
using CorvaneCommon.UserProfile;
using Frostwhirl.Engine.Injection;

namespace Frostwhirl.Testing;

/// <summary>The containers of a game that has finished loading.</summary>
public sealed class RunningGame
{
    public Container Project { get; } = ProjectContext.Current.Container;
    public Container Game { get; } = SceneContext.Of(nameof(SceneType.Game)).Container;
    public Container Ui { get; } = SceneContext.Of(nameof(SceneType.Ui)).Container;

    public int Coins => (int)Get<BaseUserProfileModel>().GetCurrencyCount(Currencies.COINS);

    /// <summary>A service of any of the three contexts.</summary>
    public T Get<T>()
        where T : class => Ui.Resolve<T>();

    public T Record<T>()
        where T : SaveableBase => Get<DataContainer>().GetData<T>();
}
