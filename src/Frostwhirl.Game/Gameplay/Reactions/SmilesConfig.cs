using Frostwhirl.Engine.Ui;

namespace UI.Reactions;

public enum SmileType
{
    Positive,
    Negative,
    Neutral,
}

/// <summary>The pictures of one mood.</summary>
public sealed class SmileData(SmileType smileType, params Sprite[] smileSprites)
{
    private Sprite? _lastSprite;

    public SmileType SmileType => smileType;

    /// <summary>Never the same twice in a row, unless it is the only one. Null when there is none.</summary>
    public Sprite? GetRandomSprite()
    {
        var others = Array.FindAll(smileSprites, sprite => sprite != _lastSprite);
        return others.Length == 0 ? _lastSprite : _lastSprite = Chance.Pick(others);
    }
}

public sealed class SmilesConfig(params SmileData[] smileDatas)
{
    public SmileData GetData(SmileType type)
    {
        if (Array.Find(smileDatas, data => data.SmileType == type) is { } match)
            return match;

        Log.Error($"Incorrent smile type {type}");
        return new SmileData(type);
    }
}
