/*
 * Describes the ShareConfig table to its BaseVOModel base and creates its rows, whose jump and
 * androidLink are nullable strings that stay null until set.
 */
using System.Collections.Immutable;
using OrvexCore;

namespace RuzudezIru;

/// <summary>The "ShareConfig" table.</summary>
public sealed class ShareConfigVOModel : BaseVOModel<ShareConfigVOModel, ShareConfigVO>
{
    private static readonly ImmutableList<string> headFields = ["id", "jump", "androidLink"];

    public override string DescName => "_Excel/通用配置表/S_社媒入口_C.xlsx";

    public override string FileName => "Client";

    public override string VOName => "ShareConfig";

    /// <summary>
    /// Client here, where other tables with the same FileName, such as QVCoin, use All.
    /// </summary>
    public override VOIdentifyType IdentifyType => VOIdentifyType.Client;

    public override IReadOnlyList<string> HeadFields => headFields;

    public override bool HasStringKey => false;

    public override bool HasStaticField => false;

    public override ShareConfigVO MakeVO() => new(this);
}
