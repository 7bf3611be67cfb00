/*
 * Keeps three chest buttons, with their arrows and fingers, over the scene's chests and turns the
 * first tap into a SURPRISE_CHEST_SELECT message with that chest's index. InitModel fills three
 * lists that share one index, InitControl adds the timers and click listeners, and OnFrameUpdate
 * projects the chests' world points onto the screen. When the guide is asked for, ShowGuide runs
 * after a delay and lets ShowFinger play the fingers in turn. OnChestClick sends the choice,
 * stores that the guide was met and closes the window.
 */
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.BattleScreens;

/// <summary>
/// The surprise chest room's see-through overlay: three buttons kept over the three chests of the scene; a tap
/// picks that chest. On the player's first meeting arrows and a tapping finger point at the chests.
/// </summary>
public sealed class SurpriseChestWindow : BattleChoiceWindow
{
    public const string GUIDE_TIMES_KEY = SavedKeys.SurpriseChestGuideTimes;
    public const float GUIDE_DELAY_SECONDS = 4f;
    public const float FINGER_STEP_SECONDS = 1.5f;

    private BattleModel? _modelBattle;
    private readonly bool _showGuide;
    private UISurpriseChestFrame? _frmSurpriseChest;
    private readonly List<GComponent> _lstChestFrame = new();
    private readonly List<UIGuideFrame> _arrows = new(), _fingers = new();
    private int _fingerIndex;
    private bool _picked;
    private readonly EventCallback1 _onChest;

    public SurpriseChestWindow(bool showGuide)
    {
        modal = false;
        fitType = FitScreen.FullScreen;
        _showGuide = showGuide;
        _onChest = OnChestClick;
    }

    /// <summary>Where the room stands chest i.</summary>
    public static Vector3 ChestWorldPoint(int i) => new(16.4f + 3.6f * i, 0, 5.4f);

    public IReadOnlyList<GComponent> chests => _lstChestFrame;
    public IReadOnlyList<UIGuideFrame> arrows => _arrows;
    public IReadOnlyList<UIGuideFrame> fingers => _fingers;

    protected override void InitModel()
    {
        _modelBattle = BattleModel.inst;
        _frmSurpriseChest = contentPane as UISurpriseChestFrame;
        if (_frmSurpriseChest is { } f)
        {
            // Chest, arrow and finger i must hold the same place in their lists: OnFrameUpdate
            // pairs them by index, and OnChestClick sends that index on.
            _lstChestFrame.AddRange([f.frmChest0, f.frmChest1, f.frmChest2]);
            _arrows.AddRange([f.frmGuide0_1, f.frmGuide1_1, f.frmGuide2_1]);
            _fingers.AddRange([f.frmGuide0_2, f.frmGuide1_2, f.frmGuide2_2]);
            foreach (var g in _arrows.Concat(_fingers)) g.visible = false;
        }
    }

    /// <summary>
    /// Places the buttons once at the start instead of waiting for the first timer tick.
    /// </summary>
    protected override void AfterInit() => OnFrameUpdate();

    protected override void InitControl()
    {
        TimeManager.Add(0.01f, OnFrameUpdate, 0, this);
        foreach (var chest in _lstChestFrame) chest.onClick.Add(_onChest);
        if (_showGuide) TimeManager.Add(GUIDE_DELAY_SECONDS, ShowGuide, 1, this);
    }

    // The buttons, and the pointers above them, follow the chests as the camera moves.
    private void OnFrameUpdate()
    {
        if (Camera.main is not { } cam || _frmSurpriseChest is not { } f) return;
        for (int i = 0; i < _lstChestFrame.Count; i++)
        {
            var sp = cam.WorldToScreen(ChestWorldPoint(i));
            // The projected y is flipped before it goes to the UI: on a screen 1000 high, 300
            // becomes 700.
            var at = f.RootToLocal(GRoot.inst.ScreenToRoot(new Vector2(sp.X, Screen.height - sp.Y)));
            var chest = _lstChestFrame[i];
            chest.xy = at;
            // With the chest at (200, 500) and 100 high, an arrow 40 by 60 goes to (180, 390), so
            // its lower edge is at 450, half a chest height above the chest's point.
            _arrows[i].xy = new Vector2(at.X - _arrows[i].width / 2, at.Y - chest.height / 2 - _arrows[i].height);
            // The finger taps from below, so the chest itself stays in sight.
            _fingers[i].xy = new Vector2(at.X - _fingers[i].width / 2, at.Y);
        }
    }

    private void ShowGuide()
    {
        foreach (var arrow in _arrows)
        {
            arrow.visible = true;
            arrow.StopAllTransition();
            arrow.tArrow.Play(-1, 0, null);
        }
        // All three point at once; then one after another taps, and each goes when it has tapped.
        foreach (var finger in _fingers) finger.visible = true;
        _fingerIndex = 0;
        ShowFinger(_fingerIndex);
        // The index wraps 0, 1, 2, 0: finger 1 taps 1.5 seconds after finger 0, and finger 0 comes
        // round again after 4.5.
        TimeManager.Add(FINGER_STEP_SECONDS, () => ShowFinger(_fingerIndex = (_fingerIndex + 1) % _fingers.Count), 0, this);
    }

    private void ShowFinger(int i)
    {
        if (disposed || i >= _fingers.Count) return;
        var finger = _fingers[i];
        finger.visible = true;
        finger.tFingerAndLight.Play(() => finger.visible = false);
    }

    private void OnChestClick(EventContext context)
    {
        int index = _lstChestFrame.FindIndex(c => c == context.sender);
        if (index < 0 || _picked) return;
        // Set before the message goes out, so a second tap picks nothing, even one that arrives
        // while the first is being handled.
        _picked = true;
        Message.Send(MsgType.SURPRISE_CHEST_SELECT, index);
        // Entered while the key is still 0, whether or not the pointers were shown; storing 1
        // keeps later picks from touching the guide state.
        if (SettingsStore.GetInt(GUIDE_TIMES_KEY, 0) == 0)
        {
            SettingsStore.SetInt(GUIDE_TIMES_KEY, 1);
            var m = _modelBattle ?? BattleModel.inst;
            if (m.battleGuideStep == BattleGuideStep.SURPRISE_CHEST && m.battleGuideState != BattleGuideState.COMPLETE)
                m.battleGuideState = BattleGuideState.COMPLETE;
        }
        Close();
    }

    protected override void OnDispose()
    {
        // The emptied list and the null frame also turn a late OnFrameUpdate into a no-op.
        foreach (var chest in _lstChestFrame) chest.onClick.Remove(_onChest);
        _lstChestFrame.Clear();
        _frmSurpriseChest = null;
        _modelBattle = null;
    }
}
