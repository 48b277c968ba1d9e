/*
 * Keeps its items in one array where the parent of slot i is slot (i - 1) / 2 and is never greater
 * than its child, so the smallest is at slot 0. Add and Remove() restore that order along one
 * branch and clear the sorted flag. Lookups, CopyTo and enumeration sort the array in place first,
 * so even these reads write to shared state and cannot run side by side.
 */
using System.Collections;

namespace Quarlton.Audio;

/// <summary>A min-heap. Looking through it sorts it, which leaves it a valid heap.</summary>
public sealed class BinaryHeap<T> : ICollection<T> where T : IComparable<T>
{
    public const int Default_Size = 256;

    private T[] data = new T[Default_Size];
    private bool sorted;

    public int Count { get; private set; }
    public bool IsReadOnly => false;

    public int Capacity
    {
        get => data.Length;
        set => Array.Resize(ref data, Math.Max(value, Count));
    }

    public T? Peek() => Count > 0 ? data[0] : default;

    public void Add(T item)
    {
        // A copy of an empty heap has capacity 0, which doubling alone would never raise.
        if (Count == Capacity)
            Capacity = Math.Max(1, Capacity * 2);

        int slot = Count++;
        // Larger parents move down until the item fits: adding 2 to [3, 5] moves 3 to slot 2 and
        // gives [2, 5, 3].
        for (; slot > 0 && item.CompareTo(data[(slot - 1) / 2]) < 0; slot = (slot - 1) / 2)
            data[slot] = data[(slot - 1) / 2];
        data[slot] = item;
        sorted = false;
    }

    /// <summary>Takes out the smallest item.</summary>
    public T Remove()
    {
        if (Count == 0)
            throw new InvalidOperationException("Cannot remove item, heap is empty.");

        T smallest = data[0];
        data[0] = data[--Count];
        data[Count] = default!;
        SinkTop();
        sorted = false;
        return smallest;
    }

    public bool Remove(T item)
    {
        int slot = Search(item);
        if (slot < 0)
            return false;

        // Search has just sorted the array, and closing the gap keeps it sorted, so the flag stays
        // set.
        Array.Copy(data, slot + 1, data, slot, --Count - slot);
        data[Count] = default!;
        return true;
    }

    public void Clear() => (data, Count) = (new T[Capacity], 0);

    public BinaryHeap<T> Copy() => new() { data = data[..Count], Count = Count };

    public void EnsureSort()
    {
        if (!sorted)
            Array.Sort(data, 0, Count);
        sorted = true;
    }

    public bool Contains(T item) => Search(item) >= 0;

    public void CopyTo(T[] array, int arrayIndex)
    {
        EnsureSort();
        Array.Copy(data, 0, array, arrayIndex, Count);
    }

    public IEnumerator<T> GetEnumerator()
    {
        EnsureSort();
        return data.Take(Count).GetEnumerator();
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Matches by CompareTo, not Equals, and gives a negative number when nothing matches.
    /// </summary>
    private int Search(T item)
    {
        EnsureSort();
        return Array.BinarySearch(data, 0, Count, item);
    }

    private void SinkTop()
    {
        for (int slot = 0, child = 1; child < Count; slot = child, child = 2 * slot + 1)
        {
            // The smaller child has to rise, or it would end up below its larger sibling: [9, 4,
            // 3] becomes [3, 4, 9].
            if (child + 1 < Count && data[child + 1].CompareTo(data[child]) <= 0)
                child++;
            if (data[slot].CompareTo(data[child]) <= 0)
                return;

            (data[slot], data[child]) = (data[child], data[slot]);
        }
    }
}
