using System.Numerics;
using Engine;

namespace Game.DevTools;

/// <summary>
/// <c>--scene battle-boss-pattern</c>: a boss stands ahead of the hero and, every 1.5 s, throws one of the bosses'
/// bullet patterns from where it stands (the ring of forty first), to look at many enemy bullets at once.
/// </summary>
public sealed class DevBossPattern : MonoBehaviour
{
    public const string Name = "battle-boss-pattern";
    public const int BOSS_ID = 3003;
    public static readonly int[] PATTERNS = [17, 22, 17, 19];
    private float _next = 0.5f;
    private int _index;
    private GameObject? _volley;
    private Transform? _boss;

    protected override void Update()
    {
        var manager = BattleManager.inst;
        if (manager?.hero == null || Time.time < _next) return;
        _next = Time.time + 1.5f;
        var hero = manager.hero.transform;
        if (_boss == null)
        {
            var at = hero.position + new Vector3(0, 0, 5);
            manager.CreateEnemy(BOSS_ID, 0, 1, at with { Y = 0 }, 0, 0, new List<DropInfo>(), true, 1, 0, 0);
            _boss = new GameObject("DevBossPatternSpot").transform;
            _boss.position = at with { Y = 0 };
            return;
        }
        var live = manager.enemys.transform.Children.Select(c => c.gameObject.GetComponent<EnemyBehaviour>()).FirstOrDefault(e => e is { isDead: false, id: BOSS_ID });
        if (live != null) _boss.position = live.transform.position;
        if (_volley != null) Destroy(_volley);
        _volley = new GameObject("DevBossVolley");
        var proxy = new BulletDestroyCreateBulletProxy(PATTERNS[_index++ % PATTERNS.Length], BulletFrame.Of(_boss), BulletFrame.Of(_boss), BulletFrame.Of(hero), 0, EnemyType.BOSS);
        _volley.AddComponent<DevVolley>().proxy = proxy;
    }

    /// <summary>Releases one volley over its frames, then goes.</summary>
    private sealed class DevVolley : MonoBehaviour
    {
        public BulletDestroyCreateBulletProxy? proxy;

        protected override void Update()
        {
            if (proxy == null || proxy.handleComplete) Destroy(gameObject);
            else proxy.Tick();
        }
    }
}
