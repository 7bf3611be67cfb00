using System.Text.Json;

namespace Game.Services;

/// <summary>Turns objects into JSON text and back.</summary>
public interface IJsonConvert
{
    string ToString<T>(T t);
    T? ToObject<T>(string text);
}

/// <summary>The general JSON reader and writer, by public field and property name.</summary>
public sealed class ObjectJsonUtil : IJsonConvert
{
    public static readonly ObjectJsonUtil INSTANCE = new();

    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public string ToString<T>(T t) => JsonSerializer.Serialize(t, Options);

    public T? ToObject<T>(string text) => JsonSerializer.Deserialize<T>(text, Options);
}

/// <summary>JSON helpers of the publisher SDK; errors are logged and give empty text or the default.</summary>
public static class JsonUtil
{
    public static IJsonConvert JSON_CONVERT { get; } = ObjectJsonUtil.INSTANCE;

    public static string ToString<T>(T? obj)
    {
        if (obj == null) return "";
        try
        {
            return JSON_CONVERT.ToString(obj);
        }
        catch (Exception ex) when (ex is JsonException or NotSupportedException or InvalidOperationException)
        {
            QuorlLogger.LogErrorFormat("JsonUtil ToString Error = {0}", ex.Message);
            return "";
        }
    }

    public static T? ToObject<T>(string? text, bool throwable = false)
    {
        if (string.IsNullOrEmpty(text)) return default;
        try
        {
            return JSON_CONVERT.ToObject<T>(text);
        }
        catch (Exception ex) when (ex is JsonException or NotSupportedException or InvalidOperationException)
        {
            // The text may be a configuration holding ids and keys: only its length goes to the log.
            QuorlLogger.LogErrorFormat("JsonUtil ToObject Fail, error:{0}, content length:{1}", ex.Message, text.Length);
            if (throwable) throw;
            return default;
        }
    }
}

/// <summary>Empty tests for texts and collections.</summary>
public static class CommonUtils
{
    public static bool IsNullOrEmpty(string? text) => string.IsNullOrEmpty(text);

    public static bool IsNullOrEmpty<T>(ICollection<T>? collection) => collection == null || collection.Count <= 0;
}
