/*
 * Holds one QVCoin row, with floating-point numbers throughout, level included.
 */
using OrvexCore;

namespace RuzudezIru;

/// <summary>A row of the "QVCoin" table.</summary>
public sealed class QVCoinVO : BaseVO
{
    public QVCoinVO()
    {
    }

    public QVCoinVO(VOModelBase? model)
        : base(model)
    {
    }

    public float level;

    public float[] rewardRange = [];

    /// <summary>
    /// Has its own column; it is not computed from rewardRange.
    /// </summary>
    public float rewardAverage;
}
