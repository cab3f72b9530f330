/*
 * Passes each call on to the emitters given to the constructor, so that several of them can be run
 * as one effect.
 */
using Frostwhirl.Engine.Rendering;

namespace Game.PickUps;

/// <summary>Particle systems that play and stop together.</summary>
public sealed class EffectView(params ParticleEmitter[] particleSystems) : Component
{
    public void Play()
    {
        foreach (var particles in particleSystems)
            particles.Play();
    }

    public void Stop()
    {
        foreach (var particles in particleSystems)
            particles.Stop();
    }
}
