/*
 * Follows a login binding result from the channel message to the AccountBound message of the
 * controllers. The first test creates the controller by hand and dispatches payloads straight to
 * it; the second boots the game and sends JSON through the phone callback, which also proves that
 * start-up registers the controller. Both listen on the shared CtrlDispatcher and step the host
 * before counting.
 */
using OrvexCore;
using RuzudezIru.Tests.Core;

namespace RuzudezIru.Tests.Platform;

public sealed class ChannelMsg_CommonCtrlTests
{
    /// <summary>
    /// The last column is the expected log line; null means an error is expected instead. A record
    /// with isSuccess false is still logged but raises nothing, and the text "null" is treated like
    /// a missing record.
    /// </summary>
    public static TheoryData<string, object?, bool, string?> Payloads => new()
    {
        { "bound", new FirebaseUserInfo { isSuccess = true, type = "google", id = "secret-id", email = "a@b.c" }, true, "登陆绑定的Token   FirebaseUserInfo" },
        { "not bound", new FirebaseUserInfo { isSuccess = false, id = "secret-id" }, false, "登陆绑定的Token   FirebaseUserInfo" },
        { "null", null, false, null },
        { "null text", "null", false, null },
    };

    [Theory]
    [MemberData(nameof(Payloads))]
    public void Only_a_successful_binding_raises_account_bound_and_only_the_type_name_is_logged(string name, object? payload, bool bound, string? line)
    {
        using var host = new ChannelHost();
        var ctrl = new ChannelMsg_CommonCtrl();
        ctrl.Init();
        int heard = 0;
        // Kept in a variable because the same delegate is needed to remove the listener.
        Action<object?> listener = _ => heard++;
        CtrlDispatcher.Instance.AddListener(CtrlMsg.AccountBound, listener);

        host.Dispatcher.Dispatch(ChannelMsg.LoginBindToken, payload);
        host.Test.Step();

        // Removed before the assertions, so a failing one leaves no listener behind on the shared
        // dispatcher.
        CtrlDispatcher.Instance.RemoveListener(CtrlMsg.AccountBound, listener);
        ctrl.Dispose();
        Assert.True((bound ? 1 : 0) == heard, name);
        if (line != null)
            Assert.Equal(line, Assert.Single(host.Log.Infos, l => l.StartsWith("登陆绑定", StringComparison.Ordinal)));
        else
            Assert.Single(host.Log.Errors, e => e.StartsWith("[ChannelMsg_CommonCtrl]LoginBindToken Without A Binding Record", StringComparison.Ordinal));
        // The account id in the payloads must not reach any log entry, whichever way the row ends.
        Assert.DoesNotContain(host.Log.Entries, e => e.ToString().Contains("secret-id", StringComparison.Ordinal));
    }

    [Fact]
    public void Through_the_real_start_up_the_phone_answer_of_a_successful_binding_raises_account_bound()
    {
        using GameHost game = new GameHost().Boot();
        Assert.IsType<ChannelMsg_CommonCtrl>(ModuleMgr.Instance!.GetCtrl("ChannelMsg_CommonCtrl"));
        int heard = 0;
        Action<object?> listener = _ => heard++;
        CtrlDispatcher.Instance.AddListener(CtrlMsg.AccountBound, listener);

        // The answer goes in as JSON text, so this path also covers reading it back into a
        // FirebaseUserInfo.
        Channel.Current!.CallBack!.onLoginBindToken(SerializeUtil.ToJson(new FirebaseUserInfo { isSuccess = true, type = "google" }));
        game.Test.Step(3);

        CtrlDispatcher.Instance.RemoveListener(CtrlMsg.AccountBound, listener);
        Assert.Equal(1, heard);
        Assert.True(game.Log.Contains("登陆绑定的Token   FirebaseUserInfo"));
    }
}
