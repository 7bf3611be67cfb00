/*
 * Assembles the bar's objects in code when Build is called. Build makes the camera, the room with
 * its blockers and the exit trigger, then fills a switched-off BarManager with the hero and the
 * character groups and switches it on last. Where a generated template is missing, the room,
 * figures and bubble icons fall back to coloured primitives, while the colliders are added in both
 * cases. Shape makes what is only seen and Obstacle what stops the hero; HeroInBarBehaviour
 * recognises the latter by tag. The class keeps no state between calls.
 */
using System.Numerics;
using Engine;

namespace Game.Bar;

/// <summary>
/// The bar room, built from plain shapes: wooden floor and walls, the counter, card and roulette tables, a piano,
/// booths, the exit door at the front, the characters in fixed and random groups, the hero and the follow camera.
/// </summary>
public static class BarScene
{
    public const int BuildIndex = 3;
    /// <summary>
    /// CameraBack is an offset from the hero along Z, not a world position. From 13 units up, a
    /// pitch of 55 degrees meets the floor about 9.1 units ahead, close to the hero 8.5 units away.
    /// </summary>
    public const float CameraHeight = 13f, CameraBack = -8.5f, CameraPitch = 55f;
    /// <summary>
    /// The centre of the exit trigger, half its 2.4 height above the floor so that the box stands
    /// on it.
    /// </summary>
    public static readonly Vector3 DoorPosition = new(0, 1.2f, -9.3f);

    private static readonly Color Floor = Color.FromHtml("#7a4a2a"), Wall = Color.FromHtml("#4a2f3f"), Wood = Color.FromHtml("#a0643a"),
        Felt = Color.FromHtml("#1f7a4a"), Skin = Color.FromHtml("#f2c9a0"), Gold = Color.FromHtml("#ffd84a");

