namespace Korvex.Content;

// The sea's surface, finely cut near its centre and coarsely far away.
public sealed partial class MeshBuilder
{
    /// <summary>
    /// A level surface round a centre out to a reach in every direction, in cells that grow with distance. The renderer
    /// bends far land down, and a surface cut into few large triangles would not bend with it.
    /// </summary>
    public MeshBuilder Surface(Vector3 centre, float reach, Paint paint, float nearCell = 2, float growth = 1.25f)
    {
        List<float> steps = [0];
        for (float step = nearCell; steps[^1] < reach; step *= growth) steps.Add(MathF.Min(steps[^1] + step, reach));

        float[] across = [.. steps.Skip(1).Reverse().Select(step => -step), .. steps];
        for (int i = 0; i + 1 < across.Length; i++)
        {
            for (int j = 0; j + 1 < across.Length; j++)
            {
                Vector3 Corner(int x, int z) => centre + new Vector3(across[x], 0, across[z]);
                Quad(Vector3.UnitY, paint, Corner(i, j), Corner(i + 1, j), Corner(i + 1, j + 1), Corner(i, j + 1));
            }
        }

        return this;
    }
}
