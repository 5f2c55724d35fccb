namespace RuzudezIru;

/// <summary>Button i of the prop bar and mark child i of a block belong to type i.</summary>
public enum PropType
{
    Decrease = 0,
    Increase = 1,
    Hammer = 2,
}
