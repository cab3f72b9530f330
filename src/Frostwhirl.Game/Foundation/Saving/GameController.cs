using Core.Data;
using Frostwhirl.Engine.Injection;

namespace CorvaneCommon;

/// <summary>Saves on focus loss and when destroyed, for an application with no session controller to do so.</summary>
public sealed class GameController : Component, IFocusListener
{
    [Inject]
    private DataContainer DataContainer { get; set; } = null!;

    void IFocusListener.OnFocusChanged(bool focused)
    {
        if (!focused)
            DataContainer.Save();
    }

    protected override void OnDestroy() => DataContainer.Save();
}

public sealed class CommonInstaller : IInstaller
{
    public void InstallBindings(Container container) =>
        container
            .Single<GameController>()
            .FromTemplate(new Template(nameof(GameController), root => root.Add(new GameController())));
}
