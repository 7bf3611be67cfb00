/*
 * Points Application.assetsPath at a fresh temp folder for one test, with Write adding files below
 * it and Dispose putting the earlier path back and deleting the folder.
 */
using Engine;

namespace Engine.Tests;

/// <summary>A throw-away assets root for one test; the real root comes back on dispose.</summary>
public sealed class TempAssets : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the path from before the
    /// constructor replaces it.
    /// </summary>
    private readonly string before = Application.assetsPath;

    public TempAssets()
    {
        Root = Path.Combine(Path.GetTempPath(), "assets-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Root);
        Application.assetsPath = Root;
    }

    public string Root { get; }

    public string Write(string relativeFile, string text) => Write(relativeFile, System.Text.Encoding.UTF8.GetBytes(text));

    public string Write(string relativeFile, byte[] bytes)
    {
        var full = Path.Combine(Root, relativeFile);
        // The relative file may name subfolders, which WriteAllBytes does not make itself.
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllBytes(full, bytes);
        return full;
    }

    public void Dispose()
    {
        Application.assetsPath = before;
        try { Directory.Delete(Root, true); } catch (IOException) { }
    }
}
