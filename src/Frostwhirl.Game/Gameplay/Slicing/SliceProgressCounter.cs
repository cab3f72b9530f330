using Core.Utilities;

namespace Game.FruitsStage;

/// <summary>Turns the scores that the fruits report into the progress of the chopping, from 0 to 1.</summary>
public sealed class SliceProgressCounter(params Action<float>[] callbacks) : IDisposable
{
    /// <summary>The mean score at which the work is done.</summary>
    private const float FinalSliceValue = 0.8f;

    private readonly Dictionary<SliceIngredient, float> _sliceScore = [];
    private int _totalSlices;

    public void IncreaseTotalCount(int count) => _totalSlices += count;

    public void AddSlice(SliceIngredient ingredient)
    {
        _sliceScore.Add(ingredient, 0);
        ingredient.OnSliceProgress += OnSliceProgress;
    }

    public void Dispose()
    {
        foreach (var ingredient in _sliceScore.Keys)
            ingredient.OnSliceProgress -= OnSliceProgress;
    }

    private void OnSliceProgress(SliceIngredient ingredient, float value)
    {
        _sliceScore[ingredient] = value;
        var progress = Maths.Saturate(_sliceScore.Values.Sum() / _totalSlices / FinalSliceValue);
        foreach (var callback in callbacks)
            callback(progress);
    }
}
