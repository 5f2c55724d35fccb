/*
 * Runs the whole launch in a GameHost and checks what it leaves behind: the tree of framework
 * objects, the order of log lines and the state of the log viewer. Most tests build a host with
 * the settings, version or templates they need, call Boot, then read game.Roots, game.Log and the
 * launcher singletons. The later tests feed pointer and key input frame by frame to open and close
 * the viewer. The using on each host ends it before the next test, which matters because the
 * launcher state is reached through statics.
 */
using System.Numerics;
using Engine.Platform;
using Engine.Scene;
using OrvexCore;

namespace RuzudezIru.Tests.Core.Launch;

public sealed class LaunchTests
{
    /// <summary>
    /// The exact name expected on the root object; it has to change together with the name the
    /// launch gives it.
    /// </summary>
    private const string frame_root = "[OrvexFrame]_v1.0.2_2021/7/29";

    [Fact]
    public void Launch_builds_one_framework_root_with_its_children_in_order()
    {
        using GameHost game = new GameHost().Boot();

        SceneObject root = Assert.Single(game.Roots);
        Assert.Equal(frame_root, root.Name);
        Assert.Same(root, FrameworkRoots.FrameRoot);
        Assert.True(root.IsKeptAcrossScenes);
        string[] children = GameHost.ChildNames(root);
        // Only the first six children are fixed, in order; more may follow them without failing
        // the test.
        Assert.Equal(["[Launcher]", "[EngineEventSystem]", "[Application]", "[EngineSingleton]", "[PlatformOS]", "[Channel]"], children[..6]);

        SceneObject launcher = root.Transform.GetChild(0).SceneObject;
        LogViewer viewer = Assert.IsType<LogViewer>(launcher.Transform.GetChild(0).SceneObject.GetComponent<LogViewer>());
        Assert.Same(viewer, EngineLauncher.Instance!.reporter);
        // The viewer's object is active while the viewer itself is closed. ActiveSelf and IsActive
        // are separate states, and input can open the viewer only from this starting point.
        Assert.True(viewer.SceneObject.ActiveSelf);
        Assert.False(viewer.IsActive);
        Assert.Equal(10, viewer.GestureCount);

        EngineEventSystem events = EngineEventSystem.Instance!;
        Assert.Same(root.Transform.GetChild(1).SceneObject, events.SceneObject);
        // The event object is a child of the EngineEventSystem object, and the event system
        // component sits on that child, not on the singleton's own object.
        Assert.Same(events.SceneObject.Transform, events.eventObj!.Transform.Parent);
        Assert.NotNull(events.eventSystem);
        Assert.NotNull(events.inputModule);
        Assert.Same(events.eventObj.Transform, events.eventSystem.Transform);
    }

    [Fact]
    public void Launch_logs_its_steps_in_order()
    {
        using GameHost game = new GameHost().Boot();

        // Entries are prefixes, so lines that end in a varying part, such as a time, still match.
        // Other lines may stand between them.
        string[] expected =
        [
            "<color=green>[MainLauncher]SceneMain</color>",
            "<color=green>[MainLauncher]Main</color>",
            "[EngineEventSystem]Init",
            "[EngineLauncher]Launcher EngineEventSystem",
            "[EngineLauncher]ParseAppInfo Time:",
            "[AppMain]Main Time: ",
            "[Application]Init pindora",
            "[Application]Enable pindora",
            "[PlatformOS]Init",
            "[Channel]Init",
            "[Application]StartUpGameMain",
            "[GameMgr]InitialMain",
            "<color=green>[MainLauncher]SceneLoadAfter</color>",
        ];
        IReadOnlyList<string> infos = game.Log.Infos;
        int at = -1;
        foreach (string line in expected)
        {
            // Searching starts just after the previous hit, so a line that appears only earlier
            // counts as missing. A miss returns -1, which is never greater than at, so the
            // assertion below fails for it even on the first entry.
            int next = IndexFrom(infos, line, at + 1);
            Assert.True(next > at, "missing or out of order: " + line + "\n" + game.Log);
            at = next;
        }
        // Nothing may be logged at info level after the scene-load-after step, which the loop
        // alone would not notice.
        Assert.Equal(expected[^1], infos[^1]);
        Assert.Empty(game.Log.Errors);
    }

