/*
 * Checks how a strings document replaces the authored texts of a package, and how text fields
 * treat authored text and template variables. The strings are applied when an item is decoded, so
 * the source has to be set before the first build or the items marked undecoded afterwards. The
 * template test needs no strings document and works on one field.
 */
using Engine.Ui;

namespace Engine.Tests.Ui;

public sealed class UiStringsTests
{
    /// <summary>
    /// Keys join an item id and a child id with a dash. A suffix picks a part: texts_1 the text for
    /// page 1, a number the list entry, prompt the input's prompt, and cp-text0 the child text0
    /// inside a component instance. One key has no dash and one is given twice, to cover both
    /// cases.
    /// </summary>
    private const string xml = """
        <resources>
          <string name="cm001-n1">Tienes {count=0}</string>
          <string name="cm001-n1-texts_1">Página B</string>
          <string name="cm001-n2">Cerrar</string>
          <string name="cm001-n4-1">segundo</string>
          <string name="cm001-n7-prompt">Código</string>
          <string name="cm001-n5-cp-text0">interior</string>
          <string name="bt001-n1">Vale</string>
          <string name="nodash">ignored</string>
          <string name="cm001-n2">Cerrar ya</string>
        </resources>
        """;

    [Fact]
    public void The_strings_source_replaces_authored_texts_when_items_are_built()
    {
        using var f = new UiFixture();
        f.Kit.Packages.SetStringsSource(xml);
        UiComponent main = f.Main();

        Assert.Equal("Tienes {count=0}", main.GetChild("text1")!.Text);
        Assert.Equal("Cerrar ya", main.GetChild("btnClose")!.Text);                    // the later element wins
        Assert.Equal("segundo", ((UiList)main.GetChild("list4")!).GetChildAt(1).Text);
        // Entry 0 has no key in the document, so it keeps its authored text beside the replaced
        // entry 1.
        Assert.Equal("first", ((UiList)main.GetChild("list4")!).GetChildAt(0).Text);
        Assert.Equal("Código", ((UiTextInput)main.GetChild("input7")!).PromptText);
        Assert.Equal("interior", ((UiComponent)main.GetChild("com_inner5")!).GetChild("text0")!.Text);
        // This key belongs to the button item itself, so it reaches a button nested two levels
        // down.
        Assert.Equal("Vale", ((UiComponent)((UiComponent)main.GetChild("com_inner5")!).GetChild("btn_ok1")!).GetChild("title")!.Text);
        main.GetController("c1")!.SelectedIndex = 1;
        Assert.Equal("Página B", main.GetChild("text1")!.Text);
    }

    [Fact]
    public void Built_items_keep_their_strings_until_marked_undecoded()
    {
        using var f = new UiFixture();
        f.Main();                                                     // decoded with the authored texts
        f.Kit.Packages.SetStringsSource(xml);

        // The item was decoded before the source was set, so even a newly built object still shows
        // the authored text.
        Assert.Equal("Close", f.Main().GetChild("btnClose")!.Text);
        f.Kit.Packages.MarkAllUndecoded();
        Assert.Equal("Cerrar ya", f.Main().GetChild("btnClose")!.Text);
        // A null source takes the replacements away, but decoded items need marking again before
        // the authored texts return.
        f.Kit.Packages.SetStringsSource(null);
        f.Kit.Packages.MarkAllUndecoded();
        Assert.Equal("Close", f.Main().GetChild("btnClose")!.Text);
    }

    [Fact]
    public void A_bad_strings_document_is_logged_and_changes_no_text()
    {
        using var f = new UiFixture();
        // Cut off in the middle of a tag, so parsing fails; the build must still succeed with the
        // authored texts.
        f.Kit.Packages.SetStringsSource("<resources><string name=");

        Assert.Equal("Close", f.Main().GetChild("btnClose")!.Text);
        Assert.Contains(f.Host.Log.Errors, e => e.StartsWith("[UiStrings]", StringComparison.Ordinal));
    }

    [Fact]
    public void Only_code_writes_clear_the_authored_text_mark()
    {
        using var f = new UiFixture();
        var text = (UiTextField)f.Main().GetChild("text1")!;

        Assert.True(text.IsAuthoredText);
        // Writes the text without clearing the mark, unlike the plain setter below.
        text.SetTextKeepingMark("again");
        Assert.True(text.IsAuthoredText);
        text.Text = "from code";
        Assert.False(text.IsAuthoredText);
    }

    /// <summary>
    /// A null count or target means that the variable is not set. In the second row count shows 3,
    /// while target falls back to its default, the question mark after the equals sign.
    /// </summary>
    [Theory]
    [InlineData("Got {count=0} of {target=?}", null, null, "Got 0 of ?")]
    [InlineData("Got {count=0} of {target=?}", "3", null, "Got 3 of ?")]
    [InlineData("Got {count=0} of {target=?}", "3", "9", "Got 3 of 9")]
    [InlineData("{num} left {", "5", null, "{num} left {")]          // an unknown name without default and an open brace stay
    public void Template_variables_show_once_flushed(string source, string? count, string? target, string shown)
    {
        using var f = new UiFixture();
        var text = (UiTextField)f.Main().GetChild("text1")!;
        text.Text = source;
        if (count != null)
            text.SetVar("count", count);
        if (target != null)
            text.SetVar("target", target);
        // The variables are set but not flushed, so the field still shows the defaults, such as
        // Got 0 of ?.
        Assert.Equal(UiTextField.Substitute(source, null), text.ShownText);   // nothing shows before the flush

        text.FlushVars();

        Assert.Equal(shown, text.ShownText);
        // Clearing takes effect without another flush and brings the defaults back.
        text.ClearTemplateVars();
        Assert.Equal(UiTextField.Substitute(source, null), text.ShownText);
    }
}
