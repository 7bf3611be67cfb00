using System.Collections;
using System.Numerics;
using Engine;

namespace Game.Enemies;

/// <summary>
/// The hit squash and the knockback. Hits come many times a second in a crowd, so they start no routine of
/// their own: one routine, started with the enemy's run, steps them on the frames after the hit, as routines would.
/// </summary>
public sealed partial class EnemyBehaviour
{
    private const float SquashSeconds = 0.05f;

    private enum SquashStage : byte { Grow, Hold, Shrink }

    /// <summary>One squash in progress; a hit during another starts one more, and the later ones write last.</summary>
    private struct Squash
    {
        public Transform model;
        public Vector3 to;
        public SquashStage stage;
        public float t;
        public double holdUntil;
        public int steppedFrame;

        /// <summary>False once it has put the model back at its own size.</summary>
        public bool Step()
        {
            var from = Vector3.One;
            switch (stage)
            {
                case SquashStage.Grow:
                    t += FrameClock.deltaTime;
                    if (t < SquashSeconds)
                    {
                        model.localScale = Vector3.Lerp(from, to, t / SquashSeconds);
                        return true;
                    }
                    model.localScale = to;
                    stage = SquashStage.Hold;
                    holdUntil = FrameClock.timeExact + SquashSeconds;
                    return true;
                case SquashStage.Hold:
                    if (FrameClock.timeExact < holdUntil) return true;
                    stage = SquashStage.Shrink;
                    t = 0;
                    model.localScale = to;
                    return true;
                default:
                    t += FrameClock.deltaTime;
                    if (t < SquashSeconds)
                    {
                        model.localScale = Vector3.Lerp(to, from, t / SquashSeconds);
                        return true;
                    }
                    model.localScale = from;
                    return false;
            }
        }
    }

    // Room for the squashes of a quick run of hits, so the first hit grows no list in the battle frame.
    private readonly List<Squash> _squashes = new(4);
    private Routine? _motion;
    private Vector3 _knockbackDir;
    private float _knockbackLeft;
    private int _knockbackFrame;

    private void StartSquash(Transform model, float x, float z)
    {
        model.localScale = Vector3.One;
        _squashes.Add(new Squash { model = model, to = new Vector3(x, 1, z), steppedFrame = FrameClock.frameCount });
    }

    public void Knockback(float distance)
    {
        if (_isKnockback || distance <= 0) return;
        _isKnockback = true;
        _knockbackDir = -transform.forward;
        _knockbackLeft = distance;
        _knockbackFrame = FrameClock.frameCount;
    }

    private void StepKnockback()
    {
        float step = (_modelBattle ?? BattleModel.inst).enemyKnockbackSpeed * FrameClock.deltaTime;
        if (_knockbackLeft <= step)
        {
            TryTranslate(_knockbackDir * _knockbackLeft);
            _isKnockback = false;
            return;
        }
        TryTranslate(_knockbackDir * step);
        _knockbackLeft -= step;
    }

    // Clears what the last run left, before the first step of a run.
    private void StartMotion()
    {
        _squashes.Clear();
        _knockbackLeft = 0;
        _dieAt = double.PositiveInfinity;
    }

    // One frame's motion: squashes and knockback the frame after their hit, then a due plain death.
    private void StepMotion()
    {
        int frame = FrameClock.frameCount;
        for (int i = 0; i < _squashes.Count; i++)
        {
            var s = _squashes[i];
            if (s.steppedFrame >= frame) continue;
            s.steppedFrame = frame;
            if (s.Step()) _squashes[i] = s;
            else _squashes.RemoveAt(i--);
        }
        if (_isKnockback && _knockbackFrame < frame)
        {
            _knockbackFrame = frame;
            StepKnockback();
        }
        DieWhenDue();
    }

    /// <summary>
    /// The enemy's two routines for the whole of its run, each made once with the pooled copy and started over at
    /// each spawn: the motion steps every frame, the buffs every routine interval after the first.
    /// </summary>
    private sealed class RunSteps(EnemyBehaviour enemy, bool buffs) : IEnumerator
    {
        public readonly EnemyBehaviour enemy = enemy;
        private bool _started;

        public object? Current => buffs ? RoutineWait : null;

        public bool MoveNext()
        {
            if (!_started)
            {
                _started = true;
                if (buffs) return true; // the buffs' first pass comes an interval in
                enemy.StartMotion();
            }
            if (buffs) enemy.BuffStep();
            else enemy.StepMotion();
            return true;
        }

        public void Reset() => _started = false;
    }

    private RunSteps? _motionSteps, _buffSteps;
    private Routine? _buffs;

    // A member-wise copy carries its original's steps: it makes its own.
    private static RunSteps Fresh(ref RunSteps? kept, EnemyBehaviour e, bool buffs)
    {
        if (kept == null || !ReferenceEquals(kept.enemy, e)) kept = new RunSteps(e, buffs);
        kept.Reset();
        return kept;
    }

    /// <summary>Starts the run's buff and motion routines again, on the routine objects of the last run.</summary>
    private void RunMotionAndBuffs()
    {
        _buffs = RunRoutine(Fresh(ref _buffSteps, this, buffs: true), _buffs);
        _motion = RunRoutine(Fresh(ref _motionSteps, this, buffs: false), _motion);
    }
}
