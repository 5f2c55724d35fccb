using OrvexCore;

namespace RuzudezIru;

/// <summary>A row of the "ShareConfig" table.</summary>
public sealed class ShareConfigVO : BaseVO
{
    public ShareConfigVO()
    {
    }

    public ShareConfigVO(VOModelBase? model)
        : base(model)
    {
    }

    public string? jump;

    public string? androidLink;
}
