namespace RuzudezIru;

/// <summary>No members: the body is an empty object.</summary>
public sealed class C2S_exchangeList_data
{
}
