using Engine;

namespace Game.DevTools;

/// <summary>
/// <c>--scene map-editor</c>: the battle-map editor on its own, with the tables read. "map-editor-sample" opens
/// a scratch map with a few obstacles and enemies already placed, to look at.
/// </summary>
public static class BattleMapEditorScene
{
    public const string Name = "map-editor";
    public const string SampleName = "map-editor-sample";

    public static void Register()
    {
        GameBoot.ExtraScenes.TryAdd(Name, scene => Build(scene, false));
        GameBoot.ExtraScenes.TryAdd(SampleName, scene => Build(scene, true));
    }

    public static BattleMapEditor Build(Scene scene, bool sample)
    {
        new GameObject("UISetup").AddComponent<UISetup>();
        GameManager.CreateInScene();
        var editor = new GameObject("BattleMapEditor").AddComponent<BattleMapEditor>();
        if (sample) editor.gameObject.AddComponent<SampleMap>();
        return editor;
    }

    /// <summary>Lays out a map in progress once the editor stands, without writing any file.</summary>
    private sealed class SampleMap : RoutineBehaviour
    {
        protected override void Update()
        {
            var s = GetComponent<BattleMapEditor>()?.state;
            if (s == null) return;
            enabled = false;
            s.folder = Path.Combine(Path.GetTempPath(), "map-editor-sample-" + Environment.ProcessId);
            s.txtEnemyGroupCount = "2";
            s.txtEnemyWave = "2";
            s.selectedMapSize = 0;
            s.OnLoadDataBtnClick();
            s.PickObstacle("Stone", "Rock01");
            foreach (var (c, l) in new[] { (2, 8), (3, 8), (7, 14), (8, 14) }) s.OnMapGridClick(c, l);
            s.PickObstacle("Wood", "Crate01");
            foreach (var (c, l) in new[] { (5, 18), (1, 20) }) s.OnMapGridClick(c, l);
            s.PickObstacle("Water", "Pool01");
            s.OnMapGridClick(9, 5);
            s.PickEnemy(1003, 0);
            foreach (var (c, l) in new[] { (5, 10), (2, 16), (8, 20) }) s.OnMapGridClick(c, l);
            s.PickEnemy(1004, 1);
            s.OnMapGridClick(5, 23);
            s.WorkOutSampleWalkability();
        }
    }
}
