using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Framework;

public partial class WindowExtend
{
    private readonly Engine.UI.TimerCallback fadeInComplete;
    private readonly Engine.UI.TimerCallback fadeOutComplete;
    private readonly Engine.UI.TimerCallback standFadeOut;

    protected override void DoShowAnimation()
    {
        if (keptOpening) WindowManager.KeptOpened(this);
        onOpened.Call();
        calleeWindowOpen?.Invoke();
        if (openAudio != null && playAudio) SoundTool.inst.PlaySoundEffect(openAudio);
        if (fadeInType == FadeInType.None)
        {
            base.DoShowAnimation();
            return;
        }
        // The window fades in over the shared hide duration; the content moves over the show duration.
        alpha = 0;
        Fade(this, 1, fadeOutDuration, Ease.QuartOut);
        SetContentTouchable(false);
        Timers.inst.Add(fadeOutDuration, 1, fadeInComplete);
        var content = contentPane;
        if (content == null) return;
        var root = GRoot.inst;
        switch (fadeInType)
        {
            case FadeInType.ScaleIn:
                content.SetPivot(0.5f, 0.5f);
                content.SetScale(0, 0);
                _fadeInTweener = Scale(content, Vector2.One, fadeInDuration, fadeInEase);
                break;
            case FadeInType.UpIn:
            case FadeInType.DownIn:
            case FadeInType.LeftIn:
            case FadeInType.RightIn:
                content.xy = Offscreen((int)fadeInType - (int)FadeInType.UpIn, root);
                _fadeInTweener = Move(content, Vector2.Zero, fadeInDuration, fadeInEase);
                break;
            default:
                Log.Warning("@WindowExtend->DoShowAnimation un handele FadeInType:" + fadeInType);
                break;
        }
    }

    private void FadeInComplete()
    {
        Timers.inst.Remove(fadeInComplete);
        SetContentTouchable(true);
        OnShown();
    }

    protected override void DoHideAnimation()
    {
        if (fadeOutType == FadeOutType.None)
        {
            HideImmediately();
            return;
        }
        Fade(this, 0, fadeOutDuration, Ease.QuartIn);
        SetContentTouchable(false);
        Timers.inst.Add(fadeOutDuration, 1, fadeOutComplete);
        var content = contentPane;
        if (content == null) return;
        switch (fadeOutType)
        {
            case FadeOutType.ScaleOut:
                content.SetPivot(0.5f, 0.5f);
                _fadeOutTweener = Scale(content, Vector2.Zero, fadeOutDuration, fadeOutEase);
                break;
            case FadeOutType.UpOut:
            case FadeOutType.DownOut:
            case FadeOutType.LeftOut:
            case FadeOutType.RightOut:
                _fadeOutTweener = Move(content, Offscreen((int)fadeOutType - (int)FadeOutType.UpOut, GRoot.inst), fadeOutDuration, fadeOutEase);
                break;
            case FadeOutType.AlphaOut:
                _fadeOutTweener = Fade(content, 0, fadeOutDuration, fadeOutEase);
                break;
            default:
                Log.Warning("@WindowExtend->DoHideAnimation un handele fadeOutType:" + fadeOutType);
                break;
        }
    }

    private void FadeOutComplete()
    {
        Timers.inst.Remove(fadeOutComplete);
        SetContentTouchable(true);
        HideImmediately();
    }

    /// <summary>Up, down, left, right: just off the root's edge.</summary>
    private static Vector2 Offscreen(int direction, GRoot root) => direction switch
    {
        0 => new Vector2(0, -root.height),
        1 => new Vector2(0, root.height),
        2 => new Vector2(-root.width, 0),
        _ => new Vector2(root.width, 0),
    };

    private void ReleaseFadeTweens()
    {
        Timers.inst.Remove(standFadeOut);
        _fadeInTweener?.Kill();
        _fadeOutTweener?.Kill();
        _fadeInTweener = null;
        _fadeOutTweener = null;
    }

    private void SetContentTouchable(bool value)
    {
        if (contentPane != null) contentPane.touchable = value;
    }

    /// <summary>Makes this window scale in and out, and sets the shared durations every animated window then uses.</summary>
    public void UseStandScaleFadeAnm()
    {
        fadeInType = FadeInType.ScaleIn;
        fadeInEase = Ease.BackOut;
        fadeOutType = FadeOutType.ScaleOut;
        fadeOutEase = Ease.BackIn;
        fadeInDuration = 0.46f;
        fadeOutDuration = 0.36f;
    }

    public void StandScaleFadeIn()
    {
        var content = contentPane;
        if (content == null) return;
        Scale(content, Vector2.One, 0.33f, Ease.BackOut);
        content.alpha = 0;
        Fade(content, 1, 0.17f, Ease.Linear);
    }

    public void StandScaleFadeOut()
    {
        var content = contentPane;
        if (content == null) return;
        Scale(content, Vector2.Zero, 0.33f, Ease.BackIn);
        Timers.inst.Add(0.4f, 1, standFadeOut);
    }

    // UI tweens run on real time, like the toolkit's timers, so a paused battle still animates its windows.
    private static Tween Fade(GObject o, float to, float duration, Ease ease) =>
        Tweens.To(() => o.alpha, v => o.alpha = v, to, duration).SetEase(ease).SetUpdate(true).SetTarget(o);

    private static Tween Scale(GObject o, Vector2 to, float duration, Ease ease) =>
        Tweens.To(() => o.scale, v => o.SetScale(v.X, v.Y), to, duration).SetEase(ease).SetUpdate(true).SetTarget(o);

    private static Tween Move(GObject o, Vector2 to, float duration, Ease ease) =>
        Tweens.To(() => o.xy, v => o.SetXY(v.X, v.Y), to, duration).SetEase(ease).SetUpdate(true).SetTarget(o);
}
