// Made by tools/gen_roulette_ui.py from assets/UI/Roulette.json; edit the package and run it again.
using Engine.UI;

namespace Game.Bar;

public partial class UISuperRouletteFrame : GComponent
{
    public const string URL = "ui://xi5mu1gju26p9";

    /// <summary>
    /// A controller is found with GetController and a transition with GetTransition, not among the
    /// children, so moving a name between these kinds in the package changes the lookup as well as
    /// the field type.
    /// </summary>
    public Controller ctrlShowItem = null!;
    public GButton btnClose = null!;
    public GButton btnPackage = null!;
    public UIRouletteBoardLightCom comBoardLight = null!;
    public UIRouletteRewardFrame frmReward = null!;
    public UISuperRouletteAdSpinBtn btnAdSpin = null!;
    public UISuperRouletteSpinBtn btnSpin = null!;
    public UIRouletteHeroCom heroCom = null!;
    /// <summary>
    /// The suffixes are 1, 2 and 4, with no lstReward3, so do not loop over them as a run.
    /// UISuperRouletteShowItemFrame has lists with the same names, but those are separate objects.
    /// </summary>
    public GList lstReward1 = null!;
    public GList lstReward2 = null!;
    public GList lstReward4 = null!;
    public GTextField lblRewardTip = null!;
    public GTextField lblGuessTip = null!;
    public UISuperRouletteMinBtn btnGuessMin = null!;
    public UISuperRouletteMaxBtn btnGuessMax = null!;
    public UISuperRouletteNumberCom guessNumber = null!;
    public UISuperRouletteGetItemBtn btnGetItem = null!;
    public UISuperRpuletteGuessTipCom guessTipCom = null!;
    public UIRouletteGoodLightCom comGoodLight = null!;
    public UIRouletteArrowLightCom comArrowLight = null!;
    /// <summary>
    /// UIGuideFrame is not among the classes BindAll registers, so running that binder alone does
    /// not make these three casts succeed.
    /// </summary>
    public UIGuideFrame frmGuide1 = null!;
    public UIGuideFrame frmGuide2 = null!;
    public UIGuideFrame frmGuide = null!;
    public GGraph leftEffectHolder = null!;
    public GGraph rightEffectHolder = null!;
    public Transition tRewardTip = null!;
    public Transition tGuessTipShow = null!;

    /// <summary>A new "SuperRouletteFrame" of the Roulette package; fails when the binder has not run.</summary>
    public static UISuperRouletteFrame CreateInstance() => (UISuperRouletteFrame)UIPackage.CreateObject("Roulette", "SuperRouletteFrame")!;

    /// <summary>
    /// Turns the built component tree into typed fields. Code that uses the frame should start
    /// after this returns, since every field declared above is null before it.
    /// </summary>
    public override void ConstructFromXML(PackageNode? xml)
    {
        // Kept ahead of the lookups so that they run after whatever setup the base class does.
        base.ConstructFromXML(xml);
        ctrlShowItem = (GetController("ctrlShowItem"))!;
        btnClose = (GetChild("btnClose") as GButton)!;
        btnPackage = (GetChild("btnPackage") as GButton)!;
        // Casts to the Roulette classes give null, not an exception, when the child was built as a
        // plain component. A frame can therefore open normally and fail later, at the first use of
        // a part such as comBoardLight.
        comBoardLight = (GetChild("comBoardLight") as UIRouletteBoardLightCom)!;
        frmReward = (GetChild("frmReward") as UIRouletteRewardFrame)!;
        btnAdSpin = (GetChild("btnAdSpin") as UISuperRouletteAdSpinBtn)!;
        btnSpin = (GetChild("btnSpin") as UISuperRouletteSpinBtn)!;
        heroCom = (GetChild("heroCom") as UIRouletteHeroCom)!;
        lstReward1 = (GetChild("lstReward1") as GList)!;
        lstReward2 = (GetChild("lstReward2") as GList)!;
        lstReward4 = (GetChild("lstReward4") as GList)!;
        lblRewardTip = (GetChild("lblRewardTip") as GTextField)!;
        lblGuessTip = (GetChild("lblGuessTip") as GTextField)!;
        btnGuessMin = (GetChild("btnGuessMin") as UISuperRouletteMinBtn)!;
        btnGuessMax = (GetChild("btnGuessMax") as UISuperRouletteMaxBtn)!;
        guessNumber = (GetChild("guessNumber") as UISuperRouletteNumberCom)!;
        btnGetItem = (GetChild("btnGetItem") as UISuperRouletteGetItemBtn)!;
        guessTipCom = (GetChild("guessTipCom") as UISuperRpuletteGuessTipCom)!;
        comGoodLight = (GetChild("comGoodLight") as UIRouletteGoodLightCom)!;
        comArrowLight = (GetChild("comArrowLight") as UIRouletteArrowLightCom)!;
        frmGuide1 = (GetChild("frmGuide1") as UIGuideFrame)!;
        frmGuide2 = (GetChild("frmGuide2") as UIGuideFrame)!;
        frmGuide = (GetChild("frmGuide") as UIGuideFrame)!;
        leftEffectHolder = (GetChild("leftEffectHolder") as GGraph)!;
        rightEffectHolder = (GetChild("rightEffectHolder") as GGraph)!;
        // No "as" is needed because GetTransition already returns the field's type; the "!" only
        // drops the nullable warning, so a null result would be stored as it is.
        tRewardTip = (GetTransition("tRewardTip"))!;
        tGuessTipShow = (GetTransition("tGuessTipShow"))!;
    }
}
