namespace Game.Topping;

/// <summary>Drizzles a yogurt over the fruit. The bar fills with the distance that the finger travels.</summary>
public sealed class YogurtStage : SqueezeStage
{
    /// <summary>The drag that fills the bar, in screens.</summary>
    public float StageLength { get; init; } = 10;

    public override void StartStage(Action? callback = null)
    {
        BringBagIn();
        base.StartStage(callback);
    }

    protected override float ProgressOf(Vector2 offset) => offset.Length() / StageLength;

    protected override void OnSqueezeEnded() => ToppingSpawner.AddMeshCollider();
}
