/*
 * Forwards package loading, lookup, object building and strings-source changes to the registry of
 * the toolkit that UiToolkit.Require returns. The registry is fetched anew on each call and
 * nothing is kept here, so added packages and the strings source belong to that toolkit, not to
 * this class.
 */
namespace Engine.Ui;

/// <summary>Static access to the running toolkit's <see cref="UiPackageRegistry"/>.</summary>
public static class UiPackages
{
    private static UiPackageRegistry Registry => UiToolkit.Require().Packages;

    public static UiPackage? AddPackage(string resourcePath) => Registry.AddPackage(resourcePath);

    /// <summary>
    /// Takes the first package description found in the bundle; if a package of that name was added
    /// before, that one is returned.
    /// </summary>
    public static UiPackage? AddPackage(Assets.AssetBundle bundle) => Registry.AddPackage(bundle);

    public static bool IsKnown(string name) => Registry.IsKnown(name);

    public static UiPackage? GetByName(string name) => Registry.GetByName(name);

    public static void RemovePackage(string name) => Registry.RemovePackage(name);

    public static void RemoveAllPackages() => Registry.RemoveAllPackages();

    public static IReadOnlyList<string> GetDependencies(string name) => Registry.GetDependencies(name);

    public static string? GetItemUrl(string packageName, string itemName) => Registry.GetItemUrl(packageName, itemName);

    public static UiPackageItem? GetItemByUrl(string? url) => Registry.GetItemByUrl(url);

    /// <inheritdoc cref="UiPackageRegistry.GetItemAsset"/>
    public static object? GetItemAsset(string packageName, string itemName) => Registry.GetItemAsset(Registry.GetItem(packageName, itemName));

    /// <inheritdoc cref="UiPackageRegistry.GetItemAsset"/>
    public static object? GetItemAssetByUrl(string? url) => Registry.GetItemAsset(Registry.GetItemByUrl(url));

    public static UiObject? CreateObject(string packageName, string itemName) => Registry.CreateObject(packageName, itemName);

    public static UiObject? CreateObjectFromUrl(string url) => Registry.CreateObjectFromUrl(url);

    public static void SetStringsSource(string? xml) => Registry.SetStringsSource(xml);

    /// <summary>
    /// Call after SetStringsSource to reach items decoded earlier, which otherwise keep their old
    /// texts in later builds.
    /// </summary>
    public static void MarkAllUndecoded() => Registry.MarkAllUndecoded();
}
