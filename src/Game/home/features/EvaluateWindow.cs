/*
 * Asks for a star rating and routes the player by the answer. OnInit gathers the five star loaders
 * into a list, a tap stores the tapped star's list index, and the evaluate button reads that index
 * to choose the next window or page. Dispose reports the final rating and unhooks the handlers.
 */
using Engine.UI;

namespace Game.Home;

/// <summary>The five-star prompt: five stars open the store page, fewer the feedback offer.</summary>
public class EvaluateWindow : WindowExtend
{
    public const int MAX_STAR = 5;

    /// <summary>
    /// Zero-based index into _lstStarFrame; -1 means that no star has been tapped.
    /// </summary>
    private int _selectStar = -1;
    private UIEvaluateFrame? _frmEvaluate;
    private readonly List<GLoader> _lstStarFrame = new();

    public EvaluateWindow()
    {
        modal = true;
        fitType = FitScreen.Center;
    }

    /// <summary>
    /// Turns the index into a count of stars: index 2 gives 3, while -1 stays -1 instead of
    /// becoming 0.
    /// </summary>
    public int GetStarValue() => _selectStar < 0 ? -1 : _selectStar + 1;

    protected override void OnInit()
    {
        base.OnInit();
        _selectStar = -1;
        _frmEvaluate = contentPane as UIEvaluateFrame;
        if (_frmEvaluate == null) return;
        var f = _frmEvaluate;
        // The order matters, because a star's position in this list becomes the rating.
        _lstStarFrame.AddRange([f.frmStar0, f.frmStar1, f.frmStar2, f.frmStar3, f.frmStar4]);
        f.btnClose.onClick.Add(OnCloseBtnClick);
        foreach (var star in _lstStarFrame) star.onClick.Add(OnStarClick);
        f.btnEvaluate.onClick.Add(OnEvaluateClick);
        AnalysticsUtil.CollectUIShowEvent("EVALUATE");
    }

    private void OnStarClick(EventContext context)
    {
        if (_frmEvaluate == null || context.sender is not GLoader star) return;
        _selectStar = _lstStarFrame.IndexOf(star);
        _frmEvaluate.tFinger.Stop();
        _frmEvaluate.imgFinger.visible = false;
        // Tapping the third star sets index 2, so stars 0 to 2 are opaque and 3 and 4 fade to
        // 0.25.
        for (int i = 0; i < _lstStarFrame.Count; i++) _lstStarFrame[i].alpha = i > _selectStar ? 0.25f : 1;
        if (!_frmEvaluate.btnEvaluate.visible) _frmEvaluate.tShowEvaluateBtn.Play();
    }

    private void OnEvaluateClick(EventContext _)
    {
        // The index is zero-based, so five stars is index 4.
        if (_selectStar == MAX_STAR - 1) AppTool.OpenScorePage();
        else WindowManager.Open(WindowId.CONTACT_US, GetStarValue());
        Close();
    }

    public override void Dispose()
    {
        AnalysticsUtil.CollectUICloseEvaluateEvent(GetStarValue());
        if (_frmEvaluate != null)
        {
            _frmEvaluate.btnClose.onClick.Remove(OnCloseBtnClick);
            foreach (var star in _lstStarFrame) star.onClick.Remove(OnStarClick);
            _frmEvaluate.btnEvaluate.onClick.Remove(OnEvaluateClick);
        }
        _lstStarFrame.Clear();
        _frmEvaluate = null;
        base.Dispose();
    }
}
