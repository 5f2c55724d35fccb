namespace OrvexCore;

/// <summary>A test hook manager; registered with the global manager and empty.</summary>
public sealed class TestMgr : BaseMonoMgr<TestMgr>
{
}
