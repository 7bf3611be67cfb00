/*
 * Holds the rows behind the bar: dialog lines that form a graph through their answer ids, and the
 * mystery man's offers. The dialog texts are stored raw in the underscore fields and are looked up
 * through TableText when the matching _t property is read.
 */
using System.Text.Json.Serialization;

namespace Game.State;

public enum BarNpcType
{
    POKER_PLAYER1 = 1, POKER_PLAYER2 = 2, POKER_PLAYER3 = 3, POKER_PLAYER4 = 4, ROULETTE_PLAYER = 5, MYSTERY_MAN = 6,
    BAR_BOSS = 7, WAITER = 8, BAR_GUEST1 = 9, BAR_GUEST2 = 10, WAITRESS = 11, BOOTH_GUEST1 = 12, BOOTH_GUEST2 = 13,
    PIANIST = 14, FEMALE_GHOST = 15, MALE_INDIAN = 16, COWGIRL = 17, MASKED_MAN = 18,
}

/// <summary>One line of a bar character with up to two answers leading on.</summary>
public sealed class BarNpcDialogData
{
    public string _dialogContent = "";
    public string _answer1 = "";
    public string _answer2 = "";
    public string dialogId = "";
    /// <summary>
    /// Set explicitly because BarNpcType starts at 1, so the language default of 0 would name no
    /// character.
    /// </summary>
    public BarNpcType barNpcType = BarNpcType.BAR_BOSS;
    public bool isFirstDialog;
    public string answer1DialogId = "";
    public string answer2DialogId = "";
    public int dropId;

    /// <summary>
    /// The getter looks the text up on each read, but the setter stores raw source text; copying a
    /// value from getter to setter would replace the source with its looked-up form.
    /// </summary>
    [JsonIgnore] public string dialogContent_t { get => TableText.Get(_dialogContent); set => _dialogContent = value; }
    [JsonIgnore] public string answer1_t { get => TableText.Get(_answer1); set => _answer1 = value; }
    [JsonIgnore] public string answer2_t { get => TableText.Get(_answer2); set => _answer2 = value; }
}

/// <summary>The mystery man's three offers in one section.</summary>
public sealed class BarMysteryShopData
{
    public int section;
    /// <summary>
    /// The number ties dropId1 to price1, doublePrice1 and rate1. CheckSharedDrops labels the three
    /// drop ids alike, so offers may share one.
    /// </summary>
    public int dropId1;
    public int price1;
    public int doublePrice1;
    public int rate1;
    public int dropId2;
    public int price2;
    public int doublePrice2;
    public int rate2;
    public int dropId3;
    public int price3;
    public int doublePrice3;
    public int rate3;
}
