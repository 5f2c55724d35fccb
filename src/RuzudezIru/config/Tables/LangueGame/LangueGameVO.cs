using OrvexCore;

namespace RuzudezIru;

/// <summary>A row of the "LangueGame" table.</summary>
public sealed class LangueGameVO : BaseLangueVO
{
    public LangueGameVO()
    {
    }

    public LangueGameVO(VOModelBase? model)
        : base(model)
    {
    }
}
