/*
 * Fills in the hooks of ResultWindowBase for a challenge: the base runs the opening, the rewards
 * and the tap gate, while this class supplies the frame, the round text as counter and a tap that
 * goes straight on.
 */
using Engine;
using Engine.UI;

namespace Game.BattleScreens;

/// <summary>The result of a challenge section: the rounds held instead of the maps, and no rating prompt.</summary>
public sealed class ResultChallengeWindow : ResultWindowBase
{
    private UIResultChallengeFrame? frmResultChallenge;

    public ResultChallengeWindow(BattleResult battleResult) : base(battleResult) { }

    private UIResultChallengeInfoFrame InfoFrame => frmResultChallenge!.frmResultChallengeInfo;
    /// <summary>
    /// Caches the frame that InfoFrame dereferences, so Frame has to be read first, as the base's
    /// OnInit does.
    /// </summary>
    protected override GComponent? Frame => frmResultChallenge ??= contentPane as UIResultChallengeFrame;
    protected override GComponent Info => InfoFrame;
    protected override GTextField Counter => InfoFrame.txtRound;

    protected override void ShowCounter(string text)
    {
        InfoFrame.txtRound.SetVar("count", text);
        InfoFrame.txtRound.FlushVars();
    }

    protected override void AppendOpening(Sequence seq) => ScaleIn(seq, 0.3f, InfoFrame.txtRound);

    protected override void OnTap() => Continue();
}
