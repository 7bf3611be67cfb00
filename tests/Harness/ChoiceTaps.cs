using System.Numerics;
using Engine.UI;
using Game.BattleScreens;

namespace Game.Testing;

/// <summary>A player's way into a battle and through the choice that opens as it starts.</summary>
public static class ChoiceTaps
{
    /// <summary>From the home page into a section's battle, its start choice taken, the hero on the field.</summary>
    public static void EnterBattle(this GameHarness game, int section)
    {
        Check(game.RunUntilScene(GlobalDef.MAIN_SCENE, 400), "the home scene never stood");
        var gm = GameManager.GetInstance()!;
        var row = gm.GetSectionData(section)!;
        gm.SetPower(row.cosrPower + 5);
        GameTool.TryEnterBattle(row);
        Check(game.RunUntilScene(GlobalDef.BATTLE_SCENE, 20), "the battle scene never opened");
        game.TakeStartChoice();
    }

    /// <summary>A touch that begins and ends on the object's centre.</summary>
    public static void Tap(this GameHarness game, GObject target)
    {
        var centre = target.LocalToRoot(new Vector2(target.width / 2, target.height / 2));
        game.Drag(centre, centre, 1);
    }

    /// <summary>The first card of the level-up choice, once it is open.</summary>
    public static UIPassiveSkillGrid? FirstCard()
    {
        var win = WindowManager.GetWindow(WindowId.BATTLE_SELECT_SKILL);
        return (win?.contentPane as UIBattleSelectSkillFrame)?.lstSkill.GetChildAt(0) as UIPassiveSkillGrid;
    }

    public static UIBattleSelect5SkillFrame? FiveSkillFrame() =>
        WindowManager.GetWindow(WindowId.BATTLE_SELECT_5_SKILL)?.contentPane as UIBattleSelect5SkillFrame;

    /// <summary>
    /// Waits for the choice that opens as a battle starts and takes its first card (or, for the bigger first hand,
    /// its first five), so the battle goes on.
    /// </summary>
    public static void TakeStartChoice(this GameHarness game)
    {
        Check(game.RunUntil(() => FirstCard() is { visible: true } || FiveSkillFrame() != null, 400), "no start choice opened");
        game.RunFrames(10);
        if (FiveSkillFrame() is { } five)
        {
            foreach (var card in new[] { five.frmSkill0, five.frmSkill1, five.frmSkill2, five.frmSkill3, five.frmSkill4 })
            {
                game.Tap(card.frmSkillIcon);
                game.RunFrames(2);
            }
            Check(game.RunUntil(() => !WindowManager.IsOpened(WindowId.BATTLE_SELECT_5_SKILL), 60), "the five-skill choice stayed open");
        }
        else
        {
            game.Tap(FirstCard()!.frmSkillIcon);
            Check(game.RunUntil(() => !WindowManager.IsOpened(WindowId.BATTLE_SELECT_SKILL), 60), "the start choice stayed open");
        }
        game.RunFrames(2);
    }

    private static void Check(bool ok, string what)
    {
        if (!ok) throw new InvalidOperationException(what);
    }
}
