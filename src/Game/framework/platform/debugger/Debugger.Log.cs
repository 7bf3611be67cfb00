/*
 * Moves log lines from the logging threads to the console. HandleLog turns each into a LogData and
 * queues it; Update then calls TakePendingLogs, which alone adds to the list and counters, so
 * these need no lock. The type strings set here are the keys that counting, filtering and
 * colouring switch on, so they must change together.
 */
using System.Globalization;
using Engine;

namespace Game.Framework;

public sealed partial class Debugger
{
    // Runs on whatever thread logged: it only queues the line.
    private void HandleLog(LogKind kind, string message, string stackTrace)
    {
        var type = kind switch
        {
            LogKind.Error or LogKind.Exception => "Error",
            LogKind.Assert => "Fatal",
            LogKind.Warning => "Warning",
            _ => "Info",
        };
        _pending.Enqueue(new LogData(DateTime.Now.ToString("HH:mm:ss", CultureInfo.InvariantCulture), type, message, stackTrace));
    }

    /// <summary>Takes the queued lines into the list and the counters; main thread only.</summary>
    private void TakePendingLogs()
    {
        // Drains the whole queue, including lines that arrive meanwhile.
        while (_pending.TryDequeue(out var line))
        {
            _logInformations.Add(line);
            switch (line.type)
            {
                case "Error":
                    _errorLogCount++;
                    // Red stays until ClearLogs, so an error is noticeable on the small panel even
                    // after it scrolls by.
                    _fpsColor = Color.red;
                    break;
                case "Fatal":
                    _fatalLogCount++;
                    break;
                case "Warning":
                    _warningLogCount++;
                    // A warning must not hide an earlier error's red.
                    if (_fpsColor != Color.red) _fpsColor = Color.yellow;
                    break;
                default:
                    _infoLogCount++;
                    break;
            }
        }
    }

    private void ClearLogs()
    {
        _logInformations.Clear();
        _infoLogCount = _warningLogCount = _errorLogCount = _fatalLogCount = 0;
        // The old index would otherwise select an unrelated line once new ones arrive.
        _currentLogIndex = -1;
        _fpsColor = Color.white;
    }

    private bool Shown(LogData line) => line.type switch
    {
        "Error" => _showErrorLog,
        "Fatal" => _showFatalLog,
        "Warning" => _showWarningLog,
        _ => _showInfoLog,
    };

    private static Color ColourOf(LogData line) => line.type switch
    {
        "Error" or "Fatal" => Color.red,
        "Warning" => Color.yellow,
        _ => Color.white,
    };
}
