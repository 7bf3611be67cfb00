using System.Collections;
using System.Numerics;
using Engine;

namespace Game.Hero;

/// <summary>One bullet of a salvo: its turn from the aim, its sideways offset in spacings, its curve.</summary>
public readonly record struct SalvoBullet(float angle, float lateral, PlayerBulletBallisticCurve curve);

/// <summary>The volleys: salvos of bullets 0.1 s apart, shaped by the run's bullet modifiers.</summary>
public partial class BasePlayerControll
{
    public const float SALVO_INTERVAL = 0.1f;
    public const string WIDE_SPACING_BULLET = "Perfabs/PlayerButtle/PlayerBulletEight";

    /// <summary>Every bullet one salvo places, in firing order; lateral offsets are in multiples of the spacing.</summary>
    public static List<SalvoBullet> SalvoPattern(BattleModel m)
    {
        var list = new List<SalvoBullet>(11);
        SalvoPattern(m, list);
        return list;
    }

    /// <summary>The same into a list of the caller's (cleared first): every salvo asks for it.</summary>
    public static void SalvoPattern(BattleModel m, List<SalvoBullet> list)
    {
        list.Clear();
        switch (m.parallelBulletCount)
        {
            case 0: list.Add(new(0, 0, PlayerBulletBallisticCurve.MAIN)); break;
            case 1:
                list.Add(new(0, -0.5f, PlayerBulletBallisticCurve.MAIN));
                list.Add(new(0, 0.5f, PlayerBulletBallisticCurve.MAIN));
                break;
            case 2:
                list.Add(new(0, -1, PlayerBulletBallisticCurve.MAIN));
                list.Add(new(0, 0, PlayerBulletBallisticCurve.MAIN));
                list.Add(new(0, 1, PlayerBulletBallisticCurve.MAIN));
                break;
        }
        if (m.slantingBulletCount >= 1)
        {
            list.Add(new(15, 0, PlayerBulletBallisticCurve.SLANTING));
            list.Add(new(-15, 0, PlayerBulletBallisticCurve.SLANTING));
        }
        if (m.slantingBulletCount >= 2)
        {
            list.Add(new(30, 0, PlayerBulletBallisticCurve.SLANTING));
            list.Add(new(-30, 0, PlayerBulletBallisticCurve.SLANTING));
        }
        if (m.twoSideBullet)
        {
            list.Add(new(90, 0, PlayerBulletBallisticCurve.SIDE));
            list.Add(new(-90, 0, PlayerBulletBallisticCurve.SIDE));
        }
        if (m.backwardBulletCount == 1) list.Add(new(180, 0, PlayerBulletBallisticCurve.BACK));
        else if (m.backwardBulletCount == 2)
        {
            list.Add(new(180, -0.5f, PlayerBulletBallisticCurve.BACK));
            list.Add(new(180, 0.5f, PlayerBulletBallisticCurve.BACK));
        }
    }

    private readonly List<SalvoBullet> _salvo = new(11);

    /// <summary>A volley under way: its target and aim, and the salvos still to come.</summary>
    private struct Volley
    {
        public IHeroTarget? target;
        public float spacing;
        public bool parallel;
        public int salvosLeft;
        public double nextAt;
    }

    // Volleys go out several times a second, so they start no routine of their own: one routine, kept running,
    // fires each one's later salvos when their time comes, as a routine per volley would.
    private readonly List<Volley> _volleys = new(ReadyVolleys);
    private const int ReadyVolleys = 8; // volleys overlap only while a burst's salvos are still to come
    private Routine? _volleyRoutine;

    /// <summary>Starts one volley at the target: its first salvo now, the rest <see cref="SALVO_INTERVAL"/> apart.</summary>
    public void ButtleShootSkill(IHeroTarget? target)
    {
        if (_volleyRoutine is not { isDone: false })
        {
            StartVolleys();
            if (_volleyRoutine!.isDone) return; // an inactive hero fires nothing, as its routine would not start
        }
        var v = new Volley
        {
            target = target,
            spacing = arrBulletPath.Length > 0 && arrBulletPath[0] == WIDE_SPACING_BULLET ? 1.0f : 0.4f,
            parallel = modelBattle.parallelBulletCount > 0,
            salvosLeft = modelBattle.dartleCount + 1,
        };
        if (!Salvo(ref v)) return;
        _volleys.Add(v);
    }

    /// <summary>Fires the volley's next salvo; false when none is left after it.</summary>
    private bool Salvo(ref Volley v)
    {
        if (v.salvosLeft <= 0) return false;
        var right = transform.right;
        SalvoPattern(modelBattle, _salvo);
        foreach (var b in _salvo) SpawnBullet(b.angle, right * (b.lateral * v.spacing), b.curve, v.spacing, v.parallel, v.target);
        if (fireAudio != null) SoundTool.inst.PlaySoundEffect(fireAudio);
        v.nextAt = FrameClock.timeExact + SALVO_INTERVAL;
        return --v.salvosLeft > 0;
    }

    // Started with the hero's other routines, so the first shot of a battle starts nothing.
    private void StartVolleys()
    {
        _volleys.Clear();
        _volleyRoutine = RunRoutine(VolleyRoutine());
    }

    private IEnumerator VolleyRoutine()
    {
        while (true)
        {
            for (int i = 0; i < _volleys.Count; i++)
            {
                var v = _volleys[i];
                if (FrameClock.timeExact < v.nextAt) continue;
                if (Salvo(ref v)) _volleys[i] = v;
                else _volleys.RemoveAt(i--);
            }
            yield return null;
        }
    }

    private void SpawnBullet(float angle, Vector3 lateral, PlayerBulletBallisticCurve curve, float d, bool parallel, IHeroTarget? target)
    {
        if (arrBulletPath.Length == 0) return;
        string path = arrBulletPath[BattleRandom.Range(0, arrBulletPath.Length)];
        var go = battleAssets.GetGameObjectFromPool(path);
        if (go == null) return;
        go.transform.SetParent(BattleManager.inst?.bullets?.transform);
        go.transform.rotation = bulletRotation;
        if (angle != 0) go.transform.Rotate(new Vector3(0, angle, 0));
        var fire = bulletFirePos?.position ?? transform.position + new Vector3(0, 1, 0);
        go.transform.position = fire + go.transform.forward * d + lateral;
        var bullet = go.GetComponentInChildren<PlayerBulletBehaviour>() ?? go.AddComponent<PlayerBulletBehaviour>();
        bullet.Init(path, curve, parallel, target);
    }
}
