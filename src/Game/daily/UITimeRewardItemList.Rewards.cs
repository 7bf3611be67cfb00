using System.Globalization;
using Engine.UI;

namespace Game.Daily;

public partial class UITimeRewardItemList
{
    public const string COIN_ICON_IMG = "ui://TimeReward/CoinIcon";

    private float _rewardRatio = 1;

    partial void OnBound() => lstReward.itemRenderer = RenderCell;

    /// <summary>
    /// Shows the held drops and, when there are coins, a coin cell after them, each count times the ratio;
    /// <paramref name="coinAlways"/> keeps the coin cell while nothing is held yet (the coins gathering up from x0).
    /// </summary>
    public void RefreshRewardList(float rewardRatio, bool coinAlways = false)
    {
        _rewardRatio = rewardRatio;
        var model = TimeRewardModel.inst;
        lstReward.numItems = model.lstDropInfo.Count + (model.rewardCoin > 0 || coinAlways ? 1 : 0);
    }

    private static string Count(double value) =>
        string.Format(CultureInfo.InvariantCulture, "x{0}", (long)Math.Clamp(Math.Truncate(value), 0, long.MaxValue));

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
