/*
 * Generates the JSON of the developer panel's UI package and registers it under Name. Load is the
 * way in; when the package is not there yet, it calls Json, which walks Rows from top to bottom
 * and places a button and its inputs for each entry. The order of Rows is therefore the order on
 * screen, and InBattle decides whether a row is tied to the battle page. Skin, Text and Place
 * build the JSON fragments that Json puts together.
 */
using System.Text.Json.Nodes;
using Engine.UI;

namespace Game.DevTools;

/// <summary>
/// The "GM" screen package, laid out in code: the developer panel with its command buttons, each beside the
/// inputs it reads, and a log line. Battle commands come last and show on page 1 of <c>ctrlInBattle</c>.
/// </summary>
public static class GMPackage
{
    public const string Id = "gmpk0001";
    public const string Name = "GM";

    /// <summary>Rows of the panel: button, its title, the inputs it reads with their tips, and whether it acts in a battle.</summary>
    public static readonly (string Button, string Title, (string Input, string Tip)[] Inputs, bool InBattle)[] Rows =
    [
        ("btnGetItem", "获得物品", [("inputItemId", "物品编号"), ("inputItemCount", "数量")], false),
        ("btnSetPassRecord", "设置通关章节", [("inputNowSection", "章节")], false),
        ("btnAddExperience", "增加经验", [("inputAddExp", "经验")], false),
        ("btnAddDiamond", "增加钻石", [("inputAddDiamond", "钻石")], false),
        ("btnAddCoin", "增加金币", [("inputAddCoin", "金币")], false),
        ("btnGetHero", "获得英雄", [("inputHeroId", "英雄编号")], false),
        ("btnEnterBar", "进入酒馆", [], false),
        ("btnResetExpedition", "重置远征", [], false),
        ("btnTestDrop", "测试掉落", [("inputTestDropId", "掉落编号")], false),
        ("btnMissionSuccess", "关卡胜利", [], true),
        ("btnMissionFail", "关卡失败", [], true),
        ("btnGetSkill", "获得技能", [("inputSkillId", "技能编号")], true),
        ("btnCreateEnemy", "创建怪物", [("inputEnemyId", "怪物编号"), ("inputEnemyColor", "颜色")], true),
        ("btnGetBuff", "获得增益", [("inputBuffId", "增益编号")], true),
        ("btnRemoveBuff", "移除增益", [], true),
        ("btnAddEnergy", "增加能量", [("inputAddEnergy", "能量")], true),
    ];

    /// <summary>
    /// InGameGMPanel calls this on every start, after GMBinder.BindAll and before it creates the
    /// frame. The check by name makes later openings reuse the registered package.
    /// </summary>
    public static void Load()
    {
        if (UIPackage.GetByName(Name) != null) return;
        UIPackage.AddPackageFromJson(Json(), "UI/" + Name);
    }

    private static JsonObject Skin(string top, string bottom, int radius, string edge) => new()
    {
        ["gradient"] = new JsonArray(top, bottom), ["radius"] = radius, ["outline"] = new JsonArray(edge, 3),
    };

    /// <summary>
    /// Labels are not touchable, so one that covers a control, such as the button title at the full
    /// 360 by 76, does not take the touch meant for it.
    /// </summary>
    private static JsonObject Text(string name, int x, int y, int w, int h, string text, int size, string colour, string align = "left") => new()
    {
        ["name"] = name, ["type"] = "text", ["xy"] = new JsonArray(x, y), ["size"] = new JsonArray(w, h), ["touchable"] = false, ["text"] = text,
        ["font"] = new JsonObject { ["size"] = size, ["colour"] = colour, ["align"] = align, ["valign"] = "middle" },
    };

    /// <summary>
    /// Places an instance of another item of this package. The item is addressed by name, so the
    /// argument must equal the "name" of an entry in the items array of Json.
    /// </summary>
    private static JsonObject Place(string name, string item, int x, int y, JsonObject? extra = null)
    {
        var e = new JsonObject { ["name"] = name, ["src"] = $"ui://{Name}/{item}", ["xy"] = new JsonArray(x, y) };
        // Null values are left out, so a row without gears gets no "gears" property at all. Values
        // are cloned because a JsonNode can have only one parent and assigning one that already
        // has a parent throws.
        foreach (var (k, v) in extra ?? new JsonObject())
            if (v != null) e[k] = v.DeepClone();
        return e;
    }