    public static void Build(Scene scene)
    {
        var camGo = new GameObject("Main Camera") { tag = "MainCamera" };
        var cam = camGo.AddComponent<Camera>();
        cam.fieldOfView = 50;
        cam.farClipPlane = 80;
        cam.backgroundColor = Color.FromHtml("#1a0f18");
        // With HeroStart.Z at -6 the camera starts at Z -14.5, already framing the hero's starting
        // place.
        camGo.transform.position = new Vector3(0, CameraHeight, BarManager.HeroStart.Z + CameraBack);
        camGo.transform.localRotation = MathUtil.FromEuler(new Vector3(CameraPitch, 0, 0));
        var follow = camGo.AddComponent<BarCameraBehaviour>();

        SceneAudio.Add();
        var room = new GameObject("Room");
        float w = BarCameraBehaviour.BAR_WIDTH, l = BarCameraBehaviour.BAR_LENGTH;
        // The furnishing is generated; the blockers stay here. Without it the room shows its plain shapes.
        bool furnished = Furnish(room);
        // A null colour tells Obstacle to make only the collider, so furnished rooms keep the same
        // walls and tables to bump into without drawing the plain shapes over the furnishing.
        Color? Look(Color c) => furnished ? null : c;
        if (!furnished) Shape(room, "Floor", PrimitiveType.Cube, new Vector3(0, -0.05f, 0), new Vector3(w, 0.1f, l), Floor);
        Obstacle(room, "WallBack", new Vector3(0, 1.5f, l / 2), new Vector3(w, 3, 0.4f), Look(Wall));
        Obstacle(room, "WallLeft", new Vector3(-w / 2, 1.5f, 0), new Vector3(0.4f, 3, l), Look(Wall));
        Obstacle(room, "WallRight", new Vector3(w / 2, 1.5f, 0), new Vector3(0.4f, 3, l), Look(Wall));
        // The two front walls leave a gap from X -1.5 to 1.5 whatever the width. For a width of 20
        // this one is 8.5 wide, centred at -5.75, and so runs from -10 to -1.5.
        Obstacle(room, "WallFrontLeft", new Vector3(-w / 4 - 0.75f, 0.6f, -l / 2), new Vector3(w / 2 - 1.5f, 1.2f, 0.4f), Look(Wall));
        Obstacle(room, "WallFrontRight", new Vector3(w / 4 + 0.75f, 0.6f, -l / 2), new Vector3(w / 2 - 1.5f, 1.2f, 0.4f), Look(Wall));
        Obstacle(room, "Counter", new Vector3(-2, 0.6f, 7.5f), new Vector3(9, 1.2f, 1.2f), Look(Wood));
        if (!furnished) Shape(room, "Shelf", PrimitiveType.Cube, new Vector3(-2, 2f, 9.2f), new Vector3(8, 0.2f, 0.5f), Gold);
        Obstacle(room, "PokerTable", new Vector3(5, 0.5f, 1.5f), new Vector3(3.2f, 1f, 2.2f), Look(Felt));
        // Only the look is round: Obstacle gives this table a box collider, so its corners block
        // as well.
        Obstacle(room, "RouletteTable", new Vector3(-5, 0.5f, 1.5f), new Vector3(2.6f, 1f, 2.6f), Look(Color.FromHtml("#8a1c2a")), PrimitiveType.Cylinder);
        Obstacle(room, "Piano", new Vector3(7, 0.7f, 7.5f), new Vector3(2.4f, 1.4f, 1.2f), Look(Color.FromHtml("#15151a")));
        Obstacle(room, "BoothLeft", new Vector3(-7.8f, 0.5f, -4), new Vector3(2.4f, 1f, 3f), Look(Color.FromHtml("#6a1f2f")));
        Obstacle(room, "BoothRight", new Vector3(7.8f, 0.5f, -4), new Vector3(2.4f, 1f, 3f), Look(Color.FromHtml("#6a1f2f")));
        if (!furnished) Shape(room, "DoorMat", PrimitiveType.Cube, new Vector3(0, 0.01f, -9f), new Vector3(3f, 0.02f, 1f), Gold);

        var door = new GameObject("Door");
        door.transform.position = DoorPosition;
        var doorBox = door.AddComponent<BoxCollider>();
        // As wide as the gap between the front walls, and spanning Z -9.6 to -9.0.
        doorBox.size = new Vector3(3f, 2.4f, 0.6f);
        // A trigger without the obstacle tag, so TryTranslate lets the hero walk into it.
        doorBox.isTrigger = true;
        door.AddComponent<BarDoorBehaviour>();

        var manager = new GameObject("BarManager");
        // Kept off while its fields are filled: BarManager.Start goes through both group lists and
        // hides the hero for the entrance, so it must not run before they are set.
        manager.SetActive(false);
        var bar = manager.AddComponent<BarManager>();
        bar.hero = Hero(follow);
        // Groups in _lstNpcGroup are shown on every visit. Positions are world coordinates, and
        // the group objects themselves stay at the origin.
        bar._lstNpcGroup.Add(Group("Dealers", (BarNpcType.POKER_PLAYER1, new Vector3(5, 0, 3.2f), "#2a2a2a"),
            (BarNpcType.POKER_PLAYER2, new Vector3(7, 0, 1.5f), "#3c64d8")));
        bar._lstNpcGroup.Add(Group("Hosts", (BarNpcType.ROULETTE_PLAYER, new Vector3(-5, 0, 3.4f), "#c0392b"),
            (BarNpcType.BAR_BOSS, new Vector3(-2, 0, 8.6f), "#7a4a2a"), (BarNpcType.MYSTERY_MAN, new Vector3(-8, 0, 7.5f), "#5a2a7a")));
        bar._lstNpcGroup.Add(Group("Staff", (BarNpcType.WAITRESS, new Vector3(1, 0, 5), "#e85a9a"), (BarNpcType.PIANIST, new Vector3(7, 0, 6.2f), "#f0f0f0")));
        // BarManager.Start hides these four groups and then shows the ones Pick draws, so the two
        // characters of a group come and go together.
        bar._lstRandomNpcGroup.Add(Group("Booth", (BarNpcType.BOOTH_GUEST1, new Vector3(-7.8f, 0, -1.8f), "#2f9b3a"), (BarNpcType.BOOTH_GUEST2, new Vector3(7.8f, 0, -1.8f), "#e0802a")));
        bar._lstRandomNpcGroup.Add(Group("Guests", (BarNpcType.BAR_GUEST1, new Vector3(-4, 0, 6.2f), "#8fb0ff"), (BarNpcType.BAR_GUEST2, new Vector3(0, 0, 6.2f), "#b0b040")));
        bar._lstRandomNpcGroup.Add(Group("Strangers", (BarNpcType.COWGIRL, new Vector3(3, 0, -2), "#d59b4a"), (BarNpcType.MASKED_MAN, new Vector3(-3, 0, -2), "#202020")));
        bar._lstRandomNpcGroup.Add(Group("Ghost", (BarNpcType.FEMALE_GHOST, new Vector3(-8, 0, 2), "#c8f0ff"), (BarNpcType.MALE_INDIAN, new Vector3(8, 0, 2), "#a0522d")));
        manager.AddComponent<BarMoveInput>();
        manager.SetActive(true);
    }

