namespace Kelmoria.Engine;

/// <summary>
/// The nodes that a search has reached but not yet expanded, as a binary heap: the lowest estimate first, then the one nearer the
/// goal, then the lower index, so that the same graph always gives the same path.
/// </summary>
sealed class OpenSet
{
    readonly List<(float Estimate, float Remaining, int Index)> heap = [];

    public void Clear() => heap.Clear();

    public void Add(int index, float estimate, float remaining)
    {
        heap.Add((estimate, remaining, index));
        for (var child = heap.Count - 1; child > 0;)
        {
            var up = (child - 1) / 2;
            if (!Before(child, up)) break;
            (heap[child], heap[up]) = (heap[up], heap[child]);
            child = up;
        }
    }

    public bool TryTake(out int index)
    {
        index = -1;
        if (heap.Count == 0) return false;
        index = heap[0].Index;
        heap[0] = heap[^1];
        heap.RemoveAt(heap.Count - 1);
        for (var at = 0; ;)
        {
            var (left, right, least) = (2 * at + 1, 2 * at + 2, at);
            if (left < heap.Count && Before(left, least)) least = left;
            if (right < heap.Count && Before(right, least)) least = right;
            if (least == at) break;
            (heap[at], heap[least]) = (heap[least], heap[at]);
            at = least;
        }

        return true;
    }

    bool Before(int a, int b) => heap[a].CompareTo(heap[b]) < 0;
}
