/*
 * Sets up a pooled hero figure for a battle and keeps its buff-driven state current while it runs.
 * Init must come first: it fills the model and component fields, resolves the bullets from the
 * equipped weapon, then starts the volleys and two polling routines. One poll drops timed-out
 * buffs, the other runs the interval skills. The buff container is the source of truth for
 * invincibility, and CheckInvincible copies it to IsShield and the Shield object after buff
 * changes made here. RemoveSelf ends the routines and hands the object back to the pool under the
 * path Init was given.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine;

namespace Game.Hero;

/// <summary>
/// The hero's combat state: hit points, buffs and the shield, the polls of buff timeouts and interval skills,
/// and the entry point of the volleys. The concrete hero is <see cref="MoveController"/>.
/// </summary>
public partial class BasePlayerControll : RoutineBehaviour
{
    protected EquipModel modelEquip = null!;
    protected HeroModel modelHero = null!;
    protected BattleModel modelBattle = null!;
    protected BattleAssets battleAssets = null!;
    /// <summary>
    /// Ownerless until Init replaces it, so a query before Init meets an empty container rather
    /// than null.
    /// </summary>
    public BuffContainer buffContainer { get; private set; } = new(null);
    protected Transform? _headBarTransform;
    public HeroHeadBar hpBar = null!;
    protected float hpBarInitWidth;
    public Animator player = null!;
    public CapsuleCollider? capsuleCollider;
    public string[] arrBulletPath = [];
    public SoundClip? fireAudio;
    public Quaternion bulletRotation = Quaternion.Identity;
    public Transform? bulletFirePos;
    public Transform? bulletFireTransform1, bulletFireTransform2;
    public GameObject? Shield;
    public bool IsShield { get; private set; }
    public int ShootScope = 16;

    /// <summary>Seconds between two contact damages from enemies.</summary>
    public const float MONSTER_COLLIDE_DAMAGE_INTERVAL = 0.5f;
    public int hitEnemyCurWave;
    /// <summary>
    /// Starts at the full interval, so the first contact can hurt at once.
    /// </summary>
    protected float _collideDeltaTime = MONSTER_COLLIDE_DAMAGE_INTERVAL;
    protected string _prefabPath = "";
    private Transform? _defaultFirePos;

    public string prefabPath => _prefabPath;

    // Room for the hero's first buffs made with the hero, so the first one to end costs nothing in the battle.
    private const int ReadyBuffs = 8;

    public virtual void Init(string path)
    {
        _prefabPath = path;
        modelEquip = EquipModel.inst;
        modelHero = HeroModel.inst;
        modelBattle = BattleModel.inst;
        battleAssets = BattleAssets.inst;
        buffContainer = new BuffContainer(gameObject);
        buffContainer.Ready(ReadyBuffs);
        // A missing GameManager counts as section 1 and gives 16; only sections of zero or below
        // give 12.
        ShootScope = (GameManager.GetInstance()?.Section ?? 1) <= 0 ? 12 : 16;
        player = GetComponent<Animator>() ?? gameObject.AddComponent<Animator>();
        capsuleCollider = GetComponent<CapsuleCollider>();
        if (capsuleCollider != null) capsuleCollider.enabled = true;
        IsShield = false;
        hitEnemyCurWave = 0;
        _collideDeltaTime = MONSTER_COLLIDE_DAMAGE_INTERVAL;
        // The row's scale goes on the first child, leaving the root's scale to ChangeBodyScale. On
        // a new figure this runs before the battle parts join the children.
        var row = modelHero.GetHeroData(modelBattle.battleHeroId);
        if (transform.childCount > 0 && row != null)
            transform.GetChild(0).localScale = new Vector3(row.scale, row.scale, row.scale);

        // Must precede the lookups below, which find the parts by name. It returns early when a
        // head bar exists, so a reused figure does not get a second set.
        HeroFigure.AddBattleParts(gameObject);
        _headBarTransform = transform.Find(HeroFigure.HEAD_BAR);
        hpBar = _headBarTransform!.gameObject.GetComponent<HeroHeadBar>()!;
        hpBarInitWidth = hpBar.width;
        Shield = transform.Find(HeroFigure.SHIELD)?.gameObject;
        _defaultFirePos = bulletFirePos = transform.Find(HeroFigure.FIRE_POS);

        var weapon = WeaponRow();
        arrBulletPath = weapon == null ? [] : weapon.arrWeaponBulletName.Select(n => string.Format(CultureInfo.InvariantCulture, BattleDefine.HERO_BULLET_PREFAB_PATH, n)).ToArray();
        if (arrBulletPath.Length == 0)
        {
            Log.Error("@BasePlayerControll the equipped weapon names no bullet; the hero shoots the first bullet");
            arrBulletPath = [string.Format(CultureInfo.InvariantCulture, BattleDefine.HERO_BULLET_PREFAB_PATH, "PlayerBullet01")];
        }
        // Each pooled shot carries its behaviour and the body the behaviour wakes up to from the start, rather than
        // gaining them in the frame it is first fired.
        foreach (var shot in arrBulletPath)
        {
            battleAssets.ReadyOnIdleCopies<PlayerBulletBehaviour>(shot);
            battleAssets.ReadyOnIdleCopies<PhysicsBody>(shot);
        }
        fireAudio = weapon == null ? null : battleAssets.GetPreloadedAudio(string.Format(CultureInfo.InvariantCulture, BattleDefine.HERO_SHOOT_AUDIO_PATH, weapon.weaponFireAudioName), false);

        Shield?.SetActive(false);
        // IsShield was reset above to match the hidden Shield; were it still true from an earlier
        // run, CheckInvincible would see no change and leave the shield hidden.
        CreateBuff(BuffDefine.INVINCIBLE_BUFF_ID);
        // Routines left from an earlier Init would otherwise poll alongside the new ones.
        HaltAllRoutines();
        RunRoutine(PollIntervalSkills());
        RunRoutine(PollBuffTimeouts());
        StartVolleys();
        var holder = GetComponentInChildren<HeroWeaponHolder>();
        if (holder != null)
        {
            holder.weaponChangeCallback = OnWeaponChange;
            // A holder that has already started may have set its weapon before the callback was
            // attached, so the fire points are read now.
            if (holder.hasStarted) OnWeaponChange();
        }
    }

    /// <summary>The equipment row of the equipped weapon, or null.</summary>
    protected EquipData? WeaponRow()
    {
        // The first equipped entry is taken as the weapon; an empty list or an id without a row
        // gives null, which Init handles with a default bullet and no fire sound.
        var slot = modelEquip.lstEquippedEquipInfo.Count > 0 ? modelEquip.lstEquippedEquipInfo[0] : null;
        return slot == null ? null : modelEquip.dicEquipData.GetValueOrDefault(slot.equipId);
    }

    public virtual void RemoveSelf()
    {
        HaltAllRoutines();
        battleAssets.PushGameObjectToPool(_prefabPath, gameObject);
    }

    public void OnWeaponChange()
    {
        var holder = GetComponentInChildren<HeroWeaponHolder>();
        bulletFireTransform1 = holder?.bulletFireTransform1;
        bulletFireTransform2 = holder?.bulletFireTransform2;
        // Without a first muzzle on the holder, shots leave from the figure's own fire point found
        // in Init.
        bulletFirePos = bulletFireTransform1 ?? _defaultFirePos;
    }

    public void OnNextWaveStart() => hitEnemyCurWave = 0;

    public bool CanGetCollideDamage() => _collideDeltaTime >= MONSTER_COLLIDE_DAMAGE_INTERVAL;

    protected override void StepUpdate()
    {
        // Counts up in fixed steps and stops once the interval is reached, so it may overshoot by
        // less than one step.
        if (_collideDeltaTime < MONSTER_COLLIDE_DAMAGE_INTERVAL) _collideDeltaTime += FrameClock.stepDelta;
    }

    public List<BuffInfo> GetAllBuffs() => buffContainer.GetAllBuffs();

    public void CreateBuff(int buffId)
    {
        var row = BuffModel.inst.GetBuffData(buffId);
        if (row == null)
        {
            Log.Error($"CreateBuff not found buffid = {buffId}");
            return;
        }
        // A persist time of 0 keeps the duration from the buff's row.
        buffContainer.AddBuff(buffId, 0);
        CheckInvincible();
        // Both halves must hold: an attribute buff, and one whose first value, cut to an integer,
        // names a hit-point attribute. Other buffs leave the maximum alone.
        if (row.buffType is BuffType.ADD_FIXED_ATTRIBUTE or BuffType.ADD_FOLLOW_HP_ATTRIBUTE
            && (int)row.buffValue1 is (int)AttributeType.HP_FIXED_VALUE or (int)AttributeType.HP_RATIO)
            ChangeBloodMaxValue();
    }

    public void RemoveBuff(int buffId)
    {
        buffContainer.RemoveBuff(buffId);
        CheckInvincible();
    }

    /// <summary>The shield shows while the hero is invincible.</summary>
    protected void CheckInvincible()
    {
        bool invincible = (GameManager.GetInstance()?.cheat ?? false) || buffContainer.HasBuffType(BuffType.INVINCIBLE);
        // Shield is touched only when the state flips, so the poll can call this freely.
        if (invincible == IsShield) return;
        IsShield = invincible;
        Shield?.SetActive(invincible);
    }

    private static readonly HoldSeconds PollWait = new(BattleTool.INTERVAL_POLL_SECONDS);

    private IEnumerator PollBuffTimeouts()
    {
        while (true)
        {
            buffContainer.CheckTimeoutRemoveBuff();
            // Timeouts are removed inside the container, past this class's RemoveBuff, so the
            // shield has to be checked here; this also picks up a change of the cheat flag.
            CheckInvincible();
            yield return PollWait;
        }
    }

    private IEnumerator PollIntervalSkills()
    {
        // Holds the first round back until Init has finished.
        yield return null;
        while (true)
        {
            // A dead hero skips the round but the loop lives on, so skills resume if the flag is
            // cleared.
            if (!player.GetBool(HeroAnim.IS_DIE)) BattleTool.UpdateIntervalSkills(FrameClock.time);
            yield return PollWait;
        }
    }

    public void ChangeBodyScale()
    {
        float s = modelBattle.bodyScale;
        transform.localScale = new Vector3(s, s, s);
        // At scale 0.5 the bar gets 0.02 / 0.01 = 2, and 0.5 × 2 = 1 keeps its size; at 1 or more
        // the factor is 1, so the bar grows with the body.
        float bar = s < 1 ? 0.01f / s : 0.01f;
        // The bar is built in world units; keep its size when the hero shrinks.
        if (_headBarTransform != null) _headBarTransform.localScale = Vector3.One * (bar / 0.01f);
    }
}
