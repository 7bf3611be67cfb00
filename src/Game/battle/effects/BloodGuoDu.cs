using Engine;

namespace Game.Battle;

/// <summary>
/// The lag band of a hit-point bar: after a loss the band behind the bar drains a fifth of the way down to the
/// new value each frame, so the loss stays visible for a moment. A heal leaves the band until the next loss.
/// </summary>
public class BloodGuoDu : RoutineBehaviour
{
    public const float DRAIN = 0.2f;

    /// <summary>The unit's hit points: value out of maximum.</summary>
    public HeroBar? EnemyBloodSlider;

    /// <summary>The band; its fill is value / maximum.</summary>
    public HeroBar? middleBar;

    public double bloodValueAgo;

    protected override void Awake()
    {
        var view = GetComponent<HeroHeadBar>();
        if (view == null) return;
        EnemyBloodSlider ??= view.barTop;
        middleBar ??= view.barMiddle;
    }

    protected override void Start()
    {
        if (EnemyBloodSlider != null) bloodValueAgo = EnemyBloodSlider.max;
    }

    protected override void Update() => Step();

    /// <summary>One frame of the drain.</summary>
    public void Step()
    {
        var slider = EnemyBloodSlider;
        var band = middleBar;
        if (slider == null || band == null || slider.value >= bloodValueAgo || slider.max <= 0) return;
        double target = slider.value / slider.max;
        double fill = band.max > 0 ? band.value / band.max : 0;
        fill += (target - fill) * DRAIN;
        // Close enough counts as arrived, or the band would creep on for ever.
        if (fill - target < 1e-4) fill = target;
        band.value = fill * band.max;
        if (fill <= target) bloodValueAgo = slider.value;
    }
}
