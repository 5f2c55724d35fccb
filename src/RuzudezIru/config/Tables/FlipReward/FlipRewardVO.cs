/*
 * Holds one row of flip rewards; its arrays start empty, not null, so an unfilled row can still be
 * looped over.
 */
using OrvexCore;

namespace RuzudezIru;

/// <summary>A row of the "FlipReward" table.</summary>
public sealed class FlipRewardVO : BaseVO
{
    public FlipRewardVO()
    {
    }

    public FlipRewardVO(VOModelBase? model)
        : base(model)
    {
    }

    public int diamond;

    public int[] cardRange = [];

    public int[] cardReward1 = [];

    public int[] cardReward2 = [];

    public int[] cardReward3 = [];
}
