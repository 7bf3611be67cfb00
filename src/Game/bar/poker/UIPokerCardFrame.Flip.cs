using Engine;

namespace Game.Bar;

public partial class UIPokerCardFrame
{
    /// <summary>Turns the card over in 0.2 s: the back narrows to nothing, the front widens from nothing.</summary>
    public void ShowOpenCardAnimation()
    {
        Tweens.To(() => -1f, v =>
        {
            frmBack.visible = v <= 0;
            frmFront.visible = v >= 0;
            scaleX = MathF.Abs(v);
        }, 1f, 0.2f).SetTarget(this).OnComplete(() =>
        {
            scaleX = 1;
            frmBack.visible = false;
            frmFront.visible = true;
        });
    }

    /// <summary>Shows the face at once (a table laid out already open).</summary>
    public void ShowFront()
    {
        frmBack.visible = false;
        frmFront.visible = true;
        scaleX = 1;
    }

    public override void Dispose()
    {
        Tweens.Kill(this);
        base.Dispose();
    }
}
