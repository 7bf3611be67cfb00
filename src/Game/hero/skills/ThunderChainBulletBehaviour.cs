using System.Collections;
using System.Numerics;
using Engine;

namespace Game.Hero;

/// <summary>
/// A lightning line that reaches out to the bullet's target; once it has arrived the bullet jumps there, where
/// its own hit and chain rules strike and send the next line on to the next enemy. The line flickers by
/// jittering its inner points and stepping through the frames of its sprite sheet.
/// </summary>
public class ThunderChainBulletBehaviour : PassiveSkillBulletAddOn
{
    public const float REACH_SHARE = 0.3f, JUMP_DELAY = 0.12f;

    public Material? mat;
    public int columns = 1, rows = 8;
    public float framesPerSecond = 32;
    public bool randomize;
    public int points = 5;
    public float pointsDisplacement = 0.1f;
    public float lineScale = 1;
    public bool distanceBasedDisplacement = true;
    public bool zDisplacement;
    public Color colour = Color.FromHtml("#b89cff");

    public int max, index;
    public bool run;
    public LineRenderer? rend;
    public Vector2[] offsets = [];
    public Vector2 size;
    public Vector3 _thunderHeadPos;

    private Routine? _redraw, _jump;

    // The flicker draws from a stream of its own, so it never changes the battle's dice.
    private readonly RandomStream _jitter = new(7919);

    public override void OnInit()
    {
        var bullet = _passiveSkillBulletBehaviour;
        if (bullet == null) return;
        Tweens.Kill(this);
        // The jump belongs to this use of the bullet: a jump still pending from a use before never moves it.
        if (_jump != null) HaltRoutine(_jump);
        _thunderHeadPos = transform.position;
        float d = bullet.bulletData.activeTimeMax;
        var target = bullet.targetPos;
        Tweens.To(() => _thunderHeadPos, p => _thunderHeadPos = p, target, REACH_SHARE * d).SetTarget(this);
        _jump = RunRoutine(JumpTo(target, REACH_SHARE * d + JUMP_DELAY));
        Initialize();
        Restart();
    }

    // Scaled time: nothing moves while the battle is paused.
    private IEnumerator JumpTo(Vector3 target, float after)
    {
        yield return new HoldSeconds(after);
        _jump = null;
        transform.position = target;
    }

    public void Initialize()
    {
        max = columns * rows;
        rend ??= GetComponent<LineRenderer>() ?? gameObject.AddComponent<LineRenderer>();
        rend.useWorldSpace = true;
        rend.positionCount = points;
        if (mat != null) rend.material = mat;
        rend.material.color = colour;
        size = new Vector2(1f / columns, 1f / rows);
        rend.material.mainTextureScale = size;
        GetRandomOffsets();
        run = true;
        rend.sortingLayerName = "Foreground";
    }

    public void GetRandomOffsets()
    {
        offsets = new Vector2[columns * rows];
        for (int i = 0; i < offsets.Length; i++) offsets[i] = Cell(i);
    }

    private Vector2 Cell(int i)
    {
        int q = i / columns;
        return new Vector2((float)i / columns - q, (float)q / rows);
    }

    private void Restart()
    {
        if (_redraw != null) HaltRoutine(_redraw);
        _redraw = RunRoutine(Redraw());
    }

    private IEnumerator Redraw()
    {
        while (run)
        {
            DrawFrame();
            yield return new HoldSeconds(1f / framesPerSecond);
        }
        _redraw = null;
    }

    /// <summary>One redraw: the next frame of the sheet and freshly jittered inner points.</summary>
    public void DrawFrame()
    {
        if (rend == null) return;
        index = index + 1 >= columns * rows ? 0 : index + 1;
        rend.positionCount = points;
        rend.startWidth = rend.endWidth = lineScale;
        var from = transform.position;
        var to = _thunderHeadPos;
        rend.SetPosition(0, from);
        if (points > 1) rend.SetPosition(points - 1, to);
        float e = distanceBasedDisplacement ? Vector3.Distance(from, to) * pointsDisplacement / points : pointsDisplacement;
        for (int k = 1; k < points - 1; k++)
        {
            var p = Vector3.Lerp(from, to, (float)k / (points - 1));
            p.Y += _jitter.Range(-e, e);
            p.X += _jitter.Range(-e, e);
            if (zDisplacement) p.Z += _jitter.Range(-e, e);
            rend.SetPosition(k, p);
        }
        int frame = randomize ? _jitter.Range(0, columns * rows) : index;
        rend.material.mainTextureOffset = Cell(frame);
        rend.sortingLayerName = "New Layer 2";
        rend.sortingOrder = 500;
    }

    protected override void OnEnable()
    {
        if (rend == null) return;
        rend.enabled = true;
        Initialize();
        Restart();
    }

    protected override void OnDisable()
    {
        if (rend != null) rend.enabled = false;
        run = false;
        if (_jump != null) HaltRoutine(_jump);
        _jump = null;
        _redraw = null;
        Tweens.Kill(this);
    }

    protected override void OnDestroy()
    {
        TimeManager.Remove(this);
        base.OnDestroy();
    }
}
