namespace Game.State;

/// <summary>Drops the saved battle of the older version.</summary>
public static class DataVersionUpdate8
{
    public static void Update() => DataVersionUpdateTool.DropSavedBattle();
}
