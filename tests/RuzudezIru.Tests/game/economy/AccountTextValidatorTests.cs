/*
 * Runs one table of account texts through AccountTextValidator.TryNormalize and checks both its
 * verdict and the text it hands back.
 */
namespace RuzudezIru.Tests.Game.Economy;

public sealed class AccountTextValidatorTests
{
    public static TheoryData<string?, string?> Cases => new()
    {
        { " ab ", "ab" },
        { "player_01@mail.test", "player_01@mail.test" },
        { new string('a', 64), new string('a', 64) },
        { " " + new string('a', 64) + "\t", new string('a', 64) },   // the limit counts the trimmed text
        { new string('a', 65), null },
        { "   ", null },
        { "", null },
        { null, null },
        { "two\nlines", null },
        { "tab\tinside", null },
        { "bell\u0007", null },
        { "para\u2029graph", null },
        { "ユーザー", "ユーザー" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void An_account_is_trimmed_at_most_64_characters_and_free_of_control_characters_and_line_breaks(string? text, string? accepted)
    {
        bool ok = AccountTextValidator.TryNormalize(text, out string account);

        // A null accepted marks a refused text: TryNormalize must then return false and still set
        // account to an empty string, not null. 64 characters pass and 65 are refused.
        Assert.Equal(accepted != null, ok);
        Assert.Equal(accepted ?? "", account);
    }
}
