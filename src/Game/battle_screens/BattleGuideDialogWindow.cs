using System.Numerics;
using Engine;

namespace Game.BattleScreens;

/// <summary>
/// The angel's line in the first battle. It closes itself only for the steps it knows: before the first move
/// once the player has moved (after at least 2 s), and the surprise room after 3 s. Touches pass through it.
/// </summary>
public sealed class BattleGuideDialogWindow : WindowExtend
{
    public const string SHOW1_AUDIO_PATH = "Sound/Battle/BattleGuide/BattleGuideAngel_Show1";
    public const string ANGEL_PATH = "Perfabs/BattleGuideAngel";
    public const float BEFORE_MOVE_MIN_SECONDS = 2f;
    public const float SURPRISE_CHEST_MIN_SECONDS = 3f;

    private BattleModel? _modelBattle;
    private float _showTime;
    private BattleGuideStep _battleGuideStep;
    private bool _hasVoice;
    private bool _closed;
    private UIGuideDialogFrame? _frmGuideDialog;
    private Animator? _guideAngelAnimator;
    private FigureStage? _angel;
    private readonly Action<object?> _onStateChange;

    public BattleGuideDialogWindow()
    {
        modal = false;
        fitType = FitScreen.FullScreen;
        _onStateChange = _ => TryCloseSelf();
    }

    protected override void OnInit()
    {
        base.OnInit();
        _modelBattle = BattleModel.inst;
        _showTime = FrameClock.realtimeSinceStartup;
        _battleGuideStep = _modelBattle.battleGuideStep;
        _hasVoice = true;
        InitView();
        _modelBattle.AddListener(BattleEvent.BATTLE_GUIDE_STATE_CHANGE, _onStateChange);
    }

    private void InitView()
    {
        touchable = false;
        _closed = false;
        _frmGuideDialog = contentPane as UIGuideDialogFrame;
        if (_frmGuideDialog is not { } f) return;
        f.touchable = false;
        _angel = new FigureStage(f.angelHolder, false);
        _guideAngelAnimator = _angel.Show(FigureStage.Load(ANGEL_PATH), new Vector3(0, 0, 2000), 350, new Vector3(0, -180, 0))
            ?.GetComponentInChildren<Animator>();
        // The battle stands still behind the first step's dialog: the angel moves on real time.
        if (_guideAngelAnimator != null) _guideAngelAnimator.updateMode = AnimatorUpdateMode.UnscaledTime;
        // It goes by itself once its step is done (the first move, or a while in the chest room); a tap does
        // nothing, so the line offering one stays hidden.
        f.txtContinue.visible = false;
        string page = _battleGuideStep.ToString();
        if (f.ctrlGuideStep.HasPage(page)) f.ctrlGuideStep.selectedPage = page;
        f.tDialogShow.Play(OnDialogShown);
    }

    private void OnDialogShown()
    {
        if (_battleGuideStep is BattleGuideStep.SURPRISE_CHEST or BattleGuideStep.BEFORE_MOVE) _guideAngelAnimator?.FireTrigger("Show1");
        if (_battleGuideStep == BattleGuideStep.BEFORE_MOVE && _hasVoice) SoundTool.inst.PlaySoundEffect(SHOW1_AUDIO_PATH);
        TryCloseSelf();
    }

    private void TryCloseSelf()
    {
        var m = _modelBattle;
        if (m == null || _closed) return;
        float min;
        if (_battleGuideStep == BattleGuideStep.SURPRISE_CHEST) min = SURPRISE_CHEST_MIN_SECONDS;
        else if (_battleGuideStep == BattleGuideStep.BEFORE_MOVE)
        {
            if (m.battleGuideStep != BattleGuideStep.MOVE || m.battleGuideState != BattleGuideState.COMPLETE) return;
            min = BEFORE_MOVE_MIN_SECONDS;
        }
        else return;
        float elapsed = FrameClock.realtimeSinceStartup - _showTime;
        if (elapsed >= min) Close();
        else TimeManager.Add(min - elapsed, Close, 1, this);
    }

    public override void Close()
    {
        if (_closed) return;
        _closed = true;
        if (_frmGuideDialog is { } f) f.tDialogShow.PlayReverse(() => base.Close());
        else base.Close();
    }

    public override void Dispose()
    {
        TimeManager.Remove(this);
        _modelBattle?.RemoveListener(BattleEvent.BATTLE_GUIDE_STATE_CHANGE, _onStateChange);
        _angel?.Dispose();
        _angel = null;
        _guideAngelAnimator = null;
        _frmGuideDialog = null;
        _modelBattle = null;
        base.Dispose();
    }
}
