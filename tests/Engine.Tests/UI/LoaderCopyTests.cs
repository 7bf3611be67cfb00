using System.Numerics;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

/// <summary>Loaders that keep copies: icons that change with every offer show kept components instead of new ones.</summary>
public sealed class LoaderCopyTests : UiTest
{
    private const string Json = """
    { "id": "icons001", "name": "Icons", "items": [
      { "id": "a1", "name": "Sword", "type": "component", "size": [50, 50],
        "children": [ { "name": "tile", "type": "image", "size": [50, 50], "skin": { "fill": "#ff0000" } } ] },
      { "id": "b1", "name": "Shield", "type": "component", "size": [40, 40],
        "children": [ { "name": "tile", "type": "image", "size": [40, 40], "skin": { "fill": "#0000ff" } } ] },
      { "id": "s1", "name": "Card", "type": "component", "size": [300, 300],
        "children": [
          { "name": "big", "type": "loader", "xy": [0, 0], "size": [100, 100] },
          { "name": "small", "type": "loader", "xy": [150, 0], "size": [25, 25] } ] } ] }
    """;

    private const string Sword = "ui://Icons/Sword", Shield = "ui://Icons/Shield";

    private (GLoader big, GLoader small) Make(bool keep)
    {
        UIPackage.AddPackageFromJson(Json);
        var card = (GComponent)UIPackage.CreateObject("Icons", "Card")!;
        GRoot.inst.AddChild(card);
        var big = (GLoader)card.GetChild("big")!;
        var small = (GLoader)card.GetChild("small")!;
        big.keepsCopies = small.keepsCopies = keep;
        return (big, small);
    }

    [Theory]
    // loaders keep copies, copies made ahead
    [InlineData(true, 0)]
    [InlineData(true, 2)]
    [InlineData(false, 2)]
    public void A_loader_gives_back_what_it_showed_and_the_next_loader_shows_it_scaled_as_new(bool keep, int ahead)
    {
        var (big, small) = Make(keep);
        UIPackage.KeepCopies(Sword, ahead);
        big.url = Sword;
        var first = big.component!;
        Assert.Equal(new Vector2(2, 2), first.scale);
        big.url = Shield;
        Assert.Equal(new Vector2(2.5f, 2.5f), big.component!.scale);
        Assert.Equal(!keep, first.isDisposed);
        // The sword given back is shown by the small loader at its own scale, not the big one's.
        small.url = Sword;
        Assert.Equal(keep, ReferenceEquals(first, small.component));
        Assert.Equal(new Vector2(0.5f, 0.5f), small.component!.scale);
        // Two loaders on one item at once each get a copy of their own.
        big.url = Sword;
        Assert.NotSame(small.component, big.component);
        Assert.Equal(new Vector2(2, 2), big.component!.scale);
        Assert.Equal("#ff0000", ((GImage)big.component.GetChild("tile")!).skin.fill.ToHtml());
    }

    [Fact]
    public void Copies_kept_ahead_are_shown_without_building_and_go_with_their_package()
    {
        var (big, small) = Make(true);
        UIPackage.KeepCopies(Sword, 2);
        UIPackage.KeepCopies("ui://Icons/Missing", 2); // an address with no item keeps nothing and does not throw
        long before = GC.GetAllocatedBytesForCurrentThread();
        big.url = Sword;
        small.url = Sword;
        long used = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(used == 0, $"showing two kept copies made {used} B");
        var shown = big.component!;
        big.url = null;
        UIPackage.RemovePackage("Icons");
        Assert.True(shown.isDisposed, "a kept copy outlived its package");
    }
}
