/*
 * Makes a customer's animator from clips whose poses are computed from the figure's build and from
 * FloorPlan. Hand and parcel positions are measured from the customer's feet, with the face
 * towards negative z, so counter heights can be used directly. Walking, turning and carrying share
 * one stepping motion, and the last two add a hug on top; the tracks of the two helpers don't
 * overlap. Take starts from the pose at the counter and ends in the hug with which Turn begins, so
 * changes to one must be matched in the other.
 */
using Frostwhirl.Engine.Animation;
using Game.Cafe;
using static System.MathF;

namespace Frostwhirl.Content.Cafe;

/// <summary>A customer's clips, fitted to their build. Leaning towards the player is a negative x angle.</summary>
internal sealed class CustomerMoves(Puppet puppet, Figure figure)
{
    public const float TurnTime = 0.45f;

    private const float StrideTime = 0.42f;
    private const float GraspAt = 0.55f;
    /// <summary>
    /// The length of the Take clip, after which Turn follows.
    /// </summary>
    private const float TurnAt = 1.3f;
    private const float BlinkTime = 0.11f;

    /// <summary>The camera looks down, so faces are raised to meet it.</summary>
    private static readonly Vector3 ChinUp = new(14, 0, 0);

    private static readonly Vector3 PalmForward = new(90, 0, 0);

    private readonly Vector3 _hips = new(0, figure.Look.LegLength, 0);
    /// <summary>
    /// The figure gives its shoulder from the hips, so the leg length is added to measure from the
    /// floor.
    /// </summary>
    private readonly Vector3 _shoulder = figure.Shoulder + new Vector3(0, figure.Look.LegLength, 0);

    /// <summary>
    /// The middle of the hugged box. For short customers the height is held at 1.0 or more: the
    /// box's half-height is 0.17, which keeps it clear of the counter at 0.8. A larger girth pushes
    /// it further out.
    /// </summary>
    private Vector3 Carried =>
        new(0, Max(_shoulder.Y - 0.14f, FloorPlan.CounterHeight + 0.2f), -0.36f - 0.16f * figure.Look.Girth);

    /// <summary>
    /// Show starts only from Walk, while Take may come at any time. From there the clips run on by
    /// themselves through Turn to Carry, which loops.
    /// </summary>
    public Animator MakeAnimator() =>
        new Animator(Stand(), Walk(), Show(), Idle(), Take(), Turn(), Carry())
            .When("Stand", "Walk", animator => animator.GetFloat(Customer.SpeedParameter) > 0)
            .OnTrigger(Customer.ShowTrigger, "Show", from: "Walk", fade: 0.25f)
            .After("Show", "Idle", fade: 0.3f)
            .OnTrigger(Customer.TakeTrigger, "Take")
            .After("Take", "Turn", fade: 0.1f)
            .After("Turn", "Carry", fade: 0.1f);

    private static float Wave(float turns) => Sin(turns * Tau);

    /// <summary>1 between two times and 0 outside them, with soft edges.</summary>
    private static float During(float time, float from, float to, float edge = 0.3f) =>
        Maths.SmoothStep(from, from + edge, time) * Maths.SmoothStep(to, to - edge, time);

    private static float Blink(float time, float at) => time >= at && time < at + BlinkTime ? 1 : 0;

    private static Vector3 Mirrored(Vector3 point, int side) => point with { X = side * point.X };

    private static Vector3 PalmInward(int side) => new(0, 0, -side * 85);

    /// <summary>
    /// Wrists rest a little higher on taller customers: 0.855 for a shoulder at 1, and 0.899 at
    /// 1.2. From CustomerSpot, -0.42 comes to z = -0.57, which is 0.1 in from the counter's edge.
    /// </summary>
    private Vector3 OnCounter(int side) =>
        new(side * (_shoulder.X - 0.02f), FloorPlan.CounterHeight + 0.055f + 0.22f * (_shoulder.Y - 1), -0.42f);

    private Vector3 Waving(float time) =>
        new(-_shoulder.X - 0.35f + 0.065f * Wave(time * 2.6f), _shoulder.Y + 0.17f + 0.02f * Wave(time * 2.6f), -0.1f);

    /// <summary>
    /// Just outside the box's sides, slightly below its middle and drawn back towards the body.
    /// </summary>
    private Vector3 Holding(int side) => Carried + new Vector3(side * (CakeBox.Width / 2 + 0.06f), -0.05f, 0.17f);

    private KeyframeClip Stand() =>
        new KeyframeClip("Stand", 1)
            .Angles(puppet.LeftHand, _ => PalmInward(-1))
            .Angles(puppet.RightHand, _ => PalmInward(1));

