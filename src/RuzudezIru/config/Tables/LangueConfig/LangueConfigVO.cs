using OrvexCore;

namespace RuzudezIru;

/// <summary>A row of the "LangueConfig" table.</summary>
public sealed class LangueConfigVO : BaseLangueVO
{
    public LangueConfigVO()
    {
    }

    public LangueConfigVO(VOModelBase? model)
        : base(model)
    {
    }
}
