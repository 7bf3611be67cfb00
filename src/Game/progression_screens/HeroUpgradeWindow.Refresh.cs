/*
 * Redraws the upgrade page for the hero in _heroId, either at once or with a level-up animation.
 * Refresh sets the level bar, the attributes and the bonus marks, then updates the next gain, the
 * coin price and the medal line. In an animated refresh each attribute has its own queue of target
 * values: PlayAttributeTransition fills it and PlayNextAttrTransition counts to its head, removes
 * it and goes on to the next. Timers are registered under the window.
 */
using System.Globalization;
using Engine;

namespace Game.ProgressionScreens;

public partial class HeroUpgradeWindow
{
    /// <summary>
    /// Five ticks of 0.02 s make the bar grow for about 0.1 s.
    /// </summary>
    public const float EXTEND_TICK = 0.02f;
    public const int EXTEND_TICKS = 5;

    /// <summary>
    /// Pass true only just after a gain of one level: the animation starts the bar from level - 1.
    /// Otherwise pass false, which sets the final values directly.
    /// </summary>
    private void Refresh(bool animate)
    {
        if (_frmHeroUpgrade == null) return;
        var heroes = HeroModel.inst;
        var info = heroes.GetHeroInfo(_heroId);
        if (info == null) return;
        var frame = _frmHeroUpgrade;
        int level = info.heroLv;
        int cap = heroes.CurHeroUpgradeMaxLevel();
        RefreshCanUpgradeMarker();
        var bar = frame.pgbHeroLevel;
        bar.title.text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", level, cap);
        // The two lower bars serve only the growth animation, so they start empty in both modes.
        bar.imgMiddleBar.fillAmount = 0;
        bar.imgBottomBar.fillAmount = 0;
        float now = cap > 0 ? (float)level / cap : 0;
        if (!animate)
        {
            bar.imgTopBar.fillAmount = now;
            frame.frmAtk.txtValue.text = Whole(AttributeTool.GetBaseAtk(info));
            frame.frmSuperSkill.txtValue.text = Whole(AttributeTool.GetBaseSuperSkill(info));
            frame.frmHp.txtValue.text = Whole(AttributeTool.GetBaseHp(info));
            var bonus = BonusFrames();
            // Opens every bonus whose level has been reached. UNLOCK_LEVELS and BonusFrames() are
            // matched by position and must keep the same order.
            for (int k = 0; k < bonus.Length; k++)
                if (level >= UNLOCK_LEVELS[k]) bonus[k].ctrlUnlockState.selectedIndex = 1;
        }
        else
        {
            // Switched off and on again, because setting true on a holder that is still visible
            // from the last level-up would change nothing.
            frame.heroUpgradeEffectHolder.visible = false;
            frame.heroUpgradeEffectHolder.visible = true;
            float before = cap > 0 ? (float)(level - 1) / cap : 0;
            // The hook is set before Play, so it is in place when the transition reaches its
            // "start_extend" label.
            bar.tlExtendBar.SetHook("start_extend", () =>
            {
                int tick = 0;
                TimeManager.Add(EXTEND_TICK, () =>
                {
                    tick++;
                    // From level 4 to 5 with a cap of 10 the fill runs 0.42, 0.44, 0.46, 0.48 and
                    // ends at 0.5 on the fifth tick.
                    float fill = before + (now - before) * tick / EXTEND_TICKS;
                    bar.imgMiddleBar.fillAmount = fill;
                    bar.imgBottomBar.fillAmount = fill;
                }, EXTEND_TICKS, this);
            });
            // The top bar keeps its old fill until the transition ends, so the lower bars can be
            // seen growing past it.
            bar.tlExtendBar.Play(() => bar.imgTopBar.fillAmount = now);
            // The growing delays make the three attributes count one after another: 0.25, 0.5 and
            // 0.75 s.
            PlayAttributeTransition(frame.frmAtk, _atkTransValueList, AttributeTool.GetBaseAtk(info), 0.25f, "atk");
            PlayAttributeTransition(frame.frmSuperSkill, _superSkillTransValueList, AttributeTool.GetBaseSuperSkill(info), 0.5f, "superSkill");
            PlayAttributeTransition(frame.frmHp, _hpTransValueList, AttributeTool.GetBaseHp(info), 0.75f, "hp");
            // An exact match, unlike the >= above: only the bonus opened by this very level is
            // animated, and -1 means there is none.
            int k = Array.IndexOf(UNLOCK_LEVELS, level);
            if (k >= 0)
            {
                var bonus = BonusFrames()[k];
                bonus.tlUnlockAttr.Play(1, 0.25f, () => bonus.ctrlUnlockState.selectedIndex = 1);
            }
        }
        RefreshNextLevelGain(info);
        RefreshCoinPrice();
        RefreshMedalLine();
        // At the level limit there is nothing left to buy, so the button disappears.
        frame.btnUpgradeLv.visible = level < heroes.HeroUpgradeMaxLevelLimit();
    }

