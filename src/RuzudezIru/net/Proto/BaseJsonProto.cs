namespace OrvexCore;

/// <summary>Root of the server message family; an instance tests true exactly when it is present.</summary>
public class BaseJsonProto
{
    /// <summary>The server route, e.g. "conn.handler.login"; empty for messages without a route of their own.</summary>
    public string route = "";

    /// <summary>The message name, equal to the concrete class name; the key of registration and of listeners.</summary>
    public string type = "";

    public static implicit operator bool(BaseJsonProto? proto) => proto is not null;
}
