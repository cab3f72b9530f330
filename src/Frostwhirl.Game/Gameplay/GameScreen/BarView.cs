/*
 * Shows how far the level has come with a row of pooled StageView cells. Init fills the row,
 * UpdateStageView stamps one cell, and Show and Hide scale the whole bar. A cell is found by its
 * place in _stagesViews, counted from 0, so the cells must be added in stage order.
 */
using Core.Utilities;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;

namespace UI.Windows.GameScreen;

/// <summary>The order's number, and one cell for each stage of the level.</summary>
public sealed class BarView : Component
{
    private const float ScaleDuration = 0.25f;

    private readonly List<StageView> _stagesViews = [];

    public required Label CurrentLevelText { get; init; }
    public required Sprite FirstStageSprite { get; init; }
    public required Sprite MiddleStageSprite { get; init; }
    public required Sprite LastStageSprite { get; init; }
    public required Transform StagesParent { get; init; }
    public string OrderTerm { get; init; } = "ORDER {0}";

    [Inject]
    private StageView.Factory StageFactory { get; set; } = null!;

    public void Init(int currentLevel, int stageCount)
    {
        _stagesViews.DisposeAll();
        CurrentLevelText.Text = OrderTerm.Translate(currentLevel);
        for (var i = 0; i < stageCount; i++)
        {
            var cell = StageFactory.Spawn();
            cell.Init(GetSprite(i, stageCount));
            cell.Transform.SetParent(StagesParent, keepWorldPose: false);
            _stagesViews.Add(cell);
        }
    }

    /// <summary>
    /// A number that has no cell is passed over.
    /// </summary>
    public void UpdateStageView(int stage) => _stagesViews.ElementAtOrDefault(stage)?.CompleteStage();

    public Tween Show() => Transform.ScaleTo(1, ScaleDuration).Eased(Ease.OutBack);

    /// <summary>
    /// The cells are given up only once the bar has shrunk, or they would vanish in plain sight.
    /// </summary>
    public Tween Hide() => Transform.ScaleTo(0, ScaleDuration).OnComplete(_stagesViews.DisposeAll);

    protected override void OnStart() => Transform.LocalScale = Vector3.Zero;

    /// <summary>
    /// Four stages get first, middle, middle, last. A lone stage gets the first sprite, as index 0
    /// is tested before the last.
    /// </summary>
    private Sprite GetSprite(int index, int count) =>
        index == 0 ? FirstStageSprite
        : index == count - 1 ? LastStageSprite
        : MiddleStageSprite;
}
