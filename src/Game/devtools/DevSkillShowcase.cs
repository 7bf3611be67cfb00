using System.Numerics;
using Engine;

namespace Game.DevTools;

/// <summary>
/// Battle scenes for looking at the held skills (--scene battle-globes, battle-chain or battle-roll): section 1
/// with enemies kept in front of the hero and the hero kept alive; the element globes and the shield; the laser ray and the fire ball in turn (battle-beams); chain lightning
/// fired at the nearest enemy twice a second; or the hero rolling left and right with its after-image.
/// </summary>
public static class DevSkillShowcase
{
    public const string GlobesName = "battle-globes", ChainName = "battle-chain", RollName = "battle-roll", BeamsName = "battle-beams";

    public enum Show { Globes, Chain, Roll, Beams }

    public static void Register()
    {
        GameBoot.ExtraScenes.TryAdd(GlobesName, scene => Build(scene, Show.Globes));
        GameBoot.ExtraScenes.TryAdd(ChainName, scene => Build(scene, Show.Chain));
        GameBoot.ExtraScenes.TryAdd(RollName, scene => Build(scene, Show.Roll));
        GameBoot.ExtraScenes.TryAdd(BeamsName, scene => Build(scene, Show.Beams));
    }

    private static void Build(Scene scene, Show show)
    {
        DevBattleScene.Build(scene, false);
        var go = new GameObject("DevSkillShowcaseEntry");
        go.AddComponent<Entry>().show = show;
        Engine.Object.KeepAcrossScenes(go);
    }

    /// <summary>Waits for the battle's hero and puts the showcase on it.</summary>
    public sealed class Entry : RoutineBehaviour
    {
        public Show show;

        protected override void Update()
        {
            if (BattleManager.inst?.hero is not { } hero || hero.GetComponent<MoveController>() == null) return;
            hero.AddComponent<Showcase>().show = show;
            Destroy(gameObject);
        }
    }

    /// <summary>Drives the hero for the chosen look.</summary>
    public sealed class Showcase : RoutineBehaviour
    {
        public Show show;
        private float _next = 1.2f;
        private int _rolls;
        private bool _granted;

        protected override void Update()
        {
            var manager = BattleManager.inst;
            if (manager == null) return;
            var hero = GetComponent<MoveController>()!;
            // Kept alive, except while rolling: the invincible bubble would hide the after-image.
            if (show != Show.Roll && !hero.buffContainer.HasBuffId(BuffDefine.SUPER_SKILL_INVINCIBLE_BUFF_ID)) hero.CreateBuff(BuffDefine.SUPER_SKILL_INVINCIBLE_BUFF_ID);
            if (FrameClock.time < _next) return;
            if (!_granted)
            {
                _granted = true;
                if (manager.GetComponent<HeroJoystick>() is { } joystick) joystick.enabled = false;
                // The hero's own bullets would clear the field before the skill's look is seen.
                if (show is Show.Chain or Show.Beams) hero.ShootScope = 0;
                if (show == Show.Globes)
                    foreach (int id in new[] { 120, 121, 123, 124 }) BattleTool.GetSkill(id, true, false, false);
            }
            if (show != Show.Roll) KeepEnemiesInFront(manager);
            switch (show)
            {
                case Show.Chain:
                    _next = FrameClock.time + 0.3f;
                    FireAtNearest(119);
                    break;
                case Show.Beams:
                    _next = FrameClock.time + 0.45f;
                    FireAtNearest(_rolls++ % 2 == 0 ? 137 : 138);
                    break;
                case Show.Roll:
                    _next = FrameClock.time + 0.6f;
                    BattleModel.inst.playerMoveDirection = new Vector3(_rolls++ % 2 == 0 ? 1 : -1, 0, 0);
                    Message.Send(MsgType.PLAYER_ROLL_START);
                    break;
                default:
                    _next = FrameClock.time + 1f;
                    break;
            }
        }

        /// <summary>The skill's bullets from the hero at the nearest enemy, as its trigger would fire them.</summary>
        private void FireAtNearest(int skillId)
        {
            var effect = SkillModel.inst.GetSkillEffectData(SkillModel.inst.GetSkillData(skillId)?.effectId ?? 0)
                .FirstOrDefault(e => e.skillEffectType == SkillEffectType.CREATE_BULLET);
            if (effect != null && BattleTool.GetNearestEnemy(transform.position) is { } target) BattleTool.HandleCreateBulletSkillToEnemy(effect, target);
        }

        private void KeepEnemiesInFront(BattleManager manager)
        {
            if (manager.liveEnemyCount >= 3) return;
            var m = BattleModel.inst;
            int enemyId = m.lstBattleMapData.SelectMany(map => map.lstEnemyData).SelectMany(w => w)
                .Select(e => e.enemyId).FirstOrDefault(id => GameManager.GetInstance()?.dicEnemyData.ContainsKey(id) == true);
            if (enemyId == 0) return;
            // They stand still where they are put, so the lines between them read clearly.
            var row = GameManager.GetInstance()!.dicEnemyData[enemyId];
            row.moveSpeed = 0;
            row.atkRange = 0;
            var p = transform.position;
            for (int i = manager.liveEnemyCount; i < 4; i++)
                manager.CreateEnemy(enemyId, 0, 1, new Vector3(p.X - 3.3f + 2.2f * i, 0, p.Z + 5.5f + (i % 2) * 2f), 0, 0, new List<DropInfo>(), false, 1, 0, 0);
        }
    }
}
