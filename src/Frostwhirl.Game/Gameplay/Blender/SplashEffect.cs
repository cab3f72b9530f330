using Frostwhirl.Engine.Rendering;

namespace Game.Blender;

/// <summary>The drops that the blades throw up. They start from the surface, and so rise with it.</summary>
public sealed class SplashEffect : Component
{
    public required ParticleEmitter Particles { get; init; }
    public float StartYPos { get; init; }
    public float EndYPos { get; init; }

    public void PlayEffect() => Particles.Play();

    public void StopEffect() => Particles.Stop();

    public void UpdatePosition(float time) =>
        Transform.LocalPosition = Transform.LocalPosition with { Y = Maths.Lerp(StartYPos, EndYPos, time) };
}
