/*
 * Brings signals, physics, tweens, animation, particles and a second camera together in one scene.
 * `Build` installs the signal bus, then makes the tray with its paddle, the pouring jug, the view
 * from above and a button that fills the screen. A click on that button makes `Dispenser` fire a
 * `DropSignal`, and its own subscription to the signal drops a handful of sweets over the tray.
 * The paddle and the jug run in loops of their own and do not depend on taps.
 */
using Frostwhirl.Content;
using Frostwhirl.Content.Modelling;
using Frostwhirl.Engine.Animation;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Physics;
using Frostwhirl.Engine.Rendering;
using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;
using static Frostwhirl.Content.Modelling.Shapes;

namespace Frostwhirl.Workbench.Scenes;

/// <summary>
/// The engine's facilities at work together. A tap anywhere fires a signal, on which sweets fall onto a tray, where
/// a tweened paddle stirs them. An animated jug pours, and a second camera shows the tray from above on the canvas.
/// </summary>
public sealed class FacilitiesScene() : WorkbenchScene("facilities")
{
    private const float TrayRadius = 1.75f;
    private const float SweetRadius = 0.14f;

    private static readonly Model Tray = new(
        "Workbench/Tray",
        () =>
            [
                Box(9, 0.2f, 11, 0.08f, 1)
                    .At(0, -0.3f, -1)
                    .Painted(Palette.Wood.Light, Finish.Satin)
                    .TexturedFromAbove(Textures.WoodGrain),
                Puck(TrayRadius, 0.2f, 0.05f, 48).At(0, -0.2f, 0).Painted(Palette.Sky.Light, Finish.Satin),
                Ring(TrayRadius, 0.16f, 48, 12).Painted(Palette.Steel.Light, Finish.Steel),
            ]
    )
    {
        Reach = 0,
    };

    private static readonly Model Paddle = new(
        "Workbench/Paddle",
        () =>
            [
                Box(2.2f, 0.3f, 0.14f, 0.06f).At(0, 0.17f, 0).Painted(Palette.Butter.Base, Finish.Glossy),
                Ball(0.24f).At(0, 0.24f, 0).Painted(Palette.Berry.Base, Finish.Glossy),
            ]
    );

    private static readonly Model Sweet = new("Workbench/Sweet", () => Ball(SweetRadius, 14).Finished(Finish.Juicy));

    /// <summary>
    /// Half a profile, from the axis out to a radius of 0.36 at the base and 0.46 at the rim, one
    /// unit up. The jug and the tumbler both turn it on the lathe, and `BuildPour` uses the rim's
    /// measures to place the jug.
    /// </summary>
    private static readonly Outline Beaker = Outline.Open((0, 0), (0.36f, 0), (0.46f, 1)).Rounded(0.1f);

    private static readonly Model Jug = new(
        "Workbench/Jug",
        () => Lathe(Beaker).Painted(Palette.Berry.Light, Finish.Glossy).DrawnBy(Shader.TwoSided)
    );

    private static readonly Model Tumbler = new(
        "Workbench/Tumbler",
        () =>
            [
                Lathe(Beaker).Glass(Palette.Sky.Base),
                Puck(0.34f, 0.55f, 0.06f).At(0, 0.05f, 0).Painted(Palette.Cream.Base, Finish.Cream),
            ]
    );

