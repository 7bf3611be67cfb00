/*
 * Clones its template on the first Play, hangs the clone in a holder graph through a wrapper, and
 * starts the particle systems under it. A monitor added to the clone passes the end of play on to
 * the listeners. Stop and SetScaleLength act only on an existing clone, and Dispose releases the
 * holder and wrapper.
 */
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Framework;

/// <summary>A particle-effect template shown inside the UI, reporting through <see cref="onPlayComplete"/> when a one-shot play ends.</summary>
public sealed class UIParticle : GComponent
{
    private readonly GameObject? _template;
    private GameObject? _particle;
    private readonly GGraph _holder;
    private GoWrapper? _wrapper;
    private UIParticleMonitor? _monitor;
    private bool _autoPlay;
    private readonly bool _needZoom;

    public UIParticle(GameObject? template, bool autoPlay = true, bool needZoom = true)
    {
        _template = template;
        _autoPlay = autoPlay;
        _needZoom = needZoom;
        onPlayComplete = GetListener("onPlayComplete");
        _holder = new GGraph { name = "holder" };
        _holder.DrawRect(1, 1, 0, Color.clear, Color.clear);
        AddChild(_holder);
        // Play comes last because it needs the holder to hang the clone in.
        if (autoPlay) Play();
    }

    public EventListener onPlayComplete { get; }
    public GameObject? particle => _particle;

    public bool autoPlay
    {
        get => _autoPlay;
        set
        {
            // Setting the value it already has does nothing, so this cannot restart an effect;
            // call Play for that.
            if (_autoPlay == value) return;
            // Stored before Play, because Instantiate copies the field to the monitor when it
            // creates the clone.
            _autoPlay = value;
            if (value) Play();
            else Stop();
        }
    }

    public void Play()
    {
        Instantiate();
        // Still null only when there is no template; the component then stays empty and
        // onPlayComplete is not raised.
        if (_particle == null) return;
        foreach (var ps in _particle.GetComponentsInChildren<ParticleSystem>(true)) ps.Play();
    }

    public void Stop()
    {
        if (_particle == null) return;
        foreach (var ps in _particle.GetComponentsInChildren<ParticleSystem>(true)) ps.Stop();
    }

    /// <summary>The stretch length of the effect's first particle renderer.</summary>
    public void SetScaleLength(float length)
    {
        // With autoPlay off there is no clone until Play is called, so a length set earlier is
        // dropped.
        if (_particle == null) return;
        var r = _particle.GetComponentsInChildren<ParticleSystemRenderer>(true).FirstOrDefault();
        if (r != null) r.lengthScale = length;
    }

    private void Instantiate()
    {
        // Makes repeated Play calls reuse the one clone.
        if (_particle != null || _template == null) return;
        _particle = Engine.Object.Instantiate(_template);
        if (_needZoom) _particle.transform.localScale = new Vector3(100, 100, 100);
        _monitor = _particle.AddComponent<UIParticleMonitor>();
        _monitor.autoPlay = _autoPlay;
        _monitor.onPlayComplete = () => onPlayComplete.Call();
        _wrapper = new GoWrapper(_particle);
        _holder.SetNativeObject(_wrapper);
    }

    public override void Dispose()
    {
        // A second call returns here, before anything is released twice.
        if (isDisposed) return;
        _holder.Dispose();
        _wrapper?.Dispose();
        _wrapper = null;
        _particle = null;
        onPlayComplete.Clear();
        base.Dispose();
    }
}
