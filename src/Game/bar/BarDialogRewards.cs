using System.Globalization;
using Engine.UI;

namespace Game.Bar;

/// <summary>What the bar's dialogs share: rolling a reward, showing it in cells, the icon texts and doubling.</summary>
public static class BarDialogRewards
{
    /// <summary>The goods of a drop id, or none for an id of 0 or below.</summary>
    public static List<DropInfo> Roll(int dropId) =>
        dropId > 0 ? DropTool.RollDropInfos(dropId, 1f, false) : new List<DropInfo>();

    public static void Show(GList list, List<DropInfo> drops)
    {
        list.itemRenderer = (i, obj) =>
        {
            if (obj is UIBarDialogItemGrid cell && i < drops.Count)
                cell.frmItemGrid.SetItem(drops[i].dropItemId.ToString(System.Globalization.CultureInfo.InvariantCulture), drops[i].dropItemCount);
        };
        list.numItems = drops.Count;
    }

    /// <summary>Twice the count of every entry, never past the largest count.</summary>
    public static void Double(List<DropInfo> drops)
    {
        foreach (var d in drops) d.dropItemCount = (int)Math.Min((long)d.dropItemCount * 2, int.MaxValue);
    }

    public static string IconText(string icon, string percent, string text) =>
        string.Format(CultureInfo.InvariantCulture, "<img src='{0}' width='{1}' height='{1}'/>  {2}", icon, percent, text);

    public static string PriceText(int price, string label) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, "<img src='{0}' width='40%' height='40%'/>x{1}  {2}",
            GlobalDef.DIAMOND_ICON_PATH, price, label);
}
