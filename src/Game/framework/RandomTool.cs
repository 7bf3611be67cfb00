/*
 * Draws list positions without replacement by taking them out of a pool of unused indices, and
 * draws independently once that pool is empty.
 */
using Engine;

namespace Game.Framework;

public static class RandomTool
{
    /// <summary>
    /// Random indices into the list: distinct while undrawn ones remain, then uniform with repeats.
    /// </summary>
    public static List<int> RandomSomeElementFromList<T>(int randomCount, IList<T> list)
    {
        int n = list.Count;
        // A negative count would make the list constructor throw; as 0 it ends in an empty result.
        var result = new List<int>(Math.Max(randomCount, 0));
        if (randomCount > 0 && n == 0)
        {
            Log.Error($"RandomSomeElementFromList: cannot draw {randomCount} indices from an empty list");
            return result;
        }
        // With 3 items and a count of 5, the first three results are 0, 1 and 2 in random order
        // and the last two may repeat any of them.
        var pool = Enumerable.Range(0, n).ToList();
        for (int i = 0; i < randomCount; i++)
        {
            if (pool.Count > 0)
            {
                int at = Rand.Range(0, pool.Count);
                result.Add(pool[at]);
                pool.RemoveAt(at);
            }
            else
            {
                result.Add(Rand.Range(0, n));
            }
        }
        return result;
    }
}