    [Theory]
    [InlineData("2019.4.40", 0)]
    [InlineData("2020.1.0", 1)]
    public void An_engine_version_other_than_2019_4_adds_one_warning(string version, int warnings)
    {
        using GameHost game = new GameHost(engineVersion: version).Boot();

        // Warnings starting with [GMMgr] are left out because they do not come from the version
        // check; only the remainder is counted.
        Assert.Equal(warnings, game.Log.Warnings.Count(w => !w.StartsWith("[GMMgr]", StringComparison.Ordinal)));
        Assert.Single(game.Roots);
    }

    [Theory]
    [InlineData("Boot", true)]
    [InlineData("0_Main", false)]
    public void Another_scene_or_a_disabled_launcher_launches_nothing_and_logs_nothing(string scene, bool enabled)
    {
        using var game = new GameHost();
        // Has to be set before Boot, since the launch reads it there. Each data row breaks one
        // condition only: the wrong scene with the launcher enabled, or the right scene with it
        // disabled.
        MainLauncher.launcherEnabled = enabled;

        game.Boot(scene);

        Assert.Empty(game.Roots);
        Assert.Empty(game.Log.Entries);
    }

    [Fact]
    public void A_second_scene_main_logs_again_and_makes_no_second_root()
    {
        using GameHost game = new GameHost().Boot();
        // Drops the lines of the first launch, so the comparison below sees only what the second
        // call writes.
        game.Log.Clear();

        MainLauncher.SceneMain();

        Assert.Equal(["<color=green>[MainLauncher]SceneMain</color>"], game.Log.Infos);
        Assert.Single(game.Roots);
    }

    [Fact]
    public void Scene_load_after_alone_creates_nothing()
    {
        using var game = new GameHost();

        // Boots the main scene with null in place of the earlier hook, so SceneLoadAfter runs
        // without SceneMain before it. It must log its line and not build the framework itself.
        game.Test.Boot(MainLauncher.MAIN_SCENE, null, MainLauncher.SceneLoadAfter);

        Assert.Empty(game.Roots);
        Assert.Equal(["<color=green>[MainLauncher]SceneLoadAfter</color>"], game.Log.Infos);
    }

    [Fact]
    public void Missing_templates_are_logged_by_path_and_the_launch_goes_on()
    {
        using GameHost game = new GameHost(templates: false).Boot();

        // The error must name the path that failed to load. Both fields that would hold the
        // created objects stay null, and the last assertion shows the launch still reached the
        // game manager.
        Assert.Contains(game.Log.Errors, e => e.Contains("Preset/EngineEventSystem/EngineEventSystem", StringComparison.Ordinal));
        Assert.Contains(game.Log.Errors, e => e.Contains(EngineLauncher.LOG_VIEWER_TEMPLATE_PATH, StringComparison.Ordinal));
        Assert.Null(EngineLauncher.Instance!.reporter);
        Assert.Null(EngineEventSystem.Instance!.eventObj);
        Assert.True(game.Log.Contains("[GameMgr]InitialMain"));
    }

    [Fact]
    public void Logging_off_keeps_the_viewer_inactive_and_drops_ordinary_lines_only()
    {
        using GameHost game = new GameHost(settings: new AppSettings { EnableLog = false }).Boot();

        // The viewer is still created and assigned with logging off; only its object is inactive.
        Assert.False(EngineLauncher.Instance!.reporter!.SceneObject.ActiveSelf);
        Assert.DoesNotContain(game.Log.Infos, l => l.StartsWith("[Application]", StringComparison.Ordinal));
        Assert.Single(game.Roots);
    }

    /// <summary>
    /// The app information marks a release build in both rows, so ReleaseLogs alone decides: false
    /// silences later info lines, true keeps them.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_release_build_keeps_the_app_information_line_and_stops_later_info_lines(bool releaseLogs, bool silenced)
    {
        const string info = "{\"AppName\":\"x\",\"ChannelType\":2,\"ChannelName\":\"y\",\"IsRelease\":true,\"AppVersion\":\"1.2.3\",\"BundleVersionCode\":7}";
        using GameHost game = new GameHost(appInfo: info, settings: new AppSettings { ReleaseLogs = releaseLogs }).Boot();

        // This line must appear in both rows, which means it is written before the release setting
        // switches info lines off.
        Assert.True(game.Log.ContainsStart("[AppInfo]AppInfo:"));
        // The [AppMain] line comes after the app information in the launch, so its absence shows
        // that silencing took effect in time.
        Assert.Equal(silenced, !game.Log.ContainsStart("[AppMain]Main Time: "));
        Assert.Equal(silenced, !LogUtil.IsEnableLog);
    }

