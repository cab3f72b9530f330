/*
 * Places a key, runs its idle effect, and swaps that for the collecting one; a hit only raises
 * OnCollided, and the listener decides what follows.
 */
using Frostwhirl.Engine.Tweens;
using Game.PickUps;

namespace Game.ChestKeys;

/// <summary>A level's chest key.</summary>
public sealed class KeyView : PickUpView
{
    public event Action<KeyView>? OnCollided;

    /// <summary>How far from its place in the template it appears.</summary>
    public float SpawnRadius { get; init; } = 2;

    public required TweenPreset Animation { get; init; }
    public required EffectView IdleEffect { get; init; }
    public required EffectView CollectEffect { get; init; }

    public override void Hit() => OnCollided?.Invoke(this);

    public void Show()
    {
        // The random angle puts the key on a circle, SpawnRadius away from its place: with the
        // default radius, an angle of 0 moves it by 2 along z.
        var (sin, cos) = MathF.SinCos(Chance.Range(0, MathF.Tau));
        Transform.Position += new Vector3(sin, 0, cos) * SpawnRadius;
        Object.Active = true;
        IdleEffect.Play();
    }

    public void PlayCollectAnimation()
    {
        Animation.Kill();
        IdleEffect.Stop();
        CollectEffect.Play();
        CollectAnimation.Play();
    }
}
