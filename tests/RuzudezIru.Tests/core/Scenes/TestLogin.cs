using Engine.Platform;
using OrvexCore;

namespace RuzudezIru.Tests.Core.Scenes;

/// <summary>
/// A login the test answers. The game has a server configured (an address nothing listens on) and a device
/// without network, so the login ctrl starts nothing and the weak-network check keeps its 6 s; a reply handed to
/// <see cref="Succeed"/> reaches the real login listener through the server-message dispatcher in the next frame.
/// </summary>
internal sealed class TestLogin
{
    public const long UID = 42;

    /// <summary>The settings of a game with a server configured.</summary>
    public static AppSettings ServerSettings() => new() { ServerUrls = "wss://127.0.0.1:9" };

    /// <summary>Call after the host is made: the device reports no network.</summary>
    public static void NoNetwork() => DeviceInfo.SetInternetReachability(NetworkReachability.NotReachable);

    /// <summary>True once the start-up asked the login ctrl to connect.</summary>
    public static bool Started(GameHost game) => game.Log.Contains("[LoginCtrl]ConnectLogin");

    /// <summary>A login reply without error for user 42, a returning player unless <paramref name="newUser"/>.</summary>
    public static S2C_reg_login Reply(Preferences? pref = null, bool newUser = true) => new()
    {
        data = new S2C_reg_login_data
        {
            uid = UID,
            token = "token-42",
            info = new Info { channel = "test", invite_code = "IC42", login_time = 1_700_000_000_000 },
            statis = new Statis { online_day = newUser ? 1 : 5, online_count = newUser ? 1 : 9 },
            pref = pref,
        },
    };

    /// <summary>
    /// Fills a login request as the connected login would (it fixes the game settings set of the run), then queues
    /// <paramref name="reply"/> (a default one when null) as the server's answer.
    /// </summary>
    public static void Succeed(S2C_reg_login? reply = null)
    {
        LoginRequestMsgData.Fill(new C2S_reg_login_data(), null);
        WSNetDispatcher.Instance!.Dispatch(reply ?? Reply());
    }

    /// <summary>The game's errors but the one every login on the desk-top channel logs (its device ids are empty).</summary>
    public static IEnumerable<string> Errors(GameHost game) =>
        game.Log.Errors.Where(static e => !e.StartsWith("[LoginRequestMsgData] Channel.Current.ids is null, channel = ", StringComparison.Ordinal));

    /// <summary>
    /// What an earlier online run leaves for an offline start: <paramref name="reply"/> in the login cache and an
    /// operation configuration.
    /// </summary>
    public static void WriteEarlierRunCaches(S2C_reg_login reply)
    {
        LoginLocalCache.SaveS2CLoginMsgLocalCache(reply);
        var withSetting = new S2C_reg_login { data = new S2C_reg_login_data { pg_setting = new Newtonsoft.Json.Linq.JObject { ["version"] = "1" } } };
        LoginLocalCache.SaveOperationConfig(withSetting);
    }

    /// <summary>
    /// Boots <paramref name="game"/> on a device without network, answers its login with <paramref name="reply"/>
    /// and steps until the main scene has shown.
    /// </summary>
    public static void BootToShown(GameHost game, S2C_reg_login reply)
    {
        NoNetwork();
        game.Boot();
        Assert.True(game.Test.StepUntil(() => Started(game), maxFrames: 60));
        Succeed(reply);
        Assert.True(game.Test.StepUntil(static () => NetSessionFlags.MainSceneShown, maxFrames: 300));
    }

    /// <summary>Queues a default reply carrying <paramref name="pref"/>.</summary>
    public static void Succeed(Preferences? pref) => Succeed(Reply(pref));
}
