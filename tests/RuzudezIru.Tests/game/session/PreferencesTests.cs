/*
 * Pins how the player's record, `Preferences`, travels as JSON through `SerializeUtil`, and checks
 * it against the constants that name its fields and events. Tests serialize a record and inspect
 * the parsed result, or feed JSON in and look at the fields that come out. `record_order` is the
 * shared reference: the written keys must follow it exactly, while the constants need only hold
 * the same names. A field added, renamed or moved in the record therefore has to be changed in
 * that list and in both constant classes too.
 */
using System.Reflection;
using Newtonsoft.Json.Linq;
using OrvexCore;

namespace RuzudezIru.Tests.Game.Session;

public sealed class PreferencesTests
{
    // the wire order of the record's keys
    private static readonly string[] record_order =
    [
        "signInCount", "isFinshSignIn", "allTimeHighestNumber", "highestNumber", "hasRateUs", "diamon", "pindoraLevel",
        "freeRewardCount", "health", "exp", "maxExp", "isShowTutorial", "neverShowTutorial", "hasFinishLastGame",
        "lastGameBoardInfo", "propCountDict", "rate", "isVibration", "adState", "open_exchange", "giftDataList",
        "curGiftRewardType", "bindAccount", "gGuide", "isFirstVideo", "isFirstRedeem", "isSelectUserModel",
        "choose_gametype", "data_ver", "haveBeenGameStart", "date", "lastLoginDays", "offline_timestamp",
        "lastOnline_timestamp", "moduleControlDict", "netTimers", "interstitial_ActiveDay", "interstitial_TodayShowCount",
        "interstitial_TodayClickCount", "interstitial_TimeStamp", "gameStartCount", "loginGameTodayTimes",
    ];

    [Fact]
    public void A_new_record_leaves_out_its_absent_collections_and_writes_the_empty_maps_the_empty_date_and_roblox()
    {
        JObject json = JObject.Parse(SerializeUtil.ToJson(new Preferences()));

        // Null collections are dropped from the output altogether, whereas the two maps checked
        // below start empty and are written as `{}`.
        foreach (string absent in (string[])["lastGameBoardInfo", "propCountDict", "giftDataList", "bindAccount"])
            Assert.False(json.ContainsKey(absent), absent);
        // Compact text, so the fragments below match without any spacing or line breaks between
        // key and value.
        string text = json.ToString(Newtonsoft.Json.Formatting.None);
        Assert.Contains("\"moduleControlDict\":{}", text);
        Assert.Contains("\"netTimers\":{}", text);
        Assert.Contains("\"date\":\"\"", text);
        Assert.Equal(4, (int)json["curGiftRewardType"]!);
        Assert.Equal((5, 1, 1), ((int)json["allTimeHighestNumber"]!, (int)json["pindoraLevel"]!, (int)json["freeRewardCount"]!));
        Assert.True((bool)json["hasFinishLastGame"]! && (bool)json["isVibration"]! && (bool)json["isFirstVideo"]! && (bool)json["isFirstRedeem"]!);
    }

    [Fact]
    public void Every_field_is_written_in_the_record_order_and_props_and_accounts_by_their_type_names()
    {
        // The four collections that are null by default are all filled here. Left null they would
        // be skipped, and the written keys could not match the full `record_order`.
        var record = new Preferences
        {
            lastGameBoardInfo = [new BlockInfo { cell = new BlockCell(1, 2), number = 7 }],
            propCountDict = new() { [PropType.Hammer] = 3 },
            giftDataList = [new GiftData { id = 2 }],
            bindAccount = new() { [GiftRewardType.Roblox] = "player7" },
        };

        JObject json = JObject.Parse(SerializeUtil.ToJson(record));

        Assert.Equal(record_order, json.Properties().Select(p => p.Name));
        // Enum keys go out as their names, so renaming a `PropType` or `GiftRewardType` member
        // changes the stored and sent data. The block's `type`, an enum-free value here, is
        // written even at 0.
        Assert.Equal("{\"Hammer\":3}", json["propCountDict"]!.ToString(Newtonsoft.Json.Formatting.None));
        Assert.Equal("{\"Roblox\":\"player7\"}", json["bindAccount"]!.ToString(Newtonsoft.Json.Formatting.None));
        Assert.Equal("[{\"cell\":{\"x\":1,\"y\":2},\"number\":7,\"type\":0}]", json["lastGameBoardInfo"]!.ToString(Newtonsoft.Json.Formatting.None));
    }

    [Fact]
    public void Keys_and_events_name_every_field_once_and_each_event_is_preferences_and_its_key()
    {
        string[] keys = Constants(typeof(PreferenceKeys));
        string[] events = Constants(typeof(PreferenceEvents));

        // Both sides are sorted because the constants are declared in another order than the
        // record: `gameStartCount` is at index 40 of `record_order` but at 28 of the keys. A
        // duplicate or missing name still fails, as the sequences would differ.
        Assert.Equal(record_order.Order(), keys.Order());
        // Compared position by position, so the two constant classes must declare their members in
        // the same order.
        Assert.Equal(keys.Select(k => "Preferences_" + k), events);
        Assert.Equal(["gameStartCount", "loginGameTodayTimes", "data_ver"], keys[28..31]);
    }

    [Fact]
    public void Keys_missing_from_incoming_json_keep_their_defaults()
    {
        // Covers three kinds of input: a key with a value, keys that are missing, and `date` sent
        // as an explicit null, which must still read as the empty string.
        Preferences record = SerializeUtil.FromJson<Preferences>("{\"exp\":7,\"bindAccount\":{\"Roblox\":\"a\"},\"date\":null}")!;

        Assert.Equal((7, 1, 5, 0L), (record.exp, record.pindoraLevel, record.allTimeHighestNumber, record.data_ver));
        Assert.True(record.isVibration && record.hasFinishLastGame);
        Assert.Equal("", record.date);
        Assert.Equal("a", record.bindAccount![GiftRewardType.Roblox]);
        Assert.Empty(record.moduleControlDict);
        Assert.Null(record.propCountDict);
    }

    /// <summary>
    /// The values include 16777217, which is 2^24 + 1 and the first whole number a 32-bit float
    /// cannot hold, and 0.100000001490116, which is 0.1 after a trip through such a float. Both
    /// survive only if the balance stays a double all the way.
    /// </summary>
    [Theory]
    [InlineData("1.1")]
    [InlineData("0.1")]
    [InlineData("12345.67")]
    [InlineData("0.100000001490116")]
    [InlineData("16777217")]
    public void A_diamond_balance_sent_as_a_float_reads_and_writes_back_unchanged(string sent)
    {
        Preferences record = SerializeUtil.FromJson<Preferences>("{\"diamon\":" + sent + "}")!;
        JObject written = JObject.Parse(SerializeUtil.ToJson(record));

        Assert.Equal(double.Parse(sent, System.Globalization.CultureInfo.InvariantCulture), record.diamon);
        Assert.Equal(record.diamon, (double)written["diamon"]!);
        // Matters for 16777217, sent without a decimal point: it must come back written as a float
        // token, not as an integer.
        Assert.Equal(JTokenType.Float, written["diamon"]!.Type);
    }

    /// <summary>
    /// Reads `const` members only; a `static readonly` string is not a literal and would be passed
    /// over.
    /// </summary>
    private static string[] Constants(Type type) => type.GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(f => f.IsLiteral)
        .Select(f => (string)f.GetRawConstantValue()!)
        .ToArray();
}
