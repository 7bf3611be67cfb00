using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.BattleScreens;

/// <summary>The mystery man heals the hero to full for a rewarded video; the player may close it instead.</summary>
public sealed class BattleMysteryManWindow : BattleChoiceWindow
{
    public const string EFFECT_PATH = "Perfabs/GlowOrbBlue";

    private int _adClick;
    private UIBattleMysteryManFrame? _frmBattleMysteryMan;
    private IBattleHero? _moveController;
    private FigureStage? _effect;
    private bool _healed;

    public BattleMysteryManWindow()
    {
        modal = true;
        fitType = FitScreen.FullScreen;
    }

    protected override void InitModel() => _moveController = BattleTool.moveController;

    protected override void AfterInit()
    {
        BattleChoiceTool.PlaySound(BattleChoiceTool.SHOW_WINDOW_SOUND);
        AnalysticsUtil.CollectUIShowMysteryManAddHpEvent(ADTrader.inst.IsAvaiable(AdSceneName.SCN_VIDEO_MYSTERY_MAN_ADD_HP));
    }

    protected override void InitView()
    {
        _frmBattleMysteryMan = contentPane as UIBattleMysteryManFrame;
        if (_frmBattleMysteryMan is not { } f) return;
        f.t0.Play();
        BattleChoiceTool.ShowHeroHp(f.frmHeroHp);
        _effect = new FigureStage(f.effectHolder, false);
        // The battle stands still under the window: the orb's particles run on unscaled time.
        ResultTool.Play(_effect.Show(FigureStage.Load(EFFECT_PATH), new Vector3(0, 0, 1000), 400, Vector3.Zero));
    }

    protected override void InitControl()
    {
        if (_frmBattleMysteryMan is not { } f) return;
        OnClick(f.btnClose, Close);
        OnClick(f.btnAccept, OnAcceptBtnClick);
    }

    public void OnAcceptBtnClick()
    {
        if (_healed) return;
        AdLabor.PressVideoButton(AdSceneName.SCN_VIDEO_MYSTERY_MAN_ADD_HP, ref _adClick, OnVideoClose);
    }

    private void OnVideoClose(bool reward)
    {
        if (!reward || disposed || _healed) return;
        _healed = true;
        int reported = Heal(_moveController);
        Close();
        AnalysticsUtil.CollectAcceptBattleMysteryManEvent(reported);
    }

    /// <summary>Heals the hero to full; the hit-point ratio it had (rounded to 3 places, halves to even) times 1000.</summary>
    public static int Heal(IBattleHero? hero)
    {
        if (hero == null) return 0;
        float cur = hero.GetCurrHp(), max = hero.GetHpMax();
        double ratio = max > 0 ? Math.Round(cur / (double)max, 3, MidpointRounding.ToEven) : 1;
        hero.ReplyBloodValue((float)Math.Round(max - (double)cur, MidpointRounding.ToEven));
        // The ratio has three places, so its thousandfold is whole; the nudge keeps float error from truncating it.
        return (int)Math.Floor(ratio * 1000 + 1e-6);
    }

    protected override void OnDispose()
    {
        BattleChoiceTool.SaveSectionProgress();
        _effect?.Dispose();
        _effect = null;
        _frmBattleMysteryMan = null;
        _moveController = null;
    }
}
