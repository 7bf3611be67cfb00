/*
 * Draws the player's level, experience, power, coins and diamonds, and keeps them current while
 * the bar lives. Building runs InitModel, InitView and InitControl in that order: cached amounts
 * are read first, drawn next, and only then are events and the one-second timer connected. Those
 * later drive the Update methods, which draw the currencies from the cached amounts. Icon
 * positions, bar height and the list of bars are static, so all bars share them.
 */
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Widgets;

/// <summary>
/// The home screens' top bar: level and experience, power with its regeneration countdown, coins and diamonds.
/// Layouts place it; it sets itself up when built and tears itself down when disposed.
/// </summary>
public partial class UIMainTopBarFrame
{
    /// <summary>Height of the last bar built, notch strip included.</summary>
    public static float TOP_BAR_HEIGHT;

    /// <summary>
    /// Where the flying-currency effects aim: the centres of the currency icons in root (design) coordinates,
    /// which a burst shown in a screen holder turns into its own space.
    /// </summary>
    public static Vector3 POWER_POSITION;
    public static Vector3 COIN_POSITION;
    public static Vector3 DIAMOND_POSITION;
    public static bool init_pos;

    /// <summary>Live bars in the order they were built.</summary>
    public static List<UIMainTopBarFrame>? LIST_TOP_BAR;

    public const string FLASH_SOUND = "Sound/货币收集";
    private const float NotchHeight = 90;

    /// <summary>
    /// The registered callback puts the static state back to its starting values, including the
    /// token check and the last period start used by the power code. A static field added to this
    /// class needs a line here, or its value outlives the reset.
    /// </summary>
    static UIMainTopBarFrame() => Singletons.Register(() =>
    {
        TOP_BAR_HEIGHT = 0;
        POWER_POSITION = COIN_POSITION = DIAMOND_POSITION = Vector3.Zero;
        init_pos = false;
        LIST_TOP_BAR = null;
        hasBuyMatchToken = NoMatchToken;
        _lastStart = (-1, 0);
    });

    private GameManager? _gameMgr;
    private int _cachePower;
    private int _cacheCoin;
    private int _cacheDiamond;

    /// <summary>The values the labels show; they lag behind the stored ones while a flying effect is on its way.</summary>
    public int cachePower => _cachePower;
    public int cacheCoin => _cacheCoin;
    public int cacheDiamond => _cacheDiamond;

    public override void ConstructFromResource()
    {
        base.ConstructFromResource();
        InitModel();
        InitView();
        InitControl();
        (LIST_TOP_BAR ??= new List<UIMainTopBarFrame>()).Add(this);
    }

    public override void Dispose()
    {
        // A second call returns at once. The base teardown comes last because DisposeControl still
        // reaches into the child buttons.
        if (isDisposed) return;
        LIST_TOP_BAR?.Remove(this);
        DisposeControl();
        DisposeModel();
        base.Dispose();
    }

    private void InitModel()
    {
        _gameMgr = GameManager.GetInstance()!;
        _cachePower = _gameMgr.GetPower();
        _cacheCoin = _gameMgr.GetMoney();
        _cacheDiamond = _gameMgr.GetDiamond();
    }

    private void InitView()
    {
        imgBangs?.SetSize(imgBangs.width, PlatformTool.hasBangs ? NotchHeight : 0);
        TOP_BAR_HEIGHT = height;
        // Measured 0.1 seconds later, and only while no positions are recorded. Passing this as
        // the owner lets DisposeControl cancel the measurement if the bar goes first.
        if (!init_pos) TimeManager.Add(0.1f, RecordIconPositions, 1, this);
        InstallCountingHooks();
        UpdatePlayerLevelAndExp();
        // Runs before the power text is drawn because it may credit points for time away. This bar
        // is not yet listening for UPDATEPOWER, so the credit reaches the label through
        // _cachePower, which the call updates itself.
        UpdatePowerRecover();
        UpdatePowerText(_cachePower);
        UpdateCoin(_cacheCoin);
        UpdateDiamond(_cacheDiamond);
    }

    private void RecordIconPositions()
    {
        init_pos = true;
        POWER_POSITION = RootCentre(comPower.imgPower);
        COIN_POSITION = RootCentre(comCoin.imgCoin);
        DIAMOND_POSITION = RootCentre(comDiamond.imgDiamond);
    }

    private static Vector3 RootCentre(GObject icon)
    {
        var p = icon.LocalToRoot(new Vector2(icon.width / 2, icon.height / 2));
        return new Vector3(p.X, p.Y, 0);
    }

