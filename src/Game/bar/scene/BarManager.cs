using System.Collections;
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Bar;

/// <summary>The bar scene's controller: the visit's characters, the hero, the overlay and the music.</summary>
public sealed class BarManager : RoutineBehaviour
{
    public static BarManager? inst;

    public static readonly Vector3 HeroStart = new(0, 0, -6);
    public static readonly Vector3 EntrancePoint = new(0, 0, -7);
    public const string ENTRANCE_EFFECT = "Perfabs/XEP_chuansong02";
    public const string SHOW_SOUND_1 = "Sound/Battle/HeroShow1", SHOW_SOUND_2 = "Sound/Battle/HeroShow2";
    public const float ENTRANCE_EFFECT_LIFE = 1.5f;

    /// <summary>The guide arrow of this visit while it is shown.</summary>
    public GameObject? guideArrow;

    public GameObject? hero;
    public List<GameObject> _lstNpcGroup = new();
    public List<GameObject> _lstRandomNpcGroup = new();
    private readonly BarModel _modelBar = BarModel.inst;
    private UIBarFrame? _frmBar;

    protected override void Awake() => inst = this;

    protected override void Start()
    {
        foreach (var g in _lstNpcGroup) g.SetActive(true);
        foreach (var g in _lstRandomNpcGroup) g.SetActive(false);
        foreach (var i in Pick(_lstRandomNpcGroup.Count, BarDefine.RANDOM_NPC_GROUP_COUNT, _modelBar.random))
            _lstRandomNpcGroup[i].SetActive(true);
        // The overlay's joystick bubble comes from the shared package.
        UITool.LoadUIPackage("Common", false);
        if (UIPackage.GetItemByURL(UIBarFrame.URL) != null && UIPackage.CreateObject("Bar", "BarFrame") is UIBarFrame frame)
        {
            _frmBar = frame;
            frame.SetSize(GRoot.inst.width, GRoot.inst.height);
            frame.AddRelation(GRoot.inst, RelationType.Size);
            frame.touchable = false;
            frame.frmMoveControlBubble.visible = false;
            GRoot.inst.AddChildAt(frame, 0);
        }
        BarTool.PlayBarBGM();
        AnalysticsUtil.CollectEnterBarEvent();
        hero?.SetActive(false);
        RunRoutine(Entrance());
    }

    /// <summary>The hero steps out of a portal; on a first visit the guide arrow shows the way in.</summary>
    private IEnumerator Entrance()
    {
        yield return new HoldSeconds(0.1f);
        if (Load(ENTRANCE_EFFECT) is { } effect)
        {
            effect.transform.position = EntrancePoint;
            effect.transform.localRotation = MathUtil.FromEuler(new Vector3(55, 0, 0));
            // The template returns itself to the battle's pools, which the bar has none of: it simply goes.
            if (effect.GetComponent<AutoPushEffectToPool>() is { } pooled) Destroy(pooled);
            Destroy(effect, ENTRANCE_EFFECT_LIFE);
        }
        SoundTool.inst.PlaySoundEffect(SHOW_SOUND_1);
        yield return new HoldSeconds(0.3f);
        hero?.SetActive(true);
        if (_modelBar.barGuideStep == BarGuideStep.MOVE && Load(BarDefine.BAR_GUIDE_ARROW_TEMPLATE_PATH) is { } arrow)
        {
            arrow.transform.position = EntrancePoint;
            arrow.transform.localRotation = MathUtil.FromEuler(new Vector3(90, 30, 0));
            arrow.AddComponent<BarGuideArrowBehaviour>();
            guideArrow = arrow;
        }
        yield return new HoldSeconds(0.25f);
        SoundTool.inst.PlaySoundEffect(SHOW_SOUND_2);
    }

    private static GameObject? Load(string path)
    {
        BattleTemplates.EnsureRegistered(); // the portal effect is shared with the battle
        if (AssetStore.TextExists(path) && AssetStore.Load<ObjectTemplate>(path) is { } t) return t.Instantiate();
        Log.Warning($"@BarManager no template {path}");
        return null;
    }

    /// <summary>Distinct indices while they last, then repeats.</summary>
    public static List<int> Pick(int count, int wanted, RandomStream random)
    {
        var left = Enumerable.Range(0, count).ToList();
        var picked = new List<int>();
        for (int k = 0; k < wanted && count > 0; k++)
        {
            if (left.Count == 0) { picked.Add(random.Range(0, count)); continue; }
            int at = random.Range(0, left.Count);
            picked.Add(left[at]);
            left.RemoveAt(at);
        }
        return picked;
    }

    protected override void OnDestroy()
    {
        SoundTool.inst.StopBGM();
        _frmBar?.Dispose();
        _frmBar = null;
        UITool.RemovePackage("Bar");
        if (inst == this) inst = null;
    }
}
