using Engine;

namespace Game.Framework;

// Clips kept by a numeric id, for callers that load a sound once and play it often.
public sealed partial class SoundTool
{
    /// <summary>Loads the clip at the path at once; the id is the path's hash code. The format is not used.</summary>
    public int LoadSound(string soundName, int audioFormat = 0)
    {
        int id = soundName.GetHashCode();
        AssetManager.LoadResource<SoundClip>(soundName, clip =>
        {
            if (clip != null) audioDic[id] = clip;
        });
        return id;
    }

    public void UnloadSound(int id)
    {
        if (!audioDic.Remove(id, out var clip)) return;
        AssetStore.UnloadAsset(clip);
    }

    public void PlaySound(int id) => PlaySound(id, 1f);

    public void PlaySound(int id, float volume)
    {
        if (audioDic.TryGetValue(id, out var clip)) _asSfx.PlayOnce(clip, volume);
    }

    /// <summary>Priority, loop and rate are not used; the two volumes are averaged.</summary>
    public void PlaySound(int id, float leftVolume, float rightVolume, int priority, int loop, float rate)
        => PlaySound(id, (leftVolume + rightVolume) / 2f);
}
