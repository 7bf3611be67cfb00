/*
 * Shows one day of the sign-in track and lets the player claim it. SetReward stores the row and
 * fills the places, then ShowStatus picks the state page and runs a timer only while the day is
 * counting down. A click goes to the model, whose event makes each bound cell work out its status
 * again, so the claimed day and the next one both change.
 */
using System.Globalization;
using Engine.UI;

namespace Game.Daily;

public partial class UISignInRewardCom
{
    private SignInModel? _model;
    private SignInRewardData? _row;

    public SignInRewardData? row => _row;

    partial void OnBound()
    {
        _model = SignInModel.inst;
        btnDraw.onClick.Set(OnDrawClick);
        _model.AddListener(SignInEvent.DRAW_SIGN_IN_REWARD, OnDrawSignInReward);
    }

    /// <summary>Fills the cell from a day's row; a null row changes nothing.</summary>
    public void SetReward(SignInRewardData? data)
    {
        if (data == null || _model == null) return;
        _row = data;
        lblDay.text = string.Format(CultureInfo.InvariantCulture, GameText.SIGN_IN_DAY_DESC, data.day);
        btnDraw.title = GameText.SIGN_IN_DRAW_BTN_DESC;
        ctrlRewardCnt.selectedIndex = SignInModel.GetRewardCountPage(data);
        // Filled places first, in place order; the rest are hidden by the count page.
        var places = new[] { rewardCom1, rewardCom2, rewardCom3 };
        // With ids 5, 0 and 7 the count page is 2: item 5 goes to the first place and 7 to the
        // second.
        int shown = 0;
        foreach (var (id, count) in SignInModel.Places(data))
            if (!SignInModel.IsEmpty(id)) places[shown++].SetItem(id, count);
        ShowStatus();
    }

    private void ShowStatus()
    {
        if (_row == null || _model == null) return;
        var status = _model.GetCurRewardStatus(_row.day);
        // The enum value is the page index, so the numbers of SignInStatus must match the
        // controller's pages.
        ctrlDrawState.selectedIndex = (int)status;
        // Any earlier timer goes first, since the cell may now hold another day or have left the
        // countdown; a day still counting down gets a new one.
        TimeManager.Remove(this);
        if (status != SignInStatus.DrawCountDown) return;
        lblDrawTime.text = _model.GetDrawCountDownDesc();
        TimeManager.Add(1, OnCountDownTick, 0, this);
    }

    private void OnCountDownTick()
    {
        if (_row == null || _model == null) return;
        var status = _model.GetCurRewardStatus(_row.day);
        if (status == SignInStatus.DrawCountDown)
        {
            lblDrawTime.text = _model.GetDrawCountDownDesc();
            return;
        }
        // The interval has run out: the page changes and the timer ends itself, without waiting
        // for an event.
        ctrlDrawState.selectedIndex = (int)status;
        TimeManager.Remove(this);
    }

    private void OnDrawSignInReward(object? _) => ShowStatus();

    private void OnDrawClick(EventContext _)
    {
        // DrawReward checks the status again and returns null if the day is not due, so the page
        // shown here decides nothing.
        if (_row != null) _model?.DrawReward(_row.day);
    }

    public override void Dispose()
    {
        btnDraw?.onClick.Clear();
        _model?.RemoveListener(SignInEvent.DRAW_SIGN_IN_REWARD, OnDrawSignInReward);
        TimeManager.Remove(this);
        // With both fields null, a late tick or click does nothing.
        _model = null;
        _row = null;
        base.Dispose();
    }
}
