/*
 * Registers two smoothie levels that share one layout and differ in cloth, board, pick-up pattern,
 * blender colours and glass. Lay builds the blender and jug, hands the jug's fruit holder to the
 * board stages as their target, then adds the blending stage, which takes that same holder as its
 * FruitsRoot. AddView and AddCup supply the stage's two halves, the machine and the glass. Both
 * halves are placed from UnderTheSpout, so the glass and the tipped jug stay lined up. The liquid,
 * stream and splash materials are each handed to one SmoothieMaterialsSettings.
 */
using Frostwhirl.Content.Modelling;
using Frostwhirl.Content.Sounds;
using Frostwhirl.Content.Ui.InLevel;
using Frostwhirl.Engine.Rendering;
using Frostwhirl.Engine.Tweens;
using Game.Animators;
using Game.Blender;
using Game.Milk;
using Game.Stages;

namespace Frostwhirl.Content.Levels;

/// <summary>Choose, chop, slide into the jug, and blend up to the mark.</summary>
public static class SmoothieLevels
{
    /// <summary>The progress at which the last of the fruit is gone.</summary>
    private const float Blended = 0.6f;

    /// <summary>How far to either side of the mark the result is still fair.</summary>
    private const float Leeway = 0.07f;

    private static readonly BlenderLook BerryBlender = new("Berry", Color.Hex(0xFF86A6), Palette.Mint.Deep);
    private static readonly BlenderLook ButterBlender = new("Butter", Palette.Butter.Base, Palette.Berry.Base);

    /// <summary>
    /// The glass's place during pouring, to the left of the blender and nearer the camera. The pose
    /// of the tipped jug is worked out from it, so moving this point moves the glass, its waiting
    /// place and the pouring jug together.
    /// </summary>
    private static readonly Vector3 UnderTheSpout = BoardStages.Stand + new Vector3(-0.42f, 0, -1.8f);

    /// <summary>
    /// Both ends of each range are equal, so neither size nor life varies and the stream looks
    /// even.
    /// </summary>
    private static readonly ParticleStyle Stream = Particles.Pour with { Size = (0.23f, 0.23f), Life = (0.58f, 0.58f) };
    /// <summary>
    /// With no burst and a steady rate, the drops keep coming for as long as the emitter plays.
    /// </summary>
    private static readonly ParticleStyle Drops = Particles.Splash with
    {
        Burst = 0,
        Rate = 60,
        Life = (0.2f, 0.32f),
        Speed = (1.4f, 2.4f),
        Spread = 22,
        Area = new(0.6f, 0, 0.6f),
    };

    public static void Register(AssetCatalog catalog)
    {
        LevelPlan.Register(
            catalog,
            "Smoothie1",
            plan => Lay(plan, new(Boards.SkyGingham, Boards.Maple, BoardPickUps.Sliding), BerryBlender, Glasses.Goblet)
        );
        LevelPlan.Register(
            catalog,
            "Smoothie2",
            plan => Lay(plan, new(Boards.MintGingham, Boards.Marble, BoardPickUps.Corners), ButterBlender, Glasses.Jar)
        );
    }

