using Engine;

namespace Game.State;

/// <summary>Drops the old saved battle and turns the old roll switch on.</summary>
public static class DataVersionUpdate2
{
    public static void Update()
    {
        DataVersionUpdateTool.DropSavedBattle();
        SettingsStore.SetString(SavedKeys.OldRollAllowed, "true");
    }
}
