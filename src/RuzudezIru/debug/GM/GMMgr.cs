namespace OrvexCore;

/// <summary>
/// The GM command registry: at Init it takes the commands of "RuzudezIru.GM.GM_Frame", "RuzudezIru.GM.GM_Logic" and
/// "RuzudezIru.GM.GM_Game" from the registration tables of <see cref="Module"/> (a missing class is a warning) and
/// runs them by key with space-separated words. A command that throws is logged and its error is the result.
/// Development builds only: a release build registers nothing and does not open the console. Main thread only.
/// </summary>
public sealed class GMMgr : BaseMgr<GMMgr>
{
    public const string FRAME_CLASS = "RuzudezIru.GM.GM_Frame";
    public const string LOGIC_CLASS = "RuzudezIru.GM.GM_Logic";
    public const string GAME_CLASS = "RuzudezIru.GM.GM_Game";
    public const string MISSING_TYPE = "[GMMgr]找不到此命令类型: {0}";
    public const string MISSING_COMMAND = "[GMMgr]找不到该命令: {0}";
    public const string DUPLICATE_COMMAND = "[GMMgr]命令已存在, 跳过: {0} ({1})";
    public const string COMMAND_FAILED = "[GMMgr]命令执行出错: {0}: {1}";

    private readonly Dictionary<string, GMCommandAttribute> commands = new(StringComparer.Ordinal);
    private readonly List<string> commandOrder = new();
    private readonly Dictionary<string, Func<string[], object?>> methods = new(StringComparer.Ordinal);
    private readonly List<string> words = new();

    /// <summary>Where the command classes are looked up; the game's own by default, null for none.</summary>
    public GMCommandModule? Module { get; set; } = GMCommandModule.Game;

    public override void Init()
    {
        base.Init();
        if (Channel.IsRelease)
        {
            LogUtil.Log("[GMMgr]Release build: no GM commands");
            return;
        }
        RegisterCommands();
    }

    public void RegisterCommands()
    {
        commands.Clear();
        commandOrder.Clear();
        methods.Clear();
        words.Clear();
        if (Module == null)
            return;
        RegisterCommandType(Module, FRAME_CLASS, typeof(GMCommandAttribute));
        RegisterCommandType(Module, LOGIC_CLASS, typeof(GMCommandAttribute));
        RegisterCommandType(Module, GAME_CLASS, typeof(GMCommandAttribute));
    }

    public void RegisterCommandType(GMCommandModule module, string typeName, Type attributeType)
    {
        GMCommandType? type = module.Find(typeName);
        if (type == null)
        {
            LogUtil.LogWarningFormat(MISSING_TYPE, typeName);
            return;
        }
        RegisterCommandType(typeName, type, attributeType);
    }

    /// <summary>Adds the table's commands in order; a key already taken is refused with an error and the rest go on.</summary>
    public void RegisterCommandType(string typeName, GMCommandType type, Type attributeType)
    {
        foreach (GMCommand command in type.Commands)
        {
            GMCommandAttribute attribute = command.Attribute;
            if (!attributeType.IsInstanceOfType(attribute))
                continue;
            if (commands.ContainsKey(attribute.cmdKey))
            {
                LogUtil.LogErrorFormat(DUPLICATE_COMMAND, attribute.cmdKey, typeName);
                continue;
            }
            attribute.cmdClass = typeName;
            commands[attribute.cmdKey] = attribute;
            commandOrder.Add(attribute.cmdKey);
            methods[attribute.cmdKey] = command.Method;
        }
    }

    /// <summary>Every command in registration order.</summary>
    public IReadOnlyList<GMCommandAttribute> GetAllCommands()
    {
        var all = new List<GMCommandAttribute>(commandOrder.Count);
        foreach (string key in commandOrder)
            all.Add(commands[key]);
        return all;
    }

    /// <summary>A new list of the commands of <paramref name="className"/>, in registration order.</summary>
    public List<GMCommandAttribute> GetCommands(string className)
    {
        var list = new List<GMCommandAttribute>();
        foreach (string key in commandOrder)
            if (commands[key].cmdClass == className)
                list.Add(commands[key]);
        return list;
    }

    /// <summary>Runs the command with <paramref name="args"/> (joined with single spaces for one that takes one text).</summary>
    public object? Invoke(string cmdKey, string[] args)
    {
        if (!commands.TryGetValue(cmdKey, out GMCommandAttribute? attribute))
        {
            LogUtil.LogErrorFormat(MISSING_COMMAND, cmdKey);
            return null;
        }
        args ??= [];
        if (attribute.paramNum == 0)
            args = [string.Join(' ', args)];
        return Run(cmdKey, args);
    }

    /// <summary>Runs the command with the words of <paramref name="argText"/> (split at spaces, blank pieces dropped).</summary>
    public object? Invoke(string cmdKey, string argText)
    {
        if (!commands.ContainsKey(cmdKey))
        {
            LogUtil.LogErrorFormat(MISSING_COMMAND, cmdKey);
            return null;
        }
        string[] pieces = (argText ?? "").Split(' ');
        return InvokeWords(cmdKey, pieces, 0);
    }

    /// <summary>The first word of <paramref name="commandLine"/> is the key; the words after it are the command's.</summary>
    public object? Invoke(string commandLine)
    {
        string[] pieces = (commandLine ?? "").Split(' ');
        string cmdKey = pieces[0];
        if (!commands.ContainsKey(cmdKey))
        {
            LogUtil.LogErrorFormat(MISSING_COMMAND, cmdKey);
            return null;
        }
        return InvokeWords(cmdKey, pieces, 1);
    }

    public void OpenDebuggerConsole()
    {
        if (!Channel.IsRelease)
            AssistDebugMgr.Instance?.EnabledDebuggerConsole(true);
    }

    public void CloseDebuggerConsole()
    {
        if (!Channel.IsRelease)
            AssistDebugMgr.Instance?.EnabledDebuggerConsole(false);
    }

    public override void Dispose()
    {
        commands.Clear();
        commandOrder.Clear();
        methods.Clear();
        base.Dispose();
    }

    private object? InvokeWords(string cmdKey, string[] pieces, int first)
    {
        words.Clear();
        for (int i = first; i < pieces.Length; i++)
            if (!string.IsNullOrWhiteSpace(pieces[i]))
                words.Add(pieces[i]);
        string[] args = commands[cmdKey].paramNum != 0 ? [.. words] : [string.Join(' ', words)];
        return Run(cmdKey, args);
    }

    private object? Run(string cmdKey, string[] args)
    {
        try
        {
            return methods[cmdKey](args);
        }
        catch (Exception e)
        {
            string error = string.Format(System.Globalization.CultureInfo.InvariantCulture, COMMAND_FAILED, cmdKey, e.Message);
            LogUtil.LogError(error + "\n" + e);
            return error;
        }
    }
}