    /// <summary>
    /// The board stages are added before the blending stage, since the fruit has to be in the jug
    /// before it can be blended.
    /// </summary>
    private static void Lay(LevelPlan plan, BoardSetting setting, BlenderLook look, SmoothieGlass glass)
    {
        plan.ServedIn = glass.Look;
        var blender = plan.Root.Child("Blender", BoardStages.Stand);
        blender.Show(look.Base);
        // The jug is a child raised by the height of the base. Heights taken from the liquid or
        // the jug's look are therefore measured from the jug's own origin, and need BaseHeight
        // added to become heights above the stand.
        var jug = blender.Child("Jug", Vector3.Up * BlenderLook.BaseHeight);
        jug.Show(look.Jug);

        var room = BlenderLook.Liquid;
        var (floor, rim) = (BlenderLook.FloorHeight, BlenderLook.JugHeight);
        // Both radii come from the liquid's own sloping sides, so the hollow narrows towards the
        // floor just as the liquid does. Its bottom lies 0.02 above the jug's floor.
        jug.AddHollow((room.RadiusAt(floor), floor + 0.02f), (room.RadiusAt(rim), rim));
        var fruits = jug.Child("Fruits").Transform;
        // The rim is given as BaseHeight + rim because the opening is measured from the stand, not
        // from the jug. The 27 pieces go to the same transform that the blending stage later gets
        // as FruitsRoot.
        BoardStages.AddTo(plan, setting, new(fruits, room.RadiusAt(rim), BlenderLook.BaseHeight + rim, Pieces: 27));

        // Clones, so that colouring them leaves the shared surface material alone and lets stream
        // and drops differ. Each must reach both its emitter and the SmoothieMaterialsSettings
        // below; a fresh clone in either place would break the link between the colour and what is
        // seen.
        var (stream, drops) = (Materials.Surface.Clone(), Materials.Surface.Clone());
        var (view, cup) = (AddView(plan, blender, jug, look, stream), AddCup(plan, glass));
        // The splash starts at the jug's floor and has the full liquid's surface as its end, since
        // HeightAt(1) gives the top of the filling. Both heights are in the jug's space, as is
        // this child.
        var splash = jug.Child("Splash", Vector3.Up * floor);
        // The two progress ranges overlap: the Medium one is the Good one widened by Leeway at
        // both ends, and the Good one comes first. With a mark from 0.8 to 0.9, say, 0.85 lies in
        // both, while 0.75 lies only in the Medium range of 0.73 to 0.97.
        plan.Stage(
            new BlenderStage
            {
                AnimationData = new("hint_blend", Gestures.Hold),
                BlenderView = view,
                SmoothieCup = cup,
                SplashEffect = splash.Add(
                    new SplashEffect
                    {
                        Particles = splash.Add(new ParticleEmitter(Drops) { Material = drops }),
                        StartYPos = floor,
                        EndYPos = room.HeightAt(1),
                    }
                ),
                LiquidMaterial = blender.Add(
                    new SmoothieMaterialsSettings
                    {
                        ColorsConfig = Assets.Load<ColorsConfig>(ColorsConfig.ResourcePath),
                        SmoothieTopColor = Palette.Cream.Base,
                        SmoothieMaterials = [view.Liquid.Material, cup.Liquid.Material],
                        SmoothieFxMaterial = stream,
                        SplashMaterial = drops,
                    }
                ),
                BlenderProgressData =
                [
                    new(BlenderLook.MarkFrom, BlenderLook.MarkTo, PendulumResult.Good),
                    new(BlenderLook.MarkFrom - Leeway, BlenderLook.MarkTo + Leeway, PendulumResult.Medium),
                ],
                StartValueToEndStage = Blended,
                FruitsRoot = fruits,
                EndPos = Vector3.Down * 0.12f,
            },
            subject: BoardStages.Stand + Vector3.Up * BlenderLook.BaseHeight + BlenderLook.Watched,
            pitch: BlenderLook.WatchPitch,
            distance: BlenderLook.WatchDistance
        );
    }

