/*
 * Draws the prizes and their reveal order once per opening, before any card is shown. Values ends
 * up sorted for the face pictures, while RevealQueue keeps the weighted order the clicks consume.
 */
using System.Globalization;
using Engine.Platform;
using OrvexCore;

namespace RuzudezIru;

// the three prizes and the order the cards reveal them
public sealed partial class FlipCardUI
{
    private const int max_draws = 9;

    /// <summary>The index of <paramref name="reward"/> in the sorted prizes; 0 (logged) when it is not one.</summary>
    public int GetIndex(int reward)
    {
        // Equal prizes share the lowest index: with 5, 8, 8 a reward of 8 gives 1.
        int index = Values.IndexOf(reward);
        if (index >= 0)
            return index;
        LogUtil.LogError(tag + " GetIndex is error, reward ： " + reward.ToString(CultureInfo.InvariantCulture));
        return 0;
    }

    private bool BuildDeck()
    {
        FlipRewardVO? row = Ctrl?.CheckFlipReward();
        // Values stays empty here, which makes OnOpen close the popup.
        if (row == null)
            return false;
        int[][] ranges = [row.cardReward1, row.cardReward2, row.cardReward3];
        foreach (int[] range in ranges)
            Values.Add(range.Length >= 2 ? EngineRandom.Range(range[0], range[1]) : range.Length == 1 ? range[0] : 0);
        // Copied before the sort, because pool and weights are matched by index and shrink
        // together.
        var pool = new List<int>(Values);
        List<int> weights = FlipCardUICtrl.CardWeights(row);
        Values.Sort();
        for (int draws = 0; pool.Count > 0; draws++)
        {
            if (draws >= max_draws)
            {
                LogUtil.LogError(tag + " 逻辑卡死.");
                break;
            }
            int c = RandomUtil.RandomByWeight(pool, weights);
            int k = pool.IndexOf(c);
            RevealQueue.Enqueue(c);
            pool.RemoveAt(k);
            weights.RemoveAt(k);
        }
        return true;
    }
}
