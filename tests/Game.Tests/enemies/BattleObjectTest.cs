using System.Numerics;
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>Battle map objects taken from their pools, a hero body that touches them, and the windows they ask for.</summary>
public abstract class BattleObjectTest : BattleTest
{
    protected readonly List<(WindowId Id, object?[] Values)> opened = new();

    protected BattleObjectTest()
    {
        new GameObject("Core").AddComponent<Core>(); // the timers
        BattleObjectWindows.open = (id, values) =>
        {
            opened.Add((id, values));
            return null;
        };
    }

    protected T Take<T>(string path, int mapIndex, Vector3? at = null) where T : ObstacleBehaviourBase
    {
        if (BattleAssets.inst.IdleCount(path) < 0) Assert.True(BattleAssets.inst.AddTemplatePool(path, 1));
        var go = BattleAssets.inst.GetGameObjectFromPool(path)!;
        if (at.HasValue) go.transform.position = at.Value;
        var o = go.GetComponent<T>()!;
        o.Init(path, mapIndex);
        return o;
    }

    /// <summary>A body tagged as the hero, standing where it is put; its contacts come with the next physics step.</summary>
    protected GameObject HeroBody(Vector3 at)
    {
        var go = new GameObject("Hero") { tag = "Player" };
        go.transform.position = at;
        go.AddComponent<BoxCollider>().size = new Vector3(0.8f, 2, 0.8f);
        return go;
    }

    protected IEnumerable<WindowId> OpenedIds => opened.Select(o => o.Id);
}
