using OrvexCore;

namespace RuzudezIru;

/// <summary>A row of the "NewSigns" table.</summary>
public sealed class NewSignsVO : BaseVO
{
    public NewSignsVO()
    {
    }

    public NewSignsVO(VOModelBase? model)
        : base(model)
    {
    }

    public int reward;

    public int video;
}
