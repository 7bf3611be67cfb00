using System.Numerics;
using Engine;

namespace Game.Hero;

/// <summary>
/// The holder of the element globes: shows each element's pair of globes when its skill calls it, spreads
/// the called pairs evenly around the hero and turns them around it.
/// </summary>
public class SelfRotate : RoutineBehaviour
{
    public const int ICE = 0, FIRE = 1, POISON = 2, THUNDER = 3;
    public const float RADIUS = 2.5f, DEGREES_PER_SECOND = 290f;

    public Transform? playerTransform;
    private readonly List<int> _lstChildIndex = new(THUNDER + 1); // room for every element: a call grows nothing
    private readonly List<SkillBall> _balls = new(2); // a group's pair of globes
    private readonly CallBack<int> _onIce, _onFire, _onPoison, _onThunders;
    private bool _listening;

    public SelfRotate()
    {
        _onIce = OnIce;
        _onFire = OnFire;
        _onPoison = OnPoison;
        _onThunders = OnThunders;
    }

    public IReadOnlyList<int> calledGroups => _lstChildIndex;

    protected override void Awake() => _listening = ListenToGlobes(true, _onIce, _onFire, _onPoison, _onThunders);

    protected override void OnDestroy()
    {
        if (_listening) _listening = ListenToGlobes(false, _onIce, _onFire, _onPoison, _onThunders);
    }

    /// <summary>Adds (or removes) listeners of the four globe events, in ice, fire, poison, thunder order; answers <paramref name="on"/>.</summary>
    public static bool ListenToGlobes(bool on, CallBack<int> ice, CallBack<int> fire, CallBack<int> poison, CallBack<int> thunder)
    {
        var pairs = new[] { (SelfEventType.IceGlobe, ice), (SelfEventType.FireGlobe, fire), (SelfEventType.PoisonGlobe, poison), (SelfEventType.ThunderGlobe, thunder) };
        foreach (var (type, listener) in pairs)
            if (on) EventCenter.AddListener(type, listener);
            else EventCenter.RemoveListener(type, listener);
        return on;
    }

    public void OnIce(int skillId) => Call(ICE, skillId);
    public void OnFire(int skillId) => Call(FIRE, skillId);
    public void OnPoison(int skillId) => Call(POISON, skillId);
    public void OnThunders(int skillId) => Call(THUNDER, skillId);

    private void Call(int group, int effectId)
    {
        if (group >= transform.childCount) return;
        var g = transform.GetChild(group);
        g.gameObject.SetActive(true);
        // Into a kept list: a globe skill is taken in a battle frame.
        g.gameObject.GetComponentsInChildren(true, _balls);
        foreach (var ball in _balls) ball.skillEffectId = effectId;
        _balls.Clear();
        SetPos(group);
    }

    /// <summary>Places the called groups: each pair opposite across the hero, the pairs spread over half a turn.</summary>
    public void SetPos(int childindex)
    {
        if (!_lstChildIndex.Contains(childindex)) _lstChildIndex.Add(childindex);
        int n = _lstChildIndex.Count;
        for (int k = 0; k < n; k++)
        {
            var group = transform.GetChild(_lstChildIndex[k]);
            Place(Globe(group, 0), new Vector3(0, 0, RADIUS), new Vector3(-90, 0, 0));
            Place(Globe(group, 1), new Vector3(0, 0, -RADIUS), new Vector3(-90, 180, 0));
            group.localEulerAngles = new Vector3(0, 180 / n * k, 0);
        }
    }

    private static Transform? Globe(Transform group, int side) =>
        side < group.childCount && group.GetChild(side).childCount > 0 ? group.GetChild(side).GetChild(0) : null;

    private static void Place(Transform? globe, Vector3 at, Vector3 euler)
    {
        if (globe == null) return;
        globe.localPosition = at;
        globe.localEulerAngles = euler;
    }

    protected override void StepUpdate() => Step(FrameClock.stepDelta);

    public void Step(float s)
    {
        if (SkillsHave.GetInstance().any) transform.Rotate(new Vector3(0, DEGREES_PER_SECOND * s, 0));
        if (playerTransform == null || playerTransform.gameObject.IsDestroyed) return;
        var hero = playerTransform.position;
        transform.position = new Vector3(hero.X, transform.position.Y, hero.Z);
    }
}
