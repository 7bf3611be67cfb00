using System.Globalization;
using System.Text.Json;
using Engine;

namespace Game.Battle;

/// <summary>
/// Every enemy kind and colour, enemy bullet and attack sound the run can produce, following attacks, summons,
/// hatching bullets and deaths that create enemies to the end. Each enemy and each shoot row is followed once,
/// so a chain that leads back to itself cannot keep the loading going.
/// </summary>
public sealed partial class BattlePreload
{
    /// <summary>The bullets that the traps fire: the spike-line trap, the fire trap and the five arrows of the arrow trap.</summary>
    public static readonly int[] TrapBulletIds = [501011, 503011, 502011, 502012, 502013, 502014, 502015];

    /// <summary>How many of a row's largest volley its pool holds before the battle starts.</summary>
    public const int VolleyReserve = 2;

    public void AddPreloadEnemysPath()
    {
        var m = BattleModel.inst;
        var gm = GameManager.GetInstance();
        if (gm == null) return;
        var enemies = new Dictionary<int, SortedSet<int>>();
        var enemyOrder = new List<int>();
        var bulletIds = new List<int>();
        var bulletSet = new HashSet<int>();
        var volleys = new Dictionary<int, int>(); // the most bullets of a row that one volley puts out
        var alarms = new Dictionary<string, int>(); // the most markers of a kind that one volley lays
        var kindAlarms = new Dictionary<int, Dictionary<string, int>>(); // per enemy row, the most markers of a kind one attack lays
        var waveKinds = new List<List<int>>(); // per wave, the rows its placements may spawn
        var sounds = new List<string>();
        var soundSet = new HashSet<string>();
        var work = new List<int>();

        void Sound(string name)
        {
            if (name != "" && soundSet.Add(name)) sounds.Add(name);
        }
        void Bullet(int id)
        {
            if (bulletSet.Add(id)) bulletIds.Add(id);
        }
        void KindLays(int id, string name, int laid)
        {
            if (name == "") return;
            if (!kindAlarms.TryGetValue(id, out var lays)) kindAlarms[id] = lays = new Dictionary<string, int>();
            lays[name] = Math.Max(lays.GetValueOrDefault(name), laid);
        }
        void Enemy(int id, int colour)
        {
            if (!enemies.TryGetValue(id, out var colours))
            {
                enemies[id] = colours = new SortedSet<int>();
                enemyOrder.Add(id);
                work.Add(id);
            }
            colours.Add(colour);
        }

        var waveTrees = new Dictionary<string, int>();
        var waveCopies = new Dictionary<string, int>();
        for (int i = 0; i < m.lstBattleMapInfo.Count && i < m.lstBattleMapData.Count; i++)
        {
            var data = m.lstBattleMapData[i];
            foreach (int g in m.lstBattleMapInfo[i].lstEnemyGroupIndex)
            {
                if (g < 0 || g >= data.lstEnemyData.Count) continue;
                waveTrees.Clear();
                waveCopies.Clear();
                var kinds = new List<int>();
                waveKinds.Add(kinds);
                foreach (var placement in data.lstEnemyData[g])
                {
                    Enemy(placement.enemyId, placement.enemyColor);
                    // A run whose enemies evolve spawns the stronger kinds in the placement's colour: they need pools too.
                    int evolved = m.enemyCanEvolve ? gm.dicEnemyData.GetValueOrDefault(placement.enemyId)?.evolveEnemyId ?? 0 : 0;
                    if (evolved > 0) Enemy(evolved, placement.enemyColor);
                    kinds.Add(evolved > 0 ? evolved : placement.enemyId);
                    CountTree(waveTrees, gm, placement.enemyId, evolved);
                    CountCopy(waveCopies, gm, placement.enemyId, evolved, placement.enemyColor);
                }
                foreach (var (tree, n) in waveTrees) NeedTrees(tree, n);
                foreach (var (path, n) in waveCopies) NeedCopies(path, n);
            }
        }

        var seenShoot = new HashSet<int>();
        for (int w = 0; w < work.Count; w++)
        {
            var row = gm.dicEnemyData.GetValueOrDefault(work[w]);
            if (row == null)
            {
                Log.Error($"@BattlePreload enemy {work[w]} has no row in Data/EnemyData");
                continue;
            }
            if (row.atkRange > 0.00001f)
                foreach (int attackId in TreeAttackIds(row))
                {
                    var attack = gm.dicEnemyAttackData.GetValueOrDefault(attackId);
                    if (attack == null) continue;
                    Sound(attack.attackReadyAudioName);
                    switch (attack.attackType)
                    {
                        case EnemyAttackType.CHARGE:
                            Sound(gm.dicAttackChargeData.GetValueOrDefault(attack.linkId)?.chargeAudioName ?? "");
                            if (attack.attackAlarmId > 0 && gm.dicAttackAlarmData.GetValueOrDefault(attack.attackAlarmId) is { } stripe)
                                KindLays(row.id, stripe.attackAlarmName, 1);
                            break;
                        case EnemyAttackType.SHOOT:
                            // A volley lays a marker per bullet of its first shot row.
                            if (attack.attackAlarmId > 0 && gm.dicAttackAlarmData.GetValueOrDefault(attack.attackAlarmId) is { } alarm)
                            {
                                int laid = gm.dicAttackShootData.GetValueOrDefault(attack.linkId)?.bulletCreateCount ?? 0;
                                alarms[alarm.attackAlarmName] = Math.Max(alarms.GetValueOrDefault(alarm.attackAlarmName), laid);
                                KindLays(row.id, alarm.attackAlarmName, laid);
                            }
                            var queue = new Queue<int>();
                            queue.Enqueue(attack.linkId);
                            while (queue.Count > 0)
                            {
                                int shootId = queue.Dequeue();
                                if (!seenShoot.Add(shootId)) continue;
                                var shoot = gm.dicAttackShootData.GetValueOrDefault(shootId);
                                if (shoot == null) continue;
                                Bullet(shoot.bulletId);
                                volleys[shoot.bulletId] = Math.Max(volleys.GetValueOrDefault(shoot.bulletId), shoot.bulletCreateCount);
                                Sound(shoot.shootAudioName);
                                var bullet = gm.dicBulletData.GetValueOrDefault(shoot.bulletId);
                                if (bullet?.destroyEffectType == BulletDestroyEffectType.SHOOT) queue.Enqueue(bullet.destroyEffectValue);
                                else if (bullet?.destroyEffectType == BulletDestroyEffectType.CREATE_ENEMY) Enemy(bullet.destroyEffectValue, 0);
                            }
                            break;
                        case EnemyAttackType.SUMMON_ENEMY:
                            var summon = gm.dicAttackSummonData.GetValueOrDefault(attack.linkId);
                            if (summon == null) break;
                            Enemy(summon.summonEnemyId, summon.summonEnemyColor - 1);
                            if (summon.summonPositionBulletId > 0) Bullet(summon.summonPositionBulletId);
                            break;
                    }
                }
            if (row.dieEffectType == EnemyDieEffectType.CREATE_ENEMY) Enemy(row.dieEffectValue1, row.dieEffectValue2 - 1);
        }

        foreach (int id in enemyOrder)
        {
            var row = gm.dicEnemyData.GetValueOrDefault(id);
            if (row == null) continue;
            NeedTrees(row.behaviorTreeName, SummonedTrees); // summoned and hatched kinds too
            TreeKind(row);
            foreach (int c in enemies[id])
            {
                string path = EnemyPath(row, c);
                AddPreloadTemplatePath(path, EnemyCopies);
                CopiesShow(path, row);
            }
            // Through the kept paths: the enemy's spawn asks for the same one.
            if (row.hitAudioName != "") AddPreloadAudioPath(PathOf.Format(BattleDefine.ENEMY_HIT_AUDIO_PATH, row.hitAudioName));
        }
        // Through the kept paths: a charge's first stripe asks for the same one.
        for (int i = 1; i <= 8; i++) AddPreloadTemplatePath(PathOf.Format(BattleDefine.ATTACK_ALARM_PREFABS_PATH, "AttackAlarm" + i), 5);
        // As many markers as two of the largest volleys lay, or as a whole wave lays at once with one enemy laying
        // again before its last ones are gone, so no marker is made in the fight.
        var wholeWave = new Dictionary<string, int>();
        var waveNeed = new Dictionary<string, int>();
        foreach (var kinds in waveKinds)
        {
            waveNeed.Clear();
            foreach (int id in kinds)
                if (kindAlarms.TryGetValue(id, out var lays))
                    foreach (var (name, laid) in lays) waveNeed[name] = waveNeed.GetValueOrDefault(name) + laid;
            foreach (var (name, n) in waveNeed) wholeWave[name] = Math.Max(wholeWave.GetValueOrDefault(name), n);
        }
        foreach (var (name, laid) in alarms)
            if (name != "") AddPreloadTemplatePath(PathOf.Format(BattleDefine.ATTACK_ALARM_PREFABS_PATH, name), VolleyReserve * laid);
        foreach (var (name, n) in wholeWave)
            AddPreloadTemplatePath(PathOf.Format(BattleDefine.ATTACK_ALARM_PREFABS_PATH, name), n + alarms.GetValueOrDefault(name, 1));
        foreach (int id in TrapBulletIds) Bullet(id);
        foreach (int id in bulletIds)
        {
            var b = gm.dicBulletData.GetValueOrDefault(id);
            if (b == null) continue;
            // Enough for two of its largest volleys in flight at once, so a ring's first frame makes no bullets.
            int count = Math.Max(20, VolleyReserve * volleys.GetValueOrDefault(id));
            // Made through the kept paths, so a volley's first bullets, effects and sound find theirs already made.
            string path = PathOf.Format(BattleDefine.ENEMY_BULLETS_PREFAB_PATH, b.resourceName);
            AddPreloadTemplatePath(path, count);
            _bulletPools.Add((path, b));
            if (b.fireEffectName != "") AddPreloadTemplatePath(PathOf.Format(BattleDefine.ENEMY_BULLETS_PREFAB_PATH, b.fireEffectName), count);
            if (b.explosionEffectName != "") AddPreloadTemplatePath(PathOf.Format(BattleDefine.ENEMY_BULLETS_PREFAB_PATH, b.explosionEffectName), count);
        }
        foreach (var s in sounds) AddPreloadAudioPath(PathOf.Format(BattleDefine.ENEMY_ATTACK_AUDIO_PATH, s));

        foreach (var path in new[]
                 {
                     BattleDefine.CREATE_ENEMY_EFFECT_PATH + "_1", BattleDefine.CREATE_ENEMY_EFFECT_PATH + "_2", BattleDefine.ENEMY_EVOLOVE_EFFECT_PATH,
                     BattleDefine.ENEMY_HIT_EFFECT1_PATH, BattleDefine.ENEMY_HIT_EFFECT2_PATH,
                 })
            AddPreloadTemplatePath(path, 20);
        AddPreloadTemplatePath(BattleDefine.BOSS_DIE_EFFECT1_PATH, 1);
        AddPreloadTemplatePath(BattleDefine.BOSS_DIE_EFFECT2_PATH, 1);
        AddPreloadTemplatePath(BattleDefine.NORMAL_ENEMY_DIE_EFFECT1_PATH, 20);
        AddPreloadTemplatePath(BattleDefine.NORMAL_ENEMY_DIE_EFFECT2_PATH, 20);
        AddPreloadTemplatePath(BattleDefine.ENEMY_DIE_EFFECT2_PATH, 20);
        foreach (var path in new[]
                 {
                     BattleDefine.ENEMY_SHOW_ALARM_AUDIO_PATH, BattleDefine.BOSS_SHOW_ALARM_AUDIO_PATH, BattleDefine.BOSS_DIE_EFFECT1_AUDIO_PATH,
                     BattleDefine.BOSS_DIE_EFFECT2_AUDIO_PATH, BattleDefine.NORMAL_ENEMY_DIE_EFFECT1_AUDIO_PATH,
                 })
            AddPreloadAudioPath(path);
    }

