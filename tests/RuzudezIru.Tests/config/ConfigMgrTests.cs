/*
 * Exercises ConfigMgr from registration through its local and client phases to disposal, judging
 * the order of work by positions in the fixture's timeline. A test registers tables and calls
 * Init; for the client phase it then calls LoadClientConfigs, or sets the preload flag beforehand.
 * Managers and models are reached through static Instance members, so their state would outlive a
 * test, which is why the fixture resets it at both ends. xUnit builds the class anew for each
 * test, so each begins with a host already running over the committed config.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Config;

public sealed class ConfigMgrTests : IDisposable
{
    /// <summary>
    /// Four local and fifteen client tables, mixed, so a phase has to pick its own out of the list
    /// rather than take a run of neighbours. CardLocal counts among the client fifteen despite its
    /// name. A new table changes this list and the totals expected below.
    /// </summary>
    private static readonly string[] registration_order =
    [
        "AppCommon", "AppLocal", "CardLocal", "CheckIn", "ComboReward", "Combo", "Combo_test", "Combo_test_easy",
        "PindoraConst", "FlipReward", "GiftRedeem", "Insterstitial", "LangueConfig", "LangueGame", "Langue", "LevelAdd",
        "QVCoin", "NewSigns", "ShareConfig",
    ];

    /// <summary>
    /// Not readonly, because the row-count test swaps in a fixture with its own tables; Dispose
    /// then acts on whichever is current.
    /// </summary>
    private ConfigFixture fixture = new(packagedConfig: true);

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void Tables_register_in_their_fixed_order_and_a_second_registration_keeps_the_first()
    {
        ConfigTableRegistry.RegisterAll();
        // A different model under a name already taken: it must neither add a twentieth name nor
        // replace the first model.
        ConfigMgr.Instance.Register("Combo", Combo_testVOModel.Instance);

        string[] names = Enumerable.Range(0, ConfigMgr.Instance.Count).Select(ConfigMgr.Instance.GetNameAt).ToArray();
        Assert.Equal(registration_order, names);
        Assert.Same(ComboVOModel.Instance, ConfigMgr.Instance.GetModel("Combo"));
    }

    [Fact]
    public void The_local_phase_parses_the_four_local_tables_then_ends_once()
    {
        ConfigTableRegistry.RegisterAll();

        ConfigMgr.Instance.Init();

        int start = fixture.IndexOf("[ConfigMgr]Local Config Total Count:4");
        int end = fixture.IndexOf("[ConfigMgr]Local Config Parse End");
        Assert.True(start >= 0 && end > start, string.Join("\n", fixture.Timeline));
        foreach (string local in new[] { "AppLocal", "LangueConfig", "LangueGame", "Langue" })
        {
            // A table without a completion line gives -1, which lies below start, so the range
            // check catches a missing table as well as a misplaced one.
            int parsed = fixture.Timeline.FindIndex(l => l.StartsWith("[VOModel]Parse Complete: " + local + " - ", StringComparison.Ordinal));
            Assert.InRange(parsed, start, end);
        }
        // The message has to be the very next entry after the end line, with nothing logged
        // between them.
        Assert.Equal(end + 1, fixture.IndexOf("AppMsg:" + AppMsg.LocalConfigParseComplete));
        Assert.Equal(1, fixture.Count("AppMsg:" + AppMsg.LocalConfigParseComplete));
        Assert.DoesNotContain(fixture.Timeline, l => l.StartsWith("[VOModel]Parse: Combo", StringComparison.Ordinal));
        Assert.True(ConfigMgr.Instance.IsLocalConfigStarted);
        Assert.False(ConfigMgr.Instance.IsClientConfigStarted);
    }

    [Fact]
    public void The_client_phase_parses_fifteen_tables_then_reads_module_data_then_announces_the_end()
    {
        ConfigTableRegistry.RegisterAll();
        ConfigMgr.Instance.Init();
        // With the build's own hash the client tables come from the packaged config, so no
        // downloaded file is needed.
        AppConst.SetConfigServerHash(AppConst.BuildConfigHash);

        ConfigMgr.Instance.LoadClientConfigs();

        int start = fixture.IndexOf("[ConfigMgr]Client Config Total Count:15");
        int end = fixture.IndexOf("[ConfigMgr]Client Config Parse End", start);
        int readData = fixture.IndexOf("[ModuleMgr]AllModuleReadData", end);
        int message = fixture.IndexOf("AppMsg:" + AppMsg.ClientConfigParseComplete);
        Assert.True(start >= 0 && end > start && readData > end && message > readData, string.Join("\n", fixture.Timeline));
        // The timeline still holds the four completions of the local phase: 19 lines less 4 leaves
        // 15.
        Assert.Equal(15, fixture.Timeline.Count(l => l.StartsWith("[VOModel]Parse Complete: ", StringComparison.Ordinal)) - 4);
        Assert.Empty(fixture.Host.Log.Errors);
        Assert.Null(JsonConfigParser.ClientRawConfig);
    }

    [Fact]
    public void A_table_parse_logs_its_name_and_source_then_its_row_count()
    {
        // The packaged host is already running and indexes its resources once, so custom tables
        // need a new fixture. The old one is disposed first because its listeners sit on the
        // shared logger and dispatcher.
        fixture.Dispose();
        fixture = new ConfigFixture();
        fixture.WritePackaged(local: false, "{\"Combo\":" + ConfigFixture.Rows(new { id = 0, weights = new[] { 0, 100 } },
            new { id = 1, weights = new[] { 5, 5 } }, new { id = 2, weights = new[] { 3, 3 } }, new { id = 3, weights = new[] { 1, 1 } }) + "}");
        fixture.Start();
        AppConst.SetConfigServerHash(ConfigFixture.VERSION);

        fixture.Parse(ComboVOModel.Instance);

        int parse = fixture.IndexOf("[VOModel]Parse: Combo - _Excel/游戏配置表/C_连消配置表_A.xlsx");
        int done = fixture.IndexOf("[VOModel]Parse Complete: Combo - _Excel/游戏配置表/C_连消配置表_A.xlsx, Data Count: 4");
        Assert.True(parse >= 0 && done > parse, string.Join("\n", fixture.Timeline));
    }

    /// <summary>
    /// Combo is a client table, so the local total is 0 and Init still announces the end of that
    /// phase. With preloading left off, Init does not go on to the client tables.
    /// </summary>
    [Fact]
    public void Without_local_tables_the_local_phase_ends_during_init()
    {
        ConfigMgr.Instance.Register("Combo", ComboVOModel.Instance);

        ConfigMgr.Instance.Init();

        Assert.True(fixture.IndexOf("[ConfigMgr]Local Config Total Count:0") < fixture.IndexOf("AppMsg:" + AppMsg.LocalConfigParseComplete));
        Assert.Equal(-1, fixture.IndexOf("[ConfigMgr]Client Config Total Count:1"));
    }

    [Fact]
    public void Preloading_starts_the_client_phase_in_init_with_the_saved_server_hash_in_the_log()
    {
        // Has to be set before Init, which decides there whether to run on into the client phase.
        AppConst.IsPreloadClientConfig = true;
        PrefsUtil.WriteString(PrefsKeyConst.LoginCtrl_wssGameConfigLocalHash, "abc123");
        AppConst.SetConfigServerHash(AppConst.BuildConfigHash);
        ConfigTableRegistry.RegisterAll();

        ConfigMgr.Instance.Init();

        Assert.True(fixture.IndexOf("AppMsg:" + AppMsg.LocalConfigParseComplete) < fixture.IndexOf("AppMsg:" + AppMsg.ClientConfigParseComplete));
        // The logged server version is "W" plus the hash saved in the preferences, not the build
        // hash set just above.
        Assert.Equal(1, fixture.Count("[ConfigMgr]ClientConfigInternalVersion: " + ConfigVOVersion.InternalVersion + " | ClientConfigServerVersion: Wabc123"));
    }

    [Fact]
    public void The_phase_end_logs_the_shared_raw_config_and_drops_it()
    {
        ConfigTableRegistry.RegisterAll();

        ConfigMgr.Instance.Init();

        int path = fixture.IndexOf("[JsonConfigParser]LocalConfigJson AssetPath: Data/Config/Local_" + ConfigVOVersion.InternalVersion);
        Assert.True(path >= 0 && fixture.IndexOf("[JsonConfigParser]LocalConfigJson Raw Count: 4") == path + 1);
        Assert.Null(JsonConfigParser.LocalRawConfig);
    }

    [Fact]
    public void Dispose_clears_every_registered_model()
    {
        ConfigTableRegistry.RegisterAll();
        ConfigMgr.Instance.Init();
        // Held in a variable because Instance hands out a different object after the manager is
        // disposed, and the old one must be shown to be empty.
        LangueVOModel parsed = LangueVOModel.Instance;
        Assert.True(parsed.GetCount() > 0);

        ConfigMgr.Instance.Dispose();

        Assert.Equal(0, parsed.GetCount());
        Assert.NotSame(parsed, LangueVOModel.Instance);
        Assert.Equal(0, ConfigMgr.Instance.Count);
    }
}
