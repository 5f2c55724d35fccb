using Engine.Assets;
using Engine.Input;
using Engine.Scene;

namespace OrvexCore;

/// <summary>
/// Holds the copy of the engine's event-system template. Created by the launcher on a top-level object, which it
/// keeps across scenes before the launcher moves it under the framework root.
/// </summary>
public sealed class EngineEventSystem : Component
{
    public const string TEMPLATE_PATH = "Preset/EngineEventSystem/EngineEventSystem";

    public SceneObject? eventObj;
    public EventSystem? eventSystem;
    public PointerInputModule? inputModule;

    public static EngineEventSystem? Instance { get; private set; }

    static EngineEventSystem() => ProcessState.Register(typeof(EngineEventSystem), static () => Instance = null);

    protected override void OnCreated()
    {
        Instance = this;
        KeepAliveUtil.KeepAcrossScenes(SceneObject);
        Init();
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    /// <summary>A missing template is logged and leaves the three fields empty; the launch goes on.</summary>
    private void Init()
    {
        SceneObject? template = Resources.Load<SceneObject>(TEMPLATE_PATH);
        if (template == null)
        {
            LogUtil.LogError("[EngineEventSystem]Init Template Missing: " + TEMPLATE_PATH);
            return;
        }
        eventObj = SceneObject.Instantiate(template, Transform, keepWorld: false);
        eventSystem = eventObj.GetComponentInChildren<EventSystem>(includeInactive: true);
        inputModule = eventObj.GetComponentInChildren<PointerInputModule>(includeInactive: true);
        LogUtil.Log("[EngineEventSystem]Init");
    }
}
