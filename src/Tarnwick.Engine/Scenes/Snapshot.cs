using System.Buffers;

namespace Tarnwick.Engine;

/// <summary>A borrowed copy of a list, for walks whose callbacks may change the list.</summary>
internal readonly ref struct Snapshot<T>
{
    private readonly T[] buffer;

    public Snapshot(List<T> source)
    {
        buffer = ArrayPool<T>.Shared.Rent(source.Count);
        source.CopyTo(buffer);
        Items = buffer.AsSpan(0, source.Count);
    }

    public Span<T> Items { get; }

    public void Dispose()
    {
        Items.Clear();
        ArrayPool<T>.Shared.Return(buffer);
    }
}
