/*
 * Runs the real game, loads the kitchen scene on top of it and drives the kitchen by signals. Open
 * does this in order: start the game, switch the cafe camera off, load, and only then look for the
 * kitchen. The local level is shared by Show, which sets it, and by the Upgrade button, which
 * counts on from it.
 */
using Core.Providers;
using Core.Scenes;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Rendering;
using Frostwhirl.Engine.Ui;
using Frostwhirl.Testing;
using Game.Kitchen;
using Game.Signals;
using Shop.Data;
using UI.Windows;

namespace Frostwhirl.Workbench.Scenes;

/// <summary>The kitchen backdrop over the running game, with buttons that fire the signals that the game never does.</summary>
public sealed class KitchenUpgradesScene() : WorkbenchScene("kitchen")
{
    protected override void Open(HeadlessHost host)
    {
        var game = host.StartGame();
        game.Get<ShopDataProvider>().OpenAllItems(InventoryIds.Spatulas);
        game.Get<WindowsController>().HideWindow();
        // Taken before the load, while it is still the main camera, because Start has to switch
        // this one back on.
        var cafeCamera = Camera.Main!;
        cafeCamera.Enabled = false;
        var load = host.World.Scenes.Load(nameof(SceneType.Kitchen), SceneLoadMode.Additive);
        host.RunUntil(() => load.IsDone);
        host.Step();

        var signals = game.Get<SignalBus>();
        // Single throws unless exactly one kitchen view is loaded, so the load must be done by
        // now.
        var levels = host.World.Scenes.All<KitchenView>().Single().KitchenLevels.Count;
        var level = 0;
        var screen = new SceneObject("Workbench").ChildCanvas("Controls").Object;
        Showroom.Buttons(
            screen,
            ("Reset", () => Show(game.Game.Create<KitchenModel>().CurrentUpgradeCount)),
            ("Upgrade", () => signals.Fire(new KitchenUpgradeSignal(++level))),
            ("Start", Start)
        );
        Show(levels);

        void Show(int shown) => signals.Fire(new KitchenInitSignal(level = shown));

        void Start()
        {
            (screen.Active, cafeCamera.Enabled) = (false, true);
            signals.Fire<LevelStartSignal>();
        }
    }
}
