/*
 * Works out what a piece returns when the window opens and pays exactly that on confirmation.
 * InitView stores the material id and both amounts while it displays them, and OnDecomposeBtnClick
 * passes the stored values to EquipTool.DecomposeEquip and to the window that lists them. The
 * payment comes before the listing. Closing by the close button goes through a transition first,
 * while confirming closes at once.
 */
using System.Globalization;
using Engine;
using Engine.UI;

namespace Game.ProgressionScreens;

/// <summary>
/// Confirms decomposing one piece, worn or not, and shows what it returns: the upgrade material of its part and
/// coins. On confirmation the piece goes, the returns are paid and the item window lists them.
/// </summary>
public class EquipDecomposeWindow : WindowExtend
{
    private GuideModel? _modelGuide;
    private EquipModel? _modelEquip;
    private readonly EquipInfo _equipInfo;
    private EquipData? _equipData;
    /// <summary>
    /// Stays empty when the piece has no equipment row or its part has no entry in the material
    /// table; confirmation is refused in that case.
    /// </summary>
    private string _materialId = "";
    private int _materialCount;
    private int _coinCount;
    private UIEquipDecomposeFrame? _frmEquipDecompose;

    public EquipDecomposeWindow(EquipInfo equipInfo)
    {
        ProgressionPackages.EnsureLoaded();
        modal = true;
        fitType = FitScreen.Center;
        _equipInfo = equipInfo;
    }

    public UIEquipDecomposeFrame? frame2 => _frmEquipDecompose;
    public string materialId => _materialId;
    public int materialCount => _materialCount;
    public int coinCount => _coinCount;

    protected override void OnInit()
    {
        base.OnInit();
        _modelGuide = GuideModel.inst;
        _modelEquip = EquipModel.inst;
        _equipData = _modelEquip.GetEquipData(_equipInfo.equipId);
        InitView();
        // Attached after InitView, which sets the frame; if the content was of the wrong type, the
        // field is null and no handler is added.
        _frmEquipDecompose?.btnDecompose.onClick.Add(OnDecomposeBtnClick);
    }

    private void InitView()
    {
        _frmEquipDecompose = contentPane as UIEquipDecomposeFrame;
        if (_frmEquipDecompose is not { } f)
        {
            Log.Error($"@EquipDecomposeWindow content is {contentPane?.GetType().Name}, not the decompose frame");
            return;
        }
        f.frmEquipGrid.UpdateEquipInfo(_equipInfo);
        _materialId = _equipData != null && EquipDefine.DIC_EQUIP_UPGRADE_MATERIAL_ID.TryGetValue(_equipData.equipPart, out var id) ? id : "";
        _materialCount = EquipTool.GetEquipDecomposeMaterialCount(_equipInfo);
        f.frmMaterialGrid.UpdateMaterialInfo(_materialId, _materialCount);
        _coinCount = EquipTool.GetEquipDecomposeCoinCount(_equipInfo);
        f.frmCoinGrid.txtCurencyCount.text = string.Format(CultureInfo.InvariantCulture, "x{0}", _coinCount);
        f.t0.Play();
    }

    private void OnDecomposeBtnClick()
    {
        var key = (_modelGuide ?? GuideModel.inst).currGuideKey;
        // Confirming completes either of these two tutorial steps, even if the check below then
        // refuses to decompose.
        if (key is GuideKey.EquipFirstWeapon or GuideKey.EquipUpgrade) GuideTool.SetGuideComplete(key);
        if (_materialId.Length == 0)
        {
            // A piece without its row returns nothing it could name; it stays owned.
            Log.Error($"@EquipDecomposeWindow {_equipInfo} has no part to return a material for; nothing decomposed");
            Close();
            return;
        }
        // Uses the amounts stored by InitView instead of calculating them again, so the player
        // gets what was shown.
        EquipTool.DecomposeEquip(_equipInfo, _materialId, _materialCount, _coinCount);
        // The listing needs a numeric id, so the text is parsed: "1203" gives 1203, and text that
        // isn't an integer gives 0.
        int.TryParse(_materialId, NumberStyles.Integer, CultureInfo.InvariantCulture, out var material);
        WindowManager.Open(WindowId.GET_ITEM, new List<DropInfo>
        {
            new(material, _materialCount),
            new(ItemDefine.COIN_ITEM_ID, _coinCount),
        });
        Close();
    }

    public override void OnCloseBtnClick(EventContext context)
    {
        // Without a frame there is no transition to wait for, so the window closes directly.
        if (_frmEquipDecompose is not { } f)
        {
            base.OnCloseBtnClick(context);
            return;
        }
        // Input goes off so that no button can be pressed while the closing transition plays; the
        // base close runs only when it ends.
        f.touchable = false;
        f.tClose.Play(() => base.OnCloseBtnClick(context));
    }

    public override void Dispose()
    {
        if (isDisposed) return;
        _frmEquipDecompose?.btnDecompose.onClick.Remove(OnDecomposeBtnClick);
        _frmEquipDecompose = null;
        _modelGuide = null;
        _modelEquip = null;
        _equipData = null;
        base.Dispose();
    }
}
