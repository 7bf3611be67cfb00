/*
 * Shows a list of drops as cells that pop in one after another. OnInit fills the list, loads the
 * equipment effects, shows the full-screen effect if an item earns it, and builds the reveal
 * sequence; only then does it hook the tap and start the delayed close, which need the frame that
 * InitView has found. The reveal keeps the frame untouchable until its last step.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Framework;

/// <summary>
/// The reward window: the items come in one by one, equipment with its quality effect and purple or better with
/// a full-screen effect; taps are ignored until a second after the last cell. Levels gained with the rewards
/// open one level-up window each before the reward window closes.
/// </summary>
public partial class GetItemWindow : WindowExtend
{
    public const string OPEN_SOUND = "Sound/Common/GetReward";
    public const string EQUIP_EFFECT_PATH = "Perfabs/Store/XEP_icon{0}";
    public const string FULL_SCREEN_EFFECT_PATH = "Perfabs/Store/XEP_bk01";
    public const string FULL_SCREEN_SOUND = "Sound/Store/EquipReadyShow";
    public const float CELL_SHOW_TIME = 0.3f;
    public const float CELL_GAP_TIME = 0.1f;
    public const float AFTER_LAST_CELL_TIME = 1f;
    public const float REVEAL_START_SCALE = 2.5f;

    private ItemModel? _modelItem;
    private readonly List<DropInfo> _lstDropInfo;
    private readonly int _upgradeLv;
    private readonly float _delayClose;
    private UIGetItemFrame? _frmGetItem;
    /// <summary>
    /// Effect templates by item quality, filled before the reveal so that its callbacks only look
    /// them up. A null value marks a quality whose template could not be loaded.
    /// </summary>
    private Dictionary<ItemQuality, ObjectTemplate?>? _dicEquipEffect = new();
    private Sequence? _sequence;

    public GetItemWindow(List<DropInfo> lstDropInfo) : this(lstDropInfo, 0f) { }

    /// <summary>
    /// A plain drop list carries no level gain: upgradeLv is 0, so closing opens no level-up
    /// window.
    /// </summary>
    public GetItemWindow(List<DropInfo> lstDropInfo, float delayClose) : this(lstDropInfo, 0, delayClose) { }

    public GetItemWindow(GiveItemResult result) : this(result, 0f) { }

    public GetItemWindow(GiveItemResult result, float delayClose) : this(result.lstDropInfo, result.upgradeLv, delayClose) { }

    private GetItemWindow(List<DropInfo> lstDropInfo, int upgradeLv, float delayClose)
    {
        modal = true;
        fitType = FitScreen.FullScreen;
        _lstDropInfo = lstDropInfo ?? new List<DropInfo>();
        _upgradeLv = upgradeLv;
        _delayClose = delayClose;
    }

    public UIGetItemFrame? frame2 => _frmGetItem;

    /// <summary>The entries the window shows, in their order.</summary>
    public IReadOnlyList<DropInfo> shownDrops => _lstDropInfo;
    /// <summary>
    /// True while the reveal sequence plays, including the wait after the last cell.
    /// </summary>
    public bool revealing => _sequence != null && _sequence.isPlaying;

    protected override void OnInit()
    {
        base.OnInit();
        _modelItem = ItemModel.inst;
        InitView();
        InitControl();
        SoundTool.inst.PlaySoundEffect(OPEN_SOUND);
    }

    private void InitView()
    {
        _frmGetItem = contentPane as UIGetItemFrame;
        if (_frmGetItem == null) return;
        var list = _frmGetItem.lstItem;
        list.itemRenderer = RenderItem;
        list.numItems = _lstDropInfo.Count;
        list.ResizeToFit(_lstDropInfo.Count);
        // The list's height is read after ResizeToFit, so the background grows with the number of
        // rewards.
        _frmGetItem.imgBg.height = list.height + 108;
        LoadEquipEffects();
        ShowFullScreenEffect();
        PlayReveal();
    }

    private void RenderItem(int index, GObject obj)
    {
        // The renderer may be asked for an index outside the drops or for another kind of cell;
        // both are left as they are.
        if (obj is not UIItemGrid cell || index >= _lstDropInfo.Count) return;
        var drop = _lstDropInfo[index];
        cell.SetItem(drop.dropItemId.ToString(CultureInfo.InvariantCulture), drop.dropItemCount);
    }

    /// <summary>
    /// Gives the item's data only when the drop is equipment. Unknown ids and other item types give
    /// null, which the callers use to skip effects.
    /// </summary>
    private ItemData? EquipItem(DropInfo drop)
    {
        var data = (_modelItem ?? ItemModel.inst).GetItemData(drop.dropItemId.ToString(CultureInfo.InvariantCulture));
        return data is { itemType: ItemType.EQUIP } ? data : null;
    }

    private void LoadEquipEffects()
    {
        foreach (var drop in _lstDropInfo)
        {
            // One load per quality: three drops of the same quality share one template.
            // ContainsKey also counts a stored null, so a failed load is not tried again for the
            // next drop.
            if (EquipItem(drop) is not { } data || _dicEquipEffect == null || _dicEquipEffect.ContainsKey(data.itemQuality)) continue;
            var path = string.Format(CultureInfo.InvariantCulture, EQUIP_EFFECT_PATH, (int)data.itemQuality);
            _dicEquipEffect[data.itemQuality] = AssetSource.Load(path, typeof(ObjectTemplate)) as ObjectTemplate;
        }
    }

    /// <summary>Whether a full-screen effect was made for this reward.</summary>
    public bool fullScreenEffectShown { get; private set; }

    private void ShowFullScreenEffect()
    {
        if (_frmGetItem == null) return;
        foreach (var drop in _lstDropInfo)
        {
            // Only the first equipment ranked above BLUE matters, as both ways out below return;
            // several such items still give one effect and one sound.
            if (EquipItem(drop) is not { } data || (int)data.itemQuality <= (int)ItemQuality.BLUE) continue;
            // Set once an item qualifies, before the template is loaded, so it also reads true
            // when that load fails.
            fullScreenEffectShown = true;
            SoundTool.inst.PlaySoundEffect(FULL_SCREEN_SOUND);
            if (AssetSource.Load(FULL_SCREEN_EFFECT_PATH, typeof(ObjectTemplate)) is not ObjectTemplate template)
            {
                Log.Warning($"@GetItemWindow no effect {FULL_SCREEN_EFFECT_PATH}");
                return;
            }
            var go = template.Instantiate();
            go.transform.localPosition = new Vector3(0, 0, 2000);
            go.transform.localScale = new Vector3(100, 100, 100);
            go.transform.localRotation = Quaternion.Identity;
            StretchBands(go, _frmGetItem.height);
            _frmGetItem.fullScreenEffectHolder.SetNativeObject(new GoWrapper(go));
            return;
        }
    }

    // The effect's four bands reach the screen's edges whatever its height.
    private static void StretchBands(GameObject go, float h)
    {
        if (go.transform.childCount == 0) return;
        var bands = go.transform.GetChild(0);
        if (bands.childCount < 4) return;
        // For a height of 1000 the outer bands sit at 4.4 and -4.4, and the other two are scaled
        // to 10 along X.
        bands.GetChild(0).localPosition = new Vector3(0, h * 0.005f - 0.6f, 0);
        bands.GetChild(1).localScale = new Vector3(h * 0.01f, 1.5f, 1);
        bands.GetChild(2).localPosition = new Vector3(0, -h * 0.005f + 0.6f, 0);
        bands.GetChild(3).localScale = new Vector3(h * 0.01f, 1.5f, 1);
    }

    /// <summary>
    /// Hides the cells, then plays them in turn. Each takes 0.3 s to shrink to full size plus a 0.1
    /// s gap, and 1 s follows at the end, so three cells keep the frame untouchable for 3 * 0.4 + 1
    /// = 2.2 s.
    /// </summary>
    private void PlayReveal()
    {
        if (_frmGetItem == null) return;
        var frame = _frmGetItem;
        frame.touchable = false;
        frame.txtContinue.visible = false;
        var list = frame.lstItem;
        for (int i = 0; i < list.numChildren; i++) list.GetChildAt(i)!.visible = false;
        var seq = Tweens.Sequence().SetUpdate(true);
        for (int i = 0; i < list.numChildren; i++)
        {
            var cell = list.GetChildAt(i)!;
            // The drop is looked up by item index, not by child position. Both cell and index are
            // declared inside the loop, so each callback keeps its own pair.
            int index = list.ChildIndexToItemIndex(i);
            seq.AppendCallback(() =>
            {
                cell.visible = true;
                cell.SetScale(REVEAL_START_SCALE, REVEAL_START_SCALE);
                // The effect is created when its cell appears, not with the rest, so it cannot
                // show ahead of a hidden cell.
                if (cell is UIItemGrid grid && index >= 0 && index < _lstDropInfo.Count) AddEquipEffect(grid, _lstDropInfo[index]);
            });
            seq.Append(cell.TweenScale(Vector2.One, CELL_SHOW_TIME).SetUpdate(true));
            seq.AppendInterval(CELL_GAP_TIME);
        }
        seq.AppendInterval(AFTER_LAST_CELL_TIME);
        seq.AppendCallback(() =>
        {
            frame.touchable = true;
            // The hint to continue is shown only without a delayed close; with one, taps work from
            // here on but no hint appears.
            if (_delayClose == 0) frame.txtContinue.visible = true;
        });
        // Kept so that Dispose can kill a reveal still under way, whose callbacks would otherwise
        // touch the cells of a closed window.
        _sequence = seq;
    }

    private void AddEquipEffect(UIItemGrid cell, DropInfo drop)
    {
        if (EquipItem(drop) is not { } data || _dicEquipEffect == null) return;
        if (_dicEquipEffect.GetValueOrDefault(data.itemQuality) is not { } template) return;
        var go = template.Instantiate();
        go.transform.localPosition = new Vector3(0, 0, 2000);
        go.transform.localScale = new Vector3(85, 85, 85);
        go.transform.localRotation = Quaternion.Identity;
        cell.effectHolderBack.SetNativeObject(new GoWrapper(go));
    }
}
