/*
 * Describes the Insterstitial table to its BaseVOModel base: a "Client" file table without a
 * string key or static constants. MakeVO creates the typed row and gives it this model.
 */
using System.Collections.Immutable;
using OrvexCore;

namespace RuzudezIru;

/// <summary>The "Insterstitial" table.</summary>
public sealed class InsterstitialVOModel : BaseVOModel<InsterstitialVOModel, InsterstitialVO>
{
    /// <summary>
    /// Four of the five names are fields of InsterstitialVO; id is the one it does not declare.
    /// </summary>
    private static readonly ImmutableList<string> headFields = ["id", "activation", "insertMax", "insertInterval", "intervalInvalid"];

    public override string DescName => "_Excel/通用配置表/C_插屏表_A.xlsx";

    public override string FileName => "Client";

    public override string VOName => "Insterstitial";

    public override VOIdentifyType IdentifyType => VOIdentifyType.All;

    public override IReadOnlyList<string> HeadFields => headFields;

    public override bool HasStringKey => false;

    public override bool HasStaticField => false;

    public override InsterstitialVO MakeVO() => new(this);
}
