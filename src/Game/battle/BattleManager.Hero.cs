using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine;

namespace Game.Battle;

/// <summary>The hero's arrival with its transfer effect, the skill choices owed at the start, and the hero change.</summary>
public partial class BattleManager
{
    private string _heroPath = "";

    private void CreateHero()
    {
        if (gameObject.GetComponent<HeroJoystick>() == null) gameObject.AddComponent<HeroJoystick>();
        // Before the hero starts: its start grants the held skills again, and their globes must have a holder to show in.
        CreateSkillObjects();
        var heroRow = _modelHero.GetHeroData(_modelBattle.battleHeroId);
        if (heroRow == null)
        {
            Log.Error($"@BattleManager no hero row for {_modelBattle.battleHeroId}");
            return;
        }
        _heroPath = string.Format(CultureInfo.InvariantCulture, BattleDefine.HERO_PREFAB_PATH, heroRow.resourceName);
        hero = _battleAssets.GetGameObjectFromPool(_heroPath);
        if (hero == null) return;
        hero.transform.SetParent(null);
        hero.transform.position = HeroStartPosition();
        hero.transform.rotation = Quaternion.Identity;
        SetHeroAnimator(hero);
        FollowHeroWithGlobes();
        var controller = hero.GetComponent<MoveController>() ?? hero.AddComponent<MoveController>();
        controller.Init(_heroPath);
        heroNextWaveStart = controller.OnNextWaveStart;
        FollowHero();
        RunRoutine(ShowHero());
    }

    /// <summary>2.25 above the current map's lower edge (the centre of map 0), or the surprise room.</summary>
    private Vector3 HeroStartPosition()
    {
        var m = _modelBattle;
        if (m.sectionMode == SectionMode.SURPRISE_CHEST) return new Vector3(BattleDefine.SURPRISE_PLAY_MAP_POS_X, 0, 0);
        if (m.currMapIndex < 0 || m.currMapIndex >= m.lstMapPosZ.Count) return Vector3.Zero;
        float z = m.lstMapPosZ[m.currMapIndex];
        if (m.currMapIndex != 0 && CurrentMap != null) z -= CurrentGrid().Lines * 0.45f - 2.25f;
        return new Vector3(0, 0, z);
    }

    private void SetHeroAnimator(GameObject go)
    {
        var animator = go.GetComponent<Animator>() ?? go.AddComponent<Animator>();
        var weapon = EquipModel.inst.lstEquippedEquipInfo.Count > 0 ? EquipModel.inst.lstEquippedEquipInfo[0] : null;
        var type = weapon == null ? WeaponType.NONE : EquipModel.inst.dicEquipData.GetValueOrDefault(weapon.equipId)?.weaponType ?? WeaponType.NONE;
        var controller = HeroAssets.inst.GetAnimatorController(_modelBattle.battleHeroId, type) as AnimatorController
            ?? AssetSource.Load(HeroAnim.DEFAULT_CONTROLLER, typeof(AnimatorController)) as AnimatorController;
        if (controller == null) Log.Error($"@BattleManager no animation controller for hero {_modelBattle.battleHeroId}");
        else if (animator.runtimeAnimatorController != controller) animator.runtimeAnimatorController = controller;
    }

    private void FollowHero()
    {
        if (hero == null) return;
        var cam = cameraBehaviour;
        if (cam != null) cam.playerTransform = hero.transform;
    }

    /// <summary>The hero vanishes, the transfer effect plays where it stands, and it grows back.</summary>
    private IEnumerator TransferHero(Vector3 transferPos)
    {
        if (hero == null) yield break;
        hero.transform.localScale = Vector3.Zero;
        hero.transform.position = transferPos;
        yield return VanishHold;
        var effect = _battleAssets.GetGameObjectFromPool(BattleDefine.CREATE_HERO_EFFECT_PATH);
        if (effect != null && hero != null)
        {
            effect.transform.SetParent(null);
            effect.transform.position = hero.transform.position;
            (effect.GetComponent<AutoPushEffectToPool>() ?? effect.AddComponent<AutoPushEffectToPool>()).path = BattleDefine.CREATE_HERO_EFFECT_PATH;
        }
        BattleSound.Play(BattleDefine.HERO_SHOW_AUDIO1_PATH);
        yield return GrowHold;
        if (hero == null) yield break;
        var controller = hero.GetComponent<MoveController>();
        controller?.ChangeBodyScale();
        var animator = hero.GetComponent<Animator>();
        if (animator != null && animator.hasController)
        {
            animator.Play(HeroAnim.STAY);
            animator.SetBool(HeroAnim.IS_SHOOT, false);
        }
    }

    // The arrival's waits, made once: every arrival and hero change yields the same ones.
    private static readonly HoldSeconds VanishHold = new(0.1f), GrowHold = new(0.3f), ShowHold = new(0.25f), GuideHold = new(0.01f);

