/*
 * Records a model's life cycle for the module tests: each overridden hook passes its own name to
 * Hooks.Run. AddListeners and RemoveListeners also put Hooks.OnMessage on the ctrl dispatcher and
 * take it off. HasRefs tells a test whether the inherited references are bound.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Core.Modules;

/// <summary>A model that logs every hook and listens for <see cref="ModuleHooks.LISTENED_ID"/> on the ctrl dispatcher.</summary>
internal sealed class RecordingModel : SaveDataModel
{
    private readonly Action<object?> listener;

    public RecordingModel(string tag)
    {
        Hooks = new ModuleHooks(tag);
        // Made once, so that adding and removing hand the dispatcher the same delegate.
        listener = Hooks.OnMessage;
    }

    public ModuleHooks Hooks { get; }

    public bool HasRefs => moduleMgr != null && ctrlDispatcher != null && gameDispatcher != null;

    protected override void BindRefs()
    {
        // The base goes first, so a hook that throws still leaves the base binding done.
        base.BindRefs();
        Hooks.Run(nameof(BindRefs));
    }

    protected override void ClearRefs()
    {
        base.ClearRefs();
        Hooks.Run(nameof(ClearRefs));
    }

    protected override void OnCreate() => Hooks.Run(nameof(OnCreate));

    protected override void OnInit() => Hooks.Run(nameof(OnInit));

    protected override void OnStartUp() => Hooks.Run(nameof(OnStartUp));

    protected override void OnReadData() => Hooks.Run(nameof(OnReadData));

    protected override void OnGameStart() => Hooks.Run(nameof(OnGameStart));

    protected override void OnDispose() => Hooks.Run(nameof(OnDispose));

    protected override void AddListeners()
    {
        // Runs before the subscription, so a throw here means the listener is not added.
        Hooks.Run(nameof(AddListeners));
        ctrlDispatcher!.AddListener(ModuleHooks.LISTENED_ID, listener);
    }

    protected override void RemoveListeners()
    {
        Hooks.Run(nameof(RemoveListeners));
        ctrlDispatcher!.RemoveListener(ModuleHooks.LISTENED_ID, listener);
    }

    protected override void AddServerListeners() => Hooks.Run(nameof(AddServerListeners));

    protected override void RemoveServerListeners() => Hooks.Run(nameof(RemoveServerListeners));
}
