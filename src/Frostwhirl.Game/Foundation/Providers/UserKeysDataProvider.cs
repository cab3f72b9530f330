using Core.Data;

namespace Core.Providers;

/// <summary>The chest keys that the player holds, 0 to 3, and the keys met in levels. It never saves.</summary>
public sealed class UserKeysDataProvider(DataContainer dataContainer)
{
    public event Action? OnKeysCountUpdated;

    public int LevelsPassedFromKey
    {
        get => Data.LevelsPassedFromKey;
        set => Data.LevelsPassedFromKey = value;
    }

    /// <summary>The chest game has not been played yet. Setting it, to anything, clears it.</summary>
    public bool IsFirstOpen
    {
        get => Data.IsFirstOpen;
        set => Data.ToggleFirstOpen();
    }

    private UserGameData Data => dataContainer.GetData<UserGameData>();

    public int KeyCount() => Data.CurrentKeysCount;

    public void AddKey() => SetCount(KeyCount() + 1);

    public void RemoveKey() => SetCount(KeyCount() - 1);

    /// <summary>A refill: the count becomes <paramref name="count"/>, whatever it was.</summary>
    public void AddKeys(int count) => SetCount(count);

    public void RemoveKeys() => SetCount(0);

    public bool KeyAlreadyCollected(int level) => Data.KeyAlreadyCollected(level);

    public void AddSpawnKeyInfo(int level, bool spawned) => Data.AddKeyInfo(level, spawned);

    private void SetCount(int count)
    {
        Data.SetKeysCount(count);
        OnKeysCountUpdated?.Invoke();
    }
}
