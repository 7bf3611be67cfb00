namespace Engine.UI;

/// <summary>A named page switch of a component; children's gears and transitions follow the page.</summary>
public sealed class Controller : EventDispatcher
{
    private readonly List<string> pageNames = new();
    private readonly List<string> pageIds = new();
    private int _selectedIndex = -1;

    public string name { get; set; } = "";
    public GComponent? parent { get; internal set; }
    public int previsousIndex { get; private set; } = -1;
    public int previousIndex => previsousIndex;
    public bool autoRadioGroupDepth { get; set; }

    public EventListener onChanged => GetListener("onChanged");

    public int pageCount => pageNames.Count;

    public void AddPage(string pageName = "")
    {
        pageIds.Add(pageIds.Count.ToString(System.Globalization.CultureInfo.InvariantCulture));
        pageNames.Add(pageName);
        if (_selectedIndex < 0) _selectedIndex = 0;
    }

    public void ClearPages()
    {
        pageNames.Clear();
        pageIds.Clear();
        _selectedIndex = -1;
    }

    public string GetPageName(int index) => index >= 0 && index < pageNames.Count ? pageNames[index] : "";
    public string GetPageId(int index) => index >= 0 && index < pageIds.Count ? pageIds[index] : "";
    public int GetPageIndexByName(string pageName) => pageNames.IndexOf(pageName);
    public bool HasPage(string pageName) => pageNames.Contains(pageName);

    public int selectedIndex
    {
        get => _selectedIndex;
        set
        {
            if (Select(value)) DispatchEvent("onChanged");
        }
    }

    /// <summary>Changes the page without the changed event (gears still follow).</summary>
    public void SetSelectedIndex(int value) => Select(value);

    /// <summary>Moves to the page; false when it is the current one or not a page.</summary>
    private bool Select(int value)
    {
        // Page indices often come from table data: a bad one is logged and ignored rather than thrown.
        if (value < -1 || value >= pageNames.Count)
        {
            Log.Error($"@Controller {name} has no page index {value} (of {pageNames.Count})");
            return false;
        }
        if (_selectedIndex == value) return false;
        previsousIndex = _selectedIndex;
        _selectedIndex = value;
        parent?.ApplyController(this);
        return true;
    }

    public string selectedPage
    {
        get => GetPageName(_selectedIndex);
        set
        {
            int i = pageNames.IndexOf(value);
            if (i < 0)
            {
                Log.Warning($"@Controller {name} has no page {value}");
                return;
            }
            selectedIndex = i;
        }
    }

    public string selectedPageId
    {
        get => GetPageId(_selectedIndex);
        set
        {
            int i = pageIds.IndexOf(value);
            if (i < 0) i = pageNames.IndexOf(value);
            if (i >= 0) selectedIndex = i;
        }
    }

    public string previousPage => GetPageName(previsousIndex);

    internal void Dispose() => RemoveEventListeners();
}
