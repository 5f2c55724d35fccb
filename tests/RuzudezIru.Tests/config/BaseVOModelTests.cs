/*
 * Exercises the table models on small JSON tables: row order, look-ups by id, key, static key and
 * position, what a miss logs, and clearing. A test first calls Client or Local, which write the
 * tables and start the fixture, then lets fixture.Parse fill the model's instance, and finally
 * checks the model and the errors in the host's log. Each test gets its own fixture, disposed
 * afterwards.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Config;

public sealed class BaseVOModelTests : IDisposable
{
    private readonly ConfigFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    private void Client(string tables)
    {
        // The tables are written before Start, and the server hash is set only once the fixture
        // runs. Local differs in writing local tables and setting no hash.
        fixture.WritePackaged(local: false, tables);
        fixture.Start();
        AppConst.SetConfigServerHash(ConfigFixture.VERSION);
    }

    private void Local(string tables)
    {
        fixture.WritePackaged(local: true, tables);
        fixture.Start();
    }

    [Fact]
    public void Two_rows_with_one_id_both_stay_listed_and_the_id_finds_the_later()
    {
        Client("{\"Combo\":[{\"id\":7,\"weights\":[1]},{\"id\":7,\"weights\":[2]}]}");

        ComboVOModel model = fixture.Parse(ComboVOModel.Instance);

        // The index is the row's position, so it stays unique even where ids collide. The id
        // look-up keeps one row per id, here the one with weights [2].
        Assert.Equal([0, 1], model.GetVOList().Select(v => v.index));
        Assert.Same(model.GetVOList()[1], model.GetVO(7));
        Assert.All(model.GetVOList(), v => Assert.Same(model, v.voModel));
    }

    [Fact]
    public void Field_keys_come_from_the_widest_row_and_a_tie_keeps_the_earlier_rows_order()
    {
        Local("{\"LangueGame\":[{\"id\":1,\"key\":\"a\",\"en\":\"A\"},{\"key\":\"x\",\"en\":\"X\",\"de\":\"Y\",\"fr\":\"Z\",\"ja\":\"W\"},"
            + "{\"id\":2,\"key\":\"b\",\"de\":\"B\",\"en\":\"B\"},{\"en\":\"C\",\"key\":\"c\",\"id\":3,\"fr\":\"C\"}]}");

        LangueGameVOModel model = fixture.Parse(LangueGameVOModel.Instance);

        // the row without "id" is wider but never counts; rows 2 and 3 tie at four and the earlier order wins
        Assert.Equal(["id", "key", "de", "en"], model.GetFieldKeys()!);
        // The row without an id is left out when field keys are chosen, but its key "x" still
        // finds it.
        Assert.Equal("X", model.GetStringByFieldKey("x", "en"));
    }

    [Fact]
    public void An_empty_table_logs_and_gives_nothing_for_row_and_position_look_ups()
    {
        Client("{\"Combo\":[]}");
        ComboVOModel model = fixture.Parse(ComboVOModel.Instance);
        fixture.Host.Log.Clear();

        Assert.Null(model.GetRandomVO());
        // Checked before the other look-ups run, so this pins the random pick alone: on an empty
        // table it asks for index 0 and logs one error. The empty results differ by method: null
        // for rows, -1 for the index, 0 for the id.
        Assert.Equal(["[VOModel]GetVOByIndex Error: Combo Without this index: 0"], fixture.Host.Log.Errors);
        Assert.Null(model.GetFirstVO());
        Assert.Null(model.GetLastVO());
        Assert.Null(model.Base_GetRandomVO());
        Assert.Equal(-1, model.GetFirstIndex());
        Assert.Equal(0, model.GetLastId());
        Assert.False(model.HasIndex(0));
    }

    [Fact]
    public void A_random_row_can_be_any_row_and_never_misses()
    {
        Client("{\"Combo\":[{\"id\":1},{\"id\":2},{\"id\":3}]}");
        ComboVOModel model = fixture.Parse(ComboVOModel.Instance);

        var seen = new HashSet<int>();
        // With three equally likely rows, the chance that 200 draws miss one is about 2 in 10^35,
        // so the test does not fail by bad luck. The empty error log shows that no draw fell
        // outside the table.
        for (int i = 0; i < 200; i++)
            seen.Add(model.GetRandomVO()!.id);

        Assert.Equal([1, 2, 3], seen.Order());
        Assert.Empty(fixture.Host.Log.Errors);
    }

    /// <summary>
    /// Pairs each look-up with its exact message, whose method name is not always the one called:
    /// Base_GetVOById and Base_GetVOByKey report as GetVO, GetStringByFieldKey as
    /// GetValueByFieldKey. For field "xx" row 1 does exist, yet the text still names key 1.
    /// </summary>
    public static TheoryData<Func<IVOModel, object?>, string> Missing_look_ups => new()
    {
        { m => m.Base_GetVOByIndex(5), "[VOModel]Base_GetVOByIndex Error: Langue Without this index: 5" },
        { m => m.Base_GetVO(99), "[VOModel]Base_GetVO Error: Langue Without this id: 99" },
        { m => m.Base_GetVO("nope"), "[VOModel]Base_GetVO Error: Langue Without this key: nope" },
        { m => m.Base_GetVOById(99), "[VOModel]GetVO Error: Langue Without this id: 99" },
        { m => m.Base_GetVOByKey("nope"), "[VOModel]GetVO Error: Langue Without this key: nope" },
        { m => m.GetValueByFieldKey(1, "xx"), "[VOModel]GetValueByFieldKey Error: Langue Without this key: 1 fieldKey: xx" },
        { m => m.GetValueByFieldKey("nope", "en"), "[VOModel]GetValueByFieldKey Error: Langue Without this key: nope fieldKey: en" },
        { m => m.GetStringByFieldKey(1, "xx"), "[VOModel]GetValueByFieldKey Error: Langue Without this key: 1 fieldKey: xx" },
    };

    [Theory]
    [MemberData(nameof(Missing_look_ups))]
    public void A_look_up_that_finds_nothing_logs_its_error_and_gives_null_or_empty(Func<IVOModel, object?> lookUp, string error)
    {
        Local("{\"Langue\":[{\"id\":1,\"key\":\"YES\",\"en\":\"YES\"},{\"id\":2,\"en\":\"no key\"}]}");
        LangueVOModel model = fixture.Parse(LangueVOModel.Instance);
        // Drops whatever start-up and parsing logged, since the comparison below demands exactly
        // one error.
        fixture.Host.Log.Clear();

        object? result = lookUp(model);

        Assert.True(result is null or "", "got " + result);
        Assert.Equal([error], fixture.Host.Log.Errors);
    }

    [Fact]
    public void A_row_without_key_is_not_indexed_by_key()
    {
        Local("{\"Langue\":[{\"id\":1,\"key\":\"YES\",\"en\":\"YES\"},{\"id\":2,\"en\":\"no key\"}]}");

        LangueVOModel model = fixture.Parse(LangueVOModel.Instance);

        Assert.Equal(2, model.GetCount());
        Assert.Single(model.GetVOKeyDict()!);
        Assert.Same(model.GetVOList()[0], model.GetVO("YES"));
        // The row lacking a key is not filed under empty text either; "no key" is only its "en"
        // cell, and the row stays reachable by id 2.
        Assert.Null(model.GetVO(""));
        Assert.False(model.HasKey("no key"));
        Assert.Equal("no key", model.GetStringByFieldKey(2, "en"));
    }

    [Fact]
    public void A_cell_that_is_not_text_is_logged_and_read_as_empty()
    {
        Local("{\"Langue\":[{\"id\":1,\"key\":\"YES\",\"en\":5}]}");
        LangueVOModel model = fixture.Parse(LangueVOModel.Instance);
        fixture.Host.Log.Clear();

        // The number 5 is not converted to "5": the caller gets empty text and one error is
        // logged.
        Assert.Equal("", model.GetStringByFieldKey("YES", "en"));
        Assert.Single(fixture.Host.Log.Errors);
    }

    [Fact]
    public void Clear_forgets_the_rows_and_the_next_instance_is_fresh()
    {
        Client("{\"Combo\":[{\"id\":1,\"weights\":[1]}]}");
        ComboVOModel model = fixture.Parse(ComboVOModel.Instance);

        model.Clear();

        // The old object is emptied and also replaced, so code that kept a reference holds an
        // empty model while Instance returns another one. The id dictionary becomes null, not
        // empty.
        Assert.Equal(0, model.GetCount());
        Assert.Null(model.GetVOIdDict());
        Assert.NotSame(model, ComboVOModel.Instance);
        Assert.Equal(0, ComboVOModel.Instance.GetCount());
    }

    [Fact]
    public void Tables_without_ids_are_read_by_position()
    {
        Client("{\"FlipReward\":[{\"diamond\":10,\"cardRange\":[1,2,3]},{\"diamond\":20,\"cardRange\":[3,2,1]}],"
            + "\"LevelAdd\":[{\"levelUp\":1,\"score\":100},{\"levelUp\":2,\"score\":250}]}");

        FlipRewardVOModel flip = fixture.Parse(FlipRewardVOModel.Instance);
        LevelAddVOModel levels = fixture.Parse(LevelAddVOModel.Instance);

        // GetVO goes by id, GetVOByIndex by position. Asking for id 0 gives the second row (20),
        // just as the later of two rows with one id wins, while position 0 gives the first (10).
        Assert.Equal(20, flip.GetVO(0)!.diamond);
        Assert.Equal(10, flip.GetVOByIndex(0)!.diamond);
        Assert.Equal([100, 250], levels.GetVOList().Select(v => v.score));
    }

    [Fact]
    public void Static_keys_index_the_constants_rows()
    {
        Client("{\"PindoraConst\":[{\"id\":1,\"staticKey\":\"BigRewardCount\",\"staticValue\":\"12\"}]}");

        PindoraConstVOModel model = fixture.Parse(PindoraConstVOModel.Instance);

        // The value stays text, and the same row answers to its static key and to its id.
        Assert.Equal("12", model.GetStaticValue("BigRewardCount"));
        Assert.Equal("12", model.GetStaticValue(1));
        Assert.Same(model.GetVOList()[0], model.GetVOByStaticKey("BigRewardCount"));
        Assert.Null(model.GetStaticValue("missing"));
        // Only containment is checked, because the log was not cleared after start-up and may hold
        // other errors.
        Assert.Contains("[VOModel]GetStaticValue Error: PindoraConst Without this staticKey: missing", fixture.Host.Log.Errors);
    }
}
