/*
 * Pins down the text of the save files and how tolerantly they are read back. Some tests load the
 * records in a headless host, change and save them, and then inspect the files; others plant a
 * file and look at the loaded values. Key names, key order, type names and number forms are all
 * part of what is checked, so renaming a saved type or member breaks these tests, as it would
 * change the files.
 */
using System.Globalization;
using Core.Data;
using CorvaneCommon.UserProfile;
using DailyQuests;
using Game.Levels;
using Game.Orders;
using Newtonsoft.Json.Linq;
using UI.Chests;

namespace Frostwhirl.Tests.Game.Foundation;

public class SaveFormatTests
{
    /// <summary>
    /// Loading with no files present is enough to write each record with its defaults, so the
    /// expected texts are also the list of default values.
    /// </summary>
    [Theory]
    [InlineData(
        "UserGameData",
        """
            {"level_passed_from_gift":0,"level_gift_open":0,"current_kitchen_level":1,"chest_first_open":true,
            "chest_current_keys_count":0,"level_passed_fromKey":0,"first_spawn_key":true,"keys_spawned_on_levels":{},
            "vibro":false,"sound":false,"music":true,"level_after_update_version":-1,"app_version":"",
            "last_show_rate_us_level":0,"GDPR_accepted":false,"level_passed_from_ingredient_offer":0,
            "ingredient_offer_show_count":1}
            """
    )]
    [InlineData(
        "LevelData",
        """
            {"next_level_number":-1,"level_number":0,"all_levels_data":{},"save_orders_data":{},
            "power_bar_levels_passed":0,"levels_generated_with_cookies":0,"levels_generated_with_salad":0,
            "levels_generated_with_icecream":0,"levels_generated_with_smoothie":0,"levels_generated":0,
            "ingredient_offer_last_level":-1,"last_xdays_level_number":-1}
            """
    )]
    [InlineData(
        "ShopInventory",
        """
            {"peel_inventory_data":{},"new_skin_opened":false,"equippedItems":{},"current_unlock_skin":"",
            "ingredient_opened":false,"last_unlocked_ingredient_id":""}
            """
    )]
    [InlineData(
        "DailyQuestData",
        """
            {"GettingExtraReward":false,"ClaimedExtraReward":false,"RefreshTime":0,"ActiveQuests":{},"ArchiveQuests":{},
            "ExtraRewardStep":0,"FirstQuestCompleted":false,"FirstOpen":true,
            "ExtraRewardData":{"RewardType":0,"CoinsCount":0,"ItemID":null}}
            """
    )]
    [InlineData("RateUsData", """{"wasRated":false}""")]
    [InlineData("UserInventory", """{"_inventoryItems":{}}""")]
    [InlineData("UserData", """{"Name":"Player","EquippedItemIds":{},"Level":0}""")]
    public void ANewFileHoldsItsKeysInOrder_AndEveryObjectNamesItsType(string name, string expected)
    {
        using var host = new HeadlessHost();

        var file = JObject.Parse(File.ReadAllText(Path.Combine(Saves.Load().SaveLocation, name + ".sav")));

        // The list is made first because the loop removes properties from the tree it would
        // otherwise still be walking.
        foreach (var json in file.DescendantsAndSelf().OfType<JObject>().ToList())
        {
            // The type name must come first in each object; it is then removed, so the expected
            // texts can leave it out.
            Assert.Equal("$type", json.Properties().First().Name);
            json.Remove("$type");
        }
        // Compared as text because a comparison of JSON objects ignores the order of keys. Both
        // sides are parsed and printed alike, so the line breaks in the expected text do not
        // matter.
        Assert.Equal(JObject.Parse(expected).ToString(), file.ToString());
    }

