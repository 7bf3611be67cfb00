namespace Game.State;

public enum ChiefWheelType { WHEEL_ENTER = 1, WHEEL_PASS = 2 }

/// <summary>One prize of a section chief's strip.</summary>
public sealed class ChiefWheelData
{
    public int sectionId;
    public ChiefWheelType wheelType = ChiefWheelType.WHEEL_ENTER;
    public int itemId;
    public int count;
    public int weight;
}
