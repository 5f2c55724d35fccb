/*
 * Checks that PluginComponents.RegisterAll lets a fresh registry find framework components by
 * name. Each name must equal the type's own name exactly, so a renamed class, even one spelled
 * like ParticaleUnscaledTime, fails here.
 */
using Engine.Scene;
using OrvexPlugin;

namespace RuzudezIru.Tests.Core.Plugin;

public sealed class PluginComponentsTests
{
    [Theory]
    [InlineData("AllBoxColliderGizmos")]
    [InlineData("FixABShaderMB")]
    [InlineData("GizmosHelper")]
    [InlineData("EffectTaskMB")]
    [InlineData("ReferenceCollectorMB")]
    [InlineData("ShakePosition")]
    [InlineData("ParticaleUnscaledTime")]
    public void Templates_can_name_the_framework_components(string name)
    {
        var registry = new ComponentTypeRegistry();

        PluginComponents.RegisterAll(registry);

        Assert.True(registry.TryGet(name, out Type type));
        Assert.Equal(name, type.Name);
    }
}
