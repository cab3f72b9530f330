/*
 * Opens the game's records for the tests, on the real disk or on one that can be made to fail.
 * Load builds a new container and registers the records on it, so what is read back comes from
 * storage and not from an earlier container's memory. Advance changes the records and TextsOf
 * turns them into texts that can be compared. World.Current supplies the data folder and the file
 * system, so a world has to be current before these helpers run.
 */
using Core.Data;
using CorvaneCommon.UserProfile;
using Frostwhirl.Engine.Storage;

namespace Frostwhirl.Tests.Game.Foundation;

internal static class Saves
{
    /// <summary>Loads the records as a start of the game does. Calling it again stands for a restart.</summary>
    public static DataContainer Load() => Register(new DataContainer());

    public static DataContainer Register(DataContainer saves) =>
        saves.RegisterGameRecords().RegisterSaveable(new UserInventory()).RegisterSaveable(new UserData());

    public static string PathOf(string record) => Path.Combine(World.Current.DataFolder, "Saves", record + ".sav");

    /// <summary>
    /// Writes through System.IO, not through the world's IFileSystem. The folder is created first
    /// because WriteAllText fails without it, and any text already there is replaced.
    /// </summary>
    public static void Plant(string record, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(record))!);
        File.WriteAllText(PathOf(record), text);
    }

    /// <summary>A disk as a save left it that had been made, but not yet put in place, when it was killed.</summary>
    /// <param name="renamed">How many of its drafts had been put in place.</param>
    public static (FaultyFileSystem Disk, string[] Before, string[] After) MadeButNotFinished(int renamed)
    {
        var disk = UseFaultyDisk();
        var saves = Saves.Load();
        var before = Advance(saves);
        saves.Save();
        var after = Advance(saves);

        // The first save went through untroubled and holds the state before; this second one is
        // cut off.
        disk.Moving += Kill;
        Assert.Throws<FaultyFileSystem.Killed>(saves.Save);
        Assert.Contains(Path.Combine(saves.SaveLocation, SafeFileGroup.JournalName), disk.Files.Keys);
        disk.Mend();
        return (disk, before, after);

        void Kill(string from, string to)
        {
            // With renamed at 2, two moves pass and the third arms the kill. The handler then
            // takes itself off, since the counter is below zero by now and a later move on the
            // mended disk would arm it again.
            if (renamed-- > 0)
                return;
            disk.Moving -= Kill;
            disk.KillAt(0);
        }
    }

    public static string[] ReadBack() => TextsOf(Saves.Load());

    public static FaultyFileSystem UseFaultyDisk() =>
        (FaultyFileSystem)World.Current.Provide<IFileSystem>(new FaultyFileSystem());

    public static int LoadLevel() => Saves.Load().GetData<LevelData>().CurrentLevel;

    public static void SaveLevels(params int[] levels)
    {
        var saves = Saves.Load();
        foreach (var level in levels)
        {
            saves.GetData<LevelData>().CurrentLevel = level;
            saves.Save();
        }
    }

    /// <summary>Changes every record that can change more than once.</summary>
    public static string[] Advance(DataContainer saves)
    {
        saves.GetData<UserGameData>().IncreaseKeysCount();
        saves.GetData<ShopInventory>().TryUpdateItem("cup", 0.25f);
        saves.GetData<LevelData>().SetNextLevel();
        saves.GetData<DailyQuestData>().ExtraRewardStep++;
        saves.GetData<UserInventory>().AddItem(Currencies.COINS, 10);
        saves.GetData<UserData>().Level++;
        return TextsOf(saves);
    }

    /// <summary>
    /// The order is fixed, so two results can be compared place by place.
    /// </summary>
    public static string[] TextsOf(DataContainer saves) =>
        [
            saves.GetData<UserGameData>().SerializeData(),
            saves.GetData<ShopInventory>().SerializeData(),
            saves.GetData<LevelData>().SerializeData(),
            saves.GetData<DailyQuestData>().SerializeData(),
            saves.GetData<UserInventory>().SerializeData(),
            saves.GetData<UserData>().SerializeData(),
        ];
}
