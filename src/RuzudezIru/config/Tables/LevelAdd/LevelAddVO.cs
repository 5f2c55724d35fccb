using OrvexCore;

namespace RuzudezIru;

/// <summary>A row of the "LevelAdd" table.</summary>
public sealed class LevelAddVO : BaseVO
{
    public LevelAddVO()
    {
    }

    public LevelAddVO(VOModelBase? model)
        : base(model)
    {
    }

    public int levelUp;

    public int score;
}
