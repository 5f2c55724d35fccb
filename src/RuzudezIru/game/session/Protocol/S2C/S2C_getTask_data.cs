/*
 * Describes one task, leaving schedule and arguments as raw JSON.
 */
using Newtonsoft.Json.Linq;

namespace RuzudezIru;

/// <summary>One task.</summary>
public sealed class S2C_getTask_data
{
    public int id;

    public int status;

    public JToken? schedule;

    public JToken? arguments;
}
