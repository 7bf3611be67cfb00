using Engine.UI;
using Game.Testing;
using Xunit;

namespace Game.Tests.ProgressionScreens;

/// <summary>The real game at home on the character page, with helpers to own pieces and tap cells.</summary>
public abstract class EquipScreenFlow : IDisposable
{
    protected readonly GameHarness game;

    protected EquipScreenFlow(GameHarnessOptions? options = null, Action? beforeStart = null)
    {
        game = new GameHarness(options);
        beforeStart?.Invoke();
        Assert.True(game.RunUntilScene(GlobalDef.MAIN_SCENE, 400), $"still in {game.SceneName}");
        game.RunFrames(5);
    }

    protected static EquipModel Equips => EquipModel.inst;

    protected UIEquipFrame Page => Assert.IsType<UIEquipFrame>(game.Get("MainContainer/frmEquip"));

    /// <summary>Slides to the character page and waits until it stands still on screen.</summary>
    protected UIEquipFrame ShowPage()
    {
        game.Click("MainContainer/frmBottomBar/btnChar");
        Assert.True(game.RunUntil(() => Math.Abs(Page.x) < 0.5f, 200), "the character page did not slide in");
        game.RunFrames(2);
        return Page;
    }

    /// <summary>A new owned piece of the item, in the bag.</summary>
    protected static EquipInfo Own(string itemId, int level = 1)
    {
        var item = ItemModel.inst.GetItemData(itemId)!;
        var piece = Equips.GetNewEquip(itemId, item.itemParam.ToString(System.Globalization.CultureInfo.InvariantCulture));
        piece.equipLv = level;
        Equips.SaveUnequippedEquipInfos();
        return piece;
    }

    /// <summary>Taps the list's cell of an item index, through the stage.</summary>
    protected void TapCell(GList list, int index)
    {
        var cell = list.GetChildAt(list.ItemIndexToChildIndex(index))!;
        cell.name = "cell" + index;
        game.Click(UiTree.PathOf(GRoot.inst, cell)!);
    }

    protected void TapBagPiece(EquipInfo piece)
    {
        int index = Equips.lstUnequippedEquipInfo.IndexOf(piece);
        Assert.True(index >= 0, $"{piece} is not in the bag");
        TapCell(Page.lstUnequippedEquip, index);
    }

    protected T WaitWindow<T>(WindowId id) where T : WindowExtend
    {
        Assert.True(game.RunUntil(() => WindowManager.IsOpened(id), 120), $"window {id} did not open");
        game.RunFrames(20);
        return Assert.IsType<T>(WindowManager.GetWindow(id));
    }

    protected void WaitClosed(WindowId id) => Assert.True(game.RunUntil(() => !WindowManager.IsOpened(id), 200), $"window {id} did not close");

    public void Dispose() => game.Dispose();
}
