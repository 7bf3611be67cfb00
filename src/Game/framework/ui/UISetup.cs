using Engine;
using Engine.UI;

namespace Game.Framework;

/// <summary>
/// Sets the UI toolkit up once per process: rich-text parser, default font by language, button click sound,
/// no bring-to-front on click; and closes the top window on a tap outside it when the window asks for that.
/// </summary>
public sealed class UISetup : RoutineBehaviour
{
    public const string FONT_DEFAULT = "FZY4JW";
    public const string FONT_OTHER = "magic";
    public const string CLICK_SOUND = "Sound/Common/CommonClick";

    private static UISetup? _inst;

    static UISetup() => Singletons.Register(() => _inst = null);

    public static UISetup? inst => _inst;

    private LangueModel? _modelLangue;
    private EventCallback1? stageClick;

    protected override void Awake()
    {
        if (!PersistentInstance.Claim(_inst, this)) return;
        _inst = this;
        _modelLangue = LangueModel.inst;
        UBBParser.inst = new MyUBBParser();
        UIConfig.bringWindowToFrontOnClick = false;
        RefreshDefaultFont();
        EventCenter.AddListener(SelfEventType.UPDATELANGUAGE, RefreshDefaultFont);
    }

    protected override void Start()
    {
        if (_inst != this) return;
        AssetManager.LoadResource<SoundClip>(CLICK_SOUND, clip => UIConfig.buttonSound = clip);
        UIConfig.playSound ??= (clip, _) => SoundTool.inst.PlaySoundEffect(clip as SoundClip);
        stageClick = OnStageClick;
        Stage.inst.onClick.AddCapture(stageClick);
    }

    /// <summary>The shipped round face for English and Chinese; the wider-coverage face for the other languages.</summary>
    public static string DefaultFontFor(string langueCode) =>
        langueCode is "en_US" or "zh_CN" ? FONT_DEFAULT : FONT_OTHER;

    private void RefreshDefaultFont()
    {
        var font = DefaultFontFor((_modelLangue ?? LangueModel.inst).langueCode);
        if (UIConfig.defaultFont == font) return;
        UIConfig.defaultFont = font;
        UIConfig.fontVersion++;
    }

    private static void OnStageClick(EventContext context)
    {
        var root = GRoot.inst;
        if (root.numChildren == 0) return;
        if (root.GetTopWindow() is not WindowExtend top || !top.closeWhenClickBlank) return;
        for (GObject? o = Stage.inst.touchTarget; o != null; o = o.parent)
            if (o == top) return;
        top.Close();
    }

    protected override void OnDestroy()
    {
        if (_inst != this) return;
        if (stageClick != null) World.Current.TryService<UIRuntime>()?.stage.onClick.RemoveCapture(stageClick);
        EventCenter.RemoveListener(SelfEventType.UPDATELANGUAGE, RefreshDefaultFont);
        _inst = null;
    }
}
