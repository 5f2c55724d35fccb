/*
 * Checks the model that grants one prop of each missing kind when loading ends. The constructor
 * joins a player record, a context whose Saver counts saves, and the model; the tests then only
 * dispatch PreloadComplete and read the counts, the pending change and the save total.
 */
using Engine.Testing;
using OrvexCore;

namespace RuzudezIru.Tests.Game.Play;

public sealed class PropModelTests : IDisposable
{
    private readonly TestHost host;
    private readonly PlayerPrefsData prefs;
    private readonly GameplayContext context;
    private readonly PropModel model;
    private int saves;

    public PropModelTests()
    {
        ProcessState.Reset();
        host = new TestHost(new TestHostOptions());
        prefs = PlayerRecord.Fronting(new Preferences());
        context = new GameplayContext(prefs) { Saver = () => saves++ };
        model = new PropModel(() => context);
        model.Init();
    }

    public void Dispose()
    {
        model.Dispose();
        host.Dispose();
    }

    [Fact]
    public void The_end_of_the_loading_gives_each_missing_kind_one_prop_keeps_the_others_and_saves_once()
    {
        prefs.propCountDict[PropType.Hammer] = 4;

        CtrlDispatcher.Instance.Dispatch(CtrlMsg.PreloadComplete, null);

        Assert.Equal((1, 1, 4), (model.GetCount(PropType.Decrease), model.GetCount(PropType.Increase), model.GetCount(PropType.Hammer)));
        Assert.Equal(1, saves);
        // committed to the player's record, which keeps the counts by the types' names
        Assert.Equal(PreferenceKeys.propCountDict, Assert.Single(prefs.PendingChanges).name);
        // Hammer comes first because it was already in the dictionary; the other two are appended
        // when granted.
        Assert.Equal("{\"Hammer\":4,\"Decrease\":1,\"Increase\":1}", SerializeUtil.ToJson(prefs.Record!.propCountDict));
        // A second end of loading finds no kind missing, so nothing is saved again.
        CtrlDispatcher.Instance.Dispatch(CtrlMsg.PreloadComplete, null);
        Assert.Equal(1, saves);
    }

    [Fact]
    public void A_disposed_model_gives_nothing_when_a_later_loading_ends()
    {
        // The teardown disposes the model again, so Dispose has to accept a second call.
        model.Dispose();

        CtrlDispatcher.Instance.Dispatch(CtrlMsg.PreloadComplete, null);

        Assert.Empty(prefs.propCountDict);
        Assert.Equal(0, saves);
    }
}
