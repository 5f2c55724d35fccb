using OrvexCore;

namespace RuzudezIru;

/// <summary>Texts of the LangueGame table, looked up as <see cref="LangueCtrl"/> does. Registered as "LangueGameCtrl".</summary>
public sealed class LangueGameCtrl : LangueCtrl
{
    /// <summary>The ctrl between its init and dispose; absent otherwise.</summary>
    public static new LangueGameCtrl? Instance { get; private set; }

    static LangueGameCtrl() => ProcessState.Register(typeof(LangueGameCtrl), static () => Instance = null);

    protected override void BindTable() => voModel = LangueGameVOModel.Instance;

    protected override void SetInstance(LangueCtrl? ctrl) => Instance = (LangueGameCtrl?)ctrl;
}
