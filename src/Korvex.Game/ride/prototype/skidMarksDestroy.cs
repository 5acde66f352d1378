namespace Korvex.Game;

/// <summary>On a skid decal: it fades a little every physics step and is gone after its time.</summary>
public sealed class skidMarksDestroy : Component
{
    public const string MeshName = "skidPrefabMesh";

    public int destoryThisTime = 30;
    public float alphaFade = 0.001f;
    public SceneObject? skidMatGO;

    private Material? paint;

    protected override void OnStart()
    {
        skidMatGO = Owner.Children.FirstOrDefault(child => child.Name == MeshName);
        paint = skidMatGO?.Get<MeshRenderer>()?.Material;
        Owner.Destroy(destoryThisTime);
    }

    protected override void OnPhysicsStep()
    {
        if (paint is not null) paint.Colour = paint.Colour with { A = paint.Colour.A - alphaFade };
    }
}
