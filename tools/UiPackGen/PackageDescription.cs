using System.Text.Json;

namespace UiPackGen;

/// <summary>One held or decorative child of a component: its index, kind, field name and, for lists, the item and count.</summary>
public sealed record ChildDescription(int Index, string Kind, string Field, string PackageName, bool Held, string? ListItem, int ListCount, string ListLayout);

/// <summary>A controller by index: its page count and whether the class holds it.</summary>
public sealed record ControllerDescription(int Index, int Pages, bool Held);

/// <summary>One component with a generated class.</summary>
public sealed class ComponentDescription
{
    public string Name = "";
    public string Item = "";
    public string Base = "component";
    public int Width;
    public int Height;
    public string Mode = "push";
    public int Grid;
    public List<ControllerDescription> Controllers = [];
    public List<ChildDescription> Children = [];
    public List<string> Transitions = [];

    /// <summary>Authored items by transition name; a transition without an entry is written as a short fade.</summary>
    public Dictionary<string, List<TransitionItemDescription>> TransitionItems = [];

    /// <summary>Fill colours of graph children by field ("#rrggbbaa"); unset: picked by size.</summary>
    public Dictionary<string, string> Colors = [];

    /// <summary>Extra package properties of children by field (a pivot, gears), written over what the layout gives.</summary>
    public Dictionary<string, JsonElement> Props = [];

    /// <summary>Press scale of a button component; null: 0.9.</summary>
    public double? DownScale;
    public Dictionary<string, string> Texts = [];

    /// <summary>Fields whose child starts hidden (a drop-down list the screen opens).</summary>
    public HashSet<string> Hidden = [];

    /// <summary>Panel of a full screen as x, y, width, height; null: sized to the content and centred.</summary>
    public int[]? Panel;

    /// <summary>Placed children by field: x, y from the component's top left, then optionally width, height.</summary>
    public Dictionary<string, int[]> At = [];

    /// <summary>Font size by text field, before it shrinks to fit the longest translation.</summary>
    public Dictionary<string, int> FontSizes = [];

    /// <summary>Common picture behind the component instead of the one its base and size pick; null: picked.</summary>
    public string? Backdrop;
}

/// <summary>One package: name, id, its components in authoring order and its extra pictures.</summary>
public sealed class PackageDescription
{
    public string Name = "";
    public string Id = "";
    public List<ComponentDescription> Components = [];
    public List<string> Images = [];

    public ComponentDescription? Find(string name) => Components.Find(c => c.Name == name);
}

/// <summary>The whole description: common packages and the packages with classes.</summary>
public sealed class UiDescription
{
    public string CommonName = "";
    public string CommonId = "";
    public string BackgroundName = "";
    public string BackgroundId = "";
    public List<PackageDescription> Packages = [];

    /// <summary>Reads the description file; a malformed child line throws with its text.</summary>
    public static UiDescription Parse(string json)
    {
        using JsonDocument doc = JsonDocument.Parse(json);
        JsonElement root = doc.RootElement;
        var ui = new UiDescription
        {
            CommonName = root.GetProperty("commonPackage").GetProperty("name").GetString()!,
            CommonId = root.GetProperty("commonPackage").GetProperty("id").GetString()!,
            BackgroundName = root.GetProperty("backgroundPackage").GetProperty("name").GetString()!,
            BackgroundId = root.GetProperty("backgroundPackage").GetProperty("id").GetString()!,
        };
        foreach (JsonElement p in root.GetProperty("packages").EnumerateArray())
        {
            var package = new PackageDescription { Name = p.GetProperty("name").GetString()!, Id = p.GetProperty("id").GetString()! };
            if (p.TryGetProperty("images", out JsonElement images))
                foreach (JsonElement i in images.EnumerateArray())
                    package.Images.Add(i.GetString()!);
            foreach (JsonElement c in p.GetProperty("components").EnumerateArray())
                package.Components.Add(ParseComponent(c));
            ui.Packages.Add(package);
        }
        return ui;
    }

