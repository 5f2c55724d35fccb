using Engine.Ui;

namespace Engine.Hosting;

public sealed partial class EngineHost
{
    private UiToolkit? ui;

    /// <summary>The UI toolkit, made and wired in (package loader, timer step) on first use.</summary>
    public UiToolkit Ui
    {
        get
        {
            if (ui == null)
            {
                ui = new UiToolkit(this);
                ui.Install();
            }
            return ui;
        }
    }
}
