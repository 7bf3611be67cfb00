/*
 * Turns the expedition run, its grid content and an interrupted battle into JSON text and back;
 * storing the text is left to the callers. The three writers share Write, while the readers go
 * through Parse and then small typed helpers that refuse a value of the wrong kind. Each writer
 * and its reader must agree on every key and number kind, so change them together. ReadInfo fills
 * an existing model, whereas ReadGridInfo and ReadBattleProgress return new objects. The skill
 * pools also depend on PoolNames here and AllSkillPools in the model listing them in the same
 * order.
 */
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Game.Expedition;

/// <summary>
/// The stored forms of the run. The run object keeps every list as JSON text inside a string; the grid content
/// and the battle snapshot are plain nested JSON. Reading is strict: a member of the wrong kind or a missing
/// one throws <see cref="FormatException"/>, and the caller starts a new run.
/// </summary>
public static class ExpeditionRecord
{
    private static readonly JsonWriterOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>
    /// Runs the callback on a fresh writer and returns its text. Every call has its own stream, so
    /// WriteInfo can call it again inside itself to build the hero text.
    /// </summary>
    private static string Write(Action<Utf8JsonWriter> write)
    {
        using var stream = new MemoryStream();
        // The writer buffers, so it is disposed before the stream is read; with a using
        // declaration instead of this block, ToArray would run before the last bytes were flushed.
        using (var w = new Utf8JsonWriter(stream, Options)) write(w);
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    // The lists inside the run's strings share the saved battle run's writers.
    private static string Ints(IEnumerable<int> values) => SavedRunJson.Array(values, (w, v) => w.WriteNumberValue(v));

    /// <summary>
    /// Values must be finite: JSON has no NaN or infinity, and the writer throws on them.
    /// </summary>
    private static string Floats(IEnumerable<float> values) => SavedRunJson.Array(values, (w, v) => w.WriteNumberValue(v));

    /// <summary>
    /// SkillOf reads these entries back and needs whole numbers under skillGroup, skillId and
    /// weight, so a change to the shared pool writer has to keep those keys.
    /// </summary>
    private static string Skills(IEnumerable<SkillGroupData> pool) => SavedRunJson.Array(pool, SavedRunJson.Pool);

    /// <summary>
    /// Every key written here is required by ReadInfo. Adding one to both sides makes text stored
    /// earlier unreadable, unless the new key is read as optional.
    /// </summary>
    public static string WriteInfo(ExpeditionModel m) => Write(w =>
    {
        w.WriteStartObject();
        w.WriteNumber("normalSectionIndex", m.normalSectionIndex);
        w.WriteNumber("currFloorIndex", m.currFloorIndex);
        w.WriteString("lstSelectGridIndex", Ints(m.lstSelectGridIndex));
        w.WriteNumber("nextGridColumnIndex", m.nextGridColumnIndex);
        w.WriteBoolean("getedCurrFloorPassReward", m.getedCurrFloorPassReward);
        // The heroes become an object keyed by hero id, and that object's text is then stored as
        // one string, which ReadInfo unwraps with Inner.
        w.WriteString("dicHeroInfo", Write(h =>
        {
            h.WriteStartObject();
            foreach (var (id, info) in m.dicHeroInfo)
            {
                h.WriteStartObject(id);
                h.WriteString("heroId", info.heroId);
                h.WriteBoolean("isAlive", info.isAlive);
                h.WriteNumber("hpRatio", info.hpRatio);
                h.WriteEndObject();
            }
            h.WriteEndObject();
        }));
        w.WriteString("lstHeroOrder", SavedRunJson.Array(m.lstHeroOrder, (h, id) => h.WriteStringValue(id)));
        w.WriteString("lstReduceHpRatio", Floats(m.lstReduceHpRatio));
        w.WriteString("lstPriorityBattleLv", Ints(m.lstPriorityBattleLv));
        foreach (var (name, pool) in PoolNames(m)) w.WriteString(name, Skills(pool));
        w.WriteString("lstSelectedSkill", Ints(m.lstSelectedSkill));
        w.WriteNumber("currLv", m.currLv);
        w.WriteNumber("currExperience", m.currExperience);
        // Widening to double writes more digits, for example 0.1f as 0.10000000149011612; Float
        // parses that text straight to a float and gets 0.1f again.
        w.WriteNumber("currEnergyRatio", (double)m.currEnergyRatio);
        w.WriteBoolean("passedBattleGrid", m.passedBattleGrid);
        w.WriteEndObject();
    });

    /// <summary>
    /// Pairs each stored key with the model's live list. The order must equal that of
    /// AllSkillPools, because ReadInfo reads the pools in this order and hands them out in that
    /// one; swapping two entries on one side only would put skills into the wrong pool without any
    /// error.
    /// </summary>
    private static (string, List<SkillGroupData>)[] PoolNames(ExpeditionModel m) =>
    [
        ("lstPriorityUpgradeSkill", m.lstPriorityUpgradeSkill), ("lstPriorityAngelSkill", m.lstPriorityAngelSkill),
        ("lstPriorityDevilSkill", m.lstPriorityDevilSkill), ("lstUpgradeSkill", m.lstUpgradeSkill),
        ("lstAngelSkill", m.lstAngelSkill), ("lstDevilSkill", m.lstDevilSkill), ("lstLuckyStarSkill", m.lstLuckyStarSkill),
    ];

    /// <summary>Fills the run's members from the stored object; nothing is changed when it throws.</summary>
    public static void ReadInfo(string text, ExpeditionModel m)
    {
        // The JSON text null parses without an exception but yields a null node, so the cast
        // catches it together with arrays and plain values.
        var o = Parse(text) as JsonObject ?? throw new FormatException("the run is no JSON object");
        var normal = Int(o, "normalSectionIndex");
        var floor = Int(o, "currFloorIndex");
        // ToList is needed here and on the lists below: LINQ is lazy, and a bad element has to
        // throw now, before the first member of the model is assigned.
        var path = Inner(o, "lstSelectGridIndex").AsArray().Select(IntOf).ToList();
        var next = Int(o, "nextGridColumnIndex");
        var reward = Bool(o, "getedCurrFloorPassReward");
        var heroes = new Dictionary<string, ExpeditionHeroInfo>();
        foreach (var (id, node) in Inner(o, "dicHeroInfo").AsObject())
        {
            var h = node as JsonObject ?? throw new FormatException($"hero {id} is no object");
            // The dictionary key comes from the property name and heroId from the body; the two
            // are not compared.
            heroes[id] = new ExpeditionHeroInfo { heroId = Str(h, "heroId"), isAlive = Bool(h, "isAlive"), hpRatio = Float(h["hpRatio"]) };
        }
        var order = Inner(o, "lstHeroOrder").AsArray().Select(n => n is JsonValue v && v.TryGetValue<string>(out var s) ? s : throw new FormatException("a hero id is no text")).ToList();
        var reduce = Inner(o, "lstReduceHpRatio").AsArray().Select(Float).ToList();
        var priorityLv = Inner(o, "lstPriorityBattleLv").AsArray().Select(IntOf).ToList();
        // Produces one new list per pool, at the position its name has in PoolNames.
        var pools = PoolNames(m).Select(p => Inner(o, p.Item1).AsArray().Select(SkillOf).ToList()).ToList();
        var selected = Inner(o, "lstSelectedSkill").AsArray().Select(IntOf).ToList();
        var lv = Int(o, "currLv");
        var exp = Int(o, "currExperience");
        var energy = Float(o["currEnergyRatio"]);
        var passed = Bool(o, "passedBattleGrid");

        // Everything has been read into locals by now, so what follows only copies. Only the kinds
        // of the values were checked, not their ranges; GetGridData answers null for a place
        // outside the table.
        m.normalSectionIndex = normal;
        m.currFloorIndex = floor;
        m.lstSelectGridIndex = path;
        m.nextGridColumnIndex = next;
        m.getedCurrFloorPassReward = reward;
        m.dicHeroInfo = heroes;
        m.lstHeroOrder = order;
        m.lstReduceHpRatio = reduce;
        m.lstPriorityBattleLv = priorityLv;
        int i = 0;
        foreach (var pool in m.AllSkillPools())
        {
            // Pools are refilled in place, so a reference to a pool list stays valid, unlike the
            // other lists, which are replaced. pools[0] goes to the first pool of AllSkillPools,
            // pools[1] to the second, and so on.
            pool.Clear();
            pool.AddRange(pools[i++]);
        }
        m.lstSelectedSkill = selected;
        m.currLv = lv;
        m.currExperience = exp;
        m.currEnergyRatio = energy;
        m.passedBattleGrid = passed;
    }

    /// <summary>
    /// Floors, lines and columns are identified only by position, so an empty line is still written
    /// as [] to keep the later ones at their index.
    /// </summary>
    public static string WriteGridInfo(List<List<List<ExpeditionGridInfo>>> floors) => Write(w =>
    {
        w.WriteStartArray();
        foreach (var floor in floors)
        {
            w.WriteStartArray();
            foreach (var line in floor)
            {
                w.WriteStartArray();
                foreach (var g in line)
                {
                    w.WriteStartObject();
                    // This text, the group and the texture id must not be null: the writer would
                    // store a JSON null, which Str refuses on reading.
                    w.WriteString("battleMapDataSection", g.battleMapDataSection);
                    w.WriteString("battleMapDataGroup", g.battleMapDataGroup);
                    w.WriteNumber("battleMapDataIndex", g.battleMapDataIndex);
                    w.WritePropertyName("lstEnemyGroupIndex");
                    // Null and an empty list are kept apart: null is stored as null and an empty
                    // list as [], and ReadGridInfo restores each as it was.
                    if (g.lstEnemyGroupIndex == null) w.WriteNullValue();
                    else
                    {
                        w.WriteStartArray();
                        foreach (var e in g.lstEnemyGroupIndex) w.WriteNumberValue(e);
                        w.WriteEndArray();
                    }
                    w.WriteString("mapTextureId", g.mapTextureId);
                    // Stored by number, so renumbering the members of SectionMode would change the
                    // meaning of stored grids.
                    w.WriteNumber("sectionMode", (int)g.sectionMode);
                    if (g.fogColor == null) w.WriteNull("fogColor");
                    else w.WriteString("fogColor", g.fogColor);
                    w.WriteEndObject();
                }
                w.WriteEndArray();
            }
            w.WriteEndArray();
        }
        w.WriteEndArray();
    });

    public static List<List<List<ExpeditionGridInfo>>> ReadGridInfo(string text)
    {
        var root = Parse(text) as JsonArray ?? throw new FormatException("the grid content is no array");
        // Each ToList makes its level read at once, so a bad grid throws here and not later when
        // the result is used. The optional members, lstEnemyGroupIndex and fogColor, come back as
        // null whether the key is absent or holds null.
        return root.Select(f => Array(f).Select(l => Array(l).Select(g =>
        {
            var o = g as JsonObject ?? throw new FormatException("a grid is no object");
            return new ExpeditionGridInfo
            {
                battleMapDataSection = Str(o, "battleMapDataSection"),
                battleMapDataGroup = Str(o, "battleMapDataGroup"),
                battleMapDataIndex = Int(o, "battleMapDataIndex"),
                lstEnemyGroupIndex = o["lstEnemyGroupIndex"] is { } e ? Array(e).Select(IntOf).ToList() : null,
                mapTextureId = Str(o, "mapTextureId"),
                sectionMode = (SectionMode)Int(o, "sectionMode"),
                fogColor = o["fogColor"] is { } c ? StrOf(c) : null,
            };
        }).ToList()).ToList()).ToList();
    }

    /// <summary>
    /// Lists are nested directly here, not as text inside strings, so the reader uses Array where
    /// ReadInfo uses Inner. The model's expeditionBattleProgress setter calls this on assignment;
    /// changing the snapshot object afterwards does not update the stored text until it is assigned
    /// again.
    /// </summary>
    public static string WriteBattleProgress(ExpeditionBattleProgress p) => Write(w =>
    {
        w.WriteStartObject();
        w.WriteNumber("currMapIndex", p.currMapIndex);
        w.WriteNumber("currMapBattleTime", p.currMapBattleTime);
        w.WriteNumber("waitSelectSkillTimes", p.waitSelectSkillTimes);
        w.WriteNumber("heroPosX", p.heroPosX);
        w.WriteNumber("heroPosZ", p.heroPosZ);
        w.WriteNumber("currEnemyWaveIndex", p.currEnemyWaveIndex);
        w.WriteNumber("currEnemyWaveTime", p.currEnemyWaveTime);
        w.WriteStartArray("lstBattleEnemyInfo");
        foreach (var e in p.lstBattleEnemyInfo)
        {
            w.WriteStartObject();
            w.WriteNumber("enemyId", e.enemyId);
            w.WriteNumber("enemyColorIndex", e.enemyColorIndex);
            w.WriteNumber("enemyPosX", e.enemyPosX);
            w.WriteNumber("enemyPosZ", e.enemyPosZ);
            w.WriteNumber("enemyHpRatio", e.enemyHpRatio);
            w.WritePropertyName("lstDropItems");
            WriteDrops(w, e.lstDropItems);
            w.WriteNumber("dropCoin", e.dropCoin);
            w.WriteNumber("dropEnergy", e.dropEnergy);
            w.WriteNumber("createDelay", e.createDelay);
            w.WriteEndObject();
        }
        w.WriteEndArray();
        w.WriteStartArray("lstEnemyOutputCoefficient");
        foreach (var c in p.lstEnemyOutputCoefficient) w.WriteNumberValue(c);
        w.WriteEndArray();
        w.WriteNumber("canDropCoin", p.canDropCoin);
        w.WriteStartArray("lstWaveDropInfo");
        // One inner array per wave, with an empty wave kept as [] so that the waves after it hold
        // their index.
        foreach (var wave in p.lstWaveDropInfo) WriteDrops(w, wave);
        w.WriteEndArray();
        w.WriteEndObject();
    });

    /// <summary>
    /// Writes only the array, without a name: for an enemy the caller writes the property name
    /// first, while a wave is an unnamed element of an outer array.
    /// </summary>
    private static void WriteDrops(Utf8JsonWriter w, List<DropInfo> drops)
    {
        w.WriteStartArray();
        foreach (var d in drops) SavedRunJson.Drop(w, d);
        w.WriteEndArray();
    }

    /// <summary>
    /// Needs whole numbers under dropItemId and dropItemCount, which the shared drop writer has to
    /// provide. A missing list throws in Array instead of counting as no drops.
    /// </summary>
    private static List<DropInfo> ReadDrops(JsonNode? n) => Array(n).Select(d =>
    {
        var x = d as JsonObject ?? throw new FormatException("a drop is no object");
        return new DropInfo(Int(x, "dropItemId"), Int(x, "dropItemCount"));
    }).ToList();

    private static BattleEnemyInfo ReadEnemy(JsonNode? n)
    {
        var o = n as JsonObject ?? throw new FormatException("an enemy is no object");
        return new BattleEnemyInfo
        {
            enemyId = Int(o, "enemyId"),
            enemyColorIndex = Int(o, "enemyColorIndex"),
            enemyPosX = Float(o["enemyPosX"]),
            enemyPosZ = Float(o["enemyPosZ"]),
            enemyHpRatio = Float(o["enemyHpRatio"]),
            lstDropItems = ReadDrops(o["lstDropItems"]),
            dropCoin = Float(o["dropCoin"]),
            dropEnergy = Float(o["dropEnergy"]),
            createDelay = Float(o["createDelay"]),
        };
    }

    /// <summary>
    /// The snapshot is returned only once every member has been read, so a caller gets a complete
    /// one or an exception.
    /// </summary>
    public static ExpeditionBattleProgress ReadBattleProgress(string text)
    {
        var o = Parse(text) as JsonObject ?? throw new FormatException("the battle snapshot is no object");
        return new ExpeditionBattleProgress
        {
            currMapIndex = Int(o, "currMapIndex"),
            currMapBattleTime = Float(o["currMapBattleTime"]),
            waitSelectSkillTimes = Int(o, "waitSelectSkillTimes"),
            heroPosX = Float(o["heroPosX"]),
            heroPosZ = Float(o["heroPosZ"]),
            currEnemyWaveIndex = Int(o, "currEnemyWaveIndex"),
            currEnemyWaveTime = Float(o["currEnemyWaveTime"]),
            lstBattleEnemyInfo = Array(o["lstBattleEnemyInfo"]).Select(ReadEnemy).ToList(),
            lstEnemyOutputCoefficient = Array(o["lstEnemyOutputCoefficient"]).Select(Float).ToList(),
            canDropCoin = Int(o, "canDropCoin"),
            lstWaveDropInfo = Array(o["lstWaveDropInfo"]).Select(ReadDrops).ToList(),
        };
    }

    /// <summary>
    /// Rethrows malformed JSON as FormatException, so callers have one type to catch. The result is
    /// null for the JSON text null, which each caller has to check.
    /// </summary>
    private static JsonNode? Parse(string text)
    {
        try
        {
            return JsonNode.Parse(text);
        }
        catch (JsonException e)
        {
            throw new FormatException(e.Message);
        }
    }

    /// <summary>
    /// Indexing a JsonObject gives null both for an absent key and for a stored null, so both end
    /// in this exception.
    /// </summary>
    private static JsonArray Array(JsonNode? n) => n as JsonArray ?? throw new FormatException("an array is missing");

    // A list held as JSON text inside a string.
    private static JsonNode Inner(JsonObject o, string key) => Parse(Str(o, key)) ?? throw new FormatException($"\"{key}\" is empty");

    private static string Str(JsonObject o, string key) => StrOf(o[key] ?? throw new FormatException($"\"{key}\" is missing"));

    /// <summary>
    /// Nothing is converted: the number 5 is refused, not read as "5".
    /// </summary>
    private static string StrOf(JsonNode n) =>
        n is JsonValue v && v.TryGetValue<string>(out var s) ? s : throw new FormatException("a text is missing");

    private static int Int(JsonObject o, string key) => IntOf(o[key]);

    /// <summary>
    /// Refuses a fraction such as 1.5, a quoted "3" and a number beyond the int range such as
    /// 3000000000; a null node fails the pattern and throws as well.
    /// </summary>
    private static int IntOf(JsonNode? n) =>
        n is JsonValue v && v.TryGetValue<int>(out var i) ? i : throw new FormatException("a whole number is missing");

    /// <summary>
    /// Accepts only true and false; 0 and 1 are refused.
    /// </summary>
    private static bool Bool(JsonObject o, string key) =>
        o[key] is JsonValue v && v.TryGetValue<bool>(out var b) ? b : throw new FormatException($"\"{key}\" is no flag");

    // Read through the number's text in the invariant culture, so a double-widened float reads back as written.
    private static float Float(JsonNode? n) =>
        n is JsonValue v && v.GetValueKind() == JsonValueKind.Number
            && float.TryParse(v.ToJsonString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var f)
            ? f
            : throw new FormatException("a number is missing");

    private static SkillGroupData SkillOf(JsonNode? n)
    {
        var o = n as JsonObject ?? throw new FormatException("a pool entry is no object");
        return new SkillGroupData { skillGroup = Int(o, "skillGroup"), skillId = Int(o, "skillId"), weight = Int(o, "weight") };
    }
}
