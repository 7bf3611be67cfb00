/*
 * Picks the dialog box's controller page from the speaker's type; ConstructFromXML must have bound
 * ctrlGender first.
 */
using Engine;

namespace Game.Bar;

public partial class UIBarDialogBox
{
    /// <summary>Page 1 shows a woman speaking, page 0 a man.</summary>
    public void RefreshGender(BarNpcType barNpcType)
    {
        switch (barNpcType)
        {
            case BarNpcType.WAITRESS or BarNpcType.FEMALE_GHOST or BarNpcType.COWGIRL:
                ctrlGender.selectedIndex = 1;
                break;
            // The women's case stands first, so this range takes only the remaining types between
            // its bounds.
            case >= BarNpcType.POKER_PLAYER1 and <= BarNpcType.MASKED_MAN:
                ctrlGender.selectedIndex = 0;
                break;
            default:
                // The page last selected stays on show.
                Log.Error("未处理的酒吧Npc类型：" + (int)barNpcType);
                break;
        }
    }
}
