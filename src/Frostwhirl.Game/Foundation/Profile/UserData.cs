/*
 * Saves the player's name, level and equipment. BaseUserProfileModel reads and writes the
 * equipment, and takes a category without an entry as holding the default item.
 */
using Core.Data;
using CorvaneCommon.Common.Types;

namespace CorvaneCommon.UserProfile;

public sealed class UserData : SaveableBase
{
    public override bool IsPaidByLevels => true;

    private const string DefaultName = "Player";

    public string Name { get; set; } = DefaultName;

    /// <summary>By category.</summary>
    public SerializableDictionary<string, string> EquippedItemIds { get; set; } = [];

    public int Level { get; set; }

    public override void InitDefaultData() => (Name, EquippedItemIds, Level) = (DefaultName, [], 0);
}
