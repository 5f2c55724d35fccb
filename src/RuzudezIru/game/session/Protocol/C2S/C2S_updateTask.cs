/*
 * Uses the same logicInvoke route as the task query; the body's preset protocol marks it as an
 * update.
 */
using OrvexCore;

namespace RuzudezIru;

/// <summary>Updates a task's status.</summary>
public sealed class C2S_updateTask : C2SJsonProto<C2S_updateTask_data>
{
    public C2S_updateTask()
    {
        type = "C2S_updateTask";
        bind_s2c_type = "S2C_updateTask";
        route = "user.handler.logicInvoke";
    }
}
