using System.Globalization;
using System.Numerics;
using Engine;

namespace Game.DevTools;

/// <summary>
/// <c>--scene figure-sheet</c>: every figure of a page standing in a grid under the battle camera's pitch and field
/// of view, each on a tile of a region's ground, for judging the look. <c>GAME_DEV_SHEET</c> picks the page:
/// "battle" (each enemy kind and the battle characters, the default), "heroes", "props" or "poses" (four enemies
/// and a hero, one row each, held in their idle, run, attack, hurt and die poses). With
/// <c>GAME_DEV_SHEET_KEY=1</c> the figures stand on a plain key colour without ground or shadows, and each cell's
/// rectangle on screen is logged, so a test can cut out the silhouettes.
/// </summary>
public static class FigureSheetScene
{
    public const string Name = "figure-sheet";
    public const string CellLog = "@FigureSheet cell ";
    public static readonly Color Key = new(1, 0, 1);
    // The hero stands on its battle controller: idle, the legs' run, a shot just fired, hurt and down.
    private static readonly (string state, int layer, float at)[] HeroPoses =
        [("PlayerStay_run_shoot", 0, 0.25f), ("Run", 1, 0.25f), ("shoot", 0, 0.1f), ("Hit", 2, 0.1f), ("Die", 0, 1f)];
    private const string HeroController = "Anim/HeroBattle";
    private static readonly (string state, int layer, float at)[] EnemyPoses = [("Idle", 0, 0.25f), ("Move", 0, 0.25f), ("Attack0", 0, 0.5f), ("Hit", 1, 0.1f), ("Die", 0, 1f)];
    private const float Spacing = 4.4f;

    public static readonly string[] Characters =
    [
        BattleDefine.ANGEL_PREFAB_PATH, BattleDefine.DEVIL_PREFAB_PATH, BattleDefine.CHIEF_PREFAB_PATH, BattleDefine.ADD_HP_MYSTERY_MAN_PREFAB_PATH,
        BattleDefine.LUCKY_STAR_PREFAB_PATH, BattleDefine.BATTLE_GUIDE_ANGEL_PREFAB_PATH,
    ];

    private static readonly string[] Props =
    [
        "Perfabs/Obstacles/Stone/Rock01", "Perfabs/Obstacles/Stone/Rock02", "Perfabs/Obstacles/Wood/Crate01", "Perfabs/Obstacles/Water/Pool01",
        "Perfabs/Obstacles/Decoration/Bush01", "Perfabs/Obstacles/Decoration/Flowers01", BattleDefine.MAP_DOOR_PREFAB_PATH,
        BattleDefine.FINAL_DOOR_PREFAB_PATH, BattleDefine.BOSS_WHEEL_PREFAB_PATH, BattleDefine.PASSIVE_SKILL_STAR_PREFAB_PATH,
        BattleDefine.SURPRISE_CHEST_PREFAB_PATH, "Perfabs/Obstacles/Trap/Spine_1", "Perfabs/Obstacles/Trap/Turret1_1", "Perfabs/Obstacles/Trap/Turret3_1",
    ];

    // The regions' floors, in the order of their map textures.
    private static readonly string[] Grounds =
        ["#46703f", "#b39c69", "#56647a", "#6e3d30", "#3f6660", "#8a8270", "#6a5a82", "#4e4a42", "#a9c4d9", "#5e2a3a"];

    public static void Register() => GameBoot.ExtraScenes[Name] = Build;

