namespace Engine;

/// <summary>
/// A write the settings file refused (the disk is full, the folder became read-only, the file is closed).
/// The store that throws it holds what the file holds, as if the write had never been asked for.
/// </summary>
public sealed class SettingsWriteException(string message) : IOException(message);
