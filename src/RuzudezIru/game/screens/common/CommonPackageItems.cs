using Engine.Ui;
using OrvexCore;

namespace RuzudezIru;

/// <summary>Items of the two common UI packages by name; the module package wins over the shared one.</summary>
public sealed class CommonPackageItems : BaseMgr<CommonPackageItems>
{
    public const string MODULE_PACKAGE = "A001_commonModule";
    public const string COMMON_PACKAGE = "A000_common";

    /// <summary>The item's URL in "A001_commonModule", else in "A000_common", else null (neither package loaded counts as neither).</summary>
    public string? GetItemUrl(string name) =>
        UiPackages.GetItemUrl(MODULE_PACKAGE, name) ?? UiPackages.GetItemUrl(COMMON_PACKAGE, name);
}
