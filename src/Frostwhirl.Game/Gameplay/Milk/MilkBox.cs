/*
 * Moves a carton between its resting point and the pouring pose, and turns its stream and sound on
 * and off. SpawnMilkItem supplies the carton, PlayPourAnimation tips it, and StopPourAnimation or
 * HideAnimation brings it back. Each move goes through MoveTo, which kills the one before, so two
 * moves never pull at the rig together. Without a carton the rig still moves, but no stream shows.
 */
using Audio;
using Frostwhirl.Engine.Tweens;

namespace Game.Stages;

/// <summary>The rig that tips the chosen carton over the plate.</summary>
public sealed class MilkBox : Component
{
    private const float StreamFallTime = 0.3f;

    private MilkItemView? _milkItemView;

    public required Transform RootTransform { get; init; }

    /// <summary>In the world, as is <see cref="PourRotation"/>.</summary>
    public Vector3 PourPosition { get; init; }
    public Vector3 PourRotation { get; init; }

    /// <summary>How the empty carton leaves.</summary>
    public required TweenPreset HidePath { get; init; }

    /// <summary>Where it rests.</summary>
    public required Transform StartPoint { get; init; }

    public void SpawnMilkItem(MilkItemView item)
    {
        // The rig owns its carton, so the one it held is disposed of before the new one takes its
        // place.
        _milkItemView?.Dispose();
        _milkItemView = item;
        item.SetParent(RootTransform, worldPos: false);
    }

    /// <param name="done">Called once the stream has reached the plate.</param>
    public void PlayPourAnimation(float duration, Action done) =>
        MoveTo(PourPosition, PourRotation, duration).Call(StartStream).Wait(StreamFallTime).Call(done);

    public void StopPourAnimation(float duration, Action? done = null)
    {
        StopStream();
        // Stopping a pour that is still under way also drops that pour's own callback, because
        // MoveTo kills its sequence.
        MoveTo(StartPoint.Position, StartPoint.Angles, duration).OnComplete(done);
    }

    /// <summary>
    /// HidePath plays only once the carton is back at its resting point.
    /// </summary>
    public void HideAnimation(float duration) => StopPourAnimation(duration, HidePath.Play);

    public void Dispose()
    {
        // Without this, a pour still tipping would later reach StartStream and play the sound with
        // no carton there.
        Tween.KillAll(this);
        StopStream();
        _milkItemView?.Dispose();
        _milkItemView = null;
    }

    protected override void OnCreate() => RootTransform.SetPose(StartPoint.Position, StartPoint.Rotation);

    /// <summary>
    /// Shift and turn run side by side over the same duration, and callers chain their next steps
    /// onto the sequence returned.
    /// </summary>
    private TweenSequence MoveTo(Vector3 position, Vector3 angles, float duration)
    {
        Tween.KillAll(this);
        return Tween
            .Sequence(this)
            .Append(RootTransform.MoveTo(position, duration))
            .Join(RootTransform.RotateTo(angles, duration));
    }

    private void StartStream()
    {
        AudioController.PlaySound(SoundType.Milk);
        _milkItemView?.PlayPourEffect();
    }

    private void StopStream()
    {
        _milkItemView?.StopPourEffect();
        AudioController.StopSound(SoundType.Milk);
    }
}
