using Frostwhirl.Content.Modelling;
using Frostwhirl.Engine.Rendering;
using Game.Blender;
using static Frostwhirl.Content.Modelling.Shapes;

namespace Frostwhirl.Content.Levels;

/// <summary>The room for a smoothie in a vessel with straight, sloping sides.</summary>
internal sealed class Liquid
{
    private const string WallName = "_Wall";

    private readonly (float Radius, float Height) _floor;
    private readonly (float Radius, float Height) _brim;
    private readonly float _full;
    private readonly float _pivot;
    private readonly Model _room;

    /// <param name="full">The height of the surface at the end of the filling.</param>
    /// <param name="pivot">The height that the level is measured from. The higher it is, the lower a tipped liquid lies.</param>
    public Liquid(
        string name,
        (float Radius, float Height) floor,
        (float Radius, float Height) brim,
        float full,
        float pivot = 0
    )
    {
        (_floor, _brim, _full, _pivot) = (floor, brim, full, pivot);
        _room = new(
            $"Liquids/{name}",
            () =>
                Lathe(Outline.Open((0, floor.Height), floor, brim, (0, brim.Height)).Rounded(0.03f, 1), 48)
                    .At(0, -pivot, 0)
        )
        {
            Reach = 0,
        };
    }

    public float RadiusAt(float height) => _floor.Radius + Slope * (height - _floor.Height);

    public float HeightAt(float progress) => float.Lerp(Empty, _full, progress);

    /// <summary>Low enough for no wobble to show.</summary>
    private float Empty => _floor.Height - 0.05f;
    private float Slope => (_brim.Radius - _floor.Radius) / (_brim.Height - _floor.Height);

    /// <summary>Adds the liquid, as yet empty, with a material of its own.</summary>
    public BlenderLiquid AddTo(SceneObject vessel)
    {
        var material = new Material(Shader.Liquid);
        material.Set(WallName, new Vector4(RadiusAt(_pivot), Slope, _brim.Height - _pivot, 0));
        var room = vessel.Child("Liquid", Vector3.Up * _pivot);
        room.Show(_room).Material = material;
        var liquid = new BlenderLiquid
        {
            Material = material,
            StartLiquidValue = Empty - _pivot,
            EndLiquidValue = _full - _pivot,
            Wobble = room.Add(
                new Wobble
                {
                    MaxWobble = 0.007f,
                    WobbleSpeed = 1.7f,
                    Recovery = 2,
                }
            ),
        };
        liquid.UpdateProgress(0);
        return room.Add(liquid);
    }
}
