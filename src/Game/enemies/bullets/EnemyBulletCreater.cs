/*
 * Builds a shot in two stages: CreateBullet fetches a pooled object and gives it its row, then
 * PlaceInVolley sets its start, facing and target point. The placement steps keep their order
 * because each reads what an earlier one wrote: facing needs the position, and the target may lie
 * along the facing. Both stages must be done before the bullet's Init, which hands the target to
 * the mover and records the start position. Creator and target are passed as BulletFrame values,
 * so the layout helpers need no live transform for either.
 */
using System.Numerics;
using Engine;

namespace Game.Enemies;

/// <summary>A position and a rotation: the creator, the attack target or a placement centre.</summary>
public readonly record struct BulletFrame(Vector3 position, Quaternion rotation)
{
    public Vector3 forward => Vector3.Transform(Vector3.UnitZ, rotation);
    public Vector3 right => Vector3.Transform(Vector3.UnitX, rotation);

    public static BulletFrame Of(Transform t) => new(t.position, t.rotation);
    public static BulletFrame At(Vector3 p) => new(p, Quaternion.Identity);
}

/// <summary>
/// Takes enemy bullets from their pools and lays out a volley: where each bullet starts, which way it faces and
/// which point it flies at.
/// </summary>
public static class EnemyBulletCreater
{
    /// <summary>
    /// EnemyBulletBehaviour.PlaceEffect fills in the same path, so a change here moves the bullets
    /// and their fire and explosion effects together.
    /// </summary>
    public const string BULLET_PREFAB_PATH = "Perfabs/EnemyBullets/{0}";
    public const string UNKNOWN_RANGE = "未处理的子弹创建范围类型:";
    public const string UNKNOWN_DIRECTION = "未处理的子弹方向类型：";
    public const string UNKNOWN_TARGET = "未处理的子弹目标类型：";
    /// <summary>The layer of the enemy bullet templates; bullets on it never touch one another.</summary>
    public const int BULLET_LAYER = 12;
    /// <summary>Every layer but the enemy bullets': lines of sight and steps, which bullets never block, skip the crowd.</summary>
    public const int NOT_BULLET_LAYERS = ~(1 << BULLET_LAYER);
    private const float DEG = 0.017453292f;

    /// <summary>A bullet of a row from its pool, under the battle's bullets; not started yet.</summary>
    public static EnemyBulletBehaviour? CreateBullet(int bulletId)
    {
        var row = GameManager.GetInstance()?.dicBulletData.GetValueOrDefault(bulletId);
        if (row == null)
        {
            Log.Error($"@EnemyBullet bullet {bulletId} has no row in Data/BulletData");
            return null;
        }
        string path = PathOf.Format(BULLET_PREFAB_PATH, row.resourceName);
        var go = BattleAssets.inst.GetGameObjectFromPool(path);
        if (go == null) return null;
        if (BattleManager.inst != null) go.transform.SetParent(BattleManager.inst.bullets.transform);
        // Asked for every bullet but set only while the layer still meets itself, so no separate
        // setup call is needed before the first shot.
        if (!Physics.LayersApart(BULLET_LAYER, BULLET_LAYER)) Physics.SetLayersApart(BULLET_LAYER, BULLET_LAYER);
        var b = go.GetComponent<EnemyBulletBehaviour>() ?? go.AddComponent<EnemyBulletBehaviour>();
        // RemoveSelf returns the object to its pool under this path and skips the return when the
        // path is empty, so it is set on every bullet taken.
        b.prefabPath = path;
        // Gives the bullet its row ahead of Init, because PlaceInVolley reads bulletData and stops
        // after its first step when that is null.
        b.Prepare(row);
        return b;
    }

    /// <summary>The link the attacks call: the three placement steps of bullet <paramref name="index"/> of a volley.</summary>
    public static void PlaceInVolley(IEnemyBullet bullet, AttackShootData shoot, Transform? firePos, Transform enemy, Vector3 heroPos, int index)
    {
        var heroT = BattleManager.inst?.hero?.transform;
        var target = new BulletFrame(heroPos, heroT?.rotation ?? Quaternion.Identity);
        var t = bullet.gameObject.transform;
        var self = BulletFrame.Of(enemy);
        UpateBulletCreatePosAndDir(t, shoot, firePos != null ? BulletFrame.Of(firePos) : null, self, target, index);
        if (bullet.bulletData is not { } row) return;
        UpdateBulletDirection(t, row, self, target);
        if (bullet is EnemyBulletBehaviour b) UpdateBulletTargetPos(b, row, self, target);
    }

