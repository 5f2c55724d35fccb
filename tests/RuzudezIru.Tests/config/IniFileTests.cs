/*
 * Pins down the text format IniFile reads and writes: how lines become sections, keys, values and
 * comments, how they are ordered on output, and what happens on malformed or missing input. The
 * tests need no host and build each IniFile from a string, bytes or a path.
 */
using System.Text;
using OrvexCore;

namespace RuzudezIru.Tests.Config;

public sealed class IniFileTests
{
    /// <summary>
    /// ToText ends its lines with the platform's newline, although the input here uses "\n".
    /// </summary>
    private static readonly string nl = Environment.NewLine;

    [Fact]
    public void Entries_split_at_the_first_equals_and_comments_carry_to_later_entries()
    {
        var ini = new IniFile("a = b = c\r\n# x\nk1=1\n\n k2 = 2 \n[s]\nk3=3\n[]\nk4=4\n;other\nk1=9");

        Assert.Equal("b = c", ini.Get("a"));
        Assert.Equal("", ini.GetEntry("a")!.comment);
        // "# x" stands above k1, yet it stays in force over the blank line and into section [s],
        // until ";other" replaces it.
        Assert.Equal("# x", ini.GetEntry("k2")!.comment);
        Assert.Equal("# x", ini.GetEntry("s", "k3")!.comment);
        Assert.Equal(("9", ";other"), (ini.Get("k1"), ini.GetEntry("k1")!.comment)); // a later line replaces both
        Assert.Equal("4", ini.Get(null, "k4")); // "[]" is section ""
        Assert.True(ini.Has("s", "k3"));
        // Without a section name the look-up covers the unnamed section, and k3 lives in "s".
        Assert.False(ini.Has("k3"));
    }

    [Fact]
    public void Text_is_written_with_the_unnamed_section_first_then_sections_by_name()
    {
        var ini = new IniFile("[zeta]\nz=1\n[alpha]\n# c\na=2\n[]\nroot=0");

        // the comment before "a" is still in force for "root", which comes later in the text
        Assert.Equal("# c" + nl + "root=0" + nl + "[alpha]" + nl + "# c" + nl + "a=2" + nl + "[zeta]" + nl + "z=1" + nl, ini.ToText());
    }

    [Fact]
    public void A_line_without_equals_fails_naming_its_line_and_keeps_what_came_before()
    {
        var ini = new IniFile();

        InvalidDataException e = Assert.Throws<InvalidDataException>(() => ini.Parse("a=1\n\nk\nb=2"));

        Assert.StartsWith("initialize is error : ", e.Message, StringComparison.Ordinal);
        Assert.Contains("3 行填写错误, 注释使用 # ; //  数据格式为 key=value, 不支持回车", e.Message, StringComparison.Ordinal);
        Assert.Equal("1", ini.Get("a"));
        Assert.Null(ini.Get("b"));
    }

    [Fact]
    public void Look_ups_on_an_empty_file_give_nothing_and_removal_forgets()
    {
        var empty = new IniFile();
        Assert.Null(empty.Get("any", "key"));
        Assert.Null(empty.GetSection());

        var ini = new IniFile("[s]\na=1\nb=2");
        ini.Remove("s", "a");
        // A null value leaves the stored "2" alone and changes just the comment.
        ini.Set("s", "b", null, "// kept value");
        Assert.Equal(("2", "// kept value"), (ini.Get("s", "b"), ini.GetEntry("s", "b")!.comment));
        Assert.False(ini.Has("s", "a"));
        ini.RemoveSection("s");
        Assert.Empty(ini.Sections);
    }

    [Fact]
    public void Reading_a_missing_file_leaves_an_empty_file_and_an_empty_ini()
    {
        string path = Path.Combine(Path.GetTempPath(), "ruzudeziru-ini-" + Guid.NewGuid().ToString("N") + ".ini");
        try
        {
            // Opening a path that does not exist creates the file, hence the delete in the finally
            // block.
            var ini = new IniFile(path, Encoding.UTF8);

            Assert.Empty(ini.Sections);
            Assert.True(File.Exists(path));
            Assert.Equal("x", new IniFile(Encoding.UTF8.GetBytes("[s]\nk=x"), Encoding.UTF8).Get("s", "k"));
        }
        finally
        {
            File.Delete(path);
        }
    }
}
