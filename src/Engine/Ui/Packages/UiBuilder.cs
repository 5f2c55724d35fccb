/*
 * Builds the live object for a package item: components become whole trees, images and movie clips
 * single objects. Build is the entry point, and BuildComponent guards the nesting depth around
 * BuildComponentCore, which does the work in a fixed order. Controllers come first, then all
 * children, then the links between them, then transitions, and last the first gear pass, the
 * construct hook and auto-play. Bad references in the data are logged and the build carries on;
 * only too deep nesting throws here.
 */
using Engine.Platform;
using Engine.Ui.Data;

namespace Engine.Ui;

/// <summary>Turns package items into object trees.</summary>
internal static partial class UiBuilder
{
    private const string tag = "[UiBuilder]";
    private const int max_depth = 32;

    public static UiObject? Build(UiToolkit kit, UiPackageItem item)
    {
        switch (item.Type)
        {
            case UiItemType.Component:
                return BuildComponent(kit, item);
            case UiItemType.Image:
            case UiItemType.MovieClip:
                UiImage image = item.Type == UiItemType.Image ? new UiImage() : new UiMovieClip();
                image.PackageItem = item;
                image.Name = item.Name;
                image.InitGeometry(0f, 0f, item.Width, item.Height);
                (image as UiMovieClip)?.StartTicking();
                return image;
            default:
                // Fonts and sounds have no object of their own.
                return null;
        }
    }

    // nesting is counted across loaders too: a loader showing its own component would otherwise never end
    private static UiComponent BuildComponent(UiToolkit kit, UiPackageItem item)
    {
        // With 32 component builds already open, the next one throws; a component that contains
        // itself ends here instead of overflowing the stack.
        if (kit.Packages.BuildDepth >= max_depth)
            throw new InvalidOperationException(tag + item + " nests components deeper than " + max_depth);
        kit.Packages.BuildDepth++;
        try
        {
            return BuildComponentCore(kit, item);
        }
        finally
        {
            // Runs on exceptions too; otherwise a failed build would leave the shared count raised
            // and use up depth for later ones.
            kit.Packages.BuildDepth--;
        }
    }

    private static UiComponent BuildComponentCore(UiToolkit kit, UiPackageItem item)
    {
        // Strings are fetched on the first build and kept on the item. While Decoded stays true, a
        // changed StringsSource has no effect on it.
        if (!item.Decoded)
        {
            item.Strings = kit.Packages.StringsSource?.ForItem(item.Id);
            item.Decoded = true;
        }
        UiItemData data = item.Data;
        // A class registered for the URL wins over the authored extension, and the extension is
        // then not looked at.
        UiComponent c = kit.Classes.TryCreate(item.Url) ?? data.Extension switch
        {
            "button" => new UiButton(),
            "label" => new UiLabel(),
            "progressBar" => new UiProgressBar(),
            _ => new UiComponent(),
        };
        c.PackageItem = item;
        c.Name = item.Name;
        c.InitGeometry(0f, 0f, data.Width, data.Height);
        c.Opaque = data.Opaque;
        c.Clip = data.Clip;
        // Controllers must exist before Link, which finds them by name to create gears.
        foreach (UiControllerData cd in data.Controllers)
            c.AddController(new UiController(cd.Name, cd.Pages, cd.Selected));
        IReadOnlyDictionary<string, string>? strings = item.Strings;
        // Children are added in data order, so index i in the component matches index i in the
        // data in the next loop. A child that was dropped or reordered here would shift every
        // later link.
        foreach (UiChildData cd in data.Children)
            c.AddChild(BuildChild(kit, c, cd, strings));
        for (int i = 0; i < data.Children.Count; i++)
            Link(c, c.GetChildAt(i), data.Children[i], strings);
        // Comes after the children because transition targets are looked up by child id.
        foreach (UiTransitionData td in data.Transitions)
            c.AddTransition(BuildTransition(c, td));
        c.ConstructExtension();
        // Creating a controller or attaching a gear here does not apply any page, so the starting
        // page is applied explicitly. It precedes RunConstruct, which therefore finds the tree in
        // its starting state.
        foreach (UiController controller in c.Controllers)
            controller.ApplyGears();
        c.RunConstruct();
        for (int i = 0; i < data.Transitions.Count; i++)
        {
            // BuildTransition returns one transition per data entry, even when items were skipped,
            // so the indexes match.
            UiTransitionData td = data.Transitions[i];
            if (td.AutoPlay)
                c.GetTransitionAt(i).Play(td.AutoPlayTimes, td.AutoPlayDelay);
        }
        return c;
    }

