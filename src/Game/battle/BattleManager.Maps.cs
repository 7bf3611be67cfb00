/*
 * Builds and releases the strip of maps the hero walks through, and answers position questions
 * about the current map. CreateMapAndObstacles first gives back the maps that have fallen behind,
 * then places the objects of the requested map and lays its ground; an index outside the battle's
 * list gets ground only. Objects and grounds come from pools and are given their pool path and map
 * index through Init, which is how they are later found and returned. Path finding and the random
 * cells work on the grid that CurrentGrid derives from the model's current map index, and on the
 * passable cells recorded for that map.
 */
using System.Globalization;
using System.Numerics;
using Engine;

namespace Game.Battle;

/// <summary>The strip of five maps around the hero, its map objects, the path finding and the random passable cells.</summary>
public partial class BattleManager
{
    private readonly List<ObstacleBehaviourBase> _releaseObjects = new();

    public void CreateMapAndObstacles(int mapIndex)
    {
        ReleaseBehind(mapIndex);
        var m = _modelBattle;
        int n = m.lstBattleMapData.Count;
        // An index with no map record or no stored centre is filler: it gets ground of size 0 and
        // no objects, and MapGrid works out its centre. With 10 maps, entering map 8 asks for map
        // 10 and so gets filler.
        bool filler = mapIndex < 0 || mapIndex >= n || mapIndex >= m.lstMapPosZ.Count;
        float centreZ;
        int sizeIndex;
        if (filler)
        {
            centreZ = MapGrid.FillerCentreZ(mapIndex, m.lstMapPosZ, m.lstBattleMapData);
            sizeIndex = 0;
        }
        else
        {
            var data = m.lstBattleMapData[mapIndex];
            centreZ = m.lstMapPosZ[mapIndex];
            // A size index outside LST_MAP_SIZE falls back to 0, as the index becomes part of the
            // ground's pool path.
            sizeIndex = data.mapSizeIndex >= 0 && data.mapSizeIndex < BattleDefine.LST_MAP_SIZE.Length ? data.mapSizeIndex : 0;
            PlaceMapObjects(mapIndex, data, MapGrid.Of(data, centreZ));
        }

        var ground = _battleAssets.GetGameObjectFromPool(string.Format(CultureInfo.InvariantCulture, BattleDefine.BATTLE_MAP_PATH, m.mapTextureId, sizeIndex));
        if (ground == null) return;
        ground.transform.SetParent(maps.transform);
        ground.transform.position = new Vector3(0, 0, centreZ);
        var behaviour = ground.GetComponent<BattleMapBehaviour>() ?? ground.AddComponent<BattleMapBehaviour>();
        behaviour.Init(string.Format(CultureInfo.InvariantCulture, BattleDefine.BATTLE_MAP_PATH, m.mapTextureId, sizeIndex), mapIndex);
    }

    /// <summary>Gives back every map object and ground of the maps five or more behind <paramref name="mapIndex"/>.</summary>
    private void ReleaseBehind(int mapIndex)
    {
        // With five maps kept, building map 7 gives 2: maps 0 to 2 go and 3 to 7 stay. Building
        // map 4 gives -1 and releases nothing.
        int last = mapIndex - BattleDefine.SCENE_MAP_COUNT;
        if (last < 0) return;
        var children = obstacles.transform.Children;
        _releaseObjects.Clear();
        // Collected first and removed afterwards, so a removal that takes an object out of the
        // container cannot upset this loop. Objects with a negative map index are left alone.
        for (int i = children.Count - 1; i >= 0; i--)
        {
            var o = children[i].gameObject.GetComponent<ObstacleBehaviourBase>();
            if (o != null && o.mapIndex >= 0 && o.mapIndex <= last) _releaseObjects.Add(o);
        }
        foreach (var o in _releaseObjects) o.RemoveSelf();
        var grounds = maps.transform.Children;
        var releaseGrounds = new List<BattleMapBehaviour>();
        for (int i = grounds.Count - 1; i >= 0; i--)
        {
            var g = grounds[i].gameObject.GetComponent<BattleMapBehaviour>();
            if (g != null && g.mapIndex >= 0 && g.mapIndex <= last) releaseGrounds.Add(g);
        }
        foreach (var g in releaseGrounds) g.RemoveSelf();
    }

