namespace OrvexCore;

/// <summary>
/// The channel of iPhones, chosen only when a build lists it: a subset of the operations goes to the native side
/// through <see cref="iOSChannelApi"/>; the others keep the base channel's behaviour and log lines. Platform
/// operations never fail towards the game: a native function that is not implemented (this build has no iOS side)
/// is logged and the base channel's answer is used. Main thread only.
/// </summary>
public partial class iOSChannel : BaseChannel
{
    public new const string TAG = "[iOSChannel]";

    // the overridden operations log under this channel's tag; the others keep the base channel's lines
    private static void LogIos(string line) => LogUtil.Log(TAG + line);

    private static void LogIosFormat(string format, params object?[] args) => LogUtil.LogFormat(TAG + format, args);

    protected override void InitName() => name = ChannelNames.IOS;

    public override string lang => Ask(nameof(lang), iOSChannelApi.lang, () => base.lang);

    public override string dev_fac => Ask(nameof(dev_fac), iOSChannelApi.dev_fac, () => base.dev_fac);

    public override int sdk_int => Ask(nameof(sdk_int), iOSChannelApi.sdk_int, () => base.sdk_int);

    public override string dev_model => Ask(nameof(dev_model), iOSChannelApi.dev_model, () => base.dev_model);

    public override bool isRoot => Ask(nameof(isRoot), iOSChannelApi.isRoot, () => base.isRoot);

    public override bool isProxy => Ask(nameof(isProxy), iOSChannelApi.isProxy, () => base.isProxy);

    public override bool isVPN => Ask(nameof(isVPN), iOSChannelApi.isVPN, () => base.isVPN);

    /// <summary>A development build's package ("….dev") reads as the game's package name.</summary>
    public override string pg
    {
        get
        {
            string package = Ask(nameof(pg), iOSChannelApi.pg, () => base.pg);
            return package.EndsWith(AndroidChannel.DEV_PACKAGE_SUFFIX, StringComparison.Ordinal) ? AppConst.PackageName : package;
        }
    }

    public override int ver_code => Ask(nameof(ver_code), iOSChannelApi.ver_code, () => base.ver_code);

    public override string ver => Ask(nameof(ver), iOSChannelApi.ver, () => base.ver);

    public override string os_ver => Ask(nameof(os_ver), iOSChannelApi.os_ver, () => base.os_ver);

    public override string channel => Ask(nameof(channel), iOSChannelApi.channel, () => base.channel);

    public override string aid => Ask(nameof(aid), iOSChannelApi.aid, () => base.aid);

    public override string umid => Ask(nameof(umid), iOSChannelApi.umid, () => base.umid);

    public override string idfa => Ask(nameof(idfa), iOSChannelApi.idfa, () => base.idfa);

    public override string ids => Ask(nameof(ids), iOSChannelApi.ids, () => base.ids);

    public override bool debug => Ask(nameof(debug), iOSChannelApi.debug, () => base.debug);

    public override int buildType => Ask(nameof(buildType), iOSChannelApi.buildType, () => base.buildType);

    public override string network => Ask(nameof(network), iOSChannelApi.network, () => base.network);

    public override bool isNetworkAvailable => Ask(nameof(isNetworkAvailable), iOSChannelApi.isNetworkAvailable, () => base.isNetworkAvailable);

    // the native answer, or the base channel's when the native side does not implement the function
    private T Ask<T>(string op, Func<T> native, Func<T> fallback)
    {
        try
        {
            return native();
        }
        catch (NotImplementedException e)
        {
            LogUtil.LogError(TAG + op + " Not Implemented, The Default Is Used: " + e.Message);
            return fallback();
        }
    }

    private void Do(string op, Action native)
    {
        try
        {
            native();
        }
        catch (NotImplementedException e)
        {
            LogUtil.LogError(TAG + op + " Not Implemented: " + e.Message);
        }
    }
}
