/*
 * Fills the pause menu from the run and the stored settings, and writes each setting back as soon
 * as its control is used. OnInit builds the skill list, sets the switches and then adds the
 * listeners; Dispose takes them off. The click handlers follow one pattern: store the new value,
 * tell other code where needed, then refresh what is shown. The window closes by the continue
 * button or by the CloseWindows event, which GoHomeWindow broadcasts once the player confirms
 * leaving.
 */
using System.Globalization;
using Engine;
using Engine.UI;

namespace Game.BattleScreens;

/// <summary>
/// The pause menu: the skills taken in the run with their stack counts, the music, sound, roll and coin-effect
/// settings (each stored at once), the way home and the way back into the battle.
/// </summary>
public sealed class BattlePauseWindow : WindowExtend
{
    public const int ROLL_SENSITIVITY_STEP = 25;

    private GameManager? gameMgr;
    private BattleModel? battleModel;
    /// <summary>
    /// Parallel lists: entry i of lstSkillCount belongs to entry i of lstBattleSkill.
    /// BuildSkillList fills both together and RenderSkill reads both by cell index.
    /// </summary>
    public readonly List<int> lstBattleSkill = new();
    public readonly List<int> lstSkillCount = new();
    private UIBattlePauseFrame? frmPause;
    private readonly EventCallback0 _onRoll, _onMusic, _onSound, _onHome, _onCoin, _onContinue, _onSliderEnd;
    private readonly CallBack _onCloseWindows;
    /// <summary>
    /// True only once OnInit has added the CloseWindows listener. OnInit returns early when the
    /// pane is not a UIBattlePauseFrame, and Dispose then has no listener to remove.
    /// </summary>
    private bool _listening;

    public BattlePauseWindow()
    {
        modal = true;
        fitType = FitScreen.FullScreen;
        _onRoll = OnRollBtnClick;
        _onMusic = OnMusicBtnClick;
        _onSound = OnSoundBtnClick;
        _onHome = OnBackHomeBtnClick;
        _onCoin = OnDropCoinShowRatioBtnClick;
        _onContinue = OnContinueBtnClick;
        _onSliderEnd = OnRollSensitivitySliderTouchEnd;
        _onCloseWindows = OnCloseWindow;
    }

    protected override void OnInit()
    {
        base.OnInit();
        gameMgr = GameManager.GetInstance()!;
        battleModel = BattleModel.inst;
        frmPause = contentPane as UIBattlePauseFrame;
        var f = frmPause;
        if (f == null) return;
        // The ids and the renderer must be in place before numItems is set, because setting it
        // makes the list render its cells.
        BuildSkillList(battleModel.lstBattleSkillId);
        f.lstSkill.itemRenderer = RenderSkill;
        f.lstSkill.numItems = lstBattleSkill.Count;
        var roll = f.frmRollSensitivity;
        // The snapped value is only shown here; the stored one stays as it is until the slider is
        // released.
        roll.sldRollSensitivity.value = SnapSensitivity(SettingsStore.GetInt(UIBattleFrame.ROLL_SENSITIVITY_KEY, UIBattleFrame.ROLL_SENSITIVITY_DEFAULT));
        roll.btnRoll.selected = gameMgr.RollOpen();
        roll.ctrlRollOpen.selectedIndex = roll.btnRoll.selected ? 1 : 0;
        RefreshSwitches();
        RefreshCoinRatio();
        roll.btnRoll.onClick.Add(_onRoll);
        // The grip and the slider body both report to one handler. Should both fire for one touch,
        // the second changes nothing, since a snapped value snaps to itself.
        roll.sldRollSensitivity.onGripTouchEnd.Add(_onSliderEnd);
        roll.sldRollSensitivity.onTouchEnd.Add(_onSliderEnd);
        f.btnMusic.onClick.Add(_onMusic);
        f.btnSound.onClick.Add(_onSound);
        f.btnHome.onClick.Add(_onHome);
        f.btnCoinShowRatio.onClick.Add(_onCoin);
        f.btnContinue.onClick.Add(_onContinue);
        EventCenter.AddListener(SelfEventType.CloseWindows, _onCloseWindows);
        _listening = true;
    }

    /// <summary>One entry per acquisition with an icon, with how often that skill was held by then.</summary>
    public void BuildSkillList(IEnumerable<int> taken)
    {
        // Taken ids 7, 9, 7 give the skills 7, 9, 7 with the counts 1, 1, 2: a repeated skill gets
        // a new entry and the earlier one keeps its count. An id without a row or an icon is
        // neither listed nor counted. Clearing first lets the method be called again.
        lstBattleSkill.Clear();
        lstSkillCount.Clear();
        var counts = new Dictionary<int, int>();
        foreach (int id in taken)
        {
            var row = SkillModel.inst.GetSkillData(id);
            if (row == null || string.IsNullOrEmpty(row.skillIconPath)) continue;
            counts[id] = counts.GetValueOrDefault(id) + 1;
            lstBattleSkill.Add(id);
            lstSkillCount.Add(counts[id]);
        }
    }

    private void RenderSkill(int i, GObject obj)
    {
        if (obj is not UIPassiveSkillIconGrid cell || i >= lstBattleSkill.Count) return;
        // The cell is given the count before this acquisition, so the first copy of a skill passes
        // 0 and the second passes 1.
        cell.ShowNextImgIcon(lstBattleSkill[i], lstSkillCount[i] - 1);
        cell.ShowNextStackCount(lstBattleSkill[i], lstSkillCount[i] - 1);
    }

