namespace Game.Util.Platform;

/// <summary>A named platform.</summary>
public sealed class Platform(string value)
{
    public string value { get; } = value;

    public override string ToString() => value;
}

/// <summary>The platform names, and the one this build reports to the publisher's SDK.</summary>
public static class PlatformUtil
{
    public static readonly Platform WINDOWS = new("Windows");
    public static readonly Platform OSX = new("OSX");
    public static readonly Platform ANDROID = new("Android");
    public static readonly Platform IOS = new("iOS");
    public static readonly Platform WEBGL = new("WebGL");
    public static readonly Platform LINUX = new("Linux");
    public static readonly Platform CURRENT = ANDROID;
}
