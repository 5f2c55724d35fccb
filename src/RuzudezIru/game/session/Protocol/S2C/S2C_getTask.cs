/*
 * Carries tasks in the same element type that S2C_getGameList_data nests per game.
 */
using OrvexCore;

namespace RuzudezIru;

/// <summary>The player's tasks.</summary>
public sealed class S2C_getTask : S2CJsonProto
{
    public S2C_getTask()
    {
        type = "S2C_getTask";
    }

    public S2C_getTask_data[]? data;
}
