using Engine;

namespace Game.State;

/// <summary>
/// After a write the disk refused (full, read-only) or a change of several settings that threw half-way, the
/// game's belongings are the disk's again. The store already reads as the disk does and holds every later write
/// back; at the next frame, before anything else runs, the record is read again the way a start reads it, so the
/// models and totals that ran ahead of the disk are replaced whole. Reading again is simpler and surer than undoing
/// each change: one path (the start's own) instead of an undo for every operation. Windows and home pages that hold
/// pieces of the old models are closed or built again (in a battle the run goes on: it holds no belongings), and
/// one line on screen tells the player that progress could not be saved.
/// </summary>
public static class SavedRecordReload
{
    private static bool following, pending, reading;

    // A fresh game (a test's) starts without the old one's listeners.
    static SavedRecordReload() => Singletons.Register(() =>
    {
        Unfollow();
        ReadAgain = null;
    });

    /// <summary>Told once the record was read again: screens built on the old models build themselves again.</summary>
    public static event Action? ReadAgain;

    public static string NotSavedText => GameText._("进度未能保存");

    public static void Follow()
    {
        if (following) return;
        following = true;
        SettingsStore.WriteFailed += OnWriteFailed;
        // A record that could not be opened at all is played from memory: nothing of this run will be kept.
        if (!SettingsStore.KeepsToDisk) World.Current.Dispatcher.Post(() => GameTool.ShowGameTip(NotSavedText, GameTool.GameTipBgStyle.Dark));
    }

    public static void Unfollow()
    {
        if (!following) return;
        following = false;
        pending = false;
        SettingsStore.WriteFailed -= OnWriteFailed;
        SettingsStore.Resume();
    }

    // Any thread may write; the reading again runs on the main thread. Failures while it reads are its own.
    private static void OnWriteFailed(string why)
    {
        if (reading || pending) return;
        pending = true;
        Log.Warning($"@SavedRecordReload progress could not be saved ({LogText.Cap(why)}); the record is read again from the disk");
        World.Current.Dispatcher.Post(ReadBack);
    }

    private static void ReadBack()
    {
        pending = false;
        SettingsStore.Resume();
        var gm = GameManager.GetInstance();
        if (gm == null || !gm.isStarted) return;
        reading = true;
        try
        {
            gm.ReadRecordAgain();
            CloseStaleWindows();
            ReadAgain?.Invoke();
        }
        finally
        {
            reading = false;
            SettingsStore.Resume();
        }
        GameTool.ShowGameTip(NotSavedText, GameTool.GameTipBgStyle.Dark);
    }

    // A window holding a piece of the old models would act on it; a loading goes on into a scene built anew, and
    // the battle's windows hold the run, not belongings.
    private static void CloseStaleWindows()
    {
        if (World.Current.Scenes.CurrentScene().name == GlobalDef.BATTLE_SCENE) return;
        if (WindowManager.IsOpened(WindowId.ENTER_MAIN_LOAD) || WindowManager.IsOpened(WindowId.ENTER_BATTLE_LOAD) || WindowManager.IsOpened(WindowId.ENTER_BAR_LOAD)) return;
        WindowManager.CloseAllWindow();
    }
}
