using Engine;

namespace Game.Battle;

/// <summary>A guide mark on the floor: a map object showing a screen component of the Battle package over itself.</summary>
public abstract class GuideFloorObject : ObstacleBehaviourBase
{
    protected BattleModel _modelBattle = null!;
    private GuideFloorPanel _panel = null!;

    /// <summary>The Battle package's component the mark shows.</summary>
    protected abstract string itemName { get; }

    public GuideFloorPanel panel => _panel;

    protected override void Awake()
    {
        _modelBattle = BattleModel.inst;
        _panel = new GuideFloorPanel(gameObject, itemName);
    }

    protected override void OnDestroy() => _panel.Dispose();
}
