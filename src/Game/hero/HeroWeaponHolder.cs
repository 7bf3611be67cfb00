using System.Globalization;
using System.Numerics;
using Engine;

namespace Game.Hero;

/// <summary>
/// Shows the equipped weapon in the hero's hand (both hands for two guns), finds each weapon's fire point and
/// calls its owner back when the weapon changes. Follows the equipment, so a figure on a screen changes too.
/// </summary>
public sealed class HeroWeaponHolder : RoutineBehaviour
{
    public Action? weaponChangeCallback;
    public Transform? weapon1Holder, weapon2Holder;
    public Transform? bulletFireTransform1, bulletFireTransform2;
    private EquipModel? _modelEquip;
    private bool _currWeaponIsTwo;
    private string _currWeaponName = "";
    private GameObject? _weapon1, _weapon2;
    private readonly Action<object?> _onEquipInfoUpdate;

    public const string WEAPON_PATH = "Perfabs/Equip/{0}";

    public HeroWeaponHolder() => _onEquipInfoUpdate = OnEquipInfoUpdate;

    public bool hasStarted { get; private set; }
    public string currWeaponName => _currWeaponName;
    public GameObject? weapon1 => _weapon1;
    public GameObject? weapon2 => _weapon2;

    /// <summary>The weapon model's name and whether it is held twice, from the equipped weapon piece.</summary>
    public static (string name, bool two) LookUpWeapon(EquipModel equip)
    {
        var slot = equip.lstEquippedEquipInfo.Count > 0 ? equip.lstEquippedEquipInfo[0] : null;
        if (slot == null || string.IsNullOrEmpty(slot.itemId) || string.IsNullOrEmpty(slot.equipId)) return ("", false);
        var item = ItemModel.inst.GetItemData(slot.itemId);
        if (item == null) return ("", false);
        bool two = equip.dicEquipData.GetValueOrDefault(slot.equipId)?.weaponType == WeaponType.TWO_GUNS;
        return (item.itemIcon, two);
    }

    protected override void Start()
    {
        weapon1Holder ??= transform.Find(HeroFigure.WEAPON_R) ?? Socket(HeroFigure.WEAPON_R, 1);
        weapon2Holder ??= transform.Find(HeroFigure.WEAPON_L) ?? Socket(HeroFigure.WEAPON_L, -1);
        _modelEquip = EquipModel.inst;
        (_currWeaponName, _currWeaponIsTwo) = LookUpWeapon(_modelEquip);
        RefreshCurrWeapon();
        hasStarted = true;
        weaponChangeCallback?.Invoke();
        _modelEquip.AddListener(EquipEvent.EQUIP_INFO_UPDATE, _onEquipInfoUpdate);
    }

    /// <summary>A hand socket where the figure holds its gun (its right hand, or mirrored for the left).</summary>
    private Transform Socket(string name, float side)
    {
        var gun = transform.Find("Gun");
        var at = gun?.localPosition ?? new Vector3(0.36f, 0.66f, 0.27f);
        var go = new GameObject(name);
        go.transform.SetParent(transform, false);
        go.transform.localPosition = new Vector3(at.X * side, at.Y, at.Z);
        return go.transform;
    }

    private void OnEquipInfoUpdate(object? _)
    {
        if (_modelEquip == null) return;
        var (name, two) = LookUpWeapon(_modelEquip);
        if (name == _currWeaponName) return;
        _currWeaponName = name;
        _currWeaponIsTwo = two;
        RefreshCurrWeapon();
        weaponChangeCallback?.Invoke();
    }

    public void RefreshCurrWeapon()
    {
        if (_weapon1 != null) Destroy(_weapon1);
        if (_weapon2 != null) Destroy(_weapon2);
        _weapon1 = _weapon2 = null;
        bulletFireTransform1 = bulletFireTransform2 = null;
        // The figure's own gun shows only while no weapon model does.
        transform.Find("Gun")?.gameObject.SetActive(_currWeaponName.Length == 0);
        if (_currWeaponName.Length == 0) return;
        _weapon1 = MakeWeapon(weapon1Holder);
        bulletFireTransform1 = GetFireTransform(_weapon1);
        if (!_currWeaponIsTwo) return;
        _weapon2 = MakeWeapon(weapon2Holder);
        bulletFireTransform2 = GetFireTransform(_weapon2);
    }

    private GameObject MakeWeapon(Transform? holder)
    {
        var template = AssetSource.Load(string.Format(CultureInfo.InvariantCulture, WEAPON_PATH, _currWeaponName), typeof(ObjectTemplate)) as ObjectTemplate;
        var go = template?.Instantiate() ?? PrimitiveWeapon(_currWeaponName);
        go.transform.SetParent(holder ?? transform, false);
        go.transform.localPosition = Vector3.Zero;
        go.transform.localRotation = Quaternion.Identity;
        go.transform.localScale = Vector3.One;
        return go;
    }

    /// <summary>A gun of boxes, tinted from its name, with its fire point at the muzzle.</summary>
    private static GameObject PrimitiveWeapon(string name)
    {
        var go = new GameObject(name);
        uint h = 2166136261;
        foreach (char c in name) h = (h ^ c) * 16777619;
        var tint = new Color(0.55f + (h & 0xff) / 640f, 0.55f + ((h >> 8) & 0xff) / 640f, 0.55f + ((h >> 16) & 0xff) / 640f);
        var body = new GameObject("Body");
        body.transform.SetParent(go.transform, false);
        HeroFigure.Look(body, PrimitiveType.Cube, new Vector3(0.12f, 0.15f, 0.3f), Color.FromHtml("#3a3d4a"));
        var barrel = new GameObject("Barrel");
        barrel.transform.SetParent(go.transform, false);
        barrel.transform.localPosition = new Vector3(0, 0.02f, 0.27f);
        HeroFigure.Look(barrel, PrimitiveType.Cube, new Vector3(0.07f, 0.07f, 0.3f), tint);
        var fire = new GameObject(name + "_fire");
        fire.transform.SetParent(go.transform, false);
        fire.transform.localPosition = new Vector3(0, 0.02f, 0.45f);
        return go;
    }

    /// <summary>The first transform of the weapon, in hierarchy order, whose name ends with "_fire".</summary>
    public static Transform? GetFireTransform(GameObject? weapon)
    {
        if (weapon == null) return null;
        if (weapon.name.EndsWith("_fire", StringComparison.Ordinal)) return weapon.transform;
        foreach (var child in weapon.transform.Children)
            if (GetFireTransform(child.gameObject) is { } t) return t;
        return null;
    }

    protected override void OnDestroy()
    {
        if (_modelEquip == null) return;
        _modelEquip.RemoveListener(EquipEvent.EQUIP_INFO_UPDATE, _onEquipInfoUpdate);
        _modelEquip = null;
    }
}
