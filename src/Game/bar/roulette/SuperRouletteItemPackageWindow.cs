/*
 * Fills its list once, on initialisation, from a copy of the drops handed to the constructor.
 */
using Engine.UI;

namespace Game.Bar;

/// <summary>Everything the current visit of the wheel has granted, one cell per item with its summed count.</summary>
public sealed class SuperRouletteItemPackageWindow : WindowExtend
{
    private readonly List<DropInfo> _lstDropInfo;
    private UISuperRouletteItemPackageFrame? _frmPackage;

    public SuperRouletteItemPackageWindow(List<DropInfo> lstDropInfo)
    {
        // The copy fixes the number of entries, so drops added to the caller's list later don't
        // appear here; null shows as empty.
        _lstDropInfo = new List<DropInfo>(lstDropInfo ?? new List<DropInfo>());
        modal = true;
        fitType = FitScreen.FullScreen;
    }

    protected override void OnInit()
    {
        base.OnInit();
        _frmPackage = contentPane as UISuperRouletteItemPackageFrame;
        if (_frmPackage == null) return;
        _frmPackage.btnClose.onClick.Add(OnCloseBtnClick);
        var list = _frmPackage.frmItemList;
        // The count comes first because it creates the cells that GetChildAt reads by the same
        // index; a cell of another type stays unfilled.
        list.numItems = _lstDropInfo.Count;
        for (int i = 0; i < _lstDropInfo.Count; i++)
            if (list.GetChildAt(i) is UIItemGrid cell) cell.SetItem(_lstDropInfo[i].ItemIdText, _lstDropInfo[i].dropItemCount);
    }

    public override void Dispose()
    {
        _frmPackage?.btnClose.onClick.Remove(OnCloseBtnClick);
        _frmPackage = null;
        base.Dispose();
    }
}
