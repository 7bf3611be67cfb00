using System.Globalization;
using Engine;

namespace Game.DevTools;

/// <summary>What a click on a cell does.</summary>
public enum MapEditorMode { NONE = 0, ENEMY = 1, OBSTACLE = 2 }

/// <summary>Which of an enemy's two models the enemy list shows.</summary>
public enum EnemyScaleScene { BATTLE = 0, UI = 1 }

/// <summary>
/// The editor without its screen: the text fields' contents, the pick, the map being edited and the last log
/// line. Every button of the screen is one call here, so the rules run the same headless.
/// </summary>
public sealed class BattleMapEditorState
{
    public string folder = BattleMapFiles.DefaultFolder;
    public string txtSectionId = "1", txtBattleMapGroup = "A", txtBattleMapIndex = "0";
    public string txtEnemyWave = "1", txtEnemyGroupCount = "1", txtCurrEnemyGroup = "1";
    public int selectedMapSize;

    public MapEditorMode _mapEditorMode = MapEditorMode.NONE;
    public readonly BattleMapEnemyData _currEditorEnemyData = new();
    public readonly BattleMapObstacleData _currEditorObstacleData = new();
    public int _currEditorEnemyGroupIndex;
    public BattleMapData? _battleMapData;
    public bool _showCanThrouth;
    public bool _showEnemyAttackRange = true;
    public EnemyScaleScene _enemyScaleScene = EnemyScaleScene.BATTLE;
    public string log = "";

    public const string MAP_TEMPLATES_PATH = "Perfabs/Map";

    /// <summary>The ground template under the map (a resource path), or null before one was found.</summary>
    public string? groundTemplate;

    /// <summary>Whether a ground template exists; tests may stand in for the shipped folder.</summary>
    public Func<string, bool> groundExists = path =>
        AssetStore.IsSafePath(path) && AssetStore.FindFile(path, [".json"]) != null;

    public readonly BattleMapObstacleCatalogue obstacles;
    public readonly IReadOnlyDictionary<int, SectionData> sections;
    public BattleMapUsage usage = new();

    /// <summary>Raised after every change the screen must draw again.</summary>
    public event Action? Changed;

    public BattleMapEditorState(BattleMapObstacleCatalogue obstacles, IReadOnlyDictionary<int, SectionData> sections)
    {
        this.obstacles = obstacles;
        this.sections = sections;
    }

    public void ShowLog(string line)
    {
        log = line;
        Log.Info("@MapEditor " + line);
    }

    private static int IntOf(string text) => int.TryParse(text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) ? n : 0;

    private IEnumerable<string> SectionIds => sections.Values.Select(s => s.battleMapDataSectionId).Where(s => !string.IsNullOrEmpty(s));

    private string? FilePath(out string baseName)
    {
        baseName = "";
        if (!BattleMapFiles.TryName(txtSectionId, txtBattleMapGroup.ToUpperInvariant(), txtBattleMapIndex, SectionIds, out baseName, out _, out var refusal))
        {
            ShowLog(refusal);
            return null;
        }
        if (BattleMapFiles.FolderRefusal(folder) is { } notAFolder)
        {
            ShowLog(notAFolder);
            return null;
        }
        var path = BattleMapFiles.PathIn(folder, baseName);
        if (path == null) ShowLog("文件名无效：" + baseName);
        return path;
    }

    /// <summary>Opens the named map, or starts a new one when there is no such file; a damaged file changes nothing.</summary>
    public void OnLoadDataBtnClick()
    {
        var path = FilePath(out var baseName);
        if (path == null) return;
        if (File.Exists(path) || new FileInfo(path).LinkTarget != null)
        {
            var map = BattleMapFiles.Read(path, out var error);
            if (map == null)
            {
                ShowLog($"地图文件无法读取：{baseName}（{error}）");
                return;
            }
            _battleMapData = map;
            selectedMapSize = map.mapSizeIndex;
            txtEnemyWave = map.enemyWave.ToString(CultureInfo.InvariantCulture);
            txtEnemyGroupCount = map.lstEnemyData.Count.ToString(CultureInfo.InvariantCulture);
            ShowLog("数据读取成功:" + baseName);
        }
        else
        {
            _battleMapData = BattleMapEditing.NewMap(selectedMapSize, IntOf(txtEnemyWave), IntOf(txtEnemyGroupCount));
            txtEnemyWave = _battleMapData.enemyWave.ToString(CultureInfo.InvariantCulture);
            ShowLog("新建地图:" + baseName);
        }
        _showCanThrouth = false;
        RefreshGround();
        _currEditorEnemyGroupIndex = 0;
        txtCurrEnemyGroup = "1";
        Recount();
        Changed?.Invoke();
    }

    /// <summary>
    /// The ground of the section's first row naming this map section ("Map{texture}_{size}"), else the template
    /// named like the section text; a missing template is a log line and the ground stays.
    /// </summary>
    public void RefreshGround()
    {
        if (_battleMapData is not { } map) return;
        var sectionId = txtSectionId.Trim();
        var row = sections.Values.FirstOrDefault(s => s.battleMapDataSectionId == sectionId);
        var name = row != null
            ? string.Format(CultureInfo.InvariantCulture, "Map{0}_{1}", row.lstMapTextureId.FirstOrDefault() ?? "", map.mapSizeIndex)
            : sectionId;
        var path = MAP_TEMPLATES_PATH + "/" + name;
        if (!groundExists(path))
        {
            ShowLog("地面预制体不存在：" + path);
            return;
        }
        groundTemplate = path;
    }

    /// <summary>The enemy list switches between the enemies' battle and interface models.</summary>
    public void OnChangeEnemyScaleBtnClick()
    {
        _enemyScaleScene = _enemyScaleScene == EnemyScaleScene.BATTLE ? EnemyScaleScene.UI : EnemyScaleScene.BATTLE;
        Changed?.Invoke();
    }