    private void InitControl()
    {
        comPower.btnAddPower.onClick.Set(OnAddPowerClick);
        comCoin.btnAddCoin.onClick.Set(OnAddCoinClick);
        comDiamond.btnAddDiamond.onClick.Set(OnAddDiamondClick);
        EventCenter.AddListener<bool>(SelfEventType.UPDATECOIN, OnUpdateCoin);
        EventCenter.AddListener<bool>(SelfEventType.UPDATE_DIAMOND, OnUpdateDiamond);
        EventCenter.AddListener<bool>(SelfEventType.UPDATEPOWER, OnUpdatePower);
        Message.AddListener(MsgType.TOP_BAR_FLASH_POWER, OnFlashPower);
        Message.AddListener(MsgType.TOP_BAR_FLASH_COIN, OnFlashCoin);
        Message.AddListener(MsgType.TOP_BAR_FLASH_DIAMOND, OnFlashDiamond);
        Message.AddListener(MsgType.PLAYER_LEVEL_CHANGE, OnPlayerLevelChange);
        Message.AddListener(MsgType.PLAYER_EXP_CHANGE, OnPlayerLevelChange);
        TimeManager.Add(1f, UpdatePower, 0, this);
    }

    private void DisposeControl()
    {
        // Covers both the one-second tick and an icon measurement still pending. A listener added
        // in InitControl needs its removal below, or a disposed bar would still be called.
        TimeManager.Remove(this);
        EventCenter.RemoveListener<bool>(SelfEventType.UPDATECOIN, OnUpdateCoin);
        EventCenter.RemoveListener<bool>(SelfEventType.UPDATE_DIAMOND, OnUpdateDiamond);
        EventCenter.RemoveListener<bool>(SelfEventType.UPDATEPOWER, OnUpdatePower);
        Message.RemoveListener(MsgType.TOP_BAR_FLASH_POWER, OnFlashPower);
        Message.RemoveListener(MsgType.TOP_BAR_FLASH_COIN, OnFlashCoin);
        Message.RemoveListener(MsgType.TOP_BAR_FLASH_DIAMOND, OnFlashDiamond);
        Message.RemoveListener(MsgType.PLAYER_LEVEL_CHANGE, OnPlayerLevelChange);
        Message.RemoveListener(MsgType.PLAYER_EXP_CHANGE, OnPlayerLevelChange);
        comPower?.btnAddPower?.onClick.Clear();
        comCoin?.btnAddCoin?.onClick.Clear();
        comDiamond?.btnAddDiamond?.onClick.Clear();
    }

    private void DisposeModel() => _gameMgr = null;

    private GameManager Mgr => _gameMgr ?? GameManager.GetInstance()!;

    /// <summary>
    /// Redraws the text even when no point was gained, so a cap raised from 20 to 30 by the token
    /// shows at the next tick.
    /// </summary>
    public void UpdatePower()
    {
        UpdatePowerRecover();
        UpdatePowerText(_cachePower);
    }

    public void UpdatePowerText(int curPower)
    {
        int cap = GetRecoverMaxPower();
        comPower.txtPower.text = $"{curPower}/{cap}";
        // With 5 of 20 the fill is 0.25; the cast keeps integer division from making it 0. At or
        // above the cap it is 1, so 25 of 20 shows a full slider.
        comPower.imgPlayerPowerSlider.fillAmount = curPower < cap ? (float)curPower / cap : 1;
    }

    public void UpdateCoin(int coinCount) => comCoin.txtCoin.text = coinCount.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public void UpdateDiamond(int diamondCount) => comDiamond.txtDiamond.text = diamondCount.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public void UpdatePlayerLevelAndExp()
    {
        comCharLv.txtPlayerLv.text = Mgr.GetPlayerLv().ToString(System.Globalization.CultureInfo.InvariantCulture);
        int max = Mgr.GetexperienceMax();
        // Without a positive maximum there is nothing to divide by: the level text is already
        // updated, and the slider keeps its previous fill.
        if (max <= 0)
        {
            Log.Info("UpdatePlayerLevel expMax is 0");
            return;
        }
        comCharLv.imgPlayerExpSlider.fillAmount = (float)Mgr.Getexperience() / max;
    }

    private void OnUpdateCoin(bool showEffect)
    {
        // With true, cache and label both stay at the old amount; false copies the stored amount
        // into both at once.
        if (showEffect) return;
        _cacheCoin = Mgr.GetMoney();
        UpdateCoin(_cacheCoin);
    }

    private void OnUpdateDiamond(bool showEffect)
    {
        if (showEffect) return;
        _cacheDiamond = Mgr.GetDiamond();
        UpdateDiamond(_cacheDiamond);
    }

    /// <summary>
    /// UpdatePowerRecover broadcasts false after crediting points, so other listening bars pick up
    /// the new amount too.
    /// </summary>
    private void OnUpdatePower(bool showEffect)
    {
        if (showEffect) return;
        _cachePower = Mgr.GetPower();
        UpdatePowerText(_cachePower);
    }

    private void OnPlayerLevelChange(object? _) => UpdatePlayerLevelAndExp();
}