    /// <summary>
    /// Builds the hero in the order HeroInBarBehaviour.Awake relies on: the figure must be child 0
    /// and the capsule must exist before that component is added. The camera gets its target here
    /// too.
    /// </summary>
    private static GameObject Hero(BarCameraBehaviour follow)
    {
        var hero = new GameObject("HeroInBar") { tag = BarDoorBehaviour.PLAYER_TAG };
        hero.transform.position = BarManager.HeroStart;
        var figure = HeroFigure() ?? PlainFigure();
        figure.transform.SetParent(hero.transform, false);
        var capsule = hero.AddComponent<CapsuleCollider>();
        // Centre 0.9 and height 1.8 put the capsule's foot at the hero's origin, on the floor. Its
        // radius and centre Z also set how far TryTranslate looks ahead.
        capsule.center = new Vector3(0, 0.9f, 0);
        capsule.radius = 0.4f;
        capsule.height = 1.8f;
        var tag = Shape(hero, "MoveTag", PrimitiveType.Cylinder, Vector3.Zero, new Vector3(0.5f, 0.02f, 0.5f), Gold);
        // Detached so that the marker does not move along with the hero; HeroInBarBehaviour places
        // it in world space and switches it on and off.
        tag.transform.SetParent(null, true);
        var walker = hero.AddComponent<HeroInBarBehaviour>();
        walker.moveTag = tag.transform;
        follow.heroTransform = hero.transform;
        return hero;
    }

    /// <summary>
    /// The selected hero's own bar figure, with the controller of the hero and the weapon it carries; null when
    /// the hero or its template is missing, so the bar still opens with a plain figure.
    /// </summary>
    private static GameObject? HeroFigure()
    {
        var heroId = HeroModel.inst.selctedHeroId;
        if (HeroModel.inst.GetHeroData(heroId) is not { } data) return null;
        // The path pattern is filled with the hero's resource name, in the invariant culture so
        // that regional settings cannot alter it.
        var path = string.Format(System.Globalization.CultureInfo.InvariantCulture, BarDefine.HERO_TEMPLATE_PATH, data.resourceName);
        if (!AssetStore.TextExists(path) || AssetStore.Load<ObjectTemplate>(path) is not { } template)
        {
            Log.Warning($"@BarScene no bar figure {path}; a plain one walks instead");
            return null;
        }
        var root = template.Instantiate();
        var model = root.transform.childCount > 0 ? root.transform.GetChild(0).gameObject : root;
        // The figure is the template's first child. It leaves the root before the root is
        // destroyed, since destroying a parent takes its children along, and it keeps its local
        // pose.
        model.transform.SetParent(null, false);
        model.name = "Figure";
        Engine.Object.Destroy(root);
        var weapon = EquipModel.inst.lstEquippedEquipInfo.Count > 0 ? EquipModel.inst.lstEquippedEquipInfo[0] : null;
        // The first equipped item decides the kind; with nothing equipped, or an id absent from
        // the equipment table, it is NONE.
        var kind = weapon == null ? WeaponType.NONE : EquipModel.inst.dicEquipData.GetValueOrDefault(weapon.equipId)?.weaponType ?? WeaponType.NONE;
        // A missing controller, or one of another type, falls back to the default one.
        var controller = HeroAssets.inst.GetAnimatorController(heroId, kind) as AnimatorController
                         ?? AssetSource.Load(HeroAnim.DEFAULT_CONTROLLER, typeof(AnimatorController)) as AnimatorController;
        // Without any controller no Animator is added here, and the figure still walks, because
        // HeroInBarBehaviour skips its animator calls when it finds none.
        if (controller != null)
        {
            // The handlers are registered before the Animator gets its controller, so they are in
            // place when a clip raises its first event. Repeated visits are harmless, as Register
            // does its work once.
            BarFigureEvents.Register();
            model.AddComponent<BarFigureEvents>();
            model.AddComponent<Animator>().runtimeAnimatorController = controller;
        }
        return model;
    }

