using System.Collections;
using Engine;

namespace Game.Hero;

/// <summary>Destroys a super-skill effect once its particles have played (a looping one on the next frame).</summary>
public sealed class SuperSkillEffectLife : MonoBehaviour
{
    protected override void Start() => StartCoroutine(Life(ParticleSystem.GetPlayTime(gameObject)));

    private IEnumerator Life(float seconds)
    {
        if (seconds > 0) yield return new WaitForSeconds(seconds);
        else yield return null;
        Destroy(gameObject);
    }
}
