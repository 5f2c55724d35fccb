using OrvexCore;

namespace RuzudezIru;

/// <summary>A row of the "Combo_test" table.</summary>
public sealed class Combo_testVO : BaseVO
{
    public Combo_testVO()
    {
    }

    public Combo_testVO(VOModelBase? model)
        : base(model)
    {
    }

    public int[] weights = [];
}
