/*
 * Checks what the login keeps on the device between starts: the version it last ran as, the uid
 * and token, the operation config and the last login reply. Calls go to the static
 * LoginLocalCache, and the outcome is read from three places: PrefsUtil values, files under the
 * PathConst folders and the lines that SessionHost's log recorded. The host is a field, so it is
 * built before a test body touches that shared state and is disposed after it. Several tests make
 * the same call twice on purpose, because the second call has to change nothing.
 */
using Newtonsoft.Json.Linq;
using OrvexCore;

namespace RuzudezIru.Tests.Game.Session;

public sealed class LoginLocalCacheTests : IDisposable
{
    private readonly SessionHost host = new();

    public void Dispose() => host.Dispose();

    private static string Ver => Channel.Current!.ver;

    private static int Code => Channel.Current!.ver_code;

    /// <summary>
    /// Filters the log to the folder-clearing lines, keeping their order, so that a test can
    /// compare the number and the sequence of cleared folders in one assertion.
    /// </summary>
    private List<string> ClearLines() => host.Log.Infos.Where(l => l.StartsWith("[LoginLocalCache]ClearAppDir ", StringComparison.Ordinal)).ToList();

    /// <summary>
    /// Creates the parent folder first because some paths, such as deep/er/file.txt, lie in folders
    /// that do not exist yet and WriteAllText would throw there.
    /// </summary>
    private static void Write(string path, string text = "x")
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    /// <summary>
    /// Builds a reply with the account and statistics filled in, so that their absence from a saved
    /// cache proves they were dropped. Only the operation config varies; left out, pg_setting is
    /// null, as in a reply that brings no config.
    /// </summary>
    private static S2C_reg_login Reply(JToken? setting = null) => new()
    {
        data = new S2C_reg_login_data
        {
            uid = 77,
            token = "tok-77",
            acct = new AcctGame(),
            info = new Info { invite_code = "AB12", login_time = 5 },
            statis = new Statis { online_day = 1, online_count = 1 },
            pg_setting = setting,
            pg_settingex = new JObject { ["version"] = "x" },
            upgrade = new Update { mode = 1 },
        },
    };

    [Fact]
    public void The_first_start_stores_the_version_name_and_code_makes_the_folders_and_clears_nothing()
    {
        LoginLocalCache.CheckVersion();
        // The second call finds the version that the first one stored, so it must also clear
        // nothing.
        LoginLocalCache.CheckVersion();

        Assert.Equal(Ver, PrefsUtil.ReadString("LoginCtrl_beforeVerName"));
        Assert.Equal(Code, PrefsUtil.ReadInt("LoginCtrl_beforeVerCode"));
        Assert.All(LoginLocalCache.AppDirs, d => Assert.True(Directory.Exists(d), d));
        Assert.Empty(ClearLines());
    }

    /// <summary>
    /// The name and the code are varied one at a time, so a difference in either must trigger the
    /// clearing on its own.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_new_version_empties_the_folders_once_in_order_keeping_the_preference_caches_and_the_logs(bool newName, bool newCode)
    {
        PrefsUtil.WriteString("LoginCtrl_beforeVerName", newName ? "0.9.0" : Ver);
        // The stored code is one higher than the running one, so a lower running version must also
        // count as a new one: the check is for a difference, not for an increase.
        PrefsUtil.WriteInt("LoginCtrl_beforeVerCode", newCode ? Code + 1 : Code);
        PrefsUtil.WriteString("LoginCtrl_operationConfigLocalVerision", "v3");
        // The log folder is cleared selectively: the Received_ and Unhandled_ logs stay, while
        // notes.txt in the same folder is in the list of files that must go.
        string[] kept =
        [
            PathConst.CacheLocalPreferencesFile, PathConst.CacheLocalPreferencesFile + ".bak", PathConst.CacheServerPreferencesFile,
            PathConst.LogDir + "Received_2024.log", PathConst.LogDir + "Unhandled_2024.log",
        ];
        string[] cleared =
        [
            PathConst.OperationConfigFile, PathConst.WssConfigDir + "Wabc.bytes", PathConst.ObsoleteConfigDir + "Wabc.bytes",
            PathConst.ConfigDir + "other.bytes", PathConst.CacheLoginMsgFile, PathConst.DataDir + "deep/er/file.txt",
            PathConst.LogDir + "notes.txt",
        ];
        foreach (string file in kept.Concat(cleared))
            Write(file);

        LoginLocalCache.CheckVersion();
        // The first call has stored the new name and code, so this one must not clear again. A
        // repeat would double the lines compared with ClearOrder below.
        LoginLocalCache.CheckVersion();

        Assert.Equal(LoginLocalCache.ClearOrder.Select(d => "[LoginLocalCache]ClearAppDir " + d), ClearLines());
        Assert.All(kept, f => Assert.True(File.Exists(f), f));
        Assert.All(cleared, f => Assert.False(File.Exists(f), f));
        // Subfolders go along with their files, whereas the folders in AppDirs must exist again
        // afterwards.
        Assert.False(Directory.Exists(PathConst.DataDir + "deep"));
        Assert.All(LoginLocalCache.AppDirs, d => Assert.True(Directory.Exists(d), d));
        Assert.Equal((Ver, Code), (PrefsUtil.ReadString("LoginCtrl_beforeVerName"), PrefsUtil.ReadInt("LoginCtrl_beforeVerCode")));
        // The version v3 stored above must not outlive its deleted config file, or a request would
        // name a config that the device no longer has. It reads as 0, the same value as when
        // nothing was stored.
        Assert.Equal("0", LoginLocalCache.GetOperationConfigLocalVersion());
    }

