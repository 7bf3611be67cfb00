using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.BattleScreens;

/// <summary>
/// What the result and the challenge result share: the opening sequence, the map counter, the record stamp
/// and fireworks, the rewards popping in one by one and the tap that lets the result flow go on. Every step
/// runs on unscaled time, as the battle stands still underneath. No tap gets through before the continue
/// text shows.
/// </summary>
public abstract class ResultWindowBase : WindowExtend
{
    protected readonly BattleResult battleResult;
    protected readonly List<DropInfo> lstResultDropInfo;
    protected int index;
    private readonly EventCallback0 _onClick;
    private readonly Dictionary<GGraph, FigureStage> _effects = new();

    protected ResultWindowBase(BattleResult battleResult)
    {
        modal = true;
        fitType = FitScreen.FullScreen;
        this.battleResult = battleResult;
        lstResultDropInfo = battleResult.lstResultDropInfo;
        _onClick = OnFrameClick;
    }

    /// <summary>True once the continue text shows and a tap is taken.</summary>
    public bool canContinue => contentPane?.touchable == true;

    public int grade => index;

    // The frame's and the info frame's parts, as each window's package item names them.
    protected abstract GComponent? Frame { get; }
    protected abstract GComponent Info { get; }
    protected abstract GTextField Counter { get; }
    protected abstract void ShowCounter(string text);
    protected abstract void AppendOpening(Sequence seq);
    protected abstract void OnTap();

    private GTextField TxtReward => (GTextField)Frame!.GetChild("txtReward")!;
    protected UIResultRewardList RewardList => (UIResultRewardList)Frame!.GetChild("frmRewardList")!;
    private GTextField TxtContinue => (GTextField)Frame!.GetChild("txtContinue")!;

    protected GObject Part(string name) => Info.GetChild(name)!;

    protected override void OnInit()
    {
        base.OnInit();
        SoundTool.inst.PlaySoundEffect(ResultTool.SOUND_SHOW_RESULT);
        if (Frame == null)
        {
            Log.Error($"@{GetType().Name} content is {contentPane?.GetType().Name}, not its result frame");
            return;
        }
        var gm = GameManager.GetInstance()!;
        Part("imgWin").visible = battleResult.success;
        Part("imgLose").visible = !battleResult.success;
        Part("txtNewRecord").visible = false;
        // The counter pops in with the run's own count: a count shown from 0 would read as a run that got nowhere.
        index = battleResult.passMapCount;
        ShowCounter(CounterText(gm));
        ((GTextField)Part("txtPlayerLevel")).text = gm.GetPlayerLv().ToString(CultureInfo.InvariantCulture);
        var bar = (GProgressBar)Part("pgbExperience");
        bar.max = gm.GetexperienceMax();
        bar.value = 0;
        ((GTextField)Part("txtRank")).text = string.Format(CultureInfo.InvariantCulture, GameText.RESULT_RANK, RankPercent(BattleModel.inst, battleResult.success));
        RewardList.SetRewardList(lstResultDropInfo);
        for (int i = 0; i < RewardList.lstReward.numChildren; i++) RewardList.lstReward.GetChildAt(i)!.visible = false;
        foreach (var name in new[] { "imgPlayerLevel", "txtPlayerLevel", "txtRank" }) Part(name).visible = false;
        bar.visible = false;
        Counter.visible = false;
        TxtReward.visible = false;
        RewardList.visible = false;
        TxtContinue.visible = false;
        Frame.touchable = false;
        Frame.onClick.Add(_onClick);
        PlayOpening(gm);
    }

    /// <summary>
    /// The share of players the run beat: the share of the run's maps before the current one, in whole percent.
    /// A won run stands on its last map, which would read short of a full clear, so a win beats everyone.
    /// </summary>
    public static int RankPercent(BattleModel m, bool success)
    {
        if (success) return 100;
        int maps = m.lstBattleMapData.Count;
        return maps == 0 ? 0 : (int)((float)m.currMapIndex / maps * 100f);
    }

