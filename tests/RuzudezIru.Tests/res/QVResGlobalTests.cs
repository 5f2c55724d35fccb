/*
 * Checks how QVResGlobal looks up pictures by path, what it keeps, and how Init connects it to the
 * login model and the preferences. Sprite and UI texture requests share a found picture but treat
 * a missing one differently. The last test covers the event node's integer id form.
 */
using Engine.Scene;
using OrvexCore;

namespace RuzudezIru.Tests.Res;

public sealed class QVResGlobalTests : ResHost
{
    private const string missing_icon = "Sprite/Gift/Icon_9";
    private const string missing_line = "[QVResGlobal] GetSpriteByPath is null, path : Sprite/Gift/Icon_9";

    private static QVResGlobal Global => QVResGlobal.Instance;

    [Fact]
    public void A_missing_picture_is_logged_on_every_sprite_request()
    {
        // A failed sprite lookup is not remembered, so each request tries and logs again.
        Assert.Null(Global.GetSpriteByPath(missing_icon));
        Assert.Null(Global.GetSpriteByPath(missing_icon));

        Assert.Equal(2, Errors(missing_line));
    }

    [Fact]
    public void A_missing_UI_texture_is_logged_once_and_then_given_back_as_the_stored_null()
    {
        Assert.Null(Global.GetUITextureByPath(missing_icon));
        // Here the null was stored by the first request, so the second returns it without logging.
        Assert.Null(Global.GetUITextureByPath(missing_icon));

        Assert.Equal(1, Errors(missing_line));
    }

    [Fact]
    public void A_present_picture_loads_once_and_is_kept()
    {
        Engine.Rendering.Sprite? first = Global.GetSpriteByPath(ICON);
        // With the resources cleared, the later requests can succeed only from the kept sprite.
        Engine.Hosting.EngineHost.Current!.Resources.Clear();

        Assert.NotNull(first);
        Assert.Same(first, Global.GetSpriteByPath(ICON));
        Assert.Same(first, Global.GetUITextureByPath(ICON));
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void Init_binds_the_preferences_and_the_registered_login_model()
    {
        var login = new LoginModel();
        ModuleMgr.Instance.AddModel("LoginModel", login);

        Global.Init();

        Assert.Same(login, Global.LoginModel);
        Assert.Same(PlayerPreferencesData.Instance, Global.PrefsData);
    }

    [Fact]
    public void An_int_id_queues_the_typed_event_under_its_decimal_text()
    {
        EventNode node = new SceneObject("hub").AddComponent<EventNode>();
        node.threadSafe = true;
        var got = new List<(string Name, string? Value)>();
        node.AttachListenerNow("5", e => got.Add((e.name, (e as NodeValueEvent<string>)?.value)));

        // The number 5 reaches the listener for "5", but only once frames run.
        node.QueueEvent(5, "x");
        Assert.Empty(got);
        Host.Step(2);

        Assert.Equal([("5", "x")], got);
    }
}
