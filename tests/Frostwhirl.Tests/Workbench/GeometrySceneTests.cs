/*
 * Opens workbench scenes without a window, works them through buttons, taps and drags, and then
 * checks the scene's own objects. Each test begins with Open and reaches objects through Find,
 * which searches the current world, so a host must be open first. Screen positions come from
 * projecting world points through the main camera, which keeps the taps tied to the layout of the
 * scene.
 */
using CorvaneCommon.Geometry;
using Frostwhirl.Engine.Rendering;
using Frostwhirl.Engine.Ui;
using Frostwhirl.Workbench;
using Game.Kitchen;

namespace Frostwhirl.Tests.Workbench;

/// <summary>Drives the scenes of the tools that the game does not use, by pointer.</summary>
[Trait("Speed", "Slow")]
public class GeometrySceneTests
{
    [Fact]
    public void APointOfThePathIsAddedDraggedSmoothedAndRemoved()
    {
        using var host = Open("bezier");
        var path = Find<BezierData>();
        var (from, to) = (new Vector3(0, 0, -0.1f), new Vector3(1, 0, 1));
        host.Drag(Camera.Main!.WorldToScreen(from), Camera.Main.WorldToScreen(to));
        host.TapButton("Smooth");
        Near.Equal(to, path.Points[6], 0.01f);
        // Smoothing lines up the neighbours of point 6: the span from 5 to 7 must be half of that
        // from 3 to 9.
        Near.Equal((path.Points[9] - path.Points[3]) / 2, path.Points[7] - path.Points[5]);
        host.TapButton("Remove");
        Assert.Equal(10, path.Points.Count);
    }

    [Fact]
    public void BatchingIsUndoneAndDoneAgainWithNothingLeftBehind()
    {
        using var host = Open("batching");
        // Counted while still batched, so an object that undoing or batching again leaves behind
        // shows as a higher count.
        var objects = host.World.ObjectCount;
        host.TapButton("Undo");
        Assert.False(Find<AreaBatcher>().Batched);
        host.TapButton("Batch");
        Assert.True(Find<AreaBatcher>().Batched);
        Assert.Equal(objects, host.World.ObjectCount);
    }

    [Fact]
    public void ATapStampsTheSheetAndTheHullIsMadeAnew()
    {
        using var host = Open("generators");
        var sheet = (RenderTexture)Find<TextureRendererTest>().Renderer.Material.Texture!;
        host.TapButton("Clear");
        host.Tap(Camera.Main!.WorldToScreen(new(1, 0, -2.2f)));
        // The tap must leave one blit: the first take gives it and the second finds none.
        Near.Equal(new Vector2(0.25f, 0), sheet.TakeBlit()!.GetVector("_Texture_ST").AsVector2());
        Assert.Null(sheet.TakeBlit());

        // Both are taken before Generate. Other bounds prove a new hull, and an equal count proves
        // that the old one did not stay beside it.
        var (hull, objects) = (Find<ConvexerTest>().Filter.Mesh.Bounds, host.World.ObjectCount);
        host.TapButton("Generate");
        Assert.NotEqual(hull, Find<ConvexerTest>().Filter.Mesh.Bounds);
        Assert.Equal(objects, host.World.ObjectCount);
    }

    [Fact]
    public void EachRenderEffectIsSwitchedOffAndOnAgain()
    {
        using var host = Open("render-components");
        var globals = ShaderValues.Global;
        (string Button, Func<bool> IsOn)[] effects =
        [
            ("Bend", () => globals.GetFloat("_BendRadius") != 0),
            ("Fog", () => globals.HasKeyword("SCREENSPACE_FOG")),
            ("Grade", () => globals.HasKeyword("LUT") || globals.GetTexture("_ColorGrade_LUT") is not null),
            ("Frame", () => Camera.Main!.Object.FindBelow<MeshView>()!.IsRunning),
        ];
        // False comes first because the effects are on when the scene opens. The button is part of
        // the compared pair so that a failure names it.
        foreach (var (button, isOn) in effects)
        foreach (var expected in (bool[])[false, true])
        {
            host.TapButton(button);
            Assert.Equal((button, expected), (button, isOn()));
        }
    }

    [Fact]
    public void TheKitchenGrowsByUpgradesAndGivesWayToTheLevel()
    {
        using var host = Open("kitchen");
        var kitchen = Find<KitchenView>();
        var stove = kitchen.KitchenLevels[1].AnimationItems[0];
        // Kept from before the upgrade. The flash must put white materials in their place without
        // painting these, and these must be back at the end.
        var materials = stove.MeshRenderer.Materials;
        host.TapButton("Reset");
        Assert.Equal(1, kitchen.KitchenLevels.Count(level => level.IsRunning));

        host.TapButton("Upgrade");
        Assert.All(stove.MeshRenderer.Materials, material => Assert.Equal(Color.White, material.Color));
        Assert.Contains(materials, material => material.Color != Color.White);
        Assert.False(stove.AdditionalObjects[0].IsRunning);

        // Upgrades cut short by a reset and then repeated must leave neither flashing materials nor doubled spatulas.
        foreach (
            var button in (string[])
                ["Upgrade", "Upgrade", "Reset", .. Enumerable.Repeat("Upgrade", kitchen.KitchenLevels.Count)]
        )
            host.TapButton(button);
        // The flash and the growing take time, so the end state is checked only after two seconds.
        host.Run(2);
        Assert.Equal(materials, stove.MeshRenderer.Materials);
        Assert.True(stove.AdditionalObjects[0].IsRunning);
        var spatulas = Find<PeelUpgradeView>().PeelParent.Children;
        // One comparison checks number and size: a doubled spatula makes the list longer, and one
        // stopped while growing has another scale.
        Assert.Equal(Enumerable.Repeat(Vector3.One, 9), spatulas.Select(spatula => spatula.LocalScale));

        host.TapButton("Start");
        // A tenth of a second more than the move takes, so that the camera has arrived and the
        // kitchen has stopped.
        host.Run(kitchen.MoveDuration + 0.1f);
        Near.Equal(kitchen.EndPosition.Position, kitchen.KitchenCamera.Transform.Position);
        Assert.False(kitchen.IsRunning);
    }

    /// <summary>
    /// The caller disposes the host. Two steps have run before it is handed over, so the scene is
    /// under way when the first input comes.
    /// </summary>
    private static HeadlessHost Open(string scene)
    {
        var host = new HeadlessHost();
        WorkbenchScene.Open(scene, host);
        host.Step(2);
        return host;
    }

    /// <summary>
    /// Single throws on none and on more than one, so each lookup also checks that the scene holds
    /// exactly one.
    /// </summary>
    private static T Find<T>()
        where T : class => World.Current.Scenes.All<T>().Single();
}