    /// <summary>A sensitivity snapped to the slider's steps of 25, a half step to the even neighbour.</summary>
    public static int SnapSensitivity(double value) =>
        (int)Math.Round(value / ROLL_SENSITIVITY_STEP, MidpointRounding.ToEven) * ROLL_SENSITIVITY_STEP;

    /// <summary>The share that follows the stored one; one not offered is followed by the first.</summary>
    public static int NextCoinShowRatio(int stored)
    {
        var offered = BattleDefine.LST_DROP_COIN_SHOW_RATIO;
        // Starting at -1 makes an unknown share land on index 0 through the same formula. With
        // three shares, index 0 leads to 1, and index 2 wraps to 0.
        int at = -1;
        for (int i = 0; i < offered.Count; i++)
            if (offered[i] == stored) at = i;
        return offered[(at + 1) % offered.Count];
    }

    private void RefreshSwitches()
    {
        if (frmPause == null) return;
        // Page 0 is off and page 1 is on; the states are read back from GameManager, so a handler
        // must store its change before calling this.
        frmPause.btnMusic.ctrlOpen.selectedIndex = GameManager.MusicOff() ? 0 : 1;
        frmPause.btnSound.ctrlOpen.selectedIndex = GameManager.SoundOff() ? 0 : 1;
    }

    private void RefreshCoinRatio()
    {
        if (frmPause != null)
            frmPause.btnCoinShowRatio.txtCoinShowRatio.text = string.Format(CultureInfo.InvariantCulture, "{0}%", EnemyDrops.DropCoinShowRatio());
    }

    public void OnRollBtnClick()
    {
        if (frmPause == null) return;
        var roll = frmPause.frmRollSensitivity;
        // The button's own selected flag is taken as the new state; unlike music and sound,
        // nothing is inverted here.
        gameMgr?.SetRollOpen(roll.btnRoll.selected);
        roll.ctrlRollOpen.selectedIndex = roll.btnRoll.selected ? 1 : 0;
    }

    public void OnRollSensitivitySliderTouchEnd()
    {
        if (frmPause == null) return;
        var slider = frmPause.frmRollSensitivity.sldRollSensitivity;
        // At a step of 25, 63 becomes 75 and 60 becomes 50; the halfway values 12.5 and 37.5
        // become 0 and 50. The grip is then moved to the value that is stored.
        int value = SnapSensitivity(slider.value);
        slider.value = value;
        SettingsStore.SetInt(UIBattleFrame.ROLL_SENSITIVITY_KEY, value);
    }

    public void OnMusicBtnClick()
    {
        // The new state is the opposite of the stored one. It is saved before the broadcast, which
        // carries true for off, so a listener that asks GameManager sees the same answer.
        bool off = !GameManager.MusicOff();
        GameManager.SetMusicOff(off);
        EventCenter.Broadcast(SelfEventType.BACKMUSIC, off);
        RefreshSwitches();
    }

    public void OnSoundBtnClick()
    {
        bool off = !GameManager.SoundOff();
        GameManager.SetSoundOff(off);
        EventCenter.Broadcast(SelfEventType.SOUNDMUSIC, off);
        RefreshSwitches();
    }

    public void OnDropCoinShowRatioBtnClick()
    {
        var offered = BattleDefine.LST_DROP_COIN_SHOW_RATIO;
        // With nothing stored the first share counts as the current one, so the first tap already
        // moves on to the second.
        int stored = SettingsStore.GetInt(BattleDefine.DROP_COIN_SHOW_RATIO_KEY, offered[0]);
        SettingsStore.SetInt(BattleDefine.DROP_COIN_SHOW_RATIO_KEY, NextCoinShowRatio(stored));
        RefreshCoinRatio();
    }

    /// <summary>The pause stays beneath the question; leaving closes it through the close-all event.</summary>
    public void OnBackHomeBtnClick() => WindowManager.Open(WindowId.GO_HOME);

    public void OnContinueBtnClick() => Close();

    /// <summary>
    /// Reached through the CloseWindows event. Cancelling the go-home question broadcasts no such
    /// event, so the menu is still there afterwards.
    /// </summary>
    public void OnCloseWindow() => Close();

    public override void Dispose()
    {
        if (_listening) EventCenter.RemoveListener(SelfEventType.CloseWindows, _onCloseWindows);
        // With the flag down and frmPause null, a second call removes nothing more and goes
        // straight to the base.
        _listening = false;
        if (frmPause is { } f)
        {
            f.frmRollSensitivity.btnRoll.onClick.Remove(_onRoll);
            f.frmRollSensitivity.sldRollSensitivity.onGripTouchEnd.Remove(_onSliderEnd);
            f.frmRollSensitivity.sldRollSensitivity.onTouchEnd.Remove(_onSliderEnd);
            f.btnMusic.onClick.Remove(_onMusic);
            f.btnSound.onClick.Remove(_onSound);
            f.btnHome.onClick.Remove(_onHome);
            f.btnCoinShowRatio.onClick.Remove(_onCoin);
            f.btnContinue.onClick.Remove(_onContinue);
        }
        // Cleared only after the listeners are off, as the frame is needed to reach the buttons;
        // handlers that use the frame return early from here on.
        frmPause = null;
        gameMgr = null;
        battleModel = null;
        base.Dispose();
    }
}
