/*
 * Lowers the step rate to 30 on a weak device, then replaces every loaded scene with the loading
 * scene.
 */
using CorvaneCommon;

namespace Core.Scenes;

public sealed class SplashSceneIniter(SceneLoader sceneLoader) : BaseSceneIniter(sceneLoader)
{
    private const int WeakDeviceFrameRate = 30;

    protected override void RunSceneFlow()
    {
        if (IsDeviceWeakChecker.IsDeviceWeak)
            World.Current.StepsPerSecond = WeakDeviceFrameRate;
        SceneLoader.LoadScene(nameof(SceneType.Loading));
    }
}
