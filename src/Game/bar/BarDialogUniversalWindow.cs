/*
 * Runs a branching talk with one bar character and pays out the goods attached to a line.
 * InitModel takes the opening line, rolls its goods and records it as shown; each answer then
 * grants the goods, moves to the next line or ends the talk. The current line and its goods are
 * replaced together in FollowTo, and ShowDialog redraws from both. Goods take precedence over the
 * chain: while a line has any, its next dialog ids are not followed. Answered talks finish in
 * EndTalk, which reports the number of clicks.
 */
using Engine;
using Engine.UI;

namespace Game.Bar;

/// <summary>
/// An ordinary character's talk: its next opening line, answers that lead along its chain, and a reward that
/// answer 1 takes as it is and answer 2 doubles for a rewarded video. Some chain endings unlock bar music.
/// </summary>
public sealed class BarDialogUniversalWindow : WindowExtend
{
    private readonly BarModel _modelBar = BarModel.inst;
    private readonly BarNpcType _barNpcType;
    private BarNpcDialogData? _barNpcDialogData;
    private List<DropInfo> _lstDropInfo = new();
    /// <summary>
    /// Counts clicks on the answers, not lines passed: a click on the video answer counts even when
    /// the video earns nothing.
    /// </summary>
    private int _answerTimes;
    private int _adClick;
    private UIBarDialogUniversalFrame? _frmBarDialogUniversal;

    public BarDialogUniversalWindow(BarNpcType barNpcType)
    {
        _barNpcType = barNpcType;
        modal = true;
        fitType = FitScreen.FullScreen;
    }

    /// <summary>
    /// Decides what both answers do. It looks at the rolled goods, not at the drop id, so a roll
    /// that yields nothing leaves an ordinary line of talk.
    /// </summary>
    private bool HasReward => _lstDropInfo.Count > 0;

    protected override void OnInit()
    {
        base.OnInit();
        _frmBarDialogUniversal = contentPane as UIBarDialogUniversalFrame;
        InitModel();
        InitView();
        InitControl();
    }

    private void InitModel()
    {
        _barNpcDialogData = _modelBar.GetFirstDialogData(_barNpcType);
        if (_barNpcDialogData == null) return;
        _lstDropInfo = BarDialogRewards.Roll(_barNpcDialogData.dropId);
        _modelBar.ShowDialog(_barNpcDialogData.dialogId);
        _answerTimes = 0;
    }

    private void InitView()
    {
        _frmBarDialogUniversal?.frmDialogBox.RefreshGender(_barNpcType);
        ShowDialog();
    }

    private void InitControl()
    {
        if (_frmBarDialogUniversal == null) return;
        _frmBarDialogUniversal.btnAnswer1.onClick.Add(OnAnswer1Click);
        _frmBarDialogUniversal.btnAnswer2.onClick.Add(OnAnswer2Click);
        // Nothing left to say (the bubble is hidden then, so this is a data fault): the window goes away.
        if (_barNpcDialogData == null) Close();
    }

    private void ShowDialog()
    {
        var f = _frmBarDialogUniversal;
        if (f == null || _barNpcDialogData == null) return;
        var d = _barNpcDialogData;
        f.frmDialogBox.txtDialog.text = d.dialogContent_t;
        BarDialogRewards.Show(f.lstItem, _lstDropInfo);
        // A line with goods shows both buttons whatever its texts are, with default labels for
        // empty ones, so the reward can be claimed either way.
        if (HasReward)
        {
            f.btnAnswer1.visible = f.btnAnswer2.visible = true;
            f.btnAnswer1.txtAnswer.text = d.answer1_t is { Length: > 0 } a1 ? a1 : GameText.FREE_GET;
            f.btnAnswer2.txtAnswer.text = BarDialogRewards.IconText(GlobalDef.AD_ICON_PATH, "60%",
                d.answer2_t is { Length: > 0 } a2 ? a2 : GameText.DOUBLE_GET);
            return;
        }
        string answer1 = d.answer1_t, answer2 = d.answer2_t;
        // Without goods an empty text hides its button, so a line with one answer shows one
        // button.
        f.btnAnswer1.visible = answer1.Length > 0;
        f.btnAnswer1.txtAnswer.text = answer1;
        f.btnAnswer2.visible = answer2.Length > 0;
        f.btnAnswer2.txtAnswer.text = answer2;
    }

