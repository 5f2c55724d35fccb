namespace OrvexCore;

/// <summary>One frame's timings, in milliseconds as the platform reports them.</summary>
public readonly record struct FrameTimingRecord(double gpuFrameTime, double cpuFrameTime);
