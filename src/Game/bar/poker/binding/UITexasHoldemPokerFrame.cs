using Engine.UI;

namespace Game.Bar;

public partial class UITexasHoldemPokerFrame : GComponent
{
    public const string URL = "ui://tthyevf9o1qn20";

    public Controller ctrlOpenCardCount = null!, ctrlWin = null!, ctrlWaitOpenCard = null!;
    public GImage imgBangs = null!, imgVS = null!;
    public GTextField txtCardPoolCount = null!, txtRewardItemCount = null!;
    public UIItemGrid frmRewardItem = null!;
    public GObject frmTop = null!;
    public GButton btnTip = null!, btnClose = null!, btnDiscard = null!;
    public UIAddWagerOpenCardBtn btnAddWagerOpenCard = null!;
    public readonly GImage[] imgAdverseCardBg = new GImage[5], imgSelfCardBg = new GImage[5];
    public readonly UIPokerCardFrame[] frmPokerCard = new UIPokerCardFrame[10];
    public UICurrResultFrame frmCurrResultSelf = null!, frmCurrResultAdverse = null!;
    public UIOpenCardTipFrame frmOpenCardTip = null!;
    public UIPokerCardTypeFrame frmAdverseCardType = null!, frmSelfCardType = null!;
    public UIWinEffectFrame frmWinEffect = null!;
    public GGraph leftEffectHolder = null!, rightEffectHolder = null!;
    public GGroup grpFree = null!;
    public Transition tShow = null!, tResult = null!, tStartGuide = null!, tWaitOpenCard = null!;

    public static UITexasHoldemPokerFrame CreateInstance() => (UITexasHoldemPokerFrame)UIPackage.CreateObject("TexasHoldemPoker", "TexasHoldemPokerFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlOpenCardCount = GetController("ctrlOpenCardCount")!;
        ctrlWin = GetController("ctrlWin")!;
        ctrlWaitOpenCard = GetController("ctrlWaitOpenCard")!;
        imgBangs = (GetChild("imgBangs") as GImage)!;
        imgVS = (GetChild("imgVS") as GImage)!;
        txtCardPoolCount = (GetChild("txtCardPoolCount") as GTextField)!;
        txtRewardItemCount = (GetChild("txtRewardItemCount") as GTextField)!;
        frmRewardItem = (GetChild("frmRewardItem") as UIItemGrid)!;
        frmTop = GetChild("frmTop")!;
        btnTip = (GetChild("btnTip") as GButton)!;
        btnClose = (GetChild("btnClose") as GButton)!;
        btnDiscard = (GetChild("btnDiscard") as GButton)!;
        btnAddWagerOpenCard = (GetChild("btnAddWagerOpenCard") as UIAddWagerOpenCardBtn)!;
        for (int k = 0; k < 5; k++)
        {
            imgAdverseCardBg[k] = (GetChild("imgAdverseCardBg" + k) as GImage)!;
            imgSelfCardBg[k] = (GetChild("imgSelfCardBg" + k) as GImage)!;
        }
        for (int p = 0; p < 10; p++) frmPokerCard[p] = (GetChild("frmPokerCard" + p) as UIPokerCardFrame)!;
        frmCurrResultSelf = (GetChild("frmCurrResultSelf") as UICurrResultFrame)!;
        frmCurrResultAdverse = (GetChild("frmCurrResultAdverse") as UICurrResultFrame)!;
        frmOpenCardTip = (GetChild("frmOpenCardTip") as UIOpenCardTipFrame)!;
        frmAdverseCardType = (GetChild("frmAdverseCardType") as UIPokerCardTypeFrame)!;
        frmSelfCardType = (GetChild("frmSelfCardType") as UIPokerCardTypeFrame)!;
        frmWinEffect = (GetChild("frmWinEffect") as UIWinEffectFrame)!;
        leftEffectHolder = (GetChild("leftEffectHolder") as GGraph)!;
        rightEffectHolder = (GetChild("rightEffectHolder") as GGraph)!;
        grpFree = (GetChild("grpFree") as GGroup)!;
        tShow = GetTransition("tShow")!;
        tResult = GetTransition("tResult")!;
        tStartGuide = GetTransition("tStartGuide")!;
        tWaitOpenCard = GetTransition("tWaitOpenCard")!;
    }
}
