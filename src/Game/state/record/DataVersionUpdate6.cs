/*
 * Deletes two language keys from the settings store; DataVersionUpdateTool runs it as step 6.
 */
using Engine;

namespace Game.State;

/// <summary>Drops the old language choice.</summary>
public static class DataVersionUpdate6
{
    public static void Update()
    {
        SettingsStore.DeleteKey(SavedKeys.Language);
        SettingsStore.DeleteKey(SavedKeys.LanguageType);
    }
}
