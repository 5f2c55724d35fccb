namespace OrvexCore;

/// <summary>The registration names of the game's models, in registration order.</summary>
public static class ModelNames
{
    public const string PropModel = "PropModel";
    public const string TitleBarModel = "TitleBarModel";
    public const string LoginModel = "LoginModel";
    public const string NetTimerModel = "NetTimerModel";
    public const string NetworkErrorModel = "NetworkErrorModel";
}
