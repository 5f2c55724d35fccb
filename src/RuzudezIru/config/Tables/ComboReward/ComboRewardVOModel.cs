/*
 * Describes ComboReward, which holds diamond figures per id, to the generic model base. Rows come
 * from MakeVO and are reached by id or index, since no string keys are declared.
 */
using System.Collections.Immutable;
using OrvexCore;

namespace RuzudezIru;

/// <summary>The "ComboReward" table.</summary>
public sealed class ComboRewardVOModel : BaseVOModel<ComboRewardVOModel, ComboRewardVO>
{
    /// <summary>
    /// A new column needs a matching field in ComboRewardVO and ComboRewardVOField.
    /// </summary>
    private static readonly ImmutableList<string> headFields = ["id", "diamond", "diamondRange", "diamondAverage"];

    public override string DescName => "_Excel/激励配置表/C_连消产出表_A.xlsx";

    public override string FileName => "Client";

    public override string VOName => "ComboReward";

    public override VOIdentifyType IdentifyType => VOIdentifyType.All;

    public override IReadOnlyList<string> HeadFields => headFields;

    public override bool HasStringKey => false;

    public override bool HasStaticField => false;

    public override ComboRewardVO MakeVO() => new(this);
}
