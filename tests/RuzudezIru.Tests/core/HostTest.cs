using Engine.Scene;
using Engine.Testing;
using OrvexCore;

namespace RuzudezIru.Tests.Core;

/// <summary>A fresh headless host per test, default logging; disposing the host destroys every object it made.</summary>
public abstract class HostTest : IDisposable
{
    protected HostTest()
    {
        LogUtil.Reset();
        Host = new TestHost();
    }

    protected TestHost Host { get; }

    protected static SceneObject MakeEngineSingletonRoot() => new("[EngineSingleton]");

    protected static string PathOf(SceneObject o)
    {
        string path = o.Name;
        for (TransformNode? t = o.Transform.Parent; t != null; t = t.Parent)
            path = t.SceneObject.Name + "/" + path;
        return path;
    }

    public virtual void Dispose()
    {
        Host.Dispose();
        LogUtil.Reset();
        GC.SuppressFinalize(this);
    }
}
