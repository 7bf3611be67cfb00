using System.Collections;
using Engine;

namespace Game.Hero;

/// <summary>A laser bolt of the finale: waits 0.2 s at the muzzle, then shoots off at 45 units a second for 0.5 s.</summary>
public sealed class LaserSkillButtle2 : RoutineBehaviour
{
    public float speed;

    protected override void Awake()
    {
        speed = 0;
        StartCoroutine(Release());
        if (GetComponent<AudioSource>() is { clip: { } clip }) SoundTool.inst.PlaySoundEffect(clip);
    }

    private IEnumerator Release()
    {
        yield return new WaitForSeconds(0.2f);
        speed = 45;
        yield return new WaitForSeconds(0.5f);
        Destroy(gameObject);
    }

    protected override void FixedUpdate()
    {
        if (speed > 0) transform.position += transform.forward * (speed * Time.fixedDeltaTime);
    }

    protected override void OnTriggerEnter(Collider other) => SuperSkillHit.TryHit(other, KnockBackParam.NONE);
}
