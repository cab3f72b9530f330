/*
 * Puts white copies of the materials on the mesh, bounces the piece through three scalings and
 * fades the copies back to their proper colours. EndFlash then plays the trimmings and gives the
 * mesh its shared materials again. The field _gameMaterials carries the shared set from the start
 * of the flash to its end, and is null outside it.
 */
using Frostwhirl.Engine.Rendering;
using Frostwhirl.Engine.Tweens;

namespace Game.Kitchen;

/// <summary>A piece of the kitchen that arrives with a bounce and a white flash, and then brings in its trimmings.</summary>
public sealed class UpgradeAnimationItem : Component
{
    private const float GrowDuration = 0.2f;
    private const float ShrinkDuration = 0.25f;
    private const float SettleDuration = 0.4f;
    private const float ColorDuration = 0.6f;

    private static readonly string[] ColorNames = [Material.ColorName, "_ColorBack"];

    // The shared materials, for as long as the mesh wears flashing copies of them.
    private Material[]? _gameMaterials;

    public required MeshView MeshRenderer { get; init; }
    public IReadOnlyList<BaseAdditionalAnimation> AdditionalObjects { get; init; } = [];
    public Vector3 StartScale { get; init; } = new(0.9f);
    public Vector3 EndScale { get; init; } = new(1.1f);

    public void PlayUpgradeAnimation()
    {
        // A replay during a flash finds copies on the mesh, so the set stored by the first play
        // has to be kept.
        _gameMaterials ??= MeshRenderer.Materials;
        MeshRenderer.Materials = [.. _gameMaterials.Select(material => material.Clone())];
        // A share of 0 is pure white, and a share of 1 is the material's own colour.
        ReturnColors(0);
        foreach (var additional in AdditionalObjects)
            additional.Hide();

        Transform.LocalScale = StartScale;
        // The fade starts at 0.2 s, as the growth ends, and takes 0.6 s. EndFlash therefore comes
        // at 0.8 s, shortly before the scaling ends at 0.2 + 0.25 + 0.4 = 0.85 s.
        Tween
            .Afresh(this)
            .Append(Transform.ScaleTo(EndScale, GrowDuration))
            .Append(Transform.ScaleTo(StartScale, ShrinkDuration))
            .Append(Transform.ScaleTo(1, SettleDuration))
            .Insert(GrowDuration, Tween.Value(0, 1, ColorDuration, ReturnColors).Eased(Ease.Linear))
            .CallAt(GrowDuration + ColorDuration, EndFlash);
    }

    private void ReturnColors(float share)
    {
        // With no stored set the length is null, the comparison is false and nothing is touched.
        for (var i = 0; i < _gameMaterials?.Length; i++)
            foreach (var name in ColorNames)
                MeshRenderer.Materials[i].Set(name, Color.Lerp(Color.White, _gameMaterials[i].GetColor(name), share));
    }

    private void EndFlash()
    {
        foreach (var additional in AdditionalObjects)
            additional.Play();
        (MeshRenderer.Materials, _gameMaterials) = (_gameMaterials!, null);
    }
}