    private static ComponentDescription ParseComponent(JsonElement c)
    {
        var component = new ComponentDescription
        {
            Name = c.GetProperty("name").GetString()!,
            Item = c.GetProperty("item").GetString()!,
            Base = c.GetProperty("base").GetString()!,
        };
        JsonElement size = c.GetProperty("size");
        component.Width = size[0].GetInt32();
        component.Height = size[1].GetInt32();
        if (c.TryGetProperty("mode", out JsonElement mode))
            component.Mode = mode.GetString()!;
        if (c.TryGetProperty("grid", out JsonElement grid))
            component.Grid = grid.GetInt32();
        if (c.TryGetProperty("ctrl", out JsonElement ctrl))
        {
            int index = 0;
            foreach (JsonElement e in ctrl.EnumerateArray())
            {
                string text = e.GetString()!;
                bool held = !text.EndsWith('-');
                component.Controllers.Add(new ControllerDescription(index++, int.Parse(text.TrimEnd('-')), held));
            }
        }
        if (c.TryGetProperty("ch", out JsonElement ch))
            foreach (JsonElement e in ch.EnumerateArray())
                component.Children.Add(ParseChild(e.GetString()!));
        if (c.TryGetProperty("tr", out JsonElement tr))
            foreach (JsonElement e in tr.EnumerateArray())
                ParseTransition(component, e);
        if (c.TryGetProperty("color", out JsonElement color))
            foreach (JsonProperty e in color.EnumerateObject())
                component.Colors[e.Name] = e.Value.GetString()!;
        if (c.TryGetProperty("props", out JsonElement props))
            foreach (JsonProperty e in props.EnumerateObject())
                component.Props[e.Name] = e.Value.Clone();
        if (c.TryGetProperty("downScale", out JsonElement downScale))
            component.DownScale = downScale.GetDouble();
        if (c.TryGetProperty("hide", out JsonElement hide))
            foreach (JsonElement e in hide.EnumerateArray())
                component.Hidden.Add(e.GetString()!);
        if (c.TryGetProperty("bg", out JsonElement bg))
            component.Backdrop = bg.GetString()!;
        if (c.TryGetProperty("panel", out JsonElement panel))
            component.Panel = panel.EnumerateArray().Select(e => e.GetInt32()).ToArray();
        if (c.TryGetProperty("at", out JsonElement at))
            foreach (JsonProperty e in at.EnumerateObject())
                component.At[e.Name] = e.Value.EnumerateArray().Select(v => v.GetInt32()).ToArray();
        if (c.TryGetProperty("fs", out JsonElement fs))
            foreach (JsonProperty e in fs.EnumerateObject())
                component.FontSizes[e.Name] = e.Value.GetInt32();
        if (c.TryGetProperty("t", out JsonElement t))
            foreach (JsonProperty e in t.EnumerateObject())
                component.Texts[e.Name] = e.Value.GetString()!;
        return component;
    }

    // a name, or {"name": ..., "items": [...]} with items of the package format whose "target" is a field name
    private static void ParseTransition(ComponentDescription component, JsonElement e)
    {
        if (e.ValueKind == JsonValueKind.String)
        {
            component.Transitions.Add(e.GetString()!);
            return;
        }
        string name = e.GetProperty("name").GetString()!;
        var items = new List<TransitionItemDescription>();
        foreach (JsonElement item in e.GetProperty("items").EnumerateArray())
            items.Add(TransitionItemDescription.Parse(item));
        component.Transitions.Add(name);
        component.TransitionItems[name] = items;
    }

    // "<index> <kind>[:<name in the package>] <field> [@<list item>*<count> [row]]"; "~" before the kind: not held
    private static ChildDescription ParseChild(string line)
    {
        string[] parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length < 3)
            throw new FormatException("Bad child line: " + line);
        string kind = parts[1];
        bool held = !kind.StartsWith('~');
        kind = kind.TrimStart('~');
        string packageName = parts[2];
        int colon = kind.IndexOf(':');
        if (colon >= 0)
        {
            packageName = kind[(colon + 1)..];
            kind = kind[..colon];
        }
        string? listItem = null;
        int count = 0;
        if (parts.Length > 3)
        {
            string[] list = parts[3].TrimStart('@').Split('*');
            listItem = list[0];
            count = int.Parse(list[1]);
        }
        string layout = parts.Length > 4 ? parts[4] : "column";
        return new ChildDescription(int.Parse(parts[0]), kind, parts[2], packageName, held, listItem, count, layout);
    }
}
