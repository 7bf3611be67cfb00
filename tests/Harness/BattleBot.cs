using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Testing;

/// <summary>
/// A seeded player of battles for tests and benchmarks, through the stage's input like a person: picks the hand
/// layout, holds the joystick toward the way on, stands still while enemies are up so the hero shoots, rolls
/// sideways away from a ground warning or an enemy bullet next to the hero, backs off from an enemy that comes too
/// close, picks an offered skill by a simple rule, follows the
/// tutorial's lessons, and walks through each open door (or the exit portal) until the result window shows.
/// </summary>
public sealed class BattleBot
{
    private readonly GameHarness game;
    private readonly Random random;
    private bool pressed;
    private Vector2 touchFrom;
    private readonly HashSet<EnemyAttackAlarmBehaviour> dodged = new();
    private readonly HashSet<GameObject> dodgedBullets = new();
    private bool wasDead;
    public readonly List<string> seen = new();

    public BattleBot(GameHarness game, int seed = 1)
    {
        this.game = game;
        random = new Random(seed);
    }

    /// <summary>How close a ground warning must be before the hero rolls away from it.</summary>
    public const float DodgeRange = 2.5f;

    /// <summary>How close an enemy bullet must be before the hero rolls out of its way.</summary>
    public const float BulletRange = 1.6f;

    /// <summary>Times the hero fell.</summary>
    public int deaths { get; private set; }

    /// <summary>Rolls taken away from a warning.</summary>
    public int dodges { get; private set; }

    /// <summary>Whether the battle has ended on the result window (a challenge shows its own).</summary>
    public bool finished => WindowManager.IsOpened(WindowId.RESULT) || WindowManager.IsOpened(WindowId.RESULTCHALLENGE);

    /// <summary>Plays until the result window shows or the frames run out; whether it showed.</summary>
    public bool PlayToResult(int maxFrames)
    {
        for (int i = 0; i < maxFrames && !finished; i++) Step();
        return finished;
    }

    /// <summary>The root point where the player's thumb rests for the joystick.</summary>
    public static readonly Vector2 Thumb = new(540, 1500);

    private static BattleModel Model => BattleModel.inst;

    /// <summary>Frames spent on each kind of move while enemies were up.</summary>
    public readonly Dictionary<string, int> frameCounts = new();

    private void Count(string what) => frameCounts[what] = frameCounts.GetValueOrDefault(what) + 1;

    private void Note(string what)
    {
        if (seen.Count == 0 || seen[^1] != what) seen.Add(what);
    }