    /// <summary>
    /// Stands in for the hero's own figure and has no Animator. The gun points along +Z, the
    /// direction that LookRotation turns toward the walk.
    /// </summary>
    private static GameObject PlainFigure()
    {
        var figure = new GameObject("Figure");
        Shape(figure, "Body", PrimitiveType.Capsule, new Vector3(0, 0.8f, 0), new Vector3(0.7f, 0.8f, 0.7f), Color.FromHtml("#2f78e0"));
        Shape(figure, "Head", PrimitiveType.Sphere, new Vector3(0, 1.75f, 0), new Vector3(0.55f, 0.55f, 0.55f), Skin);
        Shape(figure, "Gun", PrimitiveType.Cube, new Vector3(0.3f, 1f, 0.45f), new Vector3(0.15f, 0.15f, 0.6f), Color.FromHtml("#333333"));
        return figure;
    }

    /// <summary>
    /// One parent per group lets BarManager show or hide its characters with a single SetActive.
    /// The colour text is used only by the plain figures.
    /// </summary>
    private static GameObject Group(string name, params (BarNpcType type, Vector3 at, string colour)[] npcs)
    {
        var group = new GameObject(name);
        foreach (var (type, at, colour) in npcs) Npc(group, type, at, Color.FromHtml(colour));
        return group;
    }

    /// <summary>
    /// Builds one character: a figure, a blocker, and a bubble wired to its two behaviours. The
    /// figure is generated if its template exists, otherwise made of primitives.
    /// </summary>
    private static void Npc(GameObject group, BarNpcType type, Vector3 at, Color colour)
    {
        var npc = new GameObject("Npc" + type);
        npc.transform.SetParent(group.transform, false);
        npc.transform.position = at;
        if (!Figure(npc, type))
        {
            bool female = type is BarNpcType.WAITRESS or BarNpcType.FEMALE_GHOST or BarNpcType.COWGIRL;
            Shape(npc, "Body", female ? PrimitiveType.Cylinder : PrimitiveType.Capsule, new Vector3(0, 0.8f, 0),
                female ? new Vector3(0.8f, 0.8f, 0.8f) : new Vector3(0.7f, 0.8f, 0.7f), colour);
            Shape(npc, "Head", PrimitiveType.Sphere, new Vector3(0, 1.75f, 0), new Vector3(0.55f, 0.55f, 0.55f),
                type == BarNpcType.FEMALE_GHOST ? Color.FromHtml("#e8fbff") : Skin);
            if (type is BarNpcType.POKER_PLAYER1 or BarNpcType.COWGIRL or BarNpcType.MYSTERY_MAN or BarNpcType.MALE_INDIAN)
                Shape(npc, "Hat", PrimitiveType.Cylinder, new Vector3(0, 2.1f, 0), new Vector3(0.7f, 0.15f, 0.7f), type == BarNpcType.MYSTERY_MAN ? Color.FromHtml("#101010") : Color.FromHtml("#5a3a1a"));
        }
        // Invisible, and added for both kinds of figure, which have no collider from this code. A
        // hero walking straight at it stops about 0.85 from the centre: half the box, 0.45, plus
        // the capsule's radius of 0.4.
        Obstacle(npc, "Blocker", new Vector3(0, 0.8f, 0), new Vector3(0.9f, 1.6f, 0.9f), null);

        // BarMoveInput looks for this tag on the object that holds the collider, so the tag and
        // the sphere below must stay on the same object.
        var bubble = new GameObject("DialogBubble") { tag = BarMoveInput.BUBBLE_TAG };
        bubble.transform.SetParent(npc.transform, false);
        bubble.transform.localPosition = new Vector3(0.6f, 2.9f, 0);
        Shape(bubble, "Cloud", PrimitiveType.Sphere, Vector3.Zero, new Vector3(1f, 0.75f, 0.3f), Color.white);
        if (!Icon(bubble, type)) Shape(bubble, "Dots", PrimitiveType.Cube, Vector3.Zero, new Vector3(0.6f, 0.12f, 0.35f), Color.FromHtml("#2a1a3a"));
        var red = Shape(bubble, "RedPoint", PrimitiveType.Sphere, new Vector3(0.45f, 0.3f, -0.1f), new Vector3(0.25f, 0.25f, 0.25f), Color.FromHtml("#e0202a"));
        var hit = bubble.AddComponent<SphereCollider>();
        // Wider than the cloud, whose half width is 0.5, so a touch slightly beside it still
        // counts.
        hit.radius = 0.7f;
        hit.isTrigger = true;
        var tap = bubble.AddComponent<BarNpcDialogBubbleBehaviour>();
        tap.barNpcType = type;
        tap.redPoint = red;
        // This sits on the character and not on the bubble, because it switches the bubble off and
        // its own Update must keep running to switch it on again.
        var behaviour = npc.AddComponent<BarNpcBehaviour>();
        behaviour.barNpcType = type;
        behaviour.dialogBubble = bubble;
    }

