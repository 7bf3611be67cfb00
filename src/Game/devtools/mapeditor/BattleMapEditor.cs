/*
 * Runs the map editor's screen on top of a BattleMapEditorState. Start creates the state, then the
 * frame, and wires the buttons; most go through Bind, which copies the text fields into the state,
 * runs the handler and copies them back. The state's Changed event leads to Draw, which rebuilds
 * the cell grid and the enemy list from the state. The obstacle tree is rebuilt only when one of
 * its folders is clicked. Widgets hold no editing data, so whatever must survive a redraw belongs
 * in the state or in this component's fields.
 */
using System.Globalization;
using Engine;
using Engine.UI;

namespace Game.DevTools;

/// <summary>
/// The battle-map editor's scene component: it owns the editing state and its screen, routes the screen's
/// clicks and the keyboard to the state, and draws the map again after every change. A click with Shift held
/// stands for the right click (drop the pick, or delete on the cell); Escape drops the pick.
/// </summary>
public sealed class BattleMapEditor : RoutineBehaviour
{
    public const string SECTION_DATA_PATH = "Data/SectionData";
    public const string ENEMY_DATA_PATH = "Data/EnemyData";
    public const string ENEMY_TEMPLATE_PATH = "Perfabs/Enemys";

    public BattleMapEditorState state = null!;
    public UIBattleMapEditorFrame _frmBattleMapEditor = null!;
    /// <summary>
    /// Filled once in Start, in id order; it gives both the order of the enemy list and the attack
    /// range looked up for the rings.
    /// </summary>
    public readonly List<EnemyData> _lstEnemyData = new();
    /// <summary>
    /// Names of the obstacle groups that are open. They are kept here because each rebuild of the
    /// tree throws its folder buttons away.
    /// </summary>
    private readonly HashSet<string> _expanded = new();
    private bool _gridShown = true;

    /// <summary>
    /// An enemy's model templates by its resource name: battle variants and interface ("_UI") variants, each in
    /// loading order; a variant's place in its list is its colour. Tests stand in for the shipped folders.
    /// </summary>
    public Func<string, (IReadOnlyList<string> battle, IReadOnlyList<string> ui)> enemyTemplates = ScanEnemyTemplates;
    private ShowFPS? _fps;

    protected override void Start()
    {
        var gm = GameManager.GetInstance()!;
        // Without a GameManager the editor still opens, with no sections and an empty enemy list.
        var sections = gm?.dicSectionData ?? new Dictionary<int, SectionData>();
        if (gm != null) _lstEnemyData.AddRange(gm.dicEnemyData.Values.OrderBy(e => e.id));
        state = new BattleMapEditorState(BattleMapObstacleCatalogue.Read(), sections);
        // Draw uses the frame at once, so nothing may raise Changed between this line and the
        // assignment of _frmBattleMapEditor below.
        state.Changed += Draw;
        _fps = gameObject.AddComponent<ShowFPS>();

        var f = _frmBattleMapEditor = new UIBattleMapEditorFrame();
        GRoot.inst.AddChild(f);
        Bind(f.btnLoadData, state.OnLoadDataBtnClick);
        Bind(f.btnSaveData, state.OnSaveDataBtnClick);
        Bind(f.btnChangeWave, state.OnChangeWaveBtnClick);
        Bind(f.btnChangeEnemyGroupCount, state.OnChangeEnemyGroupCountBtnClick);
        Bind(f.btnChangeCurrEnemyGroup, state.OnChangeCurrEnemyGroupBtnClick);
        Bind(f.btnReplaceObstacles, state.OnReplaceObstaclesBtnClick);
        Bind(f.btnClearAllObstacle, state.OnClearAllObstacleBtnClick);
        Bind(f.btnChangeEnemyAttackRangeVisible, state.OnChangeEnemyAttackRangeVisibleBtnClick);
        // Showing or hiding the grid concerns only this component, so the handler skips Bind and
        // calls Draw itself.
        f.btnChangeMapVisible.onClick.Add(() =>
        {
            _gridShown = !_gridShown;
            f.btnChangeMapVisible.title = _gridShown ? "隐藏地图格子" : "显示地图格子";
            Draw();
        });
        Bind(f.btnChangeEnemyScale, state.OnChangeEnemyScaleBtnClick);
        f.btnQuit.onClick.Add(Application.Quit);
        for (int i = 0; i < f.btnMapSize.Length; i++)
        {
            // The handler needs its own copy: all closures would share the loop's i, which equals
            // the array length by the time of a click.
            int page = i;
            f.btnMapSize[i].onClick.Add(() => state.OnMapSizeChange(page));
        }
        f.txtBattleMapGroup.onTextChanged += t =>
        {
            // Assigning the text can raise this event again; the comparison ends that, since text
            // already in upper case is not written a second time.
            var upper = t.ToUpperInvariant();
            if (upper != t) f.txtBattleMapGroup.text = upper;
        };
        ToFields();
        BuildEnemyList();
        BuildObstacleTree();
        Draw();
    }

