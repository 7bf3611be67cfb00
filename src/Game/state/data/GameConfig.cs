/*
 * Turns the text values of one key-value table into typed numbers and lists, which game code reads
 * from the shared instance. GameManager.ReadAllTables calls Init before it reads any other table.
 * Init looks up each key through Value and has Int, Float or FloatList parse the text in the
 * invariant culture, so results do not depend on the machine's language. A failure leaves Init as
 * a DataReadException, which GameManager.ReadData turns into its error message. Until Init has
 * run, the number fields hold 0 and the lists are empty.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Game.State;

/// <summary>Tuning values of "Data/GameConfig". Every key is required; a missing or bad one stops the reading.</summary>
public sealed class GameConfig
{
    /// <summary>
    /// Null until the first use of inst, and again after the callback registered below has run.
    /// </summary>
    private static GameConfig? _inst;
    public static GameConfig inst => _inst ??= new GameConfig();

    /// <summary>
    /// The callback drops the whole instance, loaded values included. The next use of inst then
    /// makes an object with zeros and empty lists, so Init must run again before its values mean
    /// anything.
    /// </summary>
    static GameConfig() => Singletons.Register(() => _inst = null);

    public int openedSectionCount;
    public float heroMoveSpeed;
    public float heroMoveEffectInterval;
    public float enemyKnockbackSpeed;
    public int battleExperiencePerMap;
    /// <summary>
    /// Init replaces the list object instead of refilling it, so a reference taken before Init
    /// keeps pointing at the old list.
    /// </summary>
    public List<float> lstTimeLimitSurviveLimitTime = new();
    public float dropHeartClearEnemyTimeIntervalMin;
    public float dropHeartRestoreHpRatio;
    public float triggerDrop1HeartHpRatio;
    public float triggerDrop2HeartHpRatio;
    public int superSkillGuideTriggerTimes;
    public float superSkillGuideTriggerRange;
    public int superSkillGuideTriggerBulletCount;
    public float bulletBackCorrectionFactor;
    /// <summary>
    /// Position 0 holds the factor for a count of 1. Read it through
    /// GetParallelBulletCorrectionFactor, which shifts the index and handles counts beyond the end.
    /// </summary>
    public List<float> lstParallelBulletCorrectionFactor = new();
    public List<float> lstDartleCorrectionFactor = new();
    public float bulletThroughCorrectionFactor;
    public float catapulzCorrectionFactor;
    public float catapulzDistanceMax;
    public int catapulzCountInit;
    public float wallBounceCorrectionFactor;
    public float traceBulletRotateSpeedMax;
    public float traceBulletSlantingCorrectionFactor;
    public float traceBulletSideCorrectionFactor;
    public float traceBulletBackCorrectionFactor;
    public float normalEnemyHeadShotHpRatio;
    public float shieldResistProbability;
    public int mainShopTipShowNeedLv;
    public float scrollInertiaVelocityRatio;
    public float scrollInertiaDecelerationRate;

    /// <summary>The 30 keys, in table order.</summary>
    public static readonly string[] Keys =
    [
        "opened.section.count", "hero.move.speed", "hero.move.effect.interval", "enemy.knockback.speed",
        "battle.exp.permap", "TimeLimitSurviveLimitTime", "DropHeartClearEnemyTimeIntervalMin",
        "DropHeartRestoreHpRatio", "TriggerDrop1HeartHpRatio", "TriggerDrop2HeartHpRatio",
        "SuperSkillGuideTriggerTimes", "SuperSkillGuideTriggerRange", "SuperSkillGuideTriggerBulletCount",
        "bullet.backplayer.modify", "bullet.parallel.modify", "bullet.dartle.modify", "bullet.penetrate.modify",
        "bullet.catapult.modify", "bullet.catapult.distance", "bullet.catapult.count.init",
        "bullet.wall.bounce.modify", "bullet.trace.rotate.speed.max", "bullet.trace.slanting.modify",
        "bullet.trace.side.modify", "bullet.trace.back.modify", "skill.headshot.validhpratio",
        "shield.resist.probability", "MainShopTipShowNeedLv", "ScrollInertiaVelocityRatio",
        "ScrollInertiaDecelerationRate",
    ];

    /// <summary>
    /// Also part of the key under which the table is parsed ahead, so the early parse and the real
    /// reading must both use this constant to meet.
    /// </summary>
    public const string TablePath = "Data/GameConfig";

    /// <summary>Parses every key; throws <see cref="DataReadException"/> for a missing or unparsable one.</summary>
    public void Init(IReadOnlyDictionary<string, GameConfigData> table)
    {
        // Fields are assigned one by one, so an exception midway leaves the earlier ones new and
        // the later ones as they were. The key texts here must match the table exactly, including
        // case; keys in the table that are not asked for are ignored.
        openedSectionCount = Int(table, "opened.section.count");
        heroMoveSpeed = Float(table, "hero.move.speed");
        heroMoveEffectInterval = Float(table, "hero.move.effect.interval");
        enemyKnockbackSpeed = Float(table, "enemy.knockback.speed");
        battleExperiencePerMap = Int(table, "battle.exp.permap");
        lstTimeLimitSurviveLimitTime = FloatList(table, "TimeLimitSurviveLimitTime");
        dropHeartClearEnemyTimeIntervalMin = Float(table, "DropHeartClearEnemyTimeIntervalMin");
        dropHeartRestoreHpRatio = Float(table, "DropHeartRestoreHpRatio");
        triggerDrop1HeartHpRatio = Float(table, "TriggerDrop1HeartHpRatio");
        triggerDrop2HeartHpRatio = Float(table, "TriggerDrop2HeartHpRatio");
        superSkillGuideTriggerTimes = Int(table, "SuperSkillGuideTriggerTimes");
        superSkillGuideTriggerRange = Float(table, "SuperSkillGuideTriggerRange");
        superSkillGuideTriggerBulletCount = Int(table, "SuperSkillGuideTriggerBulletCount");
        bulletBackCorrectionFactor = Float(table, "bullet.backplayer.modify");
        lstParallelBulletCorrectionFactor = FloatList(table, "bullet.parallel.modify");
        lstDartleCorrectionFactor = FloatList(table, "bullet.dartle.modify");
        bulletThroughCorrectionFactor = Float(table, "bullet.penetrate.modify");
        catapulzCorrectionFactor = Float(table, "bullet.catapult.modify");
        catapulzDistanceMax = Float(table, "bullet.catapult.distance");
        catapulzCountInit = Int(table, "bullet.catapult.count.init");
        wallBounceCorrectionFactor = Float(table, "bullet.wall.bounce.modify");
        traceBulletRotateSpeedMax = Float(table, "bullet.trace.rotate.speed.max");
        traceBulletSlantingCorrectionFactor = Float(table, "bullet.trace.slanting.modify");
        traceBulletSideCorrectionFactor = Float(table, "bullet.trace.side.modify");
        traceBulletBackCorrectionFactor = Float(table, "bullet.trace.back.modify");
        normalEnemyHeadShotHpRatio = Float(table, "skill.headshot.validhpratio");
        shieldResistProbability = Float(table, "shield.resist.probability");
        mainShopTipShowNeedLv = Int(table, "MainShopTipShowNeedLv");
        scrollInertiaVelocityRatio = Float(table, "ScrollInertiaVelocityRatio");
        scrollInertiaDecelerationRate = Float(table, "ScrollInertiaDecelerationRate");
    }

    public float GetParallelBulletCorrectionFactor(int parallelCount) => ByCount(lstParallelBulletCorrectionFactor, parallelCount);

    public float GetDartleCorrectionFactor(int dartleCount) => ByCount(lstDartleCorrectionFactor, dartleCount);

    private static float ByCount(List<float> list, int count)
    {
        // Without this test a count of 0 or an empty list would give index -1 below and throw.
        if (count <= 0 || list.Count == 0) return 0;
        // Counts past the end use the last entry. With the list [1, 0.8, 0.6], count 2 reads index
        // 1 and gives 0.8, while count 5 is cut to 3, reads index 2 and gives 0.6.
        return list[Math.Min(count, list.Count) - 1];
    }

    private static string Value(IReadOnlyDictionary<string, GameConfigData> table, string key)
    {
        // Only absence is tested here, because TableReader.ReadKeyed has already refused null
        // rows.
        if (!table.TryGetValue(key, out var row)) throw new DataReadException(TablePath, $"lacks the key {key}");
        return row.configValue1;
    }

    private static int Int(IReadOnlyDictionary<string, GameConfigData> table, string key)
    {
        var text = Value(table, key);
        // Accepts a leading sign and surrounding spaces, but "3.0", "1,000" and numbers outside
        // the int range all fail and stop the reading.
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v))
            throw new DataReadException(TablePath, $"key {key} is not a whole number: \"{text}\"");
        return v;
    }

    private static float Float(IReadOnlyDictionary<string, GameConfigData> table, string key)
    {
        var text = Value(table, key);
        // The decimal mark is a point and exponents are allowed, so "1e3" gives 1000 and "0,5" is
        // refused. TryParse accepts "NaN" and turns an overflow such as "1e99" into infinity; the
        // IsFinite test keeps both out of the fields.
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) || !float.IsFinite(v))
            throw new DataReadException(TablePath, $"key {key} is not a number: \"{text}\"");
        return v;
    }

    // A value is plain JSON: no comments or trailing commas, unlike the table files around it.
    private static readonly JsonTypeInfo<List<float>> StrictFloatList =
        (JsonTypeInfo<List<float>>)new JsonSerializerOptions { TypeInfoResolver = TableJsonContext.Default }.GetTypeInfo(typeof(List<float>));

    private static List<float> FloatList(IReadOnlyDictionary<string, GameConfigData> table, string key)
    {
        var text = Value(table, key);
        try
        {
            // The text must be a JSON array such as [1, 0.5]; an empty array passes and gives an
            // empty list. The text null parses without error to a null list, so it is thrown as a
            // JsonException to reach the catch below and be reported like other bad text.
            return JsonSerializer.Deserialize(text, StrictFloatList) ?? throw new JsonException("null");
        }
        catch (JsonException)
        {
            throw new DataReadException(TablePath, $"key {key} is not a list of numbers: \"{text}\"");
        }
    }
}
