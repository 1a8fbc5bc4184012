namespace ZozaOffice.Engine;

/// <summary>A script queued a value that the draw it lands on cannot return.</summary>
public sealed class DrawOutOfRangeException(string message) : Exception(message);

/// <summary>The scene's random source: seedable, with per-behaviour queues that scripts fill.</summary>
public sealed class GameRandom
{
    readonly Dictionary<string, Queue<int>> queued = new(StringComparer.Ordinal);
    ulong state;

    public GameRandom(int seed) => Reseed(seed);

    public void Reseed(int seed)
    {
        state = (ulong)(uint)seed * 0x9E3779B97F4A7C15UL + 0x2545F4914F6CDD1DUL;
        if (state == 0) state = 1;
    }

    /// <summary>The next draws made by that behaviour (by type name, or "Type#key") return these values.</summary>
    public void Queue(string behaviour, IEnumerable<int> values)
    {
        if (!queued.TryGetValue(behaviour, out var q)) queued[behaviour] = q = new Queue<int>();
        foreach (var v in values) q.Enqueue(v);
    }

    public int QueuedCount(string behaviour) => queued.TryGetValue(behaviour, out var q) ? q.Count : 0;

    /// <summary>The behaviours with queued draws not made yet, and how many each has left.</summary>
    public IEnumerable<(string behaviour, int left)> Pending()
    {
        foreach (var (k, q) in queued)
            if (q.Count > 0) yield return (k, q.Count);
    }

    public int Range(Behaviour? who, int min, int maxExclusive)
    {
        if (who != null && queued.Count > 0)
        {
            var name = who.GetType().Name;
            var key = who.InstanceKey;
            Queue<int>? q = null;
            if (key != null && queued.TryGetValue(name + "#" + key.Value, out var kq) && kq.Count > 0) q = kq;
            else if (queued.TryGetValue(name, out var nq) && nq.Count > 0) q = nq;
            if (q != null)
            {
                int v = q.Dequeue();
                if (v < min || v >= maxExclusive)
                    throw new DrawOutOfRangeException($"queued draw {v} for {name} is outside {min} to {maxExclusive - 1}");
                return v;
            }
        }
        return Next(min, maxExclusive);
    }

    int Next(int min, int maxExclusive)
    {
        if (maxExclusive <= min) return min;
        ulong span = (ulong)((long)maxExclusive - min);
        return (int)(min + (long)(NextU64() % span));
    }

    ulong NextU64()
    {
        // xorshift64*: small, fast and the same on every machine for a given seed
        state ^= state >> 12;
        state ^= state << 25;
        state ^= state >> 27;
        return state * 0x2545F4914F6CDD1DUL;
    }

    public float Value() => (float)(NextU64() >> 40) / (1 << 24);
}
