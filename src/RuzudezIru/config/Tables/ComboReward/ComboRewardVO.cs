/*
 * Row holding a diamond amount, a range array and an average.
 */
using OrvexCore;

namespace RuzudezIru;

/// <summary>A row of the "ComboReward" table.</summary>
public sealed class ComboRewardVO : BaseVO
{
    public ComboRewardVO()
    {
    }

    public ComboRewardVO(VOModelBase? model)
        : base(model)
    {
    }

    public int diamond;

    /// <summary>
    /// Empty until filled, so check its length before indexing.
    /// </summary>
    public int[] diamondRange = [];

    public int diamondAverage;
}
