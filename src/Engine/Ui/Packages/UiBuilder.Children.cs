/*
 * Creates the children of a component and gives them their authored state. BuildChild picks the
 * class, sets identity and geometry, then calls ApplyLook and ApplyContent, which hands lists to
 * FillList and component instances to ApplyInstance. A component child goes back through
 * BuildComponent, so whole trees are built by recursion. Translated strings, found by keys made
 * from the child's id, take precedence over authored text throughout.
 */
using Engine.Platform;
using Engine.Ui.Data;

namespace Engine.Ui;

internal static partial class UiBuilder
{
    private static UiObject BuildChild(UiToolkit kit, UiComponent owner, UiChildData cd,
        IReadOnlyDictionary<string, string>? strings)
    {
        UiPackageItem? source = cd.Src == null ? null : kit.Packages.GetItemByUrl(cd.Src);
        // A missing item is logged but does not stop the build: a "component" child then becomes a
        // plain UiComponent and an image stays without a package item.
        if (cd.Src != null && source == null)
            EngineLog.Error(tag + owner.Name + "." + cd.Name + " uses a missing item " + cd.Src);
        UiObject o = cd.Type switch
        {
            "image" => new UiImage(),
            "movieclip" => new UiMovieClip(),
            "text" => new UiTextField(),
            "richText" => new UiRichText(),
            "input" => new UiTextInput(),
            "loader" => new UiLoader(),
            "graph" => new UiGraph(),
            "group" => new UiGroup(),
            "list" => new UiList(),
            "component" when source is { Type: UiItemType.Component } => BuildComponent(kit, source),
            "component" => new UiComponent(),
            _ => Unknown(owner, cd),
        };
        // UiMovieClip derives from UiImage, so this test covers both classes. Ticking starts only
        // once the package item is set.
        if (o is UiImage && source is { Type: UiItemType.Image or UiItemType.MovieClip })
        {
            o.PackageItem = source;
            (o as UiMovieClip)?.StartTicking();
        }
        // A component instance has already run its own construction here, under the item's name
        // and size. Code in RunConstruct therefore does not yet see the id, name, position or
        // texts set from this point on.
        o.Id = cd.Id;
        o.Name = cd.Name;
        // A negative size means "take the item's": width -1 with a 64 wide source gives 64, while
        // width 0 stays 0. Without a source the result is 0.
        float w = cd.Width >= 0f ? cd.Width : source?.Width ?? 0f;
        float h = cd.Height >= 0f ? cd.Height : source?.Height ?? 0f;
        // A component built from an item already has children laid out at the item's size, so it
        // must be resized rather than initialised. Other objects have no such layout and get their
        // geometry directly.
        if (o is UiComponent built && o.PackageItem != null)
        {
            built.SetXY(cd.X, cd.Y);
            built.SetSize(w, h);                              // children follow through their relations
        }
        else
            o.InitGeometry(cd.X, cd.Y, w, h);
        ApplyLook(o, cd);
        ApplyContent(o, cd, strings);
        return o;
    }

    private static UiObject Unknown(UiComponent owner, UiChildData cd)
    {
        EngineLog.Error(tag + owner.Name + "." + cd.Name + " has an unknown kind " + cd.Type);
        // A placeholder is returned rather than null, because Link later pairs children with their
        // data by index.
        return new UiObject();
    }

    private static void ApplyLook(UiObject o, UiChildData cd)
    {
        if (cd.Pivot is { Length: >= 2 } pivot)
            o.SetPivot(pivot[0], pivot[1], cd.PivotAsAnchor);
        if (cd.Scale is { Length: >= 2 } scale)
            o.SetScale(scale[0], scale[1]);
        o.Rotation = cd.Rotation;
        o.Alpha = cd.Alpha;
        // Separate from GearVisible, which a display gear sets.
        o.Visible = cd.Visible;
        o.Touchable = cd.Touchable;
        o.Grayed = cd.Grayed;
    }

