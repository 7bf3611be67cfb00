/*
 * Plays the win sound, then runs on two timers owned by the window. At 0.1 s ShowEffect starts the
 * transition and the burst; at 1.5 s the close message goes out, on which ResultWindowManager
 * opens the next pop-up, and the window closes.
 */
using System.Numerics;
using Engine;

namespace Game.BattleScreens;

/// <summary>The burst of a won battle; it takes no input and hands on by itself after 1.5 s.</summary>
public sealed class ResultWinEffectWindow : WindowExtend
{
    public const float SHOW_SECONDS = 1.5f;

    private UIResultWinEffectFrame? frmWinEffect;
    private FigureStage? _stage;

    public ResultWinEffectWindow()
    {
        modal = true;
        fitType = FitScreen.FullScreen;
    }

    protected override void OnInit()
    {
        base.OnInit();
        SoundTool.inst.PlaySoundEffect(ResultTool.SOUND_WIN_EFFECT);
        frmWinEffect = contentPane as UIResultWinEffectFrame;
        TimeManager.Add(0.1f, ShowEffect, 1, this);
        TimeManager.Add(SHOW_SECONDS, () =>
        {
            Message.Send(MsgType.RESULT_POPUP_WINDOW_CLOSE);
            Close();
        }, 1, this);
    }

    private void ShowEffect()
    {
        if (frmWinEffect == null) return;
        frmWinEffect.tlWin.Play();
        _stage = new FigureStage(frmWinEffect.winEffectHolder, false);
        ResultTool.Play(_stage.Show(FigureStage.Load(ResultTool.WIN_EFFECT_PATH), new Vector3(0, 0, 500), 100, Vector3.Zero));
    }

    public override void Dispose()
    {
        // Cancels both timers by owner; one left running after an early dispose would still send
        // the close message and move the pop-up queue on.
        TimeManager.Remove(this);
        _stage?.Dispose();
        _stage = null;
        frmWinEffect = null;
        base.Dispose();
    }
}
