/*
 * Exercises package loading, item lookup and object creation through the static UIPackage and
 * UIObjectFactory calls. The tests on ordinary behaviour use the inherited Load to add the "Test"
 * package and then ask for items by name or address, while those on bad data add small inline JSON
 * packages. Bad input is judged by a null or partly built result together with the captured log,
 * not by an exception. Class registration is looked up when an object is made, so a test registers
 * its classes before the creation that should use them.
 */
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public sealed class PackageTests : UiTest
{
    [Fact]
    public void Registered_classes_are_made_for_nested_children_and_bound_by_name()
    {
        // Both classes must be registered before CreateObject below, because the delegate decides
        // which type is made; an object that already exists cannot change its class.
        UIObjectFactory.SetPackageItemExtension(UICell.URL, () => new UICell());
        UIObjectFactory.SetPackageItemExtension("ui://Test/Frame", () => new UIFrame());
        Load();

        var frame = Assert.IsType<UIFrame>(UIPackage.CreateObject("Test", "Frame"));

        // Both address forms of the nested item reach the registered class; children exist before binding.
        Assert.NotNull(frame.frmCell);
        Assert.NotNull(frame.frmCell2);
        Assert.True(frame.frmCell!.bound);
        Assert.Equal(new System.Numerics.Vector2(50, 50), frame.frmCell.xy);
        Assert.NotNull(frame.frmCell.imgIcon);
        // The cell's raw text is "x{Count=1}". No value is set for Count here, so parsedText falls
        // back to the default and gives "x1".
        Assert.Equal("x1", frame.frmCell.txtCount!.parsedText);
        Assert.Equal("确定", frame.btnOk!.title);
        Assert.Equal(2, frame.ctrlState!.pageCount);
        Assert.NotNull(frame.tShow);
        Assert.True(frame.setUpAfterBinding);
        // A child missing from the layout is null, with a log line and no crash.
        Assert.Null(frame.txtMissing);
        Assert.Contains(LogTexts(LogKind.Warning), t => t.Contains("txtMissing"));
    }

    [Fact]
    public void Registering_an_address_again_replaces_the_class()
    {
        Load();
        // Two registrations for one address: if the first were kept, the result would be a plain
        // GComponent, and IsType, which wants the exact type, would fail.
        UIObjectFactory.SetPackageItemExtension(UICell.URL, () => new GComponent());
        UIObjectFactory.SetPackageItemExtension(UICell.URL, () => new UICell());
        Assert.IsType<UICell>(UIPackage.CreateObjectFromURL("ui://Test/Cell"));
    }

    [Theory]
    [InlineData("ui://tpkg0001cell1", "Cell")]
    [InlineData("ui://Test/Btn", "Btn")]
    [InlineData("ui://tpkg0001frm1", "Frame")]
    [InlineData("ui://Test/Nope", null)]
    [InlineData("ui://zzzz0000cell1", null)]
    [InlineData("Test/Cell", null)]
    public void Item_addresses_resolve_by_id_and_by_name(string url, string? item)
    {
        Load();
        Assert.Equal(item, UIPackage.GetItemByURL(url)?.name);
    }

    [Theory]
    [InlineData("same")]
    [InlineData("changed")] // the file was rewritten after its parse ahead
    [InlineData("broken")] // it did not parse ahead: the adding reports it
    public void A_package_parsed_ahead_is_taken_only_while_its_file_holds_the_parsed_text(string after)
    {
        // Declared ahead of the try, so the temporary assets are disposed after the finally block
        // has dropped the read-ahead state.
        using var assets = new TempAssets();
        assets.Write("UI/Test.json", after == "broken" ? "{ not json" : PackageJson);
        PackageReadAhead.Start("UI/Test");
        try
        {
            // Renaming the item shows which text was used: a package built from the outdated parse
            // would still hold "Cell" and lack "Tile".
            if (after == "changed") assets.Write("UI/Test.json", PackageJson.Replace("\"Cell\"", "\"Tile\""));
            var pkg = UIPackage.AddPackage("UI/Test");

            // Adding the package uses up the pending entry in all three cases, whether the early
            // parse was good, outdated or failed.
            Assert.Equal(0, PackageReadAhead.Pending);
            if (after == "broken")
            {
                Assert.Null(pkg);
                Assert.Contains(LogTexts(LogKind.Error), l => l.Contains("malformed package UI/Test"));
                return;
            }
            Assert.NotNull(pkg);
            // One pair of checks serves both remaining cases: for "same", Cell must be found and
            // Tile not; for "changed", the reverse.
            Assert.Equal(after == "changed", pkg.GetItemByName("Cell") == null);
            Assert.Equal(after == "changed", pkg.GetItemByName("Tile") != null);
            Assert.Empty(LogTexts(LogKind.Error));
        }
        finally
        {
            // The read-ahead state is static, so it is cleared even when an assertion fails;
            // otherwise an entry could reach a later test.
            PackageReadAhead.Forget();
        }
    }

    [Fact]
    public void Packages_are_removed_by_name_and_missing_items_log_instead_of_throwing()
    {
        Load();
        // Asked by names, GetItemURL answers with the id form of the address.
        Assert.Equal("ui://tpkg0001btn1", UIPackage.GetItemURL("Test", "Btn"));
        UIPackage.RemovePackage("Test");
        Assert.Null(UIPackage.GetByName("Test"));
        Assert.Null(UIPackage.CreateObject("Test", "Cell"));
        Assert.Null(UIPackage.AddPackageFromJson("{ not json", "UI/Broken"));
        Assert.Null(UIPackage.AddPackage("UI/DoesNotExist"));
        // Three calls above fail: creating from the removed package, malformed JSON and a file
        // that does not exist. The bound is a minimum, so a failure may log more than one line.
        Assert.True(LogTexts(LogKind.Error).Count() >= 3);
        // Added again after removal, the package is there once more.
        Assert.NotNull(Load().GetItemByName("Cell"));
    }

    [Fact]
    public void An_item_that_contains_itself_stops_with_an_error()
    {
        // Item A has itself as a child, so building it would recurse without end. The depth limit
        // cuts the chain, yet the outer object is still returned, which is why the result is not
        // null.
        var pkg = UIPackage.AddPackageFromJson("""
            { "id": "loop0001", "name": "Loop", "items": [
              { "id": "a", "name": "A", "type": "component", "children": [ { "name": "me", "src": "ui://Loop/A" } ] } ] }
            """)!;
        var a = pkg.CreateObject("A");
        Assert.NotNull(a);
        Assert.Contains(LogTexts(LogKind.Error), t => t.Contains("nest too deep"));
    }

    [Fact]
    public void A_value_of_the_wrong_kind_in_a_package_logs_instead_of_crashing()
    {
        // Both items survive the adding, since their bad values show up when the objects are
        // built. In A the word in the outline makes the whole build fail; in B the unusable size
        // and font are passed over and the component is still made.
        var pkg = UIPackage.AddPackageFromJson("""
            { "id": "bad00001", "name": "Bad", "items": [
              { "id": "a", "name": "A", "type": "component", "skin": { "outline": ["#000000", "thick"] } },
              { "id": "b", "name": "B", "type": "component", "size": "big", "children": [ { "name": "t", "type": "text", "font": "huge" } ] } ] }
            """)!;
        Assert.Null(pkg.CreateObject("A"));
        Assert.Contains(LogTexts(LogKind.Error), t => t.Contains("could not build ui://Bad/A"));
        var b = pkg.CreateObject("B");
        Assert.NotNull(b);
        // A size that is a word instead of a pair of numbers leaves the component at zero by zero.
        Assert.Equal(System.Numerics.Vector2.Zero, b!.size);
    }

    [Fact]
    public void Dispose_removes_children_and_listeners()
    {
        Load();
        var frame = (GComponent)UIPackage.CreateObject("Test", "Frame")!;
        GRoot.inst.AddChild(frame);
        var btn = (GButton)frame.GetChild("btnOk")!;
        int clicks = 0;
        btn.onClick.Add(() => clicks++);
        frame.Dispose();
        Assert.True(btn.isDisposed);
        Assert.False(frame.onStage);
        Assert.Equal(0, GRoot.inst.numChildren);
        // The button is fired directly after its parent was disposed; a listener that had survived
        // would raise the count to 1.
        btn.FireClick();
        Assert.Equal(0, clicks);
    }
}