    private static string Whole(float v) => ((int)v).ToString(CultureInfo.InvariantCulture);

    private void RefreshCanUpgradeMarker()
    {
        if (_frmHeroUpgrade == null) return;
        var marker = _frmHeroUpgrade.frmCanUpgradeEffect;
        if (HeroModel.inst.CanUpgradeHero(_heroId))
        {
            marker.visible = true;
            // A running loop is not started again, so repeated refreshes do not make it jump.
            if (!marker.tCanUpgrade.playing) marker.tCanUpgrade.Play(-1, 0, null);
        }
        else
        {
            marker.tCanUpgrade.Stop();
            marker.visible = false;
        }
    }

    private void RefreshNextLevelGain(HeroInfoNew info)
    {
        var f = _frmHeroUpgrade!;
        // The level is raised on a clone, so the model's own hero info keeps its real level.
        var next = info.Clone();
        next.heroLv = info.heroLv + 1;
        if (next.heroLv >= HeroModel.inst.HeroUpgradeMaxLevelLimit())
        {
            f.frmAtk.txtNextLvAddValue.text = f.frmSuperSkill.txtNextLvAddValue.text = f.frmHp.txtNextLvAddValue.text = "";
            return;
        }
        // Each value is cut to a whole number before subtracting, so the gain matches the numbers
        // on screen: from 10.6 to 11.2 it is 11 - 10 = 1, while cutting the difference of 0.6
        // would give 0.
        f.frmAtk.txtNextLvAddValue.text = Gain((int)AttributeTool.GetBaseAtk(next) - (int)AttributeTool.GetBaseAtk(info));
        f.frmSuperSkill.txtNextLvAddValue.text = Gain((int)AttributeTool.GetBaseSuperSkill(next) - (int)AttributeTool.GetBaseSuperSkill(info));
        f.frmHp.txtNextLvAddValue.text = Gain((int)AttributeTool.GetBaseHp(next) - (int)AttributeTool.GetBaseHp(info));
    }

    /// <summary>
    /// A step that adds no whole point shows nothing instead of a zero.
    /// </summary>
    private static string Gain(int d) => d > 0 ? string.Format(CultureInfo.InvariantCulture, GameText.NEXT_LEVEL_UPGRADE_ADD_ATTR, d) : "";

    private void RefreshCoinPrice()
    {
        if (_frmHeroUpgrade == null || HeroModel.inst.GetHeroInfo(_heroId) is not { } info) return;
        var btn = _frmHeroUpgrade.btnUpgradeLv.frmUpgradeBtn;
        // The table holds a row for the highest level too; a missing one shows no price rather than failing.
        var price = HeroModel.inst.GetUpgradeData(info.heroLv);
        int need = price?.needCoinCount ?? 0;
        btn.txtNeedCoin.text = "x" + need.ToString(CultureInfo.InvariantCulture);
        // Having exactly the price is enough for white; with a missing row need is 0 and the text
        // is white too.
        btn.ctrlCoinTxtColor.selectedPage = Coins() < need ? "red" : "white";
    }

