namespace Kelmoria.Engine;

/// <summary>
/// The nodes that a search has reached but not yet expanded, as a binary heap: the lowest estimate first, then the one nearer the
/// goal, then the lower index, so that the same graph always gives the same path.
/// </summary>
sealed class OpenSet
{
    const int FirstCapacity = 256;

    Entry[] heap = new Entry[FirstCapacity];
    int count;

    public void Clear() => count = 0;

    public void Add(int index, float estimate, float remaining)
    {
        if (count == heap.Length) Array.Resize(ref heap, count * 2);
        var entry = new Entry(estimate, remaining, index);
        var child = count++;
        while (child > 0)
        {
            var up = (child - 1) / 2;
            if (!Before(entry, heap[up])) break;
            heap[child] = heap[up];
            child = up;
        }

        heap[child] = entry;
    }

    public bool TryTake(out int index)
    {
        index = -1;
        if (count == 0) return false;
        index = heap[0].Index;
        var last = heap[--count];
        var at = 0;
        while (true)
        {
            var least = 2 * at + 1;
            if (least >= count) break;
            if (least + 1 < count && Before(heap[least + 1], heap[least])) least++;
            if (!Before(heap[least], last)) break;
            heap[at] = heap[least];
            at = least;
        }

        heap[at] = last;
        return true;
    }

    static bool Before(in Entry a, in Entry b) => a.Estimate != b.Estimate ? a.Estimate < b.Estimate
        : a.Remaining != b.Remaining ? a.Remaining < b.Remaining : a.Index < b.Index;

    readonly record struct Entry(float Estimate, float Remaining, int Index);
}
