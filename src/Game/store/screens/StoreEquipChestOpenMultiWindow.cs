/*
 * Reveals the pieces of a ten-pull, which the caller passes in already decided. OnInit creates one
 * hidden cell per piece, and PlayReveal builds the whole animation up front as one sequence whose
 * callbacks run later, so they read positions and effects at play time. A single flying grid is
 * reused for the pieces in turn, which works because the steps do not overlap. The tweens carry
 * this window as their target, and Dispose ends them through it.
 */
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Store;

/// <summary>
/// The ten-pull's pieces fly out of the chest one by one into a grid with one cell per piece. Opening again
/// closes this window (which ends the flight) and starts the next ten-pull.
/// </summary>
public class StoreEquipChestOpenMultiWindow : WindowExtend
{
    private readonly List<EquipInfo> _lstEquipInfo;
    private UIStoreEquipChestOpenMultiFrame? _frmStoreEquipChestOpenMulti;
    private GameObject? _chest;
    private GameObject? _burst;

    public StoreEquipChestOpenMultiWindow(List<EquipInfo> lstEquipInfo)
    {
        modal = true;
        fitType = FitScreen.FullScreen;
        _lstEquipInfo = lstEquipInfo ?? new List<EquipInfo>();
    }

    public UIStoreEquipChestOpenMultiFrame? frame2 => _frmStoreEquipChestOpenMulti;

    /// <summary>Pieces that have landed in their cells.</summary>
    public int landed { get; private set; }

    protected override void OnInit()
    {
        base.OnInit();
        _frmStoreEquipChestOpenMulti = contentPane as UIStoreEquipChestOpenMultiFrame;
        if (_frmStoreEquipChestOpenMulti == null) return;
        var f = _frmStoreEquipChestOpenMulti;
        f.lstRewardEquip.numItems = _lstEquipInfo.Count;
        // Cells stay hidden until their piece lands, while the list already has its full layout,
        // which gives the flights their destinations.
        for (int i = 0; i < f.lstRewardEquip.numChildren; i++) f.lstRewardEquip.GetChildAt(i)!.visible = false;
        f.btnOpen.ctrlDiscount.selectedIndex = 0;
        f.btnOpen.ctrlCostType.selectedIndex = 2;
        f.btnOpen.frmPrice.text = StoreScreenTool.Times(StoreDefine.CHEST_PURPLE_GOLDEN_COST);
        f.btnOpen.frmPriceInvalid.text = StoreScreenTool.Times(StoreDefine.CHEST_PURPLE_GOLDEN_COST_INVALID);
        PlayReveal(f);
        f.btnClose.onClick.Add(OnCloseBtnClick);
        f.btnOpen.onClick.Add(OnOpenBtnClick);
    }

    private void PlayReveal(UIStoreEquipChestOpenMultiFrame f)
    {
        var seq = Tweens.Sequence().SetTarget(this).SetUpdate(true);
        seq.AppendCallback(() =>
        {
            _chest = StoreScreenTool.PlaceEffect(f.chestHolder, StoreDefine.CHEST_PURPLE_MODEL, StoreScreenTool.Uniform(115),
                StoreEquipChestOpenOneWindow.CHEST_ROTATION);
            SoundTool.inst.PlaySoundEffect(StoreDefine.BOX_EFFECT_SOUND);
        });
        seq.AppendInterval(StoreEquipChestOpenOneWindow.CHEST_OPEN_DELAY);
        seq.AppendCallback(() => _burst = StoreScreenTool.PlaceEffect(f.chestEffectHolder, StoreDefine.CHEST_OPEN_EFFECT, StoreScreenTool.Uniform(100)));
        var fly = f.tweenEquipGrid;
        // Taken from the animation's "end" label, so the move and the flyer's own transition last
        // equally long.
        float flyTime = fly.tShow1.GetLabelTime("end");
        for (int i = 0; i < _lstEquipInfo.Count && i < f.lstRewardEquip.numChildren; i++)
        {
            // Declared inside the loop, so each callback captures its own piece and cell.
            var piece = _lstEquipInfo[i];
            if (f.lstRewardEquip.GetChildAt(i) is not UIStoreRewardEquipGrid cell) continue;
            seq.AppendCallback(() =>
            {
                cell.UpdateEquipInfo(piece, true);
                fly.UpdateEquipInfo(piece, false);
                fly.visible = true;
                // The piece leaves from just above the chest, at the middle of its holder.
                var chest = f.chestHolder;
                // Centres the flyer across the holder: holder x 300 and width 200 with a flyer 100
                // wide give 300 + 100 - 50 = 350. Vertically it starts 400 above the holder's
                // middle.
                fly.SetXY(chest.x + chest.width / 2 - fly.width / 2, chest.y + chest.height / 2 - 400);
                // The cell's position is relative to the list, while the flyer moves in the
                // frame's coordinates, so the point goes through global space.
                var to = f.GlobalToLocal(f.lstRewardEquip.LocalToGlobal(new Vector2(cell.x, cell.y)));
                fly.TweenMove(to, flyTime).SetTarget(this).SetUpdate(true);
                fly.tShow1.Play();
            });
            // The move runs outside the sequence; this wait holds the landing step back until it
            // has finished.
            seq.AppendInterval(flyTime);
            seq.AppendCallback(() =>
            {
                cell.visible = true;
                cell.tShow2.Play();
                fly.visible = false;
                landed++;
            });
            // Lets the landing animation end before the next piece starts. With a flight of 0.3 s
            // and a landing of 0.2 s, ten pieces take 5 s after the opening delay.
            seq.AppendInterval(cell.tShow2.GetLabelTime("end"));
        }
        // Passed as functions because both fields are still null while the sequence is being
        // built.
        StoreEquipChestOpenOneWindow.AppendChestAway(seq, () => _burst, () => _chest, this);
        seq.AppendCallback(() => f.tShow1.Play());
    }

    private void OnOpenBtnClick(EventContext _)
    {
        Close();
        StoreTool.TryOpenEquipChestPurpleGolden(false);
    }

    public override void Dispose()
    {
        if (isDisposed) return;
        if (_frmStoreEquipChestOpenMulti is { } f)
        {
            f.btnClose.onClick.Remove(OnCloseBtnClick);
            f.btnOpen.onClick.Remove(OnOpenBtnClick);
        }
        // Without this, pending steps would go on to touch the frame after the window is gone.
        Tweens.Kill(this);
        _frmStoreEquipChestOpenMulti = null;
        base.Dispose();
    }
}
