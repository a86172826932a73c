using System.Collections;

namespace Mossgrave.Sandbox;

/// <summary>A fixed row of values that reports every write, so that nobody has to remember to tell the client.</summary>
public class Slots<T>(int count, T empty, Action changed) : IReadOnlyList<T>
{
    private readonly T[] values = [.. Enumerable.Repeat(empty, count)];

    public int Count => values.Length;

    public virtual T this[int index]
    {
        get => values[index];
        set
        {
            values[index] = value;
            changed();
        }
    }

    public T this[EquipmentType slot]
    {
        get => this[(int)slot];
        set => this[(int)slot] = value;
    }

    /// <summary>Has the client told again although nothing changed, which undoes a move that it predicted in vain.</summary>
    public void Resend() => changed();

    public IEnumerator<T> GetEnumerator() => values.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
