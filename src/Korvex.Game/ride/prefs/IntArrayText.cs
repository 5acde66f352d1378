using System.Buffers.Binary;

namespace Korvex.Game;

/// <summary>
/// An integer array as a stored text: the base64 of a kind byte (1) followed by each element in four bytes,
/// low byte first whatever the machine.
/// </summary>
public static class IntArrayText
{
    public enum Reading
    {
        Read,
        Corrupt,
        OtherKind,
    }

    private const byte IntegerKind = 1;
    private const int ElementSize = sizeof(int);

    public static string Write(IReadOnlyList<int> values)
    {
        var bytes = new byte[1 + (ElementSize * values.Count)];
        bytes[0] = IntegerKind;
        for (var i = 0; i < values.Count; i++)
        {
            BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(1 + (ElementSize * i)), values[i]);
        }

        return Convert.ToBase64String(bytes);
    }

    public static Reading Read(string text, out int[] values)
    {
        values = [];
        byte[] bytes;
        try
        {
            bytes = Convert.FromBase64String(text);
        }
        catch (FormatException)
        {
            // Not base64 at all: as damaged as a text of the wrong length.
            return Reading.Corrupt;
        }

        if (bytes.Length == 0 || (bytes.Length - 1) % ElementSize != 0) return Reading.Corrupt;
        if (bytes[0] != IntegerKind) return Reading.OtherKind;

        values = new int[(bytes.Length - 1) / ElementSize];
        for (var i = 0; i < values.Length; i++)
        {
            values[i] = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(1 + (ElementSize * i)));
        }

        return Reading.Read;
    }
}
