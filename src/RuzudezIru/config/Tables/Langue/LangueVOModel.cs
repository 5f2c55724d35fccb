/*
 * Describes the Langue table, from which LangueCtrl reads texts. It belongs to the "Local" file
 * and has a string key, and LangueCtrl asks for a cell by key or id plus language column.
 */
using System.Collections.Immutable;
using OrvexCore;

namespace RuzudezIru;

/// <summary>The "Langue" table.</summary>
public sealed class LangueVOModel : BaseVOModel<LangueVOModel, LangueVO>
{
    private static readonly ImmutableList<string> headFields = ["id", "key", "en", "zh", "zh_CN", "es", "fr", "ja", "de", "ru", "pt", "@in", "hi_IN", "vi", "tr", "ar", "pl", "th", "ko", "uk", "ro", "ms"];

    public override string DescName => "_Excel/本地配置表/D_多语言通用表_L (动态多语言).xlsx";

    public override string FileName => "Local";

    public override string VOName => "Langue";

    public override VOIdentifyType IdentifyType => VOIdentifyType.Local;

    public override IReadOnlyList<string> HeadFields => headFields;

    public override bool HasStringKey => true;

    public override bool HasStaticField => false;

    public override string BaseVOName => "BaseLangue";

    public override bool IsUseFieldKeyObjDict => true;

    public override LangueVO MakeVO() => new(this);
}
