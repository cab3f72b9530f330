using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Ui;
using Frostwhirl.Workbench;

namespace Frostwhirl.Tests.Game.CommonModules;

internal static class ModuleScenes
{
    extension(HeadlessHost host)
    {
        /// <summary>Opens a workbench scene and gives its container.</summary>
        public Container OpenModule(string scene)
        {
            WorkbenchScene.Open(scene, host);
            host.Step(2);
            return SceneContext.Of(scene).Container;
        }

        /// <summary>The active components of a type, in the order of the hierarchy.</summary>
        public List<T> Shown<T>()
            where T : Component => [.. host.World.Scenes.All<T>().Where(each => each.Object.IsActiveInScene)];

        public List<string> ShownTexts() => host.Shown<Label>().ConvertAll(label => label.Text);
    }
}
