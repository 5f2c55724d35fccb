/*
 * Tests ArmatureAnimUtil, which forwards play, fade, event, slot and disposal calls to an
 * ArmatureComponent. Make builds an armature with a 1 second Idle and a 0.5 second attack, and the
 * tests read the returned animation states or the component afterwards. Some helpers accept a
 * plain SceneObject too and must cope when it carries no armature. Display replacements are
 * recorded by a shared factory, so that test compares counts rather than expecting an empty list.
 */
using Engine.Animation;
using Engine.Scene;
using OrvexCore;
using RuzudezIru.Tests.Core;

namespace RuzudezIru.Tests.Util.Anim;

public sealed class ArmatureAnimUtilTests : HostTest
{
    private static ArmatureComponent Make()
    {
        var o = new SceneObject("dragon");
        ArmatureComponent armature = o.AddComponent<ArmatureComponent>();
        armature.Armature = new Armature("dragon");
        armature.Animation.AddAnimation("Idle", 1f);
        armature.Animation.AddAnimation("attack", 0.5f);
        return armature;
    }

    [Fact]
    public void Play_forms_pass_their_play_counts_and_fades()
    {
        ArmatureComponent armature = Make();

        // A play count of 0 means looping without end, 1 means a single run, and other numbers are
        // passed on as given.
        Assert.Equal(0, ArmatureAnimUtil.PlayLoop(armature, "attack")!.PlayTimes);
        Assert.Equal(1, ArmatureAnimUtil.PlayOnce(armature, "attack")!.PlayTimes);
        Assert.Equal(3, ArmatureAnimUtil.Play(armature, "attack", 3)!.PlayTimes);
        Assert.Equal(("Idle", 0), (ArmatureAnimUtil.PlayIdle(armature)!.Name, ArmatureAnimUtil.PlayIdle(armature)!.PlayTimes));
        // PlayLast takes no name; it picks Idle because the PlayIdle calls just before made it the
        // latest animation.
        Assert.Equal("Idle", ArmatureAnimUtil.PlayLast(armature, 2)!.Name);

        ArmatureAnimState faded = ArmatureAnimUtil.FadeIn(armature, "attack", 2)!;
        // The fade form fills in a fade time of 0.1, layer 0 and no group, while the play count
        // comes from the caller.
        Assert.Equal((0.1f, 0, (string?)null, 2), (faded.FadeInTime, faded.Layer, faded.Group, faded.PlayTimes));
        Assert.Equal(1, ArmatureAnimUtil.FadeInOnce(armature, "attack")!.PlayTimes);
        Assert.Equal(0, ArmatureAnimUtil.FadeInLoop(armature, "Idle")!.PlayTimes);
        // Idle was faded in last, so attack no longer counts as playing even though it was started
        // earlier.
        Assert.False(ArmatureAnimUtil.IsPlaying(armature, "attack"));
        Assert.True(ArmatureAnimUtil.IsPlaying(armature, "Idle"));
    }

    [Fact]
    public void Play_idle_on_an_object_without_an_armature_does_nothing()
    {
        // This call passes if it does not throw; the object has no component on which to play
        // anything.
        ArmatureAnimUtil.PlayIdle(new SceneObject("plain"));
        ArmatureComponent armature = Make();
        ArmatureAnimUtil.PlayIdle(armature.SceneObject);

        Assert.True(ArmatureAnimUtil.IsPlaying(armature, "Idle"));
    }

    [Fact]
    public void Listeners_attach_to_the_five_event_names_and_come_off_again()
    {
        ArmatureComponent armature = Make();
        var seen = new List<string>();
        // One delegate is used for all five events and kept in a variable, because removal later
        // has to be given the same listener that was added.
        Action<ArmatureEvent> listener = e => seen.Add(e.Type);
        ArmatureAnimUtil.OnStart(armature, listener);
        ArmatureAnimUtil.OnLoopComplete(armature, listener);
        ArmatureAnimUtil.OnComplete(armature, listener);
        ArmatureAnimUtil.OnFrameEvent(armature, listener);
        ArmatureAnimUtil.OnSoundEvent(armature, listener);

        foreach (string type in new[] { "start", "loopComplete", "complete", "frameEvent", "soundEvent" })
            Assert.True(armature.HasEventListener(type), type);
        // Two runs of 0.5 seconds take 1 second, which is the four quarter-second steps below. The
        // first run ends with loopComplete and the last with complete, so each appears once in the
        // list.
        ArmatureAnimState state = ArmatureAnimUtil.Play(armature, "attack", 2)!;
        // Attack has no key events of its own in this setup, so both are raised by hand. They come
        // before any step, which places them between start and loopComplete.
        armature.RaiseKeyEvent("frameEvent", state, "hit");
        armature.RaiseKeyEvent("soundEvent", state, "roar");
        Host.StepBy(0.25f);
        Host.StepBy(0.25f);
        Host.StepBy(0.25f);
        Host.StepBy(0.25f);

        Assert.Equal(["start", "frameEvent", "soundEvent", "loopComplete", "complete"], seen);
        Assert.True(ArmatureAnimUtil.IsCompleted(armature, "attack"));

        ArmatureAnimUtil.RemoveOnStart(armature, listener);
        ArmatureAnimUtil.RemoveOnLoopComplete(armature, listener);
        ArmatureAnimUtil.RemoveOnComplete(armature, listener);
        ArmatureAnimUtil.RemoveOnFrameEvent(armature, listener);
        ArmatureAnimUtil.RemoveOnSoundEvent(armature, listener);
        foreach (string type in new[] { "start", "loopComplete", "complete", "frameEvent", "soundEvent" })
            Assert.False(armature.HasEventListener(type), type);
    }

