/*
 * Shows the roulette host's line, with a start button that is visible only while the super
 * roulette is open. OnInit does the whole set-up and then switches to the roulette music. Starting
 * opens the wheel's window with that music left as it is, while the close button gives the bar its
 * own music back.
 */
using Engine;
using Engine.UI;

namespace Game.Bar;

/// <summary>The roulette host's talk before the super roulette, with the roulette's music.</summary>
public sealed class BarDialogRouletteWindow : WindowExtend
{
    public const string BGM_PATH = RouletteDefine.BGM_PATH;

    private readonly BarNpcType _barNpcType;
    private BarNpcDialogData? _barNpcDialogData;
    private UIBarDialogRouletteFrame? _frmBarDialogRoulette;

    public BarDialogRouletteWindow(BarNpcType barNpcType)
    {
        _barNpcType = barNpcType;
        modal = true;
        fitType = FitScreen.FullScreen;
    }

    protected override void OnInit()
    {
        base.OnInit();
        _frmBarDialogRoulette = contentPane as UIBarDialogRouletteFrame;
        _barNpcDialogData = BarModel.inst.GetFirstDialogData(_barNpcType);
        if (_frmBarDialogRoulette != null)
        {
            _frmBarDialogRoulette.frmDialogBox.txtDialog.text = _barNpcDialogData?.dialogContent_t ?? "";
            _frmBarDialogRoulette.frmDialogBox.RefreshGender(_barNpcType);
            // The wheel opens only while today's visits allow it.
            _frmBarDialogRoulette.btnStart.visible = RouletteModel.inst.IsOpenSuperRoulette();
            _frmBarDialogRoulette.btnStart.onClick.Add(OnStartClick);
            _frmBarDialogRoulette.btnClose.onClick.Add(OnCloseBtnClick);
        }
        // Stands outside the frame check, so the music changes even when the pane is not the
        // expected frame.
        SoundTool.inst.PlayBGM(BGM_PATH, BarTool.BGM_VOLUME, true);
        EventCenter.Broadcast(SelfEventType.MUSICINDEX, 0, false);
    }

    private void OnStartClick(EventContext context)
    {
        // Asked again at the click, because the answer can have changed since OnInit set the
        // button's visibility. A refusal leaves the dialog open.
        if (!RouletteModel.inst.IsOpenSuperRoulette()) return;
        WindowManager.Open(WindowId.SUPER_ROULETTE);
        Close();
    }

    public override void OnCloseBtnClick(EventContext context)
    {
        // Stop comes first, or it would silence the bar's music just started. OnStartClick skips
        // this method by calling Close itself.
        SoundTool.inst.StopBGM();
        BarTool.PlayBarBGM();
        Close();
    }

    public override void Dispose()
    {
        // A null frame means that no handlers were added or that they are already off.
        if (_frmBarDialogRoulette != null)
        {
            _frmBarDialogRoulette.btnStart.onClick.Remove(OnStartClick);
            _frmBarDialogRoulette.btnClose.onClick.Remove(OnCloseBtnClick);
        }
        _frmBarDialogRoulette = null;
        base.Dispose();
    }
}
