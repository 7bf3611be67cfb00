using System.Numerics;
using Engine;

namespace Game.Tests;

/// <summary>
/// A section run entered from the shipped tables, its pools filled by the loading count, and the battle scene
/// built on it, headless on 0.1 s frames. Enemies are the stand-ins, so a test kills them where a hero would.
/// </summary>
public abstract class BattleSceneTest : BattleTest
{
    protected readonly List<string> events = new();
    private readonly List<(Enum Type, Action<object?> Listener)> listeners = new();

    protected BattleSceneTest()
    {
        World.Scenes.Register(GlobalDef.BATTLE_SCENE, BattleScene.BuildIndex, BattleScene.Build);
        foreach (var type in new Enum[] { MsgType.ENTER_MAP, MsgType.PASS_MAP, MsgType.OPEN_MAP_DOOR, MsgType.ADD_BATTLE_EXPERIENCE })
        {
            var t = type;
            Action<object?> l = _ => events.Add(t.ToString()!);
            listeners.Add((t, l));
            Message.AddListener(t, l);
        }
        BattleManager.initEnemy = (go, spawn) =>
        {
            events.Add($"wave {Model.currEnemyWaveIndex}");
            StandInEnemy.Attach(go, spawn);
        };
        BattleManager.killAllEnemies = StandInEnemy.KillAll;
    }

    public override void Dispose()
    {
        foreach (var (t, l) in listeners) Message.RemoveListener(t, l);
        base.Dispose();
    }

    protected BattleManager Manager => BattleManager.inst!;

    /// <summary>Enters a section, lets <paramref name="prepare"/> change the run, counts and fills the pools, opens the scene.</summary>
    protected BattlePreload Enter(int section, Action<BattleModel>? prepare = null)
    {
        Model.EnterSection(section);
        prepare?.Invoke(Model);
        var preload = new BattlePreload();
        preload.CountPreloadAssets();
        preload.LoadAssets();
        World.Scenes.OpenScene(GlobalDef.BATTLE_SCENE);
        Host.RunFrames(1);
        return preload;
    }

    /// <summary>The spawned enemies on the field.</summary>
    protected List<StandInEnemy> Field() =>
        Manager.enemys.transform.Children.Select(c => c.gameObject.GetComponent<StandInEnemy>()).OfType<StandInEnemy>().ToList();

    /// <summary>Lets a wave finish appearing, then kills it, a frame apart per enemy.</summary>
    protected void KillWave()
    {
        Seconds(1.5f);
        int wave = Model.currEnemyWaveIndex;
        // an enemy that splits at death leaves its parts on the field of the same wave: they die too
        for (int round = 0; round < 4 && Model.currEnemyWaveIndex == wave && Field().Count > 0; round++)
        {
            foreach (var e in Field())
            {
                e.Die();
                Host.RunFrames(1);
            }
            Seconds(0.6f); // the parts come out once the dying one has gone
        }
    }

    /// <summary>The hero steps on the start trigger of a map.</summary>
    protected void TouchStartTrigger(int mapIndex)
    {
        var trigger = Manager.obstacles.transform.Children.Select(c => c.gameObject.GetComponent<MapStartTriggerBehaviour>())
            .OfType<MapStartTriggerBehaviour>().Single(t => t.mapIndex == mapIndex);
        Manager.hero!.transform.position = trigger.transform.position;
        Seconds(0.5f);
    }

    protected IEnumerable<int> GroundMaps() => Manager.maps.transform.Children.Select(c => c.gameObject.GetComponent<BattleMapBehaviour>()!.mapIndex);

    protected IEnumerable<int> ObjectMaps() => Manager.obstacles.transform.Children.Select(c => c.gameObject.GetComponent<ObstacleBehaviourBase>()!.mapIndex);

    protected static Vector3 Centre(BattleModel m, int map) => new(0, 0, m.lstMapPosZ[map]);
}
