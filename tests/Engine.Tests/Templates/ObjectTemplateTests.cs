/*
 * Checks how JSON object templates are parsed, inspected and turned into live game objects. Most
 * tests share the Enemy text: Parse turns it into a template, Instantiate builds a copy, and the
 * test then looks at the copy's fields, children and log lines. EnemyBody is the component the
 * templates fill, and it records what it could see when it woke. The constructor registers that
 * component and writes the sound it refers to, so both exist before any test body parses a
 * template.
 */
using System.Numerics;
using Engine;
using Xunit;

namespace Engine.Tests;

public sealed class ObjectTemplateTests : EngineTest
{
    public enum Kind { Melee, Ranged }

    public sealed class AttackInfo
    {
        public int enemyAttackId;
        public float attackProbability;
    }

    public sealed class EnemyBody : RoutineBehaviour
    {
        public string selectTag = "";
        public float speed;
        public Kind kind;
        public Vector3 bulletOffset;
        public Color tint;
        public List<AttackInfo> attacks = new();
        public Transform? headBar;
        public SoundClip? hitSound;
        /// <summary>
        /// Private, so the template can fill it only because of the attribute. The -1 start value
        /// tells an unfilled field from the 7 in the Enemy text.
        /// </summary>
        [TemplateField] private int hidden = -1;
        public int Hidden => hidden;

        // What each field held when the component woke.
        public string SeenAtAwake = "";
        public bool AwakeCalled;

        protected override void Awake()
        {
            AwakeCalled = true;
            // Snapshots two plain fields, a reference to a child and the child count, so a wake-up
            // that came before any of them was set would show in the string. For the Enemy text it
            // reads "SelectTag|2.5|HeadBar|1"; the count is 1 because Fill sits under HeadBar, not
            // under the root.
            SeenAtAwake = $"{selectTag}|{speed}|{headBar?.name}|{transform.childCount}";
        }
    }

    /// <summary>
    /// Covers the kinds of value a field can take: string, number, enum name, vector as an array,
    /// colour as 0 to 255 numbers, list of objects, child by name and sound by path. The test
    /// assertions repeat these numbers, so change both together.
    /// </summary>
    private const string Enemy = """
        { "name": "E01_1", "tag": "Enemy", "layer": 3,
          "look": { "mesh": "capsule", "size": [0.8, 1.6, 0.8], "colour": "#6fd16f", "glow": "Glow/Soft" },
          "hitboxes": [ { "kind": "box", "centre": [0, 0.8, 0], "size": [0.9, 1.6, 0.9] } ],
          "components": [ { "type": "EnemyBody", "fields": {
              "selectTag": "SelectTag", "speed": 2.5, "kind": "Ranged", "bulletOffset": [0, 1, 0.5], "tint": [255, 0, 0],
              "attacks": [ { "enemyAttackId": 1001, "attackProbability": 1 } ], "headBar": "HeadBar", "hidden": 7,
              "hitSound": "Sound/Battle/EnemyHit/1" } } ],
          "children": [
            { "name": "HeadBar", "xy": [0, 2.2, 0], "hud": "ui://Battle/EnemyHeadBar",
              "children": [ { "name": "Fill", "active": false, "scale": 0.5 } ] } ] }
        """;

    private readonly TempAssets assets = new();

    public ObjectTemplateTests()
    {
        // Templates name components by a type string, and an unregistered name only gives a
        // warning, so this has to come before any copy is built.
        TemplateRegistry.RegisterComponent<EnemyBody>();
        // 800 samples at 8000 a second make the 0.1 s clip length that the first test expects for
        // hitSound.
        assets.Write("Sound/Battle/EnemyHit/1.wav", SoundFiles.Wav(8000, 1, 800));
    }

