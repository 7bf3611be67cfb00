/*
 * Lets one talk bubble answer touches, and drives its reward mark and guide finger. BarScene
 * assigns barNpcType and redPoint only after adding the component, so Awake just subscribes to the
 * two models, and Start reads the type to fetch the first dialog and set the mark. BarMoveInput
 * calls OnTouchBegin when its ray meets the bubble's collider; guide steps and roulette counts
 * arrive through the model events.
 */
using System.Numerics;
using Engine;

namespace Game.Bar;

/// <summary>A character's talk bubble: a touch opens its dialog and ends the guide; its red point marks a reward.</summary>
public sealed class BarNpcDialogBubbleBehaviour : RoutineBehaviour
{
    public BarNpcType barNpcType;
    public GameObject? redPoint;
    private readonly BarModel _modelBar = BarModel.inst;
    private BarNpcDialogData? _barNpcDialogData;
    private GameObject? _fingerGuide;

    public const string FINGER_TEMPLATE = "Perfabs/Common/FingerGuide";

    /// <summary>The guide finger over this bubble while it is shown.</summary>
    public GameObject? fingerGuide => _fingerGuide;

    protected override void Awake()
    {
        _modelBar.AddListener(BarEvent.BAR_GUIDE_STEP_CHANGE, OnGuideStepChange);
        RouletteModel.inst.AddListener(RouletteEvent.TOTAL_ROULETTE_USE_COUNT_CHANGE, OnRouletteUseCountChange);
    }

    /// <summary>
    /// The models do not belong to the bubble, so a handler left on them could still be called
    /// after the bubble is gone.
    /// </summary>
    protected override void OnDestroy()
    {
        _modelBar.RemoveListener(BarEvent.BAR_GUIDE_STEP_CHANGE, OnGuideStepChange);
        RouletteModel.inst.RemoveListener(RouletteEvent.TOTAL_ROULETTE_USE_COUNT_CHANGE, OnRouletteUseCountChange);
    }

    private void OnRouletteUseCountChange(object? _)
    {
        if (barNpcType == BarNpcType.ROULETTE_PLAYER) RefreshRedPoint();
    }

    // The dealer's bubble carries the finger while the guide asks for a touch; every other step takes it away.
    private void OnGuideStepChange(object? _)
    {
        if (_modelBar.barGuideStep == BarGuideStep.CLICK_NPC_DIALOG_BUBBLE)
        {
            // At most one finger exists: other characters leave here, and so does a dealer's
            // bubble that already has one.
            if (barNpcType != BarNpcType.POKER_PLAYER1 || _fingerGuide != null) return;
            if (!AssetStore.TextExists(FINGER_TEMPLATE) || AssetStore.Load<ObjectTemplate>(FINGER_TEMPLATE) is not { } t) return;
            _fingerGuide = t.Instantiate();
            _fingerGuide.transform.SetParent(transform, false);
            _fingerGuide.transform.localPosition = new Vector3(0, 0.5f, -0.2f);
            return;
        }
        if (_fingerGuide != null) Destroy(_fingerGuide);
        _fingerGuide = null;
    }

    // The finger taps at the bubble.
    protected override void Update()
    {
        // The height swings between 0.55 and 0.70, one tap taking pi/4 (about 0.79) of clock time,
        // and replaces the 0.5 set at creation.
        if (_fingerGuide != null)
            _fingerGuide.transform.localPosition = new Vector3(0, 0.55f + 0.15f * MathF.Abs(MathF.Sin(FrameClock.time * 4)), -0.2f);
    }

    protected override void Start()
    {
        _barNpcDialogData = _modelBar.GetFirstDialogData(barNpcType);
        RefreshRedPoint();
    }

    /// <summary>
    /// Without dialog data, as before Start, the last case does not match its pattern and gives
    /// false.
    /// </summary>
    public bool RedPointShown() => barNpcType switch
    {
        BarNpcType.POKER_PLAYER1 => !_modelBar.dicNpcTalked.ContainsKey(barNpcType),
        BarNpcType.MYSTERY_MAN => false,
        BarNpcType.ROULETTE_PLAYER => RouletteModel.inst.GetSuperFreeUseCnt() > 0,
        _ => _barNpcDialogData is { dropId: > 0 },
    };

    public void RefreshRedPoint() => redPoint?.SetActive(RedPointShown());

    public void OnTouchBegin()
    {
        BarTool.OpenNpcDialog(barNpcType);
        RefreshRedPoint();
        // The character is not checked here, so touching another bubble during this step ends the
        // guide too.
        if (_modelBar.barGuideStep != BarGuideStep.CLICK_NPC_DIALOG_BUBBLE) return;
        _modelBar.barGuideStep = BarGuideStep.NONE;
        SettingsStore.SetInt(BarDefine.BAR_GUIDE_COMPLETE, 1);
    }
}
