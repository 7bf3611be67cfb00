namespace Game.Battle;

/// <summary>Plays a sound the battle loading window preloaded.</summary>
public static class BattleSound
{
    public static void Play(string path) => SoundTool.inst.PlaySoundEffect(BattleAssets.inst.GetPreloadedAudio(path, false));
}
