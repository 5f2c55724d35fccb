using OrvexCore;

namespace RuzudezIru;

/// <summary>Asks for the goods on sale.</summary>
public sealed class C2S_goodsList : C2SJsonProto<C2S_goodsList_data>
{
    public C2S_goodsList()
    {
        type = "C2S_goodsList";
        bind_s2c_type = "S2C_goodsList";
        route = "user.handler.goodsList";
    }
}
