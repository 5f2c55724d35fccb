namespace OrvexCore;

/// <summary>Channel names; the first, third and fourth are the names of the desktop, Android and iOS channels.</summary>
public static class ChannelNames
{
    public const string BASE = "Base";
    public const string WINDOWS = "Windows";
    public const string ANDROID = "Android";
    public const string IOS = "iOS";
    public const string ZELMORA = "Zelmora";
}
