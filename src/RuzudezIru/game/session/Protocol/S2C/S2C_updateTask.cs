using OrvexCore;

namespace RuzudezIru;

/// <summary>The reply to a task update.</summary>
public sealed class S2C_updateTask : S2CJsonProto
{
    public S2C_updateTask()
    {
        type = "S2C_updateTask";
    }

    public S2C_updateTask_data? data;
}
