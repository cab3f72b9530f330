using Frostwhirl.Engine.Physics;
using Game.FruitsStage;

namespace Frostwhirl.Content.Levels;

/// <summary>What makes a blade cut.</summary>
public static class Blades
{
    /// <summary>Thin, as the drawn blades are.</summary>
    private const float Thickness = 0.04f;

    /// <summary>
    /// Gives a blade its trigger and its cutter. The blade runs along z with its edge on the origin and its spine up.
    /// </summary>
    public static KnifeCutter AddCutter(SceneObject blade, float length, float height, float depth, float maxDepth)
    {
        blade.Add(
            new BoxCollider
            {
                Size = new(Thickness, height, length),
                Center = Vector3.Up * height / 2,
                IsTrigger = true,
            }
        );
        return blade.Add(
            new KnifeCutter
            {
                KnifeShape = blade.Transform,
                Depth = depth,
                MaxDepth = maxDepth,
                PlaneDefiner1 = blade.Child("Heel", Vector3.Back * length / 2).Transform,
                PlaneDefiner2 = blade.Child("Tip", Vector3.Forward * length / 2).Transform,
                PlaneDefiner3 = blade.Child("Spine", Vector3.Up * height).Transform,
            }
        );
    }
}