    protected override void OnDestroy()
    {
        // The state is null if the component is destroyed before Start ran. Unsubscribing keeps a
        // later Changed from drawing on the disposed frame.
        if (state != null) state.Changed -= Draw;
        _frmBattleMapEditor?.Dispose();
        // The focus is static and would otherwise outlive this screen, still pointing at one of
        // its inputs.
        EditorTextInput.focused = null;
    }

    protected override void Update()
    {
        if (state == null) return;
        if (Input.KeyPressed(KeyId.Escape) && state._mapEditorMode != MapEditorMode.NONE) state.DropPick();
        EditorTextInput.TypeIntoFocused();
        if (_fps != null && _fps.fps > 0) _frmBattleMapEditor.txtFps.text = _fps.text;
    }

    /// <summary>
    /// The order matters: the handler reads the typed text from the state, so the fields are copied
    /// in first, and copying back afterwards shows any text the handler changed. A Draw raised by
    /// the handler runs before the fields are written back.
    /// </summary>
    private void Bind(GButton button, Action handler) => button.onClick.Add(() =>
    {
        FromFields();
        handler();
        ToFields();
        _frmBattleMapEditor.txtLog.text = state.log;
    });

    private void FromFields()
    {
        var f = _frmBattleMapEditor;
        // An empty field counts as its prompt: with no text and the prompt "3", the state receives
        // "3", which ToFields then writes into the field as real text.
        string Of(EditorTextInput i) => i.text.Length > 0 ? i.text : i.promptText;
        state.txtSectionId = Of(f.txtSectionId);
        state.txtBattleMapGroup = Of(f.txtBattleMapGroup);
        state.txtBattleMapIndex = Of(f.txtBattleMapIndex);
        state.txtEnemyWave = Of(f.txtEnemyWave);
        state.txtEnemyGroupCount = Of(f.txtEnemyGroupCount);
        state.txtCurrEnemyGroup = Of(f.txtCurrEnemyGroup);
    }

    private void ToFields()
    {
        var f = _frmBattleMapEditor;
        f.txtSectionId.text = state.txtSectionId;
        f.txtBattleMapGroup.text = state.txtBattleMapGroup;
        f.txtBattleMapIndex.text = state.txtBattleMapIndex;
        f.txtEnemyWave.text = state.txtEnemyWave;
        f.txtEnemyGroupCount.text = state.txtEnemyGroupCount;
        f.txtCurrEnemyGroup.text = state.txtCurrEnemyGroup;
    }

    /// <summary>
    /// The steps are the button size plus a gap: 100 + 6 across and 44 + 4 down.
    /// </summary>
    private const float VariantWidth = 100, VariantHeight = 44, VariantStep = 106, VariantRow = 48;
    private const int VariantsPerRow = 3;

