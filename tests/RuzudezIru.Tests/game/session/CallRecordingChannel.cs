/*
 * Records what session code tells the channel, so a test can check both the calls and their order.
 * Most overrides add one line to Calls, the method's name followed by arguments, while timed
 * events go to Values as pairs. The two lists are separate, so the order between a call and a
 * timed event is not kept. No override calls its base method.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Game.Session;

/// <summary>A desk-top channel that keeps, in order, the login's calls and the statistics it is given.</summary>
internal class CallRecordingChannel : BaseChannel
{
    public List<string> Calls { get; } = new();

    /// <summary>Timed events that were reported: key and milliseconds.</summary>
    public List<(string Key, int Value)> Values { get; } = new();

    /// <summary>
    /// Set by a test to choose what the ids override reports; it is read afresh on each access.
    /// </summary>
    public string Ids { get; set; } = "";

    public override string ids => Ids;

    public override void sendUID(string uid) => Calls.Add("sendUID " + uid);

    public override void onProfileSignIn(string inviteCode) => Calls.Add("onProfileSignIn " + inviteCode);

    public override void onUpdateLtv24HJson(string configJson) => Calls.Add("onUpdateLtv24HJson " + configJson);

    public override void setAdsNewConfig(string adsNewJson) => Calls.Add("setAdsNewConfig " + adsNewJson);

    public override void setAdsIconConfig(string configJson) => Calls.Add("setAdsIconConfig " + configJson);

    public override void setTrackEventTokenMap(string adjustEventJson) => Calls.Add("setTrackEventTokenMap " + adjustEventJson);

    public override void setNetOptConfig(string configJson, string uid) => Calls.Add("setNetOptConfig " + configJson + " " + uid);

    /// <summary>
    /// The token is left out of the line, so a test compares only the uid and the url.
    /// </summary>
    public override void onLoginSuccess(long uid, string token, string url) => Calls.Add("onLoginSuccess " + uid + " " + url);

    public override void onEventParam(string key, string value) => Calls.Add("onEventParam " + key + " " + value);

    public override void onEventValue(string key, int value, bool withLog) => Values.Add((key, value));

    /// <summary>
    /// Notes only that the call came, not its json.
    /// </summary>
    public override void updateApp(string json) => Calls.Add("updateApp");

    /// <summary>
    /// Counts timed events only, by exact key; lines in Calls are not included, and an unreported
    /// key gives 0.
    /// </summary>
    public int Count(string key) => Values.Count(v => v.Key == key);
}
