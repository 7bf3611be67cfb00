/*
 * Binds the developer panel's screen to typed fields, so that other code can reach each button,
 * input and text without looking up names. CreateInstance asks the package for the component, and
 * ConstructFromXML then fills the fields by child name. Once they are filled, a pass over
 * GMPackage.Rows gives the inputs their tips. The fields hold null until ConstructFromXML has run.
 */
using Engine.UI;

namespace Game.DevTools;

/// <summary>The developer panel's screen: one button per command beside the inputs it reads.</summary>
public sealed class UIInGameGMFrame : GComponent
{
    public const string URL = "ui://" + GMPackage.Id + "gmf01";

    public Controller ctrlInBattle = null!;
    public GTextField txtLog = null!, txtGameFinishCmd = null!, txtUserId = null!, txtTestDropResult = null!;
    public UIGMBtn btnMissionSuccess = null!, btnMissionFail = null!, btnGetSkill = null!, btnCreateEnemy = null!, btnGetBuff = null!,
        btnRemoveBuff = null!, btnAddEnergy = null!, btnGetItem = null!, btnSetPassRecord = null!, btnAddExperience = null!,
        btnAddDiamond = null!, btnAddCoin = null!, btnGetHero = null!, btnEnterBar = null!, btnResetExpedition = null!, btnTestDrop = null!;
    public UIGMInput inputSkillId = null!, inputEnemyId = null!, inputEnemyColor = null!, inputBuffId = null!, inputAddEnergy = null!,
        inputItemId = null!, inputItemCount = null!, inputHeroId = null!, inputAddCoin = null!, inputAddDiamond = null!,
        inputNowSection = null!, inputAddExp = null!, inputTestDropId = null!;

    public static UIInGameGMFrame CreateInstance() => (UIInGameGMFrame)UIPackage.CreateObject(GMPackage.Name, "InGameGMFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        // The base call comes first because every lookup below searches the children and
        // controllers of the constructed component.
        base.ConstructFromXML(xml);
        ctrlInBattle = GetController("ctrlInBattle")!;
        // Each helper casts with "as", so a child that is missing or of another type leaves its
        // field null without an error here; the failure shows only where the field is first used.
        // A child renamed in the package must therefore be renamed here too.
        GTextField T(string n) => (GetChild(n) as GTextField)!;
        UIGMBtn B(string n) => (GetChild(n) as UIGMBtn)!;
        UIGMInput I(string n) => (GetChild(n) as UIGMInput)!;
        txtLog = T("txtLog");
        txtGameFinishCmd = T("txtGameFinishCmd");
        txtUserId = T("txtUserId");
        txtTestDropResult = T("txtTestDropResult");
        btnMissionSuccess = B("btnMissionSuccess");
        btnMissionFail = B("btnMissionFail");
        btnGetSkill = B("btnGetSkill");
        btnCreateEnemy = B("btnCreateEnemy");
        btnGetBuff = B("btnGetBuff");
        btnRemoveBuff = B("btnRemoveBuff");
        btnAddEnergy = B("btnAddEnergy");
        btnGetItem = B("btnGetItem");
        btnSetPassRecord = B("btnSetPassRecord");
        btnAddExperience = B("btnAddExperience");
        btnAddDiamond = B("btnAddDiamond");
        btnAddCoin = B("btnAddCoin");
        btnGetHero = B("btnGetHero");
        btnEnterBar = B("btnEnterBar");
        btnResetExpedition = B("btnResetExpedition");
        btnTestDrop = B("btnTestDrop");
        inputSkillId = I("inputSkillId");
        inputEnemyId = I("inputEnemyId");
        inputEnemyColor = I("inputEnemyColor");
        inputBuffId = I("inputBuffId");
        inputAddEnergy = I("inputAddEnergy");
        inputItemId = I("inputItemId");
        inputItemCount = I("inputItemCount");
        inputHeroId = I("inputHeroId");
        inputAddCoin = I("inputAddCoin");
        inputAddDiamond = I("inputAddDiamond");
        inputNowSection = I("inputNowSection");
        inputAddExp = I("inputAddExp");
        inputTestDropId = I("inputTestDropId");
        // the tips of the panel's inputs
        foreach (var (_, _, inputs, _) in GMPackage.Rows)
            foreach (var (name, tip) in inputs)
                if (GetChild(name) is UIGMInput input)
                {
                    // Names in the rows that match no UIGMInput child of this screen are skipped
                    // by the type test above.
                    input.txtTip.text = tip;
                    // The input already ran ApplyTip during its own construction, with the tip
                    // text it had then, so a new tip reaches the prompt only through this second
                    // call.
                    input.ApplyTip();
                }
    }
}
