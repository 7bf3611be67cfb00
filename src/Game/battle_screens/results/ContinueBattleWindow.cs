using Engine;
using Engine.UI;

namespace Game.BattleScreens;

/// <summary>
/// Offers, when the home screen starts, to take up the section battle left unfinished. Taking it up resumes
/// the saved run without paying power again; declining gives the run up.
/// </summary>
public sealed class ContinueBattleWindow : WindowExtend
{
    private UIContinueBattleFrame? frmContinueBattle;
    private readonly EventCallback0 _onSure, _onCancel;

    public ContinueBattleWindow()
    {
        modal = true;
        fitType = FitScreen.Center;
        _onSure = OnSureBtnClick;
        _onCancel = OnCancelBtnClick;
    }

    /// <summary>
    /// Whether there is a run to offer: both saved keys and a section that exists. Anything less is a stray
    /// remnant, deleted here, so it neither shows the offer nor starts a battle for free.
    /// </summary>
    public static bool HasRunToContinue()
    {
        bool init = SettingsStore.HasKey(BattleModel.BattleInitInfoKey), progress = SettingsStore.HasKey(BattleModel.BattleProgressInfoKey);
        if (!init && !progress) return false;
        int section = SettingsStore.GetInt(BattleModel.LastEnterSectionKey, 0);
        var row = GameManager.GetInstance()?.GetSectionData(section);
        if (init && progress && row != null && row.sectionGroup != SectionGroup.NEWBIE_GUIDE) return true;
        Log.Warning($"@ContinueBattleWindow the saved run of section {section} is incomplete or has no section; it is given up");
        DeleteSavedRun();
        return false;
    }

    public static void DeleteSavedRun()
    {
        SettingsStore.Batch(() =>
        {
            SettingsStore.DeleteKey(BattleModel.BattleInitInfoKey);
            SettingsStore.DeleteKey(BattleModel.BattleProgressInfoKey);
        });
    }

    protected override void OnInit()
    {
        base.OnInit();
        frmContinueBattle = contentPane as UIContinueBattleFrame;
        frmContinueBattle?.btnSure.onClick.Add(_onSure);
        frmContinueBattle?.btnCancel.onClick.Add(_onCancel);
        frmContinueBattle?.t0.Play();
    }

    public void OnSureBtnClick()
    {
        int section = SettingsStore.GetInt(BattleModel.LastEnterSectionKey, 0);
        var model = BattleModel.inst;
        model.enterNotCompleteBattle = false;
        if (HasRunToContinue()) model.EnterSection(section);
        if (!model.enterNotCompleteBattle)
        {
            // The saved run did not fit any more: it is given up rather than replaced by a new run for free.
            DeleteSavedRun();
            Close();
            return;
        }
        EventCenter.Broadcast(SelfEventType.MUSICINDEX, section, false);
        WindowManager.Open(WindowId.ENTER_BATTLE_LOAD, false);
        Close();
    }

    public void OnCancelBtnClick()
    {
        DeleteSavedRun();
        Close();
    }

    public override void Dispose()
    {
        frmContinueBattle?.btnSure.onClick.Remove(_onSure);
        frmContinueBattle?.btnCancel.onClick.Remove(_onCancel);
        frmContinueBattle = null;
        base.Dispose();
    }
}
