namespace Game.State;

/// <summary>A battle map: size, passable cells by [column][line], obstacles and enemy groups.</summary>
public sealed class BattleMapData
{
    public string name = "";
    public int mapSizeIndex;
    public List<List<bool>> lstMapGridCanThrough = new();
    public int enemyWave;
    public List<BattleMapObstacleData> lstObstacleData = new();
    public List<List<BattleMapEnemyData>> lstEnemyData = new();
}

/// <summary>A map object placed on a cell; template "Perfabs/Obstacles/{group}/{name}".</summary>
public sealed class BattleMapObstacleData
{
    public string group = "";
    public string name = "";
    public int gridColumn;
    public int gridLine;
    public float angelY;
}

/// <summary>An enemy's spawn cell and colour variant within one enemy group.</summary>
public sealed class BattleMapEnemyData
{
    public int enemyId;
    public int gridColumn;
    public int gridLine;
    public int enemyColor;
}
