using System.Numerics;
using Engine;

namespace Game.DevTools;

/// <summary>
/// <c>--scene super-skill</c>: section 1 whose first map holds a still row of enemies ahead of the hero, and the
/// super skill named by GAME_DEV_SUPER_SKILL (0 to 9, or "portrait") fired through the battle's own road once they
/// stand. The battle then freezes at the skill's fullest moment (the portrait halfway through its show), so a
/// screenshot taken any time later shows it.
/// </summary>
public static class DevSuperSkillScene
{
    public const string Name = "super-skill";
    public const string EnvVar = "GAME_DEV_SUPER_SKILL";

    public static void Register() => GameBoot.ExtraScenes.TryAdd(Name, Build);

    public static void Build(Scene scene)
    {
        LoaderScene.Build(scene);
        var go = new GameObject("DevSuperSkillEntry");
        go.AddComponent<Entry>();
        Engine.Object.KeepAcrossScenes(go);
    }

    /// <summary>Which skill the environment asks for; -1 for the portrait.</summary>
    public static int Wanted()
    {
        var v = Environment.GetEnvironmentVariable(EnvVar);
        if (v == "portrait") return -1;
        return int.TryParse(v, out int id) && id is >= 0 and <= 9 ? id : 0;
    }

    /// <summary>Enemies of distinct kinds that stand where they appear, never attack and do not die.</summary>
    private static int[] StillEnemies(GameManager gm, int count)
    {
        var ids = gm.dicEnemyData.Values.Where(e => e.enemyType == EnemyType.NORMAL).Select(e => e.id).OrderBy(i => i).Take(count).ToArray();
        foreach (var id in ids)
        {
            gm.dicEnemyData[id].moveSpeed = 0;
            gm.dicEnemyData[id].atkRange = 0;
            // They outlive the skill, so the picture shows it on all of them.
            gm.dicEnemyData[id].hp = 1_000_000;
        }
        return ids;
    }

    private static readonly (int Column, int Line)[] Places = [(2, 10), (5, 11), (8, 10), (3, 13), (7, 13), (5, 15)];

    private static void Enter(GameManager gm)
    {
        var m = BattleModel.inst;
        m.EnterSection(1);
        var ids = StillEnemies(gm, Places.Length);
        m.lstBattleMapData[0] = new BattleMapData
        {
            name = "DevSuperSkill", mapSizeIndex = 2, enemyWave = 1,
            lstMapGridCanThrough = Enumerable.Range(0, 11).Select(_ => Enumerable.Repeat(true, 17).ToList()).ToList(),
            lstEnemyData = [ids.Select((id, i) => new BattleMapEnemyData { enemyId = id, gridColumn = Places[i].Column, gridLine = Places[i].Line }).ToList()],
        };
        m.lstBattleMapInfo[0] = new BattleMapInfo { lstEnemyGroupIndex = [0] };
        m.lstWaveDropInfo[0] = new List<DropInfo>();
        int skill = Wanted();
        m.superSkillId = skill < 0 ? 0 : skill;
        WindowManager.Open(WindowId.ENTER_BATTLE_LOAD, false);
    }

    public sealed class Entry : RoutineBehaviour
    {
        private bool _entered, _choices;

        protected override void Update()
        {
            if (_entered)
            {
                // The start choice is taken at once, so the battle runs on to the skill.
                if (BattleManager.inst != null && !_choices)
                {
                    _choices = true;
                    new GameObject("DevSuperSkillChoices").AddComponent<DevChoiceShowcase>();
                }
                if (BattleManager.inst is { hero: not null, battleFrame: not null })
                {
                    new GameObject("DevSuperSkillShowcase").AddComponent<Showcase>();
                    Destroy(gameObject);
                }
                return;
            }
            if (World.Current.Scenes.CurrentScene().name != GlobalDef.MAIN_SCENE) return;
            if (GameManager.GetInstance() is not { isStarted: true } gm) return;
            Enter(gm);
            _entered = true;
        }
    }

