namespace Engine;

/// <summary>Two colliders found touching; kept from step to step so Enter, Stay and Exit can be told apart.</summary>
internal sealed class ContactPair
{
    public ContactPair(Collider a, Collider b, bool trigger)
    {
        this.a = a;
        this.b = b;
        this.trigger = trigger;
    }

    public readonly Collider a, b;
    public readonly bool trigger;
    public int seenStep;
    public bool entered;   // Enter has been sent
    public bool dead;      // forgotten (disabled, deactivated, destroyed, grown)

    public Collider Other(Collider c) => ReferenceEquals(c, a) ? b : a;
}
