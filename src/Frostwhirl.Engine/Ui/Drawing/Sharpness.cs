namespace Frostwhirl.Engine.Ui;

/// <summary>
/// Chooses how finely one visual is rasterised. At rest that is exactly as it is shown, on whole pixels. While it
/// moves, grows or shrinks, the pixels it already has are stretched, so that a tween does not paint in every frame.
/// </summary>
internal struct Sharpness
{
    private const int StepsToRest = 3;
    private const int StepsToSettle = 10;
    private const float MostStretch = 1.3f;
    private const float MostShrink = 2.5f;
    private const float Noise = 1e-4f;

    private (object? Source, Vector2 ScreenSize) _subject;
    private Matrix3x2 _pose;
    private long _restsAt;
    private Vector2 _shown;
    private long _settlesAt;
    private Vector2 _chosen;

    /// <summary>Whether it is upright and has not moved lately. Something seen for the first time has not.</summary>
    public bool IsAtRest(in Matrix3x2 pose, World world)
    {
        if (pose != _pose && _pose != default)
            _restsAt = world.StepCount + StepsToRest;
        _pose = pose;
        return world.StepCount >= _restsAt && MathF.Abs(pose.M12) + MathF.Abs(pose.M21) < Noise;
    }

    /// <param name="size">What is to be rasterised, in the visual's own units.</param>
    /// <param name="density">The pixels that one of those units covers just now.</param>
    /// <returns>The size in pixels to rasterise it at.</returns>
    public Vector2 Choose(object source, Vector2 size, Vector2 density, World world)
    {
        var shown = size * density;

        // Something scaled down is most likely on its way up to full size.
        var expected = Vector2.Max(shown, size * world.ScreenSize / Canvas.Size);
        if (Vector2.Distance(shown, _shown) > Noise * shown.Length())
            (_shown, _settlesAt) = (shown, world.StepCount + StepsToSettle);

        if (_subject != (source, world.ScreenSize))
            (_subject, _chosen) = ((source, world.ScreenSize), expected);
        else if (world.StepCount >= _settlesAt)
            _chosen = _shown;
        else if (Vector2.GreaterThanAny(shown, _chosen * MostStretch))
            _chosen = Vector2.Max(expected, shown * MostStretch);
        else if (Vector2.GreaterThanAny(_chosen, expected * MostShrink))
            _chosen = expected;
        return _chosen;
    }
}