    private void PlaceMapObjects(int mapIndex, BattleMapData data, MapGrid grid)
    {
        var m = _modelBattle;
        var gm = GameManager.GetInstance();
        int section = gm?.Section ?? 0;
        bool sectionBattle = m.battleType == BattleType.SECTION_BATTLE;
        var brief = At(m.lstMapBriefData, mapIndex);
        int n = m.lstBattleMapData.Count;

        if (mapIndex == 0)
            Place(BattleDefine.MAP_AIR_WALL_PREFAB_PATH, new Vector3(0, 0, grid.Z0 - MapGrid.HalfCell - 2.5f), 0, mapIndex);
        if (sectionBattle && section != 0 && brief != null && brief.showMapNumber > 0)
            Place(BattleDefine.LANDMARK_PREFAB_PATH, new Vector3(0, 0, grid.Z0 + 3.6f), 180, mapIndex);

        // When a section battle is entered with enterNotCompleteBattle set, maps up to the current
        // one get no characters: with currMapIndex 4, maps 0 to 4 stay without and map 5 can have
        // them. This governs both the records tagged Npc and the brief's character.
        bool npcs = !sectionBattle || !m.enterNotCompleteBattle || mapIndex > m.currMapIndex;
        var transfers = new List<MapTransferBehaviour>();
        foreach (var o in data.lstObstacleData)
        {
            string path = string.Format(CultureInfo.InvariantCulture, BattleDefine.OBSTACLE_PREFAB_PATH, o.group, o.name);
            // Our map records share one exit door; the run's last map shows the final door in its place.
            if (path == BattleDefine.MAP_DOOR_PREFAB_PATH && mapIndex == n - 1) path = BattleDefine.FINAL_DOOR_PREFAB_PATH;
            // The template is read before anything leaves the pool, so a skipped record takes no
            // object. Without a template neither test applies and Place is still tried.
            var template = _battleAssets.GetPrefab(path);
            if (template != null)
            {
                if (template.tag == "Npc" && !npcs) continue;
                if (!sectionBattle && mapIndex == 1 && template.tag == "Obstacle" && IsMapEdge(template)) continue;
            }
            var placed = Place(path, grid.CellCentre(o.gridColumn, o.gridLine), o.angelY, mapIndex);
            if (placed is MapTransferBehaviour t) transfers.Add(t);
        }
        if (transfers.Count >= 2)
        {
            transfers[0].anotherTransfer = transfers[1].gameObject;
            transfers[1].anotherTransfer = transfers[0].gameObject;
        }

        if (m.currMapIndex < mapIndex && mapIndex < n - 1)
        {
            var trigger = Place(BattleDefine.BATTLE_MAP_START_TRIGGER_PREFAB_PATH, Vector3.Zero, null, mapIndex);
            if (trigger != null)
            {
                // A challenge map of several waves or a survive map with enemies gets a deep
                // trigger: for 20 lines its centre is 5 cells above the map's centre and it is 10
                // cells deep. Other maps get one that is 1 unit deep, one cell above Z0.
                bool upperHalf = (m.sectionMode == SectionMode.CHALLENGE && data.enemyWave > 1)
                                 || (m.sectionMode == SectionMode.TIME_LIMIT_SURVIVE && data.enemyWave > 0);
                float depth = upperHalf ? grid.Lines * MapGrid.Cell * 0.5f : 1f;
                trigger.transform.position = upperHalf
                    ? new Vector3(0, 0, grid.CentreZ + grid.Lines * MapGrid.Cell * 0.25f)
                    : new Vector3(0, 0, grid.Z0 + MapGrid.Cell);
                var box = trigger.gameObject.GetComponent<BoxCollider>();
                if (box != null) box.size = box.size with { Z = depth };
            }
        }

        // A run that found no surprise room has nowhere for the room's portal to lead: it is left out.
        bool noRoom = brief?.npcType == NpcType.SURPRISE_CHEST_TRANSFER && m.surpriseMapBattleMapData == null;
        // The chief is left out of the first map when the section is 1. A character left out here
        // is not waited for, as OnEnterMap asks HasNpcOn whether one stands on the map.
        if (npcs && brief != null && brief.npcType != NpcType.NONE && !noRoom && !(brief.npcType == NpcType.CHIEF && mapIndex == 0 && section == 1))
            CreateNpc(mapIndex, brief.npcType);

        if (!sectionBattle) return;
        if (section == 0 && mapIndex == 2)
        {
            Place(BattleDefine.FLOOR_BATTLE_GUIDE_TEXT, new Vector3(0, 0.01f, grid.Z0 + 6.3f), null, 2);
            Place(BattleDefine.BATTLE_GUIDE_POINT_A, new Vector3(0, 0.01f, grid.Z0 + 0.9f), null, 2);
            Place(BattleDefine.BATTLE_GUIDE_TRANSFER, new Vector3(0, 0, grid.Z0 + 13.5f), null, 2);
            Place(BattleDefine.BATTLE_GUIDE_ARROW, new Vector3(0, 0.01f, grid.Z0 + 9f), null, 2);
        }
        else if (section == 0 && mapIndex == 1)
        {
            Place(BattleDefine.FLOOR_BATTLE_GUIDE_TEXT, new Vector3(0, 0.01f, grid.Z0 + 9f), null, 1);
            Place(BattleDefine.BATTLE_GUIDE_ARROW, new Vector3(0, 0.01f, grid.Z0 + (grid.Lines - 5) * MapGrid.Cell), null, 1);
        }
        else if (section != 0 && mapIndex == 1)
        {
            // A missing setting reads as 0, so the arrow shows until a nonzero value is saved. The
            // value is read when the map is built, not when the hero enters it.
            bool arrow = (m.sectionMode == SectionMode.CHALLENGE && SettingsStore.GetInt(SavedKeys.CompleteChallengeModeMoveGuide, 0) == 0)
                         || (m.sectionMode == SectionMode.TIME_LIMIT_SURVIVE && SettingsStore.GetInt(SavedKeys.CompleteTimeLimitSurviveModeMoveGuide, 0) == 0);
            if (arrow) Place(BattleDefine.CHALLENGE_MODE_GUIDE_ARROW, new Vector3(0, 0.01f, grid.CentreZ), null, 1);
        }
    }

