/*
 * Shows one talent's level and its value before and after a purchase, from the index and two
 * levels given to the constructor. OnInit fills the frame once, plays its opening transition and
 * makes a tap anywhere on it close the window; nothing here changes the talent.
 */
using System.Globalization;
using Engine;

namespace Game.ProgressionScreens;

/// <summary>The result of a talent purchase: the raised talent with its value before and after; a tap closes it.</summary>
public class TalentUpgradeCompleteWindow : WindowExtend
{
    public const string SHOW_SOUND = "Sound/Common/ShowWindow";

    private TalentModel? _modelTalent;
    private readonly int _talentIndex;
    private readonly int _oldLevel;
    private readonly int _newLevel;
    private UITalentUpgradeCompleteFrame? _frmTalentUpgradeComplete;

    public TalentUpgradeCompleteWindow(int talentIndex, int oldLevel, int newLevel)
    {
        ProgressionPackages.EnsureLoaded();
        modal = true;
        fitType = FitScreen.FullScreen;
        _talentIndex = talentIndex;
        _oldLevel = oldLevel;
        _newLevel = newLevel;
    }

    public UITalentUpgradeCompleteFrame? frame2 => _frmTalentUpgradeComplete;

    protected override void OnInit()
    {
        base.OnInit();
        _modelTalent = TalentModel.inst;
        _frmTalentUpgradeComplete = contentPane as UITalentUpgradeCompleteFrame;
        if (_frmTalentUpgradeComplete == null)
        {
            Log.Error($"@TalentUpgradeCompleteWindow content is {contentPane?.GetType().Name}, not the talent result frame");
            return;
        }
        var f = _frmTalentUpgradeComplete;
        // Page 1 is the unlocked look that UITalentFrame gives a cell with a level above 0.
        f.frmTalentGrid.ctrlUnlock.selectedIndex = 1;
        // Checked against the controller's pages here and against the talent rows below, since the
        // two counts come from different sources.
        if (_talentIndex >= 0 && _talentIndex < f.frmTalentGrid.ctrlTalentIndex.pageCount) f.frmTalentGrid.ctrlTalentIndex.selectedIndex = _talentIndex;
        f.frmTalentGrid.txtTalentLevel.text = _newLevel.ToString(CultureInfo.InvariantCulture);
        // A bad index is logged and leaves the attribute texts alone; the code after it still
        // runs, so the window can be closed.
        if (_talentIndex >= 0 && _talentIndex < _modelTalent.lstTalentData.Count)
        {
            var row = _modelTalent.lstTalentData[_talentIndex];
            f.frmAttribute.txtAttributeType.text = AttributeTool.GetAttributeTypeDesc(row.attributeType);
            // With a base of 10 and a step of 5, levels 1 and 2 give 10 and 15. A first purchase
            // has old level 0 and shows the value 0.
            f.frmAttribute.txtOldAttributeValue.text = "+" + AttributeTool.GetAttributeValueDesc(row.attributeType, UITalentFrame.TalentValue(row, _oldLevel));
            f.frmAttribute.txtNewAttributeValue.text = "+" + AttributeTool.GetAttributeValueDesc(row.attributeType, UITalentFrame.TalentValue(row, _newLevel));
        }
        else Log.Error($"@TalentUpgradeCompleteWindow no talent {_talentIndex}");
        f.t0.Play();
        f.onClick.Add(OnCloseBtnClick);
        SoundTool.inst.PlaySoundEffect(SHOW_SOUND);
    }

    public override void Dispose()
    {
        if (isDisposed) return;
        _frmTalentUpgradeComplete?.onClick.Remove(OnCloseBtnClick);
        // The handler is removed first, because this drops the only reference held to the frame.
        _frmTalentUpgradeComplete = null;
        _modelTalent = null;
        base.Dispose();
    }
}