    /// <summary>The spread value of bullet <paramref name="i"/>: a fixed step when the two bounds meet, else a draw.</summary>
    public static float Spread(AttackShootData s, int i) =>
        MathF.Abs(s.bulletCreateInitIntervalParam1 - s.bulletCreateInitIntervalParam2) < 0.00001f
            ? s.bulletCreateInitIntervalParam1 + s.bulletCreateIntervalParam * i
            : BattleRandom.Range(s.bulletCreateInitIntervalParam1, s.bulletCreateInitIntervalParam2);

    public static void UpateBulletCreatePosAndDir(Transform bullet, AttackShootData s, BulletFrame? firePos, BulletFrame self, BulletFrame target, int index)
    {
        // The meaning of r and sp changes by case: distance and bearing in degrees for squares and
        // circles, two offsets at right angles for most lines. FIRE_POS uses only sp, as a yaw,
        // and the map edge line only sp, as X.
        float r = BattleRandom.Range(s.bulletCreateRange1, s.bulletCreateRange2);
        // With both bounds at -20 and a step of 20, indexes 0, 1 and 2 give -20, 0 and 20; when
        // the bounds differ, the index plays no part.
        float sp = Spread(s, index);
        float h = s.bulletCreateYPos;
        switch (s.bulletCreateRangeType)
        {
            case BulletCreateRangeType.FIRE_POS:
                bullet.position = UpdateFirePosBulletPos(firePos, self, h);
                // Added as a yaw after facing the target, spreads of -20, 0 and 20 make a fan
                // centred on it. The position is written first because Face starts from it.
                bullet.rotation = Face(bullet.position, target.position, bullet.rotation) * MathUtil.FromEuler(0, sp, 0);
                break;
            case BulletCreateRangeType.SELF_SQUARE or BulletCreateRangeType.TARGET_SQUARE or BulletCreateRangeType.SELF_CIRCLE or BulletCreateRangeType.TARGET_CIRCLE:
                var kind = s.bulletCreateRangeType;
                var c = (kind is BulletCreateRangeType.SELF_SQUARE or BulletCreateRangeType.SELF_CIRCLE ? self : target).position;
                bool square = kind is BulletCreateRangeType.SELF_SQUARE or BulletCreateRangeType.TARGET_SQUARE;
                // The height replaces the centre's Y here, while the lines around the creator or
                // target add to it: a centre at Y 1 with h 0.5 gives 0.5 here and 1.5 there.
                bullet.position = WithHeight(square ? UpateSquareRangeBulletPos(c, r, sp) : UpateircleRangeBulletPos(c, r, sp), h);
                bullet.rotation = Quaternion.Identity;
                break;
            case BulletCreateRangeType.MAP_FORWATD_OR_BACK_LINE:
                // A creator at Z 12 and a target at Z 4 choose the far edge, and the half turn
                // points the bullets back down Z; equal Z counts as near.
                bool far = self.position.Z > target.position.Z;
                bullet.position = UpdateMapForwardOrBackLineRangeBulletPos(sp, h, far);
                bullet.localRotation = MathUtil.FromEuler(0, far ? 180 : 0, 0);
                break;
            // The line cases from here on write only the position and leave the facing to
            // UpdateBulletDirection. Passing the whole frame lays the line along the creator's or
            // target's own axes.
            case BulletCreateRangeType.SELF_FORWARD_BACK_LINE: bullet.position = UpdateForwardBackLineRangeBulletPos(self, r, sp, h); break;
            case BulletCreateRangeType.SELF_LEFT_RIGHT_LINE: bullet.position = UpdateLeftRightLineRangeBulletPos(self, r, sp, h); break;
            case BulletCreateRangeType.TARGET_FORWARD_BACK_LINE: bullet.position = UpdateForwardBackLineRangeBulletPos(target, r, sp, h); break;
            case BulletCreateRangeType.TARGET_LEFT_RIGHT_LINE: bullet.position = UpdateLeftRightLineRangeBulletPos(target, r, sp, h); break;
            case BulletCreateRangeType.MAP_FORWARD_BACK_LINE: bullet.position = new Vector3(sp, h, MapCentreZ() + r); break;
            case BulletCreateRangeType.MAP_LEFT_RIGHT_LINE: bullet.position = new Vector3(r, h, MapCentreZ() + sp); break;
            // Passing only the position picks the Vector3 overload, whose offsets follow the world
            // axes whichever way the creator or target faces.
            case BulletCreateRangeType.SELF_CENTER_MAP_FORWARD_BACK_LINE: bullet.position = UpdateForwardBackLineRangeBulletPos(self.position, r, sp, h); break;
            case BulletCreateRangeType.SELF_CENTER_MAP_LEFT_RIGHT_LINE: bullet.position = UpdateLeftRightLineRangeBulletPos(self.position, r, sp, h); break;
            case BulletCreateRangeType.TARGET_CENTER_MAP_FORWARD_BACK_LINE: bullet.position = UpdateForwardBackLineRangeBulletPos(target.position, r, sp, h); break;
            case BulletCreateRangeType.TARGET_CENTER_MAP_LEFT_RIGHT_LINE: bullet.position = UpdateLeftRightLineRangeBulletPos(target.position, r, sp, h); break;
            default:
                Log.Error(UNKNOWN_RANGE + (int)s.bulletCreateRangeType);
                break;
        }
    }

