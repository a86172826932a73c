namespace Mossgrave.Client;

/// <summary>A thread-safe queue that keeps only its newest <see cref="Limit"/> items.</summary>
public sealed class FixedSizedQueue<T> where T : class
{
    private readonly Queue<T> q = new();
    private readonly Lock lockObject = new();

    public int Limit { get; set; }

    public void Enqueue(T obj)
    {
        lock (lockObject)
        {
            q.Enqueue(obj);
            while (q.Count > Limit)
                q.Dequeue();
        }
    }

    public bool IsEmpty()
    {
        lock (lockObject)
            return q.Count == 0;
    }

    /// <summary>The oldest item, or null when there is none.</summary>
    public T? Dequeue()
    {
        lock (lockObject)
            return q.TryDequeue(out T? oldest) ? oldest : null;
    }
}
