using System.Collections;
using Engine;

namespace Game.Framework;

/// <summary>A resource shared by the reference-counted loaders; unloaded when its last holder releases it.</summary>
public class ResObject : ReferenceCounter, IResources, IEnumeratorTask
{
    private object? loaded;
    private ResLoadState state = ResLoadState.WAITING;
    protected Action<bool, IResources>? onResLoadDoneAction;

    public ResObject(string path, Type? type = null)
    {
        this.path = path;
        assetType = type ?? typeof(object);
    }

    /// <summary>The kind of asset asked for; text asked for as <see cref="string"/> arrives as its text.</summary>
    public Type assetType { get; }

    public virtual object? asset => loaded;
    public virtual string path { get; }
    public virtual ResLoadState resLoadState => state;
    public virtual bool loadable => !string.IsNullOrEmpty(path);

    /// <summary>Told once whether the load worked; told at once when the object is already loaded.</summary>
    public void AddLoadDoneListener(Action<bool, IResources> listener)
    {
        if (state == ResLoadState.READY)
        {
            listener(true, this);
            return;
        }
        onResLoadDoneAction += listener;
    }

    public virtual bool LoadSync()
    {
        if (state != ResLoadState.WAITING || !loadable) return false;
        state = ResLoadState.LOADING;
        var found = AssetSource.Load(path, assetType);
        if (found == null)
        {
            Log.Error($"ResObject ===> Failed to Load Asset From Resources: {path}");
            OnResLoadFailed();
            return false;
        }
        OnResLoadSuccess(found);
        return true;
    }

    public virtual void LoadAsync()
    {
        if (state != ResLoadState.WAITING || !loadable) return;
        state = ResLoadState.LOADING;
        ResourceUtil.AddAsyncLoadTask(this);
    }

    public virtual IEnumerator DoLoadAsync(Action finished)
    {
        if (referenceCount <= 0)
        {
            OnResLoadFailed();
            finished();
            yield break;
        }
        var request = AssetSource.BeginLoad(path, assetType);
        yield return request;
        // A finished request without an asset is a failure too: a missing resource is never "ready".
        if (request.isDone && request.asset != null) OnResLoadSuccess(request.asset);
        else OnResLoadFailed();
        finished();
    }

    protected virtual void OnResLoadSuccess(object found)
    {
        loaded = found;
        state = ResLoadState.READY;
        OnResLoadDone(true);
    }

    protected virtual void OnResLoadFailed()
    {
        state = ResLoadState.WAITING;
        OnResLoadDone(false);
    }

    protected virtual void OnResLoadDone(bool result)
    {
        var listeners = onResLoadDoneAction;
        onResLoadDoneAction = null;
        listeners?.Invoke(result, this);
    }

    protected override void OnZeroReference()
    {
        if (state == ResLoadState.LOADING) return;
        if (state == ResLoadState.READY)
        {
            onResLoadDoneAction = null;
            state = ResLoadState.WAITING;
            DoRealRelease();
        }
        ResLoader.GLOBAL_LOADED_ASSETS_POOL.Remove(this);
    }

    /// <summary>Lets the asset go; object templates are only forgotten, as other objects may still be made from them.</summary>
    protected virtual void DoRealRelease()
    {
        OnReleaseRes();
        if (loaded is not ObjectTemplate) AssetStore.UnloadAsset(loaded);
        loaded = null;
    }

    protected virtual void OnReleaseRes() { }
}
