using System.Globalization;
using Engine.UI;

namespace Game.Daily;

public partial class UITimeRewardItemList
{
    public const string COIN_ICON_IMG = "ui://TimeReward/CoinIcon";

    private float _rewardRatio = 1;

    partial void OnBound() => lstReward.itemRenderer = RenderCell;

    /// <summary>
    /// Shows the held drops and, when there are coins, a coin cell after them, each count times the ratio; a cell
    /// that would read x0 is not shown, and with nothing to show a line says nothing has gathered yet.
    /// </summary>
    public void RefreshRewardList(float rewardRatio)
    {
        _rewardRatio = rewardRatio;
        var model = TimeRewardModel.inst;
        lstReward.numItems = model.lstDropInfo.Count + (Truncated((double)rewardRatio * model.rewardCoin) > 0 ? 1 : 0);
        txtEmpty.visible = lstReward.numItems == 0;
    }

    private static long Truncated(double value) => (long)Math.Clamp(Math.Truncate(value), 0, long.MaxValue);

    private static string Count(double value) =>
        string.Format(CultureInfo.InvariantCulture, "x{0}", Truncated(value));

    // A reused cell sets its icon for every kind of item, so no icon of an earlier cell stays behind.
    private void RenderCell(int index, GObject obj)
    {
        if (obj is not UITimeRewardGrid cell) return;
        var model = TimeRewardModel.inst;
        if (index < model.lstDropInfo.Count)
        {
            var drop = model.lstDropInfo[index];
            cell.imgItem.url = ItemModel.inst.GetItemNoEdgeIcon(drop.ItemIdText);
            cell.txtItemCount.text = Count((double)_rewardRatio * drop.dropItemCount);
            return;
        }
        cell.imgItem.url = COIN_ICON_IMG;
        cell.txtItemCount.text = Count((double)_rewardRatio * model.rewardCoin);
    }
}
