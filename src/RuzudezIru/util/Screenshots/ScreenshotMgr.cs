namespace OrvexCore;

/// <summary>Takes screenshots; registered with the global manager, its capture is not built yet.</summary>
public sealed class ScreenshotMgr : BaseMonoMgr<ScreenshotMgr>
{
}
