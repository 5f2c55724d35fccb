/*
 * Carries the update from first start to finished download as a chain of coroutines. MainRoutine
 * unpacks the shipped archive when needed, then CheckRoutine leads through the version and file
 * list comparison to Confirm, whose dialog starts DownloadRoutine. The steps share updateList and
 * the raw bytes of the server's version and list, which are fetched early but written to disk only
 * after the last bundle. A path ends in Complete, or in Fail with the routine to hand it, except
 * where Confirm leaves the choice to the player.
 */
using System.Collections;
using System.Globalization;
using System.Security.Cryptography;
using Engine.Timing;

namespace OrvexCore;

public sealed partial class VersionUpdateMgr
{
    private IEnumerator MainRoutine()
    {
        // Read once before the reset, so both tests below judge the state found at the start.
        bool extracted = IsExtracted();
        if (!extracted)
        {
            ResetLocalData();
            yield return CopyRoutine();
        }
        // Tested only after CopyRoutine has run, because that routine clears HasAssetPackage when
        // no archive was shipped; the check then starts without an unpack.
        if (AppConst.HasAssetPackage && !extracted)
            StartRoutine(ExtractRoutine());
        else
            StartRoutine(CheckRoutine());
    }

    // the shipped folder is a plain folder on every platform this game runs on: nothing needs copying out of it
    private IEnumerator CopyRoutine()
    {
        LogUtil.Log(tag + "Start Copy Asset Package");
        AppFacade.SetLoadingStep(TEXT_COPY, 5, false);
        if (!File.Exists(PackagedArchive))
        {
            AppConst.HasAssetPackage = false;
            LogUtil.Log(tag + "App Has Asset Package : " + AppConst.HasAssetPackage);
        }
        yield break;
    }

    private IEnumerator ExtractRoutine()
    {
        LogUtil.Log(tag + "Start Extract Asset");
        AppFacade.SetLoadingStep(TEXT_EXTRACT, 10, false);
        bool ok = AssetPackage.Extract(PackagedArchive, dataRoot);
        yield return Wait.EndOfFrame;
        // The version is copied only after a successful unpack, so a refused or unreadable archive
        // does not get this far.
        if (ok)
            ok = CopyPackagedVersion();
        if (!ok)
        {
            Fail(MainRoutine);
            yield break;
        }
        LogUtil.Log(tag + "Extract Local version.txt Complete");
        yield return Wait.EndOfFrame;
        LogUtil.Log(tag + "All Extract Complete");
        StartRoutine(CheckRoutine());
    }

    private bool CopyPackagedVersion()
    {
        try
        {
            WriteReplacing(LocalVersion, File.ReadAllBytes(PackagedVersion));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            LogUtil.LogError(tag + "Copy version.txt Error: " + e.Message);
            return false;
        }
    }

    private IEnumerator CheckRoutine()
    {
        if (!AppConst.IsHotUpdateOn)
        {
            Complete();
            yield break;
        }
        // A missing or non-https server ends in Complete rather than Fail, so no request is sent.
        if (serverRoot.Length == 0 || !serverRoot.StartsWith(https, StringComparison.OrdinalIgnoreCase))
        {
            LogUtil.LogError(serverRoot.Length == 0 ? tag + "No asset server configured" : tag + "Refused asset server (https only): " + serverRoot);
            Complete();
            yield break;
        }
        AppFacade.SetLoadingStepText(TEXT_CHECK);
        LogUtil.Log(tag + "HotUpdateAsset");
        Directory.CreateDirectory(localBundleDir);
        // FileListRoutine appends to this list, so entries left by an earlier, failed pass would
        // otherwise be downloaded and counted twice.
        updateList.Clear();
        yield return VersionRoutine();
    }

    private IEnumerator VersionRoutine()
    {
        string url = serverRoot + versionName;
        LogUtil.Log(tag + "Check AssetVersion");
        LogUtil.Log(tag + "Downing " + url);
        HttpAnswer answer = HttpAnswer.Get(url);
        yield return Wait.Until(() => answer.Done);
        // Failed must come first: the text is parsed only when the request succeeded.
        if (Failed(url, answer) || !AssetVersionText.TryParse(answer.Response!.Text, out List<string> server))
        {
            Fail(CheckRoutine);
            yield break;
        }
        serverVersionBytes = answer.Response.Data;
        AppConst.ServerAssetVersion = server;
        // Stays true when the local version is missing or cannot be parsed, so both cases go on to
        // the file list.
        bool needed = true;
        string? local = ReadText(LocalVersion);
        if (local != null)
        {
            if (AssetVersionText.TryParse(local, out List<string> localParts))
            {
                AppConst.LocalAssetVersion = localParts;
                // Only the third numbers count: local 1.0.7 against server 1.0.9 gives 7 < 9 and
                // an update, while 1.2.9 against 2.0.9 gives 9 < 9 and none.
                needed = AssetVersionText.AssetNumber(localParts) < AssetVersionText.AssetNumber(server);
            }
            LogUtil.Log(tag + "AssetVersion Info:LocalVersion: " + local + " | ServerVersion: " + answer.Response.Text);
        }
        else
            LogUtil.Log(tag + "Curr AssetVersion:No Have LocalVersion File");
        yield return Wait.EndOfFrame;
        if (!needed)
        {
            Complete();
            yield break;
        }
        bool listed = false;
        // An iterator cannot return a value, so the outcome comes back through the callback; on
        // false, FileListRoutine has already called Fail and nothing more is done here.
        yield return FileListRoutine(ok => listed = ok);
        if (listed)
            Confirm();
    }