    private KeyframeClip Walk()
    {
        var clip = Stepping(
            new("Walk", StrideTime, loops: true) { PaceParameter = Customer.SpeedParameter },
            swing: 36
        );
        // The side in the swing's factor moves the two hands in opposite directions.
        foreach (var (hand, side) in Hands())
            clip.Position(
                    hand,
                    time =>
                        Mirrored(_shoulder + new Vector3(0.21f, -0.42f, -0.04f), side)
                        + Vector3.Forward * (-0.18f * side * Wave(time / StrideTime))
                )
                .Angles(hand, _ => PalmInward(side));
        return clip;
    }

    /// <summary>A hop and a wave, as the order bubble pops up.</summary>
    private KeyframeClip Show() =>
        new KeyframeClip("Show", 1.7f)
            .Position(
                puppet.Hips,
                (0, _hips),
                (0.12f, _hips - Vector3.Up * 0.03f),
                (0.3f, _hips + Vector3.Up * 0.08f),
                (0.5f, _hips)
            )
            .Angles(puppet.Trunk, time => new(-3, 0, -4 + 1.5f * Wave(time * 1.3f)))
            .Angles(puppet.Neck, time => ChinUp + new Vector3(0, -5, -5 + 2 * Wave(time * 1.3f)))
            .Position(puppet.LeftHand, Waving)
            .Angles(puppet.LeftHand, _ => PalmForward)
            .Position(puppet.RightHand, _ => OnCounter(1))
            .Float(puppet.EyesShut, time => During(time, 0.15f, 0.65f, 0.01f))
            .Float(puppet.MouthOpen, _ => 1);

    /// <summary>Breathes and blinks, peeps at the plate with drumming fingers, and waves again.</summary>
    private KeyframeClip Idle()
    {
        const float beats = 10;
        // Must be above 0, as the clip's length is divided by it. A pace of 1.25 gives a loop of 8
        // seconds, and the times in beats below shrink with it.
        var pace = figure.Look.Liveliness;
        // Breathing makes 4 whole waves in the 10 beats and swaying 2, so the loop joins without a
        // jump. The drumming and waving don't follow the pace, but they are faded out by Peep and
        // Greet at both ends of the loop.
        return new KeyframeClip("Idle", beats / pace, loops: true)
            .Position(puppet.Trunk, time => Vector3.Up * (0.01f * Wave(time * pace * 0.4f)))
            .Scale(puppet.Trunk, time => new(1 + 0.008f * Wave(time * pace * 0.4f)))
            .Angles(
                puppet.Trunk,
                time => new(-5 - 2 * Peep(time), -6 * Peep(time), 1.6f * Wave(time * pace * 0.2f) - 3 * Greet(time))
            )
            .Angles(
                puppet.Neck,
                time =>
                    ChinUp
                    + new Vector3(
                        -4 * Peep(time),
                        -13 * Peep(time),
                        3.5f * Wave(time * pace * 0.2f - 0.1f) - 4 * Greet(time)
                    )
            )
            .Position(puppet.LeftHand, time => Maths.Lerp(OnCounter(-1), Waving(time), Greet(time)))
            .Angles(puppet.LeftHand, time => PalmForward * Greet(time))
            .Position(
                puppet.RightHand,
                time => OnCounter(1) + Vector3.Up * (0.035f * Peep(time) * Abs(Wave(time * 1.6f)))
            )
            .Float(
                puppet.EyesShut,
                time =>
                    Blink(time, 1.1f / pace)
                    + Blink(time, 4.6f / pace)
                    + Blink(time, 5 / pace)
                    + Blink(time, 8.9f / pace)
            )
            .Float(puppet.MouthOpen, time => Max(Greet(time), During(time * pace, 2.6f, 4.2f)));

        float Peep(float time) => During(time * pace, 2, 4.8f, 0.5f);

        float Greet(float time) => During(time * pace, 6.6f, 8.8f, 0.45f);
    }

