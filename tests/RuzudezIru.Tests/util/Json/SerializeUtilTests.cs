/*
 * Pins down what SerializeUtil promises on top of Newtonsoft.Json: compact text without nulls,
 * loops or type names, a fixed date form, and strings that are not turned into dates. It also
 * covers the dictionary readers, the overlay and copy helpers, and the recovery of members from
 * damaged JSON. The private classes serve as targets whose defaults differ from the input values,
 * so an untouched member can be recognised. Init makes plain JsonConvert calls follow the same
 * settings.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using OrvexCore;
using RuzudezIru.Tests.Util;

namespace RuzudezIru.Tests.Util.Json;

public sealed class SerializeUtilTests
{
    private sealed class Node
    {
        public string Name { get; set; } = "";

        public Node? Self { get; set; }
    }

    private sealed class Stamped
    {
        public DateTime At { get; set; }
    }

    /// <summary>
    /// The defaults -1 and 9 occur in none of the inputs, so they mark a member that was not set.
    /// The filled list also shows that reading replaces its content: [1,2] must give "1 2", not "9
    /// 1 2".
    /// </summary>
    private sealed class Scores
    {
        public int exp = -1;

        public int maxExp = -1;

        public List<int> board = [9];
    }

    private sealed class WithDefault
    {
        public string Label { get; set; } = "keep";

        public int Count { get; set; } = 3;
    }

    [Fact]
    public void Nulls_are_left_out_and_a_null_read_keeps_the_default()
    {
        Assert.Equal("{\"b\":1}", SerializeUtil.ToJson(new { a = (string?)null, b = 1 }));

        WithDefault read = SerializeUtil.FromJson<WithDefault>("{\"Label\":null,\"Count\":5}")!;

        Assert.Equal("keep", read.Label);
        Assert.Equal(5, read.Count);
    }

    [Fact]
    public void A_self_reference_is_skipped_instead_of_failing()
    {
        var node = new Node { Name = "n" };
        node.Self = node;

        // The looping member is left out altogether, not written as null.
        Assert.Equal("{\"Name\":\"n\"}", SerializeUtil.ToJson(node));
    }

    /// <summary>
    /// The hours are chosen to expose a 12-hour format, in which 13 and 1 would both be written 01,
    /// and 0 and 12 would both be written 12.
    /// </summary>
    [Theory]
    [InlineData(13, "2021/07/29 13:05:09")]
    [InlineData(1, "2021/07/29 01:05:09")]
    [InlineData(0, "2021/07/29 00:05:09")]
    [InlineData(12, "2021/07/29 12:05:09")]
    public void Dates_are_written_in_24_hour_form_and_read_back_to_the_same_time(int hour, string text)
    {
        var at = new DateTime(2021, 7, 29, hour, 5, 9);
        // In a custom date format "/" stands for the culture's date separator, which is a dot in
        // German. The expected slashes therefore prove that the current culture has no influence.
        using var culture = new UtilCultureScope("de-DE");

        string json = SerializeUtil.ToJson(new Stamped { At = at });

        Assert.Equal("{\"At\":\"" + text + "\"}", json);
        Assert.Equal(at, SerializeUtil.FromJson<Stamped>(json)!.At);
    }

    [Theory]
    [InlineData("2021/07/29 13:05:09")]
    [InlineData("2021-07-29T13:05:09")]
    public void Date_like_texts_stay_texts_while_typed_dates_read_both_forms(string text)
    {
        // Newtonsoft.Json by default turns ISO-like strings into dates when it reads untyped
        // values. That would change the text on the way through, so both untyped readers and the
        // node parser must return a plain string.
        string json = "{\"value\":{\"t\":\"" + text + "\"}}";

        Assert.Equal(text, Assert.IsType<string>(SerializeUtil.ToDicLocal(json)!["t"]));
        Assert.Equal(text, Assert.IsType<string>(SerializeUtil.ToDicClient("{\"version\":1,\"t\":\"" + text + "\"}")!["t"]));
        Assert.Equal(text, (string)SerializeUtil.ParseJsonNode(json)["value"]!["t"]!);
        Assert.Equal(new DateTime(2021, 7, 29, 13, 5, 9), SerializeUtil.FromJson<Stamped>("{\"At\":\"" + text + "\"}")!.At);
    }

    [Fact]
    public void Every_plain_call_uses_the_compact_settings_once_initialised()
    {
        SerializeUtil.Init();
        var node = new Node { Name = "n" };
        node.Self = node;

        // Without the installed settings this call would throw on the self reference.
        Assert.Equal("{\"Name\":\"n\"}", JsonConvert.SerializeObject(node));
        Assert.Equal("{\"b\":1}", SerializeUtil.DefaultSerialize(new { a = (object?)null, b = 1 }));
    }

    [Fact]
    public void Type_names_are_neither_written_nor_honoured()
    {
        // Declaring the value as object makes its real type differ from the declared one, the
        // situation in which automatic type naming would add "$type".
        Assert.DoesNotContain("$type", SerializeUtil.ToJson(new WithDefault(), typeof(object)), StringComparison.Ordinal);

        // The named type exists, yet the member must be treated as ordinary data, so the result is
        // a JObject and no FileInfo is created.
        object? read = SerializeUtil.FromJson<object>("{\"$type\":\"System.IO.FileInfo, System.IO.FileSystem\",\"fileName\":\"x\"}");

        Assert.IsType<JObject>(read);
    }

    [Fact]
    public void To_dic_local_maps_the_value_member_with_64_bit_integers()
    {
        Dictionary<string, object?> map = SerializeUtil.ToDicLocal("{\"value\":{\"x\":1,\"y\":\"s\"}}")!;

        Assert.Equal(2, map.Count);
        // Whole numbers arrive boxed as long, so unboxing one straight to int would throw.
        Assert.Equal(1L, Assert.IsType<long>(map["x"]));
        Assert.Equal("s", map["y"]);
    }

    /// <summary>
    /// ToDicLocal requires "value" and ToDicClient requires "version"; each text lacks the one its
    /// reader needs. The result is null with one logged error, not an exception.
    /// </summary>
    [Theory]
    [InlineData("{\"version\":1}", "[SerializeUtil] ToDicLocal is null.", true)]
    [InlineData("{\"value\":1,\"other\":2}", "[SerializeUtil] ToDicClient is null.", false)]
    public void A_missing_member_logs_and_gives_nothing(string text, string error, bool local)
    {
        using var log = new LogCapture();

        Dictionary<string, object?>? map = local ? SerializeUtil.ToDicLocal(text) : SerializeUtil.ToDicClient(text);

        Assert.Null(map);
        Assert.Equal([error], log.Entries.Select(e => e.Message));
    }

    [Fact]
    public void To_dic_client_keeps_the_version_member()
    {
        Dictionary<string, object?> map = SerializeUtil.ToDicClient("{\"version\":3,\"rows\":[1]}")!;

        Assert.Equal(3L, map["version"]);
        Assert.IsType<JArray>(map["rows"]);
    }

    [Fact]
    public void Overlay_replaces_shared_members_and_adds_none()
    {
        JObject target = JObject.Parse("{\"a\":1,\"b\":2}");

        // The target is changed in place and also returned as indented text. "b" exists on both
        // sides and becomes 5; "c" is missing in the target and is dropped.
        string text = SerializeUtil.OverlayJson(target, JObject.Parse("{\"b\":5,\"c\":7}"));

        // Line breaks are unified, since indented output may use the platform's own.
        Assert.Equal("{\n  \"a\": 1,\n  \"b\": 5\n}", text.Replace("\r\n", "\n", StringComparison.Ordinal));
        Assert.Equal(5, (int)target["b"]!);
    }

    [Fact]
    public void Copy_with_overrides_gives_a_new_object_with_the_source_values()
    {
        var original = new WithDefault { Label = "a", Count = 1 };

        WithDefault copy = SerializeUtil.CopyWithOverrides<WithDefault>(original, JObject.Parse("{\"Count\":9}"))!;

        // Label comes from the source and Count from the overrides, while the source keeps its 1.
        Assert.Equal(("a", 9), (copy.Label, copy.Count));
        Assert.Equal(1, original.Count);
    }

    [Fact]
    public void To_json_text_equals_to_json()
    {
        var value = new { a = 1, s = "x", list = new[] { 1, 2 } };

        Assert.Equal(SerializeUtil.ToJson(value), SerializeUtil.ToJsonText(value));
    }

    [Fact]
    public void Invalid_json_throws_to_the_caller()
    {
        Assert.ThrowsAny<JsonException>(() => SerializeUtil.FromJson<WithDefault>("{oops"));
        // "[1]" is valid JSON but not an object, which throws, unlike an object that merely lacks
        // the member.
        Assert.ThrowsAny<JsonException>(() => SerializeUtil.ToDicLocal("[1]"));
    }

    /// <summary>
    /// Names are returned in text order and in the text's own spelling, so "EXP" fills exp and is
    /// reported as "EXP". A list that fails at its second element keeps its old content. A number
    /// at the very end of cut text is not taken, because 12 could be the start of a longer number.
    /// </summary>
    [Theory]
    [InlineData("{\"exp\":5,\"board\":\"x\",\"maxExp\":7}", "exp maxExp", 5, 7, "9")]
    [InlineData("{\"exp\":5,\"board\":[1,\"x\"],\"maxExp\":7}", "exp maxExp", 5, 7, "9")]
    [InlineData("{\"exp\":5,\"maxExp\":12", "exp", 5, -1, "9")]
    [InlineData("{\"board\":[1,2],\"exp\":5,\"maxExp\":[{\"cell\":", "board exp", 5, -1, "1 2")]
    [InlineData("[1,2]", "", -1, -1, "9")]
    [InlineData("", "", -1, -1, "9")]
    [InlineData("{\"int\":5,\"EXP\":5}", "EXP", 5, -1, "9")]
    public void Readable_members_of_damaged_json_are_set_and_the_others_keep_their_values(
        string text, string read, int exp, int maxExp, string board)
    {
        var target = new Scores();

        List<string> set = SerializeUtil.PopulateReadableMembers(text, target);

        Assert.Equal(read, string.Join(" ", set));
        Assert.Equal((exp, maxExp, board), (target.exp, target.maxExp, string.Join(" ", target.board)));
    }

    /// <summary>
    /// Only the name counts, not its value: "Exp" with an unreadable "x" is enough. A match inside
    /// a nested object or an array does not count, nor does a name cut off halfway.
    /// </summary>
    [Theory]
    [InlineData("{\"maxExp\":3}", true)]
    [InlineData("{\"int\":5,\"board\":[[[]]],\"Exp\":\"x\"}", true)]
    [InlineData("{\"int\":5}", false)]
    [InlineData("{\"int\":{\"exp\":5}}", false)]
    [InlineData("{}", false)]
    [InlineData("[{\"exp\":5}]", false)]
    [InlineData("{\"int\":5,\"ex", false)]
    public void An_object_names_a_member_of_the_type_only_at_its_top_level(string text, bool names) =>
        Assert.Equal(names, SerializeUtil.NamesAnyMemberOf(text, typeof(Scores)));
}
