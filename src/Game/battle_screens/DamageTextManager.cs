using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.BattleScreens;

/// <summary>
/// The floating battle texts: each hit, heal, dodge or immunity flies off from its point on the screen. Texts
/// come from a pool and go back to it when their flight ends.
/// </summary>
public sealed class DamageTextManager
{
    public const int DAMAGE_TEXT_POOL_INIT_COUNT = 20;

    private static DamageTextManager? _inst;

    static DamageTextManager() => Singletons.Register(() => _inst = null);

    public static DamageTextManager inst => _inst ??= new DamageTextManager();

    // Taken from the end; a text that already shows the wanted words is taken first, as it needs no new layout.
    private readonly List<UIDamageTextFrame> _stkDamageTextPool = new();
    // Texts in flight, oldest first.
    private readonly List<UIDamageTextFrame> _inFlight = new();
    // Each text's end-of-flight call, made once per text rather than once per flight.
    private readonly Dictionary<UIDamageTextFrame, PlayCompleteCallback> _onLanded = new();
    // The marked-up form of each text per style, made once: the same figures come up again and again.
    private readonly Dictionary<(string, DamageTextType), string> _styled = new(512);
    private GComponent? _damageTextParent;
    // The flights' scatter has its own stream: a look must never change what the battle's dice roll next.
    private readonly RandomStream _scatter = new(20261229);

    /// <summary>How many texts were made since start; a test reads it to see the pool at work.</summary>
    public int createdCount { get; private set; }

    public int pooledCount => _stkDamageTextPool.Count;
    public int inFlightCount => _inFlight.Count;

    private DamageTextManager() { }

    // The layer that holds the texts in flight; made again when the UI it lived in has gone.
    private GComponent Layer
    {
        get
        {
            if (_damageTextParent == null || _damageTextParent.isDisposed || _damageTextParent.parent == null)
            {
                _damageTextParent = new GComponent { name = "DamageTexts", touchable = false };
                _damageTextParent.MakeRoomForChildren(DAMAGE_TEXT_POOL_INIT_COUNT * 2);
                GRoot.inst.AddChild(_damageTextParent);
            }
            return _damageTextParent;
        }
    }

    /// <summary>Makes the texts of a battle in advance; the battle loading window calls it.</summary>
    public void Init() => Init(0);

    /// <summary>
    /// The same, with every figure up to <paramref name="largestFigure"/> made in each of its shown forms, so
    /// a figure new to the battle needs no new words in a fight.
    /// </summary>
    public void Init(int largestFigure)
    {
        if (UIPackage.GetByName("Battle") == null) return;
        DamageFigures.Ready();
        DamageFigures.Ready(largestFigure);
        int top = Math.Min(largestFigure, DamageFigures.MadeAhead - 1);
        _styled.EnsureCapacity(Math.Min(StyledKept, _styled.Count + 3 * (top + 1)));
        for (int k = 0; k <= top; k++)
        {
            Styled(DamageFigures.CritLoss(k), DamageTextType.CRIT);
            Styled(DamageFigures.Loss(k), DamageTextType.SKILL);
            Styled(DamageFigures.Gain(k), DamageTextType.ADD_HP);
        }
        // The first lookup that finds its key makes the key's comparer of the kind: done here, not on a fight's hit.
        _ = Styled(DamageFigures.Loss(0), DamageTextType.SKILL);
        _ = Layer; // the layer too, not with the battle's first text
        // Each text's end-of-flight call and the lists' room are made now too, not with the battle's first hits.
        _inFlight.EnsureCapacity(DAMAGE_TEXT_POOL_INIT_COUNT * 2);
        _stkDamageTextPool.EnsureCapacity(DAMAGE_TEXT_POOL_INIT_COUNT * 2);
        _onLanded.EnsureCapacity(DAMAGE_TEXT_POOL_INIT_COUNT * 2);
        for (int i = 0; i < DAMAGE_TEXT_POOL_INIT_COUNT; i++)
        {
            if (Create() is not { } t) return;
            t.visible = false;
            _onLanded[t] = LandedCall(t);
            _stkDamageTextPool.Add(t);
        }
        ReadAhead(top);
    }

    /// <summary>Figures of each read-ahead form at most: each kept reading costs a couple of hundred bytes.</summary>
    public const int ReadAheadFigures = 512;

    // The markup of the crit and heal forms is read with a pooled text's own field, in the style each is shown
    // in, and the crit icons are made: a battle's first crit or heal then reads and makes nothing when drawn.
    private void ReadAhead(int top)
    {
        if (_stkDamageTextPool.Count == 0 || _stkDamageTextPool[0].GetChild("title") is not GTextField title) return;
        bool bold = title.bold;
        int last = Math.Min(top, ReadAheadFigures - 1);
        GTextField.MakeRoomToReadAhead(2 * (last + 1) + 1);
        title.bold = true;
        for (int k = 0; k <= last; k++) title.ReadAhead(Styled(DamageFigures.CritLoss(k), DamageTextType.CRIT));
        title.ReadAhead(Styled(DamageFigures.CritLoss(0), DamageTextType.HEAD_SHOT));
        title.bold = false;
        for (int k = 0; k <= last; k++) title.ReadAhead(Styled(DamageFigures.Gain(k), DamageTextType.ADD_HP));
        title.bold = bold;
    }

