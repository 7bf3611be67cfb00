using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Engine;
using Game.BattleScreens;

namespace Game.Enemies;

/// <summary>Damage taken, knockback, hit feedback and the buffs that act on the enemy.</summary>
public sealed partial class EnemyBehaviour
{
    public const string HIT_EFFECT_PATH = "Perfabs/enemykouxue";
    public const string HIT_SOUND_PATH = "Sound/Battle/EnemyHit/{0}";

    public void ReduceBlood(DamageSource dmgSource, int damageValue, KnockBackParam knockbackParam, float knockbackValue, bool isCrit)
    {
        if (isDead) return;
        _reduceHpCount++;
        EnemyLinks.onHeroHitEnemy(this);
        var d = GetEnemyData();

        if (d.showBloodExplosionEffect && BattleManager.inst is { } bm && bm.Effect(HIT_EFFECT_PATH, transform.position) is { } fx)
        {
            fx.transform.SetParent(transform);
            fx.transform.localPosition = Vector3.Zero;
            fx.transform.localScale = Vector3.One;
        }
        if (d.hitAudioName != "" && FrameClock.time - _lastPlayHitTime > 0.05f)
        {
            _lastPlayHitTime = FrameClock.time;
            BattleSound.Play(PathOf.Format(HIT_SOUND_PATH, d.hitAudioName));
        }
        if (d.changeScaleWhenHit && transform.childCount > 0) StartSquash(transform.GetChild(0), d.hitScaleXMax, d.hitScaleZMax);
        ChangeAniamtorState("Hit", 1, 1);
        CreateBuff(HIT_COLOR_BUFF);

        bool headShot = d.canHeadShot && BattleTool.CheckTriggerHeadShot(GetHpRatio());
        float amount;
        if (headShot)
        {
            amount = GetCurrHp();
            _hpBar.value = 0;
        }
        else
        {
            amount = damageValue;
            _hpBar.value -= damageValue;
        }
        if (d.enemyType == EnemyType.BOSS) BattleTool.ReduceBossHp(amount);

        if (amount > 0)
        {
            var at = transform.position + new Vector3(0, d.headBarPosY, 0);
            if (headShot) EnemyLinks.ShowDamageText(at, GameText.HEAD_SHOT, DamageTextType.HEAD_SHOT);
            else if (isCrit) EnemyLinks.ShowDamageText(at, DamageFigures.CritLoss((int)amount), DamageTextType.CRIT);
            else EnemyLinks.ShowDamageText(at, DamageFigures.Loss((int)amount), dmgSource == DamageSource.SKILL ? DamageTextType.SKILL : DamageTextType.NORMAL);
        }

        if (_hpBar.value > 0)
        {
            if (knockbackParam == KnockBackParam.SPECIAL) Knockback(knockbackValue);
            else if (knockbackParam == KnockBackParam.DEFAULT) Knockback(GetKnockbackDistance(dmgSource));
        }
        else if (!isDead)
        {
            if (dmgSource == DamageSource.SUPER_SKILL && GameManager.GetInstance() is { } gm) gm.skillKilledCount++;
            SetSelfeDie(true, true);
        }

        if (!isDead && _reduceHpCount == 1 && _modelBattle != null && _modelBattle.HasSkillEffect(SkillTriggerType.FIRST_HIT_ENEMY))
        {
            using var effects = new RentedCopy<SkillEffectInfo>(_modelBattle.GetSkillEffectInfos(SkillTriggerType.FIRST_HIT_ENEMY));
            for (int i = 0; i < effects.Count; i++)
            {
                var live = effects[i];
                live.lastTriggerTime = FrameClock.time;
                if (BattleRandom.Value <= live.effectData.triggerProbability && live.effectData.skillRangeType == SkillTargetType.TARGET_ENEMY)
                    BattleTool.HandleSkilleffectToSingleEnemy(live.effectData, this);
            }
        }
    }

