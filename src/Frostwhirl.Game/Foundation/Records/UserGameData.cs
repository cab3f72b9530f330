/*
 * Keeps the player's counters, chest keys and switches in one save record. DataContainer fills it
 * on load by calling InitDefaultData, reading the file over it, then calling Repair. Since levels
 * pay into it, a save made during a level writes the text taken when that level began, with only
 * the settings that TakeSettings copies brought up to date. Changes made here stay in memory until
 * the container saves.
 */
using CorvaneCommon.Common.Types;
using Newtonsoft.Json;

namespace Core.Data;

/// <summary>The game's general counters and switches.</summary>
public sealed class UserGameData : SaveableBase
{
    public override bool IsPaidByLevels => true;

    public const int MaxKeys = 3;

    [JsonProperty("level_passed_from_gift")]
    public int LevelsPassedFromGift { get; set; }

    [JsonProperty("level_gift_open")]
    public int OpenedGiftCount { get; set; }

    [JsonProperty("current_kitchen_level")]
    public int CurrentKitchenLevel { get; set; } = 1;

    /// <summary>The chest game has not been played yet.</summary>
    [JsonProperty("chest_first_open")]
    public bool IsFirstOpen { get; private set; } = true;

    /// <summary>
    /// JsonProperty lets the file set this despite the private setter, bypassing the clamp in
    /// SetKeysCount, so Repair has to clamp it again after a load.
    /// </summary>
    [JsonProperty("chest_current_keys_count")]
    public int CurrentKeysCount { get; private set; }

    [JsonProperty("level_passed_fromKey")]
    public int LevelsPassedFromKey { get; set; }

    [JsonProperty("first_spawn_key")]
    public bool FirstSpawnKey { get; set; } = true;

    /// <summary>By level number: whether that level's key was collected.</summary>
    [JsonProperty("keys_spawned_on_levels")]
    public SerializableDictionary<int, bool> SpawnedKeys { get; private set; } = [];

    [JsonProperty("vibro")]
    public bool VibroDisabled { get; private set; }

    [JsonProperty("sound")]
    public bool SounsDisabled { get; private set; }

    [JsonProperty("music")]
    public bool MusicDisabled { get; private set; } = true;

    [JsonProperty("level_after_update_version")]
    public int LevelAfterUpdateVersion { get; set; } = -1;

    [JsonProperty("app_version")]
    public string AppVersion { get; set; } = "";

    [JsonProperty("last_show_rate_us_level")]
    public int LastShowRateUsLevel { get; set; }

    [JsonProperty("GDPR_accepted")]
    public bool GdprAccepted { get; set; }

    [JsonProperty("level_passed_from_ingredient_offer")]
    public int LevelsPassedFromIngredientOffer { get; set; }

    /// <summary>Counted from 1.</summary>
    [JsonProperty("ingredient_offer_show_count")]
    public int IngredientOfferShowCount { get; set; } = 1;

    public void AddKeyInfo(int level, bool collected) => SpawnedKeys[level] = collected;

    /// <summary>A level that was never seen is recorded as not collected.</summary>
    public bool KeyAlreadyCollected(int level) => !SpawnedKeys.TryAdd(level, false) && SpawnedKeys[level];

    public void IncreaseKeysCount() => SetKeysCount(CurrentKeysCount + 1);

    public void DecreaseKeysCount() => SetKeysCount(CurrentKeysCount - 1);

    /// <summary>
    /// With 3 keys one more leaves 3, and with 0 one fewer leaves 0, so neither step can push the
    /// count out of range.
    /// </summary>
    public void SetKeysCount(int count) => CurrentKeysCount = Math.Clamp(count, 0, MaxKeys);

    /// <summary>Clears <see cref="IsFirstOpen"/> for good.</summary>
    public void ToggleFirstOpen() => IsFirstOpen = false;

    public void ToggleVibro() => VibroDisabled = !VibroDisabled;

    public void ToggleMusic() => MusicDisabled = !MusicDisabled;

    public void ToggleSound() => SounsDisabled = !SounsDisabled;

    public override bool HasSettings => true;

    /// <summary>
    /// Runs on a copy rebuilt from the level's starting text. A switch missing from this list would
    /// have its mid-level change left out of saves until the level is passed or closed.
    /// </summary>
    public override void TakeSettings(SaveableBase current)
    {
        var now = (UserGameData)current;
        (VibroDisabled, SounsDisabled, MusicDisabled, GdprAccepted) = (
            now.VibroDisabled,
            now.SounsDisabled,
            now.MusicDisabled,
            now.GdprAccepted
        );
    }

    /// <summary>
    /// Sets just the offer's two counters. The other members start from their property
    /// initialisers, and a load leaves alone those that the file does not name.
    /// </summary>
    public override void InitDefaultData() => (LevelsPassedFromIngredientOffer, IngredientOfferShowCount) = (0, 1);

    public override void Repair()
    {
        // Goes through the setter for its clamp: a loaded 7 becomes 3, and -2 becomes 0.
        SetKeysCount(CurrentKeysCount);
        LevelsPassedFromGift = InRange(LevelsPassedFromGift);
        OpenedGiftCount = InRange(OpenedGiftCount);
        CurrentKitchenLevel = InRange(CurrentKitchenLevel, min: 1);
        LevelsPassedFromKey = InRange(LevelsPassedFromKey);
        // The initial value is -1, so the floor has to let it through.
        LevelAfterUpdateVersion = InRange(LevelAfterUpdateVersion, min: -1);
        LastShowRateUsLevel = InRange(LastShowRateUsLevel);
        LevelsPassedFromIngredientOffer = InRange(LevelsPassedFromIngredientOffer);
        IngredientOfferShowCount = InRange(IngredientOfferShowCount, min: 1);
    }

    public void ResetData()
    {
        VibroDisabled = SounsDisabled = false;
        // Matches the initialisers: music starts off, while vibration and sound start on.
        MusicDisabled = IsFirstOpen = FirstSpawnKey = true;
        LevelsPassedFromGift = OpenedGiftCount = CurrentKeysCount = LevelsPassedFromKey = 0;
        CurrentKitchenLevel = 1;
    }
}
