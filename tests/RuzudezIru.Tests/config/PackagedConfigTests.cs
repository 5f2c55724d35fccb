/*
 * Compares the packed config assets with the JSON tables they are built from, and holds those
 * tables to rules on languages, ids and row shapes. The pack test rebuilds both texts through the
 * ConfigMgr registry and compares them with the deciphered files and the version hash. The other
 * tests read the authored tables directly through Source, so they need no registration.
 */
using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using OrvexCore;

namespace RuzudezIru.Tests.Config;

/// <summary>The committed config assets and the authored tables they are packed from.</summary>
public sealed class PackagedConfigTests : IDisposable
{
    /// <summary>
    /// With id and key these 19 codes make 21 columns. Langue also carries "ms", which makes 22.
    /// </summary>
    private static readonly string[] languages19 =
        ["en", "zh", "zh_CN", "es", "fr", "ja", "de", "ru", "pt", "@in", "hi_IN", "vi", "tr", "ar", "pl", "th", "ko", "uk", "ro"];

    /// <summary>
    /// Table registration lives in static state, so it is reset before and after each test case.
    /// </summary>
    public PackagedConfigTests() => ProcessState.Reset();

    public void Dispose() => ProcessState.Reset();

    private static JArray Source(string table) => JArray.Parse(File.ReadAllText(Path.Combine(RepoAssets.ConfigSource, table + ".json"), Encoding.UTF8));

    [Fact]
    public void The_committed_assets_are_a_fresh_pack_of_the_authored_tables()
    {
        ConfigTableRegistry.RegisterAll();
        var local = new JObject();
        var client = new JObject();
        // Tables are added in registry order. JObject keeps insertion order, so reordering
        // registrations changes the packed text and its hash.
        for (int i = 0; i < ConfigMgr.Instance.Count; i++)
        {
            string name = ConfigMgr.Instance.GetNameAt(i);
            (ConfigMgr.Instance.GetModel(name)!.IsLocal() ? local : client)[name] = Source(name);
        }
        string localText = new JObject { ["value"] = local }.ToString(Formatting.None);
        string clientText = new JObject { ["value"] = client }.ToString(Formatting.None);
        string folder = Path.Combine(RepoAssets.Resources, RepoAssets.CONFIG_FOLDER);
        string version = ConfigVOVersion.InternalVersion;

        // Ordinal order puts Client before Local. The exact list also fails when a pack of another
        // version is left in the folder.
        Assert.Equal(["Client_" + version + ".bytes", "Local_" + version + ".bytes"],
            Directory.GetFiles(folder, "*.bytes").Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.Equal(localText, JsonConfigParser.Decipher(File.ReadAllText(Path.Combine(folder, "Local_" + version + ".bytes"))));
        Assert.Equal(clientText, JsonConfigParser.Decipher(File.ReadAllText(Path.Combine(folder, "Client_" + version + ".bytes"))));
        // The version is the lower-case MD5 of the local text, a newline and the client text, so
        // any change to a table needs new file names and a new InternalVersion.
        Assert.Equal(version, Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(localText + "\n" + clientText))));
        Assert.Equal(4, local.Count);
        Assert.Equal(15, client.Count);
    }

    public static TheoryData<string, string> Looked_up_keys()
    {
        var data = new TheoryData<string, string>();
        // GetRawConstantValue throws on a field that is not a constant, so the public fields of
        // both key classes must stay const strings.
        foreach (FieldInfo f in typeof(LangueVOSKey).GetFields())
            data.Add("Langue", (string)f.GetRawConstantValue()!);
        foreach (string key in new[] { "OK", "CANCEL", "NO, THANKS!", "GET" })
            data.Add("Langue", key);
        foreach (FieldInfo f in typeof(LangueGameVOSKey).GetFields())
            data.Add("LangueGame", (string)f.GetRawConstantValue()!);
        return data;
    }

    [Theory]
    [MemberData(nameof(Looked_up_keys))]
    public void Every_key_code_looks_up_has_a_text_in_every_language(string table, string key)
    {
        // SingleOrDefault gives null for a missing key and throws when two rows share one.
        JObject? row = Source(table).OfType<JObject>().SingleOrDefault(r => (string?)r["key"] == key);

        Assert.NotNull(row);
        foreach (string language in table == "Langue" ? [.. languages19, "ms"] : languages19)
            Assert.False(string.IsNullOrWhiteSpace((string?)row[language]), table + " " + key + " has no " + language + " text");
    }

    [Theory]
    [InlineData("LangueConfig", 21)]
    [InlineData("LangueGame", 21)]
    [InlineData("Langue", 22)]
    public void Language_tables_have_unique_ids_and_keys_and_every_row_fills_every_language(string table, int columns)
    {
        JObject[] rows = Source(table).OfType<JObject>().ToArray();

        Assert.Equal(rows.Length, rows.Select(r => (int)r["id"]!).Distinct().Count());
        Assert.Equal(rows.Length, rows.Select(r => (string)r["key"]!).Distinct().Count());
        // Blank cells are not counted, so an empty translation fails just as a missing column
        // does.
        Assert.All(rows, r => Assert.Equal(columns, r.Properties().Count(p => !string.IsNullOrWhiteSpace((string?)p.Value))));
    }

    [Fact]
    public void The_authored_tables_keep_the_limits_the_game_relies_on()
    {
        Assert.Equal(7, Source("NewSigns").Count);
        Assert.All(Source("FlipReward"), r => Assert.Equal(3, ((JArray)r["cardRange"]!).Count));
        Assert.All(Source("GiftRedeem"), r => Assert.InRange((int)r["step2_waitTime"]!, 0, 596));
        JArray levels = Source("LevelAdd");
        Assert.True(levels.Count >= 50);
        // Comparing the scores with their sorted copy proves they never fall from row to row;
        // equal neighbours would pass.
        Assert.Equal(levels.Select(r => (int)r["score"]!).Order(), levels.Select(r => (int)r["score"]!)); // cumulative
        JArray combo = Source("Combo");
        // The first Combo row sets the number of weights that the later rows must match.
        int bands = ((JArray)combo[0]["weights"]!).Count;
        Assert.All(combo.Skip(1), r => Assert.Equal(bands, ((JArray)r["weights"]!).Count));
    }
}
