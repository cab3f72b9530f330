using Core.Data;
using CorvaneCommon.UserProfile;

namespace Frostwhirl.Tests.Game.Foundation;

internal static class Saves
{
    /// <summary>Loads the records as a start of the game does. Calling it again stands for a restart.</summary>
    public static DataContainer Load() => Register(new DataContainer());

    public static DataContainer Register(DataContainer saves) =>
        saves.RegisterGameRecords().RegisterSaveable(new UserInventory()).RegisterSaveable(new UserData());

    public static string PathOf(string record) => Path.Combine(World.Current.DataFolder, "Saves", record + ".sav");

    public static void Plant(string record, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(record))!);
        File.WriteAllText(PathOf(record), text);
    }
}
