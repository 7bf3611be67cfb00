using System.Globalization;

namespace Game.Home;

public partial class UIMatchProcessFrame
{
    /// <summary>The level and the kills made within it; an empty bar once the last level is reached.</summary>
    public void ShowProcessInfo(int level, int curMax, int nextMax, int kills)
    {
        matchLevelCom.lblLevel.text = level.ToString(CultureInfo.InvariantCulture);
        if (curMax < nextMax)
        {
            max = nextMax - curMax;
            value = kills - curMax;
        }
        else
        {
            max = 0;
            value = 0;
        }
    }
}
