/*
 * Describes the LangueGame table to its BaseVOModel base in the same shape as LangueVOModel:
 * "Local" file, string key and "BaseLangue" as the base row name. Its rows are LangueGameVO, which
 * adds no fields to BaseLangueVO.
 */
using System.Collections.Immutable;
using OrvexCore;

namespace RuzudezIru;

/// <summary>The "LangueGame" table.</summary>
public sealed class LangueGameVOModel : BaseVOModel<LangueGameVOModel, LangueGameVO>
{
    /// <summary>
    /// The language columns run from en to ro, 19 in all; the Langue table has ms as well.
    /// </summary>
    private static readonly ImmutableList<string> headFields = ["id", "key", "en", "zh", "zh_CN", "es", "fr", "ja", "de", "ru", "pt", "@in", "hi_IN", "vi", "tr", "ar", "pl", "th", "ko", "uk", "ro"];

    public override string DescName => "_Excel/本地配置表/D_多语言玩法表_L (动态多语言).xlsx";

    public override string FileName => "Local";

    public override string VOName => "LangueGame";

    public override VOIdentifyType IdentifyType => VOIdentifyType.Local;

    public override IReadOnlyList<string> HeadFields => headFields;

    public override bool HasStringKey => true;

    public override bool HasStaticField => false;

    public override string BaseVOName => "BaseLangue";

    public override bool IsUseFieldKeyObjDict => true;

    public override LangueGameVO MakeVO() => new(this);
}