    [Fact]
    public void AFileIsIndentedUtf8WithNothingBeforeOrAfterIt()
    {
        using var host = new HeadlessHost();
        var saves = Saves.Load();
        var wallet = saves.GetData<UserInventory>();

        // The accented letter shows that text is written as plain UTF-8 and not as an escape, and
        // the count of 1 that a double is written as 1.0.
        wallet.AddItem("crème", 1);
        saves.Save();

        // Bytes are compared, so a byte order mark in front or a line break at the end would fail.
        Assert.Equal(
            """
            {
              "$type": "CorvaneCommon.UserProfile.UserInventory, Frostwhirl.Game",
              "_inventoryItems": {
                "$type": "CorvaneCommon.Common.Types.SerializableDictionary`2[[System.String, System.Private.CoreLib],[System.Double, System.Private.CoreLib]], Frostwhirl.Game",
                "crème": 1.0
              }
            }
            """u8.ToArray(),
            File.ReadAllBytes(saves.GetContainerPath(wallet))
        );
    }

    [Fact]
    public void NestedRecordsAndListsNameTheirTypes_AndEveryArrayIsTheirValues()
    {
        using var host = new HeadlessHost();
        var saves = Saves.Load();
        // A record with a list inside a list and a dictionary of lists, under a negative key, to
        // reach the nested cases.
        saves.GetData<LevelData>().OrdersDatas[-3] = new OrderData(
            LevelType.Cookies,
            [new("milk", ["oat"])],
            new() { ["milk"] = [new() { ItemId = "oat" }] }
        );
        saves.GetData<ShopInventory>().TryUpdateItem("cup", 1);
        saves.Save();

        var level = JObject.Parse(File.ReadAllText(Saves.PathOf("LevelData")));
        var order = level["save_orders_data"]!["-3"]!;
        Assert.Equal("Game.Orders.OrderData, Frostwhirl.Game", order.Value<string>("$type"));
        // A list is written as an object that names its type and keeps its elements under $values,
        // so code that reads these files must look one level deeper.
        Assert.Equal(["$type", "$values"], order["Order"]!.Children<JProperty>().Select(member => member.Name));
        Assert.All(
            level.Descendants().OfType<JArray>(),
            list => Assert.Equal("$values", ((JProperty)list.Parent!).Name)
        );
        // Progress was set to a whole number, yet keeps its decimal part in the file.
        Assert.Contains("\"Progress\": 1.0,", File.ReadAllText(Saves.PathOf("ShopInventory")));
    }

    /// <summary>
    /// The cultures differ in how they write numbers and change case: de-DE has a decimal comma,
    /// sv-SE can use another minus sign, and tr-TR pairs the letter i differently. The values 0.35
    /// and 1234.5 and the key -1 would show any of this leaking into the files.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "ar-SA")]
    [InlineData("sv-SE", "tr-TR")]
    public void ProgressSurvivesARestartIntoAnotherCulture(string first, string second)
    {
        // Owned by the test and not by a host, so the files of the first run are still there for
        // the second.
        using var folder = new TemporaryFolder();
        var level = new LevelGenerationInfo(LevelType.Smoothie, 7, "2030-01-01T00:00:00", 2);
        var reward = new ExtraRewardData(ChestRewardType.Coins, 50, "cup");

        Run(
            first,
            saves =>
            {
                saves.GetData<LevelData>().AddLevelInfo(-1, level);
                saves.GetData<LevelData>().OrdersDatas[3] = new OrderData(
                    LevelType.Cookies,
                    [new("milk", ["oat"])],
                    new() { ["milk"] = [new() { ItemId = "oat", InOrder = true }] }
                );
                saves.GetData<ShopInventory>().TryUpdateItem("spatula", 0.35f);
                saves.GetData<ShopInventory>().OpenItem("spatula");
                saves.GetData<DailyQuestData>().ActiveQuests[4] = new() { Difficulty = CategoryDifficulty.Hard };
                saves.GetData<DailyQuestData>().ExtraRewardData = reward;
                // MusicDisabled is true in a new record, so one toggle makes it false, a value the
                // second run can get only from the file.
                saves.GetData<UserGameData>().ToggleMusic();
                saves.GetData<UserInventory>().AddItem("coins", 1234.5);
                saves.Save();
            }
        );

        Run(
            second,
            saves =>
            {
                Assert.Equal(level, saves.GetData<LevelData>().GetLevelInfo(-1));
                Assert.Equal(["oat"], saves.GetData<LevelData>().OrdersDatas[3].Order[0].ItemsIds);
                Assert.Equal(new InventoryItem(0.35f, true), saves.GetData<ShopInventory>().GetItem("spatula"));
                Assert.Equal(CategoryDifficulty.Hard, saves.GetData<DailyQuestData>().ActiveQuests[4].Difficulty);
                Assert.Equal(reward, saves.GetData<DailyQuestData>().ExtraRewardData);
                Assert.False(saves.GetData<UserGameData>().MusicDisabled);
                Assert.Equal(1234.5, saves.GetData<UserInventory>().GetItemCount("coins"));
            }
        );

        void Run(string culture, Action<DataContainer> play)
        {
            // The culture is set before the host and the saves exist, so loading runs under it
            // too, and it is put back even when an assertion throws, since later tests may share
            // the thread.
            var outer = CultureInfo.CurrentCulture;
            CultureInfo.CurrentCulture = new CultureInfo(culture);
            try
            {
                using var host = new HeadlessHost(dataFolder: folder.Path);
                play(Saves.Load());
            }
            finally
            {
                CultureInfo.CurrentCulture = outer;
            }
        }
    }