    public float GetKnockbackDistance(DamageSource dmgSource)
    {
        var m = _modelBattle ?? BattleModel.inst;
        float v = dmgSource == DamageSource.SUPER_SKILL ? m.superSkillKnockbackValue : m.weaponKnockbackValue;
        return v * (1 - GetEnemyData().knockbackResistance);
    }

    public bool isKnockback => _isKnockback;

    public void CreateBuff(int buffId)
    {
        if (isDead) return;
        var row = BuffModel.inst.GetBuffData(buffId);
        if (row == null) return;
        bool control = row.buffType is BuffType.FROZE or BuffType.PARALYSIS;
        if (control && GetEnemyType() == EnemyType.BOSS && row.buffValue1 == 0) return;
        _buffContainer.AddBuff(buffId);
        if (row.buffType == BuffType.PARALYSIS) _buffContainer.AddBuff(PARALYSIS_IMMUNE_BUFF, row.buffRemoveValue + 2.5f);
        if (row.buffType == BuffType.FROZE) _buffContainer.AddBuff(FROZE_IMMUNE_BUFF, row.buffRemoveValue + 2.5f);
        if (row.buffType == BuffType.CHANGE_MODEL_COLOR) UpdateModelColor();
        UpdateAIState();
    }

    /// <summary>A frozen or paralysed enemy's tree stops and its animation stands still.</summary>
    public void UpdateAIState()
    {
        if (_behaviorTree == null) return;
        bool held = _buffContainer.HasBuffType(BuffType.FROZE) || _buffContainer.HasBuffType(BuffType.PARALYSIS);
        if (held)
        {
            if (_behaviorTree.enabled) _behaviorTree.DisableBehavior();
            if (_animator != null) _animator.speed = 0;
        }
        else if (!_behaviorTree.enabled) _behaviorTree.EnableBehavior();
    }

    /// <summary>The model colour of the strongest colour buff, the later one at equal strength.</summary>
    public (Vector4 color, float light) ModelColor()
    {
        BuffInfo? best = null;
        int bestPriority = int.MinValue;
        foreach (var b in _buffContainer.GetBuffsByType(BuffType.CHANGE_MODEL_COLOR))
        {
            int p = (int)MathF.Round(b.Data?.buffValue4 ?? 0);
            if (best == null || p > bestPriority || (p == bestPriority && b.createTime >= best.createTime))
            {
                best = b;
                bestPriority = p;
            }
        }
        if (best?.Data is not { } d) return (new Vector4(0.557f, 0.512f, 0.512f, 1), 2);
        int a = (int)MathF.Round(d.buffValue1), c = (int)MathF.Round(d.buffValue2);
        return (new Vector4(a / 1000 / 255f, a % 1000 / 255f, c / 1000 / 255f, c % 1000 / 255f), d.buffValue3);
    }

    private readonly Dictionary<Renderer, (Color Colour, float Light)> _ownColours = new();
    private readonly List<Renderer> _renderers = new(); // gathered anew on each recolour, which every hit brings

    /// <summary>The "_Light" a model rests at; our renderer draws a part at its own brightness there.</summary>
    private const float RestingLight = 2;

    /// <summary>
    /// Our figures carry their kind's colour in "_Color", so the resting colour is each part's own, and a colour
    /// buff tints toward its colour, brightened by its light. "_Light" is written on our renderer's scale, where
    /// a part's own brightness stands for the resting 2: a figure that rests again looks as it did before the
    /// buff, instead of twice as bright.
    /// </summary>
    private void UpdateModelColor()
    {
        bool tinted = _buffContainer.HasBuffType(BuffType.CHANGE_MODEL_COLOR);
        if (!tinted && _ownColours.Count == 0) return;
        var (color, light) = ModelColor();
        gameObject.GetComponentsInChildren(true, _renderers);
        foreach (var r in _renderers)
        {
            if (!OwnColour(r, out var mat, out var mine)) continue;
            var own = mine.Colour;
            float k = tinted ? MathF.Min(1, color.W * 0.6f) : 0;
            float lift = tinted ? MathF.Max(1, light / 2) : 1;
            mat.SetColor("_Color", new Color(MathF.Min(1, (own.r + (color.X - own.r) * k) * lift), MathF.Min(1, (own.g + (color.Y - own.g) * k) * lift),
                MathF.Min(1, (own.b + (color.Z - own.b) * k) * lift), own.a));
            mat.SetFloat(Material.LightValue, mine.Light * (tinted ? light : RestingLight) / RestingLight);
        }
    }

