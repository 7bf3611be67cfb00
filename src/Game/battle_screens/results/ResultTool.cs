using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.BattleScreens;

/// <summary>The result screens' shared animations and effects, and the analytics of a first clear.</summary>
public static class ResultTool
{
    public const string SOUND_SHOW_RESULT = "Sound/Result/ShowResult";
    public const string SOUND_NEW_RECORD = "Sound/Result/newRecord";
    public const string SOUND_FIREWORKS = "Sound/Result/Fireworks";
    public const string SOUND_WIN_EFFECT = "Sound/Result/WinEffect";
    public const string SUCCESS_EFFECT_PATH = "UIModel/ResultWindow/XEP_lh01";
    public const string WIN_EFFECT_PATH = "Effect/WinEffect/Prefabs/UI_SL01";
    public const string GLOW_ORB_PATH = "Perfabs/GlowOrbBlue";

    /// <summary>One equipment slot as the first-clear analytics report it.</summary>
    public sealed record EquipedInfo(string id, int level);

    public const float SCALE_IN_FROM = 2.5f;

    /// <summary>
    /// Pops <paramref name="obj"/> in from 2.5 times its size, or less where that would reach past its parent's
    /// edges; the tween dies with its owner.
    /// </summary>
    public static Tween ShowScaleInTweener(GObject obj, object thisObj, float duration)
    {
        obj.visible = true;
        float from = ScaleInRoom.Largest(obj, SCALE_IN_FROM);
        obj.SetScale(from, from);
        return Tweens.To(() => obj.scaleX, v => obj.SetScale(v, v), 1, duration).SetUpdate(true).SetTarget(thisObj);
    }

    /// <summary>Fades <paramref name="obj"/> in over 0.3 s.</summary>
    public static Tween ShowAlphaInTweener(GObject obj)
    {
        obj.visible = true;
        obj.alpha = 0;
        return Tweens.To(() => obj.alpha, v => obj.alpha = v, 1, 0.3f).SetUpdate(true);
    }

    /// <summary>The fireworks in a holder; shown again, not made twice, when the holder already has them.</summary>
    public static void ShowSuccessEffect(GGraph holder, Vector3 euler, Dictionary<GGraph, FigureStage> stages)
    {
        holder.visible = false;
        if (!stages.TryGetValue(holder, out var stage))
        {
            stage = new FigureStage(holder, false);
            stages[holder] = stage;
        }
        if (stage.shown == null) Play(stage.Show(FigureStage.Load(SUCCESS_EFFECT_PATH), new Vector3(0, 0, 2000), 200, euler));
        holder.visible = true;
    }

    /// <summary>
    /// Starts every particle system of an effect shown in a screen, on unscaled time: the battle stands still
    /// under the result windows. Null passes.
    /// </summary>
    public static GameObject? Play(GameObject? effect)
    {
        if (effect == null) return null;
        foreach (var ps in effect.GetComponentsInChildren<ParticleSystem>(true))
        {
            ps.main.useUnscaledTime = true;
            ps.Play();
        }
        return effect;
    }

    /// <summary>The three first-clear events; nothing unless the battle was won with a new record.</summary>
    public static void UploadBattleEndAnalystics(BattleResult battleResult)
    {
        if (!battleResult.success || !battleResult.firstPass) return;
        var gm = GameManager.GetInstance();
        if (gm == null) return;
        int level = gm.Section;
        var slots = EquipModel.inst.lstEquippedEquipInfo;
        var infos = new EquipedInfo[6];
        int count = 0, levels = 0, qualities = 0;
        for (int i = 0; i < infos.Length; i++)
        {
            var e = i < slots.Count ? slots[i] : null;
            infos[i] = e == null ? new EquipedInfo("0", 0) : new EquipedInfo(e.equipId, e.equipLv);
            if (e == null) continue;
            count++;
            levels += e.equipLv;
            qualities += (int)(ItemModel.inst.GetItemData(e.itemId)?.itemQuality ?? 0);
        }
        float quality = count > 0 ? (float)qualities / count : qualities;
        float equipLevel = count > 0 ? (float)levels / count : levels;
        int role = Int(BattleModel.inst.battleHeroId);
        AnalysticsUtil.CollectChapterFirst1Event(level, role, count, quality, equipLevel,
            Int(infos[0].id), infos[0].level, Int(infos[1].id), infos[1].level, Int(infos[2].id), infos[2].level,
            Int(infos[3].id), infos[3].level, Int(infos[4].id), infos[4].level, Int(infos[5].id), infos[5].level);
        var store = StoreModel.inst;
        AnalysticsUtil.CollectChapterFirst2Event(level, gm.totalGetCoin, gm.totalUseCoin, gm.totalGetDiamond, gm.totalUseDiamond,
            ItemModel.inst.totalGetMaterialCount, ItemModel.inst.totalUseMaterialCount, IAPCenter.inst.totalPayAmount,
            TimeTool.GetTimeSpanDays(gm.firstEnterTime, Clock.Current.Now), gm.GetPlayerLv(), TalentModel.inst.talentTotalLv,
            store.chestBlueOpenTimes, store.chestPurpleOpenTimes, BattleModel.inst.GetSectionEnterCount(level));
        AnalysticsUtil.CollectChapterFirst3Event(level, role, HeroModel.inst.GetHeroUnlockNum(), HeroModel.inst.GetUnlockHeroAvgLv());
    }

    private static int Int(string text) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? v : 0;
}
