/*
 * Static keys by which AppCommonVOStatic looks up its constants. Each must equal the table's
 * staticKey text exactly; otherwise the check fails and the field silently keeps its value.
 */
namespace RuzudezIru;

/// <summary>Names of the AppCommon constants.</summary>
public static class AppCommonVOStaticKey
{
    public const string ShareContentWhiteList = "ShareContentWhiteList";
    public const string ShareContentBlackList = "ShareContentBlackList";
    public const string PrivacyPolicyLink = "PrivacyPolicyLink";
    public const string ServiceAgreement = "ServiceAgreement";
    public const string coinStaticRange = "coinStaticRange";
    public const string CoinsLimitValue = "CoinsLimitValue";
}