    private static void ApplyContent(UiObject o, UiChildData cd, IReadOnlyDictionary<string, string>? strings)
    {
        switch (o)
        {
            case UiTextField text:
                text.Font = cd.Font ?? "";
                text.FontSize = cd.FontSize;
                text.Color = UiColor.Parse(cd.Color, UiColor.Black);
                text.Align = cd.Align switch { "center" => UiTextAlign.Center, "right" => UiTextAlign.Right, _ => UiTextAlign.Left };
                text.VerticalAlign = cd.Valign switch { "middle" => UiVerticalAlign.Middle, "bottom" => UiVerticalAlign.Bottom, _ => UiVerticalAlign.Top };
                text.TemplateVarsEnabled = cd.Vars;
                if (text is UiTextInput input)
                {
                    input.PromptText = Lookup(strings, cd.Id + "-prompt") ?? cd.Prompt ?? "";
                    input.MaxLength = cd.MaxLength;
                }
                // Set last, after font, alignment and the template switch. The translation under
                // the child's id wins over the authored text, and an empty string is the last
                // resort.
                text.SetTextKeepingMark(Lookup(strings, cd.Id) ?? cd.Text ?? "");
                break;
            case UiImage image:
                image.Color = UiColor.Parse(cd.Color, UiColor.White);
                break;
            case UiLoader loader:
                loader.Color = UiColor.Parse(cd.Color, UiColor.White);
                loader.Url = cd.Url;
                break;
            case UiGraph graph:
                // A graph with neither a fill colour nor a line width above 0 draws nothing. With
                // only a line width, the fill is clear and the line is black unless LineColor says
                // otherwise.
                if (cd.Color != null || cd.LineSize > 0f)
                    graph.DrawRect(graph.Width, graph.Height, cd.LineSize, UiColor.Parse(cd.LineColor, UiColor.Black),
                        UiColor.Parse(cd.Color, UiColor.Clear));
                break;
            case UiList list:
                FillList(list, cd, strings);
                break;
            case UiComponent instance:
                ApplyInstance(instance, cd, strings);
                break;
        }
    }

    private static void ApplyInstance(UiComponent c, UiChildData cd, IReadOnlyDictionary<string, string>? strings)
    {
        // Null leaves the value that the item itself authored; the other optional fields below
        // work the same way.
        if (cd.Opaque is bool opaque)
            c.Opaque = opaque;
        string? title = Lookup(strings, cd.Id) ?? cd.Title;
        switch (c)
        {
            case UiButton button:
                if (title != null)
                    button.ApplyAuthoredText(title);
                // The selected title comes only from translations, under the child's id plus "-0".
                if (Lookup(strings, cd.Id + "-0") is string selectedTitle)
                    button.SelectedTitle = selectedTitle;
                if (cd.Icon != null)
                    button.Icon = cd.Icon;
                if (cd.Selected is bool selected)
                    button.Selected = selected;
                break;
            case UiLabel label:
                if (title != null)
                    label.ApplyAuthoredText(title);
                if (cd.Icon != null)
                    label.Icon = cd.Icon;
                break;
            case UiProgressBar bar:
                // Max goes before Value so that the value arrives with the authored range in
                // place.
                if (cd.Max is float max)
                    bar.Max = max;
                if (cd.Value is float value)
                    bar.Value = value;
                break;
        }
        if (strings == null)
            return;
        // Reaches texts inside the instance: for child id "n3", the key "n3-cp-title" sets the
        // text of its child "title". Names the instance does not have are skipped. This runs after
        // the title step, so it has the last word on a text both of them set.
        string prefix = cd.Id + "-cp-";
        foreach (KeyValuePair<string, string> pair in strings)
        {
            if (pair.Key.StartsWith(prefix, StringComparison.Ordinal))
                c.GetChild(pair.Key[prefix.Length..])?.ApplyAuthoredText(pair.Value);
        }
    }

    private static void FillList(UiList list, UiChildData cd, IReadOnlyDictionary<string, string>? strings)
    {
        list.DefaultItem = cd.DefaultItem;
        list.Layout = cd.Layout switch { "row" => UiListLayout.SingleRow, "flow" => UiListLayout.FlowHorizontal, _ => UiListLayout.SingleColumn };
        list.LineGap = cd.LineGap;
        list.ColumnGap = cd.ColumnGap;
        if (cd.Opaque is bool opaque)
            list.Opaque = opaque;
        for (int i = 0; i < cd.Items.Count; i++)
        {
            UiListItemData li = cd.Items[i];
            UiObject? item = list.AddItemFromPool(li.Url);
            // A skipped entry still uses up its index, so translation keys follow the authored
            // positions: entry 2 of list "n4" is looked up as "n4-2" even if entry 1 was not made.
            if (item == null)
                continue;
            if (li.Name != null)
                item.Name = li.Name;
            if ((Lookup(strings, cd.Id + "-" + i) ?? li.Title) is string title)
                item.ApplyAuthoredText(title);
            if (li.Icon != null)
                item.Icon = li.Icon;
        }
    }

    /// <summary>
    /// Gives null both without a table and without the key, so callers can chain authored values
    /// with ??.
    /// </summary>
    private static string? Lookup(IReadOnlyDictionary<string, string>? strings, string key) =>
        strings != null && strings.TryGetValue(key, out string? s) ? s : null;
}
