/*
 * Describes the NewSigns table to its BaseVOModel base, with no string key and no static
 * constants; MakeVO creates the rows and passes them this model.
 */
using System.Collections.Immutable;
using OrvexCore;

namespace RuzudezIru;

/// <summary>The "NewSigns" table.</summary>
public sealed class NewSignsVOModel : BaseVOModel<NewSignsVOModel, NewSignsVO>
{
    /// <summary>
    /// The names reward and video match integer fields of NewSignsVO; id is not declared there.
    /// </summary>
    private static readonly ImmutableList<string> headFields = ["id", "reward", "video"];

    public override string DescName => "_Excel/游戏配置表/Q_签到配置表_A.xlsx";

    public override string FileName => "Client";

    public override string VOName => "NewSigns";

    public override VOIdentifyType IdentifyType => VOIdentifyType.All;

    public override IReadOnlyList<string> HeadFields => headFields;

    public override bool HasStringKey => false;

    public override bool HasStaticField => false;

    public override NewSignsVO MakeVO() => new(this);
}
