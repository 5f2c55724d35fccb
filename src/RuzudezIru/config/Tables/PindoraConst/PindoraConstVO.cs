using OrvexCore;

namespace RuzudezIru;

/// <summary>A row of the "PindoraConst" table.</summary>
public sealed class PindoraConstVO : BaseVO
{
    public PindoraConstVO()
    {
    }

    public PindoraConstVO(VOModelBase? model)
        : base(model)
    {
    }
}
