/*
 * Keeps game constants in public static fields that code can read without a look-up. The field
 * initialisers give the defaults; PindoraConstVOModel.InitVOStaticField then calls
 * InitStaticField, which overwrites those whose key the table holds, converting through
 * StaticValueReader. The static constructor registers Reset with ProcessState, so that the
 * defaults can be restored. A new constant needs its field, a key in PindoraConstVOStaticKey, a
 * copy step and a line in Reset.
 */
using OrvexCore;

namespace RuzudezIru;

/// <summary>The game's PindoraConst constants; each keeps its default until the table holds it. Main thread only.</summary>
public static class PindoraConstVOStatic
{
    public static float InterstitialByCD = 45f;
    public static float InterstitialByPercent = 0f;
    public static int ComboRewardCount = 5;
    public static int NeedScoreByMaxLevel = 5000;
    public static int FreeRewardCount = 3;
    public static int DiamondShowIntOrFloat = 10000000;
    public static int BigRewardCount = 10;
    public static float BigRewardSpeed = 0.38f;
    /// <summary>
    /// A shared, mutable array: writing to an element changes it for every reader.
    /// </summary>
    public static int[] BigRewards = [2, 3, 4, 3, 2];
    public static float blockSpeedFactor = 0.1f;
    public static float BigRewardbyClose = 0.5f;
    public static float BigRewardPercentbyClose = 1f;
    public static float ComboRewardbyClose = 0.5f;
    public static float ComboRewardPercentbyClose = 1f;
    /// <summary>
    /// The four comboAnim defaults rise by 5, from 5 to 20; each is loaded on its own, with no
    /// check of their order.
    /// </summary>
    public static int comboAnimGood = 5;
    public static int comboAnimGreat = 10;
    public static int comboAnimExcellent = 15;
    public static int comboAnimAmazing = 20;

