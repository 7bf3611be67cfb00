// Made by tools/gen_bar_binder.py from assets/UI/TexasHoldemPoker.json; edit the package and run it again.
using Engine.UI;

namespace Game.Bar;

public partial class UITexasHoldemPokerFrame : GComponent
{
    /// <summary>
    /// TexasHoldemPokerBinder.BindAll registers this class under this address, and the toolkit
    /// picks the class to build by it. If it stops matching the package item, the item is no longer
    /// built as this class and the cast in CreateInstance throws.
    /// </summary>
    public const string URL = "ui://tthyevf9o1qn20";

    /// <summary>
    /// The fields from here down hold null until ConstructFromXML has run; null! only quiets the
    /// compiler. Code that runs earlier, such as a field initializer or a constructor, must not
    /// read them.
    /// </summary>
    public Controller ctrlOpenCardCount = null!;
    public Controller ctrlWin = null!;
    public Controller ctrlWaitOpenCard = null!;
    public GImage imgBangs = null!;
    public GImage imgVS = null!;
    public GTextField txtCardPoolCount = null!;
    public GTextField txtRewardItemCount = null!;
    public UIItemGrid frmRewardItem = null!;
    public GGroup frmTop = null!;
    public GButton btnTip = null!;
    public GButton btnClose = null!;
    public GButton btnDiscard = null!;
    public UIAddWagerOpenCardBtn btnAddWagerOpenCard = null!;
    /// <summary>
    /// Opponent and player places alternate here, but imgAdverseCardBg and imgSelfCardBg regroup
    /// them by side. Those arrays are built on first read and then kept, so a read before
    /// ConstructFromXML would store five nulls for good.
    /// </summary>
    public GImage imgAdverseCardBg0 = null!;
    public GImage imgSelfCardBg0 = null!;
    public GImage imgAdverseCardBg1 = null!;
    public GImage imgSelfCardBg1 = null!;
    public GImage imgAdverseCardBg2 = null!;
    public GImage imgSelfCardBg2 = null!;
    public GImage imgAdverseCardBg3 = null!;
    public GImage imgSelfCardBg3 = null!;
    public GImage imgAdverseCardBg4 = null!;
    public GImage imgSelfCardBg4 = null!;
    /// <summary>
    /// The digit is the index in the frmPokerCard array, so frmPokerCard[7] is frmPokerCard7. That
    /// array is cached on first read too, and assigning one of these fields later does not change
    /// it.
    /// </summary>
    public UIPokerCardFrame frmPokerCard0 = null!;
    public UIPokerCardFrame frmPokerCard1 = null!;
    public UIPokerCardFrame frmPokerCard2 = null!;
    public UIPokerCardFrame frmPokerCard3 = null!;
    public UIPokerCardFrame frmPokerCard4 = null!;
    public UIPokerCardFrame frmPokerCard5 = null!;
    public UIPokerCardFrame frmPokerCard6 = null!;
    public UIPokerCardFrame frmPokerCard7 = null!;
    public UIPokerCardFrame frmPokerCard8 = null!;
    public UIPokerCardFrame frmPokerCard9 = null!;
    /// <summary>
    /// Both sides use the same class, and each instance has its own ctrlWin, separate from the
    /// ctrlWin of this frame. Setting one leaves the other two as they were.
    /// </summary>
    public UICurrResultFrame frmCurrResultSelf = null!;
    public UICurrResultFrame frmCurrResultAdverse = null!;
    public UIOpenCardTipFrame frmOpenCardTip = null!;
    public UIPokerCardTypeFrame frmAdverseCardType = null!;
    public UIPokerCardTypeFrame frmSelfCardType = null!;
    public UIWinEffectFrame frmWinEffect = null!;
    public GGraph leftEffectHolder = null!;
    public GGraph rightEffectHolder = null!;
    public GGroup grpFree = null!;
    public Transition tShow = null!;
    public Transition tResult = null!;
    public Transition tStartGuide = null!;
    public Transition tWaitOpenCard = null!;

    /// <summary>A new "TexasHoldemPokerFrame" of the TexasHoldemPoker package; fails when the binder has not run.</summary>
    public static UITexasHoldemPokerFrame CreateInstance() => (UITexasHoldemPokerFrame)UIPackage.CreateObject("TexasHoldemPoker", "TexasHoldemPokerFrame")!;

