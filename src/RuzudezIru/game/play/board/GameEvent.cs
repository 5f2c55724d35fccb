namespace RuzudezIru;

/// <summary>Event numbers of the board systems on <see cref="OrvexCore.GameDispatcher"/>; the argument of each is named beside it.</summary>
public static class GameEvent
{
    /// <summary><see cref="BlockNumberChangedData"/>: a prop changed a block's number.</summary>
    public const uint BlockNumberChanged = 6877;

    /// <summary>No argument: a fall ended its wait.</summary>
    public const uint BlocksFallen = 6878;

    /// <summary><see cref="BlockSliderChangedData"/>: a swap animation ended.</summary>
    public const uint BlocksSwapped = 6879;

    /// <summary>No argument.</summary>
    public const uint MergeStart = 6880;

    /// <summary><see cref="MergeDoneData"/>, after each merge.</summary>
    public const uint MergeDone = 6881;

    /// <summary>No argument: a move starts (also before the hammer strikes).</summary>
    public const uint MoveStart = 6882;

    /// <summary>Boxed int: the merges of the move that ended.</summary>
    public const uint ComboEnd = 6883;

    /// <summary><see cref="MergeDoneData"/>, right after <see cref="MergeDone"/>.</summary>
    public const uint MergeFall = 6884;

    /// <summary><see cref="EffectRequest"/>.</summary>
    public const uint PlayEffect = 6885;

    public const uint RestartGame = 6886;
    public const uint RevivalGame = 6887;
    public const uint GameOver = 6888;

    /// <summary>The <see cref="BoardBlock"/> that starts moving or merging.</summary>
    public const uint BlockMerging = 6889;

    /// <summary>No argument: the score display raised the level.</summary>
    public const uint LevelUp = 6890;
}
