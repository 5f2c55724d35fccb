namespace OrvexCore;

/// <summary>The base of every concrete server message; each adds its typed <c>data</c>.</summary>
public class S2CJsonProto : BaseS2CJsonProto
{
}
