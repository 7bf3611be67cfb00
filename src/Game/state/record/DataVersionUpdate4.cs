using Engine;

namespace Game.State;

/// <summary>Drops the old saved battle, the old lock of the cloud copy and the old selected hero.</summary>
public static class DataVersionUpdate4
{
    public static void Update()
    {
        DataVersionUpdateTool.DropSavedBattle();
        SettingsStore.DeleteKey(SavedKeys.FireStoreLockInfo);
        SettingsStore.DeleteKey(SavedKeys.OldSelectedHero);
    }
}