    protected override void Build(SceneObject root)
    {
        // The context comes first, so that the signal bus is there for the dispenser that is added
        // further down.
        root.Add(new SceneContext(new Installer(InstallSignals)) { StandsAlone = true });
        root.Child("Camera", new(0, 10.2f, -12.4f), new(37, 0, 0))
            .Add(new Camera { FieldOfView = 28, Background = Palette.Mint.Base });
        BuildTray(root.Child("Tray", new(0, 0, -0.6f)));
        BuildPour(root.Child("Pour", new(1.1f, -0.2f, 2.4f)));

        // The link between the camera above the tray, which draws into this texture, and the
        // canvas image, which shows it.
        var fromAbove = new RenderTexture(180, 180);
        root.Child("Camera above", new(0, 8, -0.6f), new(90, 0, 0)).Add(new Camera { Target = fromAbove });
        var canvas = root.ChildCanvas("Canvas").Object;
        canvas
            .ChildRect("Inset", new(48, -48), new(360, 360), Anchor.TopLeft, Anchor.TopLeft)
            .Add(new Image { Sprite = Sprite.FromTexture(fromAbove) });
        var screen = canvas.ChildFilling("Button");
        // Invisible, but it gives the button a surface over the whole screen, so a tap anywhere
        // counts.
        screen.Add(new Image { Color = Color.Clear });
        root.Child("Dispenser", new(0, 2.5f, -0.6f))
            .Add(
                new Dispenser
                {
                    Button = screen.Add(new Button { Squash = 0 }),
                    Counter = canvas
                        .ChildRect("Counter", new(0, 190), new(900, 120), Anchor.Bottom)
                        .Add(
                            new Label
                            {
                                Text = "Tap for sweets",
                                FontSize = 96,
                                Outline = new(Palette.Berry.Ink),
                            }
                        ),
                    Confetti = root.Child("Confetti").Add(new ParticleEmitter(Particles.Confetti)),
                }
            );
    }

    private static void InstallSignals(Container container)
    {
        container.Single<SignalBus>();
        // The signal is declared here, as `Dispenser.Bind` both subscribes to it and fires it.
        container.DeclareSignal<DropSignal>();
    }

    private static void BuildTray(SceneObject tray)
    {
        const int Walls = 16;
        tray.Show(Tray);
        tray.Add(new BoxCollider { Center = new(0, -0.5f, 0), Size = new(9, 1, 9) });
        // Sixteen boxes, 22.5 degrees apart, stand in for a round wall. Each is pushed out along
        // its own turned Z axis, with its inner face 1.6 from the centre. There a sixteenth of the
        // circle is about 0.63 long, so boxes one unit wide overlap and leave no gaps. Fewer walls
        // or narrower boxes could let sweets out.
        for (var i = 0; i < Walls; i++)
            tray.Child("Wall", angles: new(0, 360f * i / Walls, 0))
                .Add(new BoxCollider { Center = new(0, 1, TrayRadius + 0.1f), Size = new(1, 2, 0.5f) });

        var paddle = tray.Child("Paddle");
        paddle.Show(Paddle);
        // Kinematic, so the tween alone moves the paddle: it pushes the sweets and they cannot
        // push it back.
        paddle.Add(new PhysicsBody { IsKinematic = true });
        paddle.Add(new BoxCollider { Center = new(0, 0.17f, 0), Size = new(2.2f, 0.3f, 0.14f) });
        // One full turn every five seconds. The even pace hides the seam between one loop and the
        // next, where easing would make the paddle slow down.
        paddle.Transform.SpinBy(new(0, 360, 0), 5).Eased(Ease.Linear).Looped();

        // The edges of the step are given in reverse, so the dot is solid within 0.3 of its centre
        // and clear beyond 0.36, with a soft rim between.
        var dots = PixelTexture.Paint(
            32,
            32,
            uv => Color.White.WithAlpha(Maths.SmoothStep(0.36f, 0.3f, Vector2.Distance(uv, new(0.5f)))),
            repeats: true
        );
        tray.Child("Guide")
            .Add(
                new LineView(new Material(Shader.Overlay) { Texture = dots }, width: 0.16f)
                {
                    // The points stop one step short of the full circle, at 47/48, because the
                    // closed line joins the last to the first. A point at 48/48 would repeat the
                    // first.
                    Points = [.. Enumerable.Range(0, 48).Select(i => Polar(i / 48f, 1.325f, 0.01f))],
                    IsClosed = true,
                }
            );
        tray.Child("Sparkles", new(0, 1, 0)).Add(new ParticleEmitter(Particles.Sparkles) { PlaysOnEnable = true });
    }

