using System.Globalization;
using Engine;
using Game.Battle;
using Game.Enemies;
using Game.Framework;
using Game.Hero;
using Game.State;
using Game.Testing;

namespace BattleCrashWriter;

/// <summary>
/// Starts the game on the data folder given as the first argument, enters section 1, passes its first map,
/// takes a skill, picks up loot and loses some health, then prints one line: "ready map hp skills loot" (the
/// run as stored), and waits until it is killed.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length != 1) return 2;
        var game = new GameHarness(new GameHarnessOptions { DataDir = args[0], FileStore = true });
        if (!game.RunUntilScene(GlobalDef.MAIN_SCENE, 600)) return 3;
        var gm = GameManager.GetInstance()!;
        var section = gm.dicSectionData[1];
        gm.SetPower(section.cosrPower);
        GameTool.TryEnterBattle(section);
        if (!game.RunUntil(() => BattleManager.inst?.hero != null, 900)) return 4;
        game.TakeStartChoice();
        game.RunFrames(45);
        var m = BattleModel.inst;
        for (int i = 0; i < 40 && !m.currMapPassed; i++)
        {
            EnemyBehaviour.KillAll(BattleManager.inst!);
            game.RunFrames(90);
        }
        if (!m.currMapPassed) return 5;
        // What a skill choice and a hit leave behind, stored as the battle stores them.
        int skill = m.lstUpgradeSkill.Count > 0 ? m.lstUpgradeSkill[0].skillId : SkillModel.inst.dicSkillData.Keys.First();
        m.lstSelectedBattleSkill.Add(skill);
        BattleTool.GetSkill(skill, false, false, false);
        int material = int.Parse(ItemModel.inst.dicItemData.First(p => p.Value.itemType == ItemType.MATERIAL).Key, CultureInfo.InvariantCulture);
        BattleTool.RecordLoot(new DropInfo(material, 3));
        m.currHpRatio = 0.625f;
        m.SaveBattleProgressInfo(false);
        string loot = string.Join(",", m.lstDropedInfo.Select(d => $"{d.dropItemId}x{d.dropItemCount}"));
        Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"ready {m.currMapIndex} {m.currHpRatio} {string.Join(",", m.lstSelectedBattleSkill)} {loot}"));
        Console.Out.Flush();
        while (true) Thread.Sleep(1000);
    }
}
