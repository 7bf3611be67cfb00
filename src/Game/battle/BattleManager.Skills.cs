using Engine;

namespace Game.Battle;

/// <summary>What the held skills need of the scene: the globe holder around the hero, and the links of the skill and buff rules.</summary>
public partial class BattleManager
{
    public GameObject? _skillBalls;

    private void CreateSkillObjects()
    {
        BattleTool.stage = HeroSkillStage.inst;
        BuffContainer.visualPool = BattleBuffVisuals.inst;
        if (_skillBalls == null || _skillBalls.IsDestroyed)
        {
            _skillBalls = _battleAssets.GetGameObjectFromPool(BattleDefine.HERO_SKILL_BALL_PATH);
            _skillBalls?.transform.SetParent(null);
        }
        FollowHeroWithGlobes();
    }

    private void FollowHeroWithGlobes()
    {
        var holder = _skillBalls?.GetComponent<SelfRotate>();
        if (holder != null && hero != null) holder.playerTransform = hero.transform;
    }

    private void ClearSkillLinks()
    {
        if (ReferenceEquals(BattleTool.stage, HeroSkillStage.inst)) BattleTool.stage = NoBattleStage.inst;
        if (ReferenceEquals(BuffContainer.visualPool, BattleBuffVisuals.inst)) BuffContainer.visualPool = null;
    }
}