    /// <summary>One decision and one frame.</summary>
    public void Step()
    {
        var manager = BattleManager.inst;
        if (game.SceneName != GlobalDef.BATTLE_SCENE || manager?.hero == null || !manager.hasRun)
        {
            Let();
            game.Step();
            return;
        }
        if (WindowManager.IsOpened(WindowId.HAND_DIRECTION_SELECT))
        {
            Let();
            var right = game.VisiblePaths().FirstOrDefault(p => p.EndsWith("/btnRight", StringComparison.Ordinal));
            if (right != null) game.Click(right);
            else game.Step();
            Note("hand layout");
            return;
        }
        var m = Model;
        if (m.isHeroDead != wasDead)
        {
            wasDead = m.isHeroDead;
            if (wasDead) deaths++;
        }
        if (m.isHeroDead || WindowManager.IsOpened(WindowId.BATTLE_RELIVE))
        {
            // No revive: the offer counts down to the result by itself.
            Let();
            Note("dead");
            game.Step();
            return;
        }
        if (PickSkill() || AnswerNpc()) return;
        if (m.battleGuideStep == BattleGuideStep.BEFORE_MOVE && m.battleGuideState == BattleGuideState.WAIT_COMPLETE)
        {
            // The lesson's first words: a tap goes on.
            Let();
            Note("before move");
            game.Drag(Thumb, Thumb, 1);
            return;
        }
        if (m.battleGuideStep == BattleGuideStep.MOVE && m.battleGuideState == BattleGuideState.WAIT_COMPLETE)
        {
            Note("move");
            Hold(Thumb + new Vector2(0, -150));
            game.Step();
            return;
        }
        if (m.battleGuideStep == BattleGuideStep.ROLL && m.battleGuideState == BattleGuideState.WAIT_COMPLETE)
        {
            Let();
            Note("roll");
            game.Drag(Thumb, Thumb + new Vector2(0, -600), 2);
            return;
        }
        if (m.battleGuideStep == BattleGuideStep.SUPER_SKILL && m.battleGuideState == BattleGuideState.WAIT_COMPLETE
            && manager.battleFrame?.btnSuperSkill is { visible: true, enabled: true })
        {
            Let();
            Note("super skill");
            game.Click("BattleFrame/btnSuperSkill");
            return;
        }
        // The tutorial's lessons say when to roll and where to stand; elsewhere the bot rolls and closes in by itself.
        bool onItsOwn = GameManager.GetInstance()?.Section != 0;
        if (onItsOwn && Dodge(manager)) return;
        var hero = manager.hero.transform.position;
        if (manager.liveEnemyCount > 0 && !m.currMapPassed)
        {
            Note("fight map " + m.currMapIndex);
            // A spike floor hurts each time it rises under the hero: a hero standing to shoot steps off it first.
            var offSpikes = AwayFromSpikes(hero);
            if (onItsOwn && Retreat(manager) is { } back) { Count("retreat"); WalkTo(hero, back); }
            else if (onItsOwn && Approach(manager) is { } near) { Count("approach"); WalkTo(hero, near); }
            else if (onItsOwn && offSpikes.LengthSquared() > 0.01f) { Count("off spikes"); WalkTo(hero, hero + Vector3.Normalize(offSpikes)); }
            else
            {
                Count("stand");
                Let();
                game.Step();
            }
            return;
        }
        WalkTo(hero, Target(manager));
    }

    /// <summary>
    /// While no enemy loses hit points for a while (none in the line of fire), a short walk toward the nearest one
    /// along the map's path; then the hero stands and shoots again.
    /// </summary>
    private Vector3? Approach(BattleManager manager)
    {
        var enemies = LiveEnemies(manager);
        int hp = enemies.Sum(e => e.GetCurrHp());
        if (hp != lastEnemyHp)
        {
            (lastEnemyHp, idleFrames) = (hp, 0);
            return null;
        }
        if (++idleFrames < StandFrames || enemies.Count == 0) return null;
        if (idleFrames > StandFrames + WalkFrames) idleFrames = 0;
        var hero = manager.hero!.transform.position;
        var nearest = enemies.MinBy(e => Vector3.DistanceSquared(e.transform.position, hero))!.transform.position;
        foreach (var p in manager.FindPath(hero, nearest))
            if (Vector3.Distance(p with { Y = 0 }, hero with { Y = 0 }) > 0.3f) return p;
        return nearest;
    }

    private static List<EnemyBehaviour> LiveEnemies(BattleManager manager) =>
        manager.enemys.transform.Children.Select(c => c.gameObject.GetComponent<EnemyBehaviour>())
            .OfType<EnemyBehaviour>().Where(e => !e.isDead && e.gameObject.activeInHierarchy).ToList();

    /// <summary>
    /// A point to back off to while an enemy stands within <see cref="KeepAway"/> of the hero, leaning toward the
    /// middle of the map so the hero is not pressed into an edge. After <see cref="RetreatFrames"/> of backing off
    /// the hero stands <see cref="ShootFrames"/> to shoot, since a hero on the move never fires.
    /// </summary>
    private Vector3? Retreat(BattleManager manager)
    {
        if (shootFrames > 0)
        {
            shootFrames--;
            return null;
        }
        var hero = manager.hero!.transform.position with { Y = 0 };
        var near = LiveEnemies(manager).Select(e => e.transform.position with { Y = 0 })
            .Where(p => Vector3.Distance(p, hero) < KeepAway).ToList();
        if (near.Count == 0)
        {
            retreatFrames = 0;
            return null;
        }
        if (++retreatFrames > RetreatFrames)
        {
            (retreatFrames, shootFrames) = (0, ShootFrames);
            return null;
        }
        var away = near.Aggregate(Vector3.Zero, (sum, p) => sum + Vector3.Normalize(hero - p + new Vector3(0.01f, 0, 0)));
        if (away.LengthSquared() < 0.01f) return null;
        var m = Model;
        int at = MapIndexAt(hero.Z) ?? m.currMapIndex;
        var middle = new Vector3(0, 0, m.lstMapPosZ[at]) - hero;
        var lean = middle.LengthSquared() > 1 ? Vector3.Normalize(middle) * 0.6f : Vector3.Zero;
        var way = Vector3.Normalize(away) + lean;
        return way.LengthSquared() < 0.01f ? null : hero + Vector3.Normalize(way);
    }

