/*
 * Covers the window that reveals a new hero and the notice that hands the hero over with a gift.
 * The reveal first turns the figure black and later gives each renderer its own colour back, so
 * the tests compare ownColours with the live materials while it is dark, once it is shown and
 * after closing. The notice keeps its rolled gift in SettingsStore, which is how a second opening
 * shows the same items. Receiving it unlocks the hero, leads to the reveal and removes both stored
 * keys.
 */
using Engine;
using Xunit;

namespace Game.Tests.ProgressionScreens;

/// <summary>The new-hero reveal and the gift notice that leads to it.</summary>
public sealed class HeroRevealTests : HeroScreenFlow
{
    private const string Hero = "1004";

    /// <summary>
    /// Alpha is left out, so a transparent black counts as black too.
    /// </summary>
    private static bool IsBlack(Color c) => c.r == 0 && c.g == 0 && c.b == 0;

    [Fact]
    public void Closing_the_reveal_while_the_hero_is_dark_leaves_no_material_black()
    {
        // Another figure of the same hero on screen at the same time.
        var other = HeroAssets.inst.GetHeroTemplate(Hero)!.Instantiate();
        var win = OpenWindow<NewHeroWindow>(WindowId.HERO_NEW_HERO, Hero, false);
        game.RunFrames(5);
        var renderers = win.ownColours;
        Assert.NotEmpty(renderers);
        Assert.All(renderers, r => Assert.True(IsBlack(r.Renderer.material.color)));
        // The other figure must keep its colours: darkening a material that both figures share
        // would turn it black as well.
        Assert.All(other.GetComponentsInChildren<MeshRenderer>(), r => Assert.False(IsBlack(r.sharedMaterial.color)));

        // Copied so that the renderers can still be checked after the window has closed.
        var kept = renderers.ToList();
        win.Close();
        game.RunFrames(60);
        Assert.All(kept, r => Assert.Equal(r.Colour, r.Renderer.material.color));
        // A new instance of the reveal's template shows whether the black got into the template
        // itself, where it would spoil each later figure.
        var again = FigureStage.Load(string.Format(NewHeroWindow.SHOW_TEMPLATE_PATH, HeroModel.inst.GetHeroData(Hero)!.resourceName))!.Instantiate();
        Assert.All(again.GetComponentsInChildren<MeshRenderer>(), r => Assert.False(IsBlack(r.sharedMaterial.color)));
    }

    [Fact]
    public void The_hero_takes_its_colours_at_the_show_hook_and_the_button_closes()
    {
        var win = OpenWindow<NewHeroWindow>(WindowId.HERO_NEW_HERO, Hero, true);
        int closes = 0;
        // Held in a variable because the same delegate is needed to remove the listener at the
        // end; left registered, it would go on counting.
        Action<object?> count = _ => closes++;
        Message.AddListener(MsgType.RESULT_POPUP_WINDOW_CLOSE, count);
        // The button appears only after the hero is shown, so waiting for it also waits for the
        // colours.
        Assert.True(game.RunUntil(() => win.frame2!.btnAcquire.visible, 200));
        game.RunFrames(5);
        Assert.All(win.ownColours, r => Assert.Equal(r.Colour, r.Renderer.material.color));
        Assert.Equal(HeroModel.inst.GetHeroData(Hero)!.heroName_t, win.frame2!.txtHeroName.text);
        game.Click("NewHeroWindow/btnAcquire");
        Assert.True(game.RunUntil(() => !WindowManager.IsOpened(WindowId.HERO_NEW_HERO), 120));
        Assert.Equal(1, closes);
        Message.RemoveListener(MsgType.RESULT_POPUP_WINDOW_CLOSE, count);
    }

    [Fact]
    public void The_notice_rolls_once_and_shows_the_same_gift_when_opened_again()
    {
        SettingsStore.SetString(HeroOnlineNotifyWindow.NOTIFY_KEY, Hero);
        var first = OpenWindow<HeroOnlineNotifyWindow>(WindowId.HERO_ONLINE_NOTIFY, Hero).gift.Select(d => (d.dropItemId, d.dropItemCount)).ToList();
        // The gift can be expected to hold something only if its item is in the item table;
        // without it, only the sameness of the two openings is tested.
        if (ItemModel.inst.GetItemData(HeroOnlineNotifyWindow.GIFT_ITEM_ID.ToString()) != null) Assert.NotEmpty(first);
        WindowManager.Close(WindowId.HERO_ONLINE_NOTIFY, false);
        Assert.True(game.RunUntil(() => !WindowManager.IsOpened(WindowId.HERO_ONLINE_NOTIFY), 120));
        var second = OpenWindow<HeroOnlineNotifyWindow>(WindowId.HERO_ONLINE_NOTIFY, Hero).gift.Select(d => (d.dropItemId, d.dropItemCount)).ToList();
        Assert.Equal(first, second);
        // Looking at the notice, even twice, does not grant the hero; only receiving does.
        Assert.False(HeroModel.inst.IsHeroUnlocked(Hero));
    }

    [Fact]
    public void Receiving_an_empty_gift_still_unlocks_the_hero_and_opens_the_reveal()
    {
        SettingsStore.SetString(HeroOnlineNotifyWindow.NOTIFY_KEY, Hero);
        // A stored roll of no items is still a roll: the window takes it as it is and does not
        // roll again.
        SettingsStore.SetString(HeroOnlineNotifyWindow.GIFT_ROLL_KEY, "[]");
        var win = OpenWindow<HeroOnlineNotifyWindow>(WindowId.HERO_ONLINE_NOTIFY, Hero);
        Assert.Empty(win.gift);
        game.Click("HeroOnlineNotifyWindow/btnReceive");
        Assert.True(game.RunUntil(() => WindowManager.IsOpened(WindowId.HERO_NEW_HERO), 120));
        Assert.True(HeroModel.inst.IsHeroUnlocked(Hero));
        Assert.False(WindowManager.IsOpened(WindowId.GET_ITEM));
        // With no items to show, the item window is skipped. It is checked as opening too, since
        // it might not have finished opening yet.
        Assert.False(WindowManager.IsOpening(WindowId.GET_ITEM));
        Assert.False(SettingsStore.HasKey(HeroOnlineNotifyWindow.NOTIFY_KEY));
        // With both keys gone, neither the notice nor its gift is left over for another time.
        Assert.False(SettingsStore.HasKey(HeroOnlineNotifyWindow.GIFT_ROLL_KEY));
    }
}
