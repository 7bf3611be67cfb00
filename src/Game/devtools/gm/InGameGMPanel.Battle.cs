using System.Globalization;
using System.Numerics;
using Engine;

namespace Game.DevTools;

/// <summary>The commands on the running battle: its outcome, skills, enemies, buffs and the super skill's energy.</summary>
public sealed partial class InGameGMPanel
{
    /// <summary>How far ahead of the hero a created enemy appears.</summary>
    public const float EnemyAhead = 4f;

    // The battle this panel already ended: its result is on its way, so its commands are over.
    private BattleManager? _ended;

    /// <summary>The battle in play (its hero on the field, no outcome yet), or null.</summary>
    public BattleManager? RunningBattle =>
        BattleManager.inst is { hasRun: true, hero: not null } b && !BattleModel.inst.battleFinish && !ReferenceEquals(b, _ended) ? b : null;

    private void WireBattleCommands()
    {
        On(frame.btnMissionSuccess, () => EndBattle(true));
        On(frame.btnMissionFail, () => EndBattle(false));
        On(frame.btnGetSkill, GetSkill);
        On(frame.btnCreateEnemy, CreateEnemy);
        On(frame.btnGetBuff, () => ChangeBuff(true));
        On(frame.btnRemoveBuff, () => ChangeBuff(false));
        On(frame.btnAddEnergy, AddEnergy);
    }

    /// <summary>The running battle, or null after saying that the command needs one.</summary>
    private BattleManager? Battle(string what)
    {
        if (RunningBattle is { } b) return b;
        Show($"{what}：没有进行中的战斗");
        return null;
    }

    private void EndBattle(bool success)
    {
        var what = success ? "关卡胜利" : "关卡失败";
        if (Battle(what) is not { } battle) return;
        _ended = battle;
        Show(what);
        EventCenter.Broadcast(SelfEventType.RESULT, success);
    }

    /// <summary>The skill joins the run as a level-up choice grants it.</summary>
    private void GetSkill()
    {
        if (Battle("获得技能") == null || Id(frame.inputSkillId, "技能") is not { } skillId) return;
        if (SkillModel.inst.GetSkillData(skillId) == null)
        {
            Show("技能不存在：" + skillId);
            return;
        }
        if (!BattleModel.inst.CanGetSkill(skillId))
        {
            Show($"技能 {skillId} 已达获得上限");
            return;
        }
        BattleChoiceTool.GrantSkill(skillId, true, true);
        Show($"获得技能 {skillId}（第 {BattleModel.inst.GetSkillAcquireCount(skillId)} 次）");
    }

    /// <summary>
    /// The enemy appears ahead of the hero inside the current map. Its colour is the number of its template
    /// (1 when the field is empty); an enemy this battle did not load gets its template's pool first.
    /// </summary>
    private void CreateEnemy()
    {
        if (Battle("创建怪物") is not { } battle || Id(frame.inputEnemyId, "怪物") is not { } enemyId) return;
        int colour = 1;
        if (frame.inputEnemyColor.txtInput.text.Trim() != "")
        {
            if (IntOf(frame.inputEnemyColor) is not { } c || c <= 0)
            {
                Show("颜色：请输入正整数（模板编号，从 1 开始）");
                return;
            }
            colour = c;
        }
        if (GameManager.GetInstance()?.dicEnemyData.GetValueOrDefault(enemyId) is not { } row)
        {
            Show("怪物不存在：" + enemyId);
            return;
        }
        string path = string.Format(CultureInfo.InvariantCulture, BattleDefine.ENEMY_PREFAB_PATH, row.resourceName, row.resourceName, colour);
        if (!AssetStore.TextExists(path))
        {
            Show($"怪物 {enemyId} 没有颜色 {colour}");
            return;
        }
        var assets = BattleAssets.inst;
        if (assets.dicGameObjectPool?.ContainsKey(path) != true && !assets.AddTemplatePool(path, 1))
        {
            Show($"怪物 {enemyId} 的模板不能载入");
            return;
        }
        var at = AheadOfHero(battle.hero!.transform.position);
        battle.CreateEnemy(enemyId, colour - 1, 1, at, 0, 0, new List<DropInfo>(), false, 1, 0, 0);
        Show($"创建怪物 {enemyId} 颜色 {colour}");
    }

    private static Vector3 AheadOfHero(Vector3 hero)
    {
        var at = hero with { Y = 0, Z = hero.Z + EnemyAhead };
        var m = BattleModel.inst;
        int i = m.currMapIndex;
        if (i < 0 || i >= m.lstBattleMapData.Count || i >= m.lstMapPosZ.Count) return at;
        var grid = MapGrid.Of(m.lstBattleMapData[i], m.lstMapPosZ[i]);
        return at with
        {
            X = Math.Clamp(at.X, grid.X0, -grid.X0),
            Z = Math.Clamp(at.Z, grid.LowerEdge + MapGrid.Cell, grid.UpperEdge - MapGrid.Cell),
        };
    }

    private void ChangeBuff(bool add)
    {
        var what = add ? "获得增益" : "移除增益";
        if (Battle(what) == null || Id(frame.inputBuffId, "增益") is not { } buffId) return;
        if (BuffModel.inst.GetBuffData(buffId) == null)
        {
            Show("增益不存在：" + buffId);
            return;
        }
        if (BattleChoiceTool.Hero is not { } hero)
        {
            Show($"{what}：英雄不在场上");
            return;
        }
        if (add)
        {
            hero.CreateBuff(buffId);
            Show(hero.buffContainer.HasBuffId(buffId) ? $"增益 {buffId} 已加上" : $"增益 {buffId} 被英雄免疫");
            return;
        }
        if (!hero.buffContainer.HasBuffId(buffId))
        {
            Show($"英雄身上没有增益 {buffId}");
            return;
        }
        hero.RemoveBuff(buffId);
        Show($"增益 {buffId} 已移除");
    }

    /// <summary>Super-skill energy as a killed enemy gives it.</summary>
    private void AddEnergy()
    {
        if (Battle("增加能量") == null || Positive(frame.inputAddEnergy, "能量") is not { } n) return;
        Message.Send(MsgType.ADD_ENERGY, (float)n);
        Show($"能量 +{n}（{BattleModel.inst.currEnergyRatio:P0}）");
    }
}
