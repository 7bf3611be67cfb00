/*
 * Checks the cards that drops leave on the field, from the jump out of the enemy to the flight to
 * the hero. The constructor registers the pools that DropItemManager draws from, and each test
 * then calls CreateDropItem and steps time with Seconds. A DropItemsFlyStart broadcast stands for
 * the passed map. Cards go back to their pool by being deactivated, so tests look at activeSelf to
 * tell a card in play from one that has gone home.
 */
using System.Numerics;
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>Drops on the field: one card per unit of equipment or material, all drops in the loot, the flight home.</summary>
public sealed class DropItemTests : BattleTest
{
    private readonly DropItemManager manager;

    public DropItemTests()
    {
        // Several qualities may share one effect path, so Distinct keeps a pool from being added
        // twice. The pools have to be there before the first drop.
        foreach (var path in BattleDefine.DIC_DROP_EQUIP_EFFECT_PATH.Values.Append(BattleDefine.DROP_ITEM_EFFECT_PREFAB_PATH).Distinct())
            BattleAssets.inst.AddTemplatePool(path, 1);
        BattleAssets.inst.AddTemplatePool(BattleDefine.DROP_ITEM_PREFAB_PATH, 3);
        manager = new GameObject("DropItemManager").AddComponent<DropItemManager>();
        // Drops append to this list, and these tests enter no section that would set it up.
        Model.lstDropedInfo = new();
        // Eight units from the origin, well beyond the 3.01 a resting card may lie from its drop
        // point, so a card at the hero cannot pass for one that stayed.
        hero.position = new Vector3(0, 0, 8);
    }

    /// <summary>
    /// Takes the first table row of the type, so the tests do not depend on particular item ids.
    /// </summary>
    private int ItemOf(ItemType type) => int.Parse(ItemModel.inst.dicItemData.First(p => p.Value.itemType == type).Key);

    private List<DropItemBehaviour> Cards() =>
        manager.transform.Children.Select(c => c.gameObject.GetComponent<DropItemBehaviour>()).OfType<DropItemBehaviour>().ToList();

    [Theory]
    [InlineData(ItemType.MATERIAL, 3, 3)]
    [InlineData(ItemType.EQUIP, 2, 2)]
    [InlineData(ItemType.CURRENCY, 40, 0)]
    public void Each_unit_of_equipment_or_material_drops_a_card_and_every_drop_adds_one_loot_entry(ItemType type, int count, int cards)
    {
        int id = ItemOf(type);
        manager.CreateDropItem(new DropInfo(id, count), new Vector3(1, 0, 2));
        Assert.Equal(cards, Cards().Count);
        Assert.All(Cards(), c => Assert.Equal(0.5f, c.transform.position.Y));
        // The loot keeps the whole count in one entry: 3 materials give three cards but one entry
        // of 3, and 40 currency give one entry and no card.
        Assert.Equal([(id, count)], Model.lstDropedInfo.Select(d => (d.dropItemId, d.dropItemCount)));
    }

    [Theory]
    [InlineData(-1f, 5f, 1)] // the map is never passed: the card stays where it fell
    [InlineData(0.2f, 1.3f, 1)] // passed during the jump: the card waits for the jump and its rest
    [InlineData(0.2f, 3f, 0)] // ... then flies home and goes back to its pool
    [InlineData(2f, 3f, 0)]
    public void A_card_flies_to_the_hero_only_after_its_jump_rest_and_the_map_pass(float passAt, float lookAt, int left)
    {
        manager.CreateDropItem(new DropInfo(ItemOf(ItemType.MATERIAL), 1), Vector3.Zero);
        var card = Cards().Single();
        // Runs one frame per step, 13 frames for a lookAt of 1.3; the 0.01 taken off keeps float
        // drift from adding another.
        for (float t = 0; t < lookAt - 0.01f; t += 0.1f)
        {
            // Half a frame of tolerance picks the single step nearest passAt, so the broadcast
            // goes out once; a negative passAt sends none.
            if (passAt >= 0 && MathF.Abs(t - passAt) < 0.05f) EventCenter.Broadcast(SelfEventType.DropItemsFlyStart);
            Seconds(0.1f);
        }
        Assert.Equal(left, Cards().Count(c => c.gameObject.activeSelf));
        // A card still waiting must lie near where it fell; the 0.01 is slack for rounding.
        if (left == 1) Assert.True(Vector3.Distance(card.transform.position, Vector3.Zero) <= 3.01f);
        Assert.Empty(Problems);
    }

    [Theory]
    [InlineData(false)] // the first drop flew home
    [InlineData(true)] // the first drop went back to its pool mid-jump
    public void A_card_dropped_again_jumps_rests_and_flies_as_it_did_the_first_time(bool takenBackMidJump)
    {
        int id = ItemOf(ItemType.MATERIAL);
        manager.CreateDropItem(new DropInfo(id, 1), Vector3.Zero);
        var first = Cards().Single();
        if (takenBackMidJump)
        {
            Seconds(0.2f);
            // Takes the card away after two frames, before its jump has ended, so unfinished
            // movement could leak into its next use.
            BattleAssets.inst.PushGameObjectToPool(BattleDefine.DROP_ITEM_PREFAB_PATH, first.gameObject);
        }
        else
        {
            EventCenter.Broadcast(SelfEventType.DropItemsFlyStart);
            Seconds(3f);
        }
        Assert.False(first.gameObject.activeSelf);

        var at = new Vector3(4, 0, -2);
        // Drops three at once so that the reused card is among them, next to others to compare it
        // with.
        for (int drop = 0; drop < 3; drop++) manager.CreateDropItem(new DropInfo(id, 1), at);
        var again = Cards().Where(c => c.gameObject.activeSelf).ToList();
        Assert.Contains(first, again);
        Seconds(0.2f);
        EventCenter.Broadcast(SelfEventType.DropItemsFlyStart);
        // With the 0.2 s before the broadcast this makes 1.3 s since the drop.
        Seconds(1.1f); // within the jump and its rest: nothing flies yet
        Assert.All(again, c =>
        {
            Assert.False(c.dropFinished);
            float d = Vector3.Distance(c.transform.position, new Vector3(at.X, 0.5f, at.Z));
            // The jump has to carry each card at least 0.49 away from the drop point, so a reused
            // card that never jumped fails here.
            Assert.InRange(d, 0.49f, 3.01f);
        });
        // Three seconds after the drop, every card must be home, the same time the previous test
        // allows a first drop.
        Seconds(1.7f);
        Assert.All(again, c => Assert.False(c.gameObject.activeSelf));
        Assert.Empty(Problems);
    }
}
