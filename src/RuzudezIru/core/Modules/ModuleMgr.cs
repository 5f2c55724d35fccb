namespace OrvexCore;

/// <summary>
/// Keeps the game's models, ctrls, UI ctrls and screen view types by name, each map in the order its names were
/// first added (a repeated name replaces the entry in place), and drives the modules through the four start-up
/// phases in that order: models, then ctrls, then UI ctrls. A failure inside a module's step is not caught: it ends
/// the phase there and reaches the caller. Refers to the modules; does not own them. Main thread only.
/// </summary>
public sealed class ModuleMgr : BaseMgr<ModuleMgr>
{
    private readonly OrderedDictionary<string, SaveDataModel> models = new();
    private readonly OrderedDictionary<string, Type> uiTypes = new();
    private readonly OrderedDictionary<string, BaseCtrl> ctrls = new();
    private readonly OrderedDictionary<string, UICtrlBase> uiCtrls = new();

    public int ModelCount => models.Count;

    public int UITypeCount => uiTypes.Count;

    public int CtrlCount => ctrls.Count;

    public int UICtrlCount => uiCtrls.Count;

    public SaveDataModel GetModelAt(int index) => models.GetAt(index).Value;

    public BaseCtrl GetCtrlAt(int index) => ctrls.GetAt(index).Value;

    public UICtrlBase GetUICtrlAt(int index) => uiCtrls.GetAt(index).Value;

    public Type GetUITypeAt(int index) => uiTypes.GetAt(index).Value;

    public void AddModel(string name, SaveDataModel model)
    {
        model.name = name;
        models[name] = model;
    }

    public void RegisterUI(string name, Type viewType) => uiTypes[name] = viewType;

    public void AddCtrl(string name, BaseCtrl ctrl)
    {
        ctrl.name = name;
        ctrls[name] = ctrl;
    }

    public void AddUICtrl(string name, UICtrlBase uiCtrl)
    {
        uiCtrl.name = name;
        uiCtrls[name] = uiCtrl;
    }

    public SaveDataModel? GetModel(string? name) => Find(models, name, "[ModuleMgr]No Have This Model ");

    public Type? GetUIType(string? name) => Find(uiTypes, name, "[ModuleMgr] No Have this UI ");

    public BaseCtrl? GetCtrl(string? name) => Find(ctrls, name, "[ModuleMgr]No Have This Ctrl ");

    public UICtrlBase? GetUICtrl(string? name) => Find(uiCtrls, name, "[ModuleMgr]No Have This UICtrl ");

    /// <summary>The manager base's Init, then <see cref="InitModule"/>.</summary>
    public override void Init()
    {
        base.Init();
        InitModule();
    }

    /// <summary>
    /// Every module is created (skip-listed ctrls are disabled instead) before any binds its references and adds
    /// its listeners.
    /// </summary>
    public void InitModule()
    {
        for (int i = 0; i < models.Count; i++)
            models.GetAt(i).Value.Create();
        for (int i = 0; i < ctrls.Count; i++)
            CreateOrSkip(ctrls.GetAt(i).Value);
        for (int i = 0; i < uiCtrls.Count; i++)
            CreateOrSkip(uiCtrls.GetAt(i).Value);
        for (int i = 0; i < models.Count; i++)
            models.GetAt(i).Value.Init();
        for (int i = 0; i < ctrls.Count; i++)
            ctrls.GetAt(i).Value.Init();
        for (int i = 0; i < uiCtrls.Count; i++)
            uiCtrls.GetAt(i).Value.Init();
        LogUtil.Log("[ModuleMgr]InitModule");
    }

    public void StartUpAllModule()
    {
        for (int i = 0; i < models.Count; i++)
            models.GetAt(i).Value.StartUp();
        for (int i = 0; i < ctrls.Count; i++)
            ctrls.GetAt(i).Value.StartUp();
        for (int i = 0; i < uiCtrls.Count; i++)
            uiCtrls.GetAt(i).Value.StartUp();
        LogUtil.Log("[ModuleMgr]StartUpAllModule");
    }

    /// <summary>Disabled ctrls take part too.</summary>
    public void AllModuleReadData()
    {
        for (int i = 0; i < models.Count; i++)
            models.GetAt(i).Value.ReadData();
        for (int i = 0; i < ctrls.Count; i++)
            ctrls.GetAt(i).Value.ReadData();
        for (int i = 0; i < uiCtrls.Count; i++)
            uiCtrls.GetAt(i).Value.ReadData();
        LogUtil.Log("[ModuleMgr]AllModuleReadData");
    }

    public void AllModuleGameStart()
    {
        for (int i = 0; i < models.Count; i++)
            models.GetAt(i).Value.GameStart();
        for (int i = 0; i < ctrls.Count; i++)
            ctrls.GetAt(i).Value.GameStart();
        for (int i = 0; i < uiCtrls.Count; i++)
            uiCtrls.GetAt(i).Value.GameStart();
        LogUtil.Log("[ModuleMgr]AllModuleGameStart");
    }

    /// <summary>
    /// On: a ctrl neither enabled nor created is enabled and runs Create, Init and StartUp (not the read-data and
    /// game-start phases that already ran). Off: an enabled, created ctrl is disposed, then disabled.
    /// </summary>
    public void SetCtrlEnabled(string? name, bool on) => SetEnabled(GetCtrl(name), on);

    public void SetUICtrlEnabled(string? name, bool on) => SetEnabled(GetUICtrl(name), on);

    public void ResetModel(string? name) => GetModel(name)?.Reset();

    public void ResetAllModels()
    {
        for (int i = 0; i < models.Count; i++)
            models.GetAt(i).Value.Reset();
    }

    public void DisposeModels()
    {
        for (int i = 0; i < models.Count; i++)
            models.GetAt(i).Value.Dispose();
        models.Clear();
    }

    /// <summary>Ctrls, then UI ctrls; then both maps are emptied.</summary>
    public void DisposeCtrls()
    {
        for (int i = 0; i < ctrls.Count; i++)
            ctrls.GetAt(i).Value.Dispose();
        for (int i = 0; i < uiCtrls.Count; i++)
            uiCtrls.GetAt(i).Value.Dispose();
        ctrls.Clear();
        uiCtrls.Clear();
    }

    /// <summary>Models, then ctrls and UI ctrls; the screen view types stay.</summary>
    public void DisposeAll()
    {
        DisposeModels();
        DisposeCtrls();
    }

    /// <summary>The singleton forgets this instance; all four maps are emptied.</summary>
    public override void Dispose()
    {
        base.Dispose();
        models.Clear();
        uiTypes.Clear();
        ctrls.Clear();
        uiCtrls.Clear();
    }

    private static void CreateOrSkip(BaseCtrl ctrl)
    {
        if (!ctrl.enabled)
            return;
        if (AppConst.SkipInitModels.Contains(ctrl.name))
            ctrl.enabled = false;
        else
            ctrl.Create();
    }

    private static void SetEnabled(BaseCtrl? ctrl, bool on)
    {
        if (ctrl == null)
            return;
        if (on)
        {
            if (ctrl.enabled || ctrl.IsCreated)
                return;
            ctrl.enabled = true;
            ctrl.Create();
            ctrl.Init();
            ctrl.StartUp();
        }
        else if (ctrl.enabled && ctrl.IsCreated)
        {
            ctrl.Dispose();
            ctrl.enabled = false;
        }
    }

    private static T? Find<T>(OrderedDictionary<string, T> map, string? name, string missing) where T : class
    {
        if (name != null && map.TryGetValue(name, out T? entry))
            return entry;
        LogUtil.LogError(missing + name);
        return null;
    }
}
