using Engine;

namespace Game.Enemies;

/// <summary>
/// The floor sign at a map's entry: the map's number, or the boss mark on a boss map. Until the sign has its
/// world-space screen, the sign paints the number on the floor itself, or its boss plate on a boss map.
/// </summary>
public class LandmarkBehaviour : ObstacleBehaviourBase
{
    private BattleModel _modelBattle = null!;

    /// <summary>Page of the sign: 0 a numbered map, 1 a boss map.</summary>
    public int ctrlIsBossPage { get; private set; }
    public string title { get; private set; } = "";

    protected override void Awake() => _modelBattle = BattleModel.inst;

    public override void Init(string prefabPath, int mapIndex)
    {
        base.Init(prefabPath, mapIndex);
        bool boss = mapIndex >= 0 && mapIndex < _modelBattle.lstBattleMapInfo.Count && _modelBattle.lstBattleMapInfo[mapIndex].isBossMap;
        if (boss) ctrlIsBossPage = 1;
        else
        {
            ctrlIsBossPage = 0;
            int number = mapIndex >= 0 && mapIndex < _modelBattle.lstMapBriefData.Count ? _modelBattle.lstMapBriefData[mapIndex].showMapNumber : 0;
            title = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        var plate = transform.Find("Boss");
        plate?.gameObject.SetActive(boss);
        FloorDigits.Show(transform, boss ? "" : title);
    }
}