    /// <summary>Fires the skill once the row stands and holds the battle still at its peak.</summary>
    public sealed class Showcase : RoutineBehaviour
    {
        private float _standing, _fired = -1, _peakSince = -1;
        private bool _frozen;

        protected override void Update()
        {
            var bm = BattleManager.inst;
            if (bm?.hero == null || bm.battleFrame == null || _frozen) return;
            int skill = Wanted();
            var controller = bm.hero.GetComponent<MoveController>();
            if (_fired < 0)
            {
                if (bm.liveEnemyCount < Places.Length) return;
                // The hero holds its fire and keeps the middle enemy as its target, so the skill meets a full row.
                if (controller != null) controller.enabled = false;
                _standing += FrameClock.deltaTime;
                if (_standing < 1.6f) return;
                MoveController.targetEnemy = bm.enemys.transform.Children.Select(c => c.gameObject.GetComponent<IHeroTarget>())
                    .OfType<IHeroTarget>().OrderBy(e => Math.Abs(e.position.X - bm.hero.transform.position.X) + Math.Abs(e.position.Z - bm.hero.transform.position.Z - 6)).FirstOrDefault();
                Message.Send(MsgType.ADD_ENERGY, 100000f);
                bm.battleFrame.btnSuperSkill.FireClick();
                _fired = FrameClock.time;
                return;
            }
            if (skill < 0)
            {
                // The portrait: half way through its show.
                if (GameManager.GetInstance() is { IsBigSkill: true } && Engine.UI.GRoot.inst.hasModalWindow && FrameClock.plainTime - _standing > 0)
                {
                    if (_peakSince < 0) _peakSince = FrameClock.plainTime;
                    if (FrameClock.plainTime - _peakSince >= 0.35f) Freeze(true);
                }
                return;
            }
            if (GameManager.GetInstance() is { IsBigSkill: true } gm && Engine.UI.GRoot.inst.hasModalWindow) return;
            if (_peakSince < 0)
            {
                if (skill == 7 && !Engine.Object.FindAllOfType<BlackHoleDamage>().Any()) return;
                _peakSince = FrameClock.time;
            }
            if (AtPeak(skill, bm.hero.transform.position.Z, FrameClock.time - _peakSince, bm.liveEnemyCount)) Freeze(false);
        }

        // The fast ones are caught by where their objects are, the others by the time since they fired.
        private static bool AtPeak(int skill, float heroZ, float since, int enemies) => skill switch
        {
            // A volley well on its way, or the third one just out of the gun, however long the frames are.
            0 => Engine.Object.FindAllOfType<PlayerSkillBulletBehaviour>() is var bolts
                 && (bolts.Count >= 21 || bolts.Count(b => b.transform.position.Z - heroZ is > 2.5f and < 7f) >= 7),
            8 => Engine.Object.FindAllOfType<FireBirdSkill>().Any(b => b.transform.position.Z - heroZ > 3f),
            _ => since >= PeakSeconds(skill, enemies),
        };

        // Seconds after the skill fires (the black hole: after it opens) at which it fills the screen most.
        private static float PeakSeconds(int skill, int enemies) => skill switch
        {
            1 => 0.45f, 2 => 0.2f * enemies + 1.0f, 3 => 0.26f, 4 => 0.2f, 5 => 1.3f,
            6 => 0.2f * Math.Max(0, enemies - 1) + 0.3f, 7 => 0.5f, _ => 0.65f,
        };

        private void Freeze(bool portrait)
        {
            _frozen = true;
            if (portrait)
            {
                foreach (var w in Engine.UI.GRoot.inst.GetChildrenInDrawOrder().OfType<HeroSuperSkillTachieWindow>())
                    if (w.contentPane is UIHeroSuperSkillTachieFrame f) f.tShow.timeScale = 0;
                return;
            }
            FrameClock.timeScale = 0;
        }
    }
}
