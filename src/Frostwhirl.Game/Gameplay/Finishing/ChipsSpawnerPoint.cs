namespace Game.Stages;

/// <summary>The point that chips fall from, on its way along a level spiral.</summary>
public sealed class ChipsSpawnerPoint
{
    private const float Turns = 1.5f;

    private ChipsSpawnerData _data;
    private float _currentMoveAngle;

    public void Reset(ChipsSpawnerData data) => (_data, _currentMoveAngle) = (data, 0);

    /// <summary>Goes on by one step, and tells where it has come to.</summary>
    public Vector3 Move(float progress)
    {
        _currentMoveAngle += Turns * MathF.Tau / _data.StageDuration * Clock.Delta;
        var radius = Maths.Lerp(_data.SpawnData.RadiusFrom, _data.SpawnData.RadiusTo, progress);
        return _data.Center + new Vector3(MathF.Cos(_currentMoveAngle), 0, MathF.Sin(_currentMoveAngle)) * radius;
    }
}
