/*
 * Wraps the goods, which S2C_goodsList_data splits into exchange, iap and subscribe arrays.
 */
using OrvexCore;

namespace RuzudezIru;

/// <summary>The goods on sale.</summary>
public sealed class S2C_goodsList : S2CJsonProto
{
    public S2C_goodsList()
    {
        type = "S2C_goodsList";
    }

    public S2C_goodsList_data? data;
}
