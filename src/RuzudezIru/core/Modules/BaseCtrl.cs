namespace OrvexCore;

/// <summary>
/// The base of every ctrl. The module manager drives it through <see cref="Create"/>, <see cref="Init"/>,
/// <see cref="StartUp"/>, <see cref="ReadData"/>, <see cref="GameStart"/> and <see cref="Dispose"/>. A disabled
/// ctrl takes part in no step but <see cref="ReadData"/>. The references are bound between Init and Dispose only.
/// </summary>
public abstract class BaseCtrl : ModuleBase
{
    public bool enabled = true;

    protected NetEventDispatcher? netEventDispatcher;

    /// <summary>True between <see cref="Create"/> and <see cref="Dispose"/>.</summary>
    public bool IsCreated { get; private set; }

    public void Create()
    {
        if (!enabled)
            return;
        OnCreate();
        IsCreated = true;
    }

    public virtual void Init()
    {
        if (enabled)
            RunInit();
    }

    public virtual void StartUp()
    {
        if (enabled)
            OnStartUp();
    }

    /// <summary>Runs whether the ctrl is enabled or not.</summary>
    public void ReadData() => OnReadData();

    public virtual void GameStart()
    {
        if (enabled)
            OnGameStart();
    }

    public virtual void Dispose()
    {
        if (!enabled)
            return;
        RunDispose();
        IsCreated = false;
    }

    /// <summary>The shared references, then <see cref="NetEventDispatcher"/>.</summary>
    protected override void BindRefs()
    {
        base.BindRefs();
        netEventDispatcher = NetEventDispatcher.Instance;
    }

    protected override void ClearRefs()
    {
        base.ClearRefs();
        netEventDispatcher = null;
    }
}
