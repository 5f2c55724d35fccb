/*
 * Describes one game, whose tasks reuse the element type of S2C_getTask.
 */
namespace RuzudezIru;

/// <summary>One offer-wall game.</summary>
public sealed class S2C_getGameList_data
{
    public string? pg;

    public string? pgname;

    public string? referrer;

    public S2C_getTask_data[]? task;

    public long uid;
}
