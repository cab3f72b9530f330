namespace UIAnimations;

/// <summary>One beat of a pulse: up to a scale and back, each in the duration, then a pause.</summary>
public sealed record ScaleAnimationSettings(float FromScale, float ToScale, float ScaleDuration, float Delay);

/// <summary>One shake, in degrees about each axis, then a pause.</summary>
public sealed record ShakeAnimationSettings(Vector3 Punch, float Duration, float Delay, int Vibrato);