    /// <summary>
    /// Fills the fields by looking up each name in the built component, so a name here must equal
    /// the one in the package. A missing name raises no error at this point; the field stays null
    /// and the failure appears where it is first used.
    /// </summary>
    public override void ConstructFromXML(PackageNode? xml)
    {
        // Has to come first: the lookups below search the children, controllers and transitions of
        // the component that the base call sets up.
        base.ConstructFromXML(xml);
        ctrlOpenCardCount = (GetController("ctrlOpenCardCount"))!;
        ctrlWin = (GetController("ctrlWin"))!;
        ctrlWaitOpenCard = (GetController("ctrlWaitOpenCard"))!;
        // The cast with "as" gives null both for a missing child and for a child of another type,
        // so changing an image to a loader in the package empties this field silently.
        imgBangs = (GetChild("imgBangs") as GImage)!;
        imgVS = (GetChild("imgVS") as GImage)!;
        txtCardPoolCount = (GetChild("txtCardPoolCount") as GTextField)!;
        txtRewardItemCount = (GetChild("txtRewardItemCount") as GTextField)!;
        // TexasHoldemPokerBinder does not register UIItemGrid, so that class has to be bound
        // elsewhere before this frame is built, or the cast gives null.
        frmRewardItem = (GetChild("frmRewardItem") as UIItemGrid)!;
        frmTop = (GetChild("frmTop") as GGroup)!;
        btnTip = (GetChild("btnTip") as GButton)!;
        btnClose = (GetChild("btnClose") as GButton)!;
        btnDiscard = (GetChild("btnDiscard") as GButton)!;
        btnAddWagerOpenCard = (GetChild("btnAddWagerOpenCard") as UIAddWagerOpenCardBtn)!;
        imgAdverseCardBg0 = (GetChild("imgAdverseCardBg0") as GImage)!;
        imgSelfCardBg0 = (GetChild("imgSelfCardBg0") as GImage)!;
        imgAdverseCardBg1 = (GetChild("imgAdverseCardBg1") as GImage)!;
        imgSelfCardBg1 = (GetChild("imgSelfCardBg1") as GImage)!;
        imgAdverseCardBg2 = (GetChild("imgAdverseCardBg2") as GImage)!;
        imgSelfCardBg2 = (GetChild("imgSelfCardBg2") as GImage)!;
        imgAdverseCardBg3 = (GetChild("imgAdverseCardBg3") as GImage)!;
        imgSelfCardBg3 = (GetChild("imgSelfCardBg3") as GImage)!;
        imgAdverseCardBg4 = (GetChild("imgAdverseCardBg4") as GImage)!;
        imgSelfCardBg4 = (GetChild("imgSelfCardBg4") as GImage)!;
        // The cards are built as UIPokerCardFrame only if BindAll ran before this frame was
        // created; otherwise the ten casts give null. The same holds for the result, tip, card
        // type and win effect frames below.
        frmPokerCard0 = (GetChild("frmPokerCard0") as UIPokerCardFrame)!;
        frmPokerCard1 = (GetChild("frmPokerCard1") as UIPokerCardFrame)!;
        frmPokerCard2 = (GetChild("frmPokerCard2") as UIPokerCardFrame)!;
        frmPokerCard3 = (GetChild("frmPokerCard3") as UIPokerCardFrame)!;
        frmPokerCard4 = (GetChild("frmPokerCard4") as UIPokerCardFrame)!;
        frmPokerCard5 = (GetChild("frmPokerCard5") as UIPokerCardFrame)!;
        frmPokerCard6 = (GetChild("frmPokerCard6") as UIPokerCardFrame)!;
        frmPokerCard7 = (GetChild("frmPokerCard7") as UIPokerCardFrame)!;
        frmPokerCard8 = (GetChild("frmPokerCard8") as UIPokerCardFrame)!;
        frmPokerCard9 = (GetChild("frmPokerCard9") as UIPokerCardFrame)!;
        frmCurrResultSelf = (GetChild("frmCurrResultSelf") as UICurrResultFrame)!;
        frmCurrResultAdverse = (GetChild("frmCurrResultAdverse") as UICurrResultFrame)!;
        frmOpenCardTip = (GetChild("frmOpenCardTip") as UIOpenCardTipFrame)!;
        frmAdverseCardType = (GetChild("frmAdverseCardType") as UIPokerCardTypeFrame)!;
        frmSelfCardType = (GetChild("frmSelfCardType") as UIPokerCardTypeFrame)!;
        frmWinEffect = (GetChild("frmWinEffect") as UIWinEffectFrame)!;
        leftEffectHolder = (GetChild("leftEffectHolder") as GGraph)!;
        rightEffectHolder = (GetChild("rightEffectHolder") as GGraph)!;
        grpFree = (GetChild("grpFree") as GGroup)!;
        // Transitions are looked up apart from children and need no cast, so only a wrong name can
        // leave these null.
        tShow = (GetTransition("tShow"))!;
        tResult = (GetTransition("tResult"))!;
        tStartGuide = (GetTransition("tStartGuide"))!;
        tWaitOpenCard = (GetTransition("tWaitOpenCard"))!;
    }
}