    // One item per battle variant, all of them, three to a row; the item shows the battle model's name, or its
    // interface model's when the list is switched to interface models.
    private void BuildEnemyList()
    {
        var list = _frmBattleMapEditor.lstEnemy;
        list.RemoveChildren(0, -1, true);
        bool ui = state._enemyScaleScene == EnemyScaleScene.UI;
        float y = 0;
        foreach (var e in _lstEnemyData)
        {
            // Looked up again on every rebuild; the default function reads the folder each time,
            // so template files added meanwhile appear at the next draw.
            var (battle, uiModels) = enemyTemplates(e.resourceName);
            // An enemy without battle templates still gets one button, with an empty model name,
            // so it can be picked.
            int variants = Math.Max(1, battle.Count);
            string first = state.usage.dicEnemyFirstSection.GetValueOrDefault(e.id, "");
            string counts = $"{first} · {state.usage.dicEnemySectionUseCount.GetValueOrDefault(e.id)} · {state.usage.dicEnemyUseCount.GetValueOrDefault(e.id)}";
            EditorWidgets.Text(list, "txtUse" + e.id, 318, y, 130, VariantHeight, counts, 20, "#c8d4ff");
            for (int v = 0; v < variants; v++)
            {
                int id = e.id, colour = v;
                // Integer division gives the row and the remainder the column: variant 4 is the
                // second in the second row, at x = 106 and y + 48.
                float x = v % VariantsPerRow * VariantStep, row = y + v / VariantsPerRow * VariantRow;
                // Colours count from 0 but are shown from 1, so enemy 1004 in colour 1 reads
                // "1004_2".
                var b = EditorWidgets.Button(list, $"{e.id}_{v + 1}", x, row, VariantWidth, VariantHeight, $"{e.id}_{v + 1}", ui ? "#3f6f8f" : EnemyColour(v), 20);
                // The title is cut to the top 28 units to leave room for the model name placed at
                // 27.
                b.GetChild("title")?.SetSize(VariantWidth, 28);
                string model = ui ? (v < uiModels.Count ? uiModels[v] : "") : (v < battle.Count ? battle[v] : "");
                EditorWidgets.Text(b, "txtModel", 0, 27, VariantWidth, 15, model, 12, "#e8ecff", AlignType.Center);
                b.onClick.Add(() => Pick(() => state.PickEnemy(id, colour)));
            }
            // Rounds the number of rows up: 4 variants give (4 + 2) / 3 = 2 rows, so the next
            // enemy starts 96 lower.
            y += (variants + VariantsPerRow - 1) / VariantsPerRow * VariantRow;
        }
    }

    private static (IReadOnlyList<string> battle, IReadOnlyList<string> ui) ScanEnemyTemplates(string resourceName)
    {
        var dir = Path.Combine(Application.assetsPath, ENEMY_TEMPLATE_PATH, resourceName);
        // An unsafe path or a missing folder yields two empty lists, and the path is checked
        // before the disk is touched.
        if (!AssetStore.IsSafePath($"{ENEMY_TEMPLATE_PATH}/{resourceName}") || !Directory.Exists(dir)) return ([], []);
        // A variant's position becomes the colour stored with a placed enemy, so the names are
        // sorted ordinally rather than left in the file system's order. Adding a file that sorts
        // earlier shifts the colours after it.
        var names = Directory.EnumerateFiles(dir, "*.json").Select(Path.GetFileNameWithoutExtension).OfType<string>()
            .Order(StringComparer.Ordinal).ToList();
        return (names.Where(n => !n.EndsWith("_UI", StringComparison.Ordinal)).ToList(), names.Where(n => n.EndsWith("_UI", StringComparison.Ordinal)).ToList());
    }

    private static string EnemyColour(int v) => v switch { 0 => "#a8323c", 1 => "#b8621c", _ => "#7a2fa0" };