    [Fact]
    public void The_uid_is_stored_as_base64_of_aes_once_and_only_its_length_is_logged()
    {
        // With nothing stored the uid reads as -1, which is also the uid a request for a new
        // account carries.
        Assert.Equal(-1, LoginLocalCache.GetLocalUid());

        LoginLocalCache.SetLocalUid(123456);
        // A stored uid is not overwritten, so the reads below must still give 123456 and not
        // 654321.
        LoginLocalCache.SetLocalUid(654321);

        // The exact text is pinned because uids already on devices must stay readable: a change of
        // key, mode or padding would fail here. Its 24 characters are the base64 form of one
        // 16-byte AES block, which is the length the redacted log line reports.
        Assert.Equal("wvLcejy8mk4D7z+AR17Skw==", PrefsUtil.ReadString("LoginCtrl_localUid"));
        Assert.Equal(123456, LoginLocalCache.GetLocalUid());
        Assert.Contains("[PrefsUtil WriteString]Key: LoginCtrl_localUid\n<redacted, 24 chars>", host.Log.Infos);
    }

    [Fact]
    public void The_token_is_stored_encrypted_once_and_appears_in_no_log_line()
    {
        Assert.Null(LoginLocalCache.GetToken());

        LoginLocalCache.SetToken("secret-token-of-77");
        // The first token wins, as with the uid; a second SetToken leaves the readable stored
        // value alone.
        LoginLocalCache.SetToken("another-token");

        string stored = PrefsUtil.ReadString("LoginCtrl_token");
        Assert.NotEqual("secret-token-of-77", stored);
        Assert.Equal("secret-token-of-77", LoginLocalCache.GetToken());
        Assert.Contains("[PrefsUtil WriteString]Key: LoginCtrl_token\n<redacted, " + stored.Length + " chars>", host.Log.Infos);
        // Looks through the entries of the whole log, not only its info lines, so a token that
        // leaks through a warning or an error fails the test too.
        Assert.DoesNotContain(host.Log.Entries, e => e.Message.Contains("secret-token", StringComparison.Ordinal));
    }

    /// <summary>
    /// The damaged texts fail in different ways: the first has characters outside base64, the
    /// second has 21 characters, which is no multiple of four, and the third is valid base64 but
    /// holds only three bytes.
    /// </summary>
    [Theory]
    [InlineData("LoginCtrl_localUid", "not base64!")]
    [InlineData("LoginCtrl_localUid", "wvLcejy8mk4D7z+AR17Sk")]
    [InlineData("LoginCtrl_token", "AAAA")]
    public void A_stored_value_that_does_not_decrypt_fails_the_read_and_the_next_identity_replaces_it(string key, string damaged)
    {
        PrefsUtil.WriteString(key, damaged);

        if (key == "LoginCtrl_localUid")
        {
            Assert.ThrowsAny<Exception>(() => LoginLocalCache.GetLocalUid());
            // Set normally leaves a stored value alone, but one that cannot be read must not block
            // it, or the device could never store an identity again.
            LoginLocalCache.SetLocalUid(5);
            Assert.Equal(5, LoginLocalCache.GetLocalUid());
        }
        else
        {
            Assert.ThrowsAny<Exception>(() => LoginLocalCache.GetToken());
            LoginLocalCache.SetToken("fresh");
            Assert.Equal("fresh", LoginLocalCache.GetToken());
        }
    }

