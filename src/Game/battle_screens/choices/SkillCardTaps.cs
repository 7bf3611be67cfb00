using Engine.UI;

namespace Game.BattleScreens;

/// <summary>
/// A skill card is taken by a tap anywhere on it, as by a tap on its icon: a thumb lands on the name as often
/// as on the icon. The card hands a click that started elsewhere on it to the icon, whose listeners take the
/// skill; a click on the icon already reached them, and one on the info button only opens the tip.
/// </summary>
public static class SkillCardTaps
{
    private static readonly EventCallback1 OnCardClick = Forward;

    public static void Watch(UIPassiveSkillGrid card)
    {
        card.opaque = true; // the card's bare parts take the touch too
        card.onClick.Add(OnCardClick);
    }

    public static void Unwatch(UIPassiveSkillGrid card) => card.onClick.Remove(OnCardClick);

    private static void Forward(EventContext context)
    {
        if (context.sender is not UIPassiveSkillGrid card) return;
        var from = context.initiator as GObject;
        if (Within(card.frmSkillIcon, from) || Within(card.frmTipBtn, from)) return;
        card.frmSkillIcon.DispatchEvent("onClick");
    }

    private static bool Within(GObject part, GObject? o) => o != null && (o == part || (part is GComponent c && c.IsAncestorOf(o)));
}
