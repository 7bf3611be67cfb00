namespace Game.State;

/// <summary>A volley of enemy bullets: which bullet, how many and where they are placed.</summary>
public sealed class AttackShootData
{
    public int shootId;
    public int bulletId;
    public BulletCreateRangeType bulletCreateRangeType = BulletCreateRangeType.FIRE_POS;
    public float bulletCreateRange1;
    public float bulletCreateRange2;
    public int bulletCreateCount = 1;
    public float bulletCreateInterval;
    public float bulletCreateInitIntervalParam1;
    public float bulletCreateInitIntervalParam2;
    public float bulletCreateIntervalParam;
    public float bulletCreateYPos;
    public List<int> lstFirePosIndex = new();
    public string shootAudioName = "";
}
