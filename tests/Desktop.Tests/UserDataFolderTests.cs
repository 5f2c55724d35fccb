namespace Desktop.Tests;

public class UserDataFolderTests
{
    [Theory]
    [InlineData("/data/xdg", "/home/ana", "/data/xdg/RuzudezIru")]
    [InlineData(null, "/home/ana", "/home/ana/.local/share/RuzudezIru")]
    [InlineData("", "/home/ana", "/home/ana/.local/share/RuzudezIru")]
    // a relative XDG_DATA_HOME is invalid and ignored rather than resolved against the working directory
    [InlineData("relative/dir", "/home/ana", "/home/ana/.local/share/RuzudezIru")]
    public void Prefers_an_absolute_xdg_data_home(string? xdgDataHome, string home, string expected)
    {
        Assert.Equal(expected, UserDataFolder.Resolve(xdgDataHome, home));
    }
}
