using OrvexCore;

namespace RuzudezIru;

/// <summary>A row of the "Combo_test_easy" table.</summary>
public sealed class Combo_test_easyVO : BaseVO
{
    public Combo_test_easyVO()
    {
    }

    public Combo_test_easyVO(VOModelBase? model)
        : base(model)
    {
    }

    public int[] weights = [];
}