    /// <summary>
    /// Gathers the parts, gives each its own material and notes its own colour, when a fresh enemy is set up: a
    /// first hit comes in the middle of a battle frame, which then only recolours.
    /// </summary>
    private void GatherOwnColours()
    {
        gameObject.GetComponentsInChildren(true, _renderers);
        // Hit effects and buff visuals shown on the enemy are recoloured with it, each pooled copy noted the first
        // time it is: room for them is made now too, among its parts and children as well.
        _ownColours.EnsureCapacity(_renderers.Count + ShownOnEnemyRoom);
        _renderers.EnsureCapacity(_renderers.Count + ShownOnEnemyRoom);
        transform.MakeRoomForChildren(transform.childCount + ShownOnEnemyRoom);
        foreach (var r in _renderers) OwnColour(r, out _, out _);
    }

    private const int ShownOnEnemyRoom = 32;

    /// <summary>A part's own material and colour, noted the first time; false for the head bar and a part without a material.</summary>
    private bool OwnColour(Renderer r, [NotNullWhen(true)] out Material? mat, out (Color Colour, float Light) mine)
    {
        mine = default;
        mat = null;
        if (_headBarTransform != null && r.transform.IsChildOf(_headBarTransform)) return false;
        if (r.material is not { } m) return false;
        mat = m;
        if (!_ownColours.TryGetValue(r, out mine))
            _ownColours[r] = mine = (m.GetColor("_Color"), m.HasFloat(Material.LightValue) ? m.GetFloat(Material.LightValue) : 1);
        return true;
    }

    private static readonly HoldSeconds RoutineWait = new(ROUTINE_INTERVAL);

    // One pass of the buff routine, every routine interval from the spawn on.
    private void BuffStep()
    {
        var gone = _buffContainer.CheckTimeoutRemoveBuff();
        bool recolour = false;
        for (int i = 0; i < gone.Count; i++) recolour |= gone[i].Data?.buffType == BuffType.CHANGE_MODEL_COLOR;
        if (recolour) UpdateModelColor();
        UpdateAIState();
        DamageOverTime();
    }

    private void DamageOverTime()
    {
        if (isDead) return;
        using var dots = new RentedCopy<BuffInfo>(_buffContainer.GetBuffsByType(BuffType.DAMAGE_OVER_TIME));
        for (int i = 0; i < dots.Count; i++)
        {
            var b = dots[i];
            if (isDead || b.Data is not { } d || !b.CanTriggerTimeEffect()) continue;
            float amount = BattleTool.GetSkillDamage(d.buffValue2);
            _hpBar.value -= amount;
            EnemyLinks.ShowDamageText(transform.position + new Vector3(0, GetEnemyData().headBarPosY, 0), DamageFigures.Loss((int)amount), DamageTextType.SKILL);
            if (GetEnemyType() == EnemyType.BOSS) BattleTool.ReduceBossHp(amount);
            if (_hpBar.value <= 0 && !isDead) SetSelfeDie(true, true);
            if (d.buffSound != "") SoundTool.inst.PlaySoundEffect(BattleAssets.inst.GetPreloadedAudio(d.buffSound, true));
            b.lastTriggerTime = FrameClock.time;
            b.effectTriggerCount++;
        }
    }
}
