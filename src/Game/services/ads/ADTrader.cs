namespace Game.Services;

/// <summary>What the game sees of the advert layer: deploy the configuration, ask, load and show a placement.</summary>
public sealed class ADTrader
{
    public static ADTrader inst => Singleton<ADTrader>.inst;

    public bool hasInit;
    private AdCfg? _cfgAd;
    private string _strCacheTest = "";

    public AdCfg? cfgAd => _cfgAd;
    public string strCacheTest => _strCacheTest;

    public void Deploy(AdCfg cfg, string cfgJson)
    {
        _strCacheTest = cfgJson;
        _cfgAd = cfg;
        ADUtil.FormatAdCfg(cfg);
        QuorlAdBroker.InitMob(cfg);
        ADCenter.DeployAd(cfg);
    }

    /// <summary>A rewarded video can be shown now for that placement (the no-adverts mode is not asked).</summary>
    public bool IsAvaiable(string name) => ADSceneBase.FetchScene(name)?.isAvaiable ?? false;

    public void Load(string sceneName)
    {
        var scene = ADSceneBase.FetchScene(sceneName);
        if (scene == null || ADUtil.LimitByPurchase(scene)) return;
        scene.LoadGroup(out _);
    }

    /// <summary>Every call ends in exactly one callback: false when the placement is unknown or switched off.</summary>
    public void Show(string sceneName, Action<bool> calleeVideoClose)
    {
        var scene = ADSceneBase.FetchScene(sceneName);
        if (scene == null || ADUtil.LimitByPurchase(scene))
        {
            calleeVideoClose(false);
            return;
        }
        scene.calleeVideoClose = calleeVideoClose;
        scene.Show();
    }
}
