using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using OrvexCore;
using RuzudezIru;

namespace ConfigPack;

/// <summary>
/// Reads the built-in offline texts from "assets/ConfigSource/Offline/&lt;name&gt;.json", checks that the game can
/// start offline on them, and writes "assets/Resources/Data/Offline/&lt;name&gt;.bytes": the compact JSON enciphered
/// with the configured key and IV, as the game's stored files are. The same sources give the same files.
/// </summary>
internal static class OfflinePacker
{
    public const string SOURCE_FOLDER = "assets/ConfigSource/Offline";
    public const string OUTPUT_FOLDER = "assets/Resources/Data/Offline";

    public const string LOGIN_MSG = "CacheLoginMsg";
    public const string OPERATION_CONFIG = "OperationConfig";

    /// <summary>Problems are added to <paramref name="problems"/>; nothing is written when there are any.</summary>
    public static void Run(string root, AppSettings settings, TextWriter output, List<string> problems)
    {
        var texts = new List<(string Name, string Json)>();
        foreach (string name in (ReadOnlySpan<string>)[LOGIN_MSG, OPERATION_CONFIG])
        {
            string path = Path.Combine(root, SOURCE_FOLDER, name + ".json");
            if (!File.Exists(path))
            {
                problems.Add("offline " + name + ": missing " + path);
                continue;
            }
            try
            {
                JToken json = JToken.Parse(File.ReadAllText(path, Encoding.UTF8));
                Check(name, json, problems);
                texts.Add((name, json.ToString(Formatting.None)));
            }
            catch (JsonException e)
            {
                problems.Add("offline " + name + ": not JSON the game reads: " + e.Message);
            }
        }
        if (problems.Count > 0)
            return;
        string folder = Path.Combine(root, OUTPUT_FOLDER);
        Directory.CreateDirectory(folder);
        foreach ((string name, string json) in texts)
            File.WriteAllText(Path.Combine(folder, name + ".bytes"), ConfigPacker.Encipher(json, settings));
        output.WriteLine("ConfigPack: " + texts.Count + " offline texts");
    }

    // what the offline start needs: a reply without error, with account information and statistics, and no update request
    private static void Check(string name, JToken json, List<string> problems)
    {
        if (name == OPERATION_CONFIG)
        {
            if (json.ToObject<Pg_setting>() == null)
                problems.Add("offline " + name + ": not an operation configuration");
            return;
        }
        S2C_reg_login? reply = json.ToObject<S2C_reg_login>();
        if (reply?.data == null)
            problems.Add("offline " + name + ": no data");
        else if (!string.IsNullOrEmpty(reply.err) || reply.data.info == null || reply.data.statis == null || reply.data.upgrade != null)
            problems.Add("offline " + name + ": needs no err, an info and a statis, and no upgrade");
    }
}
