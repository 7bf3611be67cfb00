namespace Engine;

/// <summary>Two colliders found touching; kept from step to step so Enter, Stay and Exit can be told apart. Ended
/// pairs go back to the world's pool and are set up again for the next touch.</summary>
internal sealed class ContactPair
{
    public ContactPair Set(Collider a, Collider b, bool trigger)
    {
        this.a = a;
        this.b = b;
        this.trigger = trigger;
        seenStep = 0;
        entered = dead = false;
        return this;
    }

    public Collider a = null!, b = null!;
    public bool trigger;
    public int seenStep;
    public bool entered;   // Enter has been sent
    public bool dead;      // forgotten (disabled, deactivated, destroyed, grown)

    public Collider Other(Collider c) => ReferenceEquals(c, a) ? b : a;

    // What each side is told of a solid touch, kept with the pair (and its pool) instead of made per event.
    private Collision? toA, toB;

    public Collision CollisionFor(Collider self, Collider other)
    {
        if (ReferenceEquals(self, a)) return toA == null ? toA = new Collision(other, self) : toA.Fill(other, self);
        return toB == null ? toB = new Collision(other, self) : toB.Fill(other, self);
    }
}
