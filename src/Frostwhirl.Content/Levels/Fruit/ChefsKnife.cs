using Frostwhirl.Content.Modelling;
using Frostwhirl.Engine.Physics;
using Game.FruitsStage;
using Game.Levels;
using Game.Zones;

namespace Frostwhirl.Content.Levels;

/// <summary>The chopping knife. Its origin is the middle of the edge, and its tip points along z.</summary>
internal static class ChefsKnife
{
    /// <summary>How high above the board it waits, clear of the fruit.</summary>
    private const float Hover = 1.1f;

    /// <summary>How far behind the origin it swings from: far enough for a chop to lift the whole blade out of the fruit.</summary>
    private const float Grip = 2.3f;

    /// <summary>How far past its origin the blade reaches towards the board's far edge, at any heading and in a chop.</summary>
    private const float FarReach = 0.4f;

    private static readonly Vector3[] Headings = [new(0, -32, 0), new(0, -78, 0), new(0, -20, 0)];

    /// <param name="middle">Of the board's top.</param>
    public static FruitsKnife AddTo(SceneObject root, Vector3 middle)
    {
        var rest = root.Child(
            "Knife at rest",
            new(-0.3f, 0.13f, middle.Z - Boards.Depth / 2 - 0.85f),
            new(0, -86, -90)
        );
        // Right of the middle, yet far enough in that the handle stays on screen.
        var work = root.Child("Knife at work", middle + new Vector3(0.5f, Hover, -0.55f), Headings[0]);
        // The blade reaches ahead of its origin, and the bowl or the blender stands just beyond the board's far edge.
        var zone = root.Child("Knife's reach", middle + new Vector3(0, Hover, -FarReach / 2));
        zone.Transform.LocalScale = new(Boards.Width - 0.5f, 1, Boards.Depth - 0.5f - FarReach);

        var knife = root.Child("Knife");
        knife.Transform.SetPose(rest.Transform.Position, rest.Transform.Rotation);
        var arm = knife.Child("Arm");
        var wrist = arm.Child("Wrist", Vector3.Back * Grip);
        var blade = wrist.Child("Blade", Vector3.Forward * Grip);
        knife.Add(
            new SkinHolder
            {
                InventoryId = Catalogue.SkinInventories.KnifeInventoryId,
                SkinParent = blade.Child("Skin", angles: new(0, 90, 0)).Transform,
            }
        );

        // The blade itself passes under the coins, which hover above the fruit.
        knife.Add(new BoxCollider { Size = new(0.15f, 0.6f, Sizes.KnifeBladeLength), IsTrigger = true });

        var chopper = new FruitsKnife
        {
            BoundsArea = zone.Add(new BoxBoundZone()),
            RotationSpeed = 110,
            KnifeRotations = Headings,
            KnifeTransitionAnimator = knife.Add(
                new KnifeTransitionAnimator
                {
                    RootTransform = arm.Transform,
                    DownOffset = Vector3.Down * Hover,
                    DoAnimationInfo = new(0.1f),
                    UndoAnimationInfo = new(0.2f),
                }
            ),
            KnifeCutAnimator = knife.Add(
                new KnifeCutAnimator
                {
                    RootTransform = wrist.Transform,
                    UpRotation = new(-29, 0, 0),
                    DoAnimationInfo = new(0.26f),
                    UndoAnimationInfo = new(0.08f),
                }
            ),
            KnifePositionAnimator = knife.Add(
                new KnifePositionAnimator
                {
                    Knife = knife.Transform,
                    KnifeDefaultPosition = rest.Transform,
                    KnifeWorkPosition = work.Transform,
                    DoAnimationInfo = new(0.7f),
                    UndoAnimationInfo = new(0.4f),
                }
            ),
        };
        var cutter = Blades.AddCutter(
            blade,
            Sizes.KnifeBladeLength,
            Sizes.KnifeBladeHeight,
            depth: 0.125f,
            maxDepth: 1.2f
        );
        chopper.OnKnifeDown += cutter.Activate;
        chopper.OnKnifeUp += cutter.Deactivate;
        return knife.Add(chopper);
    }
}
