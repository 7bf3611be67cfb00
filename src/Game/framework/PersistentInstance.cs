using Engine;

namespace Game.Framework;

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
    public static bool Claim<T>(T? current, T self) where T : RoutineBehaviour
    {
        if (current != null && current != self)
        {
            Engine.Object.Destroy(self.gameObject);
            return false;
        }
        Engine.Object.KeepAcrossScenes(self.gameObject);
        return true;
    }

    /// <summary>The live component of this type in the world, or a new one on an object named after the type.</summary>
    public static T FindOrMake<T>() where T : RoutineBehaviour
    {
        var found = Engine.Object.FindFirstOfType<T>();
        if (found != null) return found;
        // The singleton bases keep their constructors out of reach, hence the non-public construction.
        var made = (T)Activator.CreateInstance(typeof(T), nonPublic: true)!;
        new GameObject(typeof(T).Name).AddComponent(made);
        return made;
    }
}
