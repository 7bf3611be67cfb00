using System.Numerics;
using Engine;

namespace Game.Hero;

/// <summary>
/// The battle-only parts of a hero figure: the head bar, the shield bubble, the gun socket with its fire point,
/// the move marker, the facing arrow at the feet and the roll's after-image. Added once per figure.
/// </summary>
public static class HeroFigure
{
    public const string HEAD_BAR = "HeadBar", SHIELD = "Shield", FIRE_POS = "bb_gun01/FirePos", MOVE_TAG = "MoveTag";
    public const string WEAPON_R = "WeaponR", WEAPON_L = "WeaponL", FACING = "Facing", SUPER_SKILL_RANGE = "Plane";

    public static void AddBattleParts(GameObject hero)
    {
        var t = hero.transform;
        if (t.Find(HEAD_BAR) != null) return;
        var bar = Child(t, HEAD_BAR, new Vector3(0, 2.15f, 0));
        bar.AddComponent<HeroHeadBar>().Build();

        var shield = Child(t, SHIELD, new Vector3(0, 0.9f, 0));
        var bubble = Look(shield, PrimitiveType.Sphere, new Vector3(1.9f, 2.1f, 1.9f), Color.FromHtml("#7fe3ff").WithAlpha(0.28f), false);
        bubble.material.SetBlendMode(BlendMode.Fade);
        shield.SetActive(false);

        // The gun the figure holds: the fire point sits at its muzzle.
        var gun = t.Find("Gun");
        var gunAt = gun?.localPosition ?? new Vector3(0.36f, 0.66f, 0.27f);
        var socket = Child(t, "bb_gun01", gunAt);
        Child(socket.transform, "FirePos", new Vector3(0, 0.02f, 0.3f));
        Child(t, WEAPON_R, gunAt);
        Child(t, WEAPON_L, new Vector3(-gunAt.X, gunAt.Y, gunAt.Z));

        // An arrow on the ground ahead of the feet shows where the hero faces.
        var facing = Child(t, FACING, new Vector3(0, 0.03f, 0.62f));
        var head = Child(facing.transform, "Head", Vector3.Zero);
        head.transform.localRotation = MathUtil.FromEuler(new Vector3(0, 45, 0));
        Look(head, PrimitiveType.Cube, new Vector3(0.26f, 0.02f, 0.26f), Color.FromHtml("#ffe066"), false);

        var marker = Child(t, MOVE_TAG, Vector3.Zero);
        Look(marker, PrimitiveType.Cylinder, new Vector3(0.42f, 0.02f, 0.42f), Color.FromHtml("#7fffb0").WithAlpha(0.8f), false);
        marker.SetActive(false);

        // The super skills' aim displays: a ring round the feet and a lane ahead, shown for a moment when one fires.
        var aim = Child(t, SUPER_SKILL_RANGE, new Vector3(0, 0.04f, 0));
        var ring = Child(aim.transform, "Plane", Vector3.Zero);
        Look(ring, PrimitiveType.Cylinder, new Vector3(5.5f, 0.01f, 5.5f), Color.FromHtml("#ffe27a").WithAlpha(0.35f), false).material.SetBlendMode(BlendMode.Fade);
        ring.SetActive(false);
        var lane = Child(aim.transform, "Cube", new Vector3(0, 0, 4.5f));
        Look(lane, PrimitiveType.Cube, new Vector3(1.6f, 0.01f, 9f), Color.FromHtml("#ffe27a").WithAlpha(0.35f), false).material.SetBlendMode(BlendMode.Fade);
        lane.SetActive(false);

        if (hero.GetComponent<AboutVFXGhostTrail>() == null) hero.AddComponent<AboutVFXGhostTrail>();
        if (hero.GetComponent<HeroWeaponHolder>() == null) hero.AddComponent<HeroWeaponHolder>();
    }

    private static GameObject Child(Transform parent, string name, Vector3 localPosition)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = localPosition;
        return go;
    }

    internal static MeshRenderer Look(GameObject go, PrimitiveType mesh, Vector3 size, Color colour, bool lit = true)
    {
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = mesh;
        r.size = size;
        r.lit = lit;
        r.color = colour;
        return r;
    }
}
