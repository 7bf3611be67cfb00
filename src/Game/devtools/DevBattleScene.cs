using Engine;

namespace Game.DevTools;

/// <summary>
/// <c>--scene battle</c>: the real start-up, then straight into a section through the battle loading window
/// (section 1, or the one named by the environment variable GAME_DEV_SECTION; GAME_DEV_FULL_VOLLEY=1 fires the widest volley;
/// GAME_DEV_COIN_BURST=1 drops a coin burst ahead of the hero every two seconds and lets it fly in; GAME_DEV_BOSS=1 makes the
/// first map's second wave a boss alone after a single walker and holds the picture once its banner shows; GAME_DEV_UNHURT=1 lets
/// no hit reach the hero, so a hard section can be looked at mid-fight; the start choice is taken by itself unless
/// GAME_DEV_CHOICE asks to look at it).
/// </summary>
public static class DevBattleScene
{
    public const string Name = "battle";

    /// <summary>The same, and the hero then walks up the middle of the first map to just before its door.</summary>
    public const string WalkName = "battle-walk";

    public static void Register()
    {
        GameBoot.ExtraScenes.TryAdd(Name, scene => Build(scene, false));
        GameBoot.ExtraScenes.TryAdd(WalkName, scene => Build(scene, true));
        GameBoot.ExtraScenes.TryAdd(DevBossPattern.Name, scene => Build(scene, false, true));
    }

    public static void Build(Scene scene, bool walk, bool bossPattern = false)
    {
        LoaderScene.Build(scene);
        var go = new GameObject("DevBattleEntry");
        var entry = go.AddComponent<DevBattleEntry>();
        entry.walk = walk;
        entry.bossPattern = bossPattern;
        Engine.Object.KeepAcrossScenes(go);
        var choices = new GameObject("DevChoiceShowcase");
        choices.AddComponent<DevChoiceShowcase>();
        Engine.Object.KeepAcrossScenes(choices);
    }

    /// <summary>Enters the section once the home scene stands and the tables are read.</summary>
    public sealed class DevBattleEntry : RoutineBehaviour
    {
        public bool walk, bossPattern;
        private bool entered;

        protected override void Update()
        {
            if (entered)
            {
                if (BattleManager.inst?.hero is { } hero)
                {
                    if (DevBattleScreenShowcase.Wanted) new GameObject("DevBattleScreenShowcase").AddComponent<DevBattleScreenShowcase>();
                    if (DevResultShowcase.Wanted != null) new GameObject("DevResultShowcase").AddComponent<DevResultShowcase>();
                    if (walk) hero.AddComponent<DevHeroWalker>();
                    if (bossPattern) new GameObject("DevBossPattern").AddComponent<DevBossPattern>();
                    if (Environment.GetEnvironmentVariable("GAME_DEV_COIN_BURST") == "1") hero.AddComponent<DevCoinBurst>();
                    if (Environment.GetEnvironmentVariable("GAME_DEV_UNHURT") == "1") EnemyLinks.subtractHeroBlood = EnemyLinks.NoHeroHit;
                    if (Environment.GetEnvironmentVariable("GAME_DEV_BOSS") == "1") new GameObject("DevBossBannerHold").AddComponent<DevBossBannerHold>();
                    Destroy(gameObject);
                }
                return;
            }
            if (World.Current.Scenes.CurrentScene().name != GlobalDef.MAIN_SCENE) return;
            var gm = GameManager.GetInstance();
            if (gm is not { isStarted: true }) return;
            int section = int.TryParse(Environment.GetEnvironmentVariable("GAME_DEV_SECTION"), out int s) ? s : 1;
            Enter(section, bossPattern);
            entered = true;
        }
    }

    /// <summary>Holds the battle and the boss's banner still once the banner has grown in, however long the loading took.</summary>
    public sealed class DevBossBannerHold : RoutineBehaviour
    {
        public const float GROWN_SECONDS = 0.4f;
        private float _shownSince = -1;

        protected override void Update()
        {
            var alarm = BattleManager.inst?.battleFrame?.frmEnemyShowAlarm;
            if (alarm is not { visible: true } || alarm.ctrlIsBoss.selectedIndex != 1) return;
            if (_shownSince < 0) _shownSince = FrameClock.plainTime;
            if (FrameClock.plainTime - _shownSince < GROWN_SECONDS) return;
            alarm.tShow.SetPaused(true);
            FrameClock.timeScale = 0;
            Destroy(gameObject);
        }
    }

    /// <summary>Walks the hero straight up the current map, through whatever stands there, and stops before its door.</summary>
    public sealed class DevHeroWalker : RoutineBehaviour
    {
        public const float Speed = 3f;
        public const float StopBeforeExit = 4.5f;

        protected override void Update()
        {
            var m = BattleModel.inst;
            if (m.currMapIndex >= m.lstBattleMapData.Count) return;
            var grid = MapGrid.Of(m.lstBattleMapData[m.currMapIndex], m.lstMapPosZ[m.currMapIndex]);
            var p = transform.position;
            p.Z = MathF.Min(grid.UpperEdge - StopBeforeExit, p.Z + Speed * FrameClock.deltaTime);
            transform.position = p;
        }
    }

    /// <summary>Drops a coin burst some way ahead of the hero every two seconds and releases it 1.2 s later, to look at the flight.</summary>
    public sealed class DevCoinBurst : RoutineBehaviour
    {
        private float next = 1, release = float.MaxValue;

        protected override void Update()
        {
            if (FrameClock.time >= next)
            {
                next = FrameClock.time + 2;
                release = FrameClock.time + 1.2f;
                if (BattleAssets.inst.dicGameObjectPool?.ContainsKey(BattleDefine.DROP_COIN_EFFECT_PATH) != true) BattleAssets.inst.AddTemplatePool(BattleDefine.DROP_COIN_EFFECT_PATH, 1);
                var at = transform.position + new System.Numerics.Vector3(2.5f, 0, 4.5f);
                FlyMoneyEffect.CreateBurst(BattleDefine.DROP_COIN_EFFECT_PATH, at with { Y = 0.3f }, 24);
            }
            if (FrameClock.time < release) return;
            release = float.MaxValue;
            EventCenter.Broadcast(SelfEventType.DropItemsFlyStart);
        }
    }

    public static void Enter(int section, bool bossPattern = false)
    {
        BattleModel.inst.EnterSection(section);
        if (bossPattern) DevBossPattern.PutBossOnFirstMap(BattleModel.inst);
        else if (Environment.GetEnvironmentVariable("GAME_DEV_BOSS") == "1") DevBossPattern.PutBossOnFirstMap(BattleModel.inst, leadIn: true);
        if (Environment.GetEnvironmentVariable("GAME_DEV_FULL_VOLLEY") == "1")
        {
            // Every bullet modifier at once, to look at the widest volley.
            var m = BattleModel.inst;
            (m.parallelBulletCount, m.slantingBulletCount, m.twoSideBullet, m.backwardBulletCount, m.dartleCount) = (2, 2, true, 2, 1);
        }
        WindowManager.Open(WindowId.ENTER_BATTLE_LOAD, false);
    }
}