    /// <summary>Steps up to the plate and reaches for the dessert, which gives way to its box, and hugs that.</summary>
    private KeyframeClip Take()
    {
        const float boxedAt = GraspAt + 0.25f;
        const float huggedAt = TurnAt - 0.1f;
        var step = new Vector3(0.2f, 0, 0);
        // The way to the plate once the step to the side is taken: (0.43, 0.83, -0.83).
        var toPlate = FloorPlan.Plate - FloorPlan.CustomerSpot - step;
        // Both parts are negated because the customer faces negative z; here it comes to about -27
        // degrees.
        var facing = new Vector3(0, Atan2(-toPlate.X, -toPlate.Z) * 180 / PI, 0);
        // With the body turned to it, the plate lies straight ahead at the same distance, about
        // 0.93. The extra 0.19 is a little over half the box's height, so the box stands on the
        // plate.
        var plate = new Vector3(0, toPlate.Y + 0.19f, -toPlate.XZ.Length());

        // The parcel waits on the plate at scale 0 and pops up at the moment of TakeEvent,
        // swelling to 1.15 before it settles at 1. The root ends where it began, so the clips that
        // follow needn't move it.
        var clip = new KeyframeClip("Take", TurnAt)
            .Position(puppet.Root, There(Vector3.Zero, step, Vector3.Zero))
            .Angles(puppet.Root, There(Vector3.Zero, facing, Vector3.Zero))
            .Angles(puppet.Trunk, There(Vector3.Zero, new(-17, 0, 4), new(3, 0, 0)))
            .Angles(puppet.Neck, There(ChinUp, new(20, 14, 5), ChinUp + new Vector3(0, 0, 8)))
            .Position(puppet.Parcel, There(plate, plate, Carried))
            .Scale(puppet.Parcel, (0, 0), (GraspAt, 0), (boxedAt - 0.05f, 1.15f), (boxedAt + 0.1f, 1))
            .Float(puppet.EyesShut, time => time > boxedAt ? 1 : 0)
            .Float(puppet.MouthOpen, _ => 1)
            .Event(GraspAt, puppet.Events.TakeEvent);
        foreach (var (hand, side) in Hands())
        {
            var grasp = plate + new Vector3(side * 0.36f, 0, 0.22f);
            clip.Position(hand, There(OnCounter(side), grasp, Holding(side)))
                .Angles(hand, There(Vector3.Zero, PalmInward(side), PalmInward(side)));
        }
        return clip;

        // Reaches the plate at 0.55, holds still until 0.8 while the box appears, and is in the
        // last pose by 1.2, a tenth of a second before the clip ends.
        static (float, Vector3)[] There(Vector3 before, Vector3 atPlate, Vector3 after) =>
            [(0, before), (GraspAt, atPlate), (boxedAt, atPlate), (huggedAt, after)];
    }

    /// <summary>
    /// The events mark the clip's two ends, so the turn lasts exactly TurnTime.
    /// </summary>
    private KeyframeClip Turn() =>
        Hugging(Stepping(new("Turn", TurnTime), swing: 14))
            .Event(0, puppet.Events.StartTurnRight)
            .Event(TurnTime, puppet.Events.EndTurnRight);

    private KeyframeClip Carry() =>
        Hugging(Stepping(new("Carry", StrideTime, loops: true) { PaceParameter = Customer.SpeedParameter }, swing: 30));

    /// <summary>
    /// The legs swing against each other, once to and fro in each StrideTime, while the hips bounce
    /// twice.
    /// </summary>
    private KeyframeClip Stepping(KeyframeClip clip, float swing) =>
        clip.Position(puppet.Hips, time => _hips + Vector3.Up * Bounce(time))
            .Angles(puppet.LeftLeg, time => new(-swing * Wave(time / StrideTime), 0, 0))
            .Angles(puppet.RightLeg, time => new(swing * Wave(time / StrideTime), 0, 0))
            .Angles(puppet.Trunk, time => new Vector3(-3, 0, 0) + new Vector3(0, 5, 2) * Wave(time / StrideTime))
            .Angles(puppet.Neck, time => ChinUp + new Vector3(0, -4, -1) * Wave(time / StrideTime));

    /// <summary>
    /// Hands and parcel take the same bounce as the hips, so the box neither slips from the grip
    /// nor sinks into the body. The scale is set again because the parcel is hidden at 0 before
    /// Take.
    /// </summary>
    private KeyframeClip Hugging(KeyframeClip clip)
    {
        foreach (var (hand, side) in Hands())
            clip.Position(hand, time => Holding(side) + Vector3.Up * Bounce(time)).Angles(hand, _ => PalmInward(side));
        return clip.Position(puppet.Parcel, time => Carried + Vector3.Up * Bounce(time))
            .Scale(puppet.Parcel, _ => Vector3.One)
            .Float(puppet.EyesShut, _ => 1)
            .Float(puppet.MouthOpen, _ => 1);
    }

    // Highest as the legs pass one another.
    private static float Bounce(float time) => 0.025f * Cos(2 * Tau * time / StrideTime);

    private (Transform Hand, int Side)[] Hands() => [(puppet.LeftHand, -1), (puppet.RightHand, 1)];
}
