using System.Collections.Immutable;
using OrvexCore;
using Engine.Rendering;
using Engine.Scene;

namespace RuzudezIru;

/// <summary>Fixed values shared by the gameplay code.</summary>
public static class QVGameConst
{
    public const bool SHOW_GAME_LOG = false;
    public const float BLOCK_ROT_DURATION = 0.8f;
    public const int BOARD_DIMENSION = 5;

    /// <summary>World units between two cell centres.</summary>
    public const float BLOCK_SIZE = 1.85f;

    public const int NormalBtnDelay = 2;
    public const int RevivalDuration = 10;
    public const int MIN_ELIMINATE_COUNT = 3;
    public const int START_EACH_BLOCK_MIN_COUNT = 2;

    public static int InterstitialCD = 0;

    static QVGameConst() => ProcessState.Register(typeof(QVGameConst), static () =>
    {
        InterstitialCD = 0;
        poolRoot = null;
    });

    /// <summary>Up, down, left, right: the neighbour order of every board search.</summary>
    public static readonly ImmutableArray<Cell> FOUR_DIRECTS = [new(0, 1), new(0, -1), new(-1, 0), new(1, 0)];

    /// <summary>Numbers dropped in after a merge, and of the start layout.</summary>
    public static readonly ImmutableArray<int> FALL_BLOCK_NUMS = [1, 2, 3, 4, 5];

    /// <summary>Numbers that fill the rest of a new board.</summary>
    public static readonly ImmutableArray<int> FILL_BLOCK_NUMS = [1, 2, 3, 4];

    /// <summary>The colour of number n is entry (n - 1) mod 14.</summary>
    public static readonly ImmutableArray<Color> BLOCK_COLORS = ParseColors(
        "fa9966ff", "2ea8dfff", "8c81c3ff", "feb11bff", "7ca23fff", "bd3393ff", "e1a77aff",
        "bdbfbaff", "aad7b8ff", "8bcd20ff", "82c7d4ff", "5ad07fff", "ffae83ff", "986db2ff");

    private static SceneObject? poolRoot;

    /// <summary>
    /// Parent of pooled objects: an inactive "[PoolRoot]", made on first use and made again when the scene that held
    /// it was torn down.
    /// </summary>
    public static TransformNode POOL_ROOT
    {
        get
        {
            if (!EngineObject.Alive(poolRoot))
            {
                poolRoot = new SceneObject("[PoolRoot]");
                poolRoot.SetActive(false);
            }
            return poolRoot!.Transform;
        }
    }

    private static ImmutableArray<Color> ParseColors(params string[] hex)
    {
        var colors = new Color[hex.Length];
        for (int i = 0; i < hex.Length; i++)
            Color.TryParseHtml("#" + hex[i], out colors[i]);
        return ImmutableArray.Create(colors);
    }
}
