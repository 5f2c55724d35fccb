/*
 * Checks how LoginWssConfig takes the config set out of a login reply, stores it under its version
 * hash and names the current set in the next request. Applied feeds a reply through
 * ApplyLoginConfig and returns how often the login was told to go on, which must be once whether
 * the set is taken, refused, missing or unwritable. NextRequestVersion does the reverse step by
 * filling a request. The state in between lives in a preference, in the files of WssConfigDir and
 * in static AppConst values, and the tests compare these with each other.
 */
using Newtonsoft.Json.Linq;
using OrvexCore;

namespace RuzudezIru.Tests.Game.Session;

public sealed class LoginWssConfigTests : IDisposable
{
    /// <summary>
    /// A version counts as a hash when it is 32 lower-case hexadecimal digits; this value and the
    /// next both fit, and the refused sets below each break that form.
    /// </summary>
    private const string hash = "0123456789abcdef0123456789abcdef";
    private const string other = "fedcba9876543210fedcba9876543210";
    private const string refused = "[LoginWssConfig]Login to the server and info is null.";

    private readonly SessionHost host = new();

    /// <summary>
    /// The folders have to exist beforehand: the damaged-file case writes straight into
    /// WssConfigDir, and listing the files of a missing folder would throw.
    /// </summary>
    public LoginWssConfigTests() => LoginLocalCache.CheckAppDir();

    public void Dispose() => host.Dispose();

    private static string Shipped => ConfigVOVersion.InternalVersion;

    private static S2C_reg_login Reply(JToken? set) => new() { data = new S2C_reg_login_data { pg_settingex = set } };

    private static string NextRequestVersion()
    {
        var data = new C2S_reg_login_data();
        LoginWssConfig.FillConfigVersion(data);
        return data.pg_settingex_version!;
    }

    private int Applied(JToken? set)
    {
        // A counter and not a flag, because going on twice would be as wrong as not going on at
        // all.
        int continued = 0;
        LoginWssConfig.ApplyLoginConfig(Reply(set), () => continued++);
        return continued;
    }

    [Fact]
    public void A_set_in_the_reply_is_stored_under_its_hash_becomes_current_and_is_named_by_the_next_request()
    {
        Assert.Equal(1, Applied(new JObject { ["version"] = other, ["tables"] = 1 }));
        // The second set replaces the first. Only the file of hash may remain in the folder, so
        // the file stored for other has to be removed.
        Assert.Equal(1, Applied(new JObject { ["version"] = hash, ["tables"] = 2 }));

        // The separators are made uniform because GetFiles may return backslashes on Windows while
        // FileOf uses forward slashes.
        Assert.Equal([LoginWssConfig.FileOf(hash)], Directory.GetFiles(PathConst.WssConfigDir).Select(f => f.Replace('\\', '/')));
        Assert.Equal(hash, PrefsUtil.ReadString("LoginCtrl_wssGameConfigLocalHash"));
        Assert.Equal((hash, "W" + hash), (AppConst.ConfigServerHash, AppConst.ClientConfigServerVersion));
        Assert.Equal(LoginWssConfig.FileOf(hash), PathConst.CurrWssConfigFile);
        // The file is read back with the set's own hash as the second argument, and the tables
        // value 2 shows that it holds the second set.
        JObject stored = JsonEncryptUtil.ReadFormLocalFile<JObject>(LoginWssConfig.FileOf(hash), hash)!;
        Assert.Equal(2, (int)stored["tables"]!);
        Assert.Equal(hash, NextRequestVersion());
        Assert.Contains("[LoginWssConfig]Curr WssServerConfigVersion: " + hash, host.Log.Infos);
        Assert.True(LoginWssConfig.HasLocalConfig() && LoginWssConfig.IsLocalConfigValid());
    }

    /// <summary>
    /// The version becomes part of a file name, so a text such as ../x must not get through.
    /// hash[1..] drops one digit and leaves 31, and the upper-case form has the right length but
    /// the wrong letters.
    /// </summary>
    public static TheoryData<string, JToken> Refused_sets => new()
    {
        { "a path", new JObject { ["version"] = "../x" } },
        { "upper case", new JObject { ["version"] = "ABC" } },
        { "31 digits", new JObject { ["version"] = hash[1..] } },
        { "upper-case hex", new JObject { ["version"] = hash.ToUpperInvariant() } },
        { "no version", new JObject { ["tables"] = 1 } },
        { "not an object", new JArray(1, 2) },
    };

