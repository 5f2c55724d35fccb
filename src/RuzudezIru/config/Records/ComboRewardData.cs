namespace RuzudezIru;

/// <summary>What the combo reward popup opens with.</summary>
public sealed class ComboRewardData
{
    public bool isCanAddFreeCount;

    /// <summary>The reward costs a rewarded video.</summary>
    public bool isVideo;

    /// <summary>Diamonds.</summary>
    public float reward;

    /// <summary>The caller's step sequence, continued once when the popup closes; null for none.</summary>
    public Action? taskProcedure;

    /// <summary>Set by the popup's ctrl when it took the task and will continue it; otherwise the caller goes on.</summary>
    public bool kept;
}
