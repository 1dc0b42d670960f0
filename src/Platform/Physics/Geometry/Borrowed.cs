namespace Homeroom.Platform;

/// <summary>An empty list for the length of a <c>using</c>. Queries can nest, because posing a body runs the game's own code.</summary>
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
