using OrvexCore;

namespace RuzudezIru;

/// <summary>A row of the "Langue" table.</summary>
public sealed class LangueVO : BaseLangueVO
{
    public LangueVO()
    {
    }

    public LangueVO(VOModelBase? model)
        : base(model)
    {
    }

    public string? ms;
}