    [Fact]
    public void Slot_objects_only_for_scene_object_displays_and_replacement_goes_through_the_factory()
    {
        ArmatureComponent armature = Make();
        var weapon = new SceneObject("weapon");
        // The two slots hold different kinds of display, a scene object and a string.
        // GetSlotObject returns the first and gives null for the second, just as it does for a
        // slot that does not exist.
        armature.Armature.Slots.Add(new ArmatureSlot("hand") { Display = weapon });
        armature.Armature.Slots.Add(new ArmatureSlot("face") { Display = "smile.png" });
        armature.Armature.Bones.Add(new ArmatureBone("spine"));

        Assert.Same(weapon, ArmatureAnimUtil.GetSlotObject(armature, "hand"));
        Assert.Null(ArmatureAnimUtil.GetSlotObject(armature, "face"));
        Assert.Null(ArmatureAnimUtil.GetSlotObject(armature, "tail"));
        Assert.Equal("spine", ArmatureAnimUtil.GetBone(armature, "spine")!.Name);

        // The factory is shared across the process and may already hold entries, so the count is
        // taken first and the new entry is read from the end.
        int before = ArmatureFactory.Shared.Replacements.Count;
        ArmatureAnimUtil.ReplaceSlotDisplay(armature, "face", "frown", 2);
        // There is no slot called "tail", so this call must record nothing; the count therefore
        // grows by one and not two.
        ArmatureAnimUtil.ReplaceSlotDisplay(armature, "tail", "x", 0);

        Assert.Equal(before + 1, ArmatureFactory.Shared.Replacements.Count);
        ArmatureDisplayReplacement r = ArmatureFactory.Shared.Replacements[^1];
        // The data set name is passed as null, and the armature name comes from the component, not
        // from the caller.
        Assert.Equal(((string?)null, "dragon", "face", "frown", 2), (r.DataSetName, r.ArmatureName, r.SlotName, r.DisplayName, r.DisplayIndex));
    }

    [Fact]
    public void Dispose_sets_the_proxy_flag_and_an_object_without_an_armature_is_left_alone()
    {
        var plain = new SceneObject("plain");
        ArmatureAnimUtil.DisposeArmature(plain);
        ArmatureComponent armature = Make();

        ArmatureAnimUtil.DisposeArmature(armature.SceneObject);
        // One step lets the destruction of the scene object go through before the flags are read.
        Host.Step();

        Assert.True(armature.IsDisposed);
        Assert.True(armature.DisposedProxy);
        Assert.True(armature.SceneObject.IsDestroyed);
        // The object without an armature must survive: the helper destroys a scene object only
        // when it finds an armature on it.
        Assert.False(plain.IsDestroyed);
    }

    [Fact]
    public void Flip_sorting_and_time_scale_pass_through()
    {
        ArmatureComponent armature = Make();
        ArmatureAnimUtil.SetFlipped(armature, true);
        // Sorting order is set through the scene object but read back through the component, so
        // both must reach the same value.
        ArmatureAnimUtil.SetSortingOrder(armature.SceneObject, 7);
        ArmatureAnimUtil.SetTimeScale(armature, 0.5f);

        Assert.Equal((true, 7, 0.5f), (ArmatureAnimUtil.IsFlipped(armature), ArmatureAnimUtil.GetSortingOrder(armature),
            ArmatureAnimUtil.GetTimeScale(armature)));
        // 15 frames make 0.5 seconds, which fixes the rate at 30 frames per second; this overload
        // takes no rate argument.
        Assert.Equal(0.5f, ArmatureAnimUtil.FramesToSeconds(15), 5);
    }
}
