namespace RuzudezIru;

/// <summary>The kinds of goods asked for.</summary>
public sealed class C2S_goodsList_data
{
    public string[] types = ["exchange", "iap", "subscribe"];
}