    [Fact]
    public void A_replys_operation_config_is_stored_with_its_version_and_fills_a_later_reply_without_one()
    {
        Assert.Equal("0", LoginLocalCache.GetOperationConfigLocalVersion());
        var empty = Reply();
        // Nothing has been stored yet, so the load finds no config and the update must leave the
        // reply's pg_setting null instead of inventing one.
        LoginLocalCache.LoadOperationConfig(null);
        LoginLocalCache.UpdateOperationConfig(empty);
        Assert.Null(empty.data!.pg_setting);

        LoginLocalCache.UpdateOperationConfig(Reply(new JObject { ["ads_video"] = new JObject { ["a"] = 1 }, ["version"] = "v7" }));
        LoginLocalCache.LoadOperationConfig(null);
        // This reply has no config of its own, so the v7 set stored just before must be put into
        // it; its version and its nested value are both checked below.
        S2C_reg_login later = Reply();
        LoginLocalCache.UpdateOperationConfig(later);

        Assert.Equal("v7", LoginLocalCache.GetOperationConfigLocalVersion());
        Assert.Equal("v7", (string?)later.data!.pg_setting!["version"]);
        Assert.Equal(1, (int)later.data.pg_setting["ads_video"]!["a"]!);
        Assert.Contains("[LoginLocalCache]Update OperationConfig Succeed", host.Log.Infos);
        Assert.True(LoginLocalCache.IsOperationConfigValid());
    }

    [Fact]
    public void The_login_reply_cache_keeps_identity_info_and_settings_but_neither_account_nor_statistics()
    {
        LoginLocalCache.SaveS2CLoginMsgLocalCache(Reply(new JObject { ["version"] = "v1" }));

        S2C_reg_login? read = LoginLocalCache.ReadS2CLoginMsgLocalCache();

        Assert.NotNull(read?.data);
        Assert.Equal((77L, "tok-77", "AB12"), (read.data.uid, read.data.token, read.data.info!.invite_code));
        Assert.Equal("v1", (string?)read.data.pg_setting!["version"]);
        Assert.Equal(1, read.data.upgrade!.mode);
        Assert.Null(read.data.acct);
        Assert.Null(read.data.statis);
        // Decrypts the file and searches its text, because a null property after reading could
        // also come from a key written with a null value. The key itself must be missing.
        string plain = JsonEncryptUtil.DecryptText("", File.ReadAllText(PathConst.CacheLoginMsgFile), "");
        Assert.DoesNotContain("\"acct\"", plain, StringComparison.Ordinal);
        Assert.True(LoginLocalCache.HasS2CLoginMsgLocalCache() && LoginLocalCache.IsS2CLoginMsgLocalCacheValid());
    }

    [Fact]
    public void A_damaged_cache_file_is_kept_aside_logged_once_and_reads_as_missing()
    {
        Write(PathConst.CacheLoginMsgFile, "not a stored text");

        Assert.Null(LoginLocalCache.ReadS2CLoginMsgLocalCache());
        // Counted after the first read has logged the damage. The second read finds no file, since
        // the first moved it aside to .corrupt, so the count must stay the same.
        int errors = host.Log.Errors.Count;
        Assert.Null(LoginLocalCache.ReadS2CLoginMsgLocalCache());

        Assert.Equal("not a stored text", File.ReadAllText(PathConst.CacheLoginMsgFile + ".corrupt"));
        Assert.False(File.Exists(PathConst.CacheLoginMsgFile));
        Assert.Contains(host.Log.Errors, e => e.StartsWith("[LoginLocalCache]" + PathConst.CacheLoginMsgFile + " is damaged", StringComparison.Ordinal));
        Assert.Equal(errors, host.Log.Errors.Count);
    }
}
