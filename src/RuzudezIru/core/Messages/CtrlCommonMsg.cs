namespace OrvexCore;

/// <summary>Event names shared by the ctrls as text rather than ids; not a message family of the resolver.</summary>
public static class CtrlCommonMsg
{
    public const string WatchVideo = "WatchVideo";
    public const string WatchInterstitial = "WatchInterstitial";
    public const string PPCardChange = "PPCardChange";
    public const string PassLevel = "PassLevel";

    public static readonly string familyName = nameof(CtrlCommonMsg);
}
