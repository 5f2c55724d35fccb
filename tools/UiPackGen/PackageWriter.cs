/*
 * Turns a UI description into JSON package files, held in a dictionary keyed by relative path;
 * saving them is left to the caller. Write is the entry point: it stores the text measurer in a
 * static field, then builds the common package, the background package and the described ones.
 * Each described component passes through Component, Children and Child, where SizeOf gives the
 * default box, SourceOf picks the shared part and Layout hands out the position. Layout keeps a
 * running cursor, so children must be placed in ascending index order. Ids, texts and titles in
 * the returned objects are later read by StringsWriter.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace UiPackGen;

/// <summary>
/// Writes the package files: the common package of shared pictures and parts, the background package, and one
/// package per description with every held child at its index, gaps filled with decoration, laid out top-down.
/// </summary>
public static class PackageWriter
{
    /// <summary>
    /// Relative to the repository root, since Program joins each key to that root before saving.
    /// </summary>
    public const string FOLDER = "assets/Resources/UI/";

    /// <summary>Pictures of the common package: name, width, height, nine-slice border (0: none).</summary>
    public static readonly (string Name, int W, int H, int Border)[] CommonImages =
    [
        ("img_panel", 192, 192, 64), ("img_btnTeal", 192, 96, 40), ("img_btnViolet", 192, 96, 40), ("img_close", 96, 96, 0),
        ("img_toast", 192, 96, 40), ("img_track", 192, 48, 22), ("img_fill", 192, 48, 22), ("img_check", 64, 64, 0),
        ("img_diamond", 128, 128, 0), ("img_coin", 128, 128, 0), ("img_star", 128, 128, 0), ("img_gift", 128, 128, 0),
        ("img_card", 192, 288, 48), ("img_glow", 256, 256, 0), ("img_finger", 128, 128, 0), ("img_sound", 128, 128, 0), ("img_vibration", 128, 128, 0),
    ];

    /// <summary>
    /// Read by Children, Child, SourceOf and WideOnScreen, and replaced by Write before any of them
    /// runs. The field is shared by the whole process, so calls to Write must follow one another.
    /// </summary>
    private static TextFit fit = new("{\"texts\":{}}");

    private static readonly JsonSerializerOptions options = new() { WriteIndented = true, Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Adds the package files to <paramref name="files"/>; returns the packages with classes, for the strings.</summary>
    public static List<JsonObject> Write(UiDescription ui, TextFit fit, IDictionary<string, string> files)
    {
        // Must come before the loop below, because picking button widths and font sizes in Package
        // already goes through this field.
        PackageWriter.fit = fit;
        files[FOLDER + ui.CommonName + ".uipkg.json"] = Common(ui).ToJsonString(options) + "\n";
        files[FOLDER + ui.BackgroundName + ".uipkg.json"] = Background(ui).ToJsonString(options) + "\n";
        var written = new List<JsonObject>();
        foreach (PackageDescription package in ui.Packages)
        {
            JsonObject json = Package(ui, package);
            // Only described packages are returned. The texts of the common and background
            // packages are not collected for translation; the titles there are empty.
            written.Add(json);
            files[FOLDER + package.Name + ".uipkg.json"] = json.ToJsonString(options) + "\n";
        }
        return written;
    }

    /// <summary>
    /// Package id and item id are joined without a separator. In the common package the item id
    /// equals the item name, so callers can pass names such as "img_coin".
    /// </summary>
    public static string CommonUrl(UiDescription ui, string item) => "ui://" + ui.CommonId + item;

    private static JsonObject Common(UiDescription ui)
    {
        var items = new JsonArray();
        foreach ((string name, int w, int h, int border) in CommonImages)
        {
            var image = new JsonObject { ["id"] = name, ["name"] = name, ["type"] = "image", ["width"] = w, ["height"] = h, ["file"] = name + ".png" };
            // One border value serves all four sides: 64 on the 192 x 192 img_panel leaves a
            // middle of 64 x 64. A border of 0 writes no scale9 entry at all.
            if (border > 0)
                image["scale9"] = new JsonArray(border, border, border, border);
            items.Add(image);
        }
        // The title argument is a font size, and 0 leaves the title child out. Width 260 and size
        // 34 are repeated in the Fit calls of SourceOf and WideOnScreen, which decide whether a
        // caption needs the 360 wide part, so change them together.
        items.Add(Part("btn_common", "button", 260, 96, ["img_btnTeal"], title: 34));
        items.Add(Part("btn_violet", "button", 260, 96, ["img_btnViolet"], title: 34));
        items.Add(Part("btn_wide", "button", 360, 96, ["img_btnTeal"], title: 28));
        items.Add(Part("btn_wideViolet", "button", 360, 96, ["img_btnViolet"], title: 28));
        items.Add(Part("btn_close", "button", 80, 80, ["img_close"], title: 0));
        items.Add(Part("btn_check", "check", 56, 56, ["img_check"], title: 0));
        items.Add(Part("lbl_common", "label", 200, 80, ["img_toast"], title: 30));
        items.Add(Part("com_blank", "component", 200, 120, ["img_panel"], title: 0));
        // The entries "bar" and "title" refer to the children n1 and n2 by name, so renaming a
        // child means renaming its entry too.
        var bar = new JsonObject
        {
            ["id"] = "pb_common", ["name"] = "pb_common", ["type"] = "component", ["width"] = 420, ["height"] = 40, ["extension"] = "progressBar",
            ["progressBar"] = new JsonObject { ["bar"] = "bar", ["title"] = "title", ["min"] = 0, ["max"] = 100, ["value"] = 60 },
            ["children"] = new JsonArray(
                ImageChild("n0", "bg", CommonUrl(ui, "img_track"), 0, 0, 420, 40),
                ImageChild("n1", "bar", CommonUrl(ui, "img_fill"), 0, 0, 420, 40),
                TextChild("n2", "title", "", 0, 0, 420, 40, 24)),
        };
        items.Add(bar);
        return new JsonObject { ["name"] = ui.CommonName, ["id"] = ui.CommonId, ["dependencies"] = new JsonArray(), ["items"] = items };

        JsonObject Part(string id, string kind, int w, int h, string[] pictures, int title)
        {
            var children = new JsonArray { ImageChild("n0", "bg", CommonUrl(ui, pictures[0]), 0, 0, w, h) };
            if (title > 0)
                children.Add(TextChild("n1", "title", "", 0, 0, w, h, title));
            // an empty icon slot on the left of titled buttons: a window's video button shows its icon there
            if (kind == "button" && title > 0)
                children.Add(new JsonObject { ["id"] = "n2", ["name"] = "icon", ["type"] = "loader", ["url"] = "", ["x"] = 14, ["y"] = (h - 60) / 2, ["width"] = 60, ["height"] = 60 });
            // The item holds a reference to the children array, so the tick added further down
            // still ends up in the item.
            var item = new JsonObject { ["id"] = id, ["name"] = id, ["type"] = "component", ["width"] = w, ["height"] = h, ["children"] = children };
            if (kind is "button" or "check")
            {
                // A check is also a button extension; only its mode differs, and its controller
                // page "down" stands for the ticked state.
                item["extension"] = "button";
                item["button"] = new JsonObject { ["mode"] = kind == "check" ? "check" : "push", ["downScale"] = 0.9 };
                item["controllers"] = new JsonArray(new JsonObject { ["name"] = "button", ["pages"] = new JsonArray("up", "down") });
                // The tick can take the id n1 because the check part is made with title 0 and so
                // has no title child. The display gear shows it on page "down" only. For the 56 x
                // 56 part it measures 40 x 40, inset by 8.
                if (kind == "check")
                    children.Add(new JsonObject
                    {
                        ["id"] = "n1", ["name"] = "tick", ["type"] = "image", ["src"] = CommonUrl(ui, "img_star"), ["x"] = 8, ["y"] = 8, ["width"] = w - 16, ["height"] = h - 16,
                        ["gears"] = new JsonArray(new JsonObject { ["type"] = "display", ["controller"] = "button", ["pages"] = new JsonArray("down") }),
                    });
            }
            else if (kind == "label")
            {
                item["extension"] = "label";
                item["label"] = new JsonObject { ["title"] = "title", ["icon"] = "icon" };
            }
            return item;
        }
    }

    /// <summary>
    /// The component's only child points at the picture through the package id followed by "bg001",
    /// so that id must match the image item above it.
    /// </summary>
    private static JsonObject Background(UiDescription ui) => new()
    {
        ["name"] = ui.BackgroundName, ["id"] = ui.BackgroundId, ["dependencies"] = new JsonArray(),
        ["items"] = new JsonArray(
            new JsonObject { ["id"] = "bg001", ["name"] = "img_bigBg", ["type"] = "image", ["width"] = 720, ["height"] = 1280, ["file"] = "img_bigBg.png" },
            new JsonObject
            {
                ["id"] = "bg002", ["name"] = "com_bigBg", ["type"] = "component", ["width"] = 720, ["height"] = 1280,
                ["children"] = new JsonArray(ImageChild("n0", "bg", "ui://" + ui.BackgroundId + "bg001", 0, 0, 720, 1280)),
            }),
    };

    /// <summary>
    /// Images come first, then components. The dependency on the common package is needed because
    /// backdrops, icons and shared parts are addressed there through CommonUrl.
    /// </summary>
    private static JsonObject Package(UiDescription ui, PackageDescription package)
    {
        var items = new JsonArray();
        foreach (string image in package.Images)
            items.Add(new JsonObject { ["id"] = image, ["name"] = image, ["type"] = "image", ["width"] = 128, ["height"] = 128, ["file"] = image + ".png" });
        foreach (ComponentDescription c in package.Components)
            items.Add(Component(ui, package, c));
        return new JsonObject { ["name"] = package.Name, ["id"] = package.Id, ["dependencies"] = new JsonArray(ui.CommonName), ["items"] = items };
    }

    private static JsonObject Component(UiDescription ui, PackageDescription package, ComponentDescription c)
    {
        // The id comes from Item, and that is what lists and "@" children put in their urls after
        // finding the component with package.Find.
        var item = new JsonObject { ["id"] = c.Item, ["name"] = c.Name, ["type"] = "component", ["width"] = c.Width, ["height"] = c.Height };
        var controllers = new JsonArray();
        foreach (ControllerDescription ctrl in c.Controllers)
        {
            // Controller 0 of a button carries the button states and must be called "button";
            // others are named by index. With 5 pages it gets up, down, over, selectedOver and p4,
            // while controller 1 with 2 pages becomes c1 with p0 and p1.
            bool state = c.Base == "button" && ctrl.Index == 0;
            var pages = new JsonArray();
            string[] statePages = ["up", "down", "over", "selectedOver"];
            for (int p = 0; p < ctrl.Pages; p++)
                pages.Add(state && p < statePages.Length ? statePages[p] : "p" + p);
            controllers.Add(new JsonObject { ["name"] = state ? "button" : "c" + ctrl.Index, ["pages"] = pages });
        }
        item["controllers"] = controllers;
        // A base other than these three adds no extension and leaves a plain component. The child
        // names given here are met by the "bar" and "title" children that Children appends.
        switch (c.Base)
        {
            case "button":
                item["extension"] = "button";
                item["button"] = new JsonObject { ["mode"] = c.Mode, ["title"] = "title", ["icon"] = "icon", ["downScale"] = c.DownScale ?? 0.9 };
                break;
            case "label":
                item["extension"] = "label";
                item["label"] = new JsonObject { ["title"] = "title", ["icon"] = "icon" };
                break;
            case "progressBar":
                item["extension"] = "progressBar";
                item["progressBar"] = new JsonObject { ["bar"] = "bar", ["title"] = "title", ["min"] = 0, ["max"] = 100, ["value"] = 35 };
                break;
        }
        item["children"] = Children(ui, package, c);
        var transitions = new JsonArray();
        for (int t = 0; t < c.Transitions.Count; t++)
        {
            var transitionItems = new JsonArray();
            // Authored steps are looked up by transition name. Without them the transition still
            // gets one step, so it is never written empty by this branch.
            if (c.TransitionItems.TryGetValue(c.Transitions[t], out List<TransitionItemDescription>? authored))
            {
                foreach (TransitionItemDescription authoredItem in authored)
                    transitionItems.Add(authoredItem.Write(c));
            }
            else
            {
                // The fallback fades in n0, which exists in every component because Children
                // always emits index 0. Durations grow with the position: 0.3, 0.4 and 0.5 for the
                // first three transitions.
                transitionItems.Add(new JsonObject
                {
                    ["time"] = 0, ["type"] = "alpha", ["target"] = "n0", ["duration"] = 0.3 + (0.1 * t), ["start"] = 0, ["end"] = 1, ["ease"] = "quadOut",
                });
            }
            transitions.Add(new JsonObject { ["name"] = c.Transitions[t], ["items"] = transitionItems });
        }
        item["transitions"] = transitions;
        return item;
    }

    /// <summary>
    /// Keeps each child's place in the array equal to its index, which is why holes are filled with
    /// invisible graphs. Sizes are gathered in a first pass because Layout needs the total height
    /// before it can centre the panel and place the first child.
    /// </summary>
    private static JsonArray Children(UiDescription ui, PackageDescription package, ComponentDescription c)
    {
        // Sorts by index whatever the order of the description; when two children share an index,
        // the later one wins.
        var byIndex = new SortedDictionary<int, ChildDescription>();
        foreach (ChildDescription child in c.Children)
            byIndex[child.Index] = child;
        int last = byIndex.Count == 0 ? -1 : byIndex.Keys.Max();
        // The same limits are used in WideOnScreen; a 720 x 1280 component counts as a full
        // screen.
        bool screen = c.Width >= 700 && c.Height >= 1200;
        var stacked = new List<int>();
        foreach (ChildDescription child in byIndex.Values)
        {
            (int w, int h) = SizeOf(package, c, child);
            // Leaves out what should not stretch the panel: a full-size child at index 0, checks,
            // which sit at the right edge, and hidden children.
            if (!(child.Index == 0 && w >= c.Width && h >= c.Height) && child.Kind != "check" && !c.Hidden.Contains(child.Field))
                stacked.Add(h);
        }
        var layout = new Layout(c, screen, stacked);
        var children = new JsonArray();
        // The second condition runs the loop once even when there are no children and last is -1,
        // so that a backdrop is still made as n0.
        for (int i = 0; i <= last || i == 0; i++)
        {
            if (byIndex.TryGetValue(i, out ChildDescription? child))
                children.Add(Child(ui, package, c, child, layout));
            else if (i == 0)
                children.Add(Backdrop(ui, c, layout));
            else
                children.Add(new JsonObject { ["id"] = "n" + i, ["name"] = "deco" + i, ["type"] = "graph", ["width"] = 4, ["height"] = 4, ["visible"] = false });
        }
        // A described child already named "title" serves the extension, so no second one is
        // appended.
        bool hasTitle = c.Children.Exists(x => x.PackageName == "title");
        if (c.Base is "button" or "label" or "progressBar")
        {
            if (c.Base == "progressBar")
            {
                // The array has one entry for each index from 0 to last, so its count is the next
                // free number: with last 3 the bar becomes n4 and an added title n5.
                children.Add(ImageChild("n" + children.Count, "bar", CommonUrl(ui, "img_fill"), 0, 0, c.Width, c.Height));
            }
            if (!hasTitle)
            {
                c.Texts.TryGetValue("title", out string? title);
                // Half the height, at most 36: a 40 high bar asks for 20, a 96 high button for 36.
                // Fit then gets the last word.
                int size = Math.Min(36, c.Height / 2);
                // All four numbers are read here, so a position given for an appended title must
                // include width and height, unlike the two-number form Child accepts.
                int[] r = c.At.TryGetValue("title", out int[]? at) ? at : [0, 0, c.Width, c.Height];
                children.Add(TextChild("n" + children.Count, "title", title ?? "", r[0], r[1], r[2], r[3], fit.Fit(title ?? "", r[2], size)));
            }
        }
        return children;
    }

    /// <summary>
    /// Used only when no child is described at index 0. The choice narrows in steps: a picture by
    /// base, then the glow for plain components up to 140 x 140, then an authored backdrop, which
    /// overrides both.
    /// </summary>
    private static JsonObject Backdrop(UiDescription ui, ComponentDescription c, Layout layout)
    {
        string picture = c.Base switch { "button" => "img_btnTeal", "label" => "img_card", "progressBar" => "img_track", _ => "img_panel" };
        if (c.Width <= 140 && c.Height <= 140 && c.Base == "component")
            picture = "img_glow";
        picture = c.Backdrop ?? picture;
        // On a full screen the picture covers just the panel area, not the whole component.
        if (layout.Screen)
        {
            (int x, int y, int w, int h) = layout.Panel;
            return ImageChild("n0", "bg", CommonUrl(ui, picture), x, y, w, h);
        }
        return ImageChild("n0", "bg", CommonUrl(ui, picture), 0, 0, c.Width, c.Height);
    }

    /// <summary>
    /// Settles the box in a fixed order: default size, wide button, placement, panel for a screen's
    /// image at index 0, then the authored position. A check skips Place, so it sits 12 from the
    /// right edge and uses up no room in the stack. Other children go through Place even when an
    /// authored position replaces the result, and so still advance the cursor.
    /// </summary>
    private static JsonObject Child(UiDescription ui, PackageDescription package, ComponentDescription c, ChildDescription child, Layout layout)
    {
        string id = "n" + child.Index;
        c.Texts.TryGetValue(child.Field, out string? text);
        (int w, int h) = SizeOf(package, c, child);
        // SourceOf is asked so that the box agrees with the chosen part; "btn_wide" is also the
        // start of "btn_wideViolet". This must precede Place, which centres by width: in a 720
        // wide component x becomes 180 instead of 230.
        if (child.Kind == "button" && text != null && SourceOf(ui, package, c, child, text).Contains("btn_wide", StringComparison.Ordinal))
            w = 360;
        (int x, int y) = child.Kind == "check" ? (c.Width - w - 12, (c.Height - h) / 2) : layout.Place(child.Index, w, h);
        // SizeOf makes such an image as large as the component; here it shrinks to the panel so
        // the area around it stays uncovered.
        if (layout.Screen && child.Index == 0 && child.Kind == "image")
            (x, y, w, h) = layout.Panel;
        // Two numbers give a position, four also a size. The size is taken first because a
        // negative x means centred: -1 with width 260 in a 720 wide component gives 230.
        if (c.At.TryGetValue(child.Field, out int[]? at))
        {
            if (at.Length == 4)
                (w, h) = (at[2], at[3]);
            (x, y) = (at[0] < 0 ? (c.Width - w) / 2 : at[0], at[1]);
        }
        var node = new JsonObject { ["id"] = id, ["name"] = child.PackageName };
        switch (child.Kind)
        {
            case "text":
            case "richText":
                node["type"] = child.Kind;
                node["text"] = text ?? "";
                // The first text child met on a screen becomes its heading. The flag lives in the
                // layout shared by all siblings, so index order decides which one that is.
                bool heading = layout.Screen && !layout.HasHeading;
                layout.HasHeading |= heading;
                // An authored size wins, but a heading keeps its own colour. Otherwise the box
                // limits the size: a 56 high box gives 32, a 30 high one 18.
                int size = c.FontSizes.TryGetValue(child.Field, out int authored) ? authored : heading ? 46 : Math.Min(32, h - 12);
                // a rich text wraps: it may use every line its box holds
                int lines = child.Kind == "richText" ? Math.Max(1, (int)(h / (size * 1.25f))) : 1;
                // A rich text box 200 high at size 32 holds 200 / 40 = 5 lines; a plain text is
                // always fitted to one.
                node["fontSize"] = fit.Fit(text ?? "", w, size, lines);
                node["color"] = heading ? "#ffd84a" : "#ffffff";
                node["align"] = "center";
                node["valign"] = "middle";
                break;
            case "input":
                node["type"] = "input";
                node["prompt"] = "Enter your account";
                node["fontSize"] = 28;
                node["color"] = "#3a2466";
                break;
            case "image":
                node["type"] = "image";
                node["src"] = CommonUrl(ui, child.Index != 0 ? "img_diamond" : c.Width <= 140 ? "img_star" : "img_panel");
                break;
            case "loader":
                node["type"] = "loader";
                string[] icons = ["img_gift", "img_coin", "img_diamond", "img_star"];
                // The index picks the icon in rotation so that neighbouring loaders differ: index
                // 5 gives 5 % 4 = 1, the coin.
                node["url"] = CommonUrl(ui, icons[child.Index % icons.Length]);
                break;
            case "graph":
                node["type"] = "graph";
                // An authored colour comes first. The first default is kept for a graph at index 0
                // that covers a component at least 700 wide; other graphs get the second.
                node["color"] = c.Colors.TryGetValue(child.Field, out string? color) ? color
                    : child.Index == 0 && w >= c.Width && h >= c.Height && c.Width >= 700 ? "#000000a0" : "#ffffff00";
                break;
            case "group":
                node["type"] = "group";
                break;
            case "list":
                node["type"] = "list";
                // The list item must name a component of this same package, because the url is
                // built from this package's id.
                string url = "ui://" + package.Id + package.Find(child.ListItem!)!.Item;
                node["defaultItem"] = url;
                node["layout"] = child.ListLayout;
                node["lineGap"] = 8;
                node["columnGap"] = 8;
                var listItems = new JsonArray();
                for (int k = 0; k < child.ListCount; k++)
                    listItems.Add(new JsonObject { ["name"] = "item" + k });
                node["items"] = listItems;
                break;
            default:
                // Buttons, checks, labels, bars and "@" children all become components that differ
                // by src. A null text writes no title, so the part's own stays in force.
                node["type"] = "component";
                node["src"] = SourceOf(ui, package, c, child, text);
                if (text != null)
                    node["title"] = text;
                break;
        }
        node["x"] = x;
        node["y"] = y;
        // A hidden child is still written, since dropping it would shift the index of those after
        // it.
        if (c.Hidden.Contains(child.Field))
            node["visible"] = false;
        // An "@" child takes its size from the component it refers to, so none is written on the
        // node.
        if (!child.Kind.StartsWith('@'))
        {
            node["width"] = w;
            node["height"] = h;
        }
        // Applied last, so an authored property replaces any value set above, even x or type.
        // Parsing the raw text gives each node a fresh value of its own, as a JsonNode can have
        // only one parent.
        if (c.Props.TryGetValue(child.Field, out JsonElement props))
        {
            foreach (JsonProperty p in props.EnumerateObject())
                node[p.Name] = JsonNode.Parse(p.Value.GetRawText());
        }
        return node;
    }

    private static string SourceOf(UiDescription ui, PackageDescription package, ComponentDescription c, ChildDescription child, string? text)
    {
        if (child.Kind.StartsWith('@'))
            return "ui://" + package.Id + package.Find(child.Kind[1..])!.Item;
        // The first matching arm wins, so the order matters. A button without text becomes
        // btn_close even if its field is btnClose; with text, that field or a CANCEL or NO caption
        // takes the violet parts. A Fit result below 34 means the caption is too long for 260,
        // which selects the wide part.
        return child.Kind switch
        {
            "button" when string.IsNullOrEmpty(text) => CommonUrl(ui, "btn_close"),
            "button" when child.Field == "btnClose" || text == "CANCEL" || text == "NO" => CommonUrl(ui, fit.Fit(text, 260, 34) < 34 ? "btn_wideViolet" : "btn_violet"),
            "button" => CommonUrl(ui, fit.Fit(text, 260, 34) < 34 || WideOnScreen(c) ? "btn_wide" : "btn_common"),
            "check" => CommonUrl(ui, "btn_check"),
            "label" => CommonUrl(ui, "lbl_common"),
            "progressBar" => CommonUrl(ui, "pb_common"),
            "component" when child.Field == "btnClose" => CommonUrl(ui, "btn_close"),
            _ => CommonUrl(ui, "com_blank"),
        };
    }

    // the teal buttons of a full screen share one width: all wide when one of them needs it
    private static bool WideOnScreen(ComponentDescription c)
    {
        if (c.Width < 700 || c.Height < 1200)
            return false;
        foreach (ChildDescription child in c.Children)
        {
            // Considers just the buttons SourceOf would draw in teal. Violet ones and those with
            // an empty caption get other parts and must not widen the rest.
            if (child.Kind == "button" && child.Field != "btnClose" && c.Texts.TryGetValue(child.Field, out string? text)
                && text.Length > 0 && text is not ("CANCEL" or "NO") && fit.Fit(text, 260, 34) < 34)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Gives the default box before any authored override. Both the height count in Children and
    /// the placement in Child rely on it, so they agree on how tall a child is.
    /// </summary>
    private static (int W, int H) SizeOf(PackageDescription package, ComponentDescription owner, ChildDescription child)
    {
        if (child.Kind.StartsWith('@'))
        {
            ComponentDescription nested = package.Find(child.Kind[1..])!;
            return (nested.Width, nested.Height);
        }
        // Leaves 60 on each side but never less than 40 in width: 720 gives 600, which texts cap
        // at 560, and 100 gives 40.
        int inner = Math.Max(40, owner.Width - 120);
        // An image or graph at index 0 fills its owner, and this is what makes the full-size tests
        // in Children and Layout.Place succeed for it.
        return child.Kind switch
        {
            "text" or "richText" => (Math.Min(inner, 560), owner.Height < 120 ? owner.Height - 10 : 56),
            "input" => (Math.Min(inner, 480), 72),
            "image" => child.Index == 0 ? (owner.Width, owner.Height) : (96, 96),
            "loader" => owner.Width < 200 ? (owner.Width - 20, owner.Height - 20) : (120, 120),
            "graph" => child.Index == 0 ? (owner.Width, owner.Height) : (120, 120),
            "group" => (10, 10),
            "list" => (Math.Min(inner, 480), 400),
            "button" when child.Field == "btnClose" => (280, 96),
            "button" => (260, 96),
            "check" => (48, 48),
            "progressBar" => (420, 40),
            "label" => (200, 80),
            _ => (80, 80),
        };
    }

    /// <summary>
    /// Builds a new node on each call, as a JsonNode cannot be added to two parents.
    /// </summary>
    private static JsonObject ImageChild(string id, string name, string src, int x, int y, int w, int h) =>
        new() { ["id"] = id, ["name"] = name, ["type"] = "image", ["src"] = src, ["x"] = x, ["y"] = y, ["width"] = w, ["height"] = h };

    private static JsonObject TextChild(string id, string name, string text, int x, int y, int w, int h, int size) => new()
    {
        ["id"] = id, ["name"] = name, ["type"] = "text", ["text"] = text, ["x"] = x, ["y"] = y, ["width"] = w, ["height"] = h,
        ["fontSize"] = size, ["color"] = "#ffffff", ["align"] = "center", ["valign"] = "middle",
    };

    /// <summary>
    /// Places held children top-down in the content area, or in a grid when the description asks for one. A full
    /// screen gets a panel sized to its content and centred; its children stack inside it.
    /// </summary>
    private sealed class Layout
    {
        /// <summary>
        /// Applies to the plain stack; grid rows are 8 apart, both in Place and in GridHeight.
        /// </summary>
        private const int gap = 16;
        private const int padding = 64;
        private readonly ComponentDescription c;
        /// <summary>
        /// Y of the next child in the stack, or of the current row in a grid.
        /// </summary>
        private int cursor;
        private int column;
        /// <summary>
        /// Tallest child so far in the current grid row; it decides where the next row starts.
        /// </summary>
        private int rowHeight;

        public Layout(ComponentDescription c, bool screen, List<int> heights)
        {
            this.c = c;
            Screen = screen;
            if (screen)
            {
                // Three children of 56, 96 and 96 need 248 + 2 * 16 = 280. With the padding that
                // is 408, raised to 480, so on a 1280 high screen the panel starts at 400 and the
                // first child at 464.
                int content = c.Grid > 0 ? GridHeight(heights) : heights.Sum() + (gap * Math.Max(0, heights.Count - 1));
                // The upper limit stays above the lower one because a screen is at least 1200
                // high; Clamp throws if they cross.
                int h = Math.Clamp(content + (2 * padding), 480, c.Height - 120);
                // An authored panel needs all four numbers and replaces the computed one, and the
                // cursor then starts from its top.
                Panel = c.Panel is int[] p ? (p[0], p[1], p[2], p[3]) : (40, (c.Height - h) / 2, c.Width - 80, h);
                cursor = Panel.Y + padding;
            }
            else
            {
                // Panel keeps its zero default here; its readers check Screen first.
                cursor = 8;
            }
        }

        public bool Screen { get; }

        public bool HasHeading { get; set; }

        public (int X, int Y, int W, int H) Panel { get; }

        /// <summary>
        /// Changes the cursor, so call it once per child in index order; a second call would return
        /// the next slot.
        /// </summary>
        public (int X, int Y) Place(int index, int w, int h)
        {
            // A full-size child at index 0 lies behind the others and takes no slot, matching the
            // test that keeps its height out of the panel.
            if (index == 0 && w >= c.Width && h >= c.Height)
                return (0, 0);
            if (c.Grid > 0)
            {
                // Centres the child in its cell: width 720 with 3 columns gives cells of 240, so
                // children 96 wide land at x 72, 312 and 552.
                int cell = c.Width / c.Grid;
                int x = (column * cell) + ((cell - w) / 2);
                int y = cursor;
                rowHeight = Math.Max(rowHeight, h);
                // When the row is full, the next one starts below its tallest child, and both row
                // counters begin again.
                if (++column == c.Grid)
                {
                    column = 0;
                    cursor += rowHeight + 8;
                    rowHeight = 0;
                }
                return (x, y);
            }
            // Too small to stack: children are centred over one another and the cursor stays put.
            if (c.Width < 200 || c.Height < 140)
                return ((c.Width - w) / 2, (c.Height - h) / 2);
            // With the cursor at 464, a child 56 high is placed there and the next one starts at
            // 536.
            int top = cursor;
            cursor += h + gap;
            return ((c.Width - w) / 2, top);
        }

        /// <summary>
        /// Adds the tallest of each row plus 8, also after the last row. Heights 96, 120, 96, 96
        /// and 56 in 2 columns give 128 + 104 + 64 = 296; an empty list gives 0.
        /// </summary>
        private int GridHeight(List<int> heights)
        {
            int total = 0;
            for (int i = 0; i < heights.Count; i += c.Grid)
                total += heights.Skip(i).Take(c.Grid).Max() + 8;
            return total;
        }
    }
}
