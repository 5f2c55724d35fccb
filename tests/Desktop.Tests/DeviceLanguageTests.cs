/*
 * Checks that a culture name is reduced to its language code, except for Chinese, which becomes
 * zh_CN or zh_TW whether the name carries a region or a script.
 */
using System.Globalization;

namespace Desktop.Tests;

public class DeviceLanguageTests
{
    [Theory]
    [InlineData("en-US", "en")]
    [InlineData("fr-FR", "fr")]
    [InlineData("pt-BR", "pt")]
    [InlineData("zh-CN", "zh_CN")]
    [InlineData("zh-Hans", "zh_CN")]
    [InlineData("zh-TW", "zh_TW")]
    [InlineData("zh-Hant-HK", "zh_TW")]
    [InlineData("", "en")]
    public void Reports_the_language_code_of_the_ui_culture(string culture, string expected)
    {
        Assert.Equal(expected, DeviceLanguage.FromCulture(CultureInfo.GetCultureInfo(culture)));
    }
}
