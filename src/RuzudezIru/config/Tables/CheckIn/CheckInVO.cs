using OrvexCore;

namespace RuzudezIru;

/// <summary>A row of the "CheckIn" table.</summary>
public sealed class CheckInVO : BaseVO
{
    public CheckInVO()
    {
    }

    public CheckInVO(VOModelBase? model)
        : base(model)
    {
    }

    public int[] reward = [];

    public int[] limitReward = [];
}
