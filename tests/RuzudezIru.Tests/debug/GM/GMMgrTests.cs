/*
 * Checks how GM commands are registered, looked up by key and invoked, first on a module built by
 * hand and then through the game's own start-up. The constructor of the first class registers five
 * commands under the logic class, and Keep records the arguments that reach them. Tests call
 * Invoke and compare the recorded arguments, the return value and the host's log. The start-up
 * tests boot a whole game instead, where no command class is found and a release build skips
 * registration.
 */
using System.Collections.Immutable;
using Engine.DevGui;
using Engine.Testing;
using OrvexCore;
using RuzudezIru.Tests.Core;

namespace RuzudezIru.Tests.Debug.GM;

public sealed class GMMgrTests : IDisposable
{
    private readonly List<string[]> received = new();
    private readonly TestHost host = new();

    public GMMgrTests()
    {
        ProcessState.Reset();
        // The module has to be in place before RegisterCommands reads it. It holds only the logic
        // class, which leaves the frame and game classes to be warned about, and its fourth
        // command takes the key "split" a second time to provoke the refusal.
        GMMgr.Instance.Module = new GMCommandModule([
            new GMCommandType(GMMgr.LOGIC_CLASS, [
                Command("分开", "words", "split", 1, args => Keep(args)),
                Command("合并", "one text", "joined", 0, args => Keep(args)),
                Command("坏", "throws", "boom", 1, _ => throw new InvalidOperationException("no luck")),
                Command("重复", "taken twice", "split", 1, _ => "second"),
                Command("空白", "blank", "blank", 1, _ => "   "),
            ]),
        ]);
        GMMgr.Instance.RegisterCommands();
    }

    public void Dispose() => host.Dispose();

    internal static GMCommand Command(string desc, string remark, string key, int paramNum, Func<string[], object?> method) =>
        new(new GMCommandAttribute(desc, remark, key, paramNum), method);

    /// <summary>
    /// Stores the array as it arrived, so tests see how many arguments were passed; the text joined
    /// with "|" becomes the command's result.
    /// </summary>
    private string Keep(string[] args)
    {
        received.Add(args);
        return string.Join("|", args);
    }

    [Theory]
    [InlineData("split", "5  ", new[] { "5" })]
    [InlineData("joined", "5  ", new[] { "5" })]
    [InlineData("split", "a b", new[] { "a", "b" })]
    [InlineData("joined", " a  b ", new[] { "a b" })]
    public void Argument_text_is_split_at_spaces_blank_pieces_dropped_and_joined_for_a_one_text_command(string key, string text, string[] args)
    {
        // For " a  b " the spaces yield the pieces "a" and "b"; "split", declared with 1, gets
        // such pieces as separate arguments, while "joined", declared with 0, gets the single
        // argument "a b".
        GMMgr.Instance.Invoke(key, text);

        Assert.Equal(args, received.Single());
    }

    [Fact]
    public void A_command_line_passes_the_words_after_its_key_and_an_array_is_joined_for_a_one_text_command()
    {
        GMMgr.Instance.Invoke("split a  b");
        GMMgr.Instance.Invoke("joined", ["x", "y"]);

        Assert.Equal([["a", "b"], ["x y"]], received);
    }

    [Fact]
    public void An_unknown_key_is_logged_and_runs_nothing_a_missing_class_is_a_warning_and_a_taken_key_is_refused()
    {
        // Both overloads are called, one with the argument text apart and one with a whole command
        // line, hence the two log entries expected below.
        Assert.Null(GMMgr.Instance.Invoke("x", ""));
        Assert.Null(GMMgr.Instance.Invoke("x"));

        Assert.Equal(2, host.Log.Count("[GMMgr]找不到该命令: x"));
        Assert.Contains("[GMMgr]找不到此命令类型: " + GMMgr.FRAME_CLASS, host.Log.Warnings);
        Assert.Contains("[GMMgr]找不到此命令类型: " + GMMgr.GAME_CLASS, host.Log.Warnings);
        Assert.Contains(host.Log.Errors, e => e.StartsWith("[GMMgr]命令已存在, 跳过: split", StringComparison.Ordinal));
        // Five commands were declared but four keys remain, in order of declaration, because the
        // second "split" was skipped.
        Assert.Equal(["split", "joined", "boom", "blank"], GMMgr.Instance.GetAllCommands().Select(c => c.cmdKey));
        Assert.All(GMMgr.Instance.GetCommands(GMMgr.LOGIC_CLASS), c => Assert.Equal(GMMgr.LOGIC_CLASS, c.cmdClass));
        // The result "a" comes from Keep; had the later command replaced the first, it would be
        // "second".
        Assert.Equal("a", GMMgr.Instance.Invoke("split", "a"));
    }

    [Fact]
    public void A_throwing_command_is_caught_logged_and_its_error_is_the_result()
    {
        object? result = GMMgr.Instance.Invoke("boom", "");

        // The caller gets the error as an ordinary return value, built from the key and the
        // exception's message, so Invoke itself does not throw.
        Assert.Equal("[GMMgr]命令执行出错: boom: no luck", result);
        Assert.Contains(host.Log.Errors, e => e.StartsWith("[GMMgr]命令执行出错: boom: no luck", StringComparison.Ordinal));
    }
}

public sealed class GMStartUpTests
{
    [Fact]
    public void The_real_start_up_finds_none_of_the_three_command_classes_and_warns_once_for_each()
    {
        using GameHost game = new GameHost().Boot();

        // Each warning ends in ": " and the class name, so the split leaves just the name.
        // Comparing the whole sequence checks the order and the absence of repeats as well.
        Assert.Equal(
            [GMMgr.FRAME_CLASS, GMMgr.LOGIC_CLASS, GMMgr.GAME_CLASS],
            game.Log.Warnings.Where(w => w.StartsWith("[GMMgr]找不到此命令类型: ", StringComparison.Ordinal)).Select(w => w.Split(": ")[1]));
        Assert.Empty(GMMgr.Instance.GetAllCommands());
    }

    [Fact]
    public void A_release_build_registers_no_commands_and_does_not_open_the_console()
    {
        using GameHost game = new GameHost(appInfo: """{"IsRelease": true}""");
        game.Boot();

        GMMgr.Instance.OpenDebuggerConsole();

        Assert.True(Channel.IsRelease);
        Assert.DoesNotContain(game.Log.Warnings, w => w.StartsWith("[GMMgr]", StringComparison.Ordinal));
        Assert.Null(AssistDebugMgr.Instance!.DebuggerConsole);
    }
}