    private static bool IsMapEdge(ObjectTemplate template)
    {
        // Reads the template's stored fields, so no object need be made to know its kind. The
        // value may be stored as the member's name or as a number, where 0 is taken as the map
        // edge; the first listed component that has the field decides.
        foreach (var c in template.Components)
            if (c.Type is nameof(ObstacleBehaviour) or nameof(DoorBehaviour) or nameof(FinalDoorBehaviour)
                && c.Fields.TryGetValue("obstacleType", out var v))
                return v.ValueKind == System.Text.Json.JsonValueKind.String ? v.GetString() == nameof(ObstacleType.MAP_EDGE) : v.TryGetInt32(out int i) && i == 0;
        return false;
    }

    /// <summary>Takes a map object from its pool under the obstacle container, places it and starts it; null without a pool.</summary>
    private ObstacleBehaviourBase? Place(string path, Vector3 position, float? angleY, int mapIndex)
    {
        var go = _battleAssets.GetGameObjectFromPool(path);
        if (go == null) return null;
        go.transform.SetParent(obstacles.transform);
        go.transform.position = position;
        // Without an angle the object keeps the rotation it came from the pool with.
        if (angleY.HasValue) go.transform.localRotation = MathUtil.FromEuler(new Vector3(0, angleY.Value, 0));
        var behaviour = go.GetComponent<ObstacleBehaviourBase>();
        if (behaviour == null)
        {
            // A template without its own behaviour still goes back to its pool with its map.
            behaviour = go.AddComponent<ObstacleBehaviourBase>();
        }
        // Init comes after the parent, position and rotation are set, so a behaviour that reads
        // them on starting finds them in place. The map index given here is what ReleaseBehind and
        // HasNpcOn go by.
        behaviour.Init(path, mapIndex);
        return behaviour;
    }

    /// <summary>
    /// The distance is measured down from the map's upper edge and is 7.65 unless a case sets 3.15.
    /// Types without a case here give null, which CreateNpc logs and skips.
    /// </summary>
    public static string? NpcPrefabPath(NpcType npcType, out float distance)
    {
        distance = 7.65f;
        switch (npcType)
        {
            case NpcType.CHIEF: distance = 3.15f; return BattleDefine.CHIEF_PREFAB_PATH;
            case NpcType.ANGEL: return BattleDefine.ANGEL_PREFAB_PATH;
            case NpcType.DEVIL: return BattleDefine.DEVIL_PREFAB_PATH;
            case NpcType.BOSS_WHEEL: distance = 3.15f; return BattleDefine.BOSS_WHEEL_PREFAB_PATH;
            case NpcType.SURPRISE_CHEST_TRANSFER: return BattleDefine.SURPRISE_CHEST_TRANSFER_PREFAB_PATH;
            case NpcType.ADD_HP_MYSTERY_MAN: distance = 3.15f; return BattleDefine.ADD_HP_MYSTERY_MAN_PREFAB_PATH;
            case NpcType.LUCKY_STAR: return BattleDefine.LUCKY_STAR_PREFAB_PATH;
            case NpcType.PASSIVE_SKILL_STAR: return BattleDefine.PASSIVE_SKILL_STAR_PREFAB_PATH;
            default: return null;
        }
    }

