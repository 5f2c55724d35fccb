using OrvexCore;

namespace RuzudezIru;

/// <summary>Texts of the LangueConfig table, looked up as <see cref="LangueCtrl"/> does. Registered as "LangueConfigCtrl".</summary>
public sealed class LangueConfigCtrl : LangueCtrl
{
    /// <summary>The ctrl between its init and dispose; absent otherwise.</summary>
    public static new LangueConfigCtrl? Instance { get; private set; }

    static LangueConfigCtrl() => ProcessState.Register(typeof(LangueConfigCtrl), static () => Instance = null);

    protected override void BindTable() => voModel = LangueConfigVOModel.Instance;

    protected override void SetInstance(LangueCtrl? ctrl) => Instance = (LangueConfigCtrl?)ctrl;
}
