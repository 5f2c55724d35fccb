/*
 * Describes CheckIn, whose rows hold two integer arrays, to the generic model base. Rows are
 * looked up by id or index, as the table declares neither string keys nor static constants.
 */
using System.Collections.Immutable;
using OrvexCore;

namespace RuzudezIru;

/// <summary>The "CheckIn" table.</summary>
public sealed class CheckInVOModel : BaseVOModel<CheckInVOModel, CheckInVO>
{
    /// <summary>
    /// Must stay in step with CheckInVOField and CheckInVO.
    /// </summary>
    private static readonly ImmutableList<string> headFields = ["id", "reward", "limitReward"];

    public override string DescName => "_Excel/通用配置表/Q_签到数值表_A.xlsx";

    public override string FileName => "Client";

    public override string VOName => "CheckIn";

    public override VOIdentifyType IdentifyType => VOIdentifyType.All;

    public override IReadOnlyList<string> HeadFields => headFields;

    public override bool HasStringKey => false;

    public override bool HasStaticField => false;

    public override CheckInVO MakeVO() => new(this);
}
