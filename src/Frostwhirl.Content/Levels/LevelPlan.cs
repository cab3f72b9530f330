using Frostwhirl.Content.Modelling;
using Game.Cameras;
using Game.Levels;
using Game.Stages;

namespace Frostwhirl.Content.Levels;

/// <summary>Lays out a level template. The table top is y = 0, and the middle of the work is the origin.</summary>
public sealed class LevelPlan
{
    private readonly List<BaseStage> _stages = [];
    private readonly List<CameraPosition> _poses = [];

    private LevelPlan(SceneObject root) =>
        (Root, Dessert, PickUps) = (root, root.Child("Dessert"), root.Child("Pick-ups"));

    public SceneObject Root { get; }

    /// <summary>What is served. Its origin is the middle of its base; it has the size of a cup.</summary>
    public SceneObject Dessert { get; }

    /// <summary>Holds the coins and the key.</summary>
    public SceneObject PickUps { get; }

    /// <summary>What the dessert is served in, for a kind whose levels differ in it.</summary>
    public Template? ServedIn { get; set; }

    /// <summary>The stage at whose preparation the pick-ups vanish.</summary>
    public int PickUpsUntilStage { get; set; } = 3;

    public static void Register(AssetCatalog catalog, string name, Action<LevelPlan> lay) =>
        catalog.Add(
            LevelGenerationInfo.Folder + name,
            new Template(
                name,
                root =>
                {
                    var plan = new LevelPlan(root);
                    lay(plan);
                    plan.Finish();
                }
            )
        );

    /// <summary>Appends a stage, with the point that the camera looks down at during it.</summary>
    public T Stage<T>(T stage, Vector3 subject, float pitch, float distance, float yaw = 0)
        where T : BaseStage
    {
        var pose = Root.Child("Camera pose").Add(new CameraPosition());
        pose.Transform.Frame(subject, pitch, distance, yaw);
        _poses.Add(pose);
        _stages.Add(Root.Child(typeof(T).Name).Add(stage));
        return stage;
    }

    private void Finish()
    {
        var poses = Root.Add(new CameraPointsContainer { CameraPositions = _poses });
        Root.Add(
            new StagesContainer
            {
                AllStages = _stages,
                CameraPointsContainer = poses,
                OrderRoot = Dessert.Transform,
            }
        );
        Root.Add(new LevelSkinsContainer());
        Root.Add(
            new LevelView
            {
                ObstaclesRoot = PickUps,
                StageToHideObstacle = PickUpsUntilStage,
                ServingDish = ServedIn,
            }
        );
    }
}
