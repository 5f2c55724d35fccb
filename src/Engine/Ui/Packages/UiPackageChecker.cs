using Engine.Assets;
using Engine.Platform;
using Engine.Ui.Data;

namespace Engine.Ui;

/// <summary>
/// Checks every package under a resource folder: ids unique (packages, items, children of a component),
/// dependencies present, every "ui://" URL naming an item of the package itself or of a declared dependency, and
/// every component item building without error (with the registered classes, a bound index or kind that does
/// not fit the package fails here). Adds the packages to the toolkit it is given.
/// </summary>
public sealed class UiPackageChecker
{
    private readonly UiToolkit toolkit;
    private readonly List<string> problems = [];

    public UiPackageChecker(UiToolkit toolkit) => this.toolkit = toolkit;

    /// <summary>Problems found by <see cref="CheckFolder"/>, one line each; empty when all is well.</summary>
    public IReadOnlyList<string> Problems => problems;

    /// <summary>Checks the packages under <paramref name="folder"/> (a resource key prefix such as "UI"); returns the number checked.</summary>
    public int CheckFolder(string folder = "UI")
    {
        var found = new List<(UiPackageData Data, string Key)>();
        string prefix = folder.TrimEnd('/') + "/";
        foreach (string key in toolkit.Host.Resources.Index.Keys)
        {
            if (!key.StartsWith(prefix, StringComparison.Ordinal) || !toolkit.Host.Resources.Index.TryGet(key, ResourceKind.UiPackage, out _))
                continue;
            UiPackageData? data = toolkit.Host.Resources.Load<UiPackageData>(key);
            if (data == null)
                problems.Add(key + ": not a readable package");
            else
                found.Add((data, key));
        }
        var ids = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach ((UiPackageData data, string key) in found)
        {
            if (ids.TryGetValue(data.Id, out string? other))
                problems.Add(data.Name + ": package id " + data.Id + " is also the id of " + other);
            else
                ids[data.Id] = data.Name;
            toolkit.Packages.Add(data, key);
        }
        foreach ((UiPackageData data, _) in found)
            CheckPackage(data, found);
        foreach ((UiPackageData data, _) in found)
            BuildAll(data);
        return found.Count;
    }

    private void CheckPackage(UiPackageData data, List<(UiPackageData Data, string Key)> all)
    {
        foreach (string dependency in data.Dependencies)
            if (!all.Exists(p => p.Data.Name == dependency))
                problems.Add(data.Name + ": missing dependency " + dependency);
        var itemIds = new HashSet<string>(StringComparer.Ordinal);
        foreach (UiItemData item in data.Items)
        {
            if (!itemIds.Add(item.Id))
                problems.Add(data.Name + ": duplicate item id " + item.Id);
            var childIds = new HashSet<string>(StringComparer.Ordinal);
            foreach (UiChildData child in item.Children)
            {
                string where = data.Name + "/" + item.Name + "." + child.Name;
                if (!childIds.Add(child.Id))
                    problems.Add(where + ": duplicate child id " + child.Id);
                CheckUrl(data, where, child.Src);
                CheckUrl(data, where, child.Url);
                CheckUrl(data, where, child.Icon);
                CheckUrl(data, where, child.DefaultItem);
                foreach (UiListItemData li in child.Items)
                    CheckUrl(data, where, li.Url);
            }
            if (item.Button?.Sound is string sound)
                CheckUrl(data, data.Name + "/" + item.Name, sound);
        }
    }

    private void CheckUrl(UiPackageData owner, string where, string? url)
    {
        if (url == null || !UiUrl.IsUiUrl(url))
            return;
        UiPackageItem? item = toolkit.Packages.GetItemByUrl(url);
        if (item == null)
            problems.Add(where + ": bad URL " + url);
        else if (item.Package.Name != owner.Name && !owner.Dependencies.Contains(item.Package.Name))
            problems.Add(where + ": uses " + url + " of " + item.Package.Name + ", which is not a dependency");
    }

    private void BuildAll(UiPackageData data)
    {
        UiPackage? package = toolkit.Packages.GetByName(data.Name);
        if (package == null)
            return;
        foreach (UiPackageItem item in package.Items)
        {
            if (item.Type != UiItemType.Component)
                continue;
            var errors = new List<string>();
            void Listen(LogLevel level, string message, string stack)
            {
                if (level >= LogLevel.Error)
                    errors.Add(message);
            }
            EngineLog.Logger.AddListener(Listen);
            try
            {
                toolkit.Packages.CreateObject(item)?.Dispose();
            }
            catch (Exception e)
            {
                problems.Add(item + ": building fails (" + e.GetType().Name + ": " + e.Message + ")");
            }
            finally
            {
                EngineLog.Logger.RemoveListener(Listen);
            }
            foreach (string error in errors)
                problems.Add(item + ": " + error);
        }
    }
}
