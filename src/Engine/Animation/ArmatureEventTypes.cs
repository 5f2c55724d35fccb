namespace Engine.Animation;

/// <summary>The event type names an armature raises.</summary>
public static class ArmatureEventTypes
{
    public const string START = "start";
    public const string LOOP_COMPLETE = "loopComplete";
    public const string COMPLETE = "complete";
    public const string FRAME_EVENT = "frameEvent";
    public const string SOUND_EVENT = "soundEvent";
}
