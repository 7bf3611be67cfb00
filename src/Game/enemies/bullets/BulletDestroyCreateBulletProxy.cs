using Engine;

namespace Game.Enemies;

/// <summary>A volley placed at once from where a bullet ended, released one bullet per interval.</summary>
public sealed class BulletDestroyCreateBulletProxy : BulletDestroyEffectProxyBase
{
    private AttackShootData? _shootData;
    private BulletFrame _firePos;
    private EnemyType _createrEnemyType;
    private int _createrId;
    private float _nextBulletCreateTime;
    private int _bulletCreatedCount;
    private readonly Queue<EnemyBulletBehaviour> _queBullet = new();

    public int soundCount { get; private set; }
    public int queuedCount => _queBullet.Count;

    public BulletDestroyCreateBulletProxy(int shootId, BulletFrame firePos, BulletFrame creater, BulletFrame attackTarget, int createrId, EnemyType createrEnemyType)
        => Place(shootId, firePos, creater, attackTarget, createrId, createrEnemyType);

    /// <summary>A finished volley with room for <paramref name="room"/> bullets, made ahead to be placed by <see cref="Restart"/>.</summary>
    public BulletDestroyCreateBulletProxy(int room)
    {
        handleComplete = true;
        _queBullet.EnsureCapacity(room);
    }

    /// <summary>
    /// Places a new volley with a finished one (its bullets all released or given back), as if made anew: a
    /// pattern thrown again and again keeps one volley and its queue.
    /// </summary>
    public void Restart(int shootId, BulletFrame firePos, BulletFrame creater, BulletFrame attackTarget, int createrId, EnemyType createrEnemyType)
    {
        Dispose();
        handleComplete = false;
        _bulletCreatedCount = 0;
        soundCount = 0;
        Place(shootId, firePos, creater, attackTarget, createrId, createrEnemyType);
    }

    private void Place(int shootId, BulletFrame firePos, BulletFrame creater, BulletFrame attackTarget, int createrId, EnemyType createrEnemyType)
    {
        _shootData = GameManager.GetInstance()?.dicAttackShootData.GetValueOrDefault(shootId);
        if (_shootData == null)
        {
            handleComplete = true;
            return;
        }
        _firePos = firePos;
        _createrEnemyType = createrEnemyType;
        _createrId = createrId;
        _nextBulletCreateTime = FrameClock.time;
        var row = GameManager.GetInstance()?.dicBulletData.GetValueOrDefault(_shootData.bulletId);
        for (int i = 0; i < _shootData.bulletCreateCount; i++)
        {
            var b = EnemyBulletCreater.CreateBullet(_shootData.bulletId);
            if (b == null) continue;
            b.gameObject.SetActive(false);
            EnemyBulletCreater.UpateBulletCreatePosAndDir(b.transform, _shootData, _firePos, creater, attackTarget, i);
            if (row != null)
            {
                EnemyBulletCreater.UpdateBulletDirection(b.transform, row, creater, attackTarget);
                EnemyBulletCreater.UpdateBulletTargetPos(b, row, creater, attackTarget);
            }
            _queBullet.Enqueue(b);
        }
    }

    public override void Tick()
    {
        var s = _shootData;
        if (s == null) return;
        while (_nextBulletCreateTime <= FrameClock.time + 0.0001f && _bulletCreatedCount < s.bulletCreateCount)
        {
            if (_queBullet.Count > 0)
            {
                var b = _queBullet.Dequeue();
                b.gameObject.SetActive(true);
                b.Init(s.bulletId, _createrId, _createrEnemyType);
                if (s.shootAudioName != "" && (MathF.Abs(s.bulletCreateInterval) > 0.00001f || _bulletCreatedCount == 0))
                {
                    soundCount++;
                    BattleSound.Play(PathOf.Format(EnemyActionAttackProxyBase.ATTACK_SOUND_PATH, s.shootAudioName));
                }
            }
            _nextBulletCreateTime += s.bulletCreateInterval;
            _bulletCreatedCount++;
        }
        if (_bulletCreatedCount >= s.bulletCreateCount) handleComplete = true;
    }

    /// <summary>Bullets still queued never flew, so they go back without an end effect of their own.</summary>
    public override void Dispose()
    {
        while (_queBullet.Count > 0)
        {
            var b = _queBullet.Dequeue();
            if (!b.IsDestroyed) b.RemoveSelf(false);
        }
    }
}
