using Engine;

namespace Game.Services;

/// <summary>
/// The analytics log's share of the disk: the file in use and one older copy beside it ("NAME.1"), each at most
/// <see cref="FileCap"/>, so the two never take more than twice that. A file that has reached its cap becomes
/// the older copy and a new one starts; a file found larger than its cap (an older version's, or one written
/// elsewhere) keeps only its last lines.
/// </summary>
public static class AnalyticsLogRotation
{
    public const int FileCap = 4 << 20;

    public static string OlderCopy(string path) => path + ".1";

    /// <summary>Whether a line of <paramref name="line"/> bytes would take a log of <paramref name="length"/> bytes past its cap.</summary>
    public static bool NeedsRoom(long length, int line) => length + line > FileCap;

    /// <summary>
    /// The log as a start finds it brought within its share: an older copy that is no log of ours goes, a log past
    /// its cap keeps its last lines as the older copy. Trouble here is one line; the log then tries again at its first write.
    /// </summary>
    public static void CheckOnStart(string path)
    {
        try
        {
            CheckOlderCopy(path);
            if (RegularFile.IsRegular(path, out var length) && length > FileCap)
            {
                Rotate(path);
                Log.Warning($"analytics log {path} was {length} bytes; its last lines are kept as {OlderCopy(path)}");
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"analytics log {path} could not be brought within its cap ({LogText.Cap(ex.Message)})");
        }
    }

    /// <summary>Moves the log aside as its older copy (cut to its last lines when it is past the cap); the log's path is then free.</summary>
    public static void Rotate(string path)
    {
        var older = OlderCopy(path);
        if (RegularFile.IsRegular(path, out var length) && length > FileCap)
        {
            KeepTail(path, older);
            File.Delete(path);
        }
        else File.Move(path, older, overwrite: true);
    }

    /// <summary>An older copy past its cap, or one that is no plain file, goes: it is the log's own and only the log writes it.</summary>
    public static void CheckOlderCopy(string path)
    {
        var older = OlderCopy(path);
        if (!File.Exists(older) && !Directory.Exists(older)) return;
        if (RegularFile.IsRegular(older, out var length) && length <= FileCap) return;
        if (Directory.Exists(older) && new DirectoryInfo(older).LinkTarget == null) Directory.Delete(older, recursive: true);
        else File.Delete(older);
        Log.Warning($"analytics log copy {older} was no log of at most {FileCap} bytes; removed");
    }

    // The last lines within the cap, from a line's start, through a file of its own renamed into place.
    private static void KeepTail(string path, string older)
    {
        using var from = RegularFile.OpenRead(path, out var reason) ?? throw new IOException(reason);
        from.Seek(-FileCap, SeekOrigin.End);
        int b;
        while ((b = from.ReadByte()) >= 0 && b != '\n') { }
        var temp = older + ".part";
        using (var to = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None)) from.CopyTo(to);
        File.Move(temp, older, overwrite: true);
    }
}
