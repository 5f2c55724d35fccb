/*
 * Shares the logicInvoke route with other requests, so the body's protocol, initially null, tells
 * them apart.
 */
using OrvexCore;

namespace RuzudezIru;

/// <summary>Asks for the player's tasks.</summary>
public sealed class C2S_getTask : C2SJsonProto<C2S_getTask_data>
{
    public C2S_getTask()
    {
        type = "C2S_getTask";
        bind_s2c_type = "S2C_getTask";
        route = "user.handler.logicInvoke";
    }
}
