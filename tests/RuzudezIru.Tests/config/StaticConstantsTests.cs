/*
 * Checks how table rows overwrite the static constants of PindoraConst and AppCommon. Each test
 * passes its tables as JSON text to Parse, which packages them, starts the fixture and parses both
 * models, then reads the static fields. Dispose hands the clean-up to the fixture.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Config;

public sealed class StaticConstantsTests : IDisposable
{
    private readonly ConfigFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// The tables must be written before Start, and the server hash is set to the fixture's version
    /// before either model is parsed.
    /// </summary>
    private void Parse(string tables)
    {
        fixture.WritePackaged(local: false, tables);
        fixture.Start();
        AppConst.SetConfigServerHash(ConfigFixture.VERSION);
        fixture.Parse(PindoraConstVOModel.Instance);
        fixture.Parse(AppCommonVOModel.Instance);
    }

    [Fact]
    public void Constants_the_table_lacks_keep_their_defaults_and_unparsable_numbers_become_zero()
    {
        // Covers text that is no number, a JSON number, a list held as text and a link.
        // BigRewards, NeedScoreByMaxLevel and CoinsLimitValue have no row, so their defaults must
        // survive.
        Parse("{\"PindoraConst\":[{\"id\":1,\"staticKey\":\"BigRewardSpeed\",\"staticValue\":\"abc\"},{\"id\":2,\"staticKey\":\"ComboRewardCount\",\"staticValue\":7}],"
            + "\"AppCommon\":[{\"id\":1,\"staticKey\":\"coinStaticRange\",\"staticValue\":\"[-5,5]\"},{\"id\":2,\"staticKey\":\"PrivacyPolicyLink\",\"staticValue\":\"https://x.test/p\"}]}");

        Assert.Equal([2, 3, 4, 3, 2], PindoraConstVOStatic.BigRewards);
        Assert.Equal(0f, PindoraConstVOStatic.BigRewardSpeed);
        Assert.Equal(7, PindoraConstVOStatic.ComboRewardCount);
        Assert.Equal(5000, PindoraConstVOStatic.NeedScoreByMaxLevel);
        Assert.Equal([-5, 5], AppCommonVOStatic.coinStaticRange);
        Assert.Equal("https://x.test/p", AppCommonVOStatic.PrivacyPolicyLink);
        Assert.Equal(100, AppCommonVOStatic.CoinsLimitValue);
    }

    [Theory]
    [InlineData("\"[1,2]\"", new[] { 1, 2 })]
    [InlineData("[7,8,9]", new[] { 7, 8, 9 })] // a JSON array value, not its text
    [InlineData("\"not an array\"", new[] { 2, 3, 4, 3, 2 })] // logged, the default stays
    public void An_integer_list_constant_reads_its_value_as_a_JSON_array(string value, int[] expected)
    {
        // The value is spliced in raw, so a quoted case reaches the parser as a string and a bare
        // one as a JSON array.
        Parse("{\"PindoraConst\":[{\"id\":1,\"staticKey\":\"BigRewards\",\"staticValue\":" + value + "}],\"AppCommon\":[]}");

        Assert.Equal(expected, PindoraConstVOStatic.BigRewards);
    }
}
