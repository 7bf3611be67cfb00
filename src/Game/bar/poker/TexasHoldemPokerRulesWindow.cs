/*
 * Shows a modal full-screen page whose only handled control is the close button; OnInit hooks it,
 * Dispose unhooks it, and both do nothing when the content pane has another type.
 */
using Engine.UI;

namespace Game.Bar;

/// <summary>The static rules page of the poker game.</summary>
public sealed class TexasHoldemPokerRulesWindow : WindowExtend
{
    private UITexasHoldemPokerRulesFrame? _frmTexasHoldemPokerRules;

    public TexasHoldemPokerRulesWindow()
    {
        modal = true;
        fitType = FitScreen.FullScreen;
    }

    protected override void OnInit()
    {
        base.OnInit();
        _frmTexasHoldemPokerRules = contentPane as UITexasHoldemPokerRulesFrame;
        _frmTexasHoldemPokerRules?.btnClose.onClick.Add(OnCloseBtnClick);
    }

    public override void Dispose()
    {
        // The handler goes while the frame reference still exists.
        _frmTexasHoldemPokerRules?.btnClose.onClick.Remove(OnCloseBtnClick);
        _frmTexasHoldemPokerRules = null;
        base.Dispose();
    }
}
