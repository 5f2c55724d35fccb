using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "UserSessionCtrl": the user-session properties reported with statistics.</summary>
public sealed class UserSessionCtrl : BaseCtrl
{
    private static readonly Dictionary<string, string> statuses = new();

    public static IReadOnlyDictionary<string, string> Statuses => statuses;

    public static void SetStatus(string key, string value) => statuses[key] = value;

    /// <summary>Counts one user event: straight to the platform channel with a count of 1.</summary>
    public static void LogEvent(string name) => Channel.Current?.logUserEvent(name, 1);

    static UserSessionCtrl() => ProcessState.Register(typeof(UserSessionCtrl), ResetStatuses);

    internal static void ResetStatuses() => statuses.Clear();

    protected override void OnInit()
    {
    }

    protected override void OnDispose()
    {
    }
}