    /// <summary>Copies every constant the table holds, in declaration order; a number that does not parse becomes 0.</summary>
    public static void InitStaticField()
    {
        PindoraConstVOModel model = PindoraConstVOModel.Instance;
        // Without the check, an absent key would still go through GetStaticValue and the parser,
        // and the result would replace the default. On a repeated call an absent key keeps the
        // field's current value, which may come from an earlier load.
        if (model.HasStaticKey(PindoraConstVOStaticKey.InterstitialByCD))
            InterstitialByCD = StaticValueReader.Float(model.GetStaticValue(PindoraConstVOStaticKey.InterstitialByCD));
        if (model.HasStaticKey(PindoraConstVOStaticKey.InterstitialByPercent))
            InterstitialByPercent = StaticValueReader.Float(model.GetStaticValue(PindoraConstVOStaticKey.InterstitialByPercent));
        if (model.HasStaticKey(PindoraConstVOStaticKey.ComboRewardCount))
            ComboRewardCount = StaticValueReader.Int(model.GetStaticValue(PindoraConstVOStaticKey.ComboRewardCount));
        if (model.HasStaticKey(PindoraConstVOStaticKey.NeedScoreByMaxLevel))
            NeedScoreByMaxLevel = StaticValueReader.Int(model.GetStaticValue(PindoraConstVOStaticKey.NeedScoreByMaxLevel));
        if (model.HasStaticKey(PindoraConstVOStaticKey.FreeRewardCount))
            FreeRewardCount = StaticValueReader.Int(model.GetStaticValue(PindoraConstVOStaticKey.FreeRewardCount));
        if (model.HasStaticKey(PindoraConstVOStaticKey.DiamondShowIntOrFloat))
            DiamondShowIntOrFloat = StaticValueReader.Int(model.GetStaticValue(PindoraConstVOStaticKey.DiamondShowIntOrFloat));
        if (model.HasStaticKey(PindoraConstVOStaticKey.BigRewardCount))
            BigRewardCount = StaticValueReader.Int(model.GetStaticValue(PindoraConstVOStaticKey.BigRewardCount));
        // A JSON number 0.38 first becomes the text "0.38" under the invariant culture, whatever
        // decimal sign the system uses, and that text is then parsed.
        if (model.HasStaticKey(PindoraConstVOStaticKey.BigRewardSpeed))
            BigRewardSpeed = StaticValueReader.Float(model.GetStaticValue(PindoraConstVOStaticKey.BigRewardSpeed));
        // A JSON array [1,2,3] and a string "[1,2,3]" reach the parser as the same text and give
        // three elements. The current array is passed as the fallback, so text that is no integer
        // array leaves it in place, unlike the numbers, which become 0; the key is passed for the
        // log.
        if (model.HasStaticKey(PindoraConstVOStaticKey.BigRewards))
            BigRewards = StaticValueReader.IntArray(model.GetStaticValue(PindoraConstVOStaticKey.BigRewards), PindoraConstVOStaticKey.BigRewards, BigRewards);
        if (model.HasStaticKey(PindoraConstVOStaticKey.blockSpeedFactor))
            blockSpeedFactor = StaticValueReader.Float(model.GetStaticValue(PindoraConstVOStaticKey.blockSpeedFactor));
        if (model.HasStaticKey(PindoraConstVOStaticKey.BigRewardbyClose))
            BigRewardbyClose = StaticValueReader.Float(model.GetStaticValue(PindoraConstVOStaticKey.BigRewardbyClose));
        if (model.HasStaticKey(PindoraConstVOStaticKey.BigRewardPercentbyClose))
            BigRewardPercentbyClose = StaticValueReader.Float(model.GetStaticValue(PindoraConstVOStaticKey.BigRewardPercentbyClose));
        if (model.HasStaticKey(PindoraConstVOStaticKey.ComboRewardbyClose))
            ComboRewardbyClose = StaticValueReader.Float(model.GetStaticValue(PindoraConstVOStaticKey.ComboRewardbyClose));
        if (model.HasStaticKey(PindoraConstVOStaticKey.ComboRewardPercentbyClose))
            ComboRewardPercentbyClose = StaticValueReader.Float(model.GetStaticValue(PindoraConstVOStaticKey.ComboRewardPercentbyClose));
        if (model.HasStaticKey(PindoraConstVOStaticKey.comboAnimGood))
            comboAnimGood = StaticValueReader.Int(model.GetStaticValue(PindoraConstVOStaticKey.comboAnimGood));
        if (model.HasStaticKey(PindoraConstVOStaticKey.comboAnimGreat))
            comboAnimGreat = StaticValueReader.Int(model.GetStaticValue(PindoraConstVOStaticKey.comboAnimGreat));
        if (model.HasStaticKey(PindoraConstVOStaticKey.comboAnimExcellent))
            comboAnimExcellent = StaticValueReader.Int(model.GetStaticValue(PindoraConstVOStaticKey.comboAnimExcellent));
        if (model.HasStaticKey(PindoraConstVOStaticKey.comboAnimAmazing))
            comboAnimAmazing = StaticValueReader.Int(model.GetStaticValue(PindoraConstVOStaticKey.comboAnimAmazing));
    }

    /// <summary>
    /// Runs after the field initialisers, at the first use of the class, so Reset is registered
    /// before any constant can be changed.
    /// </summary>
    static PindoraConstVOStatic() => ProcessState.Register(typeof(PindoraConstVOStatic), Reset);

    /// <summary>Back to the built-in defaults (a new process, in tests).</summary>
    internal static void Reset()
    {
        // Repeats the initialisers by hand; a default changed in one place must change in the
        // other. After a reset, InitStaticField has to run again to bring the table's values back.
        InterstitialByCD = 45f;
        InterstitialByPercent = 0f;
        ComboRewardCount = 5;
        NeedScoreByMaxLevel = 5000;
        FreeRewardCount = 3;
        DiamondShowIntOrFloat = 10000000;
        BigRewardCount = 10;
        BigRewardSpeed = 0.38f;
        // Creates a new array, so element writes made to the earlier one do not survive the reset.
        BigRewards = [2, 3, 4, 3, 2];
        blockSpeedFactor = 0.1f;
        BigRewardbyClose = 0.5f;
        BigRewardPercentbyClose = 1f;
        ComboRewardbyClose = 0.5f;
        ComboRewardPercentbyClose = 1f;
        comboAnimGood = 5;
        comboAnimGreat = 10;
        comboAnimExcellent = 15;
        comboAnimAmazing = 20;
    }
}
