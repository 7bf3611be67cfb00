namespace Game.Expedition;

/// <summary>The expedition's floors of lines of grids; the run itself lives in the model's other parts.</summary>
public partial class ExpeditionModel : ModelBase
{
    /// <summary>[floor][line][column], without the final-reward rows.</summary>
    public List<List<List<ExpeditionData>>> lstExpeditionData = new();

    /// <summary>The reward drop of each floor, in file order.</summary>
    public List<int> lstFinalRewardDropId = new();

    /// <summary>Floors and lines start where the value changes, not by their numbers.</summary>
    public void LoadExpeditionData(string dataPath)
    {
        var floors = new List<List<List<ExpeditionData>>>();
        var rewards = new List<int>();
        int prevFloor = 0, prevLine = 0;
        foreach (var row in TableReader.ReadList<ExpeditionData>(dataPath))
        {
            if (row.gridType == ExpeditionGridType.FINAL_REWARD)
            {
                rewards.Add(row.dropId);
                continue;
            }
            if (row.floor != prevFloor)
            {
                floors.Add(new List<List<ExpeditionData>>());
                prevFloor = row.floor;
            }
            if (row.gridLine != prevLine || floors[^1].Count == 0)
            {
                floors[^1].Add(new List<ExpeditionData>());
                prevLine = row.gridLine;
            }
            floors[^1][^1].Add(row);
        }
        lstExpeditionData = floors;
        lstFinalRewardDropId = rewards;
    }
}
