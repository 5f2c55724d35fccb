using Newtonsoft.Json;

namespace OrvexCore;

/// <summary>A message to the server: the reply it expects and the JSON text of its payload.</summary>
public class BaseC2SJsonProto : BaseJsonProto
{
    /// <summary>The message name of the reply class the server's answer becomes; empty when no reply is expected.</summary>
    public string bind_s2c_type = "";

    /// <summary>
    /// The request body: the payload's members at top level. The base has no payload and returns "". Left out of
    /// the message's own JSON (the log form), which holds the payload already.
    /// </summary>
    [JsonIgnore]
    public virtual string send_json => "";
}
