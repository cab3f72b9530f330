/*
 * Binds the sound table, the pool of audio objects and the controller that plays from both.
 */
using Frostwhirl.Engine.Injection;

namespace Audio;

/// <param name="audioObject">The template of an <see cref="AudioObject"/>.</param>
public sealed class AudioSettingsInstaller(Template audioObject) : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Single<AudioSettings>().FromAsset(AudioSettings.ResourcePath);
        container
            .Single<AudioObject.Factory>()
            .WithArguments(audioObject, container.Home.Object.Child("AudioObjects").Transform);
        // Made at start, since its constructor provides it to the world.
        container.Single<AudioController>().AtStart();
    }
}
