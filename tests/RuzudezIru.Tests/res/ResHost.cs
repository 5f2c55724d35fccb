using System.Buffers.Binary;
using Engine.Scene;
using Engine.Testing;
using OrvexCore;

namespace RuzudezIru.Tests.Res;

/// <summary>
/// A booted test host over a packaged-resources folder of small fixtures: templates under Prefab/, pictures under
/// Sprite/ and Texture/, a clip under Audio/, texts under Data/, a shader and a material description. The framework's
/// process state (resource caches, managers, dispatchers) is fresh for each test and put back after.
/// </summary>
public abstract class ResHost : IDisposable
{
    public const string BLOCK = "Prefab/Board/Block";
    public const string STAR = "Prefab/Effect/Star";
    public const string ICON = "Sprite/Gift/Icon_1";
    public const string BACKGROUND = "Texture/Bg";
    public const string CLICK = "Audio/ui_ButtonDefault";
    public const string CONFIG = "Data/Config/Local_1";
    public const string SHADER = "Shaders/UI/Image";
    public const string MATERIAL = "Material/Glow";
    public const string MISSING = "Prefab/Nope";
    public const string UI_PACKAGE = "UI/R001_res";

    private readonly string resources;

    protected ResHost()
    {
        resources = Path.Combine(Path.GetTempPath(), "ruzudeziru-res-" + Guid.NewGuid().ToString("N"));
        WriteText(BLOCK + ".prefab.json", "{ \"name\": \"Block\" }");
        WriteText(STAR + ".prefab.json", "{ \"name\": \"Star\" }");
        WriteBytes(ICON + ".png", Png(8, 4));
        WriteBytes(BACKGROUND + ".png", Png(16, 16));
        WriteBytes(CLICK + ".wav", Wav());
        WriteText(CONFIG + ".txt", "local table");
        WriteText(SHADER + ".json", "{ \"shader\": \"UI/Image\" }");
        WriteText(MATERIAL + ".json", "{ \"material\": \"UI/Default\" }");
        WriteText(UI_PACKAGE + ".uipkg.json", """
            { "name": "R001_res", "id": "r001res", "dependencies": [], "items": [
              { "id": "cm001", "name": "com_tip", "type": "component", "width": 200, "height": 80, "children": [
                { "id": "n0", "name": "title", "type": "text", "width": 200, "height": 80, "text": "tip" } ] } ] }
            """);
        for (int i = 0; i < 13; i++)
            WriteText(TextPath(i) + ".txt", "text " + i);
        ProcessState.Reset();
        Host = new TestHost(new TestHostOptions { ResourcesRoot = resources }).Boot("Test");
        ResFolderRules.Init();
    }

    protected TestHost Host { get; }

    protected CapturedLog Log => Host.Log;

    protected static ResMgr Mgr => ResMgr.Instance;

    /// <summary>One of the 13 text fixtures "Data/Many/T0" to "Data/Many/T12".</summary>
    protected static string TextPath(int i) => "Data/Many/T" + i;

    /// <summary>The number of error lines equal to <paramref name="message"/>.</summary>
    protected int Errors(string message) => Count(Log.Errors, message);

    /// <summary>The number of warning lines equal to <paramref name="message"/>.</summary>
    protected int Warnings(string message) => Count(Log.Warnings, message);

    /// <summary>Runs frames until <paramref name="done"/> holds; fails the test when it never does.</summary>
    protected void StepUntil(Func<bool> done) => Assert.True(Host.StepUntil(done, 30), "condition never held");

    /// <summary>Runs <paramref name="action"/> inside the next frame's update of a scene object, then ends that frame.</summary>
    protected void InFrame(Action action)
    {
        var runner = new SceneObject("frame-runner").AddComponent<FrameAction>();
        runner.Action = action;
        Host.Step();
        Assert.Null(runner.Action);
    }

    public virtual void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
        try
        {
            Directory.Delete(resources, recursive: true);
        }
        catch (IOException)
        {
            // left for the OS to clean
        }
    }

    private static int Count(IReadOnlyList<string> lines, string message)
    {
        int n = 0;
        foreach (string line in lines)
        {
            if (line == message)
                n++;
        }
        return n;
    }

    private void WriteText(string relative, string text) => WriteBytes(relative, System.Text.Encoding.UTF8.GetBytes(text));

    private void WriteBytes(string relative, byte[] bytes)
    {
        string path = Path.Combine(resources, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    // the signature and the header chunk: all the engine reads of a picture
    protected static byte[] Png(int width, int height)
    {
        var bytes = new byte[33];
        new byte[] { 137, 80, 78, 71, 13, 10, 26, 10, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R' }.CopyTo(bytes, 0);
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(16), width);
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(20), height);
        bytes[24] = 8;
        bytes[25] = 6;
        return bytes;
    }

    // a 16-bit mono PCM header with an empty data chunk
    private static byte[] Wav()
    {
        var bytes = new byte[44];
        "RIFF"u8.CopyTo(bytes);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), 36);
        "WAVEfmt "u8.CopyTo(bytes.AsSpan(8));
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(16), 16);
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(20), 1);
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(22), 1);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(24), 44100);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(28), 88200);
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(32), 2);
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(34), 16);
        "data"u8.CopyTo(bytes.AsSpan(36));
        return bytes;
    }

    private sealed class FrameAction : Component
    {
        public Action? Action;

        protected override void OnFrame()
        {
            Action? action = Action;
            Action = null;
            action?.Invoke();
        }
    }
}
