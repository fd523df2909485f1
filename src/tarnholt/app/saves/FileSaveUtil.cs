namespace Quorvane.Core;

/// <summary>Keeps one text per key as a file in the data folder. Failures are logged, never thrown.</summary>
public static class FileSaveUtil
{
    private static readonly WriteFailures Failures = new("The save files");

    /// <returns>
    /// Whether the record was written, or handed to the disk when files are replaced in the background. When it was
    /// not, the previous record is still there. A replacement that fails later is logged like any failed write, and
    /// shows in <see cref="LastSaveFailed"/>.
    /// </returns>
    public static bool Save(string? fileName, string? data, bool useEncodeFileName, bool useEncodeData)
    {
        if (string.IsNullOrEmpty(fileName))
        {
            Log.Error("[Quorvane.Core.FileSaveUtil.Save] 파일명이 비어있습니다.");
            return false;
        }
        if (string.IsNullOrEmpty(data))
        {
            Log.Warning("[Quorvane.Core.FileSaveUtil.Save] 저장할 정보가 비어있습니다.");
            data = "";
        }

        try
        {
            var path = GetPath(fileName, useEncodeFileName);
            return Write(path, useEncodeData ? ExtensionMethod.EncodeToBase64(data) : data);
        }
        catch (Exception e)
        {
            Report("Save", e);
            return false;
        }
    }

    /// <summary>The text saved under the key with the same two flags; empty when there is none or it is unreadable.</summary>
    public static string Load(string? fileName, bool useEncodeFileName, bool useEncodeData)
    {
        if (string.IsNullOrEmpty(fileName))
        {
            Log.Error("[Quorvane.Core.FileSaveUtil.Load] 파일명이 비어있습니다.");
            return "";
        }

        try
        {
            var path = GetPath(fileName, useEncodeFileName);
            AtomicFile.Settle();
            if (!File.Exists(path))
                return "";
            var content = File.ReadAllText(path);
            return useEncodeData ? ExtensionMethod.DecodeFromBase64(content) : content;
        }
        catch (Exception e)
        {
            Report("Load", e);
            return "";
        }
    }

    /// <summary>
    /// Whether the last save of the key failed, also one that failed in the background after <see cref="Save"/> had
    /// returned. An owner that skips unchanged records asks this, so that such a record is written again.
    /// </summary>
    public static bool LastSaveFailed(string? fileName, bool useEncodeFileName)
    {
        // A key that names no file of the data folder can never be saved.
        if (string.IsNullOrEmpty(fileName))
            return true;
        try
        {
            return AtomicFile.LastWriteFailed(GetPath(fileName, useEncodeFileName));
        }
        catch (ArgumentException)
        {
            return true;
        }
    }

    private static bool Write(string path, string content)
    {
        try
        {
            AtomicFile.WriteText(path, content, Committed);
            return true;
        }
        catch (Exception e)
        {
            Committed(e);
            return false;
        }
    }

    // A full or read-only disk fails every record of a save in turn; one line tells of them all.
    private static void Committed(Exception? error) => Failures.Record(error, e => Report("Save", e));

    private static void Report(string operation, Exception e) =>
        Log.Error($"[FileSaveUtil - {operation}] {e.Message}\n\n{e.StackTrace}");

    private static string GetPath(string fileName, bool encode)
    {
        var name = encode ? ExtensionMethod.EncodeToBase64(fileName) : fileName;
        if (name.AsSpan().ContainsAny('/', '\\'))
            throw new ArgumentException($"The key '{fileName}' does not name a file directly in the data folder.");
        return $"{Platform.DataFolder}/{name}";
    }
}
