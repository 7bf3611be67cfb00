using Engine;

namespace Game;

/// <summary>
/// The rule of the game's one-per-process components: the first copy to wake lives on across scenes; a later
/// copy removes its own object as it wakes.
/// </summary>
public static class PersistentInstance
{
    /// <summary>
    /// True when <paramref name="self"/> may be the instance (its object is then kept across scenes); false
    /// when another copy lives, and this one's object is on its way out.
    /// </summary>
    public static bool Claim<T>(T? current, T self) where T : MonoBehaviour
    {
        if (current != null && current != self)
        {
            Engine.Object.Destroy(self.gameObject);
            return false;
        }
        Engine.Object.DontDestroyOnLoad(self.gameObject);
        return true;
    }
}