    private void RefreshMedalLine()
    {
        if (_frmHeroUpgrade == null || HeroModel.inst.GetHeroInfo(_heroId) is not { } info) return;
        var name = ItemModel.inst.GetItemName(HeroModel.MedalItemId);
        // At the limit the line names only the item, as no count is needed any more.
        if (info.heroLv >= HeroModel.inst.HeroUpgradeMaxLevelLimit())
        {
            _frmHeroUpgrade.txtMedalCount.text = string.Format(CultureInfo.InvariantCulture, GameText.ITEM_NEED_MAXLEVEL, name);
            return;
        }
        int need = HeroModel.inst.GetUpgradeData(info.heroLv)?.needMedalCount ?? 0;
        int held = Medals();
        // The two formats take the same arguments: name, held and needed count.
        var format = held < need ? GameText.ITEM_NEED_COUNT_LACK : GameText.ITEM_NEED_COUNT;
        _frmHeroUpgrade.txtMedalCount.text = string.Format(CultureInfo.InvariantCulture, format, name, held, need);
    }

    // ---- counting animation ------------------------------------------------------------------------------

    /// <summary>Queues a new target value; a waiting one is replaced, so quick taps end at the latest value.</summary>
    private void PlayAttributeTransition(UIHeroAttributeFrame frame, List<int> queue, float value, float delay, string attrType)
    {
        int target = (int)value;
        // The queue holds at most two values: the one being counted and one waiting. While
        // counting to 12, results of 14 and then 16 leave 12 and 16, so 14 is skipped.
        if (queue.Count > 1) queue[^1] = target;
        else queue.Add(target);
        // If a count is running, its end callback picks up the new value.
        if (!frame.tlAddAttribute.playing) PlayNextAttrTransition(frame, queue, delay, attrType);
    }

    private void PlayNextAttrTransition(UIHeroAttributeFrame frame, List<int> queue, float delay, string attrType)
    {
        if (queue.Count == 0)
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture, "PlayNextAttrTransition valueList.Count is 0, attr_type={0}", attrType));
            return;
        }
        if (frame.tlAddAttribute.playing) return;
        // The count starts from the number on screen; a text that does not parse gives 0.
        int.TryParse(frame.txtValue.text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int a);
        // The head stays in the queue while it is counted and is removed in the callback;
        // PlayAttributeTransition relies on this to tell it from the waiting one.
        int c = queue[0];
        foreach (var (label, text) in CountingSteps(a, c)) frame.tlAddAttribute.SetValue(label, text);
        frame.tlAddAttribute.Play(1, delay, () =>
        {
            if (queue.Count > 0) queue.RemoveAt(0);
            // Goes on without a delay, and stops once the window is disposed, even if values are
            // left.
            if (queue.Count > 0 && !isDisposed) PlayNextAttrTransition(frame, queue, 0, attrType);
        });
    }

    /// <summary>The labelled texts of one count from a to c: four even steps for a gain above 3, else straight to c.</summary>
    public static IReadOnlyList<(string Label, string Text)> CountingSteps(int a, int c)
    {
        int d = c - a;
        string S(int v) => v.ToString(CultureInfo.InvariantCulture);
        if (d > 3)
        {
            // Integer division, so the last step takes the remainder: from 20 to 30 the step is 2,
            // the values are 22, 24, 26 and 30, and the gains +2, +4, +6 and +10.
            int s = d / 4;
            return [("value1", S(a + s)), ("value2", S(a + 2 * s)), ("value3", S(a + 3 * s)), ("value4", S(c)),
                    ("add1", "+" + S(s)), ("add2", "+" + S(2 * s)), ("add3", "+" + S(3 * s)), ("add4", "+" + S(d))];
        }
        // A gain of 3 or less would give steps of 0. From 20 to 22 the texts are 20 with +0, then
        // 22 with +2 for the remaining labels.
        return [("value1", S(a)), ("value2", S(c)), ("value3", S(c)), ("value4", S(c)),
                ("add1", "+0"), ("add2", "+" + S(d)), ("add3", "+" + S(d)), ("add4", "+" + S(d))];
    }
}