    /// <summary>The fire point; without one, the creator raised to the volley's height.</summary>
    public static Vector3 UpdateFirePosBulletPos(BulletFrame? firePos, BulletFrame self, float h) =>
        firePos?.position ?? self.position + new Vector3(0, h, 0);

    /// <summary>Where a ray from the centre at a bearing (clockwise from world forward) meets a square of half-side r.</summary>
    public static Vector3 UpateSquareRangeBulletPos(Vector3 c, float r, float bearing)
    {
        // The remainder keeps its sign in C#, so -30 stays -30 and is then lifted to 330.
        float b = bearing % 360;
        if (b < 0) b += 360;
        var f = Vector3.UnitZ;
        var x = Vector3.UnitX;
        // Each branch takes the angle from the middle of its side, within 45 degrees, so the
        // tangent stays between -1 and 1 and the point stays on that side. With r 2, bearing 30
        // gives about X 1.15, Z 2, and bearing 120 gives X 2, Z -1.15.
        if (b <= 45 || b >= 315) return c + f * r + x * r * MathF.Tan(b * DEG);
        if (b <= 135) return c + x * r - f * r * MathF.Tan((b - 90) * DEG);
        if (b <= 225) return c - f * r - x * r * MathF.Tan((b - 180) * DEG);
        return c - x * r + f * r * MathF.Tan((b - 270) * DEG);
    }

    /// <summary>The point r from the centre at a bearing clockwise from world forward.</summary>
    public static Vector3 UpateircleRangeBulletPos(Vector3 c, float r, float bearing) =>
        c + Vector3.UnitZ * (r * MathF.Cos(bearing * DEG)) + Vector3.UnitX * (r * MathF.Sin(bearing * DEG));

    /// <summary>A line across the current map near its far edge (facing back) or its near edge (facing on).</summary>
    public static Vector3 UpdateMapForwardOrBackLineRangeBulletPos(float x, float h, bool farSide)
    {
        // On 15 rows the distance is (7.5 - 2.5) * 0.9 = 4.5, so around a centre at Z 100 the line
        // lies at 104.5 or 95.5.
        float d = MapLineDistance(CurrentMapLines());
        float z = MapCentreZ();
        return new Vector3(x, h, farSide ? z + d : z - d);
    }

    /// <summary>How far from the map's centre the cross line lies on a map of this many rows.</summary>
    public static float MapLineDistance(int rows) => (rows * 0.5f - 2.5f) * 0.9f;

    /// <summary>
    /// For a level frame facing world X, r 3 and s 1 move the point by 3 in X and -1 in Z.
    /// </summary>
    public static Vector3 UpdateForwardBackLineRangeBulletPos(BulletFrame centre, float r, float s, float h) =>
        centre.position + centre.forward * r + centre.right * s + Vector3.UnitY * h;

    public static Vector3 UpdateLeftRightLineRangeBulletPos(BulletFrame centre, float r, float s, float h) =>
        centre.position + centre.right * r + centre.forward * s + Vector3.UnitY * h;

    public static Vector3 UpdateForwardBackLineRangeBulletPos(Vector3 centre, float r, float s, float h) => centre + new Vector3(s, h, r);

    public static Vector3 UpdateLeftRightLineRangeBulletPos(Vector3 centre, float r, float s, float h) => centre + new Vector3(r, h, s);

