using System.Numerics;
using Engine.Scene;
using Engine.Ui;

namespace OrvexCore;

/// <summary>
/// The framework's single UI manager: the "[UI]" root with its eleven layer windows, building views from their
/// packages, running their hooks in order, the open list, the update list, the Normal stack, the open queue,
/// pooled masks, the open and close scale animations, world-touch blocking and sub-UIs. Main thread only.
/// </summary>
public sealed partial class UIMgr : BaseMonoMgr<UIMgr>
{
    public const float ANIM_SCALE = 0.65f;
    public const float ANIM_DURATION = 0.3f;
    public const float BUTTON_DOWN_SCALE = 0.9f;
    public const string OWN_PRESS_PREFIX = "obtn_";
    public const string MASK_NAME = "UIMask";
    public const float MASK_SIZE = 5000f;

    /// <summary>World position of the "[UI]" object.</summary>
    public static readonly Vector3 UI_ROOT_POSITION = new(10000f, 10000f, 0f);

    private const string tag = "[UIMgr]";
    private const bool open_anim_enabled = true;
    private const bool close_anim_enabled = true;

    private readonly Queue<UiGraph> maskPool = new();
    private readonly Dictionary<UiObject, UILayerSlot> layerRestoreMap = new();
    private readonly Dictionary<int, UiWindow> layers = new();
    private readonly List<UIViewBase> openUIs = new();
    private readonly List<UIViewBase> updateUIs = new();
    private readonly List<UIViewBase> normalBaseUIs = new();
    private readonly List<UISequenceItem> uiSequence = new();
    private readonly ObjectPool<UISequenceItem> uiSequenceItemPool = new(null, static item => item.Clear());

    private SceneObject? uiRootObject;
    private Vector2 screenCenter;
    private uint openCumsumId;
    private int worldTouchBlockCount;
    private bool started;

    /// <summary>The "[UI]" object, made by <see cref="Init"/>.</summary>
    public SceneObject? UIRootObject => uiRootObject;

    public IReadOnlyList<UIViewBase> OpenUIs => openUIs;

    /// <summary>The Normal-layer views, last = current.</summary>
    public IReadOnlyList<UIViewBase> NormalBaseUIs => normalBaseUIs;

    public int WorldTouchBlockCount => worldTouchBlockCount;

    public Vector2 ScreenCenter => screenCenter;

    /// <summary>The layer's container; null for <see cref="UILayer.None"/> or before <see cref="Init"/>.</summary>
    public UiWindow? GetLayer(UILayer layer) => layers.GetValueOrDefault((int)layer);

    /// <summary>Builds the UI; a manager whose object was destroyed (a restart left it behind) builds nothing.</summary>
    public override void Init()
    {
        if (IsDestroyed)
            return;
        base.Init();
        StartUpUI();
        ListenForLoading();
    }

    /// <summary>Tears every view down without close animations, then removes every UI package.</summary>
    public override void DisposeBefore()
    {
        base.DisposeBefore();
        StopListeningForLoading();
        DisposeAllUI();
        started = false;
    }

    public bool IsExistUI(string name) => GetDynamicUI(name) != null;

    /// <summary>The oldest open view of that name, or null.</summary>
    public UIViewBase? GetDynamicUI(string name)
    {
        for (int i = 0; i < openUIs.Count; i++)
        {
            if (openUIs[i].uiName == name)
                return openUIs[i];
        }
        return null;
    }

    public int GetExistDynamicUICount() => openUIs.Count;

    public uint GetCurrUIOpenCumsumId() => openCumsumId;

    /// <summary>Every child of the stage root, in child order.</summary>
    public UiObject[] GetRootAllUI()
    {
        UiRoot? root = UiToolkit.Current?.Stage?.Root;
        if (root == null)
            return [];
        var all = new UiObject[root.NumChildren];
        for (int i = 0; i < all.Length; i++)
            all[i] = root.GetChildAt(i);
        return all;
    }

    public int GetStageRenderOrder() => UiToolkit.Current?.Stage?.RenderOrder ?? 0;

    public float GetUIContentScaleFactor() => UiToolkit.Current?.Stage?.ContentScaleFactor ?? 1f;

    protected override void OnFrame()
    {
        for (int i = updateUIs.Count - 1; i >= 0; i--)
        {
            if (i >= updateUIs.Count)
                continue;
            UIViewBase view = updateUIs[i];
            if (!view.isClosed && view.config.needUpdate)
                view.UpdateStep();
        }
    }

    protected override void OnDestroyed()
    {
        if (uiRootObject != null && EngineObject.Alive(uiRootObject))
            Destroy(uiRootObject);
        uiRootObject = null;
        commonPackages.Clear();
        openUIs.Clear();
        updateUIs.Clear();
        uiSequenceItemPool.Clear();
        uiSequence.Clear();
        started = false;
        base.OnDestroyed();
    }
}
