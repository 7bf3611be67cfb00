using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Engine;

/// <summary>
/// One running copy of the game per data folder: two copies on one record each write their own idea of the
/// belongings, and the later write drops the other's purchase. The holder keeps an exclusive lock on a file in the
/// folder for as long as it runs; the file names the holder's process. The lock belongs to the open file, so the
/// system lets it go whenever the holder ends, however it ends: a lock file left by a copy that crashed or was
/// killed never blocks the next start.
/// </summary>
public sealed partial class DataFolderLock : IDisposable
{
    public const string FileName = "game.lock";

    private readonly SafeFileHandle? handle;
    private readonly FileStream? stream;

    private DataFolderLock(SafeFileHandle? handle, FileStream? stream)
    {
        this.handle = handle;
        this.stream = stream;
    }

    /// <summary>
    /// Takes the folder's lock. Null when another running copy holds it (<paramref name="holder"/> says which).
    /// When no lock can be taken at all (a folder that is read-only or cannot be made), the run goes on without
    /// one and <paramref name="holder"/> stays null: such a folder keeps nothing anyway.
    /// </summary>
    public static DataFolderLock? TryTake(string folder, out string? holder, out string? unlockedWhy)
    {
        holder = null;
        unlockedWhy = null;
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            if ((File.Exists(path) || Directory.Exists(path)) && !RegularFile.IsRegular(path, out _)) throw new IOException($"{path} is not a regular file");
            return OperatingSystem.IsLinux() || OperatingSystem.IsMacOS() ? TakeUnix(path, out holder) : TakeOther(path, out holder);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            unlockedWhy = ex.Message;
            return new DataFolderLock(null, null);
        }
    }

    private static DataFolderLock? TakeUnix(string path, out string? holder)
    {
        holder = null;
        bool linux = OperatingSystem.IsLinux();
        int readWrite = 2, create = linux ? 0x40 : 0x200, noFollow = linux ? 0x20000 : 0x100, nonBlock = linux ? 0x800 : 0x4,
            closeOnExec = linux ? 0x80000 : 0x1000000;
        int fd = open(path, readWrite | create | noFollow | nonBlock | closeOnExec, Convert.ToInt32("644", 8));
        if (fd < 0) throw new IOException($"the lock file {path} could not be opened (error {Marshal.GetLastPInvokeError()})");
        var h = new SafeFileHandle(fd, ownsHandle: true);
        const int exclusive = 2, noWait = 4;
        if (flock(fd, exclusive | noWait) != 0)
        {
            int errno = Marshal.GetLastPInvokeError();
            var named = ReadHolder(h);
            h.Dispose();
            if (errno != (linux ? 11 : 35)) throw new IOException($"the lock file {path} could not be locked (error {errno})");
            holder = named;
            return null;
        }
        var mine = Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(CultureInfo.InvariantCulture) + "\n");
        if (ftruncate(fd, 0) == 0) RandomAccess.Write(h, mine, 0);
        return new DataFolderLock(h, null);
    }

    // Elsewhere the file is opened for this process alone; the system closes it with the process.
    private static DataFolderLock? TakeOther(string path, out string? holder)
    {
        holder = null;
        try
        {
            var s = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            s.SetLength(0);
            s.Write(Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(CultureInfo.InvariantCulture) + "\n"));
            s.Flush();
            return new DataFolderLock(null, s);
        }
        catch (IOException) when (File.Exists(path))
        {
            holder = "another copy";
            return null;
        }
    }

    private static string ReadHolder(SafeFileHandle h)
    {
        var buffer = new byte[32];
        int n;
        try { n = RandomAccess.Read(h, buffer, 0); }
        catch (IOException) { n = 0; }
        var text = Encoding.ASCII.GetString(buffer, 0, n).Trim();
        return int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var pid) ? $"process {pid.ToString(CultureInfo.InvariantCulture)}" : "another copy";
    }

    /// <summary>Lets the folder go (the system does the same when the process ends).</summary>
    public void Dispose()
    {
        handle?.Dispose();
        stream?.Dispose();
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags, int mode);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int flock(int fd, int operation);

    [LibraryImport("libc", EntryPoint = "ftruncate", SetLastError = true)]
    private static partial int ftruncate(int fd, long length);
}
