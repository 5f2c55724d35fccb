/*
 * Holds two lookup tables keyed by top folder: one gives the grouping mode, the other names the
 * shared bundle for folders whose mode is OneShared. A reader takes the mode first and needs the
 * second table only for that mode. Both start empty and are filled together by Init, so lookups
 * made before it find nothing.
 */
namespace OrvexCore;

/// <summary>The bundle rule of each top resource folder; the maps are rebuilt by <see cref="Init"/>. Main thread only.</summary>
public static class ResFolderRules
{
    private static Dictionary<string, BundleGroupMode> folderModes = new(StringComparer.Ordinal);
    private static Dictionary<string, string> sharedBundles = new(StringComparer.Ordinal);

    /// <summary>
    /// The registered callback swaps in empty maps, so after it runs Init must be called again
    /// before any folder has a rule.
    /// </summary>
    static ResFolderRules() => ProcessState.Register(typeof(ResFolderRules), static () =>
    {
        folderModes = new Dictionary<string, BundleGroupMode>(StringComparer.Ordinal);
        sharedBundles = new Dictionary<string, string>(StringComparer.Ordinal);
    });

    /// <summary>Folder (with its trailing "/") to its grouping mode; empty before <see cref="Init"/>.</summary>
    public static IReadOnlyDictionary<string, BundleGroupMode> FolderModes => folderModes;

    /// <summary>Folder to the shared bundle its assets go into.</summary>
    public static IReadOnlyDictionary<string, string> SharedBundles => sharedBundles;

    public static void Init()
    {
        // Keys match by ordinal comparison with the trailing "/" included: "Audio/" is found,
        // "Audio" and "audio/" are not. A new map is assigned, so a reference taken earlier from
        // FolderModes keeps the old contents.
        folderModes = new Dictionary<string, BundleGroupMode>(StringComparer.Ordinal)
        {
            ["Anim/"] = BundleGroupMode.Multi_Group,
            ["Atlas/"] = BundleGroupMode.Multi_Group,
            ["Audio/"] = BundleGroupMode.Alone_ObjPath,
            ["Data/"] = BundleGroupMode.Multi_Group,
            ["Effect/"] = BundleGroupMode.Alone_SecFolderPath,
            ["Frames/"] = BundleGroupMode.Alone_SecFolderPath,
            ["DynamicFont/"] = BundleGroupMode.Single_Group,
            ["Module/"] = BundleGroupMode.Multi_Group,
            ["Prefab/"] = BundleGroupMode.Multi_Group,
            ["Skeleton/"] = BundleGroupMode.Alone_SecFolderPath,
            ["Sprite/"] = BundleGroupMode.Alone_ObjPath,
            ["Texture/"] = BundleGroupMode.Alone_ObjPath,
            ["Video/"] = BundleGroupMode.Alone_ObjPath,
            ["Shader/"] = BundleGroupMode.OneShared,
            ["Material/"] = BundleGroupMode.OneShared,
            ["StaticFont/"] = BundleGroupMode.OneShared,
            ["EffectLib/"] = BundleGroupMode.OneShared,
        };
        // Keys here must stay the same as the OneShared folders above; "EffectLib/", for example,
        // is OneShared there and gets EFFECT_LIB_SHARED here.
        sharedBundles = new Dictionary<string, string>(StringComparer.Ordinal)
        {
            ["Shader/"] = SharedBundleNames.STATIC_SHARED,
            ["Material/"] = SharedBundleNames.STATIC_SHARED,
            ["StaticFont/"] = SharedBundleNames.STATIC_SHARED,
            ["EffectLib/"] = SharedBundleNames.EFFECT_LIB_SHARED,
        };
    }
}
