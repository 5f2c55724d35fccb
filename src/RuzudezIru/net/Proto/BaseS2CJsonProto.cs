namespace OrvexCore;

/// <summary>A message from the server, with the JSON text it was built from and the server's error text.</summary>
public class BaseS2CJsonProto : BaseJsonProto
{
    /// <summary>The whole JSON text of the server's message; for logging.</summary>
    public string rawJson = "";

    /// <summary>Empty on success; otherwise the server's <c>message</c> text.</summary>
    public string err = "";

    public void SetRawJson(string json) => rawJson = json;

    public string GetRawJson() => rawJson;
}
