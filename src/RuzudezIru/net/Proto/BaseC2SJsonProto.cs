namespace OrvexCore;

/// <summary>A message to the server: the reply it expects and the JSON text of its payload.</summary>
public class BaseC2SJsonProto : BaseJsonProto
{
    /// <summary>The message name of the reply class the server's answer becomes; empty when no reply is expected.</summary>
    public string bind_s2c_type = "";

    /// <summary>The request body: the payload's members at top level. The base has no payload and returns "".</summary>
    public virtual string send_json => "";
}
