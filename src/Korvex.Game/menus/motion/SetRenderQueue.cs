namespace Korvex.Game;

/// <summary>Sets the drawing order of its renderer's shared materials, so a see-through part draws after what lies behind it.</summary>
public sealed class SetRenderQueue : Component
{
    public int queue = 1;
    public int[] queues = [];

    protected override void OnStart()
    {
        if (Owner.Get<MeshRenderer>() is not { SharedMaterials: [{ } first, ..] shared }) return;

        first.Queue = queue;
        for (int i = 0; i < queues.Length && i < shared.Length; i++) shared[i].Queue = queues[i];
    }
}
