using Engine;

namespace Game.Hero;

/// <summary>Marks a flame jet of the flame super skill; its damage comes from the area on the same template.</summary>
public sealed class FlamethrowerButtle : RoutineBehaviour
{
}
