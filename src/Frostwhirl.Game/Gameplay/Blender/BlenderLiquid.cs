/*
 * Maps a share from 0 to 1 onto the shader's fill level, at once through UpdateProgress or over
 * time through FillLiquid. Init hands the wobble the same material, without which it does nothing.
 */
using Frostwhirl.Engine.Rendering;
using Frostwhirl.Engine.Tweens;

namespace Game.Blender;

/// <summary>The level of a liquid, which its shader measures straight up from the object's origin.</summary>
public sealed class BlenderLiquid : Component
{
    public const string FillAmountName = "_FillAmount";

    public required Wobble Wobble { get; init; }
    public required Material Material { get; init; }
    public float StartLiquidValue { get; init; }
    public float EndLiquidValue { get; init; }

    public void Init()
    {
        Wobble.Init(Material);
        UpdateProgress(0);
    }

    public void UpdateProgress(float time) =>
        Material.Set(FillAmountName, Maths.Lerp(StartLiquidValue, EndLiquidValue, time));

    public void FillLiquid(float from, float to, float duration)
    {
        // Two fills running together would both write the level.
        Tween.KillAll(this);
        Tween.Value(from, to, duration, UpdateProgress).OwnedBy(this);
    }
}
