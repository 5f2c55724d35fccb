using OrvexCore;

namespace RuzudezIru;

/// <summary>A row of the "AppLocal" table.</summary>
public sealed class AppLocalVO : BaseVO
{
    public AppLocalVO()
    {
    }

    public AppLocalVO(VOModelBase? model)
        : base(model)
    {
    }

    public int value;
}
