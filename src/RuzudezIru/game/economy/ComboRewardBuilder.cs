using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Fills a <see cref="ComboRewardData"/> and opens the combo reward popup with it (UI message 300187). Whether the
/// reward costs a video is decided when it is shown: once the player's free rewards are used up.
/// </summary>
public sealed class ComboRewardBuilder
{
    private readonly PlayerPrefsData prefs;
    private readonly Action<uint, object?> send;
    private readonly ComboRewardData data = new();

    /// <param name="prefs">The player's record the video rule reads.</param>
    /// <param name="send">Sends a UI-ctrl message with its argument.</param>
    public ComboRewardBuilder(PlayerPrefsData prefs, Action<uint, object?> send)
    {
        this.prefs = prefs;
        this.send = send;
    }

    public ComboRewardData Data => data;

    public ComboRewardBuilder SetCanAddFreeCount(bool flag)
    {
        data.isCanAddFreeCount = flag;
        return this;
    }

    /// <summary>What runs once when the popup closes; null for nothing.</summary>
    public ComboRewardBuilder SetTaskProcedure(Action? step)
    {
        data.taskProcedure = step;
        return this;
    }

    /// <summary>The diamonds offered.</summary>
    public ComboRewardBuilder SetReward(float amount)
    {
        data.reward = amount;
        return this;
    }

    /// <summary>
    /// Sets <see cref="ComboRewardData.isVideo"/> (the stored free-reward count is above
    /// <see cref="PindoraConstVOStatic.FreeRewardCount"/>) and sends 300187 with the data, which it returns: its
    /// <see cref="ComboRewardData.kept"/> tells whether the popup took the task.
    /// </summary>
    public ComboRewardData Show()
    {
        data.isVideo = PindoraConstVOStatic.FreeRewardCount < prefs.freeRewardCount;
        send(UICtrlMsg.OpenComboRewardUI, data);
        return data;
    }
}
