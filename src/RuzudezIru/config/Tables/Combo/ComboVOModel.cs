/*
 * Describes Combo, a table of integer weights per id, to the generic model base. MakeVO creates
 * each row with this model as its owner; no string keys or static constants are declared.
 */
using System.Collections.Immutable;
using OrvexCore;

namespace RuzudezIru;

/// <summary>The "Combo" table.</summary>
public sealed class ComboVOModel : BaseVOModel<ComboVOModel, ComboVO>
{
    private static readonly ImmutableList<string> headFields = ["id", "weights"];

    public override string DescName => "_Excel/游戏配置表/C_连消配置表_A.xlsx";

    public override string FileName => "Client";

    /// <summary>
    /// Must equal the table's property name in the config file.
    /// </summary>
    public override string VOName => "Combo";

    public override VOIdentifyType IdentifyType => VOIdentifyType.All;

    public override IReadOnlyList<string> HeadFields => headFields;

    public override bool HasStringKey => false;

    public override bool HasStaticField => false;

    public override ComboVO MakeVO() => new(this);
}