    public void OnSaveDataBtnClick()
    {
        if (_battleMapData is not { } map) return;
        var refusal = BattleMapEditing.SaveRefusal(map);
        if (refusal != null)
        {
            ShowLog(refusal);
            return;
        }
        var path = FilePath(out var baseName);
        if (path == null) return;
        BattleMapEditing.WorkOutWalkability(map, obstacles.IsDecoration);
        _showCanThrouth = true;
        map.name = baseName[(baseName.IndexOf('_') + 1)..];
        if (!BattleMapFiles.Write(path, map, out var error)) ShowLog($"数据保存失败：{error}");
        else ShowLog("数据保存成功:" + baseName);
        Recount();
        Changed?.Invoke();
    }

    public void OnMapSizeChange(int page)
    {
        selectedMapSize = page;
        if (_battleMapData == null) return;
        BattleMapEditing.Resize(_battleMapData, page);
        RefreshGround();
        Changed?.Invoke();
    }

    public void OnChangeWaveBtnClick()
    {
        if (_battleMapData == null) return;
        _battleMapData.enemyWave = BattleMapEditing.ClampCount(IntOf(txtEnemyWave));
        txtEnemyWave = _battleMapData.enemyWave.ToString(CultureInfo.InvariantCulture);
        ShowLog("波次修改为：" + _battleMapData.enemyWave);
    }

    public void OnChangeEnemyGroupCountBtnClick()
    {
        if (_battleMapData == null) return;
        int n = BattleMapEditing.SetGroupCount(_battleMapData, IntOf(txtEnemyGroupCount));
        txtEnemyGroupCount = n.ToString(CultureInfo.InvariantCulture);
        _currEditorEnemyGroupIndex = 0;
        txtCurrEnemyGroup = "1";
        ShowLog("怪物组数修改为：" + n);
        Changed?.Invoke();
    }

    public void OnChangeCurrEnemyGroupBtnClick()
    {
        if (_battleMapData == null) return;
        int k = IntOf(txtCurrEnemyGroup);
        if (k < 1 || k > _battleMapData.lstEnemyData.Count)
        {
            ShowLog("当前编辑怪物组超出怪物总组数");
            return;
        }
        _currEditorEnemyGroupIndex = k - 1;
        ShowLog("切换编辑怪物组：" + k);
        Changed?.Invoke();
    }

    public void OnReplaceObstaclesBtnClick()
    {
        if (_battleMapData == null) return;
        var section = txtSectionId.Trim();
        if (!BattleMapEditing.ReplaceObstacles(_battleMapData, section, obstacles.dicObstacleName))
        {
            ShowLog($"章节{section}没有阻挡");
            return;
        }
        RefreshGround();
        ShowLog("阻挡替换完毕");
        Changed?.Invoke();
    }

    public void OnClearAllObstacleBtnClick()
    {
        if (_battleMapData == null) return;
        _battleMapData.lstObstacleData.Clear();
        Changed?.Invoke();
    }

    public void OnChangeEnemyAttackRangeVisibleBtnClick()
    {
        _showEnemyAttackRange = !_showEnemyAttackRange;
        Changed?.Invoke();
    }

    public void PickEnemy(int enemyId, int color)
    {
        _mapEditorMode = MapEditorMode.ENEMY;
        _currEditorEnemyData.enemyId = enemyId;
        _currEditorEnemyData.enemyColor = color;
        Changed?.Invoke();
    }

    public void PickObstacle(string group, string name)
    {
        _mapEditorMode = MapEditorMode.OBSTACLE;
        _currEditorObstacleData.group = group;
        _currEditorObstacleData.name = name;
        Changed?.Invoke();
    }

    public void DropPick()
    {
        _mapEditorMode = MapEditorMode.NONE;
        Changed?.Invoke();
    }

    /// <summary>A click on a cell: place the pick, or turn what stands there without one.</summary>
    public void OnMapGridClick(int column, int line)
    {
        if (_battleMapData is not { } map) return;
        switch (_mapEditorMode)
        {
            case MapEditorMode.OBSTACLE:
                BattleMapEditing.PlaceObstacle(map, _currEditorObstacleData.group, _currEditorObstacleData.name, column, line);
                break;
            case MapEditorMode.ENEMY:
                if (map.lstEnemyData.Count == 0)
                {
                    ShowLog("怪物组数为0，无法添加怪物");
                    return;
                }
                BattleMapEditing.PlaceEnemy(map, _currEditorEnemyGroupIndex, _currEditorEnemyData.enemyId, _currEditorEnemyData.enemyColor, column, line);
                break;
            default:
                BattleMapEditing.TurnObstacle(map, column, line);
                break;
        }
        Changed?.Invoke();
    }

    /// <summary>A right click on a cell drops the pick, or without one deletes what stands there.</summary>
    public void OnMapGridRightClick(int column, int line)
    {
        if (_mapEditorMode != MapEditorMode.NONE)
        {
            DropPick();
            return;
        }
        if (_battleMapData == null) return;
        BattleMapEditing.DeleteAt(_battleMapData, _currEditorEnemyGroupIndex, column, line);
        Changed?.Invoke();
    }

    /// <summary>Shows the walkable cells as a save would leave them, without writing the file.</summary>
    public void WorkOutSampleWalkability()
    {
        if (_battleMapData == null) return;
        BattleMapEditing.WorkOutWalkability(_battleMapData, obstacles.IsDecoration);
        _showCanThrouth = true;
        Changed?.Invoke();
    }

    private void Recount() => usage = BattleMapUsage.Count(GameManager.GetInstance()!?.dicBattleMapData ?? new(), txtSectionId.Trim());
}