    [Fact]
    public void The_log_viewer_opens_after_its_circle_count_of_pointer_drags_and_on_toggle()
    {
        using GameHost game = new GameHost().Boot();
        LogViewer viewer = EngineLauncher.Instance!.reporter!;
        // Lowered from the default of 10 so that two full circles are enough; the first must leave
        // the viewer closed.
        viewer.GestureCount = 2;
        var center = new Vector2(540, 1170);
        // Fetched once and reused for every step of both drags, so the test relies on the host
        // keeping the same frame object between steps.
        Engine.Input.InputFrame input = game.Test.Host.Input.Next;

        Drag(game, input, center, turns: 1);
        Assert.False(viewer.IsActive);
        Drag(game, input, center, turns: 1);
        Assert.True(viewer.IsActive);
        viewer.Toggle();

        Assert.False(viewer.IsActive);
    }

    [Fact]
    public void F12_toggles_the_log_viewer_once_per_press()
    {
        using GameHost game = new GameHost().Boot();
        LogViewer viewer = EngineLauncher.Instance!.reporter!;
        bool before = viewer.IsActive;

        game.Test.Host.Input.Next.AddKeyDown(Engine.Input.KeyCode.F12);
        // The key goes down in the first step only. The second step shows that the press is not
        // counted again, since a second toggle would bring back the old state.
        game.Test.Step(2);
        Assert.Equal(!before, viewer.IsActive);

        game.Test.Host.Input.Next.AddKeyDown(Engine.Input.KeyCode.F12);
        game.Test.Step();
        Assert.Equal(before, viewer.IsActive);
    }

    [Fact]
    public void A_part_drawn_circle_is_forgotten_when_the_pointer_lifts()
    {
        using GameHost game = new GameHost().Boot();
        LogViewer viewer = EngineLauncher.Instance!.reporter!;
        viewer.GestureCount = 1;
        var center = new Vector2(540, 1170);
        Engine.Input.InputFrame input = game.Test.Host.Input.Next;

        // Each drag reaches 10/16 of a turn. Together they would pass the one circle required, so
        // the viewer stays closed only if lifting the pointer discards the first part.
        Drag(game, input, center, turns: 0.6f);
        Drag(game, input, center, turns: 0.6f);

        Assert.False(viewer.IsActive);
    }

    /// <summary>
    /// Draws an arc around center, one point per frame, then lifts the pointer. The first point is
    /// a press and the others are moves, so each call is a separate stroke.
    /// </summary>
    private static void Drag(GameHost game, Engine.Input.InputFrame input, Vector2 center, float turns)
    {
        // one step past the turn: sixteen float steps of a sixteenth may fall just short of it
        const int steps = 16;
        // For one turn this gives 17, so points 0 to 17 are sent and the arc covers 17/16 of a
        // circle. For 0.6 turns it gives 10.
        int count = (int)(steps * turns) + 1;
        for (int i = 0; i <= count; i++)
        {
            float a = i * MathF.PI * 2f / steps;
            Vector2 p = center + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 300f;
            if (i == 0)
                input.Press(p);
            else
                input.Move(p);
            game.Test.Step();
        }
        // The release gets a frame of its own; without that step the next drag's press would land
        // in the same frame.
        input.Release(center);
        game.Test.Step();
    }

    /// <summary>
    /// Returns the index of the first line at or after from that begins with start, or -1, also
    /// when from is already past the end.
    /// </summary>
    private static int IndexFrom(IReadOnlyList<string> lines, string start, int from)
    {
        for (int i = from; i < lines.Count; i++)
            if (lines[i].StartsWith(start, StringComparison.Ordinal))
                return i;
        return -1;
    }
}
