using System.Collections;
using Engine;

namespace Game.Battle;

/// <summary>What the three loading windows share: full screen and modal, routines on the persistent core object.</summary>
internal static class SceneLoad
{
    public static void SetUp(WindowExtend window)
    {
        window.modal = true;
        window.fitType = FitScreen.FullScreen;
    }

    /// <summary>Routines that must outlive the scene they start in run on the persistent core object.</summary>
    public static void RunOnCore(IEnumerator routine)
    {
        var core = Core.inst ?? new GameObject("Core").AddComponent<Core>();
        core.RunRoutine(routine);
    }

    /// <summary>Closes the window one frame after the new scene was asked for.</summary>
    public static IEnumerator WaitCloseSelf(WindowExtend window)
    {
        yield return null;
        window.Close();
    }
}

/// <summary>The full-screen loading window under the battle's loading; it asks the adverts to get their videos ready.</summary>
public class EnterSceneLoadWindow : WindowExtend
{
    public EnterSceneLoadWindow() => SceneLoad.SetUp(this);

    protected override void OnInit()
    {
        base.OnInit();
        AdLabor.CheckAllAd();
    }
}

/// <summary>Loads the home scene behind the loading screen.</summary>
public class EnterMainLoadWindow : WindowExtend
{
    public EnterMainLoadWindow() => SceneLoad.SetUp(this);

    protected override void OnInit()
    {
        base.OnInit();
        World.Current.Scenes.OpenScene(GlobalDef.MAIN_SCENE);
        SceneLoad.RunOnCore(SceneLoad.WaitCloseSelf(this));
    }
}

/// <summary>Loads the bar's package, then the bar scene, behind the loading screen.</summary>
public class EnterBarLoadWindow : WindowExtend
{
    public EnterBarLoadWindow() => SceneLoad.SetUp(this);

    protected override void OnInit()
    {
        base.OnInit();
        UITool.LoadUIPackage("Bar", true);
        World.Current.Scenes.OpenScene(GlobalDef.BAR_SCENE);
        SceneLoad.RunOnCore(SceneLoad.WaitCloseSelf(this));
    }
}
