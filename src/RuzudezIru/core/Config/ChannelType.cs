namespace OrvexCore;

/// <summary>Distribution channel of the build.</summary>
public enum ChannelType
{
    LocalDebug = 0,
    NetCheck = 1,
    NetRelease = 2,
}
