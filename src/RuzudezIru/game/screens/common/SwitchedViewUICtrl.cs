using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// A <see cref="SingleViewUICtrl{TView}"/> that takes part in the framework's enable and disable only while its
/// <see cref="UICtrlSwitches"/> entry is on: with the entry off it registers no listeners. What its
/// <see cref="Init"/> did is undone by <see cref="Dispose"/> even when the entry changed in between.
/// </summary>
public abstract class SwitchedViewUICtrl<TView> : SingleViewUICtrl<TView> where TView : UIViewBase
{
    private readonly int switchEntry;
    private bool listening;

    protected SwitchedViewUICtrl(int switchEntry, uint openId, uint closeId)
        : base(openId, closeId) => this.switchEntry = switchEntry;

    public override void Init()
    {
        if (!UICtrlSwitches.Get(switchEntry))
            return;
        listening = true;
        base.Init();
    }

    public override void Dispose()
    {
        if (!listening)
            return;
        listening = false;
        base.Dispose();
    }
}