    private static readonly string[] AttackListFields =
    [
        "lstNormalAttackInfo1", "lstNormalAttackInfo2", "lstNormalAttackInfo3", "lstNormalAttackInfo4",
        "lstSkillAttackInfo1", "lstSkillAttackInfo2", "lstSkillAttackInfo3", "lstSkillAttackInfo4",
    ];

    /// <summary>The distinct attack ids the enemy's behaviour tree names, read from the tree's file.</summary>
    internal static List<int> TreeAttackIds(EnemyData row)
    {
        var ids = new List<int>();
        var text = AssetStore.LoadText(string.Format(CultureInfo.InvariantCulture, GameManager.BehaviorTreePath, row.behaviorTreeName));
        if (text == null) return ids;
        try
        {
            using var doc = JsonDocument.Parse(text, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            Walk(doc.RootElement, row, ids);
        }
        catch (JsonException ex)
        {
            Log.Error($"@BattlePreload behaviour tree \"{row.behaviorTreeName}\" could not be read: {ex.Message}");
        }
        return ids;
    }

    private static void Walk(JsonElement e, EnemyData row, List<int> ids)
    {
        void Add(int id)
        {
            if (!ids.Contains(id)) ids.Add(id);
        }
        if (e.ValueKind == JsonValueKind.Array)
        {
            foreach (var x in e.EnumerateArray()) Walk(x, row, ids);
            return;
        }
        if (e.ValueKind != JsonValueKind.Object) return;
        if (e.TryGetProperty("task", out var task) && task.ValueKind == JsonValueKind.String)
        {
            var fields = e.TryGetProperty("fields", out var f) && f.ValueKind == JsonValueKind.Object ? f : default;
            if (task.GetString() == "EnemyConditionalEnterAttack" && fields.ValueKind == JsonValueKind.Object)
                foreach (var name in AttackListFields)
                {
                    if (!fields.TryGetProperty(name, out var list) || list.ValueKind != JsonValueKind.Array) continue;
                    bool normal = name.StartsWith("lstNormal", StringComparison.Ordinal);
                    foreach (var entry in list.EnumerateArray())
                    {
                        bool fromRow = normal && entry.TryGetProperty("enemyAttackIdReadFromEnemyData", out var rd) && rd.ValueKind == JsonValueKind.True;
                        int id = entry.TryGetProperty("enemyAttackId", out var a) && a.TryGetInt32(out int v) ? v : 0;
                        Add(fromRow ? row.attackId : id);
                    }
                }
            else if (task.GetString() == "EnemyActionAttack")
            {
                bool select = fields.ValueKind == JsonValueKind.Object && fields.TryGetProperty("useSelectAttackId", out var u) && u.ValueKind == JsonValueKind.True;
                if (!select && fields.ValueKind == JsonValueKind.Object && fields.TryGetProperty("attackId", out var a) && a.TryGetInt32(out int v)) Add(v);
            }
        }
        foreach (var p in e.EnumerateObject())
            if (p.Name != "fields") Walk(p.Value, row, ids);
    }
}
