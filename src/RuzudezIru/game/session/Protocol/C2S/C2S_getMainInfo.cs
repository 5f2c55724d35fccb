using OrvexCore;

namespace RuzudezIru;

/// <summary>Asks for the main information of the offer wall.</summary>
public sealed class C2S_getMainInfo : C2SJsonProto<C2S_getMainInfo_data>
{
    public C2S_getMainInfo()
    {
        type = "C2S_getMainInfo";
        bind_s2c_type = "S2C_getMainInfo";
        route = "user.handler.logicInvoke";
    }
}