    /// <summary>
    /// Builds the moving parts of the blender and the markers they travel between. The stream's
    /// material is passed in rather than made here, because the caller also hands it to the
    /// settings that colour it.
    /// </summary>
    private static BlenderView AddView(
        LevelPlan plan,
        SceneObject blender,
        SceneObject jug,
        BlenderLook look,
        Material stream
    )
    {
        var blades = jug.Child("Blades", Vector3.Up * BlenderLook.FloorHeight);
        blades.Show(BlenderLook.Blades);

        var tilt = new Vector3(0, -36, 62);
        var spout = UnderTheSpout + new Vector3(0.26f, Glasses.Height + 0.45f, 0.12f);
        // The jug turns about its own origin, so its position is found backwards: the spout's
        // offset is rotated by the tilt and taken away from where the spout should be. A jug in
        // this pose then has its spout exactly at that point, above the glass. Changing the tilt
        // needs no other adjustment.
        var pouring = plan.Root.Child("Jug pouring", spout - Rotations.Euler(tilt).Rotate(BlenderLook.Spout), tilt);
        // Level with the pouring place but 7 to the right, and without the tilt, so the jug
        // straightens as it leaves.
        var away = plan.Root.Child("Jug away", pouring.Transform.LocalPosition + Vector3.Right * 7);

        var lidAway = plan.Root.Child("Lid away", BoardStages.Stand + new Vector3(-4.5f, 5.5f, 0), new(0, 0, 40));
        var lid = blender.Child("Lid");
        // The marker hangs from the root and the lid from the blender, so the world pose is
        // copied; the marker's local position would be off by the blender's own. The lid thus
        // begins away, where its animator's undo also leads.
        lid.Transform.SetPose(lidAway.Transform.Position, lidAway.Transform.Rotation);
        lid.Show(look.Lid).CastsShadow = false;
        var lidOn = blender.Child("Lid on", Vector3.Up * (BlenderLook.BaseHeight + BlenderLook.JugHeight));

        return blender.Add(
            new BlenderView
            {
                Liquid = BlenderLook.Liquid.AddTo(jug),
                LiquidOffset = 0.001f,
                MaxSpeed = 3.6f,
                MinAcceleration = 3,
                MaxAcceleration = 5,
                KnifesRoot = blades.Transform,
                KnifesRotationSpeed = 420,
                ShakeBlenderRoot = blender.Add(
                    new TweenPreset
                    {
                        Duration = 0.6f,
                        Build = (transform, seconds) =>
                            transform.ShakePosition(new(0.028f, 0.006f, 0.02f), seconds, 26, fadeOut: false).Looped(),
                    }
                ),
                LiquidEffect = jug.Child("Spout", BlenderLook.Spout + new Vector3(0.1f, -0.05f, 0))
                    .Add(new ParticleEmitter(Stream) { Material = stream }),
                BlenderTransitionAnimator = Carrying(jug, pouring, away, seconds: 0.9f),
                LidAnimator = Carrying(lid, lidOn, lidAway, seconds: 0.7f),
                Whirr = SoundTable.Whirr.AddTo(blender),
            }
        );
    }

    /// <summary>
    /// Turns the plan's dessert itself into the glass, so what is filled here is also what is
    /// served. It has a waiting marker 5.5 to the left and a target under the spout.
    /// </summary>
    private static SmothieCup AddCup(LevelPlan plan, SmoothieGlass glass)
    {
        var cup = plan.Dessert;
        return cup.Add(
            new SmothieCup
            {
                TransformRoot = cup.Transform,
                StartPos = plan.Root.Child("Glass waiting", UnderTheSpout + Vector3.Left * 5.5f).Transform,
                Liquid = glass.AddTo(cup),
                TransitionAnimator = cup.Add(
                    new StageTransitionAnimator
                    {
                        TransformRoot = cup.Transform,
                        TargetPoint = plan.Root.Child("Under the spout", UnderTheSpout).Transform,
                        DoAnimationInfo = new(0.7f),
                    }
                ),
            }
        );
    }

    /// <summary>
    /// Gives a part two markers to move between: doing leads to the first, undoing to the second.
    /// For the lid these are on and away; for the jug, pouring and away, so neither leads back to
    /// the blender's base.
    /// </summary>
    private static BlenderTransitionAnimator Carrying(
        SceneObject part,
        SceneObject to,
        SceneObject away,
        float seconds
    ) =>
        part.Add(
            new BlenderTransitionAnimator
            {
                TransformRoot = part.Transform,
                DoPoint = to.Transform,
                UndoPoint = away.Transform,
                DoAnimationInfo = new(seconds),
            }
        );
}
