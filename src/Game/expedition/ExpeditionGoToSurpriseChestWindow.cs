/*
 * Previews a chest grid with three turned chest figures and, on Go, stores the choice together
 * with a cleared opened mark. OnInit draws the figures and hooks up the button; OnGoBtnClick runs
 * ExpeditionPreview.Go inside a settings batch and closes the window only if Go returned true.
 */
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Expedition;

/// <summary>The preview of a surprise-chest grid: three chests; choosing the grid makes its chests closed again.</summary>
public class ExpeditionGoToSurpriseChestWindow : WindowExtend
{
    public const string CHEST_PATH = "Perfabs/Obstacles/Universal/SurpriseChest_1";

    private ExpeditionModel? _modelExpedition;
    private readonly int _nextGridColumnIndex;
    private UIExpeditionGoToSurpriseChestFrame? _frmExpeditionGoToSurpriseChest;

    public ExpeditionGoToSurpriseChestWindow(int column)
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
        _frmExpeditionGoToSurpriseChest = contentPane as UIExpeditionGoToSurpriseChestFrame;
        if (_frmExpeditionGoToSurpriseChest is not { } f)
        {
            Log.Error($"@ExpeditionGoToSurpriseChestWindow content is {contentPane?.GetType().Name}, not the chest preview");
            return;
        }
        var chest = ExpeditionPreview.LoadTemplate(CHEST_PATH);
        // Without a template the holders stay empty, but the button is still hooked up below, so
        // the grid can be chosen all the same.
        if (chest != null)
            foreach (var holder in new GGraph[] { f.chestHolder0, f.chestHolder1, f.chestHolder2 })
                new FigureStage(holder, true).Show(chest, Vector3.Zero, 100, new Vector3(0, 180, 0));
        f.btnGo.onClick.Add(OnGoBtnClick);
    }

    private void OnGoBtnClick()
    {
        // Set inside the batch and read after it, because the window should close only once the
        // batch has ended. It stays false when Go refuses, which keeps the preview open for
        // another try.
        bool close = false;
        // The chosen grid and the chest's unopened mark in one commit.
        SettingsStore.Batch(() => close = ExpeditionPreview.Go(_nextGridColumnIndex, () => SettingsStore.SetInt(ExpeditionPreview.OPENED_SURPRISE_CHEST_KEY, 0)));
        if (close) Close();
    }

    public override void Dispose()
    {
        // Guards the clean-up against a repeated call; the click handler goes before the frame
        // reference is dropped.
        if (isDisposed) return;
        _frmExpeditionGoToSurpriseChest?.btnGo.onClick.Remove(OnGoBtnClick);
        _frmExpeditionGoToSurpriseChest = null;
        _modelExpedition = null;
        base.Dispose();
    }
}
