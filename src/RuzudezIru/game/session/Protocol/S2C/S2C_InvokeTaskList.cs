using Newtonsoft.Json.Linq;
using OrvexCore;

namespace RuzudezIru;

/// <summary>A change of the player's tasks. Pushed on "NOTIFY_UPDATE_USER_TASK_LIST"; <c>data</c> is the push body.</summary>
public sealed class S2C_InvokeTaskList : S2CJsonProto
{
    public S2C_InvokeTaskList()
    {
        type = "S2C_InvokeTaskList";
        route = "NOTIFY_UPDATE_USER_TASK_LIST";
    }

    public JToken? data;
}