    private void BuildObstacleTree()
    {
        var tree = _frmBattleMapEditor.lstObstacle;
        tree.RemoveChildren(0, -1, true);
        float y = 0;
        var cat = state.obstacles;
        foreach (var group in cat.lstObstacleGroupName)
        {
            bool open = _expanded.Contains(group);
            var folder = EditorWidgets.Button(tree, group, 0, y, 440, 38, (open ? "▼ " : "▶ ") + group, "#394670", 22);
            folder.onClick.Add(() =>
            {
                // Remove returns false when the group was not open, so this one line toggles it.
                if (!_expanded.Remove(group)) _expanded.Add(group);
                BuildObstacleTree();
            });
            y += 41;
            if (!open) continue;
            int column = 0;
            foreach (var name in cat.dicObstacleName[group])
            {
                if (HiddenLeaf(group, name)) continue;
                // Only the widget's name has its slashes replaced; PickObstacle gets the group and
                // name unchanged.
                var leaf = EditorWidgets.Button(tree, $"{group}/{name}".Replace('/', '.'), 24 + column * 208, y, 200, 36, name, "#8a6a3a", 20);
                leaf.onClick.Add(() => Pick(() => state.PickObstacle(group, name)));
                if (++column == 2)
                {
                    column = 0;
                    y += 39;
                }
            }
            // Closes a half-filled row: with three leaves, y moves once after the second and once
            // here.
            if (column != 0) y += 39;
        }
    }

    /// <summary>Characters and doors of the shared group are not placed by hand; portals are.</summary>
    private bool HiddenLeaf(string group, string name) =>
        (group == "Universal" && state.obstacles.TagOf(group, name) == "Npc" && !name.StartsWith("Transfer_", StringComparison.Ordinal))
        || name.StartsWith("Door", StringComparison.Ordinal);

    /// <summary>
    /// Unlike Bind, this leaves the text fields alone, so text typed but not yet applied is neither
    /// read nor overwritten by a pick.
    /// </summary>
    private void Pick(Action pick)
    {
        pick();
        _frmBattleMapEditor.txtLog.text = state.log;
    }

    private void Draw()
    {
        var f = _frmBattleMapEditor;
        bool loaded = state._battleMapData != null;
        foreach (var b in new[] { f.btnChangeWave, f.btnChangeEnemyGroupCount, f.btnChangeCurrEnemyGroup, f.btnChangeMapVisible,
                     f.btnChangeEnemyAttackRangeVisible, f.btnSaveData, f.btnReplaceObstacles, f.btnClearAllObstacle })
            b.visible = loaded;
        f.btnChangeEnemyAttackRangeVisible.title = state._showEnemyAttackRange ? "隐藏怪物攻击范围" : "显示怪物攻击范围";
        f.btnChangeEnemyScale.title = state._enemyScaleScene == EnemyScaleScene.UI ? "怪物缩放：UI" : "怪物缩放：战斗";
        f.txtGround.text = loaded ? state.groundTemplate ?? "" : "";
        // With no map loaded, the highlight falls on the size selected in the state.
        for (int i = 0; i < f.btnMapSize.Length; i++)
            EditorWidgets.SetColour(f.btnMapSize[i], i == (state._battleMapData?.mapSizeIndex ?? state.selectedMapSize) ? "#d19a2a" : "#3b4f86");
        f.txtPick.text = state._mapEditorMode switch
        {
            MapEditorMode.ENEMY => $"放置怪物 {state._currEditorEnemyData.enemyId}_{state._currEditorEnemyData.enemyColor + 1}（组 {state._currEditorEnemyGroupIndex + 1}）",
            MapEditorMode.OBSTACLE => $"放置阻挡 {state._currEditorObstacleData.group}/{state._currEditorObstacleData.name}",
            _ => loaded ? "点击阻挡：旋转 · Shift+点击：删除" : "",
        };
        f.txtLog.text = state.log;
        DrawGrid();
        BuildEnemyList();
    }

