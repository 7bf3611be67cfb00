using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Daily;

/// <summary>
/// An overlay that shows one burst of gained currency in the middle of the screen and closes after 3.5 s.
/// Several may be open at once; none takes touches.
/// </summary>
public abstract class FlyCurrencyWindow : WindowExtend
{
    public const float CLOSE_AFTER = 3.5f;
    public const float EFFECT_SCALE = 70;

    private readonly int _amount;
    private UIFlyCurrencyFrame? _frm;

    protected FlyCurrencyWindow(int amount)
    {
        _amount = amount;
        modal = false;
        fitType = FitScreen.FullScreen;
    }

    public int amount => _amount;

    /// <summary>The flight component of the shown burst, once the window is open.</summary>
    public FlyToTopBar? flight { get; private set; }

    protected abstract string EffectPath { get; }
    protected abstract string ChildName { get; }
    protected abstract int ParticleCount(int amount);

    protected override void OnInit()
    {
        base.OnInit();
        _frm = contentPane as UIFlyCurrencyFrame;
        touchable = false;
        if (_frm != null) ShowBurst(_frm.effectHolder);
        TimeManager.Add(CLOSE_AFTER, CloseBurst, 1, this);
    }

    private void CloseBurst() => Close();

    private void ShowBurst(GGraph holder)
    {
        DailyTemplates.EnsureRegistered();
        var template = FigureStage.Load(EffectPath);
        if (template == null) return;
        var go = template.Instantiate();
        // The holder's space has its origin at the top-left corner, so the middle of the screen is its centre; the
        // burst sits on the holder's plane, where the wrapper's camera looks.
        go.transform.localPosition = new Vector3(holder.width / 2, -holder.height / 2, 0);
        go.transform.localScale = new Vector3(EFFECT_SCALE, EFFECT_SCALE, EFFECT_SCALE);
        go.transform.localRotation = Quaternion.Identity;
        holder.SetNativeObject(new GoWrapper(go));
        flight = go.transform.Find(ChildName)?.gameObject.GetComponent<FlyToTopBar>();
        if (flight == null) Log.Error($"@{GetType().Name} the effect \"{EffectPath}\" has no \"{ChildName}\" flight");
        else flight.SetMaxParticles(ParticleCount(_amount));
    }

    public override void Dispose()
    {
        TimeManager.Remove(this);
        flight = null;
        _frm = null;
        base.Dispose();
    }
}
