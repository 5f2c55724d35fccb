namespace RuzudezIru;

/// <summary>Steps of the gift guide; the guide is finished above <see cref="g_giftStep3"/>.</summary>
public enum GiftGuide
{
    g_start = 0,
    g_linkAccount = 1,
    g_linkAccount_click = 2,
    g_giftStep1 = 3,
    g_giftStep2 = 4,
    g_giftStep3 = 5,
    g_giftFinish = 6,
}
