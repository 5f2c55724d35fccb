using Engine.Assets;
using Engine.Scene;

namespace OrvexCore;

/// <summary>
/// Holds the copy of the engine's event-system template. Created by the launcher on a top-level object, which it
/// keeps across scenes before the launcher moves it under the framework root.
/// </summary>
public sealed class EngineEventSystem : Component
{
    public const string TEMPLATE_PATH = "Preset/EngineEventSystem/EngineEventSystem";

    // SEAM: typed as the engine's event-system and pointer input-module components once the input module lands
    private const string event_system_type = "EventSystem";
    private const string input_module_type = "PointerInputModule";

    public SceneObject? eventObj;
    public Component? eventSystem;
    public Component? inputModule;

    public static EngineEventSystem? Instance { get; private set; }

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
        eventSystem = FindByTypeName(eventObj, event_system_type);
        inputModule = FindByTypeName(eventObj, input_module_type);
        LogUtil.Log("[EngineEventSystem]Init");
    }

    private static Component? FindByTypeName(SceneObject root, string typeName)
    {
        foreach (Component c in root.GetComponentsInChildren<Component>(includeInactive: true))
        {
            for (Type? t = c.GetType(); t != null; t = t.BaseType)
            {
                if (t.Name == typeName)
                    return c;
            }
        }
        return null;
    }
}
