/*
 * Checks loading and removing UI packages through UITool, and that its own record agrees with what
 * UIPackage holds. Add first registers an empty package under the UI path, LoadUIPackage then
 * finds it there, and a removal clears it from both sides.
 */
using Engine.UI;
using Game.Tests.framework.windows;
using Xunit;

namespace Game.Tests.framework.ui;

public sealed class UIToolTests : WindowTest
{
    /// <summary>
    /// For Common this makes a package with the id Common01 and no items.
    /// </summary>
    private static void Add(string name) =>
        UIPackage.AddPackageFromJson($$"""{ "id": "{{name}}01", "name": "{{name}}", "items": [] }""", UITool.UI_DIR + name);

    [Fact]
    public void A_package_loaded_once_as_persistent_survives_removing_all()
    {
        Add("Common");
        Add("Main");
        var ran = new List<string>();

        // The callbacks run in call order, also when the package is already loaded. The second
        // call passes false but does not take back the persistence set by the first.
        UITool.LoadUIPackage("Common", () => ran.Add("a"), true, "");
        UITool.LoadUIPackage("Common", () => ran.Add("b"), false, "");
        UITool.LoadUIPackage("Common", () => ran.Add("c"), true, ""); // persistence is sticky
        UITool.LoadUIPackage("Main", true);

        Assert.Equal(new[] { "a", "b", "c" }, ran);
        // Main was loaded with persistence too, but through the overload without a callback, and
        // it is removed all the same.
        UITool.RemoveAllPackage();

        Assert.True(UITool.IsLoaded("Common"));
        Assert.NotNull(UIPackage.GetByName("Common"));
        Assert.False(UITool.IsLoaded("Main"));
        Assert.Null(UIPackage.GetByName("Main"));
    }

    [Fact]
    public void RemovePackage_ignores_persistence_and_a_later_load_loads_again()
    {
        Add("EquipIcon");
        UITool.LoadUIPackage("EquipIcon", false);

        UITool.RemovePackage("EquipIcon");
        Assert.False(UITool.IsLoaded("EquipIcon"));
        Assert.Null(UIPackage.GetByName("EquipIcon"));

        // The removal also dropped the registered package, so it has to be added again before it
        // can be loaded.
        Add("EquipIcon");
        UITool.LoadUIPackage("EquipIcon", true);
        Assert.True(UITool.IsLoaded("EquipIcon"));
        Assert.True(UITool.IsPersistent("EquipIcon"));
    }

    [Fact]
    public void A_missing_package_is_logged_and_its_waiters_still_run()
    {
        bool ran = false;

        UITool.LoadUIPackage("NoSuchPackage", () => ran = true, true, "");

        // The callback runs even when loading fails, so it is no proof of success; IsLoaded tells
        // the difference.
        Assert.True(ran);
        Assert.False(UITool.IsLoaded("NoSuchPackage"));
        Assert.Contains(Errors, e => e.Contains("UI/NoSuchPackage", StringComparison.Ordinal));
    }
}