    [Fact]
    public void ReadingIgnoresCaseUnknownKeysAndTypeNames_AndBringsAbsurdValuesIntoRange()
    {
        using var host = new HeadlessHost();
        // SOUND must match the key sound, the unknown key must be passed over, and the named type
        // must have no effect on what is built.
        Saves.Plant(
            "UserGameData",
            """{"$type":"System.Diagnostics.Process, System","SOUND":true,"gone":[1],"chest_current_keys_count":99}"""
        );
        Saves.Plant(
            "LevelData",
            """{"level_number":-5,"all_levels_data":{"1":{"$type":"System.IO.FileInfo, mscorlib","LevelName":"a"}}}"""
        );
        Saves.Plant("UserInventory", """{"_inventoryItems":{"coins":-3,"keys":1e300}}""");

        var saves = Saves.Load();

        // Sound comes from the file, music keeps its default because its key is absent, and the 99
        // keys are brought down to 3.
        Assert.True(saves.GetData<UserGameData>() is { SounsDisabled: true, MusicDisabled: true, CurrentKeysCount: 3 });
        // The level of -5 becomes 0, as does the count of -3 coins below, while 1e300 keys must
        // come within the range of an int.
        Assert.Equal(0, saves.GetData<LevelData>().CurrentLevel);
        Assert.Equal("a", saves.GetData<LevelData>().GetLevelName(1));
        Assert.Equal(0, saves.GetData<UserInventory>().GetItemCount("coins"));
        Assert.InRange(saves.GetData<UserInventory>().GetItemCount("keys"), 0, int.MaxValue);
        // Values out of range are corrected silently; they are not treated as damage, which would
        // have been logged.
        Assert.Empty(host.Log);
    }

    [Fact]
    public void MisusingTheRegistryNamesTheType()
    {
        using var host = new HeadlessHost();
        // Loading registers UserGameData, so registering another is refused, while Level1Data is
        // not among the registered types and cannot be fetched.
        var saves = Saves.Load();

        Assert.Equal(
            "Core.Data.UserGameData already exist in container.",
            Assert.ThrowsAny<Exception>(() => saves.RegisterSaveable(new UserGameData())).Message
        );
        Assert.Equal(
            "not found Core.Data.Level1Data in container",
            Assert.ThrowsAny<Exception>(saves.GetData<Level1Data>).Message
        );
    }
}