    /// <summary>Frames of backing off before the hero stands to shoot, and the frames it stands.</summary>
    public const int RetreatFrames = 12, ShootFrames = 20;

    private int retreatFrames, shootFrames;

    /// <summary>How near an enemy may come before the hero backs off.</summary>
    public const float KeepAway = 2.2f;

    private const int StandFrames = 24, WalkFrames = 20, StuckFrames = 20;
    private Vector3 lastWalkFrom, detour;
    private int stuckFrames, detourFrames;
    private int lastEnemyHp = -1, idleFrames;

    /// <summary>
    /// Holds the joystick toward the target; when the hero has not moved for a while (a thing in the way the path
    /// does not know), walks a little to a seeded side first.
    /// </summary>
    private void WalkTo(Vector3 hero, Vector3 target)
    {
        if (detourFrames > 0)
        {
            detourFrames--;
            target = hero + detour;
        }
        else if (Vector3.Distance(hero, lastWalkFrom) > 0.05f) (lastWalkFrom, stuckFrames) = (hero, 0);
        else if (++stuckFrames > StuckFrames)
        {
            stuckFrames = 0;
            detourFrames = StuckFrames;
            detour = new Vector3(random.Next(2) == 0 ? -2 : 2, 0, -0.5f);
            target = hero + detour;
        }
        var d = target - hero;
        d.Y = 0;
        if (d.Length() < 0.2f)
        {
            Let();
            game.Step();
            return;
        }
        Note("walk on map " + Model.currMapIndex);
        var dir = Vector3.Normalize(d);
        Hold(Thumb + new Vector2(dir.X, -dir.Z) * 150);
        game.Step();
    }

    /// <summary>How near a spike floor may be to the hero standing to shoot before it steps off.</summary>
    public const float SpikeRange = 1.45f;

    /// <summary>A push away from the spike floors next to the hero, stronger the nearer they are.</summary>
    private static Vector3 AwayFromSpikes(Vector3 hero)
    {
        var push = Vector3.Zero;
        foreach (var spike in Engine.Object.FindAllOfType<SpineTrapBehaviour>())
        {
            if (!spike.gameObject.activeInHierarchy) continue;
            var away = (hero - spike.transform.position) with { Y = 0 };
            float distance = away.Length();
            if (distance < 0.05f || distance > SpikeRange) continue;
            push += away / distance * (1.5f * (1 - distance / SpikeRange));
        }
        return push;
    }

    // The simple rule: the first card of a level-up choice, the first five of the start hand.
    private bool PickSkill()
    {
        if (ChoiceTaps.FiveSkillFrame() is { } five)
        {
            Let();
            Note("pick skills");
            foreach (var card in new[] { five.frmSkill0, five.frmSkill1, five.frmSkill2, five.frmSkill3, five.frmSkill4 })
            {
                game.Tap(card.frmSkillIcon);
                game.RunFrames(2);
            }
            return true;
        }
        if (!WindowManager.IsOpened(WindowId.BATTLE_SELECT_SKILL)) return false;
        Let();
        if (ChoiceTaps.FirstCard() is { visible: true } first)
        {
            Note("pick skill");
            game.Tap(first.frmSkillIcon);
        }
        game.Step();
        return true;
    }

