using System.Collections;

namespace Game.Framework;

/// <summary>One resource of the reference-counted loader.</summary>
public interface IResources : IReferenceCounter
{
    object? asset { get; }
    string path { get; }
    ResLoadState resLoadState { get; }
    bool LoadSync();
    void LoadAsync();
}

/// <summary>Work that runs as a routine and says when it is finished.</summary>
public interface IEnumeratorTask
{
    IEnumerator DoLoadAsync(Action finished);
}

public interface IResourcesLoader
{
    T? LoadSync<T>(string path) where T : class;
    void LoadAsync<T>(string path, Action<T?> callback) where T : class;
    void Release(IResources res);
    void Release(string path);
    void ReleaseAll();
}
