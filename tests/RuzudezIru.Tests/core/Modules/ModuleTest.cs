/*
 * Gives module tests a common base: the constructor makes the singleton root, disposes the current
 * module manager and keeps the instance fetched afterwards. Tests drive it through Mgr, then
 * compare Trace with the names built by Hooks. Dispose empties the static lists and dispatchers
 * that tests share before the host is torn down.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Core.Modules;

/// <summary>A fresh module manager per test; the trace is the fixtures' hook lines and the framework's own lines, in order.</summary>
public abstract class ModuleTest : HostTest
{
    protected ModuleTest()
    {
        MakeEngineSingletonRoot();
        ModuleMgr.Instance.Dispose();
        Mgr = ModuleMgr.Instance;
    }

    protected ModuleMgr Mgr { get; }

    protected List<string> Trace()
    {
        var lines = new List<string>();
        foreach (string line in Host.Log.Infos)
        {
            // A line starting with '[' passes only with one of the two manager tags; other lines
            // need a dot, as in "a.OnInit".
            if (line.StartsWith('[') ? line.StartsWith("[ModuleMgr]", StringComparison.Ordinal) || line.StartsWith("[GlobalMgr]", StringComparison.Ordinal) : line.Contains('.', StringComparison.Ordinal))
                lines.Add(line);
        }
        // Clearing makes the next call return only what was logged since this one.
        Host.Log.Clear();
        return lines;
    }

    protected static string[] Hooks(string tag, params string[] hooks)
    {
        var lines = new string[hooks.Length];
        for (int i = 0; i < hooks.Length; i++)
            lines[i] = tag + "." + hooks[i];
        return lines;
    }

    protected static readonly string[] InitHooks = ["BindRefs", "AddListeners", "AddServerListeners", "OnInit"];
    protected static readonly string[] DisposeHooks = ["RemoveListeners", "RemoveServerListeners", "OnDispose", "ClearRefs"];

    public override void Dispose()
    {
        ModuleMgr.Instance.Dispose();
        AppConst.SkipInitModels.Clear();
        AppFacade.currentUser = null;
        CtrlDispatcher.Instance.Clear();
        UICtrlDispatcher.Instance.Clear();
        AppDispatcher.Instance.Clear();
        base.Dispose();
    }
}
