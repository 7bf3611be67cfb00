using Engine;

namespace Game.Desktop;

/// <summary>A second copy of the game started on a data folder that a running copy holds says so and stops.</summary>
public static class SingleCopy
{
    /// <summary>The exit code of a start on a data folder another running copy of the game holds.</summary>
    public const int FolderInUseExitCode = 4;

    /// <summary>The folder's lock for this run; null (after one line) when another copy holds it.</summary>
    public static DataFolderLock? Hold(string folder)
    {
        var held = DataFolderLock.TryTake(folder, out var holder, out var unlockedWhy);
        if (held == null) Console.Error.WriteLine($"Another copy of the game ({holder}) is using the data folder {folder}; this one stops.");
        else if (unlockedWhy != null) Log.Warning($"@SingleCopy the data folder {folder} could not be locked ({unlockedWhy}); nothing keeps a second copy from using it");
        return held;
    }
}
