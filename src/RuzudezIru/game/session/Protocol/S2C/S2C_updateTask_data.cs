namespace RuzudezIru;

/// <summary>No members: the reply's <c>data</c> is read as an empty object.</summary>
public sealed class S2C_updateTask_data
{
}
