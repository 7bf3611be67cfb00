using Engine;

namespace Game.Daily;

/// <summary>The component types that the daily features' effect templates may name.</summary>
public static class DailyTemplates
{
    private static int _registered;

    public static void EnsureRegistered()
    {
        if (Interlocked.Exchange(ref _registered, 1) == 1) return;
        TemplateRegistry.RegisterComponent<FlyMoneyUI>();
        TemplateRegistry.RegisterComponent<GetPowerAnimation>();
        TemplateRegistry.RegisterComponent<MoneyDown>();
    }
}
