/*
 * Sets up a cup that is steered by touch over ground that seems to have no end. `Build` supplies
 * the settings, hosts the input and movement modules, and then makes the cloth, the camera, the
 * cup and the sweets. From then on `Surroundings` does the work of each frame: it trails the cup
 * with a smoothed point and places the camera, the cloth, the shadows and the strayed sweets about
 * that point. Nothing is spawned or destroyed as the cup travels, as the same cloth and the same
 * sweets are moved along.
 */
using CorvaneCommon.Movement;
using CorvaneCommon.PlayerInput.Scripts;
using Frostwhirl.Content;
using Frostwhirl.Content.Levels;
using Frostwhirl.Content.Modelling;
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Physics;
using Frostwhirl.Engine.Rendering;
using Frostwhirl.Engine.Ui;
using PlayerInput;
using static Frostwhirl.Content.Modelling.Shapes;

namespace Frostwhirl.Workbench.Scenes.CommonModules;

/// <summary>The movement template on the touch input module: a cup is steered through sweets on an endless tablecloth.</summary>
public sealed class MovementScene() : WorkbenchScene("movement")
{
    private const float ClothSize = 48;
    private const float CheckSize = 3;
    private const float SweetRadius = 0.3f;
    private const int SweetCount = 60;

    /// <summary>The ground about the cup over which the sweets lie. It is a little more than the camera sees.</summary>
    private static readonly Vector2 Field = new(14, 30);

    /// <summary>
    /// The texture repeats once every `CheckSize` units, and `Surroundings` relies on this when it
    /// moves the cloth by whole checks. The slab's top lies at height zero, level with the top of
    /// the collider that `Build` adds.
    /// </summary>
    private static readonly Model Cloth = new(
        "Workbench/Tablecloth",
        () =>
            Box(ClothSize, 0.2f, ClothSize, 0.05f, 8)
                .At(0, -0.1f, 0)
                .Painted(Color.White, Finish.Satin)
                .Textured(
                    PixelTexture.Paint(128, 128, Gingham, repeats: true),
                    vertex => vertex.Position.XZ / CheckSize
                )
    )
    {
        Reach = 0,
    };

    private static readonly Model Scoop = new(
        "Workbench/Scoop",
        () =>
            [
                Ellipsoid(0.88f, 0.75f, 0.88f, 28).At(0, 1.05f, 0).Painted(Palette.Berry.Light, Finish.Cream),
                Ball(0.22f).At(0, 1.92f, 0).Painted(Palette.Berry.Lip, Finish.Juicy),
            ]
    );

    private static readonly Model Sweet = new("Workbench/Bonbon", () => Ball(SweetRadius).Finished(Finish.Juicy));

    protected override void Build(SceneObject root)
    {
        // Both settings are supplied under the modules' own paths before the modules are hosted
        // below, so they are in place by the time the installers run.
        root.World.Assets.Supply(PlayerInputInstaller.SettingsPath, new PlayerInputSettings { MoveThreshold = 0.002f });
        root.World.Assets.Supply(
            MovementSettings.ResourcePath,
            new MovementSettings
            {
                InputSensitivity = 70,
                MaxSpeed = 5,
                Drag = 0.92f,
                SpeedDamping = Curve.Polyline((1, 1), (1.3f, 0)),
                RotationSpeed = 10,
            }
        );
        root.Host(new PlayerInputInstaller(), new PlayerMovementInstaller());

        var cloth = root.Child("Tablecloth");
        cloth.Show(Cloth);
        // One unit thick with its centre at -0.5, so the surface on which the sweets rest is at
        // height zero.
        cloth.Add(new BoxCollider { Center = new(0, -0.5f, 0), Size = new(ClothSize, 1, ClothSize) });
        var camera = root.Child("Camera").Add(new Camera { FieldOfView = 30, Background = Palette.Mint.Base });
        root.Add(
            new Surroundings(
                BuildCup(root),
                camera,
                cloth.Transform,
                [.. Enumerable.Range(0, SweetCount).Select(_ => BuildSweet(root))]
            )
        );
        root.ChildCanvas("Canvas").Object.Ribbon().FromTop(170).Caption.Text = "DRAG TO STEER";
    }

    private static Transform BuildCup(SceneObject root)
    {
        var cup = root.Child("Cup");
        // A model's face is at its back, as the camera usually sees it.
        cup.Child("Model", angles: new(0, 180, 0)).Show(Model.Named("Cups/Cat"));
        cup.Show(Scoop);
        // Centred at the height of a resting sweet's centre, so that the cup pushes sweets
        // sideways along the cloth rather than down into it or up.
        cup.Add(new SphereCollider { Center = new(0, SweetRadius, 0), Radius = Sizes.CupRimRadius });
        cup.Add(new PlayerMovementExample { PlayerBody = cup.Add(new PhysicsBody { IsKinematic = true }) });
        return cup.Transform;
    }

    private static Transform BuildSweet(SceneObject root)
    {
        // X falls within 7 either side of the cup's start and Z from 2.1 to 27.9 ahead of it. The
        // first late update wraps those beyond 15 to behind the cup, 27.9 becoming -2.1, so the
        // margins of 0.07 keep a strip clear on both sides of the start.
        var spot = new Vector2(Chance.Range(-0.5f, 0.5f), Chance.Range(0.07f, 0.93f)) * Field;
        var sweet = root.Child("Sweet", new(spot.X, SweetRadius, spot.Y));
        sweet.Show(Sweet).Tint = Chance.Pick(Particles.Confetti.Colors);
        sweet.Add(new PhysicsBody { Drag = 1 });
        sweet.Add(new SphereCollider { Radius = SweetRadius, Bounce = 0.4f });
        return sweet.Transform;
    }

    /// <summary>
    /// Averages a stripe pattern along each axis, so the colour is deepest where two bands cross
    /// and halfway where only one runs.
    /// </summary>
    private static Color Gingham(Vector2 uv) =>
        Color.Lerp(Palette.Cream.Base, Palette.Sky.Deep, (Patterns.Stripes(uv.X) + Patterns.Stripes(uv.Y)) / 2);

    /// <summary>Brings the camera, the cloth and the sweets that were left behind along with the cup.</summary>
    private sealed class Surroundings(Transform cup, Camera camera, Transform cloth, Transform[] sweets)
        : Component,
            ILateUpdatable
    {
        /// <summary>
        /// The smoothed point that everything follows. It starts at the origin, as the cup does, so
        /// the view does not swing at the start.
        /// </summary>
        private Vector3 _subject;

        void ILateUpdatable.LateUpdate()
        {
            // Closes a share of the remaining gap each frame, about a fifteenth at 60 frames a
            // second, so the view eases after the cup.
            _subject = Maths.Lerp(_subject, cup.Position, 4 * Clock.Delta);
            camera.Transform.Frame(_subject, pitch: 45, distance: 26);

            // By whole checks, so that the move cannot be seen.
            cloth.Position = Vector3.Round(_subject / CheckSize) * CheckSize;
            camera.Lighting = new() { ShadowCenter = cloth.Position, ShadowSize = Field.Y };
            foreach (var sweet in sweets)
            {
                // Rounds the distance to whole fields on each axis. A sweet 8 behind in X gives 8
                // / 14, which rounds to 1, so it moves by 14 and lies 6 ahead; one 6 behind rounds
                // to 0 and stays. Height is left alone, so a bouncing sweet goes on with its
                // bounce.
                var shift = Vector2.Round((_subject - sweet.Position).XZ / Field) * Field;
                if (shift != Vector2.Zero)
                    sweet.Position += new Vector3(shift.X, 0, shift.Y);
            }
        }
    }
}
