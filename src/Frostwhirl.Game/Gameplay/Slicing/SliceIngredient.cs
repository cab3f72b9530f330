using Pool;

namespace Game.FruitsStage;

/// <summary>A fruit on the board, with a score for how finely it has been cut.</summary>
public sealed class SliceIngredient : PoolableItem
{
    private SlicePiece _originPiece = null!;
    private int _minSlice;

    /// <summary>Raised for every new piece, with the score as it stood before that piece.</summary>
    public event Action<SliceIngredient, float>? OnSliceProgress;
    public event Action<SliceIngredient>? OnSliceComplete;

    /// <summary>The impulse that every new piece is given.</summary>
    public Vector3 SpawnVelocity { get; init; } = Vector3.Up;

    /// <summary>A piece of one such part of the whole fruit's vertices is worth 1.</summary>
    public int SlicePartsCount { get; init; } = 4;

    /// <summary>The worth of pieces that makes a full score.</summary>
    public float FullSliceValue { get; init; } = 50;

    /// <summary>From 0 to 1.</summary>
    public float SliceScore { get; private set; }

    /// <summary>Destroys the pieces cut from it, leaving the whole fruit as it was left, hidden.</summary>
    public void LetGoOfPieces()
    {
        foreach (var piece in Object.AllBelow<SlicePiece>())
            if (piece != _originPiece)
                piece.Object.Destroy();
    }

    protected override void OnCreate()
    {
        _originPiece = Object.FindBelow<SlicePiece>()!;
        _originPiece.SubscribeOnSlice(OnPieceSliced);
    }

    protected override void OnStart() => _minSlice = _originPiece.IngredientSize / SlicePartsCount;

    private void OnPieceSliced(SlicePiece[] pieces)
    {
        foreach (var piece in pieces)
        {
            piece.SubscribeOnSlice(OnPieceSliced);
            piece.Body.AddImpulse(SpawnVelocity);
            AddScore(SliceScore + (float)piece.IngredientSize / _minSlice);
        }
    }

    private void AddScore(float worth)
    {
        OnSliceProgress?.Invoke(this, SliceScore);
        SliceScore = Maths.Saturate(SliceScore + worth / FullSliceValue);
        if (SliceScore >= 1)
            OnSliceComplete?.Invoke(this);
    }
}
