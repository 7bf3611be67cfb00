using Engine;

namespace Game.DevTools;

/// <summary>
/// In <c>--scene battle</c>: takes the first cards of the choice that opens as the battle starts, so the battle runs
/// on; with GAME_DEV_CHOICE set to a window's name it leaves that choice open instead, or opens that window over
/// the running battle once the hero has arrived (to look at it).
/// </summary>
public sealed class DevChoiceShowcase : RoutineBehaviour
{
    public const string EnvVar = "GAME_DEV_CHOICE";
    private WindowId? _wanted;
    private float _openAt = -1;
    private bool _opened;
    private WindowExtend? _handTaken;

    protected override void Awake()
    {
        if (Enum.TryParse<WindowId>(Environment.GetEnvironmentVariable(EnvVar), out var id)) _wanted = id;
    }

    protected override void Update()
    {
        TakeStartChoice(WindowId.BATTLE_SELECT_SKILL);
        TakeStartChoice(WindowId.BATTLE_SELECT_5_SKILL);
        if (_wanted is not { } wanted || _opened || BattleManager.inst?.hero == null) return;
        if (wanted is WindowId.BATTLE_SELECT_SKILL or WindowId.BATTLE_SELECT_5_SKILL) return;
        if (_openAt < 0) _openAt = FrameClock.plainTime + (wanted == WindowId.SURPRISE_CHEST ? 0.3f : 2.5f);
        if (FrameClock.plainTime < _openAt || GRootHasModal()) return;
        _opened = true;
        // The chest room has no enemies; the overlay does not hold the battle, so the field is cleared for it and the hero kept up.
        if (wanted == WindowId.SURPRISE_CHEST)
        {
            BattleManager.killAllEnemies(BattleManager.inst!);
            if (GameManager.GetInstance() is { } gm) gm.cheat = true;
            // The camera looks where the room stands its three chests, so their buttons and pointers are in view.
            if (Camera.main is { } cam && BattleManager.inst!.hero is { } hero)
            {
                if (cam.GetComponent<BattleCameraBehaviour>() is { } follow) follow.enabled = false;
                var p = cam.transform.position;
                cam.transform.position = p + new System.Numerics.Vector3(20 - p.X, 0, 5.4f - hero.transform.position.Z);
            }
        }
        object?[] values = wanted switch
        {
            WindowId.BATTLE_LUCKY_WHEEL1 => [ChiefWheelType.WHEEL_PASS],
            WindowId.BATTLE_LUCKY_WHEEL2 => [LuckyWheel2Type.WHEEL_1],
            WindowId.SURPRISE_CHEST => [true],
            _ => [],
        };
        WindowManager.Open(wanted, values);
    }

    private static bool GRootHasModal() => Engine.UI.GRoot.inst.hasModalWindow;

    private void TakeStartChoice(WindowId id)
    {
        if (_wanted == id) return;
        switch (WindowManager.GetWindow(id))
        {
            case BattleSelectSkillWindow one when one.offer.Count > 0:
                one.OnSkillItemClick(0);
                break;
            // A hand once taken is left alone while it closes: taking its cards again every frame allocated each time.
            case BattleSelect5SkillWindow five when !ReferenceEquals(five, _handTaken):
                for (int i = 0; i < five.dealt.Count; i++) five.TakeCard(i);
                if (five.taken.Count > 0) _handTaken = five; // the whole hand goes in one pass once its cards stand
                break;
        }
    }
}