    private void OnAnswer1Click(EventContext context)
    {
        if (_barNpcDialogData == null) return;
        _answerTimes++;
        if (HasReward)
        {
            GrantAndClose(_lstDropInfo);
            return;
        }
        string next = _barNpcDialogData.answer1DialogId;
        // An empty id marks the end of the chain. Music is unlocked only here, so the line must be
        // the last one and be left through this answer.
        if (next.Length == 0)
        {
            string id = _barNpcDialogData.dialogId;
            if (id == BarDefine.DIALOG_UNLOCK_BGM2_BY_ANSWER1) UnlockBGM(2);
            else if (id == BarDefine.DIALOG_UNLOCK_BGM1_BY_ANSWER1) UnlockBGM(1);
            EndTalk();
            return;
        }
        FollowTo(next);
    }

    private void OnAnswer2Click(EventContext context)
    {
        if (_barNpcDialogData == null) return;
        _answerTimes++;
        if (HasReward)
        {
            // An advert that pays out after the window closed still grants, as the daily gift's and the idle
            // reward's do: the reward was rolled when the dialog opened and is kept here.
            var reward = _lstDropInfo;
            AdLabor.PressVideoButton(AdSceneName.SCN_VIDEO_BAR_DIALOG_REWARD, ref _adClick, earned =>
            {
                // An unearned video changes nothing: the dialog stays open and answer 1 still
                // grants the single amount.
                if (!earned) return;
                // Doubles the entries in place just before the grant, so 3 of an item are given as
                // 6.
                BarDialogRewards.Double(reward);
                GrantAndClose(reward);
            });
            return;
        }
        string next = _barNpcDialogData.answer2DialogId;
        if (next.Length == 0)
        {
            if (_barNpcDialogData.dialogId == BarDefine.DIALOG_UNLOCK_BGM1_BY_ANSWER2) UnlockBGM(1);
            EndTalk();
            return;
        }
        FollowTo(next);
    }

    // A dialog reached through an answer is not recorded as shown.
    private void FollowTo(string dialogId)
    {
        if (!_modelBar.dicNpcDialogData.TryGetValue(dialogId, out var next))
        {
            Log.Error($"@BarDialogUniversalWindow dialog {dialogId} is not in the dialog table; the talk ends");
            EndTalk();
            return;
        }
        _barNpcDialogData = next;
        // Rolled anew for each line, so goods do not carry over; a drop id of 0 empties the list
        // and turns the answers back into plain talk.
        _lstDropInfo = BarDialogRewards.Roll(next.dropId);
        ShowDialog();
    }

    private static void UnlockBGM(int track)
    {
        // One number holds the unlocked track, so a later unlock replaces the earlier one: 2
        // followed by 1 leaves 1. It is stored before the bar's music is started again.
        SettingsStore.SetInt(BarDefine.UNLOCK_BAR_BGM, track);
        EventCenter.Broadcast(SelfEventType.MUSICINDEX, 0, false);
        BarTool.PlayBarBGM();
    }

    private void GrantAndClose(List<DropInfo> reward)
    {
        GiveItemResult? result = null;
        // The callback fills the result, which the item window receives once the batch has
        // returned.
        SettingsStore.Batch(() => result = ItemTool.GetAllDropItems(reward, AnalysticsUtil.GAIN_MONEY_USAGE.BAR_NPC_DIALOG_REWARD,
            AnalysticsUtil.GAIN_MATERIAL_TYPE.MATERIAL_GAIN_BAR_NPC_DIALOG_REWARD, false));
        WindowManager.Open(WindowId.GET_ITEM, result);
        EndTalk();
    }

    private void EndTalk()
    {
        AnalysticsUtil.CollectBarNpcTalkEvent(_answerTimes);
        // The advert's callback can arrive after the window is gone. The grant and the report
        // still take place then, and only the closing is skipped.
        if (!isDisposed) Close();
    }

    public override void Dispose()
    {
        // Both handlers come off while the frame is still referenced; a repeated call finds null
        // and skips this.
        if (_frmBarDialogUniversal != null)
        {
            _frmBarDialogUniversal.btnAnswer1.onClick.Remove(OnAnswer1Click);
            _frmBarDialogUniversal.btnAnswer2.onClick.Remove(OnAnswer2Click);
        }
        _frmBarDialogUniversal = null;
        base.Dispose();
    }
}
