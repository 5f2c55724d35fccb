/*
 * Checks how JsonConfigParser finds, deciphers and splits a config, and how failures reach the
 * log, the network state, the statistics channel and the app messages. The server hash picks the
 * source: the build's own hash means the packaged file, another hash the downloaded one. A table
 * is parsed either directly through the fixture or as part of a ConfigMgr phase, and tables of one
 * side share a raw config held in a static member. Packaged files are written before Start, since
 * the host indexes them once; downloaded files after it, since Start refreshes the paths they use.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Config;

public sealed class JsonConfigParserTests : IDisposable
{
    /// <summary>
    /// Two well-formed rows, so a model filled from them counts 2; tests that need to tell two
    /// sources apart give the other one different ids.
    /// </summary>
    private const string combo_rows = "[{\"id\":0,\"weights\":[0,10]},{\"id\":1,\"weights\":[1,1]}]";
    private const string langue_row = "{\"id\":1,\"key\":\"YES\",\"en\":\"YES\",\"de\":\"JA\"}";

    private readonly ConfigFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// Lengths around the 16-byte AES block: "{}" is filled up with 14 zero bytes that must be gone
    /// after reading, and the last text has characters of several UTF-8 bytes.
    /// </summary>
    public static TheoryData<string> Plain_texts => new()
    {
        "{}",
        "{\"value\":{\"a\":[1,2]}}",
        "0123456789abcdef", // a whole block: no padding at all
        "{\"k\":\"Ünïcödé 中文 العربية\"}",
    };

    [Theory]
    [MemberData(nameof(Plain_texts))]
    public void A_file_enciphered_with_the_build_key_reads_back_exactly_without_its_padding(string plain)
    {
        fixture.Start();

        // The first check reads text enciphered independently of the game's code, so an error
        // shared by its two directions cannot hide; the second covers the game's own round trip.
        Assert.Equal(plain, JsonConfigParser.Decipher(ConfigFixture.Encipher(plain)));
        Assert.Equal(plain, JsonConfigParser.Decipher(JsonConfigParser.Encipher(plain)));
    }

    [Fact]
    public void A_repeated_key_in_a_language_table_fails_the_parse_and_the_local_phase_never_ends()
    {
        // The ids differ and just the key "YES" repeats, so the failure can come from nothing but
        // the repeated key.
        fixture.WritePackaged(local: true, "{\"Langue\":[" + langue_row + "," + langue_row.Replace("\"id\":1", "\"id\":2", StringComparison.Ordinal) + "]}");
        fixture.Start();
        ConfigMgr.Instance.Register("Langue", LangueVOModel.Instance);
        // The manager does the parsing here, not the fixture's Parse, so the model has to be
        // tracked by hand to be cleared on dispose.
        fixture.Track(LangueVOModel.Instance);

        ConfigMgr.Instance.Init();

        string path = "Data/Config/Local_" + ConfigFixture.VERSION;
        int error = fixture.IndexOf("[JsonConfigParser] ParseReadConfig is error, assetPath = " + path);
        Assert.True(error >= 0, string.Join("\n", fixture.Timeline));
        // The detailed line must directly follow the general one, as it names the table that
        // failed.
        Assert.StartsWith("[JsonConfigParser]ConfigPath: " + path + " ConfigName: Langue ParseError: ", fixture.Timeline[error + 1], StringComparison.Ordinal);
        Assert.Equal(NetState.ConfigParseError, WSNetMgr.Instance.State);
        Assert.Equal(["config_parseerror"], fixture.Channel.Events);
        Assert.Equal(1, fixture.Count("AppMsg:" + AppMsg.ConfigParseError));
        // This 12 is a message id; the 12 in the cases of the next test is a NetState value, and
        // the two are unrelated.
        Assert.Equal(12u, AppMsg.ConfigParseError);
        Assert.Equal(0, fixture.Count("AppMsg:" + AppMsg.LocalConfigParseComplete));
        Assert.Equal(-1, fixture.IndexOf("[ConfigMgr]Local Config Parse End"));
    }

    /// <summary>
    /// The cases separate two stages. A missing asset or text that is not Base64 fails while the
    /// file is read, giving 11; a file that reads well but lacks the table, or holds an id "x" that
    /// does not fit, fails while rows are built, giving 12.
    /// </summary>
    [Theory]
    [InlineData(null, "ParseError: ", 11, "config_parseerror")] // no asset at all
    [InlineData("not base64 !!", "ParseError: ", 11, "config_parseerror")]
    [InlineData("{\"value\":{\"Other\":[]}}", "SerializeError: ", 12, "config_serializeerror")] // the table is absent
    [InlineData("{\"value\":{\"Combo\":[{\"id\":\"x\"}]}}", "SerializeError: ", 12, "config_serializeerror")] // rows that do not fit
    public void An_unreadable_packaged_config_is_reported_once_and_the_table_stays_empty(string? plain, string kind, int state, string eventName)
    {
        // Text starting with a brace is enciphered like a real file, other text is written raw so
        // that deciphering fails, and null writes no file.
        if (plain != null)
            fixture.WriteResource("Data/Config/Client_" + ConfigFixture.VERSION + ".bytes", plain.StartsWith('{') ? ConfigFixture.Encipher(plain) : plain);
        fixture.Start();
        AppConst.SetConfigServerHash(ConfigFixture.VERSION);

        ComboVOModel model = fixture.Parse(ComboVOModel.Instance);

        Assert.Contains(fixture.Timeline, l => l.StartsWith("[JsonConfigParser]ConfigPath: Data/Config/Client_" + ConfigFixture.VERSION + " ConfigName: Combo " + kind, StringComparison.Ordinal));
        Assert.Equal((NetState)state, WSNetMgr.Instance.State);
        // The fixture appends the state to the message line with the same enum formatting, so this
        // counts changes to exactly that state.
        Assert.Equal(1, fixture.Count("AppMsg:" + AppMsg.NetStateChanged + " " + (NetState)state));
        Assert.Equal([eventName], fixture.Channel.Events);
        Assert.Equal(1, fixture.Count("AppMsg:" + AppMsg.ConfigParseError));
        Assert.Equal(0, model.GetCount());
        Assert.Equal(-1, fixture.Timeline.FindIndex(l => l.StartsWith("[VOModel]Parse Complete", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Tables_the_configured_key_cannot_decipher_stop_the_engine_when_shipped_and_are_a_parse_error_when_downloaded(bool shipped)
    {
        fixture.WritePackaged(local: false, "{\"Combo\":" + combo_rows + "}");
        fixture.Start();
        // The hash decides which file is read: VERSION is the packaged build, while "feed42" leads
        // to the downloaded file written below.
        AppConst.SetConfigServerHash(shipped ? ConfigFixture.VERSION : "feed42");
        if (!shipped)
            fixture.WriteDownloaded("feed42", "{\"version\":\"feed42\",\"Combo\":" + combo_rows + "}");
        // The files were enciphered with the fixture's key, so changing the configured key
        // afterwards makes them undecipherable without damaging them.
        AppSettings.Use(new AppSettings { AesKey = "0123456789abcdef" });

        ComboVOModel model = fixture.Parse(ComboVOModel.Instance);

        Assert.Equal(0, model.GetCount());
        // A shipped file that cannot be deciphered ends in the host's fatal error, naming the
        // setting and the file, and sends no parse-error message. A downloaded one leaves the
        // engine running and goes through the usual error report.
        if (shipped)
        {
            Assert.Contains("AesKey", fixture.Host.Host.FatalError);
            Assert.Contains("Data/Config/Client_" + ConfigFixture.VERSION, fixture.Host.Host.FatalError);
            Assert.Equal(0, fixture.Count("AppMsg:" + AppMsg.ConfigParseError));
        }
        else
        {
            Assert.Null(fixture.Host.Host.FatalError);
            // the downloaded file's own path, as for any damaged download: the parse error and the reconnect screen
            Assert.Contains(fixture.Timeline, l => l.Contains("does not decipher with the configured key", StringComparison.Ordinal));
            Assert.True(fixture.Count("AppMsg:" + AppMsg.ConfigParseError) > 0);
        }
    }

    [Fact]
    public void When_the_server_hash_is_the_builds_the_downloaded_file_is_not_read_even_when_present()
    {
        fixture.WritePackaged(local: false, "{\"Combo\":" + combo_rows + "}");
        fixture.Start();
        AppConst.SetConfigServerHash(ConfigFixture.VERSION);
        // The decoy has one row with id 9 and the packaged table has two, so a count of 2 shows
        // which file was read.
        fixture.WriteDownloaded(ConfigFixture.VERSION, "{\"version\":\"" + ConfigFixture.VERSION + "\",\"Combo\":[{\"id\":9,\"weights\":[]}]}");

        ComboVOModel model = fixture.Parse(ComboVOModel.Instance);

        Assert.Equal(2, model.GetCount());
        Assert.Equal("Data/Config/Client_" + ConfigFixture.VERSION, JsonConfigParser.ClientRawConfig!.path);
    }

    [Fact]
    public void A_different_server_hash_with_its_file_present_reads_the_downloaded_layout()
    {
        fixture.WritePackaged(local: false, "{\"Combo\":" + combo_rows + "}");
        fixture.Start();
        AppConst.SetConfigServerHash("feed42");
        // The downloaded layout puts the tables at the top level beside "version", without the
        // "value" wrapper of the packaged layout.
        string path = fixture.WriteDownloaded("feed42", "{\"version\":\"feed42\",\"Combo\":[{\"id\":9,\"weights\":[3]}]}");

        ComboVOModel model = fixture.Parse(ComboVOModel.Instance);

        Assert.Equal([9], model.GetVOList().Select(v => v.id));
        Assert.Equal(path, JsonConfigParser.ClientRawConfig!.path);
        Assert.Equal(2, JsonConfigParser.ClientRawConfig.dict!.Count); // "version" and the table
    }

    /// <summary>
    /// One address that is not wss is enough to move the whole list to the other folder, as the
    /// second case shows.
    /// </summary>
    [Theory]
    [InlineData(new[] { "wss://a.test", "wss://b.test" }, "WssConfig/")]
    [InlineData(new[] { "wss://a.test", "ws://b.test" }, "ObsoleteConfig/")]
    public void The_servers_file_is_read_from_the_folder_of_secure_or_other_servers(string[] servers, string folder)
    {
        fixture.Start();
        AppEnv.ServerUrls = servers;
        AppConst.SetConfigServerHash("feed42");
        // Both folders get a file of the same name, with id 1 in the secure one and id 2 in the
        // other, so the parsed id tells which was opened.
        string wss = fixture.WriteDownloaded("feed42", "{\"version\":\"feed42\",\"Combo\":[{\"id\":1,\"weights\":[]}]}");
        string other = PathConst.ObsoleteConfigDir + "Wfeed42.bytes";
        Directory.CreateDirectory(PathConst.ObsoleteConfigDir);
        File.WriteAllText(other, ConfigFixture.Encipher("{\"version\":\"feed42\",\"Combo\":[{\"id\":2,\"weights\":[]}]}"));

        ComboVOModel model = fixture.Parse(ComboVOModel.Instance);

        Assert.Equal(folder == "WssConfig/" ? [1] : [2], model.GetVOList().Select(v => v.id));
        Assert.Equal(folder == "WssConfig/" ? wss : other, JsonConfigParser.ClientRawConfig!.path);
    }

    /// <summary>
    /// "version" is what marks a usable download. Without it no table dictionary is made, although
    /// the Combo rows are sound, and the failure surfaces when the list is asked for.
    /// </summary>
    [Fact]
    public void A_downloaded_file_without_version_gives_no_tables_and_the_first_list_reports_a_serialize_error()
    {
        fixture.Start();
        AppConst.SetConfigServerHash("feed42");
        fixture.WriteDownloaded("feed42", "{\"Combo\":" + combo_rows + "}");

        fixture.Parse(ComboVOModel.Instance);

        int absent = fixture.IndexOf("[SerializeUtil] ToDicClient is null.");
        int serialize = fixture.Timeline.FindIndex(l => l.Contains("ConfigName: Combo SerializeError: ", StringComparison.Ordinal));
        Assert.True(absent >= 0 && serialize > absent, string.Join("\n", fixture.Timeline));
        Assert.Equal("config_serializeerror", fixture.Channel.Events[0]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_missing_downloaded_file_falls_back_to_the_packaged_config_only_with_rollback(bool rollback)
    {
        fixture.WritePackaged(local: false, "{\"Combo\":" + combo_rows + ",\"Combo_test\":" + combo_rows + "}");
        fixture.Start();
        AppConst.IsConfigRollback = rollback;
        // No file is written for this hash, so the packaged config can be reached through the
        // rollback flag alone.
        AppConst.SetConfigServerHash("feed42");
        ConfigMgr.Instance.Register("Combo", ComboVOModel.Instance);
        ConfigMgr.Instance.Register("Combo_test", Combo_testVOModel.Instance);

        ConfigMgr.Instance.LoadClientConfigs();

        Assert.Equal(rollback ? 1 : 0, fixture.Count("[JsonConfigParser]Read Rollback Config"));
        // Without rollback both tables look for a config and log the lack of it, giving 2. With
        // it, the first read is shared, so the rollback line appears once for the two tables.
        Assert.Equal(rollback ? 0 : 2, fixture.Count("[JsonConfigParser]Error: No Read Any Config!"));
        Assert.Equal(rollback ? 1 : 0, fixture.Count("AppMsg:" + AppMsg.ClientConfigParseComplete));
        // without rollback the failure is announced once for the whole phase, so the reconnect screen can show
        Assert.Equal(rollback ? 0 : 1, fixture.Count("AppMsg:" + AppMsg.ConfigParseError));
        Assert.Equal(rollback ? NetState.None : NetState.ConfigParseError, WSNetMgr.Instance.State);
        Assert.Equal(rollback ? 2 : 0, Combo_testVOModel.Instance.GetCount());
    }

    /// <summary>
    /// Runs three client phases: file missing, file present, file missing again. The once-per-phase
    /// announcement must be re-armed by Dispose, so the error count goes 1, 1, 2.
    /// </summary>
    [Fact]
    public void After_a_restart_a_missing_server_config_is_announced_again_and_read_afresh()
    {
        fixture.Start();
        AppConst.SetConfigServerHash("feed42");
        ConfigMgr.Instance.Register("Combo", ComboVOModel.Instance);
        ConfigMgr.Instance.LoadClientConfigs();

        ConfigMgr.Instance.Dispose();
        // Dispose empties the registry and replaces the model instances, so the table is
        // registered again from the current Instance before the next phase.
        ConfigMgr.Instance.Register("Combo", ComboVOModel.Instance);
        fixture.WriteDownloaded("feed42", "{\"version\":\"feed42\",\"Combo\":" + combo_rows + "}");
        ConfigMgr.Instance.LoadClientConfigs();

        Assert.Equal(1, fixture.Count("AppMsg:" + AppMsg.ConfigParseError));
        Assert.Equal(1, fixture.Count("AppMsg:" + AppMsg.ClientConfigParseComplete));
        Assert.Equal(2, ComboVOModel.Instance.GetCount());

        ConfigMgr.Instance.Dispose();
        File.Delete(PathConst.WssConfigDir + "Wfeed42.bytes");
        ConfigMgr.Instance.Register("Combo", ComboVOModel.Instance);
        ConfigMgr.Instance.LoadClientConfigs();
        Assert.Equal(2, fixture.Count("AppMsg:" + AppMsg.ConfigParseError));
        // Tracked last, because an instance taken before a Dispose would no longer be the one in
        // use.
        fixture.Track(ComboVOModel.Instance);
    }

    [Fact]
    public void A_second_table_of_a_side_parses_from_the_shared_config_without_reading_again()
    {
        fixture.Start();
        AppConst.SetConfigServerHash("feed42");
        string path = fixture.WriteDownloaded("feed42", "{\"version\":\"feed42\",\"Combo\":" + combo_rows + ",\"Combo_test\":" + combo_rows + "}");
        fixture.Parse(ComboVOModel.Instance);
        // With the file gone, the second table can be filled only from the raw config kept by the
        // first parse. No manager phase runs here, so nothing has released it.
        File.Delete(path);

        Combo_testVOModel second = fixture.Parse(Combo_testVOModel.Instance);

        Assert.Equal(2, second.GetCount());
        Assert.Empty(fixture.Channel.Events);
    }

    /// <summary>
    /// Row shape for the date test; the field name has to match the property in the JSON cells.
    /// </summary>
    private sealed class TextCell
    {
        public string t = "";
    }

    /// <summary>
    /// JSON readers such as Newtonsoft's turn ISO date strings into date values by default, and
    /// converting those back to text would change their form. The cell must arrive character for
    /// character.
    /// </summary>
    [Fact]
    public void A_date_like_cell_reads_into_a_text_member_unchanged()
    {
        fixture.WritePackaged(local: true, "{\"Cells\":[{\"t\":\"2021-07-29T13:05:09Z\"},{\"t\":\"2021/07/29 13:05:09\"}]}");
        fixture.Start();
        List<TextCell>? rows = null;

        // The callback runs inside the constructor, which is why rows can be read on the next
        // line.
        using var parser = new JsonConfigParser("Data/Config/Local_" + ConfigFixture.VERSION, "Cells", isLocal: true, p => rows = p.GetList<TextCell>());

        Assert.Equal(["2021-07-29T13:05:09Z", "2021/07/29 13:05:09"], rows!.Select(r => r.t));
    }

    /// <summary>
    /// The hash becomes part of a file name, so path separators, a space or nothing at all are
    /// turned down. The setter answers false and leaves the current hash as it was.
    /// </summary>
    [Theory]
    [InlineData("../../etc")]
    [InlineData("")]
    [InlineData("a b")]
    public void A_server_hash_that_could_not_name_a_file_is_refused_and_the_builds_config_kept(string hash)
    {
        fixture.Start();

        Assert.False(AppConst.SetConfigServerHash(hash));

        Assert.Equal(AppConst.BuildConfigHash, AppConst.ConfigServerHash);
        Assert.Equal("W" + AppConst.BuildConfigHash, AppConst.ClientConfigServerVersion);
        Assert.Contains(fixture.Timeline, l => l.StartsWith("[AppConst]Refused Config Server Hash", StringComparison.Ordinal));
    }

    [Fact]
    public void The_packaged_config_comes_through_the_resource_managers_loader_and_its_cache()
    {
        fixture.WritePackaged(local: true, "{\"Combo\":" + combo_rows + "}");
        fixture.Start();
        string path = "Data/Config/Local_" + ConfigFixture.VERSION;
        // The cached text is enciphered just like a file and holds id 7, while the file on disk
        // holds ids 0 and 1, so the rows reveal which source was used.
        string cached = ConfigFixture.Encipher("{\"value\":{\"Combo\":[{\"id\":7,\"weights\":[3]}]}}");
        ResMgr.Instance.AddCache(path, new Engine.Assets.TextAsset("Local_" + ConfigFixture.VERSION, System.Text.Encoding.UTF8.GetBytes(cached)));

        _ = new JsonConfigParser(path, "Combo", isLocal: true, p => Assert.Equal([7], p.GetList<ComboVO>()!.Select(r => r.id)));
        Assert.Equal(path, JsonConfigParser.LocalRawConfig!.path);

        // Both layers have to go before the second read: a raw config still held would be reused,
        // and a cached asset would again win over the file.
        JsonConfigParser.ReleaseLocalRawConfig();
        ResMgr.Instance.DelCache(path);
        var rows = new List<ComboVO>();
        _ = new JsonConfigParser(path, "Combo", isLocal: true, p => rows = p.GetList<ComboVO>()!);
        Assert.Equal([0, 1], rows.Select(r => r.id));
        // Exactly one path, since the first read was answered by the cache and did not reach the
        // loader.
        Assert.Equal([path], ResMgr.Instance.GetPermanentLoader().LoadedPaths);
        Assert.Empty(fixture.Channel.Events);
    }
}