    private IEnumerator ShowHero()
    {
        if (hero != null) yield return TransferHero(hero.transform.position);
        yield return ShowHold;
        BattleSound.Play(BattleDefine.HERO_SHOW_AUDIO2_PATH);
        var m = _modelBattle;
        if (GameManager.GetInstance()?.Section == 0)
        {
            if (WindowManager.Open(WindowId.HAND_DIRECTION_SELECT) != null) yield return GuideHold;
            // The first guide step freezes the battle until the guide completes it; it waits for the battle guide.
            if (BattleGuideLinks.hasGuide) m.battleGuideStep = BattleGuideStep.BEFORE_MOVE;
            Message.Send(MsgType.OPEN_MAP_DOOR);
            yield break;
        }
        while (m.waitSelectSkillTimes > 0)
        {
            var id = SkillWindowToOpen();
            // Without the skill windows the owed choices lapse, so a cleared map still opens its door.
            if (WindowManager.Open(id) == null)
            {
                m.waitSelectSkillTimes = 0;
                break;
            }
            while (WindowManager.IsOpened(id)) yield return null;
        }
        if (m.sectionMode != SectionMode.SURPRISE_CHEST && BattleTool.GetCurrMapLimitTime() < FrameClock.time - m.currMapStartTime
            && liveEnemyCount == 0 && BattleTool.CanOpenMapDoor())
            Message.Send(MsgType.OPEN_MAP_DOOR);
    }

    // The skill choices are made while the battle loads and kept for its life, so opening one makes nothing in a
    // battle frame; a choice whose package does not ship is left to log at its opening, as before.
    private static void PrepareChoiceWindows()
    {
        foreach (var id in (ReadOnlySpan<WindowId>)[WindowId.BATTLE_SELECT_SKILL, WindowId.BATTLE_SELECT_5_SKILL])
            if (WindowManager.IsRegistered(id) && WindowManager.GetWindowInfo(id) is { } info && AssetStore.TextExists(UITool.UI_DIR + info.packageName))
                WindowManager.Prepare(id);
        LevelUpSkillDraw.Ready();
        // Each choice's close saves a section's run.
        if (BattleModel.inst.battleType == BattleType.SECTION_BATTLE) BattleModel.inst.ReadyProgressSave();
        // The cards read the skills' names through the table text bridge: it is set up now, not by the first card.
        _ = TableText.Translate;
        // The choices' opening sound, read now rather than at the first choice.
        AssetSource.Load(BattleChoiceTool.SHOW_WINDOW_SOUND, typeof(SoundClip));
        // A skill's icon can stand at once on a card of each choice and on the bigger hand's flying icon.
        var m = BattleModel.inst;
        // The ids a grant sends to the banners, boxed now.
        foreach (var r in m.lstUpgradeSkill) KeptBoxes.OfInt(r.skillId);
        foreach (var r in m.lstPriorityUpgradeSkill) KeptBoxes.OfInt(r.skillId);
        UIPassiveSkillIconGrid.KeepIcons(m.lstUpgradeSkill.Select(r => r.skillId).Concat(m.lstPriorityUpgradeSkill.Select(r => r.skillId)), KeptIconCopies);
    }

    private const int KeptIconCopies = 3;

    private WindowId SkillWindowToOpen()
    {
        var m = _modelBattle;
        if (m.battleType == BattleType.EXPEDITION_BATTLE) return WindowId.BATTLE_SELECT_5_SKILL;
        var section = GameManager.GetInstance()?.dicSectionData.GetValueOrDefault(GameManager.GetInstance()!.Section);
        return m.currBattleLv == 1 && section?.select5SkillFirstTime == true ? WindowId.BATTLE_SELECT_5_SKILL : WindowId.BATTLE_SELECT_SKILL;
    }

    /// <summary>Swaps in the next hero of an expedition team where the fallen one stood.</summary>
    public void ChangeHero(string newHeroId) => RunRoutine(StartChangeHero(newHeroId));

    private IEnumerator StartChangeHero(string newHeroId)
    {
        var at = hero?.transform.position ?? HeroStartPosition();
        hero?.GetComponent<MoveController>()?.RemoveSelf();
        hero = null;
        _modelBattle.ChangeHero(newHeroId);
        var heroRow = _modelHero.GetHeroData(newHeroId);
        if (heroRow == null)
        {
            Log.Error($"@BattleManager no hero row for {newHeroId}");
            yield break;
        }
        _heroPath = string.Format(CultureInfo.InvariantCulture, BattleDefine.HERO_PREFAB_PATH, heroRow.resourceName);
        hero = _battleAssets.GetGameObjectFromPool(_heroPath);
        if (hero == null) yield break;
        hero.transform.SetParent(null);
        SetHeroAnimator(hero);
        var controller = hero.GetComponent<MoveController>() ?? hero.AddComponent<MoveController>();
        controller.Init(_heroPath);
        controller.CreateBuff(BuffDefine.REVIVE_INVINCIBLE_BUFF_ID);
        heroNextWaveStart = controller.OnNextWaveStart;
        FollowHero();
        FollowHeroWithGlobes();
        yield return TransferHero(at);
        Message.Send(MsgType.HERO_REVIVE);
        _modelBattle.isPlayerMoving = false;
        controller.CreateReviveExplosion();
        EventCenter.Broadcast(SelfEventType.SHAKE3);
    }
}
