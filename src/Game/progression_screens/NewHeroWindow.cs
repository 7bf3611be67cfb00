/*
 * Stages the reveal of a hero as a run of timers around one UI transition. BuildReveal loads the
 * figure and its effects, records the figure's colours and ends in PlayTimeline, which starts the
 * transition, the sound and the timers that blacken the figure and move it. The transition's
 * showHero hook calls OnShowHeroHook, which sets the animator going and gives the colours back.
 * The timers are owned by the window, so Dispose can cancel them together before it restores the
 * colours and frees the stages.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.ProgressionScreens;

/// <summary>
/// The reveal of a hero just unlocked: the figure stands dark among effects and takes its colours when the show
/// reaches its hook. The figure's own materials are tinted and given back their colours, so closing the reveal
/// at any step leaves nothing dark. Opened by the result flow, the button lets the flow go on.
/// </summary>
public class NewHeroWindow : WindowExtend
{
    public const string SHOW_TEMPLATE_PATH = "Perfabs/Player/{0}_show";
    public const string SPECIAL_BG_PATH = "Perfabs/Player/{0}";
    public const string DEFAULT_GLOW_PATH = "Perfabs/XEP_jsxx02";
    public const string MAIN_EFFECT_PATH = "Perfabs/Main/MainEffect1";
    public const string EFFECT1_PATH = "Effect/NewHeroEffect1/Prefabs/XEP/XEP_chcs01";
    public const string EFFECT2_PATH = "Effect/NewHeroEffect2/Prefabs/XEP/XEP_chcs02";
    public const string SHOW_SOUND = "Sound/获得英雄_通用";
    public const string COLOR_PROPERTY = "_Color";
    public const float EFFECT_SIMULATION_SPEED = 1.5f;

    private readonly string _heroId;
    private readonly bool _resultWindow;
    private HeroModel? _modelHero;
    private UINewHeroFrame? _frmNewHero;
    /// <summary>
    /// Holds the stages made through Stage, so Dispose can free them without knowing which ones
    /// were built.
    /// </summary>
    private readonly List<FigureStage> _stages = new();
    private GameObject? _hero;
    private GameObject? _effect1;
    private GameObject? _effect2;
    private Animator? _animator;
    /// <summary>
    /// Filled once in BuildReveal, before the timer that paints the figure black; read any later,
    /// the recorded colours would be black too.
    /// </summary>
    private readonly List<(MeshRenderer Renderer, Color Colour)> _ownColours = new();

    public NewHeroWindow(string heroId, bool resultWindow)
    {
        ProgressionPackages.EnsureLoaded();
        modal = true;
        fitType = FitScreen.FullScreen;
        _heroId = heroId;
        _resultWindow = resultWindow;
    }

    public UINewHeroFrame? frame2 => _frmNewHero;
    /// <summary>
    /// The second test uses the engine object's own truth value, which turns false once the object
    /// is destroyed although the reference is not null. The timers rely on this.
    /// </summary>
    public GameObject? heroFigure => _hero != null && _hero ? _hero : null;

    /// <summary>The figure's renderers with the colours they show when revealed.</summary>
    public IReadOnlyList<(MeshRenderer Renderer, Color Colour)> ownColours => _ownColours;

    protected override void OnInit()
    {
        base.OnInit();
        _modelHero = HeroModel.inst;
        _frmNewHero = contentPane as UINewHeroFrame;
        if (_frmNewHero == null)
        {
            Log.Error($"@NewHeroWindow content is {contentPane?.GetType().Name}, not the reveal frame");
            return;
        }
        BuildReveal();
        _frmNewHero.btnAcquire.onClick.Add(OnAcquireHeroClick);
    }

    /// <summary>
    /// Create stages through this method; one made directly would not be in _stages and would
    /// outlive the window.
    /// </summary>
    private FigureStage Stage(GGraph holder, bool atFeet)
    {
        var s = new FigureStage(holder, atFeet);
        _stages.Add(s);
        return s;
    }

    /// <summary>
    /// Needs the frame and the model to be set. An unknown hero id is logged and skips the figure,
    /// glow and name, but the background effects and the timeline still run, so the window can be
    /// closed as usual.
    /// </summary>
    private void BuildReveal()
    {
        var f = _frmNewHero!;
        var data = _modelHero!.GetHeroData(_heroId);
        if (data == null) Log.Error($"@NewHeroWindow no hero {_heroId}");
        Stage(f.bgEffectHolder, false).Show(FigureStage.Load(MAIN_EFFECT_PATH), new Vector3(0, 0, 500), 100, Vector3.Zero);
        if (data != null)
        {
            // Shown inactive, so the figure is not seen in its own colours before the first timer
            // blackens it. A resourceName of "abc" loads "Perfabs/Player/abc_show".
            _hero = Stage(f.heroHolder, true).Show(FigureStage.Load(string.Format(CultureInfo.InvariantCulture, SHOW_TEMPLATE_PATH, data.resourceName)),
                new Vector3(0, 0, 500), 450 * data.scaleAction, new Vector3(0, -180, 0), active: false);
            // A null or empty name selects the default glow, which has its own offset and twice
            // the scale: z 400 and 200 against zero and 100.
            bool special = !string.IsNullOrEmpty(data.specialBgName);
            var glow = FigureStage.Load(special ? string.Format(CultureInfo.InvariantCulture, SPECIAL_BG_PATH, data.specialBgName) : DEFAULT_GLOW_PATH);
            Stage(f.heroEffectHolder, false).Show(glow, special ? Vector3.Zero : new Vector3(0, 0, 400), special ? 100 : 200, Vector3.Zero);
            f.txtHeroName.text = data.heroName_t;
        }
        _effect1 = Stage(f.bgEffectHolder1, false).Show(FigureStage.Load(EFFECT1_PATH), new Vector3(0, 0, 400), 170, Vector3.Zero);
        _effect2 = Stage(f.bgEffectHolder2, false).Show(FigureStage.Load(EFFECT2_PATH), new Vector3(0, 0, 450), 170, Vector3.Zero);
        // Includes inactive children, so particle systems that start later also run at 1.5 times
        // their speed.
        foreach (var fx in new[] { _effect1, _effect2 })
            if (fx != null)
                foreach (var ps in fx.GetComponentsInChildren<ParticleSystem>(true)) ps.main.simulationSpeed = EFFECT_SIMULATION_SPEED;
        f.bgEffectHolder2.visible = false;
        if (_hero != null)
        {
            // The search must include inactive objects, since the figure is still switched off
            // here. The animator then stays disabled until the hook, which keeps the dark figure
            // still.
            _animator = _hero.GetComponentInChildren<Animator>(true);
            if (_animator != null) _animator.enabled = false;
            // Each renderer keeps its own material, so the tint never reaches another figure.
            foreach (var r in _hero.GetComponentsInChildren<MeshRenderer>(true)) _ownColours.Add((r, r.material.GetColor(COLOR_PROPERTY)));
        }
        PlayTimeline();
    }

    private void PlayTimeline()
    {
        var f = _frmNewHero!;
        // The hook is set before Play, so it is in place whenever the transition reaches its
        // label.
        f.tlShowHero.SetHook("showHero", OnShowHeroHook);
        f.tlShowHero.Play();
        // The matching false comes 1.94 seconds after the hook, or from Dispose when the window is
        // closed earlier.
        EventCenter.Broadcast(SelfEventType.STOPBACKMUSIC, true);
        SoundTool.inst.PlaySoundEffect(SHOW_SOUND, false, true);
        TimeManager.Add(0.01f, () =>
        {
            // The figure may have been destroyed, or never loaded, by the time the timer runs.
            // Activating and blackening happen in the same callback, so no frame shows it in
            // colour.
            if (heroFigure is not { } hero) return;
            hero.SetActive(true);
            SetColour(_ => Color.black);
        }, 1, this);
        // Runs 40 times, about 0.8 seconds in all. The figure moves 40 * -7.5 = -300 along z, and
        // the effects lose 40 * 1.75 = 70 of scale; the first effect keeps its y scale. Step and
        // count belong together: changing one changes where things end.
        TimeManager.Add(0.02f, () =>
        {
            if (heroFigure is { } hero) hero.transform.localPosition += new Vector3(0, 0, -7.5f);
            if (_effect1 != null && _effect1) _effect1.transform.localScale += new Vector3(-1.75f, 0, -1.75f);
            if (_effect2 != null && _effect2) _effect2.transform.localScale += new Vector3(-1.75f, -1.75f, -1.75f);
        }, 40, this);
        TimeManager.Add(0.3f, () =>
        {
            if (_frmNewHero != null) _frmNewHero.bgEffectHolder2.visible = true;
        }, 1, this);
    }

    private void OnShowHeroHook()
    {
        // The transition belongs to the UI, not to TimeManager, so a hook arriving after disposal
        // has to be turned away here; otherwise it would add new timers for a closed window.
        if (isDisposed) return;
        if (_animator != null && _animator) _animator.enabled = true;
        TimeManager.Add(0.04f, RestoreColours, 1, this);
        TimeManager.Add(1.94f, () => EventCenter.Broadcast(SelfEventType.STOPBACKMUSIC, false), 1, this);
    }

    /// <summary>
    /// Passes each renderer's recorded colour to the function, so one loop serves both uses: black
    /// ignores the argument, restoring returns it. Destroyed renderers are skipped.
    /// </summary>
    private void SetColour(Func<Color, Color> colour)
    {
        foreach (var (r, own) in _ownColours)
            if (r != null && r) r.material.SetColor(COLOR_PROPERTY, colour(own));
    }

    private void RestoreColours() => SetColour(own => own);

    private void OnAcquireHeroClick()
    {
        // Sent before Close, while the window still stands; a reveal opened outside the result
        // flow sends nothing.
        if (_resultWindow) Message.Send(MsgType.RESULT_POPUP_WINDOW_CLOSE);
        Close();
    }

    public override void Dispose()
    {
        if (isDisposed) return;
        _frmNewHero?.btnAcquire.onClick.Clear();
        SoundTool.inst.StopSoundEffect();
        EventCenter.Broadcast(SelfEventType.STOPBACKMUSIC, false);
        // The order matters: timers go first so none can blacken the figure again, then the
        // colours return while the renderers still exist, and only then are the stages disposed
        // and the list cleared.
        TimeManager.Remove(this);
        RestoreColours();
        foreach (var s in _stages) s.Dispose();
        _stages.Clear();
        _ownColours.Clear();
        _frmNewHero = null;
        _hero = _effect1 = _effect2 = null;
        _animator = null;
        _modelHero = null;
        base.Dispose();
    }
}