    private void DrawGrid()
    {
        var grid = _frmBattleMapEditor.lstMapGrid;
        grid.RemoveChildren(0, -1, true);
        // The old cells are already removed here, so without a map the grid stays empty.
        if (state._battleMapData is not { } map) return;
        var (columns, lines) = BattleMapEditorGrid.SizeOf(map.mapSizeIndex);
        const float cell = UIBattleMapEditorFrame.CELL;
        grid.SetSize(columns * cell, lines * cell);
        for (int i = 0; i < columns * lines; i++)
        {
            var (c, l) = BattleMapEditorGrid.CellOf(i, columns, lines);
            // The walkability lists must cover the full map size; a shorter column would throw
            // here.
            bool walk = map.lstMapGridCanThrough[c][l];
            // Hiding the grid wins over the other colourings, but the cells are still created with
            // their click handlers.
            string colour = !_gridShown ? "#00000000" : !state._showCanThrouth ? ((c + l) % 2 == 0 ? "#2c3a5c" : "#334368") : walk ? "#2f6d45" : "#7a2c30";
            var b = EditorWidgets.Button(grid, i.ToString(CultureInfo.InvariantCulture), (i % columns) * cell, (i / columns) * cell, cell - 2, cell - 2,
                _gridShown ? BattleMapEditorGrid.CellNumber(c, l, columns).ToString(CultureInfo.InvariantCulture) : "", colour, 14);
            int column = c, line = l;
            b.onClick.Add(() =>
            {
                if (Input.KeyHeld(KeyId.LeftShift)) state.OnMapGridRightClick(column, line);
                else state.OnMapGridClick(column, line);
            });
        }
        foreach (var o in map.lstObstacleData)
        {
            var mark = Mark(grid, "obstacle", o.gridColumn, o.gridLine, columns, lines, "#b08040", 6);
            // Only obstacles tagged "Trap" show their angle, rounded to whole degrees.
            string angle = state.obstacles.TagOf(o.group, o.name) == "Trap" ? $" {o.angelY:0}" : "";
            EditorWidgets.Text(mark, "txtAngelY", 0, 0, cell - 10, cell - 10, Short(o.name) + angle, 13, "#ffffff", AlignType.Center);
        }
        // The current group's index can lie past the end when the map has fewer groups; then no
        // enemies are drawn.
        if (state._currEditorEnemyGroupIndex < map.lstEnemyData.Count)
            foreach (var e in map.lstEnemyData[state._currEditorEnemyGroupIndex])
            {
                var mark = Mark(grid, "enemy", e.gridColumn, e.gridLine, columns, lines, EnemyColour(e.enemyColor), 20);
                // Shows at most the last four digits of the id: 21003 reads "1003".
                EditorWidgets.Text(mark, "txtEnemyId", 0, 0, cell - 10, cell - 10, (e.enemyId % 10000).ToString(CultureInfo.InvariantCulture), 14, "#ffffff", AlignType.Center);
                if (state._showEnemyAttackRange && _lstEnemyData.FirstOrDefault(d => d.id == e.enemyId) is { atkRange: > 0 } row)
                {
                    // the range is a diameter in world units, a cell is MAP_GRID_SIZE of them
                    float r = row.atkRange / BattleDefine.MAP_GRID_SIZE * cell / 2;
                    // The mark is cell - 10 wide, so half of that added to its corner is its
                    // centre, and subtracting r gives the ring's corner. A range of two cells
                    // gives r = one cell.
                    var ring = EditorWidgets.Box(grid, "imgAttackRange", mark.x + (cell - 10) / 2 - r, mark.y + (cell - 10) / 2 - r, 2 * r, 2 * r, "#ff4040", r);
                    ring.skin = new Skin { fill = Color.FromHtml("#ff4040"), radius = r, outlineColor = Color.FromHtml("#ffd0d0"), outlineWidth = 3 };
                    ring.alpha = 0.22f;
                }
            }
    }

    private static GComponent Mark(GComponent grid, string name, int c, int l, int columns, int lines, string colour, float radius)
    {
        const float cell = UIBattleMapEditorFrame.CELL;
        int i = BattleMapEditorGrid.ListIndexOf(c, l, columns, lines);
        // Marks lie over the cell buttons and must not take touches, or clicks on an occupied cell
        // would not reach its handler.
        var mark = new GComponent { name = name, touchable = false };
        mark.skin = new Skin { fill = Color.FromHtml(colour), radius = radius, outlineColor = Color.FromHtml("#10162c"), outlineWidth = 2 };
        // The offset of 4 and the size of cell - 10 leave an even margin of 4 inside the cell's
        // button, which is cell - 2 wide.
        mark.SetXY((i % columns) * cell + 4, (i / columns) * cell + 4);
        mark.SetSize(cell - 10, cell - 10);
        grid.AddChild(mark);
        return mark;
    }

    private static string Short(string name) => name.Length <= 6 ? name : name[..6];
}
