namespace Frostwhirl.Engine.Tweens;

/// <summary>Tweens of a transform, which is their target. Angles are Euler degrees.</summary>
public static class TransformTweens
{
    private const int X = 0;
    private const int Y = 1;

    extension(Transform transform)
    {
        public Tween MoveTo(Vector3 position, float duration) => Channel.Position.To(transform, position, duration);

        public Tween MoveXTo(float x, float duration) => Channel.Position.AxisTo(transform, X, x, duration);

        public Tween MoveYTo(float y, float duration) => Channel.Position.AxisTo(transform, Y, y, duration);

        public Tween MoveLocalTo(Vector3 position, float duration) =>
            Channel.LocalPosition.To(transform, position, duration);

        public Tween MoveLocalYTo(float y, float duration) => Channel.LocalPosition.AxisTo(transform, Y, y, duration);

        public Tween ScaleTo(Vector3 scale, float duration) => Channel.Scale.To(transform, scale, duration);

        public Tween ScaleTo(float scale, float duration) => transform.ScaleTo(new Vector3(scale), duration);

        public Tween ScaleYTo(float y, float duration) => Channel.Scale.AxisTo(transform, Y, y, duration);

        /// <summary>Turns the shortest way.</summary>
        public Tween RotateTo(Quaternion rotation, float duration) =>
            Tween.Of(
                transform,
                () => transform.Rotation,
                duration,
                (start, t) => transform.Rotation = Quaternion.Slerp(start, rotation, t)
            );

        public Tween RotateTo(Vector3 angles, float duration) => transform.RotateTo(Rotations.Euler(angles), duration);

        public Tween RotateLocalTo(Quaternion rotation, float duration) =>
            transform.TurnLocally(duration, (start, t) => Quaternion.Slerp(start, rotation, t));

        public Tween RotateLocalTo(Vector3 angles, float duration) =>
            transform.RotateLocalTo(Rotations.Euler(angles), duration);

        /// <summary>Counts each angle from its present value in [0, 360) to the given one, however many turns that takes.</summary>
        public Tween SpinTo(Vector3 angles, float duration) => Channel.Angles.To(transform, angles, duration);

        /// <summary>Turns about the object's own axes, by any number of turns.</summary>
        public Tween SpinBy(Vector3 angles, float duration) =>
            transform.TurnLocally(duration, (start, t) => start * Rotations.Euler(angles * t));

        /// <summary>Moves at an even pace, in hops that rise <paramref name="height"/> above the straight line.</summary>
        public Tween JumpTo(Vector3 position, float height, int jumps, float duration) =>
            Channel.Position.Jump(transform, position, height, jumps, duration);

        /// <summary>Moves from where it is through the points, on a smooth line; the ease applies to the distance.</summary>
        public Tween MoveAlong(IReadOnlyList<Vector3> points, float duration) =>
            Channel.Position.Along(transform, points, duration);

        /// <inheritdoc cref="Oscillation.Punch"/>
        public Tween PunchScale(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            Channel.Scale.Offset(transform, Oscillation.Punch(punch, duration, vibrato, elasticity));

        /// <inheritdoc cref="Oscillation.Punch"/>
        public Tween PunchRotation(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            Channel.LocalAngles.Offset(transform, Oscillation.Punch(punch, duration, vibrato, elasticity));

        /// <inheritdoc cref="Oscillation.Shake"/>
        public Tween ShakePosition(
            Vector3 strength,
            float duration,
            int vibrato = 10,
            float randomness = 90,
            bool fadeOut = true
        ) =>
            Channel.LocalPosition.Offset(
                transform,
                Oscillation.Shake(strength, duration, vibrato, randomness, fadeOut)
            );

        /// <inheritdoc cref="Oscillation.Shake"/>
        public Tween ShakeRotation(
            Vector3 strength,
            float duration,
            int vibrato = 10,
            float randomness = 90,
            bool fadeOut = true
        ) => Channel.LocalAngles.Offset(transform, Oscillation.Shake(strength, duration, vibrato, randomness, fadeOut));

        private Tween TurnLocally(float duration, Func<Quaternion, float, Quaternion> rotationAt) =>
            Tween.Of(
                transform,
                () => transform.LocalRotation,
                duration,
                (start, t) => transform.LocalRotation = rotationAt(start, t)
            );
    }
}