    private static string Json()
    {
        var frame = new JsonArray
        {
            new JsonObject { ["name"] = "imgBg", ["type"] = "image", ["size"] = new JsonArray(1080, 1920), ["touchable"] = true,
                ["skin"] = new JsonObject { ["fill"] = "#101628cc" } },
            // The header leaves the top-left corner to the developer console.
            Text("txtTitle", 340, 30, 360, 70, "开发者面板", 48, "#ffe08a"),
            Text("txtUserId", 340, 100, 700, 50, "", 28, "#c8d4ff"),
            Text("txtGameFinishCmd", 340, 150, 700, 50, "", 26, "#c8d4ff"),
            Text("txtFps", 700, 40, 340, 50, "", 26, "#8a96c0", "right"),
        };
        // The header's last line ends at 150 + 50 = 200, so the rows begin just below it.
        int y = 220;
        foreach (var (button, title, inputs, inBattle) in Rows)
        {
            // Ties a battle row to page "1" of the controller. Other rows keep null here and so
            // show on both pages. This object is only a template: its array already has a parent,
            // so each use below clones it.
            var gears = inBattle
                ? new JsonObject { ["gears"] = new JsonArray(new JsonObject { ["kind"] = "display", ["controller"] = "ctrlInBattle", ["pages"] = new JsonArray("1") }) }
                : null;
            frame.Add(Place(button, "GMBtn", 40, y, new JsonObject { ["title"] = title, ["gears"] = gears?["gears"]?.DeepClone() }));
            // Inputs start at 420 and 730 and are 290 wide, so the second ends at 1020. A third
            // would start at 1040 and run past the 1080 screen. Only the input names are read
            // here; the tips do not go into the JSON.
            for (int i = 0; i < inputs.Length; i++)
                frame.Add(Place(inputs[i].Input, "GMInput", 420 + i * 310, y, new JsonObject { ["gears"] = gears?["gears"]?.DeepClone() }));
            // Buttons and inputs are 76 high, which leaves a gap of 14 between rows.
            y += 90;
        }
        // After 16 rows y is 220 + 16 * 90 = 1660, so this text ends at 1780 and the log line
        // below it at 1850, within the 1920 height. Each added row moves both down by 90.
        frame.Add(Text("txtTestDropResult", 40, y, 1000, 120, "", 26, "#ffe08a"));
        frame.Add(Text("txtLog", 40, y + 130, 1000, 60, "", 28, "#9ff0b0"));
        var items = new JsonArray
        {
            new JsonObject
            {
                ["id"] = "gmb01", ["name"] = "GMBtn", ["type"] = "button", ["size"] = new JsonArray(360, 76),
                ["children"] = new JsonArray(
                    new JsonObject { ["name"] = "imgBg", ["type"] = "image", ["size"] = new JsonArray(360, 76), ["touchable"] = false,
                        ["skin"] = Skin("#7fb0ff", "#2f5fc0", 20, "#10204a") },
                    Text("title", 0, 0, 360, 76, "", 30, "#ffffff", "center")),
            },
            new JsonObject
            {
                ["id"] = "gmt01", ["name"] = "GMTextInput", ["type"] = "button", ["size"] = new JsonArray(290, 76),
                ["skin"] = new JsonObject { ["fill"] = "#f4f0e6", ["radius"] = 12, ["outline"] = new JsonArray("#10162c", 2) },
                ["children"] = new JsonArray(Text("title", 14, 0, 262, 76, "", 28, "#1b1b1b")),
            },
            new JsonObject
            {
                ["id"] = "gmi01", ["name"] = "GMInput", ["type"] = "component", ["size"] = new JsonArray(290, 76),
                ["children"] = new JsonArray(Place("txtInput", "GMTextInput", 0, 0), Text("txtTip", 14, 0, 262, 76, "", 28, "#8a8a8a")),
            },
            new JsonObject
            {
                ["id"] = "gmf01", ["name"] = "InGameGMFrame", ["type"] = "component", ["size"] = new JsonArray(1080, 1920),
                ["controllers"] = new JsonArray(new JsonObject { ["name"] = "ctrlInBattle", ["pages"] = new JsonArray("0", "1") }),
                ["children"] = frame,
            },
        };
        return new JsonObject { ["id"] = Id, ["name"] = Name, ["items"] = items }.ToJsonString();
    }
}
