using Core.Data;
using Core.Scenes;
using Frostwhirl.Content;
using Frostwhirl.Engine.Injection;
using Game.Levels;

namespace Frostwhirl.Testing;

public static class GameStart
{
    extension(HeadlessHost host)
    {
        /// <summary>The game's scenes are there, and the loading screen has gone.</summary>
        public bool HasLoaded =>
            host.World.Scenes.Named(nameof(SceneType.Ui)) is not null
            && host.World.Scenes.Named(nameof(SceneType.Loading)) is null;

        /// <param name="prepare">Given the project's container before any scene loads: the place to change save records.</param>
        public void BeginLoading(Action<Container>? prepare = null)
        {
            prepare?.Invoke(ProjectContext.Current.Container);
            host.World.Scenes.Load(GameContent.FirstScene);
        }

        /// <summary>
        /// Runs the real game from its splash scene until the loading screen and the consent dialog have gone. Once the
        /// loading screen has gone the game has the focus, as in the window.
        /// </summary>
        /// <param name="prepare">As for <see cref="BeginLoading"/>.</param>
        /// <param name="share">The answer to the consent dialog, if it shows.</param>
        public RunningGame StartGame(Action<Container>? prepare = null, bool share = false)
        {
            host.BeginLoading(prepare);
            host.RunUntil(() => host.HasLoaded);
            host.World.SetFocus(true);
            if (host.ConsentDialog is not null)
                host.AnswerConsent(share);
            return new RunningGame();
        }
    }

    /// <param name="level">Counted from 0.</param>
    public static RunningGame StartGameAt(this HeadlessHost host, int level) =>
        host.StartGame(project => project.Resolve<DataContainer>().GetData<LevelData>().CurrentLevel = level);

    /// <summary>Starts at the first level that plays the named template.</summary>
    public static RunningGame StartGameAt(this HeadlessHost host, string template) =>
        host.StartGameAt(
            Assets
                .Load<LevelSettings>(LevelSettings.ResourcePath)
                .Levels.Index()
                .First(entry => entry.Item.LevelName == template)
                .Index
        );
}
