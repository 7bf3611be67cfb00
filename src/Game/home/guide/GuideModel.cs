using System.Text.Json;
using Engine;

namespace Game.Home;

/// <summary>The completed guide steps (stored) and the step that is current now (not stored).</summary>
public sealed class GuideModel : ModelBase
{
    private static GuideModel? _inst;

    static GuideModel() => Singletons.Register(() => _inst = null);

    public static GuideModel inst => _inst ??= new GuideModel();

    public Dictionary<string, bool> dicGuideInfo = new();

    private string? _currGuideKey;

    /// <summary>The current step, or null; every change is announced once.</summary>
    public string? currGuideKey
    {
        get => _currGuideKey;
        set
        {
            if (string.Equals(_currGuideKey, value, StringComparison.Ordinal)) return;
            _currGuideKey = value;
            SendEvent(GuideEvent.CURR_GUIDE_CHANGE);
        }
    }

    public bool IsGuideComplete(string guideKey) => dicGuideInfo.ContainsKey(guideKey);

    public void SetGuideComplete(string guideKey)
    {
        if (dicGuideInfo.ContainsKey(guideKey)) return;
        dicGuideInfo[guideKey] = true;
        SettingsStore.SetString(HomeKeys.GUIDE_INFO, JsonSerializer.Serialize(dicGuideInfo, RecordJsonContext.Default.DictionaryStringBoolean));
    }

    public void LoadGuideInfo()
    {
        dicGuideInfo = new Dictionary<string, bool>();
        if (!SettingsStore.HasKey(HomeKeys.GUIDE_INFO)) return;
        var text = SettingsStore.GetString(HomeKeys.GUIDE_INFO);
        try
        {
            using var doc = JsonDocument.Parse(text);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("not an object");
            // Any key present counts as done, whatever it holds.
            foreach (var p in doc.RootElement.EnumerateObject()) dicGuideInfo[p.Name] = true;
        }
        catch (JsonException)
        {
            // Nothing done yet is the safe reading; the damaged text goes so that the next start reads cleanly.
            SavedValue.LogReset(HomeKeys.GUIDE_INFO, "no step done");
            SettingsStore.DeleteKey(HomeKeys.GUIDE_INFO);
        }
    }
}
