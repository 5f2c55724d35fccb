using System.Globalization;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// The game settings set of servers that are not all secure websocket ones: downloaded over HTTP from the
/// <see cref="AppSettings.ConfigUrl"/> setting at login, at most <see cref="MAX_ATTEMPTS"/> requests a round, and
/// stored raw as "Data/Config/ObsoleteConfig/&lt;file name&gt;.bytes" (one set at a time). The login goes on once
/// per round, whether the download worked or not; without a setting the download is skipped. Main thread only.
/// </summary>
public static class LoginObsoleteConfig
{
    public const int MAX_ATTEMPTS = 2;
    public const int TIMEOUT_SECONDS = 5;
    public const int RETRY_TIMEOUT_SECONDS = 10;

    /// <summary>After a round failed, one more request is made this many seconds later; it only stores the set.</summary>
    public const float RETRY_DELAY_SECONDS = 10f;

    private const string tag = "[LoginObsoleteConfig]";
    private const string success_timing = "game_settings_url_success";
    private const string fail_timing = "game_settings_url_fail";

    private static string configUrl = "";
    private static int attempts;
    private static int round;
    private static Action? onDone;

    static LoginObsoleteConfig() => ProcessState.Register(typeof(LoginObsoleteConfig), static () =>
    {
        configUrl = "";
        attempts = 0;
        round = 0;
        onDone = null;
    });

    /// <summary>The requests made in the current round.</summary>
    public static int Attempts => attempts;

    /// <summary>
    /// Starts a round for <paramref name="then"/> (the reply is not read); an earlier round still running is
    /// abandoned. With no settings address configured, <paramref name="then"/> runs at once.
    /// </summary>
    public static void DownloadConfig(S2C_reg_login? reply, Action then)
    {
        round++;
        onDone = then;
        attempts = 0;
        configUrl = AppSettings.Current.ConfigUrl;
        if (string.IsNullOrEmpty(configUrl))
        {
            LogUtil.Log(tag + "No ConfigUrl Set: The Game Settings Download Is Skipped");
            Done();
            return;
        }
        SendDownConfig();
    }

    /// <summary>The folder exists, a settings address is stored and the folder holds a file.</summary>
    public static bool HasLocalConfig() =>
        Directory.Exists(PathConst.ObsoleteConfigDir) && PrefsUtil.HasKey(PrefsKeyConst.LoginCtrl_configLocalUrl)
        && Directory.EnumerateFiles(PathConst.ObsoleteConfigDir).Any();

    /// <summary>A settings address is stored and the stored set reads back (its address as key) to an object.</summary>
    public static bool IsLocalConfigValid()
    {
        string url = PrefsUtil.ReadString(PrefsKeyConst.LoginCtrl_configLocalUrl);
        if (url.Length == 0 || !Directory.Exists(PathConst.ObsoleteConfigDir))
            return false;
        string? file = Directory.EnumerateFiles(PathConst.ObsoleteConfigDir).FirstOrDefault();
        return file != null && LoginWssConfig.ReadsBack(file, url);
    }

    private static void SendDownConfig()
    {
        AppDispatcher.Instance.Dispatch(AppMsg.GameSettingsDownloadStart, null);
        attempts++;
        HttpMgr? http = HttpMgr.Instance;
        if (http == null)
        {
            LogUtil.LogError(tag + "No HttpMgr: The Game Settings Are Not Downloaded");
            Done();
            return;
        }
        int current = round;
        http.Send(configUrl, (isError, response) => OnDownUpdateConfig(current, isError, response), TIMEOUT_SECONDS, false, null);
        ChannelMgr channel = ChannelMgr.Instance;
        channel.SendEventParam("game_settings_url_request", attempts.ToString(CultureInfo.InvariantCulture));
        channel.StartEventTiming(success_timing);
        channel.StartEventTiming(fail_timing);
        LogUtil.Log(tag + "SendDownConfig: " + configUrl);
    }

    private static void OnDownUpdateConfig(int ofRound, bool isError, HttpResponse response)
    {
        if (ofRound != round)
            return;
        ChannelMgr channel = ChannelMgr.Instance;
        if (isError)
        {
            channel.CancelEventTiming(success_timing);
            channel.EndEventTiming(fail_timing, ChannelMgr.NO_LIMIT_MS, true);
            if (attempts < MAX_ATTEMPTS)
            {
                SendDownConfig();
                return;
            }
            LogUtil.Log(tag + "Update Config Failed");
            // the login goes on without the new set: a loading screen must not wait for a download that failed
            Done();
            if (DeviceEnv.IsNetworkAvailable())
                ScheduleRetry(ofRound);
            return;
        }
        channel.EndEventTiming(success_timing, ChannelMgr.NO_LIMIT_MS, true);
        channel.CancelEventTiming(fail_timing);
        SaveConfig(configUrl, response.Data);
        LogUtil.Log(tag + "Update Config Succeed");
        Done();
    }

    private static void ScheduleRetry(int ofRound)
    {
        SimpleTimer? timer = TimerUtil.RealtimeSimpleTimer;
        if (timer == null)
            return;
        string url = configUrl;
        timer.AddTimer(RETRY_DELAY_SECONDS, () =>
        {
            if (ofRound == round)
                HttpMgr.Instance?.Send(url, (isError, response) => OnRetryDownloaded(url, isError, response), RETRY_TIMEOUT_SECONDS, false, null);
        });
    }

    private static void OnRetryDownloaded(string url, bool isError, HttpResponse response)
    {
        if (isError)
            return;
        SaveConfig(url, response.Data);
        LogUtil.Log(tag + "Save Update Config Succeed");
    }

    // the new set is written first; the earlier one goes only once the write succeeded
    private static void SaveConfig(string url, byte[] bytes)
    {
        string? name = AppConst.ClientConfigServerVersion;
        if (string.IsNullOrEmpty(name))
        {
            LogUtil.LogError(tag + "SaveConfig: No Config File Name, The Downloaded Set Is Not Stored");
            return;
        }
        string file = PathConst.ObsoleteConfigDir + name + ".bytes";
        try
        {
            Directory.CreateDirectory(PathConst.ObsoleteConfigDir);
            string temp = file + ".tmp";
            File.WriteAllBytes(temp, bytes);
            File.Move(temp, file, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            LogUtil.LogError(tag + "Writing " + file + " failed, the stored set stays: " + e.Message);
            return;
        }
        ConfigFolders.RemoveAllBut(PathConst.ObsoleteConfigDir, file, tag);
        PrefsUtil.WriteString(PrefsKeyConst.LoginCtrl_configLocalUrl, url);
    }

    private static void Done()
    {
        Action? then = onDone;
        onDone = null;
        then?.Invoke();
    }
}
