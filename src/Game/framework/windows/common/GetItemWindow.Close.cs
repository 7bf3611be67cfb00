/*
 * Closes the reward window, by a tap or after _delayClose seconds. Both ways lead to
 * CloseGetItemWindow, which closes at once or first walks through the level-up windows, each
 * opened after the previous one has closed.
 */
using Engine.UI;

namespace Game.Framework;

public partial class GetItemWindow
{
    public const float LEVEL_UP_GAP = 0.01f;

    private void InitControl()
    {
        _frmGetItem?.onClick.Add(OnTap);
        if (_delayClose > 0) TimeManager.Add(_delayClose, CloseGetItemWindow, 1, this);
    }

    private void OnTap(EventContext _) => CloseGetItemWindow();

    public void CloseGetItemWindow()
    {
        // A tap may come before the delayed close; dropping that timer keeps this path from
        // running twice.
        TimeManager.Remove(CloseGetItemWindow, true);
        if (_upgradeLv <= 0) Close();
        else ShowLevelUp(_upgradeLv);
    }

    // One level-up window per level gained, oldest first; the reward window closes after the last.
    private void ShowLevelUp(int left)
    {
        if (left <= 0)
        {
            Close();
            return;
        }
        // At player level 10 with 3 levels gained, left runs 3, 2, 1 and opens 8, 9, 10.
        int level = GameManager.GetInstance()!.GetPlayerLv() - left + 1;
        var win = WindowManager.Open(WindowId.RESULT_PLAYER_UPGRADE, level);
        if (win == null)
        {
            Close();
            return;
        }
        win.onClosed.Add(() => TimeManager.Add(LEVEL_UP_GAP, () => ShowLevelUp(left - 1), 1, this));
    }

    public override void Dispose()
    {
        TimeManager.Remove(this);
        _frmGetItem?.onClick.Remove(OnTap);
        _sequence?.Kill();
        _sequence = null;
        _frmGetItem = null;
        _dicEquipEffect = null;
        _modelItem = null;
        base.Dispose();
    }
}
