namespace RuzudezIru.Tests.Game.Session;

public sealed class PreferenceValueTests
{
    public static TheoryData<string, PreferenceValue, object?> Values => new()
    {
        { "number", PreferenceValue.Of(-7), -7 },
        { "stamp", PreferenceValue.Of(long.MaxValue), long.MaxValue },
        { "diamonds", PreferenceValue.Of(-0.1), -0.1 },
        { "flag", PreferenceValue.Of(true), true },
        { "game", PreferenceValue.Of(GiftRewardType.Free_Fire), GiftRewardType.Free_Fire },
        { "text", PreferenceValue.Of("20240501"), "20240501" },
        { "no text", PreferenceValue.Of<string?>(null), null },
    };

    // the send boxes it as the field's own type (the JSON and a reload by reflection depend on it); a field read
    // by reflection comes back as the same value
    [Theory]
    [MemberData(nameof(Values))]
    public void A_value_comes_back_as_its_fields_type_and_a_boxed_one_reads_as_the_same(string name, PreferenceValue value, object? boxed)
    {
        object? back = value.ToObject();

        Assert.True(Equals(boxed, back) && boxed?.GetType() == back?.GetType(), name + ": " + back + " (" + back?.GetType() + ")");
        Assert.Equal(value, PreferenceValue.FromObject(boxed));
    }
}
