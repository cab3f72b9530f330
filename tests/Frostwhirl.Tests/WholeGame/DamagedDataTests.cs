/*
 * Damages one file at a time in a copy of a played data folder, then starts the game on it, visits
 * the lobby's windows and plays a level. The fixture plays the folder once for all cases and lists
 * its files; the tests only read it and damage their copies. Each theory case is one kind of
 * damage, tried on every listed file. Regular expressions make the changes, so that most of the
 * JSON around a value stays as it was.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Core.Data;
using Frostwhirl.Engine.Storage;
using Frostwhirl.Platform;
using Frostwhirl.Testing.Bots;
using UI.Windows;
using UI.Windows.MainScreen;

namespace Frostwhirl.Tests.WholeGame;

/// <summary>Whatever has happened to any one file of a well-played game, it starts and can be played.</summary>
[Trait("Speed", "Slow")]
public sealed partial class DamagedDataTests(DamagedDataTests.PlayedFolder played)
    : IClassFixture<DamagedDataTests.PlayedFolder>
{
    // The absurd values keep their types, or the file would only be set aside like one that is cut short.
    private static readonly Dictionary<string, Func<string, string?>> Damages = new()
    {
        ["deleted"] = _ => null,
        ["emptied"] = _ => "",
        ["cut short"] = text => text[..(text.Length / 2)],
        ["negative numbers"] = text => WithNumbers(text, -7),
        ["all numbers 99"] = text => WithNumbers(text, 99),
        ["huge numbers"] = text => WithNumbers(text, int.MaxValue),
        ["wrong kinds"] = text => Kind().Replace(text, kind => kind.Value == "0" ? "1" : "0"),
        ["unknown names"] = text => Name().Replace(text, "\"nonsense\""),
        ["unknown keys"] = text => NumberKey().Replace(text, "\"9$1\":"),
        ["far dates"] = text => text.Replace("\"2030", "\"9999"),
        ["everything off"] = text => text.Replace("true", "false"),
        ["everything on"] = text => text.Replace("false", "true"),
    };

    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void TheLobbyIsReachedAndALevelCanBePlayed(string damage) =>
        Assert.All(
            played.Files,
            file =>
            {
                using var folder = played.Folder.Copy();
                var path = Path.Combine(folder.Path, file);
                var text = File.ReadAllText(path);
                var damaged = Damages[damage](text);
                // A damage that finds nothing to change, such as "everything off" in a file
                // without a true, would only replay the healthy game.
                if (damaged == text)
                    return;

                File.Delete(path);
                if (damaged is not null)
                    File.WriteAllText(path, damaged);
                var log = VisitTheLobbyAndPlay(folder);

                // These two leave text that no longer parses, which must be logged as set aside.
                // The other damages must not be, or the game would have dodged the odd values
                // instead of coping with them.
                var isUnreadable = damage is "emptied" or "cut short";
                if (file != ServiceSettings.FileName)
                    Assert.Equal(isUnreadable, log.Exists(entry => entry.Message.Contains("set aside")));
            }
        );

    private static List<LogEntry> VisitTheLobbyAndPlay(TemporaryFolder folder)
    {
        using var host = new HeadlessHost(dataFolder: folder.Path);
        var game = host.StartGame();
        var (bot, lobby) = (new Bot(host, game), game.Get<MainScreenWindowView>());
        foreach (var button in (Component[])[lobby.ShopButton, lobby.IngredientsButton, lobby.QuestsButton])
        {
            host.Run(1);
            // The result is not checked, so a button that the damage has made untappable is no
            // failure here. The bot then plays until the main screen is the open window again.
            bot.Hand.TryTap(button);
            bot.PlayUntil(() => game.Get<WindowsController>().OpenedWindow is MainScreenWindowController);
        }

        bot.PlayLevels(1);

        Assert.Empty(host.Errors);
        // The upper bound admits any int, so this rules out a negative balance, which is also how
        // an overflow from the huge numbers could show.
        Assert.InRange(game.Coins, 0, int.MaxValue);
        Assert.InRange(game.Record<UserGameData>().CurrentKeysCount, 0, UserGameData.MaxKeys);
        return host.Log;
    }

    private static string WithNumbers(string text, int number) =>
        Number().Replace(text, number.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Matches a whole number right after a key, with its minus sign, unless the key ends in Type
    /// or Difficulty: "level_number": 12 becomes "level_number": -7, while "LevelType": 2 stays.
    /// </summary>
    [GeneratedRegex("""(?<=": ?)(?<!(Type|Difficulty)": ?)-?\d+""")]
    private static partial Regex Number();

    /// <summary>
    /// The keys that Number leaves out. A 0 becomes 1 and anything else 0, so the value stays a
    /// small one.
    /// </summary>
    [GeneratedRegex("""(?<=(Type|Difficulty)": ?)\d+""")]
    private static partial Regex Kind();

    /// <summary>
    /// Quoted values of one word. Dates hold characters outside \w and are left to their own
    /// damage.
    /// </summary>
    [GeneratedRegex("""(?<=": ?)"\w*"(?!:)""")]
    private static partial Regex Name();

    /// <summary>
    /// The line breaks and indentation of the raw string are not part of the pattern. The key "3"
    /// becomes "93", so it can still be read as a number.
    /// </summary>
    [GeneratedRegex(
        """
            "(\d+)":
            """
    )]
    private static partial Regex NumberKey();

    /// <summary>The data folder of a player who has met quests, the shop and drawn levels.</summary>
    public sealed class PlayedFolder : IDisposable
    {
        public PlayedFolder()
        {
            // The host is disposed before the folder is listed, so files written as it shuts down
            // are counted too.
            using (var host = new HeadlessHost(dataFolder: Folder.Path))
            {
                host.WriteSettings(new ServiceSettings());
                new Bot(host, host.StartGame(share: true)).PlayLevels(15);
            }

            // Paths are kept relative so that they can be joined to the folder of any copy.
            var saves = Directory.GetFiles(Folder.Path, "*" + DataContainer.FileExtension, SearchOption.AllDirectories);
            Files =
            [
                .. saves.Select(save => Path.GetRelativePath(Folder.Path, save)),
                Preferences.FileName,
                ServiceSettings.FileName,
            ];
        }

        public TemporaryFolder Folder { get; } = new();
        public string[] Files { get; }

        public void Dispose() => Folder.Dispose();
    }
}
