namespace LastPost.Engine.Scenes;

/// <summary>
/// A set in joining order that may change while it is walked: a walk skips those who have left and does not reach
/// those who joined after it began. Walking allocates nothing.
/// </summary>
public sealed class Roster<T> where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);
    private int walkers;

    public int Count => places.Count;

    public bool Contains(T member) => places.ContainsKey(member);

    public void Add(T member)
    {
        if (slots.Count > 2 * places.Count + 16) CloseGaps();
        if (places.TryAdd(member, slots.Count)) slots.Add(member);
    }

    public void Remove(T member)
    {
        if (places.Remove(member, out var place)) slots[place] = null;
    }

    public Walk GetEnumerator()
    {
        if (slots.Count - places.Count > places.Count / 4) CloseGaps();
        walkers++;
        return new Walk(this);
    }

    private void CloseGaps()
    {
        if (walkers > 0) return;
        slots.RemoveAll(static member => member is null);
        for (var i = 0; i < slots.Count; i++) places[slots[i]!] = i;
    }

    public struct Walk(Roster<T> roster) : IDisposable
    {
        private readonly int end = roster.slots.Count;
        private int next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < end)
            {
                if (roster.slots[next++] is not { } member) continue;
                Current = member;
                return true;
            }

            return false;
        }

        public readonly void Dispose() => roster.walkers--;
    }
}
