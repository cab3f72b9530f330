namespace Frostwhirl.Content.Cafe;

/// <summary>
/// Bends at the elbow to put the wrist on its goal, so that a hand stays on the counter however the body sways. It
/// sits at the shoulder, and the back of the hand follows the goal's up.
/// </summary>
internal sealed class Arm(Transform upperArm, Transform forearm, Transform goal, Vector3 elbowWay)
    : Component,
        ILateUpdatable
{
    public void LateUpdate()
    {
        const float upper = Figure.UpperArmLength;
        const float lower = Figure.ForearmLength;
        var wrist = Transform.PointToLocal(goal.Position);
        var (way, distance) = (Vector3.Normalize(wrist), wrist.Length());

        // A goal that is out of reach stretches the upper arm, as it would a cartoon's.
        var stretch = MathF.Max(1, (distance - lower) / upper);
        var reach = upper * stretch;
        var along = (distance * distance + reach * reach - lower * lower) / (2 * distance);
        var aside = Vector3.Normalize(elbowWay - way * Vector3.Dot(elbowWay, way));
        var elbow = way * along + aside * MathF.Sqrt(MathF.Max(0, reach * reach - along * along));

        upperArm.LocalRotation = Rotations.Looking(elbow, aside);
        upperArm.LocalScale = new(1, 1, stretch);
        forearm.LocalPosition = elbow;
        forearm.LocalRotation = Rotations.Looking(wrist - elbow, Transform.DirectionToLocal(goal.Up));
    }

    protected override void OnCreate() => LateUpdate();
}
