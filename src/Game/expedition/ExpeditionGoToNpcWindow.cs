/*
 * Shows which character waits on a grid of the next line and, on Go, records that column as the
 * run's next grid. Unlike the battle previews it calls the model's SelectNextGrid directly instead
 * of ExpeditionPreview.Go, so no result is checked and the window closes each time.
 */
using System.Globalization;
using Engine;

namespace Game.Expedition;

/// <summary>The preview of an angel, devil or revive-angel grid; Go chooses it, with or without a team.</summary>
public class ExpeditionGoToNpcWindow : WindowExtend
{
    private ExpeditionModel? _modelExpedition;
    private readonly int _nextGridColumnIndex;
    private UIExpeditionGoToNpcFrame? _frmExpeditionGoToNpc;

    public ExpeditionGoToNpcWindow(int column)
    {
        Game.ProgressionScreens.ProgressionPackages.EnsureLoaded();
        modal = true;
        fitType = FitScreen.Center;
        closeWhenClickBlank = true;
        _nextGridColumnIndex = column;
    }

    protected override void OnInit()
    {
        base.OnInit();
        _modelExpedition = ExpeditionModel.inst;
        ExpeditionPreview.PlayShowSound();
        _frmExpeditionGoToNpc = contentPane as UIExpeditionGoToNpcFrame;
        if (_frmExpeditionGoToNpc is not { } f)
        {
            Log.Error($"@ExpeditionGoToNpcWindow content is {contentPane?.GetType().Name}, not the character preview");
            return;
        }
        var m = _modelExpedition;
        // The path's length is the index of the next line; a grid missing from the table falls
        // back to the angel page.
        var type = m.GetGridData(m.currFloorIndex, m.lstSelectGridIndex.Count, _nextGridColumnIndex)?.gridType ?? ExpeditionGridType.ANGEL;
        // Pages are picked by name, and the name is the enum's number as text, so renumbering
        // ExpeditionGridType means renaming the pages too.
        f.ctrlGridType.selectedPage = ((int)type).ToString(CultureInfo.InvariantCulture);
        f.btnGo.onClick.Add(OnGoBtnClick);
    }

    private void OnGoBtnClick()
    {
        // Choosing the column that is already chosen returns early in the model, without an event
        // or a save.
        ExpeditionModel.inst.SelectNextGrid(_nextGridColumnIndex);
        Close();
    }

    public override void Dispose()
    {
        if (isDisposed) return;
        _frmExpeditionGoToNpc?.btnGo.onClick.Remove(OnGoBtnClick);
        _frmExpeditionGoToNpc = null;
        _modelExpedition = null;
        base.Dispose();
    }
}
