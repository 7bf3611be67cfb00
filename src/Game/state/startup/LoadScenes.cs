using System.Collections;
using Engine;

namespace Game.State;

/// <summary>
/// Loads the home scene behind the loader's progress bar: the bar climbs at most one point a frame toward the
/// load's progress, and the scene may activate at 100 once the opening animation is neither opening nor open.
/// </summary>
public sealed class LoadScenes : RoutineBehaviour
{
    private ScreenImage? fgImg;
    private PendingWork? async;
    private uint _nowprocess;

    /// <summary>True while the opening animation window is opening or open.</summary>
    public static bool IsStartAnimationShowing() =>
        WindowManager.IsOpening(WindowId.GAME_START_ANIMATION) || WindowManager.IsOpened(WindowId.GAME_START_ANIMATION);

    public uint Progress => _nowprocess;

    protected override void Start()
    {
        fgImg = transform.Find("Bg/Fg")?.gameObject.GetComponent<ScreenImage>();
        if (fgImg == null) Log.Error("@LoadScenes no progress image at Bg/Fg");
        _nowprocess = 0;
        RunRoutine(loadScene());
    }

    private IEnumerator loadScene()
    {
        yield return null;
        async = World.Current.Scenes.OpenSceneAsync(1);
        async.allowSceneActivation = false;
        while (!async.isDone)
        {
            uint target = async.progress >= 0.9f ? 100u : (uint)(async.progress * 100);
            if (_nowprocess < target) _nowprocess++;
            if (fgImg != null) fgImg.fillAmount = _nowprocess / 100f;
            if (_nowprocess == 100 && !IsStartAnimationShowing()) async.allowSceneActivation = true;
            yield return null;
        }
    }
}
