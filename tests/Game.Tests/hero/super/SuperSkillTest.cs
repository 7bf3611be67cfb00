using System.Numerics;
using Engine;

namespace Game.Tests;

/// <summary>A section battle with the real hero and its super-skill controller; enemies are dummies unless a test spawns real ones.</summary>
public abstract class SuperSkillTest : HeroTest
{
    protected int completed;
    protected float completedAt = -1, firedAt;

    protected SuperSkillController Controller => SuperSkillController.inst!;

    /// <summary>Enters the battle with the hero holding the given super skill, standing still in the open, facing +z.</summary>
    protected void EnterWith(int superSkillId)
    {
        EnterBattle(m => m.superSkillId = superSkillId);
        // The map's later waves come and go too, so only the tests' own dummies stand on the field.
        for (int i = 0; i < 6 && Field().Count == 0; i++) Seconds(1);
        for (int i = 0; i < 6; i++)
        {
            var wave = Field();
            if (wave.Count == 0) break;
            foreach (var e in wave) e.Die();
            Seconds(1.5f);
        }
        Model.superSkillId = superSkillId;
        Hero.enabled = false;
        Manager.hero!.transform.rotation = Quaternion.Identity;
        MoveController.targetEnemy = null;
    }

    /// <summary>Fires the skill as the staging would once the portrait has closed.</summary>
    protected void Fire()
    {
        firedAt = FrameClock.time;
        Controller.UseSuperSkill(() =>
        {
            completed++;
            completedAt = FrameClock.time - firedAt;
        });
    }

    protected Vector3 Ahead(float x, float z) => Open + new Vector3(x, 0, z);

    /// <summary>A dummy as tall as an enemy figure, so skill objects at the gun's height meet it.</summary>
    protected TargetDummy Enemy(Vector3 at)
    {
        var d = Dummy(at);
        var body = d.GetComponent<SphereCollider>()!;
        body.center = new Vector3(0, 0.6f, 0);
        body.radius = 0.6f;
        return d;
    }

    /// <summary>Runs the battle for some seconds of game time on short frames, so waits end close to their time.</summary>
    protected void Run(float seconds)
    {
        Host.FrameSeconds = Step;
        Host.RunFrames((int)MathF.Round(seconds / Step));
    }

    protected const float Step = 0.02f;

    /// <summary>Errors and exceptions logged so far.</summary>
    protected IEnumerable<string> Faults => Logs.Where(l => l.Kind is LogKind.Error or LogKind.Exception).Select(l => l.Text);

    /// <summary>The live components of a kind.</summary>
    protected static List<T> Live<T>() where T : class => Engine.Object.FindAllOfType<T>();

    /// <summary>Runs physics step by physics step, noting the game time of every new hit on the dummy.</summary>
    protected List<float> HitTimes(TargetDummy dummy, float seconds)
    {
        var times = new List<float>();
        int seen = dummy.hits.Count;
        for (float t = 0; t < seconds; t += Step)
        {
            Run(Step);
            for (; seen < dummy.hits.Count; seen++) times.Add(FrameClock.time - firedAt);
        }
        return times;
    }
}
