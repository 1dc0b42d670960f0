namespace Homeroom.Platform;

/// <summary>An empty list for the length of a <c>using</c>. Queries nest, so they cannot share one.</summary>
readonly struct Borrowed<T>() : IDisposable
{
    static readonly Stack<List<T>> spare = [];

    public List<T> Items { get; } = spare.TryPop(out List<T>? list) ? list : [];

    public void Dispose()
    {
        Items.Clear();
        spare.Push(Items);
    }
}
