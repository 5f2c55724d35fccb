using System.Globalization;

namespace RuzudezIru;

/// <summary>The rules the reward popups share for their amounts: how a rolling amount shows and when a close pays a consolation.</summary>
public static class RewardAmounts
{
    /// <summary>Seconds of an amount's roll on a reward popup.</summary>
    public const float ROLL_SECONDS = 0.9f;

    /// <summary>Two decimals once the balance shows them, else the value rounded down to a whole number.</summary>
    public static string FormatRolled(float value) =>
        QVCtrl.IsDiamondShowFloat
            ? ((double)value).ToString("0.00", CultureInfo.InvariantCulture)
            : Math.Floor((double)value).ToString("0", CultureInfo.InvariantCulture);

    /// <summary>A close pays a consolation with chance <paramref name="p"/>: when the draw <paramref name="r"/> of [0, 1] is below it, always at 1 or more.</summary>
    public static bool GrantsOnClose(float p, float r) => p >= 1f || (p > 0f && r < p);
}