    private static void BuildPour(SceneObject place)
    {
        place.Show(Tumbler);
        // A pivot for the jug. The jug hangs one unit below it and 0.46 to the side, its own
        // height and rim radius, so the edge of its rim sits on the pivot and stays in place while
        // the jug tips.
        var lip = place.Child("Lip", new(0, 2.8f, 0));
        lip.Child("Jug", new(0.46f, -1, 0)).Show(Jug);
        // A child of the place and not of the lip, so the stream keeps its direction while the jug
        // turns.
        var stream = place
            .Child("Stream", new(0.03f, 2.85f, 0), new(0, 0, 172))
            .Add(new ParticleEmitter(Particles.Pour with { Life = (0.56f, 0.56f) }));
        // The jug leans at 35 degrees while it waits and at 95 while it pours. The last key
        // repeats the first, so the loop has no jump. The stream starts at 0.6 seconds, just
        // before the jug is fully tipped, and stops at 3.2, when it begins to swing back.
        var (held, tipped) = (new Vector3(0, 0, 35), new Vector3(0, 0, 95));
        place.Add(
            new Animator(
                new KeyframeClip("Pour", 4, loops: true)
                    .Angles(lip.Transform, (0, held), (0.7f, tipped), (3.2f, tipped), (4, held))
                    .Event(0.6f, stream.Play)
                    .Event(3.2f, stream.Stop)
            )
        );
    }

    /// <summary>
    /// Carries no data; that it was fired is the whole message.
    /// </summary>
    private readonly record struct DropSignal;

    private sealed class Dispenser : Component
    {
        private const int Handful = 12;
        /// <summary>
        /// Ten handfuls reach this limit. The eleventh makes 132 sweets, and the twelve oldest are
        /// then destroyed, which bounds the number of physics bodies however long one taps.
        /// </summary>
        private const int MostSweets = 120;

        /// <summary>
        /// In order of dropping, so the head is always the oldest sweet.
        /// </summary>
        private readonly Queue<SceneObject> _sweets = [];
        private int _taps;

        public required Button Button { get; init; }
        public required Label Counter { get; init; }
        public required ParticleEmitter Confetti { get; init; }

        /// <summary>
        /// A click has two handlers: one fires the signal, which comes back to `Drop` through the
        /// bus, and the other counts the tap.
        /// </summary>
        [Inject]
        private void Bind(SignalBus signals)
        {
            signals.Subscribe<DropSignal>(Drop);
            Button.Clicked += signals.Fire<DropSignal>;
            Button.Clicked += CountTap;
        }

        /// <summary>
        /// Opens the scene with some handfuls, 0.7 seconds apart. They call `Drop` directly, so
        /// they are not counted as taps and the prompt stays on the label.
        /// </summary>
        protected override void OnStart() => Tween.Sequence(this).Call(Drop).Wait(0.7f).Looped(3);

        private void CountTap()
        {
            Counter.Text = $"Taps: {++_taps}";
            Log.Info(Counter.Text);
        }

        private void Drop()
        {
            Confetti.Play();
            for (var i = 0; i < Handful; i++)
            {
                // A random point in a sphere about the dispenser, so that the sweets of a handful
                // start apart and fall loosely.
                var sweet = Object.Child("Sweet", World.Dice.InSphere());
                sweet.Show(Sweet).Tint = World.Dice.Pick(Particles.Confetti.Colors);
                sweet.Add(new PhysicsBody());
                sweet.Add(new SphereCollider { Radius = SweetRadius, Bounce = 0.4f });
                _sweets.Enqueue(sweet);
            }
            while (_sweets.Count > MostSweets)
                _sweets.Dequeue().Destroy();
        }
    }
}
