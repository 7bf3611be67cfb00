namespace Game.BattleScreens;

/// <summary>
/// The short queue of windows after an expedition battle: the win burst and the loot, or the fail notice and
/// the loot when there is any. Each window opens the next when it closes; after the last the game goes home,
/// where the expedition's floor map takes the player back when it exists.
/// </summary>
public static class ExpeditionResultFlow
{
    /// <summary>How the loot window is asked to show what an expedition battle gave.</summary>
    public const int GET_ITEM_SHOW_TYPE = 2;

    public static void OnExpeditionBattleEnd(bool success, GiveItemResult shown)
    {
        var queue = new List<(WindowId id, object?[] values)>();
        if (success) queue.Add((WindowId.RESULT_WIN_EFFECT, []));
        else queue.Add((WindowId.EXPEDITION_BATTLE_FAIL, []));
        if (success || shown.lstDropInfo.Count > 0) queue.Add((WindowId.GET_ITEM, [shown, GET_ITEM_SHOW_TYPE]));
        ShowNext(queue);
    }

    // A window the manager refuses is passed over, so the queue always ends at home.
    private static void ShowNext(List<(WindowId id, object?[] values)> queue)
    {
        while (queue.Count > 0)
        {
            var (id, values) = queue[0];
            queue.RemoveAt(0);
            var win = WindowManager.Open(id, values);
            if (win == null) continue;
            win.onClosed.Add(() => ShowNext(queue));
            return;
        }
        ResultWindowManager.GoHome();
    }
}
