/*
 * Pins how scripted draws mix with the seeded generator of RandomSource. Queued values are used up
 * first, from separate queues for ints and floats, and the generator then goes on as if they had
 * never been asked for.
 */
using Engine.Platform;
using Engine.Testing;

namespace Engine.Tests.Platform;

public sealed class RandomSourceScriptTests
{
    [Fact]
    public void Queued_draws_come_first_in_order_then_the_generator_resumes_unchanged()
    {
        // Both share a seed, so plain shows what scripted would draw with nothing queued.
        var plain = new RandomSource(7);
        var scripted = new RandomSource(7);
        scripted.QueueInts(3, 1);
        scripted.QueueFloats(0.25f);

        Assert.Equal(3, scripted.Range(0, 10));
        Assert.Equal(0.25f, scripted.Value);
        Assert.Equal(1, scripted.Range(0, 10));
        // queued draws do not advance the generator
        Assert.Equal(plain.Range(0, 1000), scripted.Range(0, 1000));
        Assert.Equal(plain.Value, scripted.Value);
    }

    /// <summary>
    /// The upper bound is exclusive: 12 drawn from 0 to 10 becomes 9, and 3 to 4 leaves only 3.
    /// </summary>
    [Theory]
    [InlineData(12, 0, 10, 9)]
    [InlineData(-4, 0, 10, 0)]
    [InlineData(5, 3, 4, 3)]
    public void A_queued_int_outside_the_range_is_clamped_into_it(int queued, int min, int max, int expected)
    {
        var source = new RandomSource(1);
        source.QueueInts(queued);
        Assert.Equal(expected, source.Range(min, max));
        Assert.Equal(0, source.QueuedIntCount);
    }

    [Fact]
    public void An_empty_range_leaves_the_queue_alone()
    {
        var source = new RandomSource(1);
        source.QueueInts(8);
        Assert.Equal(3, source.Range(3, 3));
        Assert.Equal(1, source.QueuedIntCount);
        // The 8 is still waiting and is now clamped to 5.
        Assert.Equal(5, source.Range(0, 6));
    }

    [Fact]
    public void A_queued_float_feeds_the_float_range_and_the_facade_of_the_test_host()
    {
        using var host = new TestHost();
        host.Random.QueueFloats(0.5f, 2f);
        // 0.5 lies halfway from 2 to 4, giving 3; the queued 2 is cut to 1 when read as Value.
        Assert.Equal(3f, EngineRandom.Range(2f, 4f));
        Assert.Equal(1f, EngineRandom.Value);
        host.Random.QueueInts(4);
        host.Random.ClearQueued();
        Assert.Equal(0, host.Random.QueuedIntCount);
    }
}
