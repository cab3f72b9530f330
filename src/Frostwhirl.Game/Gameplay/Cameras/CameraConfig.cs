using Game.Levels;

namespace Game.Cameras;

/// <summary>Every camera pose of one kind of dessert.</summary>
public sealed record CameraPositionsData(
    LevelType LevelType,
    IReadOnlyList<CameraPoint> StagePoints,
    CameraPoint MatchOrderPoint,
    CameraPoint UiPoint
);

/// <summary>Camera poses by dessert, for levels that do not carry their own.</summary>
public sealed record CameraConfig(IReadOnlyList<CameraPositionsData> CameraPositionsDatas)
{
    /// <summary>Falls back on the first entry.</summary>
    public CameraPositionsData? GetData(LevelType levelType)
    {
        if (CameraPositionsDatas.FirstOrDefault(data => data.LevelType == levelType) is { } match)
            return match;

        Log.Error($"Do not find data with level type: {levelType}");
        return CameraPositionsDatas.FirstOrDefault();
    }
}

public sealed class CameraModel(LevelGenerator generator, CameraConfig config)
{
    public CameraPositionsData? Data() => config.GetData(generator.CurrentLevelType());
}
