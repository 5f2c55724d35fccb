using System.Globalization;
using OrvexCore;

namespace RuzudezIru;

/// <summary>The social-network SDK's standard events, through <see cref="ChannelMgr.SendFBEvent(string, Dictionary{string, object})"/>.</summary>
public static class SocialEventHelper
{
    public const string LEVEL_ACHIEVED = "fb_mobile_level_achieved";
    public const string SPENT_CREDITS = "fb_mobile_spent_credits";

    /// <summary>"fb_mobile_level_achieved" with "fb_level": the level.</summary>
    public static void LogLevelAchieved(int level)
    {
        Dictionary<string, object?> parameters = DictionaryPool<string, object?>.Get();
        parameters["fb_level"] = level.ToString(CultureInfo.InvariantCulture);
        ChannelMgr.Instance.SendFBEvent(LEVEL_ACHIEVED, parameters);
        DictionaryPool<string, object?>.Release(parameters);
    }

    /// <summary>"fb_mobile_spent_credits" valued <paramref name="amount"/>, with the currency kind's name and <paramref name="contentId"/>.</summary>
    public static void LogSpentCredits(SpendCurrencyKind kind, string contentId, double amount)
    {
        Dictionary<string, object?> parameters = DictionaryPool<string, object?>.Get();
        parameters["fb_content_type"] = kind.ToString();
        parameters["fb_content_id"] = contentId;
        ChannelMgr.Instance.SendFBEvent(SPENT_CREDITS, amount, parameters);
        DictionaryPool<string, object?>.Release(parameters);
    }
}
