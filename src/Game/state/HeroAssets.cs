/*
 * Loads hero display resources up front, so that later lookups need only the hero id.
 * LoadHeroAssets walks HeroModel's table, which must be filled first; until then both lookups
 * return null.
 */
using Engine;

namespace Game.State;

/// <summary>
/// Every hero's display template and one animation controller per weapon type, loaded once at start-up
/// from the hero table. A missing resource is kept as an empty entry.
/// </summary>
public sealed class HeroAssets
{
    public static HeroAssets inst { get; private set; } = new();

    /// <summary>
    /// The registered reset swaps in an empty instance, after which LoadHeroAssets has to run
    /// again.
    /// </summary>
    static HeroAssets() => Singletons.Register(() => inst = new HeroAssets());

    public const string FolderPath = "Perfabs/Player";

    public Dictionary<string, ObjectTemplate?> dicHeroTemplate = new();
    public Dictionary<string, Dictionary<WeaponType, object?>> dicHeroAnimatorControllers = new();

    public void LoadHeroAssets(string folderPath)
    {
        // Both tables are built aside and assigned at the end, so an exception halfway leaves the
        // earlier ones in place.
        var templates = new Dictionary<string, ObjectTemplate?>();
        var controllers = new Dictionary<string, Dictionary<WeaponType, object?>>();
        foreach (var hero in HeroModel.inst.dicHeroData.Values)
        {
            templates[hero.heroId] = AssetSource.Load($"{folderPath}/{hero.resourceName}_UI", typeof(ObjectTemplate)) as ObjectTemplate;
            var byWeapon = new Dictionary<WeaponType, object?>();
            // The path ends in the weapon's number, such as "_2", so renumbering WeaponType
            // changes which resources are looked for.
            foreach (var weapon in Enum.GetValues<WeaponType>())
                byWeapon[weapon] = AssetSource.Load($"{folderPath}/{hero.resourceName}_{(int)weapon}", typeof(AnimatorController));
            controllers[hero.heroId] = byWeapon;
        }
        dicHeroTemplate = templates;
        dicHeroAnimatorControllers = controllers;
    }

    public ObjectTemplate? GetHeroTemplate(string heroId) => dicHeroTemplate.GetValueOrDefault(heroId);

    /// <summary>
    /// Null can mean an unknown hero or a resource that did not load.
    /// </summary>
    public object? GetAnimatorController(string heroId, WeaponType weaponType) =>
        dicHeroAnimatorControllers.TryGetValue(heroId, out var byWeapon) ? byWeapon.GetValueOrDefault(weaponType) : null;
}