    public override void Dispose()
    {
        assets.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_template_with_children_and_components_instantiates_with_its_fields()
    {
        var t = ObjectTemplate.Parse(Enemy, "Perfabs/Enemys/E01/E01_1")!;
        var go = Object.Instantiate(t);

        Assert.Equal(("E01_1", "Enemy", 3), (go.name, go.tag, go.layer));
        Assert.True(go.activeInHierarchy);
        var mr = go.GetComponent<MeshRenderer>()!;
        Assert.Equal(PrimitiveType.Capsule, mr.mesh);
        Assert.Equal(new Vector3(0.8f, 1.6f, 0.8f), mr.size);
        Assert.Equal(Color.FromHtml("#6fd16f"), mr.color);

        var body = go.GetComponent<EnemyBody>()!;
        Assert.Equal("SelectTag", body.selectTag);
        Assert.Equal(2.5f, body.speed);
        Assert.Equal(Kind.Ranged, body.kind);
        Assert.Equal(new Vector3(0, 1, 0.5f), body.bulletOffset);
        Assert.Equal(Color.red, body.tint);
        Assert.Equal(1001, Assert.Single(body.attacks).enemyAttackId);
        Assert.Equal(7, body.Hidden);
        Assert.Equal(0.1f, body.hitSound!.length, 3);
        Assert.Same(go.transform.Find("HeadBar"), body.headBar);
        // Fields, references and children were all in place when it woke.
        Assert.Equal("SelectTag|2.5|HeadBar|1", body.SeenAtAwake);

        var head = go.transform.Find("HeadBar")!;
        Assert.Equal(new Vector3(0, 2.2f, 0), head.localPosition);
        var fill = head.Find("Fill")!;
        Assert.False(fill.gameObject.activeSelf);
        Assert.Equal(new Vector3(0.5f), fill.localScale);
        Assert.Empty(Logs);
    }

    [Fact]
    public void An_inactive_copy_wakes_only_when_activated_and_two_copies_share_nothing()
    {
        var t = ObjectTemplate.Parse(Enemy, "E")!;
        var a = t.Instantiate(active: false);
        // The second copy is never activated; it is there to show that changes to the first do not
        // reach it.
        var b = t.Instantiate(active: false);
        var body = a.GetComponent<EnemyBody>()!;
        Assert.False(a.activeSelf);
        Assert.False(body.AwakeCalled);

        a.SetActive(true);
        Assert.True(body.AwakeCalled);
        // Emptying one copy's list must leave the other's single attack in place, which fails if
        // both copies hold the same list object.
        body.attacks.Clear();
        Assert.Single(b.GetComponent<EnemyBody>()!.attacks);
    }

    [Fact]
    public void A_template_is_read_without_making_anything()
    {
        var t = ObjectTemplate.Parse(Enemy, "E")!;
        Assert.Equal("Enemy", t.tag);
        Assert.Equal("SelectTag", t.GetField("EnemyBody", "selectTag")!.Value.GetString());
        // The template hands out a filled EnemyBody although no game object exists; the checks
        // below confirm that the scene is still empty and that this component has not woken.
        Assert.Equal(2.5f, t.GetComponent<EnemyBody>()!.speed);
        Assert.Equal("ui://Battle/EnemyHeadBar", t.Find("HeadBar")!.Keys["hud"].GetString());
        Assert.True(t.Keys.ContainsKey("hitboxes"));
        Assert.Equal("Glow/Soft", t.LookKeysExtra["glow"].GetString());
        Assert.Empty(Object.FindAllOfType<GameObject>(true));
        Assert.False(t.GetComponent<EnemyBody>()!.AwakeCalled);
    }

    [Fact]
    public void Registered_key_handlers_build_their_part_and_other_keys_are_skipped_quietly()
    {
        var seen = new List<string>();
        // Keeps the handler of each key this test replaces, or null where there was none, so that
        // the finally block knows whether to register it again or remove the key.
        var before = new[] { "hitboxes", "glow" }.ToDictionary(k => k, TemplateRegistry.KeyHandler);
        TemplateRegistry.RegisterKey("hitboxes", (go, v, ctx) => seen.Add($"{go.name}:{v.GetArrayLength()}:{ctx.Path}"));
        TemplateRegistry.RegisterKey("glow", (go, v, _) => seen.Add($"{go.name}:{v.GetString()}"));
        try
        {
            ObjectTemplate.Parse(Enemy, "Perfabs/E")!.Instantiate();
            // The glow entry, nested in "look", is handled before hitboxes. The 1 is the length of
            // the hitboxes array, and the last part is the path given to Parse, which handlers
            // receive through their context.
            Assert.Equal(["E01_1:Glow/Soft", "E01_1:1:Perfabs/E"], seen);
            Assert.Empty(Logs); // "hud" has no handler
        }
        finally
        {
            // Other modules' handlers stay as they were for the tests after this one.
            foreach (var (key, handler) in before)
                if (handler != null) TemplateRegistry.RegisterKey(key, handler); else TemplateRegistry.RemoveKey(key);
        }
    }

    /// <summary>
    /// These faults still give a usable template: an unknown component type, an unknown field, a
    /// value of the wrong type and a reference to a child that is not there. The second argument is
    /// the word the warning must contain.
    /// </summary>
    [Theory]
    [InlineData("""{ "components": [ { "type": "NotRegistered" } ] }""", "NotRegistered")]
    [InlineData("""{ "components": [ { "type": "EnemyBody", "fields": { "noSuchField": 1 } } ] }""", "noSuchField")]
    [InlineData("""{ "components": [ { "type": "EnemyBody", "fields": { "speed": "fast" } } ] }""", "speed")]
    [InlineData("""{ "components": [ { "type": "EnemyBody", "fields": { "headBar": "Nope" } } ] }""", "Nope")]
    public void A_fault_in_a_template_is_logged_once_and_the_rest_still_builds(string json, string named)
    {
        var t = ObjectTemplate.Parse(json, "Perfabs/Bad")!;
        var a = t.Instantiate();
        // Builds a second copy so that the single log line checked below proves the warning comes
        // once per template, not once per copy.
        t.Instantiate();
        Assert.NotNull(a);
        var warning = Assert.Single(Logs);
        Assert.Equal(LogKind.Warning, warning.Kind);
        Assert.Contains(named, warning.Text);
        Assert.Contains("Perfabs/Bad", warning.Text);
    }

    /// <summary>
    /// Unlike the faults above, these make Parse itself return null: text that is not JSON, a root
    /// that is not an object, an unknown mesh, a component without a type, a layer that is not a
    /// number, and children that are not an array.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("[1, 2]")]
    [InlineData("""{ "look": { "mesh": "teapot" } }""")]
    [InlineData("""{ "components": [ { "fields": {} } ] }""")]
    [InlineData("""{ "layer": "three" }""")]
    [InlineData("""{ "children": { "name": "x" } }""")]
    public void Text_that_is_not_a_template_gives_null_and_a_log_line(string json)
    {
        Assert.Null(ObjectTemplate.Parse(json, "Perfabs/Broken"));
        Assert.Contains("Perfabs/Broken", Assert.Single(LogTexts(LogKind.Error)));
    }

    [Fact]
    public void Placing_a_copy_at_a_position_sets_its_world_placement()
    {
        var parent = new GameObject("Map");
        parent.transform.position = new Vector3(10, 0, 0);
        var t = ObjectTemplate.Parse("""{ "name": "Coin", "xy": [1, 1, 1] }""")!;
        // The position passed in is in world space and replaces the template's own "xy" of 1, 1,
        // 1. With the parent at x 10, a world x of 12 becomes the local x of 2 checked below.
        var go = Object.Instantiate(t, new Vector3(12, 0, 3), Quaternion.Identity, parent.transform);
        Assert.Same(parent.transform, go.transform.parent);
        Assert.Equal(new Vector3(2, 0, 3), go.transform.localPosition);
        Assert.True(go.activeSelf);
    }
}