    private IEnumerator FileListRoutine(Action<bool> result)
    {
        string url = serverBundleDir + listName;
        LogUtil.Log(tag + "Downing:" + url);
        HttpAnswer answer = HttpAnswer.Get(url);
        yield return Wait.Until(() => answer.Done);
        Dictionary<string, string> local = AssetFileList.ReadLocal(ReadLines(LocalList));
        if (Failed(url, answer)
            || !AssetFileList.TryCompare(answer.Response!.Text, local, serverBundleDir, localBundleDir, out List<AssetFileInfo> changed))
        {
            Fail(CheckRoutine);
            result(false);
            yield break;
        }
        serverListBytes = answer.Response.Data;
        updateList.AddRange(changed);
        yield return Wait.EndOfFrame;
        result(true);
    }

    // an update is decided by the changed entries; their sizes only make the text
    private void Confirm()
    {
        if (updateList.Count == 0)
        {
            Complete();
            return;
        }
        // A long, since the sum of many int sizes can pass the int range; a negative listed size
        // counts as zero.
        long total = 0;
        foreach (AssetFileInfo file in updateList)
            total += Math.Max(0, file.size);
        string message = string.Format(CultureInfo.InvariantCulture, TEXT_CONFIRM, GetSizeText(total));
        AppFacade.ShowCommonDialog(null, message, LABEL_UPDATE, () => StartRoutine(DownloadRoutine()), AppFacade.Quit, LABEL_QUIT);
    }

    private IEnumerator DownloadRoutine()
    {
        LogUtil.Log(tag + "Start Hot Update Down");
        AppFacade.SetLoadingStepText(TEXT_DOWNLOADING);
        int n = updateList.Count;
        for (int i = 0; i < n; i++)
        {
            AssetFileInfo file = updateList[i];
            AppFacade.SetLoadingStepText(string.Format(CultureInfo.InvariantCulture, TEXT_FILE, file.name, GetSizeText(file.size)));
            LogUtil.Log(tag + "Hot Downing " + file.Url);
            HttpAnswer answer = HttpAnswer.Get(file.Url);
            yield return Wait.Until(() => answer.Done);
            // The hash is checked before the write, so a damaged download never replaces the local
            // file.
            if (Failed(file.Url, answer) || !Matches(file, answer.Response!.Data))
            {
                Fail(CheckRoutine);
                yield break;
            }
            if (!TryWrite(file.LocalFile, answer.Response.Data))
            {
                Fail(CheckRoutine);
                yield break;
            }
            // Moves from 10 towards 89: with four files the first gives 10 + (int)19.75 = 29 and
            // the last 10 + 79 = 89.
            AppFacade.SetLoadingUIProgress(10 + (int)((i + 1) / (float)n * 79f), false);
        }
        // Written after every bundle, the list before the version. If the run stops earlier, the
        // old list still marks the same entries as changed, and if the list cannot be written the
        // version is not attempted, so the next check still sees an older number.
        if (!TryWrite(LocalList, serverListBytes ?? []) || !TryWrite(LocalVersion, serverVersionBytes ?? []))
        {
            Fail(CheckRoutine);
            yield break;
        }
        serverListBytes = null;
        serverVersionBytes = null;
        updateList.Clear();
        yield return Wait.EndOfFrame;
        Complete();
    }

    // an unreadable local file counts as a missing one: the server's copy replaces it
    private static string? ReadText(string file)
    {
        try
        {
            return File.Exists(file) ? File.ReadAllText(file) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            LogUtil.LogError(tag + "Cannot read " + file + ": " + e.Message);
            return null;
        }
    }

    /// <summary>
    /// A missing file gives no lines, so every server entry counts as changed; a trailing carriage
    /// return is left for ReadLocal to trim.
    /// </summary>
    private static string[] ReadLines(string file) => ReadText(file)?.Split('\n') ?? [];

    /// <summary>
    /// The catch sits in a helper because an iterator cannot yield return inside a try that has a
    /// catch; the routine gets a bool and calls Fail itself.
    /// </summary>
    private static bool TryWrite(string file, byte[] bytes)
    {
        try
        {
            WriteReplacing(file, bytes);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            LogUtil.LogError(tag + "Cannot write " + file + ": " + e.Message);
            return false;
        }
    }

    private static bool Matches(AssetFileInfo file, byte[] data)
    {
        // Lower-case hex compared ordinally, so a list with upper-case hashes would fail for every
        // file.
        string hash = Convert.ToHexStringLower(MD5.HashData(data));
        if (string.Equals(hash, file.hash, StringComparison.Ordinal))
            return true;
        LogUtil.LogError(tag + "Hash mismatch: " + file.name + " listed " + file.hash + " got " + hash);
        return false;
    }

    /// <summary>
    /// Call only once Done is true: before that IsError is still false and Response null.
    /// </summary>
    private static bool Failed(string url, HttpAnswer answer)
    {
        if (!answer.IsError)
            return false;
        HttpResponse r = answer.Response!;
        LogUtil.LogError(tag + "WebRequest Failed: " + url + " Error: " + r.Error + " Code: "
            + r.StatusCode.ToString(CultureInfo.InvariantCulture) + " Text: " + r.Text);
        return true;
    }
}
