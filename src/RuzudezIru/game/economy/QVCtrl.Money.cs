using System.Globalization;
using Engine.Platform;
using Engine.Scene;
using Engine.Ui;
using OrvexCore;

namespace RuzudezIru;

// the diamond balance and the reward amounts
public sealed partial class QVCtrl
{
    /// <summary>The highest balance: 2^31.</summary>
    public const double MAX_DIAMONDS = 2147483648.0;

    private const string tag = "[QVCtrl]";

    private readonly List<ComboRewardVO> comboRewardRows = new();
    private float lastComboReward;

    private static PlayerPrefsData Prefs => PlayerPrefsData.Instance;

    /// <summary>The combo reward drawn last; 0 at start. Each draw drifts from it (see <see cref="GetComboReward"/>).</summary>
    public float LastComboReward => lastComboReward;

    /// <summary>The balance is shown with two decimals from <see cref="PindoraConstVOStatic.DiamondShowIntOrFloat"/> on.</summary>
    public static bool IsDiamondShowFloat => Prefs.diamon >= PindoraConstVOStatic.DiamondShowIntOrFloat;

    /// <summary>The balance as <see cref="FormatDiamond"/> writes it.</summary>
    public static string GetDiamondText() => FormatDiamond(Prefs.diamon);

    /// <summary>
    /// From <see cref="PindoraConstVOStatic.DiamondShowIntOrFloat"/> on: two decimals ("10000000.00"); below it the
    /// nearest whole number, ties to even (2.5 gives "2", 3.5 gives "4").
    /// </summary>
    public static string FormatDiamond(double value) =>
        value >= PindoraConstVOStatic.DiamondShowIntOrFloat
            ? value.ToString("0.00", CultureInfo.InvariantCulture)
            : Math.Round(value, MidpointRounding.ToEven).ToString("0", CultureInfo.InvariantCulture);

    /// <summary>
    /// Adds <paramref name="delta"/> (negative takes) to the balance, rounded to two decimals and kept between 0 and
    /// <see cref="MAX_DIAMONDS"/>, through the player's record. Returns the new balance.
    /// </summary>
    public static double AddDiamond(double delta)
    {
        double sum = Math.Round(Prefs.diamon + delta, 2, MidpointRounding.ToEven);
        if (double.IsNaN(sum))
        {
            LogUtil.LogError(tag + "AddDiamond of " + delta.ToString(CultureInfo.InvariantCulture) + " is not a number, the balance stays");
            return Prefs.diamon;
        }
        Prefs.diamon = Math.Clamp(sum, 0d, MAX_DIAMONDS);
        return Prefs.diamon;
    }

    /// <summary><paramref name="amount"/> × <paramref name="factor"/> rounded to hundredths, ties to even (0.125 × 1 gives 0.12).</summary>
    public static float MultiplyReward(float amount, float factor) =>
        (float)(Math.Round((double)amount * factor * 100d, MidpointRounding.ToEven) / 100d);

    /// <summary>Counts one free reward while the count is at most <see cref="PindoraConstVOStatic.FreeRewardCount"/>, so it stops one above.</summary>
    public static void AddFreeRewardCount()
    {
        if (PindoraConstVOStatic.FreeRewardCount >= Prefs.freeRewardCount)
            Prefs.freeRewardCount = Prefs.freeRewardCount + 1;
    }

    /// <summary>Hosts <paramref name="effect"/> in <paramref name="graph"/> and shows the graph; nothing when either is missing.</summary>
    public static void ShowEffectInGraph(UiGraph? graph, SceneObject? effect)
    {
        if (graph == null || !EngineObject.Alive(effect))
            return;
        UIUtil.WrapEngineObject(graph, effect!);
        graph.Visible = true;
    }

    /// <summary>
    /// The diamonds of a combo reward. The first row of the "ComboReward" table whose threshold the balance is below
    /// gives the range: the last reward, kept inside the range, is followed by a draw between it and the top when it
    /// is below the row's average, else between the bottom and it; the draw becomes the last reward and is returned
    /// with two decimals when the balance shows them, else truncated to a whole number. At or above every threshold
    /// (or without rows): a whole number from 100 to 199, the last reward unchanged.
    /// </summary>
    public float GetComboReward()
    {
        if (comboRewardRows.Count == 0)
            comboRewardRows.AddRange(ComboRewardVOModel.Instance.GetVOs().OfType<ComboRewardVO>());
        double balance = Prefs.diamon;
        foreach (ComboRewardVO row in comboRewardRows)
        {
            if (!(balance < row.diamond))
                continue;
            if (row.diamondRange.Length < 2)
            {
                LogUtil.LogError(tag + "ComboReward row " + row.id + " has no range, it is skipped");
                continue;
            }
            float low = Math.Min(row.diamondRange[0], row.diamondRange[1]);
            float high = Math.Max(row.diamondRange[0], row.diamondRange[1]);
            float last = Math.Clamp(lastComboReward, low, high);
            float value = last < row.diamondAverage ? EngineRandom.Range(last, high) : EngineRandom.Range(low, last);
            lastComboReward = value;
            return IsDiamondShowFloat ? MathF.Round(value * 100f, MidpointRounding.ToEven) / 100f : MathF.Truncate(value);
        }
        return EngineRandom.Range(100, 200);
    }
}
