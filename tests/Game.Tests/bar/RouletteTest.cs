using Engine;

namespace Game.Tests;

/// <summary>A started game with its real tables and a fresh saved record, on a fixed date.</summary>
public abstract class RouletteTest : EngineTest
{
    protected readonly FakeClock clock = new(new DateTime(2026, 4, 2, 12, 0, 0, DateTimeKind.Utc));
    protected readonly GameManager Manager;
    protected const RouletteType SUPER = RouletteType.SUPER;

    protected RouletteTest()
    {
        Clock.Current = clock;
        Manager = GameManager.CreateInScene()!;
        Model.LoadRouletteInfo();
    }

    protected static RouletteModel Model => RouletteModel.inst;

    /// <summary>Puts an item straight into a slot, as a fill would.</summary>
    protected static void Put(int slot, string itemId, int count)
    {
        var row = Model.FindRouletteData(SUPER, slot)!;
        Model._dicRouletteInfo[row.rollId] = new RouletteInfo { dropId = row.dropId, itemId = itemId, itemCnt = count, baseCnt = count };
    }

    /// <summary>Empties the wheel and gives one slot's row the weights 10, 20, 30, 40 by quality.</summary>
    protected static void OnlySlot(int slot, string itemId, int count)
    {
        Model._dicRouletteInfo.Clear();
        Put(slot, itemId, count);
        var row = Model.FindRouletteData(SUPER, slot)!;
        (row.dropWeight0, row.dropWeight1, row.dropWeight2, row.dropWeight3) = (10, 20, 30, 40);
    }
}
