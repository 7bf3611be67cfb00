using Engine;
using Xunit;
using Xunit.Abstractions;

namespace Window.Tests;

[Xunit.Collection(WorldCollection.Name)]
public sealed class HomeWindowTests(ITestOutputHelper output)
{
    [WindowFact]
    public void A_returning_player_starts_on_the_home_page_with_its_start_button_and_bar()
    {
        var data = Path.Combine(TestDataFolder.Path, "home-" + Guid.NewGuid().ToString("N"), "data");
        DesktopRun.Screenshot(null, 150, data, out _); // the first start writes the record
        SettingsStore.UseFile(Path.Combine(data, SettingsStore.FileName));
        try
        {
            SettingsStore.SetInt(RecordKey.FIRST_ENTER_GAME, 1);
            // The first chest is behind the player, so no guide lights the store's button.
            SettingsStore.SetString(HomeKeys.GUIDE_INFO, "{\"OpenStoreEquipChestBlue\":true}");
        }
        finally { SettingsStore.UseMemory(); }

        var shot = DesktopRun.Screenshot(null, 200, data, out var log);
        output.WriteLine("screenshot: " + shot);
        var img = PngImage.Load(shot);
        float k = MathF.Min(img.Width / 1080f, img.Height / 1920f);
        float ox = (img.Width - 1080 * k) / 2, oy = (img.Height - 1920 * k) / 2;
        (int r, int g, int b) At(float dx, float dy) => img[(int)(ox + dx * k), (int)(oy + dy * k)];

        var start = At(300, 1515);     // the left end of the start button
        var grass = At(200, 840);      // the first island's grass
        var home = At(540, 1760);      // the bottom bar's selected home button
        var shop = At(40, 1760);       // a button that is not selected
        output.WriteLine($"start {start}, grass {grass}, home {home}, shop {shop}");
        Assert.True(start.r > 200 && start.g > 110 && start.b < 120, $"start button {start} is not orange");
        Assert.True(grass.g > 150 && grass.g > grass.r && grass.g > grass.b, $"island {grass} is not green");
        Assert.True(home.r > 200 && home.g > 130, $"home button {home} is not gold");
        Assert.True(shop.b > shop.r && shop.r < 90, $"shop button {shop} is not dark blue");
        Assert.DoesNotContain("Exception", log);
    }
}
