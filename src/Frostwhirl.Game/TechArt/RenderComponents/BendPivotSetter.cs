/*
 * Publishes the object's position, the bend radius and the two ends of the bend as global shader
 * values, on creation and again on every update. The values are global, so with several of these
 * components the last one to publish wins.
 */
using Frostwhirl.Engine.Rendering;

namespace CorvaneCommon.BaseShaders;

/// <summary>Tells the shaders how the world bends away ahead of its object.</summary>
public sealed class BendPivotSetter : Component, IUpdatable
{
    private const string BendPivotId = "_BendPivot";
    private const string BendRadiusId = "_BendRadius";
    private const string BendFromId = "_BendFrom";
    private const string BendToId = "_BendTo";

    public float Radius { get; set; }
    public float BendFrom { get; set; }
    public float BendTo { get; set; }

    /// <summary>Moves both ends of the bend, from the first update on.</summary>
    public float BendOffset { get; set; }

    public static void SetPivot(Vector3 position) => ShaderValues.Global.Set(BendPivotId, new Vector4(position, 0));

    public static void SetProps(float r, float from, float to)
    {
        ShaderValues.Global.Set(BendRadiusId, r);
        ShaderValues.Global.Set(BendFromId, from);
        ShaderValues.Global.Set(BendToId, to);
    }

    /// <summary>
    /// Publishing every time lets a moved object or a changed property take effect by itself, and
    /// overwrites whatever the static setters wrote in between.
    /// </summary>
    void IUpdatable.Update() => Publish(BendOffset);

    protected override void OnCreate() => Publish(offset: 0);

    private void Publish(float offset)
    {
        SetPivot(Transform.Position);
        SetProps(Radius, BendFrom + offset, BendTo + offset);
    }
}
