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
        slotA = slotB = -1;
        entered = dead = false;
        return this;
    }

    public Collider a = null!, b = null!;
    public bool trigger;
    public int seenStep;
    public bool entered;   // Enter has been sent
    public bool dead;      // forgotten (disabled, deactivated, destroyed, grown)

    public Collider Other(Collider c) => ReferenceEquals(c, a) ? b : a;

    // Where the pair stands in each side's contact list, so leaving a crowded list (a wall under a spray of shots,
    // the hero in a volley) takes no search.
    private int slotA = -1, slotB = -1;

    private ref int SlotIn(Collider c) => ref ReferenceEquals(c, a) ? ref slotA : ref slotB;

    /// <summary>Lists the pair in <paramref name="side"/>'s contacts.</summary>
    public void JoinContacts(Collider side)
    {
        SlotIn(side) = side.contacts.Count;
        side.contacts.Add(this);
    }

    /// <summary>Takes the pair out of <paramref name="side"/>'s contacts, the last entry filling its place.</summary>
    public void LeaveContacts(Collider side)
    {
        var list = side.contacts;
        ref int slot = ref SlotIn(side);
        int i = slot;
        slot = -1;
        if ((uint)i >= (uint)list.Count || !ReferenceEquals(list[i], this)) return;
        int last = list.Count - 1;
        if (i != last)
        {
            var moved = list[last];
            list[i] = moved;
            moved.SlotIn(side) = i;
        }
        list.RemoveAt(last);
    }

    // What each side is told of a solid touch, kept with the pair (and its pool) instead of made per event.
    private Collision? toA, toB;

    public Collision CollisionFor(Collider self, Collider other)
    {
        if (ReferenceEquals(self, a)) return toA == null ? toA = new Collision(other, self) : toA.Fill(other, self);
        return toB == null ? toB = new Collision(other, self) : toB.Fill(other, self);
    }
}
