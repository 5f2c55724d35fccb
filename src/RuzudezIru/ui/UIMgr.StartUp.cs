/*
 * Brings the UI up once: scene roots, event system, toolkit settings, stage, layer windows, common
 * packages, then the language. The order matters, as later steps use what earlier ones leave in
 * shared fields. Views can open only after the started flag is set near the end. The helpers below
 * load packages and texts for the other parts of the manager.
 */
using Engine.Assets;
using Engine.Input;
using Engine.Scene;
using Engine.Ui;
using Engine.Ui.Data;

namespace OrvexCore;

public sealed partial class UIMgr
{
    private SceneObject? eventSystemObject;
    private EventSystem? eventSystem;
    private PointerInputModule? inputModule;

    /// <summary>The engine's pointer event system taken at start-up; null without an event-system holder.</summary>
    public EventSystem? EventSystem => eventSystem;

    public SceneObject? EventSystemObject => eventSystemObject;

    public PointerInputModule? InputModule => inputModule;

    private void StartUpUI()
    {
        LogUtil.Log(tag + "InitUIMgr");
        UiToolkit kit = UiToolkit.Require();
        // Must run before the stage is parented, which needs uiRootObject.
        BuildRoots();
        TakeEventSystem();

        kit.Config.DefaultFont = DefaultFontName ?? "";
        kit.Config.EnhancedTextOutlineEffect = true;
        kit.Config.BringWindowToFrontOnClick = false;
        kit.Config.ModalLayerColor = new UiColor(0f, 0f, 0f, 0.5f);
        kit.Config.ButtonSoundVolumeScale = 1f;

        UiStage stage = UiStage.Ensure();
        stage.SceneObject.Transform.SetParent(uiRootObject!.Transform, keepWorld: false);
        (int width, int height) = AppConst.DesignResolution;
        // The design size is set before the root size is read, since the layer windows and the
        // screenCenter used for masks are taken from the root.
        stage.SetDesignSize(width, height);
        System.Numerics.Vector2 rootSize = UiToolkit.RootSize();
        screenCenter = rootSize * 0.5f;
        LogUtil.Log(tag + "StandardResolution: " + width + "x" + height);

        BuildLayers(stage.Root);

        UiPackages.RemoveAllPackages();
        for (int i = 0; i < commonPackages.Count; i++)
            AddCommonPackage(commonPackages[i]);

        // Until this is set, Internal_OpenUI and the loading backdrop do nothing, so no view is
        // built without layers or common packages.
        started = true;
        InitLanguage();
    }

    private void BuildRoots()
    {
        uiRootObject = new SceneObject(FrameworkRoots.UI_ROOT_NAME) { Layer = Engine.Rendering.LayerMask.NameToLayer(LayerNames.UI) };
        SceneObject.KeepAcrossScenes(uiRootObject);
        FrameworkRoots.UIRoot = uiRootObject;
        // With a frame root present both roots hang under it; without one, each is kept across
        // scenes by itself.
        if (FrameworkRoots.FrameRoot != null)
            uiRootObject.Transform.SetParent(FrameworkRoots.FrameRoot.Transform, keepWorld: false);
        uiRootObject.Transform.Position = UI_ROOT_POSITION;

        var cache = new SceneObject(FrameworkRoots.UI_CACHE_ROOT_NAME);
        FrameworkRoots.UICacheRoot = cache;
        if (FrameworkRoots.FrameRoot != null)
            cache.Transform.SetParent(FrameworkRoots.FrameRoot.Transform, keepWorld: false);
        else
            SceneObject.KeepAcrossScenes(cache);
    }

    /// <summary>
    /// Without a holder the three fields stay null and EnableEventSystem has no effect.
    /// </summary>
    private void TakeEventSystem()
    {
        EngineEventSystem? holder = EngineEventSystem.Instance;
        if (holder == null)
            return;
        TransformNode? parent = holder.eventObj?.Transform.Parent;
        if (parent != null)
        {
            parent.SceneObject.Name = FrameworkRoots.EVENT_SYSTEM_ROOT_NAME;
            FrameworkRoots.EventSystemRoot = parent.SceneObject;
        }
        eventSystemObject = holder.eventObj;
        eventSystem = holder.eventSystem;
        inputModule = holder.inputModule;
    }

    private void BuildLayers(UiRoot root)
    {
        root.DrawBatching = false;
        layers.Clear();
        // The array index is the layer's enum value, so UILayer.None (-1) gets no window. Sorting
        // orders step by 100: Normal (2) gets 200, Popup (5) gets 500 and System (10) gets 1000,
        // which keeps the layers in enum order.
        for (int key = 0; key < UILayerNames.Names.Length; key++)
        {
            var window = new UiWindow { Name = UILayerNames.Names[key], DrawBatching = false, Opaque = false };
            window.DisplayName = window.Name;
            window.SortingOrder = key * 100;
            window.SetSize(root.Width, root.Height);
            window.Show();
            layers[key] = window;
        }
    }

    /// <summary>Switches the engine's pointer event system on or off.</summary>
    public void EnableEventSystem(bool enabled)
    {
        if (eventSystem != null)
            eventSystem.Enabled = enabled;
    }

    /// <summary>Adds the package through the resource manager from "UI/" + name when the toolkit does not know it yet.</summary>
    internal static void EnsurePackage(string packageName)
    {
        if (!UiPackages.IsKnown(packageName))
            ResMgr.Instance.AddUIPackage(packageName, PACKAGE_FOLDER + packageName);
    }

    /// <summary>A common package not shipped (yet) is noted in the log and skipped.</summary>
    private static void AddCommonPackage(string packageName)
    {
        string path = PACKAGE_FOLDER + packageName;
        // The package data is looked up first, so a missing one ends in a log line and start-up
        // goes on with the next name.
        if (Resources.Load<UiPackageData>(path) == null)
        {
            LogUtil.Log(tag + "Common package not found: " + path);
            return;
        }
        ResMgr.Instance.AddUIPackage(packageName, path);
    }

    /// <summary>
    /// Gives null when no text asset is at the path; the language readers treat that as a missing
    /// file.
    /// </summary>
    internal static TextAsset? LoadText(string path) => Resources.Load<TextAsset>(path);
}