    /// <summary>The room's generated furnishing under the room; false (with a log line) when its template is missing.</summary>
    private static bool Furnish(GameObject room)
    {
        if (!AssetStore.TextExists(BarDefine.ROOM_TEMPLATE_PATH) || AssetStore.Load<ObjectTemplate>(BarDefine.ROOM_TEMPLATE_PATH) is not { } t)
        {
            Log.Warning($"@BarScene no furnishing {BarDefine.ROOM_TEMPLATE_PATH}; the room shows plain shapes");
            return false;
        }
        t.Instantiate(room.transform);
        return true;
    }

    private const string FigureTag = "Npc";
    private const string FigureController = "Anim/NpcFigure";

    /// <summary>The character's generated figure (clothes, headgear, the prop of its trade); false when it has none.</summary>
    private static bool Figure(GameObject npc, BarNpcType type)
    {
        // The enum name is part of the path, so renaming a BarNpcType value also changes which
        // template is looked up.
        var path = BarDefine.NPC_TEMPLATE_PATH + type;
        if (!AssetStore.TextExists(path) || AssetStore.Load<ObjectTemplate>(path) is not { } t) return false;
        var figure = t.Instantiate(npc.transform);
        figure.name = "Figure";
        // Posed as a whole, the figure breathes, is merged once instead of every frame and is drawn with the
        // friendly characters' edge.
        figure.tag = FigureTag;
        var anim = figure.GetComponent<Animator>() ?? figure.AddComponent<Animator>();
        // A controller that came with the template is kept; the shared one only fills the gap.
        if (!anim.hasController) anim.runtimeAnimatorController = AnimatorController.Load(FigureController);
        return true;
    }

    /// <summary>What the character offers, drawn in its bubble: cards, the wheel, the shop's bag or a gift.</summary>
    private static bool Icon(GameObject bubble, BarNpcType type)
    {
        // Characters without a case of their own get the gift. If the icon's template is missing,
        // the caller draws a dark bar instead.
        var path = type switch
        {
            BarNpcType.POKER_PLAYER1 => BarDefine.BUBBLE_CARDS_PATH,
            BarNpcType.ROULETTE_PLAYER => BarDefine.BUBBLE_WHEEL_PATH,
            BarNpcType.MYSTERY_MAN => BarDefine.BUBBLE_SHOP_PATH,
            _ => BarDefine.BUBBLE_GIFT_PATH,
        };
        if (!AssetStore.TextExists(path) || AssetStore.Load<ObjectTemplate>(path) is not { } t)
        {
            Log.Warning($"@BarScene no bubble icon {path}");
            return false;
        }
        var icon = t.Instantiate(bubble.transform);
        icon.name = "Icon";
        // In front of the cloud, toward the camera.
        icon.transform.localPosition = new Vector3(0, 0, -0.18f);
        return true;
    }

    /// <summary>
    /// Adds no collider, so what it draws never stops the hero by itself. The position is local to
    /// the parent.
    /// </summary>
    private static GameObject Shape(GameObject parent, string name, PrimitiveType mesh, Vector3 at, Vector3 size, Color colour)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        go.transform.localPosition = at;
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = mesh;
        // The size goes to the renderer and the transform's scale is left alone, so Obstacle can
        // give its collider the same numbers without scaling them twice.
        r.size = size;
        r.color = colour;
        return go;
    }

    /// <summary>
    /// Makes a tagged box collider, drawn only when a colour is given. The tag is what TryTranslate
    /// tests; a collider without it does not stop the hero.
    /// </summary>
    private static void Obstacle(GameObject parent, string name, Vector3 at, Vector3 size, Color? colour, PrimitiveType mesh = PrimitiveType.Cube)
    {
        var go = colour is { } c ? Shape(parent, name, mesh, at, size, c) : new GameObject(name);
        if (colour == null)
        {
            go.transform.SetParent(parent.transform, false);
            go.transform.localPosition = at;
        }
        go.tag = HeroInBarBehaviour.OBSTACLE_TAG;
        go.AddComponent<BoxCollider>().size = size;
    }
}
