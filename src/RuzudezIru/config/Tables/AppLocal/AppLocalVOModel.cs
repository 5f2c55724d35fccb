/*
 * Describes AppLocal, whose Local identify type restricts it to the packaged config, unlike tables
 * marked All. It has neither string keys nor static constants, so rows are reached by id or index
 * and MakeVO ties each to this model.
 */
using System.Collections.Immutable;
using OrvexCore;

namespace RuzudezIru;

/// <summary>The "AppLocal" table.</summary>
public sealed class AppLocalVOModel : BaseVOModel<AppLocalVOModel, AppLocalVO>
{
    private static readonly ImmutableList<string> headFields = ["id", "value"];

    public override string DescName => "_Excel/本地配置表/Y_应用本地表_L.xlsx";

    public override string FileName => "Local";

    public override string VOName => "AppLocal";

    public override VOIdentifyType IdentifyType => VOIdentifyType.Local;

    public override IReadOnlyList<string> HeadFields => headFields;

    public override bool HasStringKey => false;

    public override bool HasStaticField => false;

    public override AppLocalVO MakeVO() => new(this);
}
