using Audio;
using Frostwhirl.Engine.Audio;
using Frostwhirl.Engine.Rendering;
using Frostwhirl.Engine.Tweens;
using Game.Animators;

namespace Game.Blender;

/// <summary>The blender: it gathers speed while it is run, and its liquid rises the faster for it.</summary>
public sealed class BlenderView : Component, IUpdatable
{
    private const float ProgressAfterPouring = 0.6f;

    private float _currentSpeed;
    private float _currentAcceleration;
    private bool _isPlaying;

    public event Action<float>? OnProgressChanged;

    public required BlenderLiquid Liquid { get; init; }

    /// <summary>The progress that one unit of speed makes in one step.</summary>
    public float LiquidOffset { get; init; } = 0.1f;
    public float StartSpeed { get; init; }
    public float MaxSpeed { get; init; }
    public float MinAcceleration { get; init; }
    public float MaxAcceleration { get; init; }
    public float IncreaseAccelerationSpeed { get; init; } = 1;
    public required TweenPreset ShakeBlenderRoot { get; init; }
    public required Transform KnifesRoot { get; init; }

    /// <summary>Degrees a second for each unit of speed.</summary>
    public float KnifesRotationSpeed { get; init; }

    /// <summary>The stream from the spout.</summary>
    public required ParticleEmitter LiquidEffect { get; init; }
    public required BlenderTransitionAnimator BlenderTransitionAnimator { get; init; }

    /// <summary>Puts the lid on, and takes it off again.</summary>
    public required GameAnimator LidAnimator { get; init; }

    /// <summary>The motor's sound, from a press until the finger lets go.</summary>
    public required SoundSource Whirr { get; init; }

    /// <summary>From 0 to 1; it never falls.</summary>
    public float Progress { get; private set; }

    public void StartStage()
    {
        (_currentSpeed, _currentAcceleration, Progress) = (StartSpeed, MinAcceleration, 0);
        Liquid.Init();
        LidAnimator.DoAnimation();
    }

    public void StartPlay() => ShakeBlenderRoot.Play();

    /// <summary>Runs the motor for one step.</summary>
    public void Play()
    {
        if (!_isPlaying)
            AudioController.PlaySound(Whirr);

        _isPlaying = true;
        Accelerate(Clock.Delta);
        Progress = Maths.Saturate(Progress + _currentSpeed * LiquidOffset);
        Liquid.UpdateProgress(Progress);
        OnProgressChanged?.Invoke(Progress);
    }

    public void Pause()
    {
        _isPlaying = false;
        ShakeBlenderRoot.Pause();
        Whirr.Stop();
    }

    public Tween OpenLid() => LidAnimator.UndoAnimation();

    public Tween DoSmoothieToCupAnimation() => BlenderTransitionAnimator.DoAnimation();

    public void FillBlender(float duration)
    {
        Liquid.FillLiquid(Progress, ProgressAfterPouring, duration);
        LiquidEffect.Play();
        AudioController.PlaySound(SoundType.Milk);
    }

    public void StopEffect()
    {
        LiquidEffect.Stop();
        AudioController.StopSound(SoundType.Milk);
    }

    public Tween HideBlender() => BlenderTransitionAnimator.UndoAnimation();

    void IUpdatable.Update()
    {
        if (!_isPlaying)
            Accelerate(-Clock.Delta);
        if (_currentSpeed > 0)
            KnifesRoot.Turn(Vector3.Up * (_currentSpeed * KnifesRotationSpeed * Clock.Delta));
    }

    /// <param name="seconds">Negative to run down.</param>
    private void Accelerate(float seconds)
    {
        _currentAcceleration = Math.Clamp(
            _currentAcceleration + IncreaseAccelerationSpeed * seconds,
            MinAcceleration,
            MaxAcceleration
        );
        _currentSpeed = Math.Clamp(_currentSpeed + _currentAcceleration * seconds, StartSpeed, MaxSpeed);
    }
}
