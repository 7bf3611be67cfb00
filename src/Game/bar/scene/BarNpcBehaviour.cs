using Engine;

namespace Game.Bar;

/// <summary>Shows the character's talk bubble while the hero is within 5 units and it has something to say.</summary>
public sealed class BarNpcBehaviour : RoutineBehaviour
{
    public const float DIALOG_BUBBLE_TRIGER_SQR_RANGE = 25f;

    public BarNpcType barNpcType;
    public GameObject? dialogBubble;
    private readonly BarModel _modelBar = BarModel.inst;
    private BarNpcDialogData? _barNpcDialogData;
    private bool _dialogBubbleShow;

    public bool bubbleShown => _dialogBubbleShow;

    protected override void Start()
    {
        _barNpcDialogData = _modelBar.GetFirstDialogData(barNpcType);
        dialogBubble?.SetActive(false);
    }

    /// <summary>Whether the bubble belongs up at a squared distance from the hero.</summary>
    public static bool ShouldShow(float sqrDistance, bool hasDialog, bool talked, BarNpcType type) =>
        sqrDistance <= DIALOG_BUBBLE_TRIGER_SQR_RANGE && hasDialog && (!talked || BarModel.IsUnlimitedTaklTimeNpc(type));

    protected override void Update()
    {
        var hero = BarManager.inst?.hero;
        if (hero == null || dialogBubble == null) return;
        float d2 = (hero.transform.position - transform.position).LengthSquared();
        bool show = ShouldShow(d2, _barNpcDialogData != null, _modelBar.dicNpcTalked.ContainsKey(barNpcType), barNpcType);
        if (show == _dialogBubbleShow) return;
        _dialogBubbleShow = show;
        dialogBubble.SetActive(show);
        if (show) SoundTool.inst.PlaySoundEffect("Sound/Common/ShowWindow");
    }
}
