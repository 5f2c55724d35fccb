namespace OrvexCore;

/// <summary>
/// What one HTTP request gave: the status code (0 when no response came), the body as bytes and as UTF-8 text,
/// and the transport's error text ("" when a response came).
/// </summary>
public sealed class HttpResponse
{
    public HttpResponse(int statusCode, byte[] data, string error)
    {
        StatusCode = statusCode;
        Data = data;
        Error = error;
        Text = data.Length == 0 ? "" : System.Text.Encoding.UTF8.GetString(data);
    }

    public int StatusCode { get; }

    public byte[] Data { get; }

    public string Text { get; }

    public string Error { get; }

    /// <summary>The downloaded image of a texture request; null otherwise.</summary>
    public Engine.Rendering.Texture? Texture { get; internal set; }
}
