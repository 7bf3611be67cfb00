using System.Globalization;
using Engine;

namespace Game.Services;

// Advert buttons and the advert layer's life-cycle events.
public static partial class AnalysticsUtil
{
    /// <summary>A press of an advert button; callers report only while their counter is at most <see cref="AD_CLICK_COUNT_MAX"/>.</summary>
    public static void CollectADBtnClickEvent(string sceneName, bool adReady, int clickCount) =>
        Build("AD_BTN_CLICK", (sceneName, adReady, clickCount), static (p, v) =>
        {
            p["id"] = v.sceneName;
            p["usage"] = Flag(v.adReady);
            p["num"] = v.clickCount;
        });

    /// <summary>
    /// The advert layer's analytics callback. Only "source" and "unit" are always sent; every other key is
    /// left out while it holds its "nothing" value (empty text, -1 or 0). Advert events are never held.
    /// </summary>
    public static void CollectAD(string strEvent, string source, string unit, string reason, double loadSec, long game,
        long fcnt, long ftotal, string? scene, string? group, int adType, int paidType, double paidValue)
    {
        // The ignore list only spares the log; whether such an event is sent is the facade's business.
        if (!GlobalDef.AD_IGNORE_EVENTS.Contains(strEvent))
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture,
                "CollectAdInfo e : [{0}] source : [{1}] unit : [{2}] r : [{3}] loadSec : [{4}] game : [{5}] fcnt : [{6}] ftotal : [{7}] scene : [{8}] group : [{9}]",
                strEvent, source, unit, reason, loadSec, game, fcnt, ftotal, scene, group));
        }

        var send = _sdk;
        if (send == null) return;
        try
        {
            var p = _dictParams;
            p.Clear();
            p["source"] = source;
            p["unit"] = unit;
            if (!string.IsNullOrEmpty(reason)) p["reason"] = reason;
            if (loadSec != -1) p["load_sec"] = loadSec;
            if (game != -1) p["game_name"] = game;
            if (fcnt != 0) p["fcnt"] = fcnt;
            if (ftotal != 0) p["ftotal"] = ftotal;
            if (!string.IsNullOrEmpty(scene)) p["scene"] = scene;
            if (!string.IsNullOrEmpty(group)) p["group"] = group;
            if (adType != -1) p["adType"] = adType;
            if (paidType != 0)
            {
                p["paidType"] = paidType;
                p["paidValue"] = paidValue;
            }
            if (strEvent == "ad_showed") AddAdProgress(p);
            send(strEvent, p);
        }
        catch (Exception ex)
        {
            Fail(LogKind.Error, ex);
        }
    }

    private static void AddAdProgress(EventParams p)
    {
        var best = BestNormalSection;
        p["chapter"] = best;
        p["stage"] = Sources.GetPassMapCount(heroMode: false);
        p["enter"] = EnterCountOrZero(best);
        var bestHero = BestHeroSection;
        p["heroChapter"] = bestHero;
        p["heroStage"] = Sources.GetPassMapCount(heroMode: true);
        p["heroEnter"] = EnterCountOrZero(bestHero);

        // The battle figures only mean something while a section battle is on screen.
        var inBattle = Sources.IsSectionBattle && World.Current.Scenes.CurrentScene().name == "BattleScene";
        var section = inBattle ? Sources.CurrentSection : 0;
        p["level"] = section;
        p["num"] = inBattle ? Sources.CurMapNumber : 0;
        p["use"] = inBattle ? SDKMgr.inst.Progress : 0;
        p["time"] = inBattle ? Sources.GetSectionEnterCount(section) : 0;
    }

}