    private void PlayOpening(GameManager gm)
    {
        var seq = Tweens.Sequence().SetUpdate(true).SetTarget(this);
        seq.AppendInterval(0.5f);
        AppendOpening(seq);
        seq.AppendInterval(0.2f);
        ScaleIn(seq, 0.3f, Part("imgPlayerLevel"), Part("txtPlayerLevel"));
        seq.AppendInterval(0.1f);
        var bar = (GProgressBar)Part("pgbExperience");
        seq.AppendCallback(() =>
        {
            ResultTool.ShowAlphaInTweener(bar);
            Tweens.To(() => (float)bar.value, v => bar.value = v, gm.Getexperience(), 0.5f).SetEase(Ease.Linear).SetUpdate(true).SetTarget(this);
        });
        seq.AppendInterval(0.1f);
        ScaleIn(seq, 0.3f, Part("txtRank"));
        seq.OnComplete(() => TimeManager.Add(0.02f, PulseCounter, 1, this));
    }

    /// <summary>Scales the objects in together at this point of the sequence, then waits for them.</summary>
    protected void ScaleIn(Sequence seq, float duration, params GObject[] objs)
    {
        seq.AppendCallback(() =>
        {
            foreach (var o in objs) ResultTool.ShowScaleInTweener(o, this, duration);
        });
        seq.AppendInterval(duration);
    }

    private string CounterText(GameManager gm) =>
        index == gm.GetSectionMapCount(gm.Section) ? "MAX" : index.ToString(CultureInfo.InvariantCulture);

    // The counter stands at the run's count from the start: once the opening is done it pulses, then the record and
    // the rewards follow.
    private void PulseCounter()
    {
        var seq = Tweens.Sequence().SetUpdate(true).SetTarget(this);
        seq.AppendInterval(0.2f);
        seq.Append(Tweens.To(() => Counter.scaleX, v => Counter.SetScale(v, v), 1.3f, 0.1f).SetUpdate(true));
        seq.AppendInterval(0.15f);
        seq.Append(Tweens.To(() => Counter.scaleX, v => Counter.SetScale(v, v), 1f, 0.1f).SetUpdate(true));
        if (battleResult.newRecord)
        {
            seq.AppendInterval(0.5f);
            ScaleIn(seq, 0.1f, Part("txtNewRecord"));
            seq.AppendInterval(0.1f);
            seq.AppendCallback(() => Shake()?.Play(() => SoundTool.inst.PlaySoundEffect(ResultTool.SOUND_NEW_RECORD)));
            TimeManager.Add(1.4f, ShowReward, 1, this);
        }
        else ShowReward();
    }

    private Transition? Shake() => Frame?.GetTransition("tShake");

    private void ShowReward()
    {
        if (battleResult.success || battleResult.newRecord)
        {
            SoundTool.inst.PlaySoundEffect(ResultTool.SOUND_FIREWORKS);
            ResultTool.ShowSuccessEffect((GGraph)Frame!.GetChild("leftEffectHolder")!, new Vector3(-60, 90, 0), _effects);
            ResultTool.ShowSuccessEffect((GGraph)Frame!.GetChild("rightEffectHolder")!, new Vector3(-60, -90, 0), _effects);
        }
        var seq = Tweens.Sequence().SetUpdate(true).SetTarget(this);
        seq.AppendInterval(0.5f);
        var cells = RewardList.lstReward;
        if (lstResultDropInfo.Count > 0)
        {
            seq.AppendInterval(0.15f);
            seq.AppendCallback(() =>
            {
                ResultTool.ShowAlphaInTweener(TxtReward);
                RewardList.visible = true;
            });
            for (int i = 0; i < cells.numChildren; i++)
            {
                var cell = cells.GetChildAt(i)!;
                seq.AppendCallback(() => ResultTool.ShowScaleInTweener(cell, this, 0.3f));
                seq.AppendInterval(0.1f);
            }
        }
        seq.AppendInterval(cells.numChildren * 0.2f);
        seq.AppendCallback(() =>
        {
            ResultTool.ShowAlphaInTweener(TxtContinue);
            if (Frame != null) Frame.touchable = true;
        });
    }

    private void OnFrameClick()
    {
        if (!canContinue) return;
        OnTap();
    }

    /// <summary>Lets the result flow show its next pop-up, then closes.</summary>
    protected void Continue()
    {
        Message.Send(MsgType.RESULT_POPUP_WINDOW_CLOSE);
        Close();
    }

    public override void Dispose()
    {
        Frame?.onClick.Remove(_onClick);
        TimeManager.Remove(this);
        Tweens.Kill(this);
        foreach (var stage in _effects.Values) stage.Dispose();
        _effects.Clear();
        base.Dispose();
    }
}
