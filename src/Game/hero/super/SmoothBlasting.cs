using System.Collections;
using Engine;

namespace Game.Hero;

/// <summary>The blast around the hero: hits what is inside at once and again 0.3 s later, gone after 0.7 s.</summary>
public sealed class SmoothBlasting : MonoBehaviour
{
    private SphereCollider? self;

    protected override void Start()
    {
        self = GetComponent<SphereCollider>();
        StartCoroutine(Pulse());
        Destroy(gameObject, 0.7f);
    }

    // Switching the sphere off and on makes everything still inside enter it again.
    private IEnumerator Pulse()
    {
        yield return new WaitForSeconds(0.2f);
        if (self != null) self.enabled = false;
        yield return new WaitForSeconds(0.1f);
        if (self != null) self.enabled = true;
    }

    protected override void OnTriggerEnter(Collider other) => SuperSkillHit.TryHit(other, KnockBackParam.DEFAULT);
}
