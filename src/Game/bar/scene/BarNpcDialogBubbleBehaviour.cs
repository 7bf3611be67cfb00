using Engine;

namespace Game.Bar;

/// <summary>A character's talk bubble: a touch opens its dialog and ends the guide; its red point marks a reward.</summary>
public sealed class BarNpcDialogBubbleBehaviour : MonoBehaviour
{
    public BarNpcType barNpcType;
    public GameObject? redPoint;
    private readonly BarModel _modelBar = BarModel.inst;
    private BarNpcDialogData? _barNpcDialogData;

    protected override void Start()
    {
        _barNpcDialogData = _modelBar.GetFirstDialogData(barNpcType);
        RefreshRedPoint();
    }

    public bool RedPointShown() => barNpcType switch
    {
        BarNpcType.POKER_PLAYER1 => !_modelBar.dicNpcTalked.ContainsKey(barNpcType),
        BarNpcType.MYSTERY_MAN => false,
        // the roulette's free spins are not counted yet: no mark
        BarNpcType.ROULETTE_PLAYER => false,
        _ => _barNpcDialogData is { dropId: > 0 },
    };

    public void RefreshRedPoint() => redPoint?.SetActive(RedPointShown());

    public void OnTouchBegin()
    {
        BarTool.OpenNpcDialog(barNpcType);
        RefreshRedPoint();
        if (_modelBar.barGuideStep != BarGuideStep.CLICK_NPC_DIALOG_BUBBLE) return;
        _modelBar.barGuideStep = BarGuideStep.NONE;
        PlayerPrefs.SetInt(BarDefine.BAR_GUIDE_COMPLETE, 1);
    }
}
