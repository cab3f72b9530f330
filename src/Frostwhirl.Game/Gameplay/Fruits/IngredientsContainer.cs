namespace Game.FruitsStage;

/// <summary>The whole fruits that were put on the board. They go with the level.</summary>
public sealed class IngredientsContainer : Component
{
    private readonly List<SliceIngredient> _sliceIngredients = [];

    public IReadOnlyList<SliceIngredient> SliceIngredients => _sliceIngredients;

    public void AddIngredient(SliceIngredient ingredient) => _sliceIngredients.Add(ingredient);
}
