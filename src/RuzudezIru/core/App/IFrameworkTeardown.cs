namespace OrvexCore;

/// <summary>The managers the application disposes when it restarts or quits, in call order.</summary>
public interface IFrameworkTeardown
{
    void DisposeAllUI();

    void DisposeAllModules();

    void DisposeAllManagers();

    void DisposeGlobalMgr();
}
