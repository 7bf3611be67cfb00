/*
 * Fills lstReward with one cell per drop, through a renderer that looks each entry up by index in
 * the list last passed in.
 */
using System.Globalization;
using Engine.UI;

namespace Game.BattleScreens;

/// <summary>The rewards of a result, one item cell each.</summary>
public partial class UIResultRewardList
{
    public List<DropInfo> lstDropInfo = new();

    public void SetRewardList(List<DropInfo> list)
    {
        // Stored before numItems is set, as that runs the renderer, which reads it.
        lstDropInfo = list;
        lstReward.itemRenderer = RenderListItem;
        lstReward.numItems = list.Count;
    }

    private void RenderListItem(int index, GObject obj)
    {
        if (obj is UIItemGrid cell && index < lstDropInfo.Count)
            cell.SetItem(lstDropInfo[index].dropItemId.ToString(CultureInfo.InvariantCulture), lstDropInfo[index].dropItemCount);
    }
}
