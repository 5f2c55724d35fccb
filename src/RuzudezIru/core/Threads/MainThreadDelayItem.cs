namespace OrvexCore;

/// <summary>A callback due on the main thread once the scaled game time reaches <see cref="time"/> seconds.</summary>
public readonly record struct MainThreadDelayItem(float time, Action action);
