using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Widgets;

/// <summary>
/// The selected hero's figure inside a screen, animated with the set of its equipped weapon's type. It follows
/// the hero selection and the equipment on its own.
/// </summary>
public partial class UIHeroHolder
{
    private HeroModel? _modelHero;
    private EquipModel? _modelEquip;
    private WeaponType _currWeaponType;
    private Vector3 _heroScale = Vector3.Zero;
    private GoWrapper? _heroWrapper;
    private GameObject? _heroObject;
    private GameObject? _stand;

    /// <summary>Called when the hero's weapon holder replaces the weapon model; the hero module wires it.</summary>
    public static Action<GameObject, Action>? attachWeaponChange;

    private const float StandHeight = 0.95f;
    private const float FigureDepth = 2000;

    public WeaponType currWeaponType => _currWeaponType;
    public GameObject? heroObject => _heroObject != null && _heroObject ? _heroObject : null;

    /// <summary>The base scale; the model is shown at this times the hero's own scale. Zero until a screen sets it.</summary>
    public Vector3 heroScale
    {
        get => _heroScale;
        set
        {
            _heroScale = value;
            if (heroObject is { } go && go) go.transform.localScale = _heroScale * SelectedHeroScale();
        }
    }

    public override void ConstructFromResource()
    {
        base.ConstructFromResource();
        InitModel();
        RefreshSelectedHero();
        InitControl();
    }

    public override void Dispose()
    {
        if (isDisposed) return;
        DisposeControl();
        DisposeModel();
        base.Dispose();
    }

    private void InitModel()
    {
        _modelHero = HeroModel.inst;
        _modelEquip = EquipModel.inst;
        _currWeaponType = ReadWeaponType();
    }

    private void DisposeModel()
    {
        _modelHero = null;
        _modelEquip = null;
    }

    private void InitControl()
    {
        _modelHero?.AddListener(HeroEvent.SELECTED_HERO_CHANGE, OnSelectedHeroChange);
        _modelEquip?.AddListener(EquipEvent.EQUIP_INFO_UPDATE, OnEquipInfoUpdate);
        holder?.onSizeChanged.Add(OnHolderSizeChanged);
    }

    private void DisposeControl()
    {
        _modelHero?.RemoveListener(HeroEvent.SELECTED_HERO_CHANGE, OnSelectedHeroChange);
        _modelEquip?.RemoveListener(EquipEvent.EQUIP_INFO_UPDATE, OnEquipInfoUpdate);
        holder?.onSizeChanged.Remove(OnHolderSizeChanged);
    }

    public void InitView() => RefreshSelectedHero();

    private WeaponType ReadWeaponType()
    {
        var slots = (_modelEquip ?? EquipModel.inst).lstEquippedEquipInfo;
        var weapon = slots.Count > 0 ? slots[0] : null;
        if (weapon == null) return WeaponType.NONE;
        return (_modelEquip ?? EquipModel.inst).GetEquipData(weapon.equipId)?.weaponType ?? WeaponType.NONE;
    }

    private float SelectedHeroScale() => HeroModel.inst.GetHeroData(HeroModel.inst.selctedHeroId)?.scale ?? 1f;

    public void RefreshSelectedHero()
    {
        var heroId = HeroModel.inst.selctedHeroId;
        var data = HeroModel.inst.GetHeroData(heroId);
        var template = HeroAssets.inst.GetHeroTemplate(heroId);
        if (data == null || template == null)
        {
            Log.Error($"@UIHeroHolder no figure for hero {heroId}");
            return;
        }
        var go = template.Instantiate();
        go.transform.localPosition = new Vector3(0, 0, FigureDepth);
        go.transform.localScale = _heroScale * data.scale;
        go.transform.localRotation = MathUtil.FromEuler(new Vector3(0, -180, 0));
        attachWeaponChange?.Invoke(go, OnHeroWeaponChange);
        if (_heroWrapper == null)
        {
            // The wrapper draws from the holder's top-left corner; the stand puts the figure's feet at its bottom centre.
            _stand = new GameObject("HeroStand");
            _heroWrapper = new GoWrapper();
            _heroWrapper.SetWrapTarget(_stand, true);
            holder.SetNativeObject(_heroWrapper);
        }
        if (heroObject is { } old) Engine.Object.Destroy(old);
        PlaceStand();
        go.transform.SetParent(_stand!.transform, false);
        SetLayer(go.transform, GoWrapper.Layer);
        _heroObject = go;
        RefreshHeroAnimator();
    }

    public void RefreshHeroAnimator()
    {
        if (heroObject is not { } go || !go) return;
        var animator = go.GetComponentInChildren<Animator>();
        if (animator == null) return;
        if (HeroAssets.inst.GetAnimatorController(HeroModel.inst.selctedHeroId, _currWeaponType) is AnimatorController controller)
            animator.runtimeAnimatorController = controller;
    }

    private void OnSelectedHeroChange(object? _) => RefreshSelectedHero();

    private void OnEquipInfoUpdate(object? _)
    {
        var type = ReadWeaponType();
        if (type == _currWeaponType) return;
        _currWeaponType = type;
        RefreshHeroAnimator();
    }

    /// <summary>A new weapon model joins the layer the screen's camera draws.</summary>
    public void OnHeroWeaponChange()
    {
        if (heroObject is not { } go || !go) return;
        SetLayer(go.transform, GoWrapper.Layer);
    }

    private void PlaceStand()
    {
        // The figure stands 2000 in front of its parent, as on every screen; the stand takes that depth back so the
        // wrapper's own camera sees it.
        if (_stand != null && _stand && holder != null)
            _stand.transform.localPosition = new Vector3(holder.width / 2, -holder.height * StandHeight, -FigureDepth);
    }

    private void OnHolderSizeChanged(EventContext _) => PlaceStand();

    private static void SetLayer(Transform t, int layer)
    {
        t.gameObject.layer = layer;
        for (int i = 0; i < t.childCount; i++) SetLayer(t.GetChild(i), layer);
    }
}
