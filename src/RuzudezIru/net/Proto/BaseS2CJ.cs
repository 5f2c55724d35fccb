using Newtonsoft.Json.Linq;

namespace OrvexCore;

/// <summary>The reply envelope as an object; a push's bare body is wrapped in it so every server message has one shape.</summary>
public sealed class BaseS2CJ
{
    public const int SUCCESS_CODE = 0;
    public const string SUCCESS_MESSAGE = "SUCCESS";

    public int code = SUCCESS_CODE;

    public string message = SUCCESS_MESSAGE;

    public JToken data = new JObject();
}
