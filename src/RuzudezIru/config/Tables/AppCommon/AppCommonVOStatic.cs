/*
 * Keeps the AppCommon constants in static fields that can be read without a table look-up. They
 * start at built-in defaults; AppCommonVOModel then calls InitStaticField, which overwrites those
 * whose keys the table has. Reset, registered with ProcessState, restores the defaults.
 */
using OrvexCore;

namespace RuzudezIru;

/// <summary>The AppCommon constants; each keeps its default until the table holds it. Main thread only.</summary>
public static class AppCommonVOStatic
{
    private const string share_content =
        "The Best Mobile Game. Free Cash Rewards, just on {0}! Then Download and Input My Referral Code: {1} to Win Cash!";
    private const string privacy_policy_link = "https://pindora.marvost.com/privacy-policy.html";
    private const string service_agreement = "https://pindora.marvost.com/terms-of-service.html";

    /// <summary>Format: {0} the store, {1} the referral code.</summary>
    public static string ShareContentWhiteList = share_content;
    /// <summary>
    /// Takes the same {0} and {1} placeholders as the white-list text, so a replacement from the
    /// table must keep their order of meaning.
    /// </summary>
    public static string ShareContentBlackList = share_content;
    public static string PrivacyPolicyLink = privacy_policy_link;
    public static string ServiceAgreement = service_agreement;
    public static int[] coinStaticRange = [-1000000, 1000000];
    public static int CoinsLimitValue = 100;

    /// <summary>Copies every constant the table holds, in declaration order.</summary>
    public static void InitStaticField()
    {
        // Each key is checked first because GetStaticValue logs an error for a missing one, while
        // HasStaticKey does not. A missing key leaves the field as it is: if one load set
        // CoinsLimitValue to 250 and the next table lacks that key, it stays 250 until Reset.
        AppCommonVOModel model = AppCommonVOModel.Instance;
        if (model.HasStaticKey(AppCommonVOStaticKey.ShareContentWhiteList))
            ShareContentWhiteList = StaticValueReader.Text(model.GetStaticValue(AppCommonVOStaticKey.ShareContentWhiteList));
        if (model.HasStaticKey(AppCommonVOStaticKey.ShareContentBlackList))
            ShareContentBlackList = StaticValueReader.Text(model.GetStaticValue(AppCommonVOStaticKey.ShareContentBlackList));
        if (model.HasStaticKey(AppCommonVOStaticKey.PrivacyPolicyLink))
            PrivacyPolicyLink = StaticValueReader.Text(model.GetStaticValue(AppCommonVOStaticKey.PrivacyPolicyLink));
        if (model.HasStaticKey(AppCommonVOStaticKey.ServiceAgreement))
            ServiceAgreement = StaticValueReader.Text(model.GetStaticValue(AppCommonVOStaticKey.ServiceAgreement));
        if (model.HasStaticKey(AppCommonVOStaticKey.coinStaticRange))
            coinStaticRange = StaticValueReader.IntArray(model.GetStaticValue(AppCommonVOStaticKey.coinStaticRange), AppCommonVOStaticKey.coinStaticRange, coinStaticRange);
        if (model.HasStaticKey(AppCommonVOStaticKey.CoinsLimitValue))
            CoinsLimitValue = StaticValueReader.Int(model.GetStaticValue(AppCommonVOStaticKey.CoinsLimitValue));
    }

    /// <summary>
    /// Runs after the field initialisers and before the first use of any static field or method
    /// here, so Reset is registered before a value can be changed.
    /// </summary>
    static AppCommonVOStatic() => ProcessState.Register(typeof(AppCommonVOStatic), Reset);

    /// <summary>Back to the built-in defaults (a new process, in tests).</summary>
    internal static void Reset()
    {
        ShareContentWhiteList = share_content;
        ShareContentBlackList = share_content;
        PrivacyPolicyLink = privacy_policy_link;
        ServiceAgreement = service_agreement;
        // Builds a new array, so changes made to the elements of the previous one do not survive
        // the reset.
        coinStaticRange = [-1000000, 1000000];
        CoinsLimitValue = 100;
    }
}