    public void CreateNpc(int mapIndex, NpcType npcType)
    {
        var path = NpcPrefabPath(npcType, out float distance);
        if (path == null)
        {
            Log.Error("未处理的Noc类型" + npcType);
            return;
        }
        var m = _modelBattle;
        if (mapIndex < 0 || mapIndex >= m.lstBattleMapData.Count) return;
        var grid = MapGrid.Of(m.lstBattleMapData[mapIndex], m.lstMapPosZ[mapIndex]);
        Place(path, new Vector3(0, 0, grid.UpperEdge - distance), 180, mapIndex);
    }

    /// <summary>
    /// Whether the map's character stands on it. One that could not be placed (no room for the chest portal, an
    /// empty pool) is not waited for, so the map's door still opens.
    /// </summary>
    public bool HasNpcOn(int mapIndex)
    {
        foreach (var child in obstacles.transform.Children)
        {
            var go = child.gameObject;
            // Objects switched off do not count, and a passive skill star is passed over even when
            // tagged Npc, so the map is not held up for it.
            if (!go.activeSelf || !go.HasTag("Npc") || go.GetComponent<PassiveSkillStarBehaviour>() != null) continue;
            if (go.GetComponent<ObstacleBehaviourBase>() is { } o && o.mapIndex == mapIndex) return true;
        }
        return false;
    }

    private MapGrid CurrentGrid()
    {
        var m = _modelBattle;
        // Outside a map this gives the grid of an empty record centred on 0, so code that needs
        // real cells checks CurrentMap first.
        var data = CurrentMap ?? new BattleMapData();
        float z = m.currMapIndex >= 0 && m.currMapIndex < m.lstMapPosZ.Count ? m.lstMapPosZ[m.currMapIndex] : 0;
        return MapGrid.Of(data, z);
    }

    /// <summary>A* on the current map: the cell centres to walk through, then the end itself; empty without a path.</summary>
    public Queue<Vector3> FindPath(Vector3 startPos, Vector3 endPos) => FindPath(startPos, endPos, new Queue<Vector3>());

    /// <summary>The path on the current map, written into the caller's queue (emptied first).</summary>
    public Queue<Vector3> FindPath(Vector3 startPos, Vector3 endPos, Queue<Vector3> into)
    {
        var m = _modelBattle;
        var map = CurrentMap;
        // Both the map record and its search nodes are needed; lacking either, the caller's queue
        // comes back empty rather than null.
        if (map == null || m.currMapIndex >= m.lstBattleMapFindPathNode.Count)
        {
            into.Clear();
            return into;
        }
        return PathFinder.FindPath(CurrentGrid(), m.lstBattleMapFindPathNode[m.currMapIndex], map.lstMapGridCanThrough, startPos, endPos, into);
    }

    private List<Vector3> PassableCentres(Vector3? near, float range)
    {
        var list = new List<Vector3>();
        var map = CurrentMap;
        if (map == null) return list;
        var grid = CurrentGrid();
        for (int c = 0; c < grid.Columns; c++)
            for (int l = 0; l < grid.Lines; l++)
            {
                if (!PathFinder.Passable(map.lstMapGridCanThrough, c, l)) continue;
                var centre = grid.CellCentre(c, l);
                // A centre exactly at the range is kept. Distance is taken on all three axes, so a
                // difference in height counts too.
                if (near.HasValue && Vector3.Distance(centre, near.Value) > range) continue;
                list.Add(centre);
            }
        return list;
    }

    public Vector3 RandomCanThroughPosition()
    {
        var cells = PassableCentres(null, 0);
        if (cells.Count == 0)
        {
            Log.Error("@BattleManager the current map has no passable cell");
            // The fallback is the first cell even though it is not passable, so the caller still
            // gets a position.
            return CurrentGrid().CellCentre(0, 0);
        }
        return cells[BattleRandom.Range(0, cells.Count)];
    }

    public List<Vector3> RandomCanThroughPositionList(Vector3 startPos, float range, int randomCount)
    {
        var cells = PassableCentres(startPos, range);
        var result = new List<Vector3>(randomCount);
        if (cells.Count == 0) return result;
        foreach (int i in RandomTool.RandomSomeElementFromList(randomCount, cells)) result.Add(cells[i]);
        return result;
    }
}

/// <summary>The ground of one map of the strip: its pool path and map index.</summary>
public class BattleMapBehaviour : RoutineBehaviour
{
    public string prefabPath = "";
    public int mapIndex;

    public void Init(string prefabPath, int mapIndex)
    {
        this.prefabPath = prefabPath;
        this.mapIndex = mapIndex;
    }

    /// <summary>
    /// Needs Init to have run, since the stored path names the pool the ground goes back to.
    /// </summary>
    public void RemoveSelf() => BattleAssets.inst.PushGameObjectToPool(prefabPath, gameObject);
}
