using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Engine;

/// <summary>
/// Opens files in the data folder that the player (or anything else) may have replaced by something that is
/// not a plain file. A pipe would block the open or the write forever, so on Unix the file is opened without
/// waiting and anything that cannot seek is refused; a link (to a file outside the folder, or to a device) is
/// refused too.
/// </summary>
public static partial class RegularFile
{
    /// <summary>
    /// The file for appending (created when missing), or null with the reason. A link is refused: what the game
    /// writes stays in the file of that name, not wherever a link points.
    /// </summary>
    public static FileStream? OpenAppend(string path, out string? reason) => Open(path, append: true, out reason);

    /// <summary>The file for reading, or null with the reason (also when it does not exist). A link is refused.</summary>
    public static FileStream? OpenRead(string path, out string? reason) => Open(path, append: false, out reason);

    /// <summary>Whether the path names a regular file (not a link, pipe, device or folder); its length when it does.</summary>
    public static bool IsRegular(string path, out long length)
    {
        using var file = OpenRead(path, out _);
        length = file?.Length ?? 0;
        return file != null;
    }

    /// <summary>
    /// The whole file when it is a regular file of at most <paramref name="cap"/> bytes, else null with the
    /// reason. At most one byte past the cap is read, so an endless or huge file costs nothing.
    /// </summary>
    public static byte[]? ReadCapped(string path, int cap, out string? reason)
    {
        using var file = OpenRead(path, out reason);
        if (file == null) return null;
        try
        {
            var buffer = new byte[Math.Min((long)cap + 1, Math.Max(file.Length + 1, 4096))];
            int filled = 0;
            while (true)
            {
                if (filled == buffer.Length)
                {
                    if (filled > cap) break;
                    Array.Resize(ref buffer, (int)Math.Min((long)cap + 1, buffer.Length * 2L));
                }
                int n = file.Read(buffer, filled, buffer.Length - filled);
                if (n == 0) break;
                filled += n;
            }
            if (filled > cap)
            {
                reason = $"it is larger than {cap} bytes";
                return null;
            }
            Array.Resize(ref buffer, filled);
            return buffer;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            reason = ex.Message;
            return null;
        }
    }

    private static FileStream? Open(string path, bool append, out string? reason)
    {
        reason = null;
        if (Directory.Exists(path))
        {
            reason = "it is a folder";
            return null;
        }
        if (!append && !File.Exists(path))
        {
            reason = "it does not exist";
            return null;
        }
        FileStream? stream = null;
        try
        {
            stream = OperatingSystem.IsLinux() || OperatingSystem.IsMacOS() ? OpenUnix(path, append) : OpenOther(path, append);
            if (!stream.CanSeek || IsOtherThanRegular(stream))
            {
                stream.Dispose();
                reason = "it is not a regular file";
                return null;
            }
            if (append) stream.Seek(0, SeekOrigin.End);
            return stream;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or System.Security.SecurityException)
        {
            stream?.Dispose();
            reason = ex.Message;
            return null;
        }
    }

    private static FileStream OpenOther(string path, bool append)
    {
        if (new FileInfo(path).LinkTarget != null) throw new IOException($"'{path}' is a link.");
        return append
            ? new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete)
            : new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
    }

    private static FileStream OpenUnix(string path, bool append)
    {
        bool linux = OperatingSystem.IsLinux();
        int nonBlock = linux ? 0x800 : 0x4, create = linux ? 0x40 : 0x200, appendFlag = linux ? 0x400 : 0x8, closeOnExec = linux ? 0x80000 : 0x1000000;
        int noFollow = linux ? 0x20000 : 0x100;
        const int readOnly = 0, writeOnly = 1;
        int flags = nonBlock | closeOnExec | noFollow | (append ? writeOnly | create | appendFlag : readOnly);
        int fd = open(path, flags, Convert.ToInt32("644", 8));
        if (fd < 0)
        {
            int errno = Marshal.GetLastPInvokeError();
            // EACCES or EPERM: no permission; ELOOP: a link; anything else (ENXIO: a pipe nobody reads) is an I/O error.
            if (errno is 13 or 1) throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
            if (errno == (linux ? 40 : 62)) throw new IOException($"'{path}' is a link.");
            throw new IOException($"'{path}' could not be opened (error {errno}).");
        }
        return new FileStream(new SafeFileHandle(fd, ownsHandle: true), append ? FileAccess.Write : FileAccess.Read, 1);
    }

    // A device (a link to /dev/zero, say) seeks like a file but never ends: the file type in the status of the
    // open descriptor tells. Where the status layout is not known here, the size caps of the readers still hold.
    private static bool IsOtherThanRegular(FileStream stream)
    {
        int modeOffset = OperatingSystem.IsMacOS() ? 4
            : !OperatingSystem.IsLinux() ? -1
            : RuntimeInformation.ProcessArchitecture switch { Architecture.X64 => 24, Architecture.Arm64 => 16, _ => -1 };
        if (modeOffset < 0) return false;
        var status = new byte[256];
        if (fstat((int)stream.SafeFileHandle.DangerousGetHandle(), status) != 0) return false;
        int mode = BitConverter.ToInt32(status, modeOffset);
        const int typeMask = 0xF000, regular = 0x8000;
        return (mode & typeMask) != regular;
    }

    [LibraryImport("libc", EntryPoint = "fstat", SetLastError = true)]
    private static partial int fstat(int fd, [Out] byte[] status);

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags, int mode);
}
