using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "NetworkErrorCtrl": the place of network-error handling, with its model; it handles nothing yet.</summary>
public sealed class NetworkErrorCtrl : BaseCtrl
{
    static NetworkErrorCtrl() => ProcessState.Register(typeof(NetworkErrorCtrl), static () => Instance = null);

    public static NetworkErrorCtrl? Instance { get; private set; }

    /// <summary>The model registered as "NetworkErrorModel"; null when none is, or one of another kind.</summary>
    public NetworkErrorModel? Model { get; private set; }

    protected override void OnInit()
    {
        Model = moduleMgr?.GetModel(ModelNames.NetworkErrorModel) as NetworkErrorModel;
        Instance = this;
    }

    protected override void OnDispose()
    {
        Model = null;
        if (Instance == this)
            Instance = null;
    }
}
