namespace Game.State;

/// <summary>One tuning value as text; lists are JSON arrays written as text.</summary>
public sealed class GameConfigData
{
    public string configName = "";
    public string configValue1 = "";
}