    // Null until the package's binder has run: then the texts are not shown at all.
    private UIDamageTextFrame? Create()
    {
        var obj = UIPackage.CreateObject("Battle", "DamageTextFrame");
        if (obj is UIDamageTextFrame text)
        {
            createdCount++;
            return text;
        }
        obj?.Dispose();
        return null;
    }

    private UIDamageTextFrame? Take(string shown)
    {
        var pool = _stkDamageTextPool;
        for (int i = pool.Count - 1; i >= 0; i--)
        {
            var t = pool[i];
            if (t.isDisposed || t.title != shown) continue;
            pool.RemoveAt(i);
            return t;
        }
        while (pool.Count > 0)
        {
            var t = pool[^1];
            pool.RemoveAt(pool.Count - 1);
            if (!t.isDisposed) return t;
        }
        // No bound: over the bot's runs of every section (three seeds each) at most 21 texts flew at once.
        return Create();
    }

    private void Return(UIDamageTextFrame text)
    {
        if (!_inFlight.Remove(text)) return;
        text.visible = false;
        text.RemoveFromParent();
        _stkDamageTextPool.Add(text);
    }

    /// <summary>Shows a text for a point of the battlefield.</summary>
    public void ShowDamageText(Vector3 position, string content, DamageTextType damageTextType)
    {
        if (UIPackage.GetByName("Battle") == null) return;
        var (shown, flight, bold) = Style(content, damageTextType);
        if (Take(shown) is not { } text) return;
        Layer.AddChild(text);
        text.visible = true;
        _inFlight.Add(text);

        var cam = Camera.main;
        if (cam != null)
        {
            var sp = cam.WorldToScreen(position);
            var rootPt = GRoot.inst.ScreenToRoot(new Vector2(sp.X, Screen.height - sp.Y));
            text.xy = Layer.RootToLocal(rootPt);
        }

        var fly = flight switch { 2 => text.tFly2, 3 => text.tFly3, _ => text.tFly1 };
        if (text.GetChild("title") is GTextField title && title.bold != bold) title.bold = bold;
        text.title = shown;

        float x = _scatter.Range(0f, text.width);
        int a = _scatter.Range(-15, 15), b = _scatter.Range(-15, 15);
        bool high = fly == text.tFly3;
        fly.SetValue("RandomPos", x, (high ? 180f : 200f) + a);
        fly.SetValue("RandomPosEnd", x, (high ? 220f : 230f) + b);
        if (!_onLanded.TryGetValue(text, out var landed)) _onLanded[text] = landed = LandedCall(text);
        fly.Play(landed);
    }

    // Made apart from the showing: a closure there would be made on every text shown, not once per text.
    private PlayCompleteCallback LandedCall(UIDamageTextFrame text) => () => Return(text);

    /// <summary>The words as shown, which of the text's three flights they take, and whether they are bold.</summary>
    private (string text, int flight, bool bold) Style(string content, DamageTextType type)
    {
        switch (type)
        {
            case DamageTextType.NORMAL: return (content, 1, false);
            case DamageTextType.IMMUNE:
            case DamageTextType.DODGE: return (Styled(content, type), 2, false);
            case DamageTextType.CRIT:
            case DamageTextType.HEAD_SHOT: return (Styled(content, type), 3, true);
            case DamageTextType.ADD_HP:
            case DamageTextType.SKILL: return (Styled(content, type), 1, false);
            default:
                Log.Error("未处理的伤害文字类型：" + (int)type);
                return (content, 1, false);
        }
    }

    /// <summary>At most this many marked-up texts are kept; past it they are made each time.</summary>
    private const int StyledKept = 4096;

    private string Styled(string content, DamageTextType type)
    {
        if (_styled.TryGetValue((content, type), out var shown)) return shown;
        shown = type switch
        {
            DamageTextType.CRIT => $"<img src='ui://Battle/CritIcon' width='30%' height='30%'/><font color=#FF0000>{content}</font>",
            DamageTextType.HEAD_SHOT => $"<img src='ui://Battle/SeckillIcon' width='30%' height='30%'/><font color=#FF0000>{content}</font>",
            DamageTextType.ADD_HP => $"<font color=#00FF00>{content}</font>",
            _ => $"<font color=#FFFF00>{content}</font>",
        };
        if (_styled.Count < StyledKept) _styled[(content, type)] = shown;
        return shown;
    }

    /// <summary>Disposes the texts in flight and the pooled ones; the battle core calls it at the battle's end.</summary>
    public void Dispose()
    {
        if (_damageTextParent != null && !_damageTextParent.isDisposed)
            while (_damageTextParent.numChildren > 0) _damageTextParent.GetChildAt(0)!.Dispose();
        _inFlight.Clear();
        _onLanded.Clear();
        foreach (var t in _stkDamageTextPool) t.Dispose();
        _stkDamageTextPool.Clear();
    }
}
