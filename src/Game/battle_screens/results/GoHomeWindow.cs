using Engine;
using Engine.UI;

namespace Game.BattleScreens;

/// <summary>
/// Asks before leaving a battle for the home screen. A section run left this way is given up: nothing is
/// credited and it is not offered again. An expedition battle is stored so the expedition can take it up.
/// </summary>
public sealed class GoHomeWindow : WindowExtend
{
    private BattleModel? modelBattle;
    private UIGoHomeFrame? frmGoHome;
    private readonly EventCallback0 _onSure, _onCancel;

    public GoHomeWindow()
    {
        modal = true;
        fitType = FitScreen.Center;
        _onSure = OnSureBtnClick;
        _onCancel = OnCancelBtnClick;
    }

    protected override void OnInit()
    {
        base.OnInit();
        modelBattle = BattleModel.inst;
        frmGoHome = contentPane as UIGoHomeFrame;
        frmGoHome?.btnSure.onClick.Add(_onSure);
        frmGoHome?.btnCancel.onClick.Add(_onCancel);
        frmGoHome?.t0.Play();
    }

    public void OnSureBtnClick()
    {
        var m = modelBattle ?? BattleModel.inst;
        // The saved run goes in the same commit as the analytics mark, before the way home opens.
        SettingsStore.Batch(() =>
        {
            BattleEnd.OnGameFinish(BattleFinishType.PLAYER_QUIT_HOME, false);
            if (m.battleType == BattleType.EXPEDITION_BATTLE && m.sectionMode != SectionMode.SURPRISE_CHEST)
            {
                BattleEnd.SaveExpeditionInfo(false);
                BattleEnd.SaveExpeditionBattleProgress(BattleManager.inst);
            }
            SettingsStore.DeleteKey(BattleModel.BattleInitInfoKey);
            SettingsStore.DeleteKey(BattleModel.BattleProgressInfoKey);
        });
        EventCenter.Broadcast(SelfEventType.CloseWindows);
        ResultWindowManager.GoHome();
        Close();
    }

    public void OnCancelBtnClick()
    {
        if (!(GameManager.GetInstance()?.isBackMusicComplete ?? false)) EventCenter.Broadcast(SelfEventType.STOPBACKMUSIC, false);
        Close();
    }

    public override void Dispose()
    {
        frmGoHome?.btnSure.onClick.Remove(_onSure);
        frmGoHome?.btnCancel.onClick.Remove(_onCancel);
        frmGoHome = null;
        modelBattle = null;
        base.Dispose();
    }
}
