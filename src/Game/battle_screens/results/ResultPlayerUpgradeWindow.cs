/*
 * Congratulates on one level and steps a diamond figure up through the hooks of tlShow; it
 * displays the gain and credits nothing. ResultWindowManager queues one window per level gained,
 * so a rise from 4 to 6 shows it for 5 and then 6. OnInit sets the glow, the texts and the hooks
 * before it plays the transition.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.BattleScreens;

/// <summary>One player level gained in the battle, counting up the diamonds it paid.</summary>
public sealed class ResultPlayerUpgradeWindow : WindowExtend
{
    private readonly int newLevel;
    private UIResultPlayerUpgradeFrame? frmPlayerUpgrade;
    private FigureStage? _stage;
    private readonly EventCallback0 _onContinue;

    public ResultPlayerUpgradeWindow(int newLevel)
    {
        modal = true;
        fitType = FitScreen.Center;
        this.newLevel = newLevel;
        _onContinue = OnContinueBtnClick;
    }

    /// <summary>The level this window congratulates on.</summary>
    public int level => newLevel;

    protected override void OnInit()
    {
        base.OnInit();
        SoundTool.inst.PlaySoundEffect(ResultTool.SOUND_FIREWORKS);
        frmPlayerUpgrade = contentPane as UIResultPlayerUpgradeFrame;
        var f = frmPlayerUpgrade;
        if (f == null) return;
        _stage = new FigureStage(f.levelEffectHolder, false);
        // Shown inactive so that prewarm is set before the particle system starts; only then is it
        // activated and played on unscaled time.
        var glow = _stage.Show(FigureStage.Load(ResultTool.GLOW_ORB_PATH), new Vector3(0, 0, 1000), 400, Vector3.Zero, active: false);
        if (glow?.GetComponent<ParticleSystem>() is { } ps) ps.main.prewarm = true;
        glow?.SetActive(true);
        ResultTool.Play(glow);
        f.txtAddDiamond.text = "";
        f.txtCongratulations.text = string.Format(CultureInfo.InvariantCulture, GameText.LEVEL_UPGRADE_CONGRATULATION, newLevel);
        f.txtLevel.text = newLevel.ToString(CultureInfo.InvariantCulture);
        // The shown figures are fixed; the last is what a level pays.
        (string hook, int value)[] steps = [("addVal1", 0), ("addVal2", 3), ("addVal3", 6), ("addVal4", GameManager.DiamondsPerLevel)];
        // Each pass captures its own value, so the hooks write +0, +3, +6 and then the amount of
        // DiamondsPerLevel.
        foreach (var (hook, value) in steps)
            f.tlShow.SetHook(hook, () => f.txtAddDiamond.text = string.Format(CultureInfo.InvariantCulture, "+{0}", value));
        f.tlShow.Play();
        f.btnContinue.onClick.Add(_onContinue);
    }

    public void OnContinueBtnClick()
    {
        // Closes before sending: the next pop-up may be this same window id for the next level,
        // and the window manager refuses one that is already open, which would drop that level
        // from the queue.
        Close();
        Message.Send(MsgType.RESULT_POPUP_WINDOW_CLOSE);
    }

    public override void Dispose()
    {
        frmPlayerUpgrade?.btnContinue.onClick.Remove(_onContinue);
        frmPlayerUpgrade = null;
        _stage?.Dispose();
        _stage = null;
        base.Dispose();
    }
}
