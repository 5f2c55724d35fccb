using Engine.Ui;

namespace OrvexCore;

public sealed partial class ResMgr
{
    /// <summary>
    /// Adds the UI package stored at the resource <paramref name="path"/> (as in "UI/A000_common") and returns it; a
    /// package added before is returned as it is. Null, logged by the toolkit, when there is none.
    /// <paramref name="packageName"/> is not read: the package carries its own name.
    /// </summary>
    public UiPackage? AddUIPackage(string packageName, string path) => UiPackages.AddPackage(path);
}
