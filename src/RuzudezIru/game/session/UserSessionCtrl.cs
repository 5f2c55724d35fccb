using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "UserSessionCtrl": the user-session properties reported with statistics.</summary>
public sealed class UserSessionCtrl : BaseCtrl
{
    private static readonly Dictionary<string, string> statuses = new();

    public static IReadOnlyDictionary<string, string> Statuses => statuses;

    public static void SetStatus(string key, string value) => statuses[key] = value;

    static UserSessionCtrl() => ProcessState.Register(typeof(UserSessionCtrl), ResetStatuses);

    internal static void ResetStatuses() => statuses.Clear();

    protected override void OnInit()
    {
    }

    protected override void OnDispose()
    {
    }
}
