/*
 * Pins down how JsonLogMask.Apply replaces the values of secret members in log text with stars.
 * The input need not be valid JSON: it may have a prefix, be cut short, or hold escaped JSON
 * inside a string.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Util.Json;

public sealed class JsonLogMaskTests
{
    /// <summary>
    /// Names match as a whole and "Token" counts too, but "tokens", "my_token" and a value "token"
    /// do not. Objects, numbers and null are replaced entirely, and a brace inside a string must
    /// not end the object early. A string cut off midway gains a closing quote, while a name
    /// without a value stays as it is.
    /// </summary>
    [Theory]
    [InlineData("{\"uid\":1,\"token\":\"abc\"}", "{\"uid\":1,\"token\":\"***\"}")]
    [InlineData("{\"firebase_token\":\"f\",\"purchaseToken\":\"p\",\"purchaseData\":\"d\",\"dataSignature\":\"s\"}",
        "{\"firebase_token\":\"***\",\"purchaseToken\":\"***\",\"purchaseData\":\"***\",\"dataSignature\":\"***\"}")]
    [InlineData("{ \"token\" : \"a \\\" b\" , \"x\":2}", "{ \"token\" : \"***\" , \"x\":2}")]
    [InlineData("{\"purchaseData\":{\"orderId\":\"o\",\"n\":[1,{\"a\":\"}\"}]},\"k\":1}", "{\"purchaseData\":\"***\",\"k\":1}")]
    [InlineData("{\"token\":12345,\"token\":null}", "{\"token\":\"***\",\"token\":\"***\"}")]
    [InlineData("{\"receipt\":{\"dataSignature\":\"s\",\"packageName\":\"p\"}}", "{\"receipt\":{\"dataSignature\":\"***\",\"packageName\":\"p\"}}")]
    [InlineData("{\"data\":\"{\\\"token\\\":\\\"inner\\\",\\\"a\\\":1}\"}", "{\"data\":\"{\\\"token\\\":\\\"***\\\",\\\"a\\\":1}\"}")]
    [InlineData("[WSNetMgr]Send: C2S_reg_login\n{\"Token\":\"x\"}", "[WSNetMgr]Send: C2S_reg_login\n{\"Token\":\"***\"}")]
    [InlineData("{\"type\":\"token\",\"tokens\":\"keep\",\"my_token\":\"keep\"}", "{\"type\":\"token\",\"tokens\":\"keep\",\"my_token\":\"keep\"}")]
    [InlineData("no json at all", "no json at all")]
    [InlineData("{\"token\":", "{\"token\":")]
    [InlineData("{\"token\":\"cut", "{\"token\":\"***\"")]
    [InlineData("", "")]
    public void Secret_values_become_stars_and_the_rest_of_the_line_stays(string text, string expected)
    {
        Assert.Equal(expected, JsonLogMask.Apply(text));
    }

    [Fact]
    public void Text_without_a_secret_name_is_returned_as_the_same_instance()
    {
        string text = "{\"coin\":5}";
        Assert.Same(text, JsonLogMask.Apply(text));
    }
}
