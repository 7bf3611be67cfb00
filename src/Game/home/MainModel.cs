namespace Game.Home;

/// <summary>What the home scene needs to know about how it was entered; one for the process.</summary>
public sealed class MainModel : ModelBase
{
    private static MainModel? _inst;

    static MainModel() => Singletons.Register(() => _inst = null);

    public static MainModel inst => _inst ??= new MainModel();

    public OpenMainSource openMainSource = OpenMainSource.APP_START;
}
