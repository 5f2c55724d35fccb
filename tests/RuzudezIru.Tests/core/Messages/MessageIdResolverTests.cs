/*
 * Covers MessageIdResolver, which turns texts such as CtrlMsg.GameStart into numeric ids, turns
 * ids back into names, and sends a message to the dispatcher of its family. Lookup tests compare
 * return values only. Dispatch tests add listeners that write to heard, send, and compare the
 * list, stepping the host for families whose messages are queued. The dispatchers are reached
 * through static instances, so Dispose clears listeners that would otherwise carry over to the
 * next test.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Core.Messages;

public sealed class MessageIdResolverTests : HostTest
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so the list starts empty each time.
    /// </summary>
    private readonly List<string> heard = new();

    /// <summary>
    /// The base constructor runs first, so the host already exists when this object is made.
    /// </summary>
    public MessageIdResolverTests() => MakeEngineSingletonRoot();

    /// <summary>
    /// Zero is the answer for anything unresolved, but also the real id of AppMsg.BaseId, so the
    /// number alone cannot tell them apart. Matching is case-sensitive, a third part such as .Late
    /// is ignored, and fields like familyName that are not message ids give 0.
    /// </summary>
    [Theory]
    [InlineData("AppMsg.BaseId", 0u)]
    [InlineData("ChannelMsg.BaseId", 10000u)]
    [InlineData("AppMsg", 0u)]
    [InlineData("Nothing.Name", 0u)]
    [InlineData("CtrlMsg.GameStart", 12u)]
    [InlineData("CtrlMsg.GameStart.Late", 12u)]
    [InlineData("UICtrlMsg.OpenGiftRedeemUI", 3100000u)]
    [InlineData("UICtrlMsg.CloseConsumeCoinUI", 350007u)]
    [InlineData("appmsg.ShowLoadingUI", 0u)]
    [InlineData("AppMsg.showloadingui", 0u)]
    [InlineData("AppMsg.familyName", 0u)]
    [InlineData("AppMsg.idCounter", 0u)]
    [InlineData("ViewMsg.BaseId", 0u)]
    [InlineData("", 0u)]
    [InlineData(null, 0u)]
    public void ParseMsgId(string? text, uint expected)
    {
        Assert.Equal(expected, MessageIdResolver.ParseMsgId(text));
    }

    /// <summary>
    /// The reverse lookup returns null when no member has the id, so here 0 is not ambiguous:
    /// AppMsg gives its BaseId and ViewMsg gives null.
    /// </summary>
    [Theory]
    [InlineData("CtrlMsg", 3u, "CtrlMsg.LoginSucceed")]
    [InlineData("AppMsg", 0u, "AppMsg.BaseId")]
    [InlineData("AppMsg", 25u, null)]
    [InlineData("ChannelMsg", 10000u, "ChannelMsg.BaseId")]
    [InlineData("UICtrlMsg", 4u, "UICtrlMsg.OpenReconnectUIOnLost")]
    [InlineData("UICtrlMsg", 10005u, "UICtrlMsg.OpenReconnectUI")]
    [InlineData("UICtrlMsg", 3100021u, "UICtrlMsg.CloseGiftRedeemWaitUI")]
    [InlineData("CtrlMsg", 1230000u, null)]
    [InlineData("ViewMsg", 0u, null)]
    public void GetMsgIdName_by_name_and_by_family(string family, uint id, string? expected)
    {
        Assert.Equal(expected, MessageIdResolver.GetMsgIdName(family, id));
        // The overload taking a type must agree with the one taking a name. For ViewMsg the inner
        // call returns null, so this also covers a null family.
        Assert.Equal(expected, MessageIdResolver.GetMsgIdName(MessageIdResolver.GetMsgFamily(family), id));
    }

    [Theory]
    [InlineData("MainThreadMsg", typeof(MainThreadMsg))]
    [InlineData("AppMsg", typeof(AppMsg))]
    [InlineData("ChannelRawMsg", typeof(ChannelRawMsg))]
    [InlineData("UICtrlMsg", typeof(UICtrlMsg))]
    [InlineData("ChannelMsg", typeof(ChannelMsg))]
    [InlineData("GameMsg", typeof(GameMsg))]
    [InlineData("ModelMsg", typeof(ModelMsg))]
    [InlineData("CtrlMsg", typeof(CtrlMsg))]
    [InlineData("RedDotMsg", typeof(RedDotMsg))]
    [InlineData("ViewMsg", null)]
    [InlineData("CtrlCommonMsg", null)]
    [InlineData("appmsg", null)]
    [InlineData("System.String", null)]
    public void Families_by_exact_name_and_back(string name, Type? family)
    {
        Assert.Equal(family, MessageIdResolver.GetMsgFamily(name));
        // Only known families are mapped back; the null rows have no type to ask about.
        if (family != null)
            Assert.Equal(name, MessageIdResolver.GetMsgFamilyName(family));
    }

    [Fact]
    public void Only_the_nine_families_have_names_or_members()
    {
        Assert.Null(MessageIdResolver.GetMsgFamilyName(typeof(ViewMsg)));
        Assert.Null(MessageIdResolver.GetMsgFamilyName(typeof(string)));
        Assert.Empty(MessageIdResolver.GetMsgMembers(typeof(ViewMsg)));
        Assert.Empty(MessageIdResolver.GetMsgMembers(typeof(Math)));
        // A public uint constant on a type that is not a family still gives 0, so the family check
        // comes before any member lookup.
        Assert.Equal(0u, MessageIdResolver.GetMsgId(typeof(uint), "MaxValue"));
        // The cast picks the overload taking a type, since a bare null would fit the string one as
        // well.
        Assert.Equal(0u, MessageIdResolver.GetMsgId((Type?)null, "BaseId"));
    }

    [Fact]
    public void GetMsgId_by_family_and_member()
    {
        Assert.Equal(12u, MessageIdResolver.GetMsgId(typeof(CtrlMsg), "GameStart"));
        Assert.Equal(12u, MessageIdResolver.GetMsgId("CtrlMsg", "GameStart"));
        Assert.Equal(190005u, MessageIdResolver.GetMsgId("CtrlMsg", "AccountBound"));
        Assert.Equal(0u, MessageIdResolver.GetMsgId("CtrlMsg", "Nope"));
        Assert.Equal(0u, MessageIdResolver.GetMsgId("CtrlMsg", null));
    }

    [Fact]
    public void The_member_list_is_built_once_and_kept()
    {
        // Same instance, not merely equal content: a rebuilt list would fail.
        Assert.Same(MessageIdResolver.GetMsgMembers(typeof(CtrlMsg)), MessageIdResolver.GetMsgMembers(typeof(CtrlMsg)));
    }

    /// <summary>
    /// Builds a listener that records its dispatcher's label and the argument, with null written
    /// out as text, so one list shows who was called and with what.
    /// </summary>
    private Action<object?> Heard(string dispatcher) => arg => heard.Add(dispatcher + ":" + (arg ?? "null"));

    [Fact]
    public void DispatchMsgByName_reaches_the_app_listener_at_once_with_the_empty_argument()
    {
        AppDispatcher.Instance.AddListener(14, Heard("app"));

        MessageIdResolver.DispatchMsgByName("AppMsg.ShowLoadingUI");

        Assert.Equal(["app:null"], heard);
    }

    /// <summary>
    /// Both a miss and BaseId resolve to 0, yet only the second may be sent. A family name without
    /// a member also sends nothing.
    /// </summary>
    [Fact]
    public void DispatchMsgByName_of_an_unknown_member_dispatches_nothing_while_BaseId_dispatches_0()
    {
        AppDispatcher.Instance.AddListener(0, Heard("app0"));

        MessageIdResolver.DispatchMsgByName("AppMsg.Nope");
        MessageIdResolver.DispatchMsgByName("AppMsg");
        Assert.Empty(heard);
        MessageIdResolver.DispatchMsgByName("AppMsg.BaseId");

        Assert.Equal(["app0:null"], heard);
    }

    [Theory]
    [InlineData("CtrlMsg", "ctrl")]
    [InlineData("UICtrlMsg", "uictrl")]
    [InlineData("ModelMsg", "model")]
    [InlineData("GameMsg", "game")]
    [InlineData("RedDotMsg", "reddot")]
    [InlineData("AppMsg", "app")]
    public void DispatchMsg_routes_each_family_to_its_dispatcher_at_once(string family, string expected)
    {
        // All dispatchers listen on the same id, so a message that went to the wrong one, or to
        // two, would show up in the list.
        ListenEverywhere(7);

        MessageIdResolver.DispatchMsg(family, 7);

        // The red dot listener receives a node and not the plain argument, so its helper records a
        // fixed word.
        Assert.Equal([expected + ":" + (expected == "reddot" ? "node" : "null")], heard);
    }

    [Theory]
    [InlineData("MainThreadMsg", "main")]
    [InlineData("ChannelMsg", "channel")]
    [InlineData("ChannelRawMsg", "channel")]
    public void Queued_families_arrive_at_the_next_frame_step(string family, string expected)
    {
        // Listening everywhere also shows that ChannelRawMsg shares the channel dispatcher with
        // ChannelMsg.
        ListenEverywhere(2);

        MessageIdResolver.DispatchMsg(MessageIdResolver.GetMsgFamily(family), 2);
        // Nothing may arrive during the call itself; delivery waits for the frame step that
        // follows.
        Assert.Empty(heard);
        Host.Step();

        Assert.Equal([expected + ":null"], heard);
    }

    [Fact]
    public void MainThreadMsg_by_name_arrives_at_the_next_pump()
    {
        MainThreadDispatcher.Instance!.AddListener(MainThreadMsg.ApplicationResumed, Heard("main"));

        MessageIdResolver.DispatchMsgByName("MainThreadMsg.ApplicationResumed");
        Assert.Empty(heard);
        Host.Step();

        Assert.Equal(["main:null"], heard);
    }

    [Theory]
    [InlineData("ViewMsg")]
    [InlineData("CtrlCommonMsg")]
    [InlineData("appmsg")]
    [InlineData(null)]
    public void Other_family_names_dispatch_nothing(string? family)
    {
        ListenEverywhere(1);

        MessageIdResolver.DispatchMsg(family, 1);
        // For the null row this concatenation gives ".BaseId", a text with an empty family part.
        MessageIdResolver.DispatchMsgByName(family + ".BaseId");
        // Stepping once gives a wrongly queued message the chance to arrive, so the empty list
        // covers queued families too.
        Host.Step();

        Assert.Empty(heard);
    }

    /// <summary>
    /// Adds one labelled listener per dispatcher for the given id. A new dispatcher has to be added
    /// here, and cleared in Dispose, for the routing tests to notice it.
    /// </summary>
    private void ListenEverywhere(uint id)
    {
        AppDispatcher.Instance.AddListener(id, Heard("app"));
        CtrlDispatcher.Instance.AddListener(id, Heard("ctrl"));
        UICtrlDispatcher.Instance.AddListener(id, Heard("uictrl"));
        ModelDispatcher.Instance.AddListener(id, Heard("model"));
        GameDispatcher.Instance.AddListener(id, Heard("game"));
        MainThreadDispatcher.Instance!.AddListener(id, Heard("main"));
        ChannelDispatcher.Instance!.AddListener(id, Heard("channel"));
        // Asks for the node before the listener is added; the returned node itself is not needed.
        RedDotDispatcher.Instance.GetNode(id);
        RedDotDispatcher.Instance.AddListener(id, _ => heard.Add("reddot:node"));
    }

    /// <summary>
    /// The listeners capture this instance's list, so leaving them would keep it alive and run them
    /// in later tests. They are removed before the base class tears down the host.
    /// </summary>
    public override void Dispose()
    {
        AppDispatcher.Instance.Clear();
        CtrlDispatcher.Instance.Clear();
        UICtrlDispatcher.Instance.Clear();
        ModelDispatcher.Instance.Clear();
        GameDispatcher.Instance.Clear();
        RedDotDispatcher.Instance.ClearListeners();
        base.Dispose();
    }
}
