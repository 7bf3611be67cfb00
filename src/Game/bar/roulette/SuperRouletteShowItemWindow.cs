using Engine.UI;

namespace Game.Bar;

/// <summary>
/// The items a spin landed on, shown big: after a plain spin the window closes by itself; after a right guess
/// it shows the doubled counts and waits for its get button.
/// </summary>
public sealed class SuperRouletteShowItemWindow : WindowExtend
{
    public const string SHOW_SOUND = "Sound/Common/ShowWindow3";

    private UISuperRouletteShowItemFrame? _frmShowItem;
    private readonly List<ItemInfo> _lstShowItemInfo;
    private readonly int _GuessRate;

    public SuperRouletteShowItemWindow(List<ItemInfo> lstShowItemInfo, int guessRate)
    {
        _lstShowItemInfo = lstShowItemInfo ?? new List<ItemInfo>();
        _GuessRate = guessRate;
        modal = true;
        fitType = FitScreen.FullScreen;
    }

    /// <summary>Seconds before a plain spin's window closes by itself, by the number of items.</summary>
    public static float AutoCloseDelay(int count) => count switch { 1 => 1.2f, 3 or 4 => 2.0f, _ => 1.5f };

    /// <summary>Seconds before the get button appears after a right guess, by the number of items.</summary>
    public static float GetButtonDelay(int count) => count switch { 1 => 0.25f, 2 => 0.4f, 3 or 4 => 0.6f, _ => 0f };

    protected override void OnInit()
    {
        base.OnInit();
        SoundTool.inst.PlaySoundEffect(SHOW_SOUND);
        _frmShowItem = contentPane as UISuperRouletteShowItemFrame;
        if (_frmShowItem == null) return;
        InitView(_frmShowItem);
        _frmShowItem.btnGetItem.onClick.Add(OnCloseBtnClick);
    }

    private void InitView(UISuperRouletteShowItemFrame f)
    {
        int count = _lstShowItemInfo.Count;
        // Three items (an x4 spin with an empty slot) take the row of four, so everything granted is shown.
        var list = count switch { 1 => f.lstReward1, 2 => f.lstReward2, 3 or 4 => f.lstReward4, _ => null };
        if (list != null)
        {
            list.numItems = count;
            for (int i = 0; i < count; i++)
            {
                var info = _lstShowItemInfo[i];
                RouletteShowItem.Of(list.GetChildAt(i))?.SetReward(i, info.itemId, info.itemCount, _GuessRate);
            }
        }
        f.btnGetItem.visible = false;
        if (_GuessRate == RouletteDefine.SUPER_NO_GUESS_RATE)
        {
            f.lblTip.text = GameText.SUPER_ROULETTE_SHOW_GET;
            TimeManager.Add(AutoCloseDelay(count), Close, 1, this);
        }
        else
        {
            f.lblTip.text = GameText.SUPER_ROULETTE_SHOW_GUESS_CORRECT;
            TimeManager.Add(GetButtonDelay(count), ShowGetButton, 1, this);
        }
    }

    private void ShowGetButton()
    {
        if (_frmShowItem == null) return;
        _frmShowItem.btnGetItem.visible = true;
        _frmShowItem.tGetBtnShow.Play();
    }

    public override void Dispose()
    {
        TimeManager.Remove(this);
        _frmShowItem?.btnGetItem.onClick.Remove(OnCloseBtnClick);
        _frmShowItem = null;
        base.Dispose();
    }
}
