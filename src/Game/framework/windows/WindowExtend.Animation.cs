/*
 * Plays a window's show and hide by tweening the alpha of the window itself and the scale,
 * position or alpha of its content. An animated show or hide blocks touch on the content and
 * starts a timer, whose callback gives touch back and then calls OnShown or HideImmediately. The
 * tweens themselves report nothing, so the timer alone ends each phase. Fade, Scale and Move take
 * their accessors and last tweens from AccessOf, which show and hide share. FinishClose calls
 * ReleaseFadeTweens once the window has left the screen.
 */
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Framework;

public partial class WindowExtend
{
    /// <summary>
    /// Kept in fields because Timers.Remove must be given the same delegate that Add received; a
    /// lambda written at each call would be a different one.
    /// </summary>
    private readonly Engine.UI.TimerCallback fadeInComplete;
    private readonly Engine.UI.TimerCallback fadeOutComplete;
    private readonly Engine.UI.TimerCallback standFadeOut;

    protected override void DoShowAnimation()
    {
        // A kept window leaves the opening list here, before its listeners run; any other window
        // does so in the step the manager added to onOpened. The opened state therefore begins
        // with the animation, not at its end.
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
        // Touch returns after fadeOutDuration, so with the default values the content accepts
        // touch at 0.3 s while it still moves until 0.5 s.
        Timers.inst.Add(fadeOutDuration, 1, fadeInComplete);
        var content = contentPane;
        // The fade and the timer have already started, so a window without content still reaches
        // OnShown.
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
                // The subtraction needs UpIn, DownIn, LeftIn and RightIn to be consecutive in that
                // order. RightIn gives 3, which on a root 1000 wide starts the content at (1000,
                // 0).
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
                // Set again here because the show may have been of another type, which leaves the
                // pivot alone.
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
        // A window that is only hidden can be shown again, and a show with FadeInType.None never
        // turns touch back on.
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
        // A close within the 0.4 s wait of StandScaleFadeOut cancels its callback, so
        // OnStandFadeOut does not run on a closed window.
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
        // Both durations are static, so windows created earlier use them too from their next
        // animation.
        fadeInDuration = 0.46f;
        fadeOutDuration = 0.36f;
    }

    /// <summary>
    /// Scales from whatever scale the content has now, without resetting it, and neither blocks
    /// touch nor calls OnShown.
    /// </summary>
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
        // Fires 0.07 s after the 0.33 s scale ends and calls OnStandFadeOut, which is empty here;
        // a subclass must override it for anything to follow.
        Timers.inst.Add(0.4f, 1, standFadeOut);
    }

    // UI tweens run on real time, like the toolkit's timers, so a paused battle still animates its windows.
    private Tween Fade(GObject o, float to, float duration, Ease ease)
    {
        var a = AccessOf(o);
        a.alpha = a.alpha is { isActive: false } done ? Tweens.Rerun(done, to, duration) : Tweens.To(a.getAlpha, a.setAlpha, to, duration);
        // The ease is set on every call because a rerun tween may last have served the other
        // phase: the window's alpha uses QuartOut to show and QuartIn to hide.
        return a.alpha.SetEase(ease).SetUpdate(true).SetTarget(o);
    }

    private Tween Scale(GObject o, Vector2 to, float duration, Ease ease)
    {
        var a = AccessOf(o);
        a.scale = a.scale is { isActive: false } done ? Tweens.Rerun(done, to, duration) : Tweens.To(a.getScale, a.setScale, to, duration);
        return a.scale.SetEase(ease).SetUpdate(true).SetTarget(o);
    }

    private Tween Move(GObject o, Vector2 to, float duration, Ease ease)
    {
        var a = AccessOf(o);
        a.xy = a.xy is { isActive: false } done ? Tweens.Rerun(done, to, duration) : Tweens.To(a.getXY, a.setXY, to, duration);
        return a.xy.SetEase(ease).SetUpdate(true).SetTarget(o);
    }

    // The reads and writes the show and hide tweens drive, made once per window and content, with the last tween of
    // each kind: one that has finished plays again rather than a new one (one still running is left to run, as before).
    private sealed class TweenAccess(GObject o)
    {
        public readonly GObject target = o;
        public readonly Func<float> getAlpha = () => o.alpha;
        public readonly Action<float> setAlpha = v => o.alpha = v;
        public readonly Func<Vector2> getScale = () => o.scale;
        public readonly Action<Vector2> setScale = v => o.SetScale(v.X, v.Y);
        public readonly Func<Vector2> getXY = () => o.xy;
        public readonly Action<Vector2> setXY = v => o.SetXY(v.X, v.Y);
        public Tweener<float>? alpha;
        public Tweener<Vector2>? scale, xy;
    }

    private TweenAccess? _ownAccess, _contentAccess;

    /// <summary>
    /// Holds one entry for the window and one for its content. Any other object takes over the
    /// content's entry, and the content's next tween then builds its accessors afresh.
    /// </summary>
    private TweenAccess AccessOf(GObject o)
    {
        if (ReferenceEquals(o, this)) return _ownAccess ??= new TweenAccess(this);
        if (!ReferenceEquals(_contentAccess?.target, o)) _contentAccess = new TweenAccess(o);
        return _contentAccess!;
    }

    // Made with the screen (a kept window's while its scene loads), so its first show makes none.
    private void ReadyTweenAccess()
    {
        // OnInit must assign contentPane before this call, or only the window's own entry is made
        // ahead.
        AccessOf(this);
        if (contentPane is { } content) AccessOf(content);
    }
}
