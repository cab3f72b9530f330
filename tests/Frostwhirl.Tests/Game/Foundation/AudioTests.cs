/*
 * Checks sounds, music and haptics through the static controllers the game itself calls, and reads
 * the results from the sound sources in a headless world or from a recording motor. Time is
 * advanced by the length of the clip, so the tests hold for whatever clip is configured.
 */
using Audio;
using Frostwhirl.Engine.Audio;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Platform.Device;

namespace Frostwhirl.Tests.Game.Foundation;

public sealed class AudioTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    /// <summary>
    /// Field initialisers run from top to bottom, so the host above exists before the project
    /// context is read. The order of these two matters.
    /// </summary>
    private readonly AudioSettings _settings = ProjectContext.Current.Container.Resolve<AudioSettings>();

    private List<SoundSource> Playing => [.. _host.World.Scenes.All<SoundSource>().Where(source => source.IsPlaying)];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void StoppingEndsTheOldestSound_WhoseTimerDoesNotCutTheNextUserShort()
    {
        var length = _settings.GetSetting(SoundType.Milk).Clip!.Length;
        AudioController.PlaySound(SoundType.Milk);
        var oldest = Playing.Single();
        _host.Run(length / 2);
        AudioController.PlaySound(SoundType.Milk);

        AudioController.StopSound(SoundType.Milk);
        Assert.NotSame(oldest, Playing.Single());

        // This sound starts at half a clip length, when the first has just been stopped. The
        // checks fall at 1.25 lengths, after the stopped sound's timer would have run out at 1.0,
        // and at 1.75, when the two later sounds have ended at 1.5.
        AudioController.PlaySound(SoundType.Milk);
        _host.Run(length * 0.75f);
        Assert.Equal(2, Playing.Count);
        _host.Run(length / 2);
        Assert.DoesNotContain(_host.World.Scenes.All<AudioObject>(), sound => sound.Object.Active);
    }

    [Fact]
    public void TheSoundSwitchOnlyKeepsNewSoundsFromStarting()
    {
        AudioController.PlaySound(SoundType.Milk);

        // Switched while the first sound is playing: that one goes on, and the second never
        // starts.
        AudioController.SoundDisabled = true;
        AudioController.PlaySound(SoundType.Win);

        Assert.Same(_settings.GetSetting(SoundType.Milk).Clip, Playing.Single().Clip);
    }

    [Fact]
    public void MusicPlaysOnceHoweverOftenItIsSwitchedOn()
    {
        // The repeated false must not start a second source, and the last pair shows that music
        // comes back after being switched off.
        foreach (var disabled in new[] { true, false, false, true, false })
        {
            AudioController.MusicDisabled = disabled;
            AudioController.PlayMusic();
            Assert.Equal(disabled ? 0 : 1, Playing.Count);
        }
    }

    [Fact]
    public void OnlyTheFirstHapticCallOfAStepCounts()
    {
        var motor = new Motor();
        _host.World.Provide<IHaptics>(motor);

        InOneStep(TaptickValue.ImpactLight, TaptickValue.ImpactHeavy);
        // Selection reaches the motor as nothing, yet it still uses up the step, so the heavy
        // impact after it is dropped as well.
        InOneStep(TaptickValue.Selection, TaptickValue.ImpactHeavy);
        InOneStep(TaptickValue.ImpactMedium);
        TapticBroker.TaptickDisabled = true;
        InOneStep(TaptickValue.ImpactHeavy);

        Assert.Equal([HapticType.LightImpact, HapticType.MediumImpact], motor.Felt);

        void InOneStep(params TaptickValue[] values)
        {
            // Steps first, so that each group of calls begins in a step of its own and is not
            // blocked by the group before.
            _host.Step();
            Array.ForEach(values, TapticBroker.Vibrate);
        }
    }

    private sealed class Motor : IHaptics
    {
        public List<HapticType> Felt { get; } = [];

        public void Play(HapticType type) => Felt.Add(type);
    }
}
