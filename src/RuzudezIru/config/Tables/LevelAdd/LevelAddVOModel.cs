/*
 * Describes the two-column LevelAdd table to its BaseVOModel base and creates its LevelAddVO rows,
 * passing this model to each.
 */
using System.Collections.Immutable;
using OrvexCore;

namespace RuzudezIru;

/// <summary>The "LevelAdd" table.</summary>
public sealed class LevelAddVOModel : BaseVOModel<LevelAddVOModel, LevelAddVO>
{
    /// <summary>
    /// There is no id column: levelUp comes first, and both names match integer fields of
    /// LevelAddVO.
    /// </summary>
    private static readonly ImmutableList<string> headFields = ["levelUp", "score"];

    public override string DescName => "_Excel/游戏配置表/L_等级配置表_A.xlsx";

    public override string FileName => "Client";

    public override string VOName => "LevelAdd";

    public override VOIdentifyType IdentifyType => VOIdentifyType.All;

    public override IReadOnlyList<string> HeadFields => headFields;

    public override bool HasStringKey => false;

    public override bool HasStaticField => false;

    public override LevelAddVO MakeVO() => new(this);
}
