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
        Model.superSkillId = superSkillId;
        Hero.enabled = false;
        Manager.hero!.transform.rotation = Quaternion.Identity;
        MoveController.targetEnemy = null;
    }

    /// <summary>Fires the skill as the staging would once the portrait has closed.</summary>
    protected void Fire()
    {
        firedAt = Time.time;
        Controller.UseSuperSkill(() =>
        {
            completed++;
            completedAt = Time.time - firedAt;
        });
    }

    protected Vector3 Ahead(float x, float z) => Open + new Vector3(x, 0, z);

    /// <summary>Runs the battle for some seconds of game time on short frames, so waits end close to their time.</summary>
    protected void Run(float seconds)
    {
        Host.FrameSeconds = Step;
        Host.RunFrames((int)MathF.Round(seconds / Step));
    }

    protected const float Step = 0.02f;

    /// <summary>Errors and exceptions logged so far.</summary>
    protected IEnumerable<string> Faults => Logs.Where(l => l.Kind is LogKind.Error or LogKind.Exception).Select(l => l.Text);

    /// <summary>The live objects of a skill template, found by their name.</summary>
    protected static List<GameObject> Objects(string templatePath)
    {
        string name = templatePath.Split('/')[^1] + "(Clone)";
        return Engine.Object.FindObjectsOfType<Transform>().Select(t => t.gameObject).Where(g => g.name == name).ToList();
    }
}
