using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Bar;

/// <summary>The bar scene's controller: the visit's characters, the hero, the overlay and the music.</summary>
public sealed class BarManager : MonoBehaviour
{
    public static BarManager? inst;

    public static readonly Vector3 HeroStart = new(0, 0, -6);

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