    public static void UpdateBulletDirection(Transform bullet, BulletData row, BulletFrame creater, BulletFrame target)
    {
        var p = bullet.position;
        switch (row.directionType)
        {
            case BulletDirectionType.NONE: break;
            case BulletDirectionType.THE_SAME_AS_CREATER: bullet.rotation = creater.rotation; break;
            case BulletDirectionType.FACE_CREATER: bullet.rotation = Face(p, creater.position, bullet.rotation); break;
            case BulletDirectionType.FACE_ATTACK_TARGET: bullet.rotation = Face(p, target.position, bullet.rotation); break;
            case BulletDirectionType.BACK_CREATER: bullet.rotation = Face(creater.position, p, bullet.rotation); break;
            case BulletDirectionType.BACK_ATTACK_TARGET: bullet.rotation = Face(target.position, p, bullet.rotation); break;
            case BulletDirectionType.FACE_WORLD_FORWARD: bullet.rotation = Quaternion.Identity; break;
            case BulletDirectionType.FACE_GROUND: bullet.rotation = MathUtil.FromEuler(90, 0, 0); break;
            default:
                Log.Error(UNKNOWN_DIRECTION + (int)row.directionType);
                break;
        }
        // Applied in every case, NONE included, on top of the current rotation and about the
        // bullet's own up axis. With NONE, a second call would therefore turn the bullet again.
        bullet.rotation *= MathUtil.FromEuler(0, row.directionOffset, 0);
    }

    public static void UpdateBulletTargetPos(EnemyBulletBehaviour bullet, BulletData row, BulletFrame creater, BulletFrame target)
    {
        var t = bullet.transform;
        bullet.hasTargetPos = true;
        Vector3 aim;
        switch (row.targetType)
        {
            case BulletTargetType.CREATER: aim = creater.position; break;
            case BulletTargetType.ATTACK_TARGET: aim = target.position; break;
            // Keeps the facing but borrows the target's distance: a target 6 away to the side
            // still gives a point 6 straight ahead.
            case BulletTargetType.ATTACK_TARGET_NO_CHANGE_DIRECTION: aim = t.position + t.forward * Vector3.Distance(t.position, target.position); break;
            case BulletTargetType.SELF_FORWARD: aim = t.position + t.forward * row.targetParam; break;
            default:
                // NONE is a valid choice and stays silent, while an unknown type is logged; both
                // leave the bullet without a target and skip the scatter and clamp below.
                if (row.targetType != BulletTargetType.NONE) Log.Error(UNKNOWN_TARGET + (int)row.targetType);
                bullet.hasTargetPos = false;
                bullet.targetPos = Vector3.Zero;
                return;
        }
        if (row.targetRandomRange > 0)
        {
            var d = InsideUnitCircle() * row.targetRandomRange;
            aim += new Vector3(d.X, 0, d.Y);
        }
        bullet.targetPos = ClampToReach(aim, t.position, creater.position, row.moveDistanceMax);
    }

    /// <summary>A target too far from the bullet is pulled in to the reach, measured from the creator along the same way.</summary>
    public static Vector3 ClampToReach(Vector3 aim, Vector3 from, Vector3 creater, float reach)
    {
        // The gap is tested from the bullet but the reach is laid off from the creator: with the
        // creator at X 0, the bullet at 2, the aim at 12 and a reach of 5, the gap of 10 is too
        // long and the result is X 5, not 7. A pulled-in point takes the creator's Y; one within
        // reach keeps its own.
        var v = aim - from;
        v.Y = 0;
        if (v.Length() <= reach) return aim;
        return creater + Vector3.Normalize(v) * reach;
    }

    private static Vector2 InsideUnitCircle()
    {
        float a = BattleRandom.Range(0f, MathF.PI * 2);
        // The square root spreads the points evenly over the disc: a draw of 0.25 gives radius
        // 0.5, and the disc inside that radius holds a quarter of the area.
        float r = MathF.Sqrt(BattleRandom.Value);
        return new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
    }

    /// <summary>Facing from a point toward another, level; the old rotation when the two meet.</summary>
    public static Quaternion Face(Vector3 from, Vector3 to, Quaternion fallback)
    {
        var v = to - from;
        v.Y = 0;
        // Height is dropped first, so a bullet straight above its target also counts as meeting it
        // and keeps the fallback, as there is no level direction to look in.
        return v.LengthSquared() < 1e-10f ? fallback : MathUtil.LookRotation(v, Vector3.UnitY);
    }

    private static Vector3 WithHeight(Vector3 p, float h) => new(p.X, h, p.Z);

    public static float MapCentreZ()
    {
        var m = BattleModel.inst;
        int i = m.currMapIndex;
        return i >= 0 && i < m.lstMapPosZ.Count ? m.lstMapPosZ[i] : 0;
    }

    private static int CurrentMapLines()
    {
        var m = BattleModel.inst;
        int i = m.currMapIndex;
        // An index out of range or a null map falls back to the first listed size, so the edge
        // line still gets a row count.
        return i >= 0 && i < m.lstBattleMapData.Count && m.lstBattleMapData[i] is { } map ? BattleModel.MapSize(map).Lines : BattleDefine.LST_MAP_SIZE[0].Lines;
    }
}
