using Engine;

namespace Game.DevTools;

/// <summary>
/// F1 opens and closes the developer panel over whatever scene is showing. Only developer builds create it at
/// start-up. With the environment variable GAME_DEV_GM_PANEL=1 the panel opens by itself in every scene once the
/// scene has stood for a moment (to look at it under a battle or the home screen).
/// </summary>
public sealed class GMPanelHotkey : RoutineBehaviour
{
    public const KeyId Key = KeyId.F1;
    public const string OpenVariable = "GAME_DEV_GM_PANEL";

    /// <summary>Frames a scene stands before the variable opens the panel over it.</summary>
    public const int OpenAfterFrames = 30;

    private static GMPanelHotkey? _inst;

    static GMPanelHotkey() => Singletons.Register(() => _inst = null);

    private readonly bool _openInEveryScene = Environment.GetEnvironmentVariable(OpenVariable) == "1";
    private Scene? _scene;
    private int _sceneFrames;

    /// <summary>The one hotkey of the run, kept across scenes.</summary>
    public static GMPanelHotkey Create()
    {
        if (_inst != null && !_inst.gameObject.IsDestroyed) return _inst;
        var go = new GameObject("GMPanelHotkey");
        KeepAcrossScenes(go);
        return _inst = go.AddComponent<GMPanelHotkey>();
    }

    protected override void Update()
    {
        if (Input.KeyPressed(Key))
        {
            Toggle();
            return;
        }
        if (!_openInEveryScene) return;
        var scene = World.Current.Scenes.CurrentScene();
        if (!ReferenceEquals(scene, _scene))
        {
            _scene = scene;
            _sceneFrames = 0;
        }
        if (++_sceneFrames == OpenAfterFrames && InGameGMPanel.current == null) Open();
    }

    /// <summary>Closes the open panel, or opens one in the active scene (it goes with the scene).</summary>
    public static void Toggle()
    {
        if (InGameGMPanel.current is { } open) Destroy(open.gameObject);
        else Open();
    }

    private static void Open() => new GameObject("InGameGMPanel").AddComponent<InGameGMPanel>();
}
