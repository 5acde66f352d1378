namespace Korvex.Engine;

/// <summary>Which object layers collide with which: a mask of 32 bits for each layer, all set at the start of a run.</summary>
internal static class Layers2D
{
    private const int Count = 32;

    private static readonly int[] Masks = [.. Enumerable.Repeat(~0, Count)];

    public static int MaskOf(int layer) => Masks[layer];

    public static void Restart() => Array.Fill(Masks, ~0);

    public static void SetIgnored(int first, int second, bool ignored)
    {
        Check(first);
        Check(second);
        Masks[first] = With(Masks[first], second, !ignored);
        Masks[second] = With(Masks[second], first, !ignored);
        foreach (Collider2D collider in World2D.Colliders) collider.Refilter();
    }

    private static int With(int mask, int layer, bool on) => on ? mask | 1 << layer : mask & ~(1 << layer);

    private static void Check(int layer) => ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)layer, (uint)Count, nameof(layer));
}
