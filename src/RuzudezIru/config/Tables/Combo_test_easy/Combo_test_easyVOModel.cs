/*
 * Describes Combo_test_easy, which has the same columns as Combo but its own row type, to the
 * generic model base.
 */
using System.Collections.Immutable;
using OrvexCore;

namespace RuzudezIru;

/// <summary>The "Combo_test_easy" table.</summary>
public sealed class Combo_test_easyVOModel : BaseVOModel<Combo_test_easyVOModel, Combo_test_easyVO>
{
    private static readonly ImmutableList<string> headFields = ["id", "weights"];

    public override string DescName => "_Excel/游戏配置表/C_连消配置表_A.xlsx";

    public override string FileName => "Client";

    /// <summary>
    /// Tells this table from Combo in the config file and the registry; DescName cannot, as both
    /// give the same workbook path.
    /// </summary>
    public override string VOName => "Combo_test_easy";

    public override VOIdentifyType IdentifyType => VOIdentifyType.All;

    public override IReadOnlyList<string> HeadFields => headFields;

    public override bool HasStringKey => false;

    public override bool HasStaticField => false;

    public override Combo_test_easyVO MakeVO() => new(this);
}