    [Theory]
    [MemberData(nameof(Refused_sets))]
    public void A_set_whose_version_is_no_hash_is_refused_and_the_current_set_stays(string name, JToken set)
    {
        // A good set is made current first, so that a refused one has something it could wrongly
        // replace. The refusals are counted before and after, since only the difference belongs to
        // the set under test.
        Applied(new JObject { ["version"] = hash });
        int before = host.Log.Infos.Count(l => l == refused);

        Assert.True(Applied(set) == 1, name);

        Assert.Equal(before + 1, host.Log.Infos.Count(l => l == refused));
        Assert.Equal(hash, PrefsUtil.ReadString("LoginCtrl_wssGameConfigLocalHash"));
        Assert.Equal([LoginWssConfig.FileOf(hash)], Directory.GetFiles(PathConst.WssConfigDir).Select(f => f.Replace('\\', '/')));
        Assert.Equal(hash, AppConst.ConfigServerHash);
    }

    [Fact]
    public void A_reply_without_a_set_goes_on_with_the_current_one()
    {
        Assert.Equal(1, Applied(null));
        // A property set to JSON null arrives as a JValue and not as a C# null, and both must
        // count as a reply without a set.
        Assert.Equal(1, Applied(JValue.CreateNull()));

        Assert.Equal(2, host.Log.Count("[LoginWssConfig]Login to the server and cancel the offline login"));
        Assert.Empty(Directory.GetFiles(PathConst.WssConfigDir));
    }

    [Fact]
    public void A_set_that_cannot_be_written_keeps_the_earlier_set_current()
    {
        Applied(new JObject { ["version"] = hash });
        // a folder where the new file would go makes the write fail
        Directory.CreateDirectory(LoginWssConfig.FileOf(other));

        // The earlier set may only be given up after the new one is on disk. The login still goes
        // on once, and the preference, the hash in AppConst and the old file must all still belong
        // to hash.
        Assert.Equal(1, Applied(new JObject { ["version"] = other }));

        Assert.Equal(hash, PrefsUtil.ReadString("LoginCtrl_wssGameConfigLocalHash"));
        Assert.Equal(hash, AppConst.ConfigServerHash);
        Assert.True(File.Exists(LoginWssConfig.FileOf(hash)));
        Assert.Contains(host.Log.Errors, e => e.StartsWith("[LoginWssConfig]Writing " + LoginWssConfig.FileOf(other) + " failed", StringComparison.Ordinal));
    }

    /// <summary>
    /// The last value of each row is the text expected in the preference afterwards. It equals what
    /// was stored, because falling back to the shipped set leaves the preference as it is.
    /// </summary>
    public static TheoryData<string, Action, string> Fall_backs => new()
    {
        { "nothing stored", static () => { }, "" },
        { "a stored hash whose file is gone", static () => PrefsUtil.WriteString("LoginCtrl_wssGameConfigLocalHash", hash), hash },
        { "a stored hash whose file is damaged", static () =>
            {
                PrefsUtil.WriteString("LoginCtrl_wssGameConfigLocalHash", hash);
                File.WriteAllText(LoginWssConfig.FileOf(hash), "damaged");
            }, hash },
        { "a stored text that is no hash", static () => PrefsUtil.WriteString("LoginCtrl_wssGameConfigLocalHash", "../../x"), "../../x" },
    };

    [Theory]
    [MemberData(nameof(Fall_backs))]
    public void Without_a_readable_stored_set_the_request_names_the_shipped_one(string name, Action arrange, string stays)
    {
        arrange();

        // Filling the request is also what makes the shipped set current, so the AppConst values
        // are checked only after this call.
        Assert.True(NextRequestVersion() == Shipped, name);

        Assert.Equal(Shipped, AppConst.ConfigServerHash);
        Assert.Equal(AppConst.BuildConfigHash, AppConst.ConfigServerHash);
        Assert.Contains("[LoginWssConfig]Curr ConfigInternalVersion: " + Shipped, host.Log.Infos);
        Assert.Equal(stays, PrefsUtil.ReadString("LoginCtrl_wssGameConfigLocalHash"));
    }

    [Fact]
    public void An_unknown_shipped_hash_is_an_error_and_the_request_names_no_set()
    {
        // With the internal version at -1 and nothing stored there is no set to fall back on. The
        // request then carries an empty version and no server hash is set, so no set is named that
        // the client cannot load.
        AppConst.SetConfigVersion("-1");

        Assert.Equal("", NextRequestVersion());

        Assert.Contains("[LoginWssConfig]Curr ConfigInternalVersion Error: -1", host.Log.Errors);
        Assert.Null(AppConst.ConfigServerHash);
    }
}
