using Engine.DevGui;
using Engine.Scene;
using Engine.Testing;
using OrvexCore;
using RuzudezIru.Tests.Core.Scenes;

namespace RuzudezIru.Tests.Debug;

/// <summary>
/// A headless host with the debugger console on an object of its own, its pages registered (one frame run), the
/// device clock fixed at <see cref="Start"/> in UTC. Puts the process state back on dispose.
/// </summary>
internal sealed class ConsoleHost : IDisposable
{
    public static readonly DateTime Start = new(2021, 7, 29, 14, 3, 7, 125, DateTimeKind.Utc);

    public ConsoleHost(int screenWidth = 1080, int screenHeight = 2340, Action? beforeConsole = null)
    {
        Test = new TestHost(new TestHostOptions { ScreenWidth = screenWidth, ScreenHeight = screenHeight });
        ProcessState.Reset();
        Clock = new FixedDeviceClock(Start);
        DateTimeUtil.UseClock(Clock);
        beforeConsole?.Invoke();
        Console = new SceneObject("AssistConsole").AddComponent<DebuggerConsoleMB>();
        Test.Step();
    }

    public TestHost Test { get; }

    public FixedDeviceClock Clock { get; }

    public DebuggerConsoleMB Console { get; }

    public Gui Gui => Test.Host.DevGui;

    public IReadOnlyList<GuiWidget> Widgets => Gui.Widgets;

    public GuiWidget Find(string text)
    {
        Assert.True(Gui.TryFind(text, out GuiWidget w), "nothing shows '" + text + "':\n" + string.Join("\n", Widgets));
        return w;
    }

    public bool Shows(string text) => Gui.TryFind(text, out _);

    /// <summary>
    /// Opens the full window and selects the page at <paramref name="path"/>, then draws it twice: the first frame of
    /// a page may grow the window to its content, moving what follows.
    /// </summary>
    public void Open(string path)
    {
        Console.ShowFullWindow = true;
        Assert.True(Console.SelectDebuggerWindow(path), "no page " + path);
        Test.Step(2);
    }

    /// <summary>Clicks the text field shown <paramref name="index"/>-th (0 first) and types <paramref name="text"/>.</summary>
    public void Type(int index, string text)
    {
        GuiWidget field = Widgets.Where(w => w.Kind == GuiWidgetKind.TextField).ElementAt(index);
        Test.PointerDown(field.InputPoint(Test.Host.Screen.Height));
        Test.Step();
        Test.PointerUp(field.InputPoint(Test.Host.Screen.Height));
        foreach (char c in text)
            Test.Host.Input.Next.AddText(c);
        Test.Step();
        Test.Host.Input.Next.AddKeyDown(Engine.Input.KeyCode.Enter);
        Test.Step();
    }

    public void Dispose() => Test.Dispose();
}

/// <summary>The debugger console on a host a test made itself (its objects set up first); its pages registered.</summary>
internal sealed class ConsoleHostOver : IDisposable
{
    private readonly TestHost test;

    public ConsoleHostOver(TestHost test)
    {
        this.test = test;
        Console = new SceneObject("AssistConsole").AddComponent<DebuggerConsoleMB>();
        test.Step();
    }

    public DebuggerConsoleMB Console { get; }

    public GuiWidget Find(Func<GuiWidget, bool> match) => test.Host.DevGui.Widgets.First(match);

    public int Count(Func<GuiWidget, bool> match) => test.Host.DevGui.Widgets.Count(match);

    public void Open(string path)
    {
        Console.ShowFullWindow = true;
        Assert.True(Console.SelectDebuggerWindow(path), "no page " + path);
        test.Step(2);
    }

    public void Dispose()
    {
    }
}
