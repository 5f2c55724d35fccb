/*
 * Lets ad tests decide what the phone's side reports and see exactly what was asked of it.
 * Overridden operations append a line to Calls and, apart from toast, go no further, so no ad SDK
 * is involved and no callback arrives by itself. Tests set the readiness flags before a request,
 * compare Calls or a filtered part of it afterwards, and may clear it between phases.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Platform;

/// <summary>
/// A desk-top channel that records, as "operation arguments", the ad, statistics and toast calls it is given, says
/// whether videos and interstitials are loaded as told, and shows them without answering: the test answers through
/// <see cref="BaseChannel.CallBack"/> in the order it chooses.
/// </summary>
internal sealed class ScriptedAdChannel : BaseChannel
{
    /// <summary>
    /// One list for all operations keeps their order across kinds. Of filters it by plain prefix,
    /// so asking for "onEvent" also returns the onEventParam and onEventValue lines.
    /// </summary>
    public List<string> Calls { get; } = [];

    /// <summary>
    /// Changed only by the test: a recorded preload does not make a video ready, so a load that
    /// never finishes is the normal case.
    /// </summary>
    public bool VideoReady { get; set; } = true;

    public bool InterstitialReady { get; set; } = true;

    public string AdWords { get; set; } = "";

    public override void onEvent(string key) => Calls.Add("onEvent " + key);

    public override void onEventParam(string key, string value) => Calls.Add("onEventParam " + key + " " + value);

    /// <summary>
    /// withLog is not recorded, so a test cannot tell the two settings apart.
    /// </summary>
    public override void onEventValue(string key, int value, bool withLog) => Calls.Add("onEventValue " + key + " " + value);

    public override void onFBEvent(string key) => Calls.Add("onFBEvent " + key);

    /// <summary>
    /// The invariant culture keeps the decimal point the same on every machine: 1.5 is recorded as
    /// "1.5", never "1,5".
    /// </summary>
    public override void onFBEvent(string key, double valueToSum, string parametersJson) =>
        Calls.Add("onFBEvent " + key + " " + valueToSum.ToString(System.Globalization.CultureInfo.InvariantCulture) + " " + parametersJson);

    public override void onFBEvent(string key, string value) => Calls.Add("onFBEvent " + key + " " + value);

    public override void logAd(string sdk, string type, string id, string name, string eventname, double revenue) =>
        Calls.Add(string.Join(' ', "logAd", sdk, type, id, name, eventname, revenue.ToString(System.Globalization.CultureInfo.InvariantCulture)));

    public override void logUserEvent(string e, int times) => Calls.Add("logUserEvent " + e + " " + times);

    public override void logUserStatus(string name, string value) => Calls.Add("logUserStatus " + name + " " + value);

    public override void logNormalForJson(string name, string mapJsonStr) => Calls.Add("logNormalForJson " + name + " " + mapJsonStr);

    /// <summary>
    /// Passes the text on to the base channel after recording it, so what the base does with a
    /// toast still happens.
    /// </summary>
    public override void toast(string text)
    {
        Calls.Add("toast " + text);
        base.toast(text);
    }

    public override void reportError(string message) => Calls.Add("reportError " + message);

    /// <summary>
    /// Returns the words set by the test and leaves no line in Calls.
    /// </summary>
    public override string getAdWords() => AdWords;

    public override void preLoadVideoAd(string placementKey) => Calls.Add("preLoadVideoAd " + placementKey);

    /// <summary>
    /// The question is recorded as well as the answer given, so tests can prove that readiness was
    /// checked before a show, or not checked at all.
    /// </summary>
    public override bool isPreLoadVideoAdSuccess(string placementKey)
    {
        Calls.Add("isPreLoadVideoAdSuccess " + placementKey);
        return VideoReady;
    }

    /// <summary>
    /// Leaves the request pending until the test sends a callback, which is what makes late,
    /// missing and swapped answers testable.
    /// </summary>
    public override void showVideoAd(string placementKey, int viewId) => Calls.Add("showVideoAd " + placementKey + " " + viewId);

    public override void preLoadInterstitialAd(string placementKey) => Calls.Add("preLoadInterstitialAd " + placementKey);

    public override bool isPreLoadIntersititialAd(string placementKey)
    {
        Calls.Add("isPreLoadIntersititialAd " + placementKey);
        return InterstitialReady;
    }

    public override void showInterstitialAd(string placementKey) => Calls.Add("showInterstitialAd " + placementKey);

    /// <summary>The calls starting with <paramref name="prefix"/>, in order.</summary>
    public List<string> Of(string prefix) => Calls.Where(c => c.StartsWith(prefix, StringComparison.Ordinal)).ToList();
}
