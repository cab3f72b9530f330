using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Rendering;
using Game.Cafe;
using Game.Cameras;
using Game.ChestKeys;
using Game.Orders;
using Game.PickUps;
using Game.Stages;

namespace Game.Levels;

/// <summary>The root of a level template. It hands the stages their data and relays their events.</summary>
public sealed class LevelView : Component
{
    private StagesContainer _stagesContainer = null!;

    public event Action? OnStageCompleted;
    public event Action<PendulumResult>? OnCompletedAnnounce;

    /// <summary>Holds the coins and the key, which vanish when <see cref="StageToHideObstacle"/> is prepared.</summary>
    public required SceneObject ObstaclesRoot { get; init; }

    public int StageToHideObstacle { get; init; } = 3;

    /// <summary>What the dessert is served in, where that differs between levels of a kind; the order picture shows it.</summary>
    public Template? ServingDish { get; init; }

    public int StageCount => Stages.Count;

    /// <inheritdoc cref="StagesContainer.GenerationData"/>
    public List<OrderGenerationData> GenerationData => _stagesContainer.GenerationData();

    /// <summary>The stage that was last prepared or started.</summary>
    public BaseStage? CurrentStage { get; private set; }

    private IReadOnlyList<BaseStage> Stages => _stagesContainer.AllStages;

    [Inject]
    private OrderMatchService OrderMatch { get; set; } = null!;

    [Inject]
    private CoinsCollectorController CoinsCollector { get; set; } = null!;

    [Inject]
    private KeyController KeyController { get; set; } = null!;

    [Inject]
    private CafeController Cafe { get; set; } = null!;

    [Inject]
    private CameraController Camera { get; set; } = null!;

    /// <summary>Readies the level for play: its order, its pick-ups and its camera.</summary>
    public void Validate()
    {
        SetStageData(OrderMatch.GeneratedIngredientsData(GenerationData));
        KeyController.Bind(Object.FindBelow<KeyView>());
        CoinsCollector.Bind(Object.AllBelow<CoinView>());
        Camera.InitCameraPoints(_stagesContainer.CameraPointsContainer);
    }

    public void PrepareStage(int index, Action? callback = null)
    {
        CurrentStage = Stages[index];
        CurrentStage.PrepareStage(callback);
        if (index == StageToHideObstacle)
            ObstaclesRoot.Active = false;
    }

    public void StartStage(int index, Action? callback = null)
    {
        CurrentStage = Stages[index];
        CurrentStage.StartStage(callback);
    }

    /// <summary>Stands the finished dessert on the café's counter.</summary>
    public void MoveOrder()
    {
        var (dessert, point) = (_stagesContainer.OrderRoot, Cafe.OrderPoint);
        dessert.SetPose(point.Position, point.Rotation);
        dessert.LocalScale = point.LocalScale;
    }

    public void DestroyLevel()
    {
        foreach (var stage in Stages)
        {
            stage.OnStageCompleted -= RelayCompletion;
            stage.OnCompletedAnnounce -= RelayAnnouncement;
            stage.Dispose();
        }
        _stagesContainer.DisposeOrder(Object.Destroy);
    }

    protected override void OnCreate()
    {
        _stagesContainer = Object.AllBelow<StagesContainer>().Single();
        foreach (var stage in Stages)
        {
            stage.OnStageCompleted += RelayCompletion;
            stage.OnCompletedAnnounce += RelayAnnouncement;
        }
    }

    private void SetStageData(Dictionary<string, List<GenerateIngredientData>> ingredients)
    {
        foreach (var stage in Stages)
            stage.SetData(ingredients);
    }

    private void RelayCompletion() => OnStageCompleted?.Invoke();

    private void RelayAnnouncement(PendulumResult result) => OnCompletedAnnounce?.Invoke(result);

    public abstract class Factory : Factory<Template, LevelView>;
}
