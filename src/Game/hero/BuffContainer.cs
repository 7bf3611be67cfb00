using System.Numerics;
using Engine;

namespace Game.Hero;

/// <summary>Where buff visuals come from and go back to: the battle's pools by template path.</summary>
public interface IBuffVisualPool
{
    GameObject? Take(string path);
    void Store(string path, GameObject visual);
}

/// <summary>
/// The live buffs of one unit, in the order added, indexed by id and by type. An index entry goes when its
/// list becomes empty, so asking for an id or a type is a look at the index keys.
/// </summary>
public sealed class BuffContainer
{
    /// <summary>The battle pools; without them buffs show no visual.</summary>
    public static IBuffVisualPool? visualPool;

    static BuffContainer() => Singletons.Register(() => visualPool = null);

    private readonly GameObject? owner;
    private readonly List<BuffInfo> buffs = new();
    private readonly Dictionary<int, List<BuffInfo>> byId = new();
    private readonly Dictionary<BuffType, List<BuffInfo>> byType = new();
    // A hit's colour buff comes and goes within a tenth of a second, so ended buffs and emptied index lists are
    // kept for the next. A removed buff is only reused by a later add, so a caller may still read what it removed.
    private readonly Stack<BuffInfo> spareInfos = new();
    private readonly Stack<List<BuffInfo>> spareLists = new();
    // How many buffs and index lists this container ever made: the spare stacks keep room for all of them, so
    // handing one back never grows a stack in the middle of a battle (only making one does, in its own frame).
    private int madeInfos, madeLists;

    public BuffContainer(GameObject? owner) => this.owner = owner;

    /// <summary>
    /// Makes room for this many live buffs: the lists, the index entries and the buffs themselves are made now, so
    /// the first buffs (an enemy's first hit brings its colour) make nothing in the battle frame.
    /// </summary>
    public void Ready(int count)
    {
        buffs.EnsureCapacity(count);
        due.EnsureCapacity(count);
        byId.EnsureCapacity(count);
        byType.EnsureCapacity(count);
        spareInfos.EnsureCapacity(count);
        spareLists.EnsureCapacity(2 * count);
        while (spareInfos.Count < count) spareInfos.Push(NewInfo());
        while (spareLists.Count < 2 * count) spareLists.Push(NewList(count));
    }

    /// <summary>Whether the buffs are shown on that object (a pooled enemy keeps its container from run to run).</summary>
    public bool IsOn(GameObject go) => ReferenceEquals(owner, go);

    public bool HasBuffId(int buffId) => byId.ContainsKey(buffId);

    public bool HasBuffType(BuffType buffType) => byType.ContainsKey(buffType);

    /// <summary>The live list itself, in the order added.</summary>
    public List<BuffInfo> GetAllBuffs() => buffs;

    // Handed out when a type has no buffs: asked for every frame, and its callers only read it.
    private static readonly List<BuffInfo> NoBuffs = new(0);
    private readonly List<BuffInfo> due = new(); // checked every tenth of a second by every enemy

    /// <summary>The type's live list, or an empty one that must not be changed.</summary>
    public List<BuffInfo> GetBuffsByType(BuffType buffType) =>
        byType.TryGetValue(buffType, out var list) ? list : NoBuffs;

    /// <summary>Adds the buff or stacks it on the live one. A persist time above 0 replaces the row's duration.</summary>
    public void AddBuff(int buffId, float persistTime = 0) => AddBuff(buffId, persistTime, FrameClock.time);

    public void AddBuff(int buffId, float persistTime, float now)
    {
        var data = BuffModel.inst.GetBuffData(buffId);
        if (data == null)
        {
            Log.Error($"error: BuffContainer AddBuff Failed, buff not found, buffId = {buffId}");
            return;
        }
        if (IsRefused(data.buffType)) return;
        if (!byId.TryGetValue(buffId, out var live) || data.buffStackType == BuffStackType.ExistAll)
        {
            AddNew(data, persistTime, now);
            return;
        }
        var first = live[0];
        switch (data.buffStackType)
        {
            case BuffStackType.StackCount:
                if (data.stackValue > 0 && first.buffCount >= data.stackValue) return;
                first.buffCount++;
                break;
            case BuffStackType.StackTime:
                if (data.buffRemoveType != BuffRemoveType.TIMEOUT) return;
                if (data.stackValue > 0 && first.destroyTime - first.createTime >= data.stackValue) return;
                first.destroyTime += data.buffRemoveValue;
                if (data.stackValue > 0) first.destroyTime = MathF.Min(first.destroyTime, first.createTime + data.stackValue);
                break;
        }
    }

    // Control that an immunity stops is refused without a word.
    private bool IsRefused(BuffType type) => type switch
    {
        BuffType.FROZE => HasBuffType(BuffType.IMMUNE_CONTROL) || HasBuffType(BuffType.IMMUNE_FROZE),
        BuffType.PARALYSIS => HasBuffType(BuffType.IMMUNE_CONTROL) || HasBuffType(BuffType.IMMUNE_PARALYSIS),
        _ => false,
    };

