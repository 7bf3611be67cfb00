using Engine.UI;

namespace Game.BattleScreens;

/// <summary>The notice after a lost expedition battle: the team's state is kept, and a tap anywhere goes on.</summary>
public class ExpeditionBattleFailWindow : WindowExtend
{
    private UIExpeditionBattleFailFrame? _frmExpeditionBattleFail;

    public ExpeditionBattleFailWindow()
    {
        modal = true;
        fitType = FitScreen.FullScreen;
    }

    protected override void OnInit()
    {
        base.OnInit();
        _frmExpeditionBattleFail = contentPane as UIExpeditionBattleFailFrame;
        _frmExpeditionBattleFail?.onClick.Add(OnTap);
    }

    private void OnTap(EventContext _) => Close();

    public override void Dispose()
    {
        _frmExpeditionBattleFail?.onClick.Remove(OnTap);
        _frmExpeditionBattleFail = null;
        base.Dispose();
    }
}
