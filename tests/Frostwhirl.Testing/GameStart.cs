using Core.Scenes;
using Frostwhirl.Content;
using Frostwhirl.Engine.Injection;

namespace Frostwhirl.Testing;

public static class GameStart
{
    /// <summary>Runs the real game from its splash scene until the loading screen and the consent dialog have gone.</summary>
    /// <param name="prepare">Given the project's container before any scene loads: the place to change save records.</param>
    /// <param name="share">The answer to the consent dialog, if it shows.</param>
    public static RunningGame StartGame(this HeadlessHost host, Action<Container>? prepare = null, bool share = false)
    {
        var scenes = host.World.Scenes;
        prepare?.Invoke(ProjectContext.Current.Container);
        scenes.Load(GameContent.FirstScene);
        host.RunUntil(() => scenes.Named(nameof(SceneType.Ui)) is not null);
        host.RunUntil(() => scenes.Named(nameof(SceneType.Loading)) is null);
        if (host.ConsentDialog is not null)
            host.AnswerConsent(share);
        return new RunningGame();
    }
}
