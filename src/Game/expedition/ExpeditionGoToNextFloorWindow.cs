/*
 * Asks before the run moves down a floor and shows the portal effect meanwhile. OnInit hooks up
 * the button only if the content is the expected frame; OnGoBtnClick then has the model advance,
 * which saves the run and raises its event, before the sound plays and the window closes. Dispose
 * undoes the hook.
 */
using Engine;

namespace Game.Expedition;

/// <summary>The portal's confirmation: Go takes the team to the start of the next floor.</summary>
public class ExpeditionGoToNextFloorWindow : WindowExtend
{
    public const string FIREWORKS_SOUND = "Sound/Result/Fireworks";

    private ExpeditionModel? _modelExpedition;
    private UIExpeditionGoToNextFloorFrame? _frmExpeditionGoToNextFloor;

    public ExpeditionGoToNextFloorWindow()
    {
        Game.ProgressionScreens.ProgressionPackages.EnsureLoaded();
        modal = true;
        fitType = FitScreen.Center;
        closeWhenClickBlank = true;
    }

    protected override void OnInit()
    {
        base.OnInit();
        _modelExpedition = ExpeditionModel.inst;
        _frmExpeditionGoToNextFloor = contentPane as UIExpeditionGoToNextFloorFrame;
        if (_frmExpeditionGoToNextFloor is not { } f)
        {
            Log.Error($"@ExpeditionGoToNextFloorWindow content is {contentPane?.GetType().Name}, not the portal confirmation");
            return;
        }
        var portal = ExpeditionPreview.LoadTemplate(ExpeditionDefine.NEXT_FLOOR_TRANSFER_EFFECT_PATH);
        // The effect is placed at the holder's position within the frame, so moving the holder in
        // the layout moves the portal.
        GameTool.ShowEffect(f, portal, f.transferEffectHolder.xy, false);
        f.btnGo.onClick.Add(OnGoBtnClick);
    }

    /// <summary>
    /// GoToNextFloor raises the floor index without checking it against the table, so the window
    /// must be opened only where a next floor exists.
    /// </summary>
    private void OnGoBtnClick()
    {
        (_modelExpedition ?? ExpeditionModel.inst).GoToNextFloor();
        SoundTool.inst.PlaySoundEffect(FIREWORKS_SOUND);
        Close();
    }

    public override void Dispose()
    {
        if (isDisposed) return;
        _frmExpeditionGoToNextFloor?.btnGo.onClick.Remove(OnGoBtnClick);
        _frmExpeditionGoToNextFloor = null;
        _modelExpedition = null;
        base.Dispose();
    }
}
