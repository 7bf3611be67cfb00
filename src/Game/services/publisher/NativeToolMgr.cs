namespace Game.Services;

public interface INativeToolMgr
{
    void Init();
}

/// <summary>Device tools of the publisher SDK; nothing is used by this game.</summary>
public sealed class NativeToolMgr : INativeToolMgr
{
    public static NativeToolMgr INSTANCE { get; } = new();
    public static INativeToolMgr NATIVE_TOOL_MGR { get; } = new AndroidNativeToolMgr();

    public void Init() { }
}

public sealed class AndroidNativeToolMgr : INativeToolMgr { public void Init() { } }

public sealed class iOSNativeToolMgr : INativeToolMgr { public void Init() { } }

public sealed class EditorNativeToolMgr : INativeToolMgr { public void Init() { } }
