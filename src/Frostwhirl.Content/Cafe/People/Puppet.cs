using Frostwhirl.Content.Modelling;
using Frostwhirl.Engine.Animation;
using Frostwhirl.Engine.Rendering;
using Game.Cafe;

namespace Frostwhirl.Content.Cafe;

/// <summary>The joints of one customer in the scene. It faces -z; "left" and "right" are as the player sees them.</summary>
internal sealed class Puppet
{
    public Puppet(SceneObject customer, Figure figure)
    {
        var look = figure.Look;
        var root = customer.Child("Figure");
        root.AddContactShadow(0.55f * look.Girth).Transform.LocalPosition = new(0, 0.04f, 0);
        var hips = root.Child("Hips", new(0, look.LegLength, 0));
        var trunk = hips.Child("Trunk");
        trunk.Show(figure.Trunk);
        var neck = trunk.Child("Neck", new(0, Figure.NeckHeight, 0), scale: look.HeadScale);
        var head = neck.Child("Head", new(0, Figure.HeadRise, 0));
        head.Show(figure.Head);

        (Root, Hips, Trunk, Neck) = (root.Transform, hips.Transform, trunk.Transform, neck.Transform);
        Events = root.Add(new CustomerAnimatorProxy());
        EyesShut = Feature(head, figure.OpenEyes, figure.ShutEyes);
        MouthOpen = Feature(head, Faces.Smile, Faces.Grin);
        (LeftLeg, RightLeg) = (AddLeg(figure, -1), AddLeg(figure, 1));
        (LeftHand, RightHand) = (AddArm(figure, -1), AddArm(figure, 1));
        Parcel = root.Child("Parcel", scale: 0).Show(CakeBox.Model).Transform;

        // Their shadows would fall behind them, on the unlit floor, and have the shadow map redrawn at every breath.
        foreach (var view in root.AllBelow<MeshView>())
            view.CastsShadow = false;
    }

    public Transform Root { get; }
    public Transform Hips { get; }
    public Transform Trunk { get; }
    public Transform Neck { get; }
    public Transform LeftLeg { get; }
    public Transform RightLeg { get; }

    /// <summary>Where the wrist is to be, in the root's space. The arm follows.</summary>
    public Transform LeftHand { get; }

    /// <inheritdoc cref="LeftHand"/>
    public Transform RightHand { get; }

    /// <summary>The box that the dessert is carried off in. It has no size until then.</summary>
    public Transform Parcel { get; }

    public CustomerAnimatorProxy Events { get; }

    /// <summary>0 or 1, like <see cref="MouthOpen"/>.</summary>
    public AnimatedFloat EyesShut { get; }

    public AnimatedFloat MouthOpen { get; }

    private static AnimatedFloat Feature(SceneObject head, Model usual, Model other)
    {
        var (first, second) = (head.Show(usual), head.Show(other));
        second.Enabled = false;
        return new(
            () => second.Enabled ? 1 : 0,
            value => (first.Enabled, second.Enabled) = (value < 0.5f, value >= 0.5f)
        );
    }

    private Transform AddLeg(Figure figure, int side) =>
        Hips.Object.Child("Leg", new(side * 0.135f * figure.Look.Girth, 0, 0)).Show(figure.Leg).Transform;

    private Transform AddArm(Figure figure, int side)
    {
        var shoulder = Trunk.Object.Child("Shoulder", figure.Shoulder with { X = side * figure.Shoulder.X });
        var upperArm = shoulder.Child("Upper arm").Show(figure.UpperArm).Transform;
        var forearm = shoulder.Child("Forearm").Show(figure.Forearm).Transform;
        forearm.LocalScale = new(-side, 1, 1);
        var goal = Root
            .Object.Child("Hand", new(side * (figure.Shoulder.X + 0.2f), figure.Look.LegLength + 0.1f, 0))
            .Transform;
        shoulder.Add(new Arm(upperArm, forearm, goal, elbowWay: new(side, -0.9f, 0.3f)));
        return goal;
    }
}