    // What the bot taps in the window a map's character opens, in order of preference: the angel's first gift, no
    // bargain with the devil, the lucky star's free gift, the wheels spun where no advert is asked; the mystery
    // man's heal is an advert, so the bot closes his window. A button is tapped once it shows and takes touches.
    private static readonly (WindowId Id, string[] Buttons)[] NpcAnswers =
    [
        (WindowId.BATTLE_ANGEL, ["frmSkill1", "frmSkill2"]),
        (WindowId.BATTLE_DEVIL, ["btnCancel"]),
        (WindowId.BATTLE_LUCKY_STAR, ["btnAcceptFree", "btnClose"]),
        (WindowId.BATTLE_LUCKY_WHEEL1, ["btnContinue", "btnStart"]),
        (WindowId.BATTLE_LUCKY_WHEEL2, ["btnClose", "btnStart"]),
        (WindowId.BATTLE_MYSTERY_MAN, ["btnClose"]),
    ];

    /// <summary>Frames a character's window stands before the bot taps (its pop-in ends, a wheel offers to close).</summary>
    public const int NpcWaitFrames = 70;

    private int npcFrames;

    /// <summary>Answers the window a map's character opened; whether one was open.</summary>
    private bool AnswerNpc()
    {
        foreach (var (id, buttons) in NpcAnswers)
        {
            if (!WindowManager.IsOpened(id)) continue;
            Let();
            Note("answer " + id);
            if (++npcFrames >= NpcWaitFrames && WindowManager.GetWindow(id)?.contentPane is GComponent pane)
            {
                foreach (var name in buttons)
                    if (pane.GetChild(name) is { visible: true, touchable: true } button && UiTree.IsShown(GRoot.inst, button))
                    {
                        npcFrames = NpcWaitFrames / 2;
                        game.Tap(button);
                        return true;
                    }
            }
            game.Step();
            return true;
        }
        npcFrames = 0;
        return false;
    }

    /// <summary>A fast swipe sideways (to a seeded side) from a ground warning the hero stands next to, once per warning.</summary>
    private bool Dodge(BattleManager manager)
    {
        var hero = manager.hero!.transform.position;
        dodged.RemoveWhere(a => a == null || !a.gameObject.activeInHierarchy);
        dodgedBullets.RemoveWhere(b => !b.activeInHierarchy);
        var alarm = Engine.Object.FindAllOfType<EnemyAttackAlarmBehaviour>()
            .Where(a => a.gameObject.activeInHierarchy && a.data != null && !dodged.Contains(a))
            .OrderBy(a => Vector3.DistanceSquared(a.transform.position, hero))
            .FirstOrDefault(a => Vector3.Distance(a.transform.position with { Y = 0 }, hero with { Y = 0 }) < DodgeRange);
        var bullet = alarm != null ? null : GameObject.FindAllTagged("EnemyBullet")
            .FirstOrDefault(b => b.activeInHierarchy && !dodgedBullets.Contains(b)
                && Vector3.Distance(b.transform.position with { Y = 0 }, hero with { Y = 0 }) < BulletRange);
        if (alarm == null && bullet == null) return false;
        if (alarm != null) dodged.Add(alarm);
        if (bullet != null) dodgedBullets.Add(bullet);
        var away = hero - (alarm?.transform.position ?? bullet!.transform.position);
        away.Y = 0;
        if (away.LengthSquared() < 0.01f) away = new Vector3(0, 0, 1);
        away = Vector3.Normalize(away);
        var side = random.Next(2) == 0 ? new Vector3(-away.Z, 0, away.X) : new Vector3(away.Z, 0, -away.X);
        var dir = Vector3.Normalize(away + side);
        Let();
        Note("dodge");
        dodges++;
        game.Drag(Thumb, Thumb + new Vector2(dir.X, -dir.Z) * 600, 2);
        return true;
    }

