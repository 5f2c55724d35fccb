namespace OrvexCore;

/// <summary>The HTTP manager; registered with the global manager, its requests are not built yet.</summary>
public sealed class HttpMgr : BaseMonoMgr<HttpMgr>
{
}
