using Frostwhirl.Engine.Injection;
using Game.Tutorial;
using UI.ChooseIngredient;
using UI.Pendulum;
using UI.StageProgress;
using UI.Windows;

namespace Installers;

/// <summary>What the stages show over the level: the pendulum, the choice panel, the hint and the progress bar.</summary>
public sealed class StageUIInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Single<PendulumConfig>().FromAsset(PendulumConfig.ResourcePath);
        container.Panel<PendulumView, PendulumModel, PendulumController>();
        container.Panel<ChooseIngredientView, ChooseIngredientModel, ChooseIngredientController>();
        container.Single<TutorialController>().WithInterfaces();
        container.Single<TutorialView>().FromScene();
        container.Single<StageProgressBarController>();
        container.Single<StageProgressBarView>().FromScene();
    }
}
