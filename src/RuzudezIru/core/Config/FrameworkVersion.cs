namespace OrvexCore;

public static class FrameworkVersion
{
    public const string VERSION = "v1.0.2";
    public const string DATE = "2021/7/29";

    /// <summary>The engine release the framework was made with.</summary>
    public const string ENGINE_RELEASE = "2019.4";
}
