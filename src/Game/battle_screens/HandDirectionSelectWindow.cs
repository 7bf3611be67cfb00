using Engine.UI;

namespace Game.BattleScreens;

/// <summary>
/// At the start of the tutorial battle the player picks the hand the battle controls are laid out for; closing
/// without a choice keeps the right hand.
/// </summary>
public sealed class HandDirectionSelectWindow : WindowExtend
{
    private GameModel? _modelGame;
    private UIHandDirectionSelectFrame? _frmHandDirectionSelect;
    private readonly EventCallback0 _onLeft, _onRight;

    public HandDirectionSelectWindow()
    {
        modal = true;
        fitType = FitScreen.Center;
        _onLeft = OnLeftBtnClick;
        _onRight = OnRightBtnClick;
    }

    protected override void OnInit()
    {
        base.OnInit();
        _modelGame = GameModel.inst;
        _frmHandDirectionSelect = contentPane as UIHandDirectionSelectFrame;
        _frmHandDirectionSelect?.btnLeft.onClick.Add(_onLeft);
        _frmHandDirectionSelect?.btnRight.onClick.Add(_onRight);
        _frmHandDirectionSelect?.t0.Play();
        SoundTool.inst.PlaySoundEffect("Sound/Common/ShowWindow");
    }

    // Setting the hand already set changes nothing and sends no change.
    private void Choose(HandDirection hand)
    {
        if (_modelGame != null) _modelGame.handDirection = hand;
    }

    public void OnLeftBtnClick()
    {
        Choose(HandDirection.LEFT);
        Close();
    }

    public void OnRightBtnClick()
    {
        Choose(HandDirection.RIGHT);
        Close();
    }

    public override void OnCloseBtnClick(EventContext context)
    {
        Choose(HandDirection.RIGHT);
        base.OnCloseBtnClick(context);
    }

    public override void Dispose()
    {
        _frmHandDirectionSelect?.btnLeft.onClick.Remove(_onLeft);
        _frmHandDirectionSelect?.btnRight.onClick.Remove(_onRight);
        _frmHandDirectionSelect = null;
        _modelGame = null;
        base.Dispose();
    }
}
