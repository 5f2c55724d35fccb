namespace Engine.Tweening;

/// <summary>One step of a delayed job: a call, or (with no call) a wait of seconds or frames.</summary>
internal readonly record struct DelayStep(Action? Action, float Seconds, int Frames);
