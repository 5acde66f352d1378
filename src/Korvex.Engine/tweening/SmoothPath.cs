/*
 * Samples a curve once, with the distance travelled up to each sample, so that At can turn a
 * fraction of the whole length into a position. It finds that distance by binary search and blends
 * the two samples around it.
 */
namespace Korvex.Engine;

/// <summary>A Catmull-Rom curve through points, travelled at an even pace.</summary>
internal sealed class SmoothPath
{
    private const int SamplesPerLeg = 24;

    private readonly Vector3[] samples;
    private readonly float[] distances;

    public SmoothPath(Vector3[] points)
    {
        // With a doubled first point, the curve would back away from the next point before setting
        // off.
        if (points is [var first, var second, ..] && Vector3.Distance(first, second) < 1e-4f) points = points[1..];

        // Three points give 2 * 24 + 1 = 49 samples; the extra one falls exactly on the last
        // point.
        samples = new Vector3[(points.Length - 1) * SamplesPerLeg + 1];
        distances = new float[samples.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = OnLeg(points, i / SamplesPerLeg, (float)(i % SamplesPerLeg) / SamplesPerLeg);
            if (i > 0) distances[i] = distances[i - 1] + Vector3.Distance(samples[i - 1], samples[i]);
        }
    }

    public Vector3 At(float fraction)
    {
        float distance = Maths.Clamp01(fraction) * distances[^1];
        int found = Array.BinarySearch(distances, distance);
        if (found >= 0) return samples[found];

        // A miss returns the complement of the next larger entry's index. It is at least 1, since
        // distances[0] is 0.
        int next = ~found;
        return Vector3.Lerp(samples[next - 1], samples[next], (distance - distances[next - 1]) / (distances[next] - distances[next - 1]));
    }

    private static Vector3 OnLeg(Vector3[] points, int leg, float t)
    {
        (Vector3 before, Vector3 from, Vector3 to, Vector3 after) = (Point(leg - 1), Point(leg), Point(leg + 1), Point(leg + 2));
        Vector3 bend = 2 * before - 5 * from + 4 * to - after;
        Vector3 twist = 3 * (from - to) + after - before;
        return from + t / 2 * (to - before + t * (bend + t * twist));

        // The end points stand in for neighbours beyond the ends.
        Vector3 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
    }
}
