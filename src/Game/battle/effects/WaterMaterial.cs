using Engine;

namespace Game.Battle;

/// <summary>The water looks of the map objects, kept on a template for the maps that swap them; it does nothing itself.</summary>
public class WaterMaterial : RoutineBehaviour
{
    public List<Material> lstWaterMaterial = new();
    public string materialPath = "Model/Obstacle/Materials/Water_";
    public Material? ma;
}
