/*
 * Routes each function of the iOS side through one private dispatcher, which passes the method's
 * own name and its boxed arguments to the Native delegate and hands back the answer. Typed
 * wrappers cast that answer, void ones drop it. The delegate is the only state and must be set
 * before a function is called. Because the names come from nameof, renaming a method here also
 * changes the string the delegate has to recognise.
 */
namespace OrvexCore;

/// <summary>
/// The 49 native functions of the iOS side, named as the native side declares them. This build has no iOS native
/// side: each function throws <see cref="NotImplementedException"/> unless <see cref="Native"/> stands in for it.
/// </summary>
public static class iOSChannelApi
{
    /// <summary>Answers a function by its name and arguments; null (every build here) makes each function throw.</summary>
    public static Func<string, object[], object?>? Native { get; set; }

    /// <summary>
    /// Runs before the first use of any member, so the reset is registered before a delegate can be
    /// set. The property is static, so a delegate stays in place until it is overwritten or this
    /// reset runs.
    /// </summary>
    static iOSChannelApi() => ProcessState.Register(typeof(iOSChannelApi), static () => Native = null);

    public static void init() => Call(nameof(init));

    /// <summary>
    /// A reference cast: a null answer passes through as null despite the non-nullable return type,
    /// while an answer of another type throws InvalidCastException. The other string functions
    /// behave the same way.
    /// </summary>
    public static string lang() => (string)Call(nameof(lang))!;

    public static string dev_fac() => (string)Call(nameof(dev_fac))!;

    /// <summary>
    /// Unboxing needs a boxed int exactly: an answer of 5L throws InvalidCastException and a null
    /// one NullReferenceException.
    /// </summary>
    public static int sdk_int() => (int)Call(nameof(sdk_int))!;

    public static string dev_model() => (string)Call(nameof(dev_model))!;

    /// <summary>
    /// The answer must be a boxed bool; 1 or "true" is not converted and throws
    /// InvalidCastException.
    /// </summary>
    public static bool isRoot() => (bool)Call(nameof(isRoot))!;

    public static bool isProxy() => (bool)Call(nameof(isProxy))!;

    public static bool isVPN() => (bool)Call(nameof(isVPN))!;

    public static string pg() => (string)Call(nameof(pg))!;

    public static int ver_code() => (int)Call(nameof(ver_code))!;

    public static string ver() => (string)Call(nameof(ver))!;

    public static string os_ver() => (string)Call(nameof(os_ver))!;

    public static string channel() => (string)Call(nameof(channel))!;

    public static string aid() => (string)Call(nameof(aid))!;

    public static string umid() => (string)Call(nameof(umid))!;

    public static string idfa() => (string)Call(nameof(idfa))!;

    public static string ids() => (string)Call(nameof(ids))!;

    public static bool debug() => (bool)Call(nameof(debug))!;

    public static int buildType() => (int)Call(nameof(buildType))!;

    public static string network() => (string)Call(nameof(network))!;

    public static bool isNetworkAvailable() => (bool)Call(nameof(isNetworkAvailable))!;

    /// <summary>
    /// The delegate gets a one-element array; a null uid arrives as a null element, not as a null
    /// array.
    /// </summary>
    public static void sendUID(string uid) => Call(nameof(sendUID), uid);

    public static void directorInitSuccess() => Call(nameof(directorInitSuccess));

    public static string getAppName() => (string)Call(nameof(getAppName))!;

    public static void hideSplashPage() => Call(nameof(hideSplashPage));

    public static void feedback(string mailBox) => Call(nameof(feedback), mailBox);

    public static void rate() => Call(nameof(rate));

    public static void updateApp(string json) => Call(nameof(updateApp), json);

    public static void toast(string s) => Call(nameof(toast), s);

    public static void preLoadInterstitialAd(string placementKey) => Call(nameof(preLoadInterstitialAd), placementKey);

    public static bool isPreLoadIntersititialAd(string placementKey) => (bool)Call(nameof(isPreLoadIntersititialAd), placementKey)!;

    public static void showInterstitialAd(string placementKey) => Call(nameof(showInterstitialAd), placementKey);

    public static void preLoadVideoAd(string placementKey) => Call(nameof(preLoadVideoAd), placementKey);

    public static bool isPreLoadVideoAdSuccess(string placementKey) => (bool)Call(nameof(isPreLoadVideoAdSuccess), placementKey)!;

    public static void showVideoAd(string placementKey, int viewId) => Call(nameof(showVideoAd), placementKey, viewId);

    public static void showBannerAdView() => Call(nameof(showBannerAdView));

    public static void hideBannerAdView() => Call(nameof(hideBannerAdView));

    public static void showCenterBannerAdView() => Call(nameof(showCenterBannerAdView));

    public static void hideCenterBannerAdView() => Call(nameof(hideCenterBannerAdView));

    public static void onEvent(string key) => Call(nameof(onEvent), key);

    public static void onEventParam(string key, string value) => Call(nameof(onEventParam), key, value);

    public static void onEventValue(string key, int value) => Call(nameof(onEventValue), key, value);

    public static void onProfileSignIn(string inviteCode) => Call(nameof(onProfileSignIn), inviteCode);

    public static void onLoginSuccess(long uid, string token, string url) => Call(nameof(onLoginSuccess), uid, token, url);

    /// <summary>
    /// The order of the arguments is the contract: sdk is args[0] and revenue, a boxed double, is
    /// args[5].
    /// </summary>
    public static void logAd(string sdk, string type, string id, string name, string eventname, double revenue) => Call(nameof(logAd), sdk, type, id, name, eventname, revenue);

    public static void logUserEvent(string e, int times) => Call(nameof(logUserEvent), e, times);

    public static void logUserStatus(string name, string value) => Call(nameof(logUserStatus), name, value);

    public static void logNormal(string name, string value) => Call(nameof(logNormal), name, value);

    public static void logNormalForJson(string name, string mapJsonStr) => Call(nameof(logNormalForJson), name, mapJsonStr);

    /// <summary>
    /// A function without parameters passes an empty array, never null. Whatever the delegate
    /// throws reaches the caller unchanged.
    /// </summary>
    private static object? Call(string function, params object[] args) =>
        Native != null ? Native(function, args) : throw new NotImplementedException("iOSChannelApi." + function + ": no iOS native side in this build");
}
