using System.Globalization;
using Engine;
using Engine.UI;

namespace Game.Home;

/// <summary>
/// Music and sound switches, the language cycle, the version and the anonymous user id. Developer builds also
/// keep two hidden tap counters: the tester mark on the thank-you text and the cheat switch in the corner.
/// </summary>
public class SettingWindow : WindowExtend
{
    public const int TESTER_TAPS = 12, CHEAT_TAPS = 10;
    public const float TAP_GAP = 0.2f;

    private static bool _bSendTester;
    private readonly bool _playShowTransition;
    private UISettingFrame? _frmSetting;
    private float _lastClickCheatTime, _lastClickVersionTime;
    private int _consecutiveClickCheatCount, _consecutiveClickVersionCount;

    static SettingWindow() => Singletons.Register(() => _bSendTester = false);

    /// <summary>The hidden counters are compiled into developer builds only: a player's build has neither.</summary>
#if DEV_BUILD
    public static readonly bool DEV_TAPS = true;
#else
    public static readonly bool DEV_TAPS = false;
#endif

    public SettingWindow(bool playShowTransition)
    {
        _playShowTransition = playShowTransition;
        modal = true;
        fitType = FitScreen.FullScreen;
    }

    public UISettingFrame? settingFrame => _frmSetting;
    public static bool testerMarked => _bSendTester;
    public int versionTapCount => _consecutiveClickVersionCount;
    public int cheatTapCount => _consecutiveClickCheatCount;

    protected override void OnInit()
    {
        base.OnInit();
        _frmSetting = contentPane as UISettingFrame;
        if (_frmSetting == null) return;
        InitView();
        InitControl();
    }

    public static string VersionText() => string.Format(CultureInfo.InvariantCulture, "{0}_{1}   {2} {3}", Application.version,
        SettingsStore.GetInt(RecordKey.DATA_UPDATE_VERSION, 0), _bSendTester ? "t" : "", GameManager.GetInstance()?.cheat == true ? "c" : "");

    private void InitView()
    {
        var f = _frmSetting!;
        f.txtVersion.text = VersionText();
        f.txtUserId.text = CloudLedgerModel.inst.GetGameUserId();
        RefreshSwitches();
        f.btnLangue.title = LangueDef.GetLangueName(LangueModel.inst.langueCode);
        // The cheat corner is a developer's tool only: a player's build neither shows nor honours it.
        f.btnCheat.visible = DEV_TAPS;
        (_playShowTransition ? f.tShow : f.tInit).Play();
    }

    private void RefreshSwitches()
    {
        if (_frmSetting == null) return;
        _frmSetting.btnMusic.ctrlIsOn.selectedIndex = GameManager.MusicOff() ? 0 : 1;
        _frmSetting.btnSoundeffect.ctrlIsOn.selectedIndex = GameManager.SoundOff() ? 0 : 1;
    }

    private void InitControl()
    {
        var f = _frmSetting!;
        f.btnClose.onClick.Add(OnCloseBtnClick);
        f.btnMusic.onClick.Add(OnMusicClick);
        f.btnSoundeffect.onClick.Add(OnSoundClick);
        f.btnLangue.onClick.Add(OnLangueClick);
        if (!DEV_TAPS) return;
        f.btnCheat.onClick.Add(OnCheatClick);
        f.txtTester.onClick.Add(OnTesterClick);
    }

    private void OnMusicClick(EventContext _)
    {
        EventCenter.Broadcast(SelfEventType.BACKMUSIC, !GameManager.MusicOff());
        RefreshSwitches();
    }

    private void OnSoundClick(EventContext _)
    {
        EventCenter.Broadcast(SelfEventType.SOUNDMUSIC, !GameManager.SoundOff());
        RefreshSwitches();
    }

    // The window opens again in the new language, without its entrance.
    private void OnLangueClick(EventContext _)
    {
        LangueModel.inst.ChangeLangue(LangueModel.inst.NextLangueCode());
        EventCenter.Broadcast(SelfEventType.UPDATELANGUAGE);
        Close();
        WindowManager.Open(WindowId.SETTING, false);
    }

    /// <summary>One tap of a hidden counter: true when this tap reaches the target (the count starts again).</summary>
    public static bool CountTap(ref int count, ref float last, int target, float now)
    {
        if (count > 0 && now - last > TAP_GAP)
        {
            count = 1;
            last = now;
            return false;
        }
        count++;
        last = now;
        if (count < target) return false;
        count = 0;
        return true;
    }

    private void OnTesterClick(EventContext _)
    {
        if (_bSendTester || !CountTap(ref _consecutiveClickVersionCount, ref _lastClickVersionTime, TESTER_TAPS, FrameClock.time)) return;
        AnalysticsUtil.NotifyMarkTester();
        _bSendTester = true;
        if (_frmSetting != null) _frmSetting.txtVersion.text = VersionText();
    }

    private void OnCheatClick(EventContext _)
    {
        if (!CountTap(ref _consecutiveClickCheatCount, ref _lastClickCheatTime, CHEAT_TAPS, FrameClock.time)) return;
        if (GameManager.GetInstance() is { } gm) gm.cheat = !gm.cheat;
        if (_frmSetting != null) _frmSetting.txtVersion.text = VersionText();
    }

    public override void Dispose()
    {
        if (_frmSetting != null)
        {
            _frmSetting.btnClose.onClick.Remove(OnCloseBtnClick);
            _frmSetting.btnMusic.onClick.Remove(OnMusicClick);
            _frmSetting.btnSoundeffect.onClick.Remove(OnSoundClick);
            _frmSetting.btnLangue.onClick.Remove(OnLangueClick);
            _frmSetting.btnCheat.onClick.Remove(OnCheatClick);
            _frmSetting.txtTester.onClick.Remove(OnTesterClick);
        }
        _frmSetting = null;
        base.Dispose();
    }
}
