using System.Globalization;
using Engine;
using Engine.UI;

namespace Game.BattleScreens;

/// <summary>The result of a section battle: won or not, how many maps, the record, the rewards.</summary>
public sealed class ResultWindow : ResultWindowBase
{
    public const string EVALUATE_KEY = SavedKeys.Evaluate;

    private UIResultFrame? frmResult;

    public ResultWindow(BattleResult battleResult) : base(battleResult) { }

    private UIResultInfoFrame InfoFrame => frmResult!.frmResultInfo;
    protected override GComponent? Frame => frmResult ??= contentPane as UIResultFrame;
    protected override GComponent Info => InfoFrame;
    protected override GTextField Counter => InfoFrame.txtGrade;

    protected override void ShowCounter(string text) => InfoFrame.txtGrade.text = text;

    protected override void OnInit()
    {
        frmResult = null;
        base.OnInit();
    }

    protected override void AppendOpening(Sequence seq)
    {
        var f = InfoFrame;
        var gm = GameManager.GetInstance()!;
        var row = gm.GetSectionData(gm.Section);
        if (row != null)
            f.txtSection.text = row.sectionGroup == SectionGroup.NORMAL_MODE
                ? string.Format(CultureInfo.InvariantCulture, GameText.SECTION, row.section) : "";
        bool section = f.txtSection.text != "";
        f.imgSection.visible = f.txtSection.visible = false;
        f.imgStageLevel.visible = false;
        ScaleIn(seq, 0.3f, f.imgStageLevel);
        if (section) ScaleIn(seq, 0.3f, f.txtSection, f.imgSection);
        ScaleIn(seq, 0.3f, f.txtGrade);
    }

    /// <summary>The first clear of a first section ever asks once for a rating; a later tap goes on.</summary>
    protected override void OnTap()
    {
        if (battleResult.success && battleResult.firstPass && !SettingsStore.HasKey(EVALUATE_KEY))
        {
            SettingsStore.SetString(EVALUATE_KEY, "1");
            // A prompt that cannot open does not hold the result up.
            if (WindowManager.Open(WindowId.EVALUATE) != null) return;
        }
        Continue();
    }
}
