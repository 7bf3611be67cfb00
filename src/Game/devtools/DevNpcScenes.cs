using System.Numerics;
using Engine;

namespace Game.DevTools;

/// <summary>
/// <c>--scene battle-npcs</c>: section 1 with every battle character standing in a row ahead of the hero, shown;
/// <c>--scene battle-npc-offer</c>: the same, and the hero steps into the angel, which offers its window;
/// <c>--scene battle-chest-room</c>: section 1, and the hero goes straight into the surprise chest room.
/// </summary>
public static class DevNpcScenes
{
    public const string NpcsName = "battle-npcs";
    public const string OfferName = "battle-npc-offer";
    public const string ChestRoomName = "battle-chest-room";

    private enum Show { Row, Offer, ChestRoom }

    public static readonly string[] Lineup =
    [
        BattleDefine.ANGEL_PREFAB_PATH, BattleDefine.DEVIL_PREFAB_PATH, BattleDefine.CHIEF_PREFAB_PATH, BattleDefine.ADD_HP_MYSTERY_MAN_PREFAB_PATH,
        BattleDefine.BOSS_WHEEL_PREFAB_PATH, BattleDefine.LUCKY_STAR_PREFAB_PATH, BattleDefine.PASSIVE_SKILL_STAR_PREFAB_PATH,
        BattleDefine.SURPRISE_CHEST_TRANSFER_PREFAB_PATH,
    ];

    public static void Register()
    {
        GameBoot.ExtraScenes.TryAdd(NpcsName, scene => Build(scene, Show.Row));
        GameBoot.ExtraScenes.TryAdd(OfferName, scene => Build(scene, Show.Offer));
        GameBoot.ExtraScenes.TryAdd(ChestRoomName, scene => Build(scene, Show.ChestRoom));
    }

    private static void Build(Scene scene, Show show)
    {
        // A fresh data folder would go into the tutorial first; these scenes start past it.
        GameManager.ReadingInfo -= SkipTutorial;
        GameManager.ReadingInfo += SkipTutorial;
        LoaderScene.Build(scene);
        var go = new GameObject("DevNpcEntry");
        go.AddComponent<DevNpcEntry>().show = show;
        Engine.Object.KeepAcrossScenes(go);
    }

    private static void SkipTutorial(GameManager gm)
    {
        if (gm.GetNewPlayers() == 0) gm.SetNewPlayers(1);
    }

    private sealed class DevNpcEntry : RoutineBehaviour
    {
        public Show show;
        private bool entered;
        private float stageAt = -1;
        private bool staged;
        private AngelBehaviour? angel;

        protected override void Update()
        {
            if (!entered)
            {
                if (World.Current.Scenes.CurrentScene().name != GlobalDef.MAIN_SCENE || GameManager.GetInstance() is not { isStarted: true }) return;
                DevBattleScene.Enter(1);
                // Straight onto the field: the run's first skill choice is not offered here.
                BattleModel.inst.waitSelectSkillTimes = 0;
                entered = true;
                return;
            }
            if (BattleManager.inst is not { hasRun: true, hero: { } hero } manager) return;
            if (stageAt < 0) stageAt = FrameClock.realtimeSinceStartup + 1.5f;
            if (FrameClock.realtimeSinceStartup < stageAt) return;
            if (!staged)
            {
                staged = true;
                if (show == Show.ChestRoom)
                {
                    BattleModel.inst.isInSurpriseMap = true;
                    Message.Send(MsgType.ENTER_SURPRISE_PLAY, SurprisePlayType.SURPRISE_CHEST);
                }
                else angel = StandInRow(manager, hero, show == Show.Offer);
            }
            if (angel != null && !angel.gameObject.activeSelf)
            {
                bool open = WindowManager.IsOpened(WindowId.BATTLE_ANGEL) || WindowManager.IsOpening(WindowId.BATTLE_ANGEL);
                Log.Info("@DevNpcScenes the hero touched the angel; its window " + (open ? "opens" : "is not built yet"));
                angel = null;
            }
            // A quiet field for the look: the map's enemies are set aside as they come (not killed, so the map is
            // not passed and no choice window covers the row).
            if (show != Show.ChestRoom)
                foreach (var enemy in manager.enemys.transform.Children)
                    if (enemy.gameObject.activeSelf) enemy.gameObject.SetActive(false);
        }

        private static AngelBehaviour? StandInRow(BattleManager manager, GameObject hero, bool touchAngel)
        {
            var assets = BattleAssets.inst;
            AngelBehaviour? touched = null;
            var at = hero.transform.position + new Vector3(-(Lineup.Length - 1) * 0.6f, 0, 4.5f);
            foreach (var path in Lineup)
            {
                if (assets.IdleCount(path) <= 0) assets.AddTemplatePool(path, 1);
                var go = assets.GetGameObjectFromPool(path);
                if (go == null) continue;
                go.transform.SetParent(manager.obstacles.transform);
                go.transform.localRotation = MathUtil.FromEuler(new Vector3(0, 180, 0));
                var npc = go.GetComponent<ObstacleBehaviourBase>();
                // On a map that never comes, so the current map's pass leaves them standing.
                npc?.Init(path, -5);
                go.transform.position = at;
                at.X += 1.2f;
                // Shown at once, as after their map's pass.
                if (go.transform.childCount > 0) go.transform.GetChild(0).gameObject.SetActive(true);
                if (npc is AngelBehaviour a && touchAngel)
                {
                    hero.transform.position = a.transform.position;
                    touched = a;
                }
            }
            return touched;
        }
    }
}
