using OrvexCore;

namespace RuzudezIru;

/// <summary>A row of the "AppCommon" table.</summary>
public sealed class AppCommonVO : BaseVO
{
    public AppCommonVO()
    {
    }

    public AppCommonVO(VOModelBase? model)
        : base(model)
    {
    }
}
