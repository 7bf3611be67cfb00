using Engine.UI;

namespace Game.Framework;

/// <summary>
/// Confirms the repair that takes coins, diamonds and power from the cloud ledger's totals. "Sure" stays
/// disabled until the ledger has taken its record, so a repair can never copy the empty totals of no record.
/// </summary>
public class FixUserDataWindow : WindowExtend
{
    private UIFixUserDataFrame? _frmFixUserData;

    /// <summary>Whether the ledger's totals can be trusted; tests stand in their own answer.</summary>
    public static Func<bool> ledgerReady = () => CloudLedgerModel.inst.isStoreInitComplete;

    static FixUserDataWindow() => Singletons.Register(() => ledgerReady = () => CloudLedgerModel.inst.isStoreInitComplete);

    public FixUserDataWindow()
    {
        modal = true;
        fitType = FitScreen.Center;
    }

    protected override void OnInit()
    {
        base.OnInit();
        InitView();
        InitControl();
    }

    private void InitView()
    {
        _frmFixUserData = contentPane as UIFixUserDataFrame;
        _frmFixUserData?.t0?.Play();
        RefreshSure();
    }

    private void InitControl()
    {
        if (_frmFixUserData == null) return;
        _frmFixUserData.btnSure.onClick.Add(OnSureBtnClick);
        _frmFixUserData.btnCancel.onClick.Add(OnCancelBtnClick);
        // The record may arrive while the window is up.
        if (!ledgerReady()) TimeManager.Add(0.5f, RefreshSure, 0, this);
    }

    private void RefreshSure()
    {
        if (_frmFixUserData == null) return;
        bool ready = ledgerReady();
        _frmFixUserData.btnSure.enabled = ready;
        if (ready) TimeManager.Remove(this);
    }

    private void OnSureBtnClick(EventContext _)
    {
        if (!ledgerReady()) return;
        GameManager.GetInstance()!.FixUserData();
        Close();
    }

    private void OnCancelBtnClick(EventContext _) => Close();

    private void DisposeControl()
    {
        TimeManager.Remove(this);
        if (_frmFixUserData == null) return;
        _frmFixUserData.btnSure.onClick.Remove(OnSureBtnClick);
        _frmFixUserData.btnCancel.onClick.Remove(OnCancelBtnClick);
    }

    public override void Dispose()
    {
        DisposeControl();
        _frmFixUserData = null;
        base.Dispose();
    }
}
