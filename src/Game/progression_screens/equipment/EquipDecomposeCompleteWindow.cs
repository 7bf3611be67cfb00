/*
 * Shows amounts handed to the constructor and closes on the collect button. OnInit writes them
 * into the frame, starts its transition and attaches the button, while the button sound loads
 * through a callback. Nothing is looked up or calculated here, so the caller must pass the final
 * figures.
 */
using System.Globalization;
using Engine;

namespace Game.ProgressionScreens;

/// <summary>A material and a coin amount with a collect button. It grants nothing: what it shows was paid before.</summary>
public class EquipDecomposeCompleteWindow : WindowExtend
{
    private readonly string _materialId;
    private readonly int _materialCount;
    private readonly int _coinCount;
    private UIEquipDecomposeCompleteFrame? _frmEquipDecomposeComplete;
    private SoundClip? _decompouseRewardBtnClickAudio;

    public EquipDecomposeCompleteWindow(string materialId, int materialCount, int coinCount)
    {
        ProgressionPackages.EnsureLoaded();
        modal = true;
        fitType = FitScreen.FullScreen;
        _materialId = materialId;
        _materialCount = materialCount;
        _coinCount = coinCount;
    }

    public UIEquipDecomposeCompleteFrame? frame2 => _frmEquipDecomposeComplete;

    protected override void OnInit()
    {
        base.OnInit();
        _frmEquipDecomposeComplete = contentPane as UIEquipDecomposeCompleteFrame;
        if (_frmEquipDecomposeComplete is { } f)
        {
            f.frmMaterial.UpdateMaterialInfo(_materialId, _materialCount);
            // Invariant formatting without group separators: 1200 is shown as "x1200".
            f.frmCoin.txtCurencyCount.text = string.Format(CultureInfo.InvariantCulture, "x{0}", _coinCount);
            f.t0.Play();
            f.btnGet.onClick.Add(OnGetBtnClick);
        }
        else Log.Error($"@EquipDecomposeCompleteWindow content is {contentPane?.GetType().Name}, not its frame");
        AssetManager.LoadResource<SoundClip>(EquipScreens.SOUND_GET_REWARD, c => _decompouseRewardBtnClickAudio = c);
    }

    private void OnGetBtnClick()
    {
        // The clip is null until its load finishes; a click before that closes the window
        // silently.
        if (_decompouseRewardBtnClickAudio != null) SoundTool.inst.PlaySoundEffect(_decompouseRewardBtnClickAudio);
        Close();
    }

    public override void Dispose()
    {
        if (isDisposed) return;
        // The handler is detached through the frame field, so the field is cleared only
        // afterwards. With content of the wrong type the field is null and there is nothing to
        // detach.
        _frmEquipDecomposeComplete?.btnGet.onClick.Remove(OnGetBtnClick);
        _frmEquipDecomposeComplete = null;
        _decompouseRewardBtnClickAudio = null;
        base.Dispose();
    }
}
