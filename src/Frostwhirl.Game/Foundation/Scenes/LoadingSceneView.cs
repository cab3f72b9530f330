using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;
using Game.Signals;

namespace Core.Scenes;

/// <summary>Fills a bar while the game and its interface load, then takes its own scene away.</summary>
public sealed class LoadingSceneView : Component
{
    private const float FillWhileLoading = 0.5f;
    private const float FillSeconds = 1;
    private const float PauseSeconds = 1.5f;

    public event Action? OnLoadingFilled;

    public required Image LoadingImage { get; init; }

    /// <summary>A marker that travels along the bar. Anchor it to the bar's left end.</summary>
    public required AnchoredRect LoadingHandle { get; init; }

    public Vector2 StartHandlePosition { get; init; }
    public Vector2 EndHandlePosition { get; init; }

    /// <summary>The most that the bar ever shows, and the fill that ends loading.</summary>
    public float MaxFillValue { get; init; } = 0.95f;

    [Inject]
    private SceneLoader SceneLoader { get; set; } = null!;

    [Inject]
    private SignalBus SignalBus { get; set; } = null!;

    public void FillLoading(float value)
    {
        var fill = Math.Min(value, MaxFillValue);
        var handlePosition = EndHandlePosition with { X = (EndHandlePosition.X - StartHandlePosition.X) * value };
        Tween
            .Sequence(this)
            .Append(LoadingImage.FillTo(fill, FillSeconds))
            .Join(LoadingHandle.SlideTo(handlePosition, FillSeconds))
            .OnComplete(fill >= MaxFillValue ? () => OnLoadingFilled?.Invoke() : null);
    }

    public void UnloadCurrentScene()
    {
        SceneLoader.UnloadSceneAsyns(nameof(SceneType.Loading));
        Assets.ReleaseUnused();
        SignalBus.FireIfDeclared<LoadingEndedSignal>();
    }

    protected override void OnCreate()
    {
        LoadingHandle.AnchoredPosition = StartHandlePosition;
        LoadingImage.Fill = 0;
    }

    protected override void OnStart() => Load().Forget();

    private async Task Load()
    {
        OnLoadingFilled += UnloadCurrentScene;
        FillLoading(FillWhileLoading);
        await SceneLoader.LoadSceneAsync(nameof(SceneType.Game), SceneLoadMode.Additive);
        await SceneLoader.LoadSceneAsync(nameof(SceneType.Ui), SceneLoadMode.Additive);
        await Wait.Seconds(PauseSeconds);
        FillLoading(1);
    }
}
