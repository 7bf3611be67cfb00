namespace Game;

/// <summary>
/// What items, heroes, equipment and talents read and change of the player's account outside their own
/// models: currencies, level and experience, chest keys and the first-start date. The saved record's owner
/// plugs the real operations in through <see cref="PlayerAccount.Current"/>.
/// </summary>
public interface IPlayerAccount
{
    int GetMoney();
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

    static PlayerAccount() => Singletons.Register(() => _current = null);

    /// <summary>The account in use; an in-memory one until the saved record's owner sets the real one.</summary>
    public static IPlayerAccount Current
    {
        get => _current ??= new MemoryPlayerAccount();
        set => _current = value;
    }
}

/// <summary>An account that lives only in memory: level 1 forever, experience never levels up.</summary>
public class MemoryPlayerAccount : IPlayerAccount
{
    public int money, diamond, power, freeRevive, expeditionHorn, experience, blueKeys, purpleKeys;
    public int playerLv = 1;
    public int playerMaxLv = 1;
    public int daysSinceFirstStart;

    public virtual int GetMoney() => money;
    public virtual int GetPlayerLv() => playerLv;
    public virtual int GetPlayerMaxLv() => playerMaxLv;
    public virtual int GetDaysSinceFirstStart() => daysSinceFirstStart;
    public virtual void ChangeMoney(int amount, bool showEffect, float delay) => money += amount;
    public virtual void ChangeDiamond(int amount, bool showEffect, float delay) => diamond += amount;
    public virtual void ChangePower(int amount, bool showEffect, float delay) => power += amount;
    public virtual void ChangeFreeReviveCount(int count) => freeRevive += count;
    public virtual void ChangeExpeditionHornCount(int count) => expeditionHorn += count;

    public virtual int AddExperience(int amount)
    {
        experience += amount;
        return 0;
    }

    public virtual void AddBlueKeys(int count) => blueKeys += count;
    public virtual void AddPurpleKeys(int count) => purpleKeys += count;
}
