/*
 * Drives VersionUpdateMgr from StartUpProcess to its callback and checks what it asks the server,
 * shows the player and leaves on disk. A typical test writes a local copy with Local, publishes
 * server files with Serve, calls Start, and pumps until the callback has run or a dialog is
 * waiting. The constructor's listeners collect texts, progress and dialogs, and a test answers a
 * dialog by invoking its Confirm or Cancel before it pumps again. The later tests turn the hot
 * update off and cover the install check and the extraction of a shipped package.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using OrvexCore;
using RuzudezIru.Tests.NetHarness;

namespace RuzudezIru.Tests.Res.Update;

/// <summary>The hot update against a loopback https asset server, in the test host's data folder.</summary>
public sealed class VersionUpdateMgrTests : NetTest
{
    /// <summary>
    /// Serves both as the URL part below /cdn/ and as the folder below the data root, so one
    /// relative name addresses a file on either side.
    /// </summary>
    private const string platform = "www/Linux/";

    private readonly HttpPeer web = new(tls: true);
    private readonly List<string> texts = new();
    private readonly List<int> progress = new();
    private readonly List<CommonDialogData> dialogs = new();
    /// <summary>
    /// Counts the callbacks instead of holding a flag, so a process that finishes twice fails the
    /// checks for 1.
    /// </summary>
    private int done;

    public VersionUpdateMgrTests()
    {
        UseNetwork();
        AppConst.IsLocalAssetMode = false;
        AppConst.IsHotUpdateOn = true;
        // The address has no trailing slash, yet requests arrive as /cdn/version.txt, so the
        // manager must add the separator itself.
        AppSettings.Use(new AppSettings { AssetServerUrl = web.BaseUrl + "/cdn" });
        HttpMgr.Instance!.UseHandler(HttpPeer.TrustingHandler());
        // The casts fix the payload type of each message: a string, a boxed int and a
        // CommonDialogData. Another type would throw inside the listener.
        AppDispatcher.Instance.AddListener(AppMsg.LoadingStepText, t => texts.Add((string)t!));
        AppDispatcher.Instance.AddListener(AppMsg.LoadingProgress, p => progress.Add((int)p!));
        AppDispatcher.Instance.AddListener(AppMsg.ShowCommonDialog, d => dialogs.Add((CommonDialogData)d!));
    }

    private string Data => Host.DataFolder + "/";

    private string Bundles => Data + platform;

    public override void Dispose()
    {
        web.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Lower-case hex over the UTF-8 bytes, the same encoding Serve uses for bodies, so Md5("A") is
    /// the hash of a file served as "A".
    /// </summary>
    private static string Md5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>
    /// Tests call this again for a path already served to change its answer before a retry, so they
    /// rely on the later route replacing the earlier one.
    /// </summary>
    private void Serve(string path, string body, int status = 200) => web.Route("/cdn/" + path, status, Encoding.UTF8.GetBytes(body));

    /// <summary>An extracted local copy: its version file and file list.</summary>
    private void Local(string version, string list)
    {
        // Has to come first: it creates the data root on the way to the bundle folder, and both
        // writes below need their folder to exist.
        Directory.CreateDirectory(Bundles);
        File.WriteAllText(Data + "version.txt", version);
        File.WriteAllText(Bundles + "abfiles.txt", list);
    }

    private void Start() => VersionUpdateMgr.Instance!.StartUpProcess(() => done++);

    /// <summary>
    /// Stops on either outcome so that an unexpected dialog ends the wait at once. The caller must
    /// then assert done and dialogs to tell which one happened.
    /// </summary>
    private void PumpUntilDoneOrDialog(int dialogCount = 1) =>
        Pump(() => done > 0 || dialogs.Count >= dialogCount, "the update to finish or ask");

    /// <summary>
    /// Division by 1024 drops the remainder: 5500 / 1024 = 5.37 gives 5K, and 1048575, one byte
    /// short of a megabyte, still gives 1023K. The rows sit on both sides of each unit change.
    /// </summary>
    [Theory]
    [InlineData(512, "512B")]
    [InlineData(1023, "1023B")]
    [InlineData(1024, "1K")]
    [InlineData(5500, "5K")]
    [InlineData(1048575, "1023K")]
    [InlineData(1048576, "1M")]
    public void Sizes_read_in_whole_bytes_kilobytes_or_megabytes(long bytes, string text) =>
        Assert.Equal(text, VersionUpdateMgr.GetSizeText(bytes));

    /// <summary>
    /// In the first row the server's 2.0.4 has the higher first number, but its third number 4 is
    /// not above the local 5, so the list is not requested. Equal third numbers do not request it
    /// either.
    /// </summary>
    [Theory]
    [InlineData("v=1.0.5", "v=2.0.4", false)]
    [InlineData("v=1.0.4", "v=1.0.4", false)]
    [InlineData("v=1.0.4", "v=1.0.5", true)]
    [InlineData(null, "v=1.0.0", true)]
    public void Only_the_third_number_decides_and_a_missing_local_version_asks_the_list(string? local, string server, bool listAsked)
    {
        Local(local ?? "", "");
        // Local has just written an empty version file, and the null row needs the file to be
        // absent, so it is deleted afterwards.
        if (local == null)
            File.Delete(Data + "version.txt");
        Directory.CreateDirectory(Bundles);
        File.WriteAllText(Bundles + "abfiles.txt", "");
        Serve("version.txt", server);
        // The server list is empty like the local one, so even the rows that request it find
        // nothing to download and finish without a dialog.
        Serve(platform + "abfiles.txt", "");

        Start();
        PumpUntilDoneOrDialog();

        Assert.Equal(1, done);
        Assert.Empty(dialogs);
        Assert.Equal(listAsked, web.Requests.Any(r => r.Path.EndsWith("abfiles.txt", StringComparison.Ordinal)));
        // The version in memory becomes the server's in every row, also where no list was
        // requested: "v=2.0.4" gives 2, 0 and 4.
        Assert.Equal(server["v=".Length..].Split('.'), AppConst.LocalAssetVersion);
    }

    [Fact]
    public void Changed_files_are_confirmed_downloaded_in_server_order_checked_and_only_then_the_lists_written()
    {
        // Three starting states: a.bytes already has the server's hash, b.bytes has another one,
        // and kept.bytes is known only locally.
        Local("v=1.0.1", "a.bytes=" + Md5("A") + "=10\nb.bytes=old=20\nkept.bytes=k=1\n");
        File.WriteAllText(Bundles + "b.bytes", "old B");
        File.WriteAllText(Bundles + "kept.bytes", "K");
        // The order b, a, sub/c differs from the local one, so the checks below can tell server
        // order from local order. The sizes are only declared: the body of b.bytes has 5 bytes,
        // not 5500, and still passes, so the hash decides and not the length.
        string list = "b.bytes=" + Md5("new B") + "=5500\na.bytes=" + Md5("A") + "=10\nsub/c.bytes=" + Md5("C") + "=0";
        Serve("version.txt", "v=1.0.2");
        Serve(platform + "abfiles.txt", list);
        Serve(platform + "b.bytes", "new B");
        Serve(platform + "sub/c.bytes", "C");

        Start();
        PumpUntilDoneOrDialog();

        Assert.Equal(0, done);
        CommonDialogData ask = dialogs.Single();
        // The size sums the files to fetch, 5500 + 0 = 5500 bytes, shown as 5K.
        Assert.Equal(("检测到有5K资源更新，是否更新？", "更新", "退出"), (ask.Content, ask.Button, ask.CancelButton));
        Assert.Equal(["b.bytes", "sub/c.bytes"], VersionUpdateMgr.Instance!.UpdateList.Select(f => f.name));
        // While the question is open, the old version file must still be in place.
        Assert.Equal("v=1.0.1", File.ReadAllText(Data + "version.txt"));

        ask.Confirm!();
        Pump(() => done > 0, "the download");

        Assert.Equal(1, done);
        // The first two requests are version.txt and the file list. What follows must be the two
        // changed files only, so a request for a.bytes would fail here.
        Assert.Equal(["/cdn/" + platform + "b.bytes", "/cdn/" + platform + "sub/c.bytes"], web.Requests.Skip(2).Select(r => r.Path));
        // sub/c.bytes shows that missing subfolders are created, and kept.bytes that a file absent
        // from the server list is not deleted.
        Assert.Equal(("new B", "C", "K"), (File.ReadAllText(Bundles + "b.bytes"), File.ReadAllText(Bundles + "sub/c.bytes"), File.ReadAllText(Bundles + "kept.bytes")));
        // The saved list is the server's text as received, without the entry for kept.bytes.
        Assert.Equal(list, File.ReadAllText(Bundles + "abfiles.txt"));
        Assert.Equal("v=1.0.2", File.ReadAllText(Data + "version.txt"));
        // The whole sequence is compared, so an extra, missing or reordered progress message fails
        // as well.
        Assert.Equal([49, 89], progress);
        Assert.Contains("更新资源b.bytes 5K", texts);
        // Searches subfolders too, because sub/c.bytes is written below the bundle folder.
        Assert.Empty(Directory.GetFiles(Data, "*.tmp", SearchOption.AllDirectories));
    }

    /// <summary>
    /// The two lists differ in form only: the local one has CRLF line ends and no size on its last
    /// line. Neither a.bytes nor b.bytes is created on disk, so the comparison goes by the entries
    /// of the saved list and not by the files.
    /// </summary>
    [Fact]
    public void An_identical_list_asks_nothing_and_rewrites_nothing()
    {
        string list = "a.bytes=" + Md5("A") + "=10\nb.bytes=" + Md5("B");
        Local("v=1.0.1", list.Replace("\n", "\r\n", StringComparison.Ordinal));
        // Taken before the start, since a rewrite with equal content would show only in the
        // timestamp.
        DateTime written = File.GetLastWriteTimeUtc(Bundles + "abfiles.txt");
        Serve("version.txt", "v=1.0.9");
        Serve(platform + "abfiles.txt", list + "=0");

        Start();
        PumpUntilDoneOrDialog();

        Assert.Equal(1, done);
        Assert.Empty(dialogs);
        // The version file keeps v=1.0.1 although the server has 1.0.9, while the version in
        // memory, checked below, does move to 9. A later start would therefore compare the lists
        // again.
        Assert.Equal(("v=1.0.1", written), (File.ReadAllText(Data + "version.txt"), File.GetLastWriteTimeUtc(Bundles + "abfiles.txt")));
        Assert.Empty(VersionUpdateMgr.Instance!.UpdateList);
        Assert.Equal(["0", "9"], AppConst.LocalAssetVersion.Skip(1));
    }

    [Fact]
    public void A_failed_request_shows_the_failure_with_retry_and_quit_and_goes_on_only_after_a_retry_succeeds()
    {
        Local("v=1.0.1", "");
        // The 500 fails the very first request, so no file list is needed here.
        Serve("version.txt", "", status: 500);

        Start();
        PumpUntilDoneOrDialog();

        Assert.Equal(0, done);
        Assert.Equal("下载失败，请检查网络状态。", texts[^1]);
        CommonDialogData failure = dialogs.Single();
        Assert.Equal(("下载失败，请检查网络状态。", "重试", "退出"), (failure.Content, failure.Button, failure.CancelButton));
        // The logged address and status code are matched by prefix and part, so the rest of the
        // message may change freely.
        Assert.Contains(Host.Log.Errors, e => e.StartsWith("[VersionUpdateMgr]WebRequest Failed: " + web.BaseUrl + "/cdn/version.txt", StringComparison.Ordinal)
            && e.Contains("Code: 500", StringComparison.Ordinal));

        // The server now reports the local version, so the retried check finishes without a list
        // or a second dialog.
        Serve("version.txt", "v=1.0.1");
        failure.Confirm!();
        Pump(() => done > 0, "the retried check");

        Assert.Equal(1, done);
    }

    /// <summary>
    /// The body "tampered" is delivered with success, so only the hash comparison can reject it.
    /// The old file must survive, which means the new content may not replace it before the check.
    /// </summary>
    [Fact]
    public void A_file_that_does_not_match_its_hash_fails_and_keeps_the_old_file_and_lists()
    {
        Local("v=1.0.1", "b.bytes=old=20");
        File.WriteAllText(Bundles + "b.bytes", "old B");
        Serve("version.txt", "v=1.0.2");
        Serve(platform + "abfiles.txt", "b.bytes=" + Md5("new B") + "=20");
        Serve(platform + "b.bytes", "tampered");

        Start();
        PumpUntilDoneOrDialog();
        dialogs[0].Confirm!();
        // The first dialog is the confirmation and the second the failure, hence the count of 2.
        Pump(() => dialogs.Count == 2, "the failure");

        Assert.Equal(0, done);
        Assert.Equal("下载失败，请检查网络状态。", dialogs[1].Content);
        Assert.Contains(Host.Log.Errors, e => e.StartsWith("[VersionUpdateMgr]Hash mismatch: b.bytes", StringComparison.Ordinal));
        Assert.Equal(("old B", "b.bytes=old=20", "v=1.0.1"),
            (File.ReadAllText(Bundles + "b.bytes"), File.ReadAllText(Bundles + "abfiles.txt"), File.ReadAllText(Data + "version.txt")));
    }

    /// <summary>
    /// b.bytes answers 404 after a.bytes has been stored. The version and list are written only
    /// after the last file succeeds, so the next check still sees an outdated copy and can repair
    /// it.
    /// </summary>
    [Fact]
    public void A_failure_after_some_files_keeps_them_and_the_old_lists_and_a_retry_fetches_what_still_differs()
    {
        Local("v=1.0.1", "");
        string list = "a.bytes=" + Md5("A") + "=1\nb.bytes=" + Md5("B") + "=1";
        Serve("version.txt", "v=1.0.2");
        Serve(platform + "abfiles.txt", list);
        Serve(platform + "a.bytes", "A");
        Serve(platform + "b.bytes", "", status: 404);

        Start();
        PumpUntilDoneOrDialog();
        dialogs[0].Confirm!();
        Pump(() => dialogs.Count == 2, "the failure");

        Assert.Equal(("A", "", "v=1.0.1"), (File.ReadAllText(Bundles + "a.bytes"), File.ReadAllText(Bundles + "abfiles.txt"), File.ReadAllText(Data + "version.txt")));
        Serve(platform + "b.bytes", "B");
        // Retrying starts again from the version check, so a new confirmation, the third dialog,
        // comes before any download.
        dialogs[1].Confirm!();
        Pump(() => dialogs.Count == 3, "the second confirmation");
        // a.bytes is named again although its content is already on disk, because the saved list
        // is still empty and the comparison goes by that list.
        Assert.Equal(["a.bytes", "b.bytes"], VersionUpdateMgr.Instance!.UpdateList.Select(f => f.name));
        dialogs[2].Confirm!();
        Pump(() => done > 0, "the download");

        Assert.Equal((list, "B"), (File.ReadAllText(Bundles + "abfiles.txt"), File.ReadAllText(Bundles + "b.bytes")));
    }

    /// <summary>
    /// The path rows cover an absolute path, a leading "..", a ".." further inside and a backslash.
    /// A list line needs three fields, so "short=h" fails the check even after a good line. A
    /// version text needs the "v=" prefix, which "2.0" lacks, and three numbers, where "v=1.2" has
    /// two.
    /// </summary>
    [Theory]
    [InlineData("v=1.0.2", "/etc/passwd=h=1", "Refused file list path: /etc/passwd")]
    [InlineData("v=1.0.2", "../up.bytes=h=1", "Refused file list path: ../up.bytes")]
    [InlineData("v=1.0.2", "a/../../up.bytes=h=1", "Refused file list path: a/../../up.bytes")]
    [InlineData("v=1.0.2", "win\\path.bytes=h=1", "Refused file list path: win\\path.bytes")]
    [InlineData("v=1.0.2", "a.bytes=h=1\nshort=h", "Bad file list line: short=h")]
    [InlineData("2.0", "", "Bad version text: 2.0")]
    [InlineData("v=1.2", "", "Bad version text: v=1.2")]
    public void A_refused_path_a_short_line_or_a_bad_version_text_fails_the_check(string version, string list, string logged)
    {
        Local("v=1.0.1", "");
        Serve("version.txt", version);
        Serve(platform + "abfiles.txt", list);

        Start();
        PumpUntilDoneOrDialog();

        Assert.Equal(0, done);
        Assert.Equal("下载失败，请检查网络状态。", dialogs.Single().Content);
        Assert.Contains(Host.Log.Errors, e => e == "[VersionUpdateMgr]" + logged);
        Assert.False(File.Exists(Data + "up.bytes"));
    }

    /// <summary>
    /// An unusable address is logged and skipped: the callback runs, whereas a failed request holds
    /// the process at a dialog. The logged address ends in the slash the manager adds.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:1/cdn", "[VersionUpdateMgr]Refused asset server (https only): http://127.0.0.1:1/cdn/")]
    [InlineData("", "[VersionUpdateMgr]No asset server configured")]
    public void Without_an_https_asset_server_nothing_is_asked_and_the_game_goes_on(string server, string logged)
    {
        Local("v=1.0.1", "");
        // Replaces the settings from the constructor, whose address would have passed.
        AppSettings.Use(new AppSettings { AssetServerUrl = server });

        Start();
        Pump(() => done > 0, "the skipped check");

        Assert.Contains(logged, Host.Log.Errors);
        Assert.Empty(web.Requests);
    }

    [Fact]
    public void Cancelling_the_confirmation_quits()
    {
        Local("v=1.0.1", "");
        Serve("version.txt", "v=1.0.2");
        Serve(platform + "abfiles.txt", "a.bytes=" + Md5("A") + "=1");

        Start();
        PumpUntilDoneOrDialog();
        dialogs.Single().Cancel!();
        // The quit is checked after one more host step, so it need not take effect within the
        // Cancel call itself.
        Host.Step();

        Assert.True(Host.Host.HasQuit);
        Assert.Equal(0, done);
    }

    /// <summary>
    /// The current code is 7. A saved 7 changes nothing, a saved 3 or no saved code clears the
    /// local copy, and a saved 1 is logged as a first install and keeps the copy.
    /// </summary>
    [Theory]
    [InlineData("1", false, "[VersionUpdateMgr]首次安装包")]
    [InlineData("", true, "[VersionUpdateMgr]覆盖安装不同包")]
    [InlineData("3", true, "[VersionUpdateMgr]覆盖安装不同包")]
    [InlineData("7", false, null)]
    public void The_install_check_resets_the_local_copy_only_for_another_install(string saved, bool reset, string? logged)
    {
        AppConst.IsHotUpdateOn = false;
        AppConst.IsInstallCheckOn = true;
        AppVersionInfo.Instance.VersionCode = 7;
        // The empty row leaves the key unwritten, and the manager then reports the earlier code as
        // 0.
        if (saved.Length > 0)
            PrefsUtil.WriteString(PrefsKeys.VersionUpdateMgr_beforeInstallCode, saved);
        Local("v=1.0.1", "a.bytes=h=1");
        File.WriteAllText(Bundles + "a.bytes", "A");

        Start();
        Pump(() => done > 0, "the process");

        Assert.Equal(!reset, File.Exists(Bundles + "a.bytes"));
        // The current code is stored in every row, so the next start compares equal.
        Assert.Equal("7", PrefsUtil.ReadString(PrefsKeys.VersionUpdateMgr_beforeInstallCode));
        if (logged != null)
            Assert.Contains(logged, Host.Log.Infos);
        Assert.Contains("[VersionUpdateMgr]InstallApkInfo:BeforeCode:" + (saved.Length > 0 ? saved : "0") + " CurrCode:7", Host.Log.Infos);
    }

    [Fact]
    public void Without_a_shipped_package_the_flag_goes_off_and_the_check_runs()
    {
        // No package is placed and no route is served, so the callback has to come without an
        // extraction or an update.
        AppConst.IsHotUpdateOn = false;

        Start();
        Pump(() => done > 0, "the process");

        Assert.False(AppConst.HasAssetPackage);
        Assert.Contains("[VersionUpdateMgr]App Has Asset Package : False", Host.Log.Infos);
    }

    /// <summary>
    /// The version file lies beside the archive and not in it, so the manager has to bring it over
    /// separately. Entry names already start with www/Linux/, so they unpack relative to the data
    /// root and not to the bundle folder.
    /// </summary>
    [Fact]
    public void A_shipped_package_is_extracted_into_the_data_root_with_its_version()
    {
        AppConst.IsHotUpdateOn = false;
        string streaming = Engine.Platform.PlatformInfo.StreamingAssetsPath + "/";
        Directory.CreateDirectory(streaming);
        File.WriteAllText(streaming + "version.txt", "v=1.0.3");
        Zip(streaming + "www.zip", (platform + "abfiles.txt", "a.bytes=h=1"), (platform + "a.bytes", "A"));

        Start();
        Pump(() => done > 0, "the extraction");

        Assert.Equal(("A", "v=1.0.3"), (File.ReadAllText(Bundles + "a.bytes"), File.ReadAllText(Data + "version.txt")));
        Assert.Contains("[VersionUpdateMgr]All Extract Complete", Host.Log.Infos);
    }

    /// <summary>
    /// The good entry comes first in the archive, yet a.bytes must not appear on disk. Entry checks
    /// therefore have to cover the whole archive before anything is written.
    /// </summary>
    [Theory]
    [InlineData("../outside.txt", false)]
    [InlineData("www/link", true)]
    public void A_package_entry_leaving_the_data_root_or_a_link_refuses_the_whole_archive(string entry, bool link)
    {
        string streaming = Engine.Platform.PlatformInfo.StreamingAssetsPath + "/";
        Directory.CreateDirectory(streaming);
        File.WriteAllText(streaming + "version.txt", "v=1.0.3");
        Zip(streaming + "www.zip", (platform + "a.bytes", "A"), (entry, "/etc/passwd"));
        if (link)
        {
            using ZipArchive zip = ZipFile.Open(streaming + "www.zip", ZipArchiveMode.Update);
            // The upper 16 bits hold the Unix file mode: 0xA1FF is octal 120777, a symbolic link,
            // whose target is the entry's text. The value exceeds int.MaxValue, so the constant
            // cast compiles only as unchecked.
            zip.GetEntry(entry)!.ExternalAttributes = unchecked((int)0xA1FF0000);
        }

        Start();
        Pump(() => dialogs.Count > 0, "the failure");

        Assert.Equal(0, done);
        Assert.Contains("[VersionUpdateMgr]Refused archive entry: " + entry, Host.Log.Errors);
        Assert.False(File.Exists(Bundles + "a.bytes"));
        Assert.False(File.Exists(Path.Combine(Host.DataFolder, "..", "outside.txt")));
    }

    /// <summary>
    /// Create mode throws when the file already exists, so call this once for each archive path.
    /// </summary>
    private static void Zip(string file, params (string Name, string Text)[] entries)
    {
        using ZipArchive zip = ZipFile.Open(file, ZipArchiveMode.Create);
        foreach ((string name, string text) in entries)
        {
            // An archive in Create mode allows one open entry at a time. The writer is disposed at
            // the end of each pass, before the next entry is created.
            using var writer = new StreamWriter(zip.CreateEntry(name).Open());
            writer.Write(text);
        }
    }
}
