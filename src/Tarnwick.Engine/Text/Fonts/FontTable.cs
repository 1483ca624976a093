using System.Buffers.Binary;
using System.Text;

namespace Tarnwick.Engine;

/// <summary>A place in an OpenType file, from which big-endian fields are read by their byte offset.</summary>
internal readonly struct FontTable(byte[] file, int start = 0)
{
    public int Start => start;

    public int UInt16(int offset) => BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(start + offset));

    public int Int16(int offset) => BinaryPrimitives.ReadInt16BigEndian(file.AsSpan(start + offset));

    public int Int32(int offset) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(start + offset));

    public bool HasTag(int offset, string tag) => Ascii.Equals(file.AsSpan(start + offset, tag.Length), tag);

    public FontTable Skip(int offset) => new(file, start + offset);

    /// <summary>The table that a 16-bit offset field points to.</summary>
    public FontTable Follow(int offset) => Skip(UInt16(offset));

    /// <summary>The records that follow a 16-bit count.</summary>
    public IEnumerable<FontTable> Records(int countOffset, int recordSize, int gap = 0)
    {
        var first = Skip(countOffset + 2 + gap);
        return Enumerable.Range(0, UInt16(countOffset)).Select(index => first.Skip(index * recordSize));
    }

    /// <summary>Among the sorted records that follow a 16-bit count, the last whose leading field is not above a key.</summary>
    public FontTable? Floor(int countOffset, int recordSize, int key)
    {
        var first = Skip(countOffset + 2);
        var (low, high) = (0, UInt16(countOffset));
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = first.UInt16(middle * recordSize) <= key ? (middle + 1, high) : (low, middle);
        }

        return low == 0 ? null : first.Skip((low - 1) * recordSize);
    }
}
