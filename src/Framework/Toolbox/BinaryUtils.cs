using System.Buffers.Binary;

namespace Brimora.Toolbox;

public static class BinaryUtils
{
    public static void Write(byte[] bytes, int offset, byte[] value) => value.CopyTo(bytes, offset);

    /// <summary>The count and then the elements, four little-endian bytes each.</summary>
    public static void WriteIntList(byte[] bytes, int offset, IReadOnlyList<int> list)
    {
        foreach (var (index, value) in list.Prepend(list.Count).Index())
            BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(offset + index * sizeof(int)), value);
    }

    public static List<int> ReadIntList(byte[] bytes, int offset)
    {
        int At(int index) => BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(offset + index * sizeof(int)));

        return [.. Enumerable.Range(1, At(0)).Select(At)];
    }

    /// <summary>Every character of the text is combined with all those of the key.</summary>
    public static string Xor(string text, string key)
    {
        var mask = key.Aggregate(0, (sum, each) => sum ^ each);
        return new([.. text.Select(each => (char)(each ^ mask))]);
    }
}
