using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Registered as "LoginModel": what the last applied login reply gave, filled only by the login ctrl. Empty until
/// the first login (online or from the cache) is applied, then replaced by every applied reply; a lost connection
/// does not clear it. Readers never change it and check <see cref="loginData"/> for null.
/// </summary>
public sealed class LoginModel : SaveDataModel
{
    /// <summary>The data body of the last applied reply (held, not copied); null before the first login.</summary>
    public S2C_reg_login_data? loginData;

    /// <summary>Low 32 bits of the local clock's milliseconds since 1970 when the reply was applied; may be negative.</summary>
    public int loginTimeMs;

    public int onlineDay;

    public int onlineCount;

    /// <summary>True exactly when the reply's <c>online_day</c> and <c>online_count</c> are both 1.</summary>
    public bool isNewUser;

    /// <summary>The reply's preferences record; null without login data or when it brought none.</summary>
    public Preferences? pref => loginData?.pref;

    /// <summary>When the account registered (<c>info.reg_time</c>), milliseconds; null without login data.</summary>
    public long? RegTimeMs => loginData?.info is { } info ? info.reg_time : null;

    /// <summary>
    /// Takes <paramref name="data"/>, then the login time, then the statistics. Data without <c>statis</c> throws after
    /// <see cref="loginData"/> and the time were set, the statistics keeping their earlier values.
    /// </summary>
    public void Fill(S2C_reg_login_data data, long localNowMs)
    {
        loginData = data;
        loginTimeMs = unchecked((int)localNowMs);
        Statis statis = data.statis ?? throw new InvalidOperationException("the login reply has no statis");
        onlineDay = statis.online_day;
        onlineCount = statis.online_count;
        isNewUser = statis.online_day == 1 && statis.online_count == 1;
    }

    protected override void OnInit()
    {
    }

    protected override void OnDispose()
    {
        loginData = null;
        loginTimeMs = 0;
        onlineDay = 0;
        onlineCount = 0;
        isNewUser = false;
    }
}
