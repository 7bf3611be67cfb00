/*
 * Registers one scene per offered language and, when such a scene is built, stacks sample lines
 * down a full-screen component. Register stores a builder for each language code; the builder
 * changes the shared language model first, then loads the package if needed, creates the screen
 * and walks Lines. Lines is an iterator, so each text is looked up only while that walk runs,
 * which is after the language change.
 */
using System.Globalization;
using Engine;
using Engine.UI;

namespace Game.DevTools;

/// <summary>
/// A developer screen of the game's texts in one language ("TextSample.en_US", "TextSample.zh_CN"...): shown
/// texts, coloured markup, table names and every offered language's name. Opening it chooses that language the
/// way the settings screen does, so it is stored.
/// </summary>
public static class TextSampleScene
{
    private const string PackageJson = """
        { "id": "txts0001", "name": "TextSample",
          "items": [
            { "id": "s001", "name": "Screen", "type": "component", "size": [1080, 1920],
              "children": [
                { "name": "imgBg", "type": "image", "size": [1080, 1920], "skin": { "gradient": ["#22305e", "#0b1026"] },
                  "relations": [ { "target": "", "types": ["size"] } ] },
                { "name": "imgPanel", "type": "image", "xy": [50, 40], "size": [980, 1840],
                  "skin": { "fill": "#fff4dc", "radius": 36, "outline": ["#6b4a1f", 6], "shadow": 18 } } ] } ] }
        """;

    public static void Register()
    {
        // The loop variable is new on each pass, so each stored lambda keeps its own code. TryAdd
        // leaves an existing entry alone, so a second Register neither replaces a scene nor
        // throws.
        foreach (var code in LangueModel.OFFERED)
            GameBoot.ExtraScenes.TryAdd("TextSample." + code, scene => Build(scene, code));
    }

    public static IEnumerable<string> Lines()
    {
        yield return LangueDef.GetLangueName(LangueModel.inst.langueCode);
        yield return string.Format(CultureInfo.InvariantCulture, GameText.LEVEL, 12, 60);
        yield return $"{GameText.COIN} 12,450   {GameText.DIAMOND} 320";
        // The invariant culture keeps the machine's regional settings out of the number
        // formatting, so only the chosen language changes the line.
        yield return string.Format(CultureInfo.InvariantCulture, GameText.ITEM_NEED_COUNT_LACK, GameText.COIN, 80, 200);
        yield return GameText.ITEM_ATTR_UNLOCK_GOLDEN + "   " + GameText.ITEM_ATTR_UNLOCK_PURPLE_GOLDEN;
        yield return $"{GameText.EQUIP_PART_WEAPON} · {GameText.EQUIP_PART_HAT} · {GameText.EQUIP_PART_CLOTHES} · {GameText.EQUIP_PART_BOOTS}";
        yield return $"{GameText.ATTRIBUTE_ATK} · {GameText.ATTRIBUTE_HP} · {GameText.ATTRIBUTE_CRIT} · {GameText.ATTRIBUTE_DODGE}";
        yield return string.Format(CultureInfo.InvariantCulture, GameText.BATTLE_LEVEL_UPGRADE, 7);
        yield return string.Format(CultureInfo.InvariantCulture, GameText.BATTLE_KILL_TEXT_KILL_MONSTER, 5) + "  " + GameText.BATTLE_KILL_TEXT_TITLE_KILL5;
        yield return string.Format(CultureInfo.InvariantCulture, GameText.TIME_REWARD_TIME, "02:15:40");
        yield return string.Format(CultureInfo.InvariantCulture, GameText.ARICHIEVEMENT_REWARD_BOTTOM, 3, 20);
        yield return string.Format(CultureInfo.InvariantCulture, GameText.MATCH_TOKEN_REMAIN_TIME_DESC, 6, 11);
        yield return $"{GameText._("幽暗森林")} · {GameText._("冰封山谷")} · {GameText._("恶魔城堡")}";
        yield return $"{GameText._("艾琳")}: {GameText._("灵巧的神射手")}";
        yield return $"{GameText._("多重射击")}: {GameText._("每次射出两排子弹")}";
        yield return GameText.TEXAS_HOLDEM_POKER_START_GUIDE;
        yield return GameText.LEAVE_BAR_ASK + "   " + GameText.COMMONG_SOON;
        yield return string.Join("  ", LangueModel.OFFERED.Take(4).Select(LangueDef.GetLangueName));
        // Takes up where the line above stops after four names; with four or fewer offered
        // languages the join gives an empty string.
        yield return string.Join("  ", LangueModel.OFFERED.Skip(4).Select(LangueDef.GetLangueName));
    }

    private static void Build(Scene scene, string code)
    {
        var model = LangueModel.inst;
        model.Init();
        model.ChangeLangue(code);
        // The package stays registered between openings, so it is added only when the lookup by
        // name finds nothing.
        if (UIPackage.GetByName("TextSample") == null) UIPackage.AddPackageFromJson(PackageJson, "UI/TextSample");
        if (UIPackage.CreateObject("TextSample", "Screen") is not GComponent screen) return;
        screen.MakeFullScreen();
        GRoot.inst.AddChild(screen);
        // Starting below 100 marks the first line as the heading: it gets size 60. The next line
        // starts at 90 + 44 + 40 = 174 or lower down, so it and the rest get 36.
        float y = 90;
        foreach (var line in Lines())
        {
            var text = new GTextField
            {
                UBBEnabled = true,
                autoSize = AutoSizeType.Height,
                fontSize = y < 100 ? 60 : 36,
                color = Color.FromHtml("#3b2409"),
            };
            text.SetSize(900, 60);
            // With x at 90 and a width of 900 the text ends at 990, leaving 40 on both sides
            // inside the panel, which spans 50 to 1030.
            text.SetXY(90, y);
            text.text = line;
            screen.AddChild(text);
            // The height is read after the text is set, so a line that wraps pushes the next one
            // down. A text 100 high moves y by 140; one 30 high counts as 44 and moves it by 84.
            y += Math.Max(text.height, 44) + 40;
        }
    }
}