    // groups, relations and gears, once every sibling exists
    private static void Link(UiComponent owner, UiObject child, UiChildData cd, IReadOnlyDictionary<string, string>? strings)
    {
        if (!string.IsNullOrEmpty(cd.Group))
        {
            if (owner.GetChildById(cd.Group) is UiGroup group)
                group.AddMember(child);
            else
                EngineLog.Error(tag + owner.Name + "." + child.Name + " names a missing group " + cd.Group);
        }
        foreach (UiRelationData rd in cd.Relations)
        {
            // An empty target means the parent component; otherwise it is the id of a sibling.
            UiObject? target = string.IsNullOrEmpty(rd.Target) ? owner : owner.GetChildById(rd.Target);
            if (target == null || !UiObject.TryParseRelation(rd.Type, out UiRelationType type))
            {
                EngineLog.Error(tag + owner.Name + "." + child.Name + " has a bad relation " + rd.Type + " to '" + rd.Target + "'");
                continue;
            }
            child.AddRelation(target, type);
        }
        foreach (UiGearData gd in cd.Gears)
        {
            UiController? controller = owner.GetController(gd.Controller);
            UiGear? gear = controller == null ? null : CreateGear(gd.Type, child, controller);
            if (gear == null)
            {
                EngineLog.Error(tag + owner.Name + "." + child.Name + " has a bad " + gd.Type + " gear on '" + gd.Controller + "'");
                continue;
            }
            // Loading comes first: it creates the page tables that the translation step writes to,
            // and it may read the child's current property as the fallback. The gear is attached
            // once its values are complete.
            gear.Load(gd);
            if (gear is UiGearText text && strings != null)
                TranslateTextGear(text, controller!, cd.Id, strings);
            child.SetGear(gear);
        }
    }

    /// <summary>
    /// Replaces authored values by page index, not page name: for child "n5", "n5-texts_1" sets
    /// page 1 and "n5-texts_def" the fallback. A page without an authored value gains one this way.
    /// </summary>
    private static void TranslateTextGear(UiGearText gear, UiController controller, string id,
        IReadOnlyDictionary<string, string> strings)
    {
        if (strings.TryGetValue(id + "-texts_def", out string? fallback))
            gear.SetDefault(fallback);
        for (int page = 0; page < controller.PageCount; page++)
            if (strings.TryGetValue(id + "-texts_" + page, out string? s))
                gear.SetValue(page, s);
    }

    /// <summary>
    /// An unknown type gives null, which Link logs and skips.
    /// </summary>
    private static UiGear? CreateGear(string type, UiObject owner, UiController controller) => type switch
    {
        "display" => new UiGearDisplay(owner, controller),
        "xy" => new UiGearXY(owner, controller),
        "size" => new UiGearSize(owner, controller),
        "look" => new UiGearLook(owner, controller),
        "color" => new UiGearColor(owner, controller),
        "text" => new UiGearText(owner, controller),
        "icon" => new UiGearIcon(owner, controller),
        _ => null,
    };

    private static UiTransition BuildTransition(UiComponent owner, UiTransitionData td)
    {
        var transition = new UiTransition(owner, td.Name);
        foreach (UiTransitionItemData it in td.Items)
        {
            if (!UiTransitionItem.TryParseType(it.Type, out UiTransitionItemType type))
            {
                EngineLog.Error(tag + owner.Name + " transition " + td.Name + " has an unknown item type " + it.Type);
                continue;
            }
            UiObject? target = string.IsNullOrEmpty(it.Target) ? owner : owner.GetChildById(it.Target);
            // Unlike an unknown type, a missing target is only logged; the item is still added,
            // with a null Target.
            if (target == null)
                EngineLog.Error(tag + owner.Name + " transition " + td.Name + " targets a missing child " + it.Target);
            // Start is preferred and Value stands in for it, which covers key frames.
            UiTransitionValue start = UiTransitionValue.Parse(type, it.Start ?? it.Value);
            // Negative times become 0. Without an End the item ends at its start value: Value 0.5
            // alone gives 0.5 for both.
            transition.AddItem(new UiTransitionItem
            {
                Time = Math.Max(0f, it.Time),
                Duration = Math.Max(0f, it.Duration),
                Type = type,
                Ease = UiEaseNames.Parse(it.Ease),
                Label = it.Label,
                EndLabel = it.EndLabel,
                Target = target,
                Start = start,
                End = it.End != null ? UiTransitionValue.Parse(type, it.End) : start,
            });
        }
        return transition;
    }
}
