/*
 * Plays the intro comic as a chain of callbacks. OnInit gathers the five loaders and defers the
 * first screen and the music; from then on the end of each "tShow" transition calls ShowAnimation
 * with the next index, until the index passes the last loader and the window closes. Dispose
 * clears _frmGameStartAnimation, and late callbacks test that field before they touch anything.
 */
using Engine.UI;

namespace Game.Home;

/// <summary>The intro comic: five screens, each shown for the length of its own animation, with music; skip closes it.</summary>
public class GameStartAnimationWindow : WindowExtend
{
    public const string MUSIC_PATH = "Sound/GameStartAnimation/BackGroundMusic";

    private UIGameStartAnimationFrame? _frmGameStartAnimation;
    private List<GLoader> _lstAnimationHolder = new();

    /// <summary>The screen shown, from 0; 5 once the last one has played.</summary>
    public int screenIndex { get; private set; } = -1;

    public GameStartAnimationWindow()
    {
        modal = true;
        fitType = FitScreen.FullScreen;
    }

    protected override void OnInit()
    {
        base.OnInit();
        _frmGameStartAnimation = contentPane as UIGameStartAnimationFrame;
        if (_frmGameStartAnimation is not { } f) return;
        _lstAnimationHolder = [f.animationHolder1, f.animationHolder2, f.animationHolder3, f.animationHolder4, f.animationHolder5];
        f.txtClose.onClick.Add(OnCloseBtnClick);
        // Registered under this window, so TimeManager.Remove(this) in Dispose can cancel it.
        TimeManager.CallLater(() =>
        {
            if (_frmGameStartAnimation == null) return;
            ShowAnimation(0);
            SoundTool.inst.PlayBGM(MUSIC_PATH, 1);
        }, this);
    }

    public void ShowAnimation(int index)
    {
        if (_frmGameStartAnimation == null) return; // a screen finishing after the window closed shows nothing
        screenIndex = index;
        // With five loaders, index 5 ends the comic.
        if (index >= _lstAnimationHolder.Count)
        {
            Close();
            return;
        }
        for (int i = 0; i < _lstAnimationHolder.Count; i++) _lstAnimationHolder[i].visible = i == index;
        var show = _lstAnimationHolder[index].component?.GetTransition("tShow");
        // A screen with no component or no "tShow" is skipped at once, since no callback would
        // arrive to move the comic on.
        if (show == null)
        {
            ShowAnimation(index + 1);
            return;
        }
        show.Play(1, 0, () => ShowAnimation(index + 1));
    }

    public override void Dispose()
    {
        SoundTool.inst.StopBGM();
        TimeManager.Remove(this);
        _frmGameStartAnimation?.txtClose.onClick.Remove(OnCloseBtnClick);
        _frmGameStartAnimation = null;
        _lstAnimationHolder = new();
        base.Dispose();
    }
}
