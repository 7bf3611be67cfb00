namespace Game.State;

/// <summary>
/// What items, heroes, equipment and talents read and change of the player's account outside their own
/// models: currencies, level and experience, chest keys and the first-start date.
/// </summary>
public interface IPlayerAccount
{
    int GetMoney();
    int GetDiamond();
    int GetPlayerLv();
    int GetPlayerMaxLv();

    /// <summary>Whole days since the first start.</summary>
    int GetDaysSinceFirstStart();

    void ChangeMoney(int amount, bool showEffect, float delay);
    void ChangeDiamond(int amount, bool showEffect, float delay);
    void ChangePower(int amount, bool showEffect, float delay);
    void ChangeFreeReviveCount(int count);
    void ChangeExpeditionHornCount(int count);

    /// <summary>Adds experience and returns the number of player levels gained.</summary>
    int AddExperience(int amount);

    void AddBlueKeys(int count);
    void AddPurpleKeys(int count);
}

public static class PlayerAccount
{
    private static IPlayerAccount? _current;
    private static GameManagerAccount? _managerAccount;
    private static MemoryPlayerAccount? _memoryAccount;

    static PlayerAccount() => Singletons.Register(() => (_current, _managerAccount, _memoryAccount) = (null, null, null));

    /// <summary>
    /// The account in use: the one set, else the game manager's saved record, else (before there is a game
    /// manager) one in memory.
    /// </summary>
    public static IPlayerAccount Current
    {
        get
        {
            if (_current != null) return _current;
            var manager = GameManager.GetInstance();
            if (manager == null) return _memoryAccount ??= new MemoryPlayerAccount();
            if (_managerAccount?.Manager != manager) _managerAccount = new GameManagerAccount(manager);
            return _managerAccount;
        }
        set => _current = value;
    }
}

/// <summary>
/// An account that lives only in memory: level 1 forever, experience never levels up. Like the saved record,
/// balances and experience stay within 0 and the largest int, and no count wraps.
/// </summary>
public class MemoryPlayerAccount : IPlayerAccount
{
    public int money, diamond, power, freeRevive, expeditionHorn, experience, blueKeys, purpleKeys;
    public int playerLv = 1;
    public int playerMaxLv = 1;
    public int daysSinceFirstStart;

    public virtual int GetMoney() => money;
    public virtual int GetDiamond() => diamond;
    public virtual int GetPlayerLv() => playerLv;
    public virtual int GetPlayerMaxLv() => playerMaxLv;
    public virtual int GetDaysSinceFirstStart() => daysSinceFirstStart;
    public virtual void ChangeMoney(int amount, bool showEffect, float delay) => money = SavedValue.AddClamped(money, amount);
    public virtual void ChangeDiamond(int amount, bool showEffect, float delay) => diamond = SavedValue.AddClamped(diamond, amount);
    public virtual void ChangePower(int amount, bool showEffect, float delay) => power = SavedValue.AddClamped(power, amount);
    public virtual void ChangeFreeReviveCount(int count) => freeRevive = SavedValue.AddSaturated(freeRevive, count);
    public virtual void ChangeExpeditionHornCount(int count) => expeditionHorn = SavedValue.AddSaturated(expeditionHorn, count);

    public virtual int AddExperience(int amount)
    {
        experience = SavedValue.AddClamped(experience, amount);
        return 0;
    }

    public virtual void AddBlueKeys(int count) => blueKeys = SavedValue.AddClamped(blueKeys, count);
    public virtual void AddPurpleKeys(int count) => purpleKeys = SavedValue.AddClamped(purpleKeys, count);
}

/// <summary>The saved record's currencies, level and experience through the game manager.</summary>
public sealed class GameManagerAccount(GameManager manager) : IPlayerAccount
{
    public GameManager Manager => manager;

    public int GetMoney() => manager.GetMoney();
    public int GetDiamond() => manager.GetDiamond();
    public int GetPlayerLv() => manager.GetPlayerLv();
    public int GetPlayerMaxLv() => manager.GetPlayerMaxLv();
    public int GetDaysSinceFirstStart() => TimeTool.GetTimeSpanDays(manager.firstEnterTime, Engine.Clock.Current.Now);
    public void ChangeMoney(int amount, bool showEffect, float delay) => manager.ChangeMoney(amount, showEffect, delay);
    public void ChangeDiamond(int amount, bool showEffect, float delay) => manager.ChangeDiamond(amount, showEffect, delay);
    public void ChangePower(int amount, bool showEffect, float delay) => manager.ChangePower(amount, showEffect, delay);
    public void ChangeFreeReviveCount(int count) => manager.ChangeFreeReviveCount(count);
    public void ChangeExpeditionHornCount(int count) => manager.ChangeExpeditionHornCount(count);
    public int AddExperience(int amount) => manager.AddExperience(amount);

    // The chest keys belong to the achievement rewards, which announce every change of them.
    public void AddBlueKeys(int count)
    {
        var keys = AchievementRewardModel.inst;
        keys.blueKeyCount = SavedValue.AddClamped(keys.blueKeyCount, count);
    }

    public void AddPurpleKeys(int count)
    {
        var keys = AchievementRewardModel.inst;
        keys.purpleKeyCount = SavedValue.AddClamped(keys.purpleKeyCount, count);
    }
}
