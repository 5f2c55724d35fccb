using Engine.DevGui;

namespace OrvexCore;

/// <summary>
/// The GM page of one command class: three argument fields, a grid of its command buttons (four a row), the last
/// result and the command's remark, and the fixed buttons. The command list is taken at the first draw.
/// </summary>
public sealed class GMCommandWindow : ScrollableDebuggerWindow
{
    public const string FRAME_CLASS = GMMgr.FRAME_CLASS;
    public const string LOGIC_CLASS = GMMgr.LOGIC_CLASS;
    public const string GAME_CLASS = GMMgr.GAME_CLASS;
    public const int COLUMNS = 4;

    private DebuggerConsoleMB? console;
    private List<GMCommandAttribute>? commandList;
    private int rowCount;
    private string arg1 = "";
    private string arg2 = "";
    private string arg3 = "";
    private string result = "";
    private string remark = "";
    private string currentName = "无";
    private string currentKey = "null";

    public GMCommandWindow(string className) => ClassName = className;

    public string ClassName { get; }

    public string Result => result;

    public string Remark => remark;

    public int RowCount => rowCount;

    public override void Initialize(params object[] args) => console = DebuggerFixedButtons.TakeConsole();

    protected override void OnDrawScrollableWindow(Gui gui)
    {
        gui.Label("<b>GM命令 · " + ClassName + " (使用空格分隔参数)</b>");
        gui.BeginVertical();
        gui.Space(2f);
        gui.Label("【操作台: 当前命令: " + currentName + " - " + currentKey + "】", 500f);
        gui.Space(2f);
        gui.BeginHorizontal();
        gui.Label("输入命令参数:", 85f);
        arg1 = gui.TextField(arg1, 120f);
        arg2 = gui.TextField(arg2, 120f);
        arg3 = gui.TextField(arg3, 120f);
        gui.EndHorizontal();
        gui.Space(2f);
        ShownText(gui, "返回命令结果:", result);
        gui.Space(2f);
        ShownText(gui, "命令指令备注:", remark);
        gui.Space(2f);
        gui.Label("【命令按钮组】", 200f);
        if (commandList == null)
        {
            commandList = GMMgr.Instance.GetCommands(ClassName);
            rowCount = (commandList.Count + COLUMNS - 1) / COLUMNS;
        }
        gui.Space(2f);
        for (int row = 0; row < rowCount; row++)
        {
            gui.BeginHorizontal();
            for (int i = row * COLUMNS; i < Math.Min(commandList.Count, (row + 1) * COLUMNS); i++)
            {
                gui.Space(2f);
                if (gui.Button(commandList[i].gmDesc, 125f, 35f))
                    Run(commandList[i]);
            }
            gui.EndHorizontal();
            gui.Space(2f);
        }
        DebuggerFixedButtons.Draw(gui, console);
        gui.Space(2f);
        gui.EndVertical();
    }

    /// <summary>What a command button does: the three fields joined with one space each (empty ones too) go to the command.</summary>
    public void Run(GMCommandAttribute command)
    {
        currentName = command.gmDesc;
        currentKey = command.cmdKey;
        remark = command.paramDesc;
        object? value = GMMgr.Instance.Invoke(command.cmdKey, arg1 + " " + arg2 + " " + arg3);
        string? text = value?.ToString();
        if (!string.IsNullOrWhiteSpace(text))
            result = text;
    }

    // a text area whose edits are not kept
    private static void ShownText(Gui gui, string title, string text)
    {
        gui.BeginHorizontal();
        gui.Label(title, 85f);
        gui.TextArea(text, 450f);
        gui.EndHorizontal();
    }
}
