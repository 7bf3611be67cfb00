using Engine;

namespace Game.Battle;

/// <summary>
/// The tutorial's text on the floor: on map 1 it names the attack step, on map 2 the roll, super-skill and
/// end steps; it shows while its step waits for the player and hides once the step is done.
/// </summary>
public class FloorBattleGuideTextBehaviour : GuideFloorObject
{
    public const string ITEM_NAME = "FloorBattleGuideText";

    private readonly Action<object?> _onGuideChange;

    public FloorBattleGuideTextBehaviour() => _onGuideChange = _ => RefreshGuideText();

    protected override string itemName => ITEM_NAME;

    protected override void OnEnable()
    {
        _modelBattle.AddListener(BattleEvent.BATTLE_GUIDE_STEP_CHANGE, _onGuideChange);
        _modelBattle.AddListener(BattleEvent.BATTLE_GUIDE_STATE_CHANGE, _onGuideChange);
    }

    protected override void OnDisable()
    {
        _modelBattle.RemoveListener(BattleEvent.BATTLE_GUIDE_STEP_CHANGE, _onGuideChange);
        _modelBattle.RemoveListener(BattleEvent.BATTLE_GUIDE_STATE_CHANGE, _onGuideChange);
    }

    public override void Init(string prefabPath, int mapIndex)
    {
        base.Init(prefabPath, mapIndex);
        RefreshGuideText();
    }

    /// <summary>Whether this map's text names the step.</summary>
    public static bool IsDue(int mapIndex, BattleGuideStep step) =>
        (mapIndex == 1 && step == BattleGuideStep.ATTACK)
        || (mapIndex == 2 && step is BattleGuideStep.ROLL or BattleGuideStep.SUPER_SKILL or BattleGuideStep.END);

    public void RefreshGuideText()
    {
        var step = _modelBattle.battleGuideStep;
        if (IsDue(mapIndex, step) && _modelBattle.battleGuideState != BattleGuideState.COMPLETE)
        {
            panel.SetVisible(true);
            panel.SetPage(step.ToString());
            panel.PlayShow(false);
        }
        else panel.SetVisible(false);
    }
}