    /// <summary>The first colour variant of every enemy kind the table names, in name order.</summary>
    public static List<string> EnemyKinds()
    {
        var kinds = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var row in TableReader.ReadList<EnemyData>("Data/EnemyData")) if (!string.IsNullOrEmpty(row.resourceName)) kinds.Add(row.resourceName);
        return kinds.Select(k => string.Format(CultureInfo.InvariantCulture, BattleDefine.ENEMY_PREFAB_PATH, k, k, 1)).ToList();
    }

    private static List<string> Page(string page) => page switch
    {
        "heroes" => TableReader.ReadKeyed<HeroData>("Data/HeroData").Values.Select(h => string.Format(CultureInfo.InvariantCulture, BattleDefine.HERO_PREFAB_PATH, h.resourceName)).ToList(),
        "props" => Props.ToList(),
        "poses" => PoseRows().SelectMany(p => Enumerable.Repeat(p, HeroPoses.Length)).ToList(),
        _ => EnemyKinds().Concat(Characters).ToList(),
    };

    private static List<string> PoseRows()
    {
        // The tall boss at the back and the small hero in front, so no figure reaches into the cell behind it.
        var hero = TableReader.ReadKeyed<HeroData>("Data/HeroData").Values.First().resourceName;
        string[] kinds = ["B01", "E03", "E05", "E06"]; // a boss, two chasers and a shooter
        return [.. EnemyKinds().Where(k => kinds.Any(n => k.Contains("/" + n + "/", StringComparison.Ordinal))),
                string.Format(CultureInfo.InvariantCulture, BattleDefine.HERO_PREFAB_PATH, hero)];
    }

    public static void Build(Scene scene)
    {
        BattleTemplates.EnsureRegistered();
        bool key = Environment.GetEnvironmentVariable("GAME_DEV_SHEET_KEY") == "1";
        var page = Environment.GetEnvironmentVariable("GAME_DEV_SHEET") ?? "battle";
        var paths = Page(page);
        bool poses = page == "poses";
        int columns = poses ? HeroPoses.Length : 4;
        int rows = (paths.Count + columns - 1) / columns;

        var camGo = new GameObject("Main Camera") { tag = "MainCamera" };
        var cam = camGo.AddComponent<Camera>();
        cam.fieldOfView = Battle.BattleScene.FieldOfView;
        cam.farClipPlane = 2000; // the haze scales with the far plane: pushed away, colours stay true
        cam.backgroundColor = key ? Key : Color.FromHtml("#141a2b");
        var pitch = Battle.BattleScene.CameraPitch;
        var forward = new Vector3(0, -MathF.Sin(pitch * MathF.PI / 180), MathF.Cos(pitch * MathF.PI / 180));
        var centre = new Vector3(0, 0, (rows - 1) * Spacing / 2);
        // Far enough back for the whole grid in the portrait window; the look down is the battle's.
        // Far enough for the whole page whatever the battle lens: the framing was set for a 46° field of view.
        float lens = MathF.Tan(23f * MathF.PI / 180) / MathF.Tan(Battle.BattleScene.FieldOfView * 0.5f * MathF.PI / 180);
        float distance = 6.2f * Math.Max(rows, columns * 1.5f) * lens;
        camGo.transform.position = centre - forward * distance;
        camGo.transform.localRotation = MathUtil.FromEuler(new Vector3(pitch, 0, 0));

        for (int i = 0; i < paths.Count; i++)
        {
            var at = new Vector3((i % columns - (columns - 1) / 2f) * Spacing, 0, (rows - 1 - i / columns) * Spacing);
            if (!key) Tile(at, Grounds[i % Grounds.Length]);
            var template = AssetStore.Load<ObjectTemplate>(paths[i]);
            if (template == null)
            {
                Log.Warning("@FigureSheet no template " + paths[i]);
                continue;
            }
            var go = template.Instantiate(null, false);
            // Only the look: the characters' and enemies' behaviours want a running battle.
            foreach (var b in go.GetComponentsInChildren<RoutineBehaviour>(true)) Engine.Object.DestroyNow(b);
            foreach (var child in go.GetComponentsInChildren<Transform>(true))
                if (key && child.name == "Shadow") child.gameObject.SetActive(false);
                else if (child.parent == go.transform && child.GetSiblingIndex() == 0) child.gameObject.SetActive(true);
            go.transform.position = at;
            go.transform.localRotation = MathUtil.FromEuler(new Vector3(0, 180, 0));
            go.SetActive(true);
            if (poses && go.GetComponent<Animator>() is { } anim)
            {
                // Held still at a telling moment of the state; the parameters keep it there.
                bool hero = paths[i].StartsWith("Perfabs/Player/", StringComparison.Ordinal);
                if (hero && AnimatorController.Load(HeroController) is { } battle) anim.runtimeAnimatorController = battle;
                var (state, layer, t) = (hero ? HeroPoses : EnemyPoses)[i % columns];
                if (hero && state == "Run") anim.SetFloat("Blend", 1);
                if (hero && state == "Die") anim.SetBool("IsDie", true);
                anim.Play(state, layer, t);
                anim.speed = 0;
            }
            if (key) LogCell(cam, paths[i], at);
        }
    }

    private static void Tile(Vector3 at, string colour)
    {
        var go = new GameObject("Tile");
        go.transform.position = at;
        var mr = go.AddComponent<MeshRenderer>();
        mr.mesh = PrimitiveType.Plane;
        mr.size = new Vector3(Spacing - 0.1f, 1, Spacing - 0.1f);
        mr.color = Color.FromHtml(colour);
    }

    // The cell's front half on the floor and a figure's height above its middle (clear of the row behind), as a rectangle in screen pixels (y down).
    private static void LogCell(Camera cam, string path, Vector3 at)
    {
        float h = Spacing / 2;
        var pts = new[] { at + new Vector3(-h, 0, -h), at + new Vector3(h, 0, -h), at + new Vector3(-h, 3.2f, 0), at + new Vector3(h, 3.2f, 0) };
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var p in pts)
        {
            var s = cam.WorldToScreen(p);
            float y = cam.pixelHeight - s.Y;
            x0 = Math.Min(x0, s.X); x1 = Math.Max(x1, s.X); y0 = Math.Min(y0, y); y1 = Math.Max(y1, y);
        }
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"{CellLog}{path} {x0:0} {y0:0} {x1:0} {y1:0}"));
    }
}
