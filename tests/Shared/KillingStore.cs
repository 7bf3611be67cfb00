using System.Diagnostics;

namespace Engine.Testing;

/// <summary>
/// A settings store that counts its writes while armed and kills its own process just before the chosen
/// one, as a power cut or a killed process would stop the game. The crash tests' child processes use it.
/// </summary>
public sealed class KillingStore(IPrefsStore inner, int killBefore) : IPrefsStore
{
    public int Writes;
    public bool Armed = true;

    private void Commit()
    {
        if (!Armed) return;
        if (++Writes == killBefore) Process.GetCurrentProcess().Kill();
    }

    public bool TryGet(string key, out PrefValue value) => inner.TryGet(key, out value);
    public void Set(string key, PrefValue value) { Commit(); inner.Set(key, value); }
    public bool Delete(string key) { Commit(); return inner.Delete(key); }
    public void DeleteAll() { Commit(); inner.DeleteAll(); }
    public IReadOnlyCollection<string> Keys => inner.Keys;
    public void Write(IReadOnlyCollection<PrefChange> changes, bool clearFirst) { Commit(); inner.Write(changes, clearFirst); }
    public void Dispose() => inner.Dispose();
}
