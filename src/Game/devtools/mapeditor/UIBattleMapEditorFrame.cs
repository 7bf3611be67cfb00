/*
 * Lays out the map editor's screen in its constructor, at fixed positions on an area of 1080 by
 * 1920, and exposes the controls as readonly fields. It holds no editing rules and gives the
 * buttons no actions. The three list components start empty, so whoever creates the frame has to
 * fill them, connect the controls and refresh the texts.
 */
using Engine.UI;

namespace Game.DevTools;

/// <summary>The editor's screen: name fields and buttons on top, the cell grid on the left, the enemy list and the obstacle tree on the right.</summary>
public sealed class UIBattleMapEditorFrame : GComponent
{
    /// <summary>
    /// At this cell width 11 columns take 572 of the 592 units between GRID_X and SIDE_X; a twelfth
    /// would run into the enemy list.
    /// </summary>
    public const float CELL = 52;
    public const float GRID_X = 20, GRID_Y = 420;
    /// <summary>
    /// Left edge of the right column, whose titles are 448 wide and so end at 1060, 20 short of the
    /// screen's edge.
    /// </summary>
    public const float SIDE_X = 612;

    public readonly EditorTextInput txtSectionId, txtBattleMapGroup, txtBattleMapIndex, txtEnemyWave, txtEnemyGroupCount, txtCurrEnemyGroup;
    public readonly GButton btnLoadData, btnSaveData, btnQuit, btnChangeWave, btnChangeEnemyGroupCount, btnChangeCurrEnemyGroup;
    public readonly GButton btnReplaceObstacles, btnChangeMapVisible, btnClearAllObstacle, btnChangeEnemyAttackRangeVisible, btnChangeEnemyScale;
    /// <summary>
    /// The constructor reads BattleDefine.LST_MAP_SIZE at each index of this array, so the array
    /// must not be longer than that list.
    /// </summary>
    public readonly GButton[] btnMapSize = new GButton[5];
    public readonly GTextField txtLog, txtPick, txtFps, txtGround;
    public readonly GComponent lstMapGrid, lstEnemy, lstObstacle;

    public UIBattleMapEditorFrame()
    {
        name = "BattleMapEditorFrame";
        SetSize(1080, 1920);
        // Added first so that the later children are drawn over it.
        EditorWidgets.Box(this, "imgBg", 0, 0, 1080, 1920, "#161b30");
        // The prompt is only a grey hint: text stays empty until something is typed or assigned,
        // even though "1" is shown.
        txtSectionId = new EditorTextInput(this, "txtSectionId", 20, 60, 130, 60, "章节") { promptText = "1" };
        txtBattleMapGroup = new EditorTextInput(this, "txtBattleMapGroup", 165, 60, 130, 60, "地图组") { promptText = "A" };
        txtBattleMapIndex = new EditorTextInput(this, "txtBattleMapIndex", 310, 60, 130, 60, "序号") { promptText = "0" };
        btnLoadData = EditorWidgets.Button(this, "btnLoadData", 460, 60, 170, 60, "读取/新建", "#2f8f4e");
        btnSaveData = EditorWidgets.Button(this, "btnSaveData", 645, 60, 150, 60, "保存", "#c47a1c");
        btnQuit = EditorWidgets.Button(this, "btnQuit", 930, 60, 130, 60, "退出", "#b0343c");
        for (int i = 0; i < btnMapSize.Length; i++)
        {
            var (c, l) = BattleDefine.LST_MAP_SIZE[i];
            // A step of 112 leaves gaps of 8, and the fifth button ends at 572, just before the
            // next button at 590.
            btnMapSize[i] = EditorWidgets.Button(this, "btnMapSize" + i, 20 + i * 112, 150, 104, 56, $"{i}: {c}×{l}", "#3b4f86", 22);
        }
        btnChangeMapVisible = EditorWidgets.Button(this, "btnChangeMapVisible", 590, 150, 220, 56, "隐藏地图格子", "#3b6fd1", 24);
        btnChangeEnemyAttackRangeVisible = EditorWidgets.Button(this, "btnChangeEnemyAttackRangeVisible", 820, 150, 240, 56, "隐藏怪物攻击范围", "#3b6fd1", 24);
        // The labels of this row start at 230, since each sits 30 above its field, which clears
        // the size buttons ending at 206.
        txtEnemyWave = new EditorTextInput(this, "txtEnemyWave", 20, 260, 100, 56, "波次") { promptText = "1" };
        btnChangeWave = EditorWidgets.Button(this, "btnChangeWave", 128, 260, 150, 56, "修改波次", "#3b6fd1", 24);
        txtEnemyGroupCount = new EditorTextInput(this, "txtEnemyGroupCount", 300, 260, 100, 56, "怪物组数") { promptText = "1" };
        btnChangeEnemyGroupCount = EditorWidgets.Button(this, "btnChangeEnemyGroupCount", 408, 260, 150, 56, "修改组数", "#3b6fd1", 24);
        txtCurrEnemyGroup = new EditorTextInput(this, "txtCurrEnemyGroup", 580, 260, 100, 56, "当前组") { promptText = "1" };
        btnChangeCurrEnemyGroup = EditorWidgets.Button(this, "btnChangeCurrEnemyGroup", 688, 260, 150, 56, "切换组", "#3b6fd1", 24);
        // The title fits the editor state's starting value, BATTLE; it does not follow a switch by
        // itself.
        btnChangeEnemyScale = EditorWidgets.Button(this, "btnChangeEnemyScale", 850, 260, 210, 56, "怪物缩放：战斗", "#3b4f86", 24);
        btnReplaceObstacles = EditorWidgets.Button(this, "btnReplaceObstacles", 20, 335, 220, 56, "替换章节阻挡", "#6a4fa8", 24);
        btnClearAllObstacle = EditorWidgets.Button(this, "btnClearAllObstacle", 250, 335, 220, 56, "清除全部阻挡", "#b0343c", 24);
        txtPick = EditorWidgets.Text(this, "txtPick", 490, 335, 570, 56, "", 24, "#ffe08a");
        txtGround = EditorWidgets.Text(this, "txtGround", GRID_X, 392, 570, 26, "", 18, "#8a96c0");

        lstMapGrid = new GComponent { name = "lstMapGrid" };
        lstMapGrid.SetXY(GRID_X, GRID_Y);
        AddChild(lstMapGrid);

        EditorWidgets.Text(this, "txtEnemyTitle", SIDE_X, GRID_Y - 6, 448, 36, "怪物（编号_颜色 · 首个章节 · 本章 · 总计）", 22, "#c8d4ff");
        lstEnemy = new GComponent { name = "lstEnemy" };
        // Only a position is set, so the rows have 776 units before they reach the obstacle title
        // at 1228.
        lstEnemy.SetXY(SIDE_X, GRID_Y + 32);
        AddChild(lstEnemy);
        EditorWidgets.Text(this, "txtObstacleTitle", SIDE_X, 1228, 448, 36, "阻挡", 22, "#c8d4ff");
        lstObstacle = new GComponent { name = "lstObstacle" };
        // From here 526 units remain above the log line at 1790.
        lstObstacle.SetXY(SIDE_X, 1264);
        AddChild(lstObstacle);

        txtLog = EditorWidgets.Text(this, "txtLog", 20, 1790, 1040, 56, "", 28, "#9ff0b0");
        txtFps = EditorWidgets.Text(this, "txtFps", 20, 1850, 400, 50, "", 24, "#8a96c0");
    }
}