    private void AddNew(BuffData data, float persistTime, float now)
    {
        var info = spareInfos.Count > 0 ? spareInfos.Pop() : NewInfo();
        info.buffId = data.buffId;
        info.createTime = now;
        info.destroyTime = data.buffRemoveType == BuffRemoveType.TIMEOUT ? now + (persistTime > 0 ? persistTime : data.buffRemoveValue) : 0;
        info.buffCount = 1;
        info.lastTriggerTime = -1;
        info.effectTriggerCount = 0;
        info.buffEffect = data.buffEffectResourcePath.Length > 0 ? TakeVisual(data.buffEffectResourcePath) : null;
        buffs.Add(info);
        Index(byId, data.buffId, info);
        Index(byType, data.buffType, info);
    }

    private GameObject? TakeVisual(string path)
    {
        var visual = visualPool?.Take(path);
        if (visual == null || owner == null) return visual;
        visual.transform.SetParent(owner.transform, false);
        visual.transform.localPosition = Vector3.Zero;
        var s = owner.transform.localScale;
        // Undo the owner's scale so the visual shows at its own size.
        visual.transform.localScale = new Vector3(Inverse(s.X), Inverse(s.Y), Inverse(s.Z));
        visual.SetActive(true);
        return visual;
    }

    private static float Inverse(float v) => v == 0 ? 1 : 1 / v;

    private void Index<TKey>(Dictionary<TKey, List<BuffInfo>> index, TKey key, BuffInfo info) where TKey : notnull
    {
        if (!index.TryGetValue(key, out var list)) index[key] = list = spareLists.Count > 0 ? spareLists.Pop() : NewList(0);
        list.Add(info);
    }

    // The buff itself, found by reference: a list's own Remove makes the type's equality comparer on its first call
    // in the process, which is the first buff that ends in a fight.
    private static bool RemoveSame(List<BuffInfo> list, BuffInfo info)
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (!ReferenceEquals(list[i], info)) continue;
            list.RemoveAt(i);
            return true;
        }
        return false;
    }

    private BuffInfo NewInfo()
    {
        spareInfos.EnsureCapacity(++madeInfos);
        return new BuffInfo();
    }

    private List<BuffInfo> NewList(int room)
    {
        spareLists.EnsureCapacity(++madeLists);
        return new List<BuffInfo>(room);
    }

    private void Unindex<TKey>(Dictionary<TKey, List<BuffInfo>> index, TKey key, BuffInfo info) where TKey : notnull
    {
        if (!index.TryGetValue(key, out var list)) return;
        RemoveSame(list, info);
        if (list.Count > 0) return;
        index.Remove(key);
        spareLists.Push(list);
    }

    /// <summary>Removes every live buff of the id.</summary>
    public void RemoveBuff(int buffId)
    {
        if (!byId.TryGetValue(buffId, out var live)) return;
        foreach (var info in live.ToArray()) RemoveBuff(info);
    }

    /// <summary>Removes that one buff.</summary>
    public void RemoveBuff(BuffInfo info)
    {
        if (!byId.ContainsKey(info.buffId)) return;
        bool held = RemoveSame(buffs, info);
        Unindex(byId, info.buffId, info);
        var data = BuffModel.inst.GetBuffData(info.buffId);
        ReturnVisual(data, info);
        if (data != null) Unindex(byType, data.buffType, info);
        else foreach (var (type, list) in byType.ToArray()) if (list.Contains(info)) Unindex(byType, type, info);
        if (held) spareInfos.Push(info);
    }

    private static void ReturnVisual(BuffData? data, BuffInfo info)
    {
        if (info.buffEffect == null) return;
        if (data != null && visualPool != null) visualPool.Store(data.buffEffectResourcePath, info.buffEffect);
        info.buffEffect = null;
    }

    /// <summary>Returns every visual and empties the list and both indexes (the owner died).</summary>
    public void RemoveAllBuff()
    {
        foreach (var info in buffs)
        {
            ReturnVisual(BuffModel.inst.GetBuffData(info.buffId), info);
            spareInfos.Push(info);
        }
        buffs.Clear();
        // Over the entries, not .Values, whose first use makes a view object: a kill clears a fresh enemy's buffs.
        foreach (var (_, list) in byId) Keep(list);
        foreach (var (_, list) in byType) Keep(list);
        byId.Clear();
        byType.Clear();
    }

    private void Keep(List<BuffInfo> list)
    {
        list.Clear();
        spareLists.Push(list);
    }

    /// <summary>Removes the timed buffs that are due, in list order, and answers them.</summary>
    public List<BuffInfo> CheckTimeoutRemoveBuff() => CheckTimeoutRemoveBuff(FrameClock.time);

    /// <summary>Removes the buffs whose time is up; the list returned is reused by the next call.</summary>
    public List<BuffInfo> CheckTimeoutRemoveBuff(float now)
    {
        due.Clear();
        // The time first: most buffs are not due, and the row is a table look-up (every enemy checks ten times a second).
        foreach (var info in buffs)
            if (info.destroyTime <= now && BuffModel.inst.GetBuffData(info.buffId)?.buffRemoveType == BuffRemoveType.TIMEOUT)
                due.Add(info);
        foreach (var info in due) RemoveBuff(info);
        return due;
    }
}
