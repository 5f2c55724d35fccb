/*
 * Describes the AppCommon table to the generic model base and connects its key and value rows to
 * the static fields of AppCommonVOStatic. Those fields are filled through InitVOStaticField, while
 * MakeVO supplies rows tied to this model.
 */
using System.Collections.Immutable;
using OrvexCore;

namespace RuzudezIru;

/// <summary>The "AppCommon" table.</summary>
public sealed class AppCommonVOModel : BaseVOModel<AppCommonVOModel, AppCommonVO>
{
    private static readonly ImmutableList<string> headFields = ["id", "staticKey", "staticValue"];

    public override string DescName => "_Excel/通用配置表/Y_应用通用表_A.xlsx";

    public override string FileName => "Client";

    public override string VOName => "AppCommon";

    public override VOIdentifyType IdentifyType => VOIdentifyType.All;

    public override IReadOnlyList<string> HeadFields => headFields;

    public override bool HasStringKey => false;

    public override bool HasStaticField => true;

    /// <summary>
    /// Goes with HasStaticField being true; the copying reads back through this model's static-key
    /// look-ups.
    /// </summary>
    protected override void InitVOStaticField() => AppCommonVOStatic.InitStaticField();

    public override AppCommonVO MakeVO() => new(this);
}
