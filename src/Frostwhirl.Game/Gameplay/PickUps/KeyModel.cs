using Core.Data;
using Core.Providers;
using Game.Levels;

namespace Game.ChestKeys;

public sealed class KeyModel(UserKeysDataProvider keys, DataContainer dataContainer)
{
    private int Level => dataContainer.GetData<LevelData>().CurrentLevel;

    /// <summary>Every level from the second on has a key until it is collected. Ask once for each level built.</summary>
    public bool KeyAvailable()
    {
        if (keys.KeyAlreadyCollected(Level))
            return false;

        keys.LevelsPassedFromKey = Level > 1 ? 0 : keys.LevelsPassedFromKey + 1;
        return Level > 0;
    }

    public void AddKey()
    {
        keys.AddKey();
        keys.AddSpawnKeyInfo(Level, true);
    }
}
