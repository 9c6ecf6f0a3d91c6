namespace Quorvantis.Framework.Content;

/// <summary>The version list's one repeated shape: a 32-bit count followed by that many records.</summary>
internal static class CountedRecords
{
    public static void WriteCounted<T>(this BinaryWriter writer, IReadOnlyCollection<T> records, Action<T> write)
    {
        writer.Write(records.Count);
        foreach (var record in records)
        {
            write(record);
        }
    }

    public static List<T> ReadCounted<T>(this BinaryReader reader, Func<T> read)
    {
        int count = reader.ReadInt32();
        if (count < 0)
        {
            throw new InvalidDataException($"a count is negative ({count})");
        }

        // The count is not trusted with an allocation: a false one runs into the end of the data instead.
        var records = new List<T>();
        for (int i = 0; i < count; i++)
        {
            records.Add(read());
        }

        return records;
    }
}