    /// <summary>
    /// The next point to walk to: along the path of the map the hero stands on toward the exit portal once it is
    /// open, else toward the door in the middle of the map's far edge, and from there straight on onto the next map.
    /// The run's last map has no start trigger, so the current map stays the one before it while the hero walks
    /// there: the path follows the map under the hero, not the current one.
    /// </summary>
    private static Vector3 Target(BattleManager manager)
    {
        var m = Model;
        var hero = manager.hero!.transform.position;
        var portal = manager.obstacles.transform.Children.Select(c => c.gameObject.GetComponent<BattleGuideTransferBehaviour>())
            .FirstOrDefault(p => p != null && p.open)?.transform
            ?? Engine.Object.FindAllOfType<FinalDoorBehaviour>().FirstOrDefault(f => f.isOpened && f.portal is { activeInHierarchy: true })?.portal!.transform;
        int at = MapIndexAt(hero.Z) ?? m.currMapIndex;
        var grid = MapGrid.Of(m.lstBattleMapData[at], m.lstMapPosZ[at]);
        // A map's character keeps its door shut until the hero has met it: walk to the nearest one that waits. An
        // expedition battle's skill star holds the door too, though it is no character of the map.
        var star = Engine.Object.FindAllOfType<PassiveSkillStarBehaviour>()
            .Where(n => n.gameObject.activeInHierarchy && n.touchable)
            .MinBy(n => Vector3.DistanceSquared(n.transform.position, hero));
        var npc = star ?? (m.currMapNpcDialogComplete ? null : Engine.Object.FindAllOfType<NpcBehaviourBase>()
            .Where(n => n.gameObject.activeInHierarchy && n.touchable && n.mapIndex == m.currMapIndex)
            .MinBy(n => Vector3.DistanceSquared(n.transform.position, hero)));
        var goal = portal != null ? portal.position
            : npc != null ? npc.transform.position
            : new Vector3(0, 0, grid.UpperEdge - MapGrid.HalfCell);
        if (npc != null && portal == null)
        {
            // A character stands on the current map, which the hero may have walked past the edge of: path on that map.
            foreach (var p in manager.FindPath(hero, goal))
                if (Vector3.Distance(p with { Y = 0 }, hero with { Y = 0 }) > 0.3f) return p;
            return goal;
        }
        if (portal == null && hero.Z > goal.Z - 0.3f) return hero + new Vector3(-hero.X, 0, 3);
        if (at >= m.lstBattleMapFindPathNode.Count) return goal;
        foreach (var p in PathFinder.FindPath(grid, m.lstBattleMapFindPathNode[at], m.lstBattleMapData[at].lstMapGridCanThrough, hero, goal))
            if (Vector3.Distance(p with { Y = 0 }, hero with { Y = 0 }) > 0.3f) return p;
        return goal;
    }

    /// <summary>The index of the run's map whose cells hold this z, or null between or beyond them.</summary>
    public static int? MapIndexAt(float z)
    {
        var m = Model;
        for (int i = 0; i < m.lstBattleMapData.Count && i < m.lstMapPosZ.Count; i++)
        {
            var grid = MapGrid.Of(m.lstBattleMapData[i], m.lstMapPosZ[i]);
            if (z >= grid.LowerEdge && z < grid.UpperEdge) return i;
        }
        return null;
    }

    private void Hold(Vector2 at)
    {
        // The expedition's next team mate is put in standing, even under a thumb that is down: lift and press again.
        if (pressed && !Model.isPlayerMoving && !Model.isHeroDead && Model.battleType == BattleType.EXPEDITION_BATTLE)
        {
            game.Input.SetPointer(ToScreen(touchFrom), false);
            game.Step();
            pressed = false;
        }
        if (!pressed)
        {
            touchFrom = Thumb;
            game.Input.SetPointer(ToScreen(touchFrom), false);
            game.Step();
            game.Input.SetPointer(ToScreen(touchFrom), true);
            game.Step();
            pressed = true;
        }
        game.Input.SetPointer(ToScreen(at), true);
    }

    private void Let()
    {
        if (!pressed) return;
        game.Input.SetPointer(ToScreen(touchFrom), false);
        pressed = false;
    }

    private static Vector2 ToScreen(Vector2 rootPoint)
    {
        var s = GRoot.inst.RootToScreen(rootPoint);
        return new Vector2(s.X, Screen.height - s.Y);
    }
}
