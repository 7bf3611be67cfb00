/*
 * Presents one merged piece: its grid, name, quality, base attribute and up to three extra
 * attributes, with a looping path from open to collect. The constructor only stores the piece;
 * OnInit looks up its equipment and item rows, lets InitView fill the frame from them, then
 * connects the collect button. The effect and the button sound arrive through load callbacks, so
 * both fields stay null until then. The button plays the sound and closes the window, and Dispose
 * detaches the handler and releases the effect stage.
 */
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.ProgressionScreens;

/// <summary>The piece a merge made, with its attributes; it grants nothing (the merge already did).</summary>
public class EquipCompoundSuccessWindow : WindowExtend
{
    public const string GRID_EFFECT_PATH = EquipScreens.GRID_EFFECT_PATH;
    public const string ATTRIBUTE_VALUE_DESC = " [color=#2AEC16]{0}[/color]";

    private EquipModel? _modelEquip;
    private readonly EquipInfo _equipInfo;
    private EquipData? _equipData;
    private ItemData? _itemData;
    private UIEquipCompoundSuccessFrame? _frmEquipCompoundSuccess;
    private SoundClip? _compoundRewardBtnClickAudio;
    /// <summary>
    /// Created inside the load callback in InitView, so it is null while the template is loading;
    /// Dispose allows for that.
    /// </summary>
    private FigureStage? _gridEffectStage;

    public EquipCompoundSuccessWindow(EquipInfo equipInfo)
    {
        ProgressionPackages.EnsureLoaded();
        modal = true;
        fitType = FitScreen.FullScreen;
        _equipInfo = equipInfo;
    }

    public UIEquipCompoundSuccessFrame? frame2 => _frmEquipCompoundSuccess;

    protected override void OnInit()
    {
        base.OnInit();
        _modelEquip = EquipModel.inst;
        _equipData = _modelEquip.GetEquipData(_equipInfo.equipId);
        _itemData = ItemModel.inst.GetItemData(_equipInfo.itemId);
        // Has to follow the two lookups, whose rows it reads, and precede the button hookup,
        // because it is what sets the frame field.
        InitView();
        _frmEquipCompoundSuccess?.btnGet.onClick.Add(OnBtnGetClick);
        AssetManager.LoadResource<SoundClip>(EquipScreens.SOUND_GET_REWARD, c => _compoundRewardBtnClickAudio = c);
    }

    /// <summary>
    /// Puts a plus sign before the value and wraps both in green: a value described as "12" becomes
    /// " [color=#2AEC16]+12[/color]". The leading space separates it from the attribute name the
    /// callers put in front.
    /// </summary>
    private static string Value(AttributeType type, float value) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, ATTRIBUTE_VALUE_DESC, "+" + AttributeTool.GetAttributeValueDesc(type, value));

    private void InitView()
    {
        _frmEquipCompoundSuccess = contentPane as UIEquipCompoundSuccessFrame;
        if (_frmEquipCompoundSuccess is not { } f)
        {
            Log.Error($"@EquipCompoundSuccessWindow content is {contentPane?.GetType().Name}, not the merge result frame");
            return;
        }
        AssetManager.LoadResource<ObjectTemplate>(GRID_EFFECT_PATH, t =>
        {
            _gridEffectStage = new FigureStage(f.gridEffectHolder, false);
            _gridEffectStage.Show(t, new Vector3(0, 0, 1000), 140, Vector3.Zero);
        });
        f.frmEquipGrid.UpdateEquipInfo(_equipInfo);
        if (_itemData != null)
        {
            var colour = ItemTool.GetItemQualityTextColor(_itemData.itemQuality);
            f.txtEquipName.text = _itemData.itemName_t;
            f.txtEquipName.color = colour;
            f.txtEquipQuality.text = ItemTool.GetItemQualityDesc(_itemData.itemQuality);
            f.txtEquipQuality.color = colour;
        }
        GRichTextField[] extras = [f.txtExtraAttribute1, f.txtExtraAttribute2, f.txtExtraAttribute3];
        // Without an equipment row the attribute texts are emptied and the method ends here, so t0
        // plays only for a piece whose row was found.
        if (_equipData is not { } row)
        {
            f.txtBaseAttribute.text = "";
            foreach (var t in extras) t.text = "";
            return;
        }
        // The same value the detail window shows for this piece.
        f.txtBaseAttribute.text = AttributeTool.GetAttributeTypeDesc(row.baseAttributeType)
            + Value(row.baseAttributeType, EquipScreens.BaseAttributeValue(row, _equipInfo.equipLv));
        (AttributeType, float)[] lines = [(row.extraAttributeType1, row.extraAttributeValue1),
            (row.extraAttributeType2, row.extraAttributeValue2), (row.extraAttributeType3, row.extraAttributeValue3)];
        // Fields and attributes are paired by position and not packed together: if only the second
        // type is NONE, the second field is hidden and the third attribute still appears in the
        // third field.
        for (int i = 0; i < extras.Length; i++)
        {
            var (type, value) = lines[i];
            extras[i].text = type == AttributeType.NONE ? "" : AttributeTool.GetAttributeTypeDesc(type) + Value(type, value);
            // A piece with fewer extra attributes shows fewer lines rather than blank ones.
            extras[i].visible = type != AttributeType.NONE;
        }
        f.t0.Play();
    }

    private void OnBtnGetClick()
    {
        if (_compoundRewardBtnClickAudio != null) SoundTool.inst.PlaySoundEffect(_compoundRewardBtnClickAudio);
        Close();
    }

    public override void Dispose()
    {
        if (isDisposed) return;
        // The handler is removed through the frame field, so this must come before that field is
        // cleared.
        _frmEquipCompoundSuccess?.btnGet.onClick.Remove(OnBtnGetClick);
        _gridEffectStage?.Dispose();
        _gridEffectStage = null;
        _compoundRewardBtnClickAudio = null;
        _frmEquipCompoundSuccess = null;
        _modelEquip = null;
        _equipData = null;
        _itemData = null;
        base.Dispose();
    }
}
