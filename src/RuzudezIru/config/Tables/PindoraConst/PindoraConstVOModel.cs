/*
 * Describes a table of named constants: a row carries a staticKey and a staticValue, and
 * PindoraConstVO declares no fields for them. HasStaticField is true, and InitVOStaticField copies
 * the values into PindoraConstVOStatic.
 */
using System.Collections.Immutable;
using OrvexCore;

namespace RuzudezIru;

/// <summary>The "PindoraConst" table.</summary>
public sealed class PindoraConstVOModel : BaseVOModel<PindoraConstVOModel, PindoraConstVO>
{
    private static readonly ImmutableList<string> headFields = ["id", "staticKey", "staticValue"];

    public override string DescName => "_Excel/游戏配置表/Y_游戏常量表_A.xlsx";

    public override string FileName => "Client";

    public override string VOName => "PindoraConst";

    public override VOIdentifyType IdentifyType => VOIdentifyType.All;

    public override IReadOnlyList<string> HeadFields => headFields;

    public override bool HasStringKey => false;

    public override bool HasStaticField => true;

    /// <summary>
    /// InitStaticField reads back through this class's Instance, so the static values must be
    /// available there before this runs.
    /// </summary>
    protected override void InitVOStaticField() => PindoraConstVOStatic.InitStaticField();

    public override PindoraConstVO MakeVO() => new(this);
}
