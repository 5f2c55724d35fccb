/*
 * Carries a task's id and status, plus an optional schedule as free-form JSON.
 */
using Newtonsoft.Json.Linq;

namespace RuzudezIru;

/// <summary>A task's new status.</summary>
public sealed class C2S_updateTask_data
{
    public int id;

    public int status;

    public JToken? schedule;

    /// <summary>
    /// Selects the call on the shared logicInvoke route, so it must stay set.
    /// </summary>
    public string? protocol = "updateTask";
}
