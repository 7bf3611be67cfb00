using Engine;

namespace Game.Expedition;

/// <summary>Starts a new run every two days while the mode is open and no floor map holds the run.</summary>
public sealed class ExpeditionManager : IDisposable
{
    private ExpeditionModel? _modelExpedition = ExpeditionModel.inst;

    public ExpeditionManager() => TimeManager.Add(1f, OnSecondUpdate, -1, this);

    public void OnSecondUpdate()
    {
        var model = _modelExpedition;
        if (model is not { expeditionOpened: true, needCheckResetExpeditionInfo: true }) return;
        model.CheckResetExpeditionInfo(Clock.Current.Now);
    }

    public void Dispose()
    {
        TimeManager.Remove(this);
        _modelExpedition = null;
    }
}
