using OrvexCore;

namespace RuzudezIru;

/// <summary>A row of the "Combo" table.</summary>
public sealed class ComboVO : BaseVO
{
    public ComboVO()
    {
    }

    public ComboVO(VOModelBase? model)
        : base(model)
    {
    }

    public int[] weights = [];
}
