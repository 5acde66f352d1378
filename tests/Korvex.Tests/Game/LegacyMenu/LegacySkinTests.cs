/*
 * Tests how the chosen garments and bike pictures reach the models, in small scenes built for the
 * purpose instead of the menu. Run starts a game with one scene and the old pictures, and sets the
 * static choices in Menu through the prepare step. The first test covers Helmetchange on a rider;
 * the others cover CombineChildren, which merges the meshes of child objects by material and
 * leaves the parts ready to be repainted.
 */
namespace Korvex.Tests.Game.LegacyMenu;

public sealed class LegacySkinTests
{
    /// <summary>
    /// Four vertices and two triangles, split into two sub-meshes by the index ranges 0..3 and
    /// 3..6. The triangles differ, so a result shows which sub-mesh it came from.
    /// </summary>
    private static readonly Mesh Square = new(
        [
            new Vertex { Position = new(0, 0, 0), Normal = -Vector3.UnitZ }, new Vertex { Position = new(1, 0, 0), Normal = -Vector3.UnitZ },
            new Vertex { Position = new(0, 1, 0), Normal = -Vector3.UnitZ }, new Vertex { Position = new(1, 1, 0), Normal = -Vector3.UnitZ },
        ],
        [0, 2, 1, 1, 2, 3],
        [0..3, 3..6]);

    private static GameRun Run(Action<Scene> build, Action? choose = null)
    {
        var resources = new ResourceCatalogue();
        LegacyPictures.AddTo(resources);
        return GameRun.Start(game: new GameData("test.legacy", [new SceneDefinition("Ride stand", build)], resources, []), prepare: choose);
    }

    [Theory]
    [InlineData(1, 1, 4, 2, 6, 4, 2, 6)]
    [InlineData(3, 1, 4, 2, 6, 1, 1, 1)]
    [InlineData(3, 5, 4, 2, 6, 5, 5, 5)]
    public void Outside_the_menu_the_rider_wears_the_chosen_pieces_or_the_chosen_pack(
        int browsedPack, int pack, int helmet, int jersey, int trousers, int wornHelmet, int wornJersey, int wornTrousers)
    {
        // The scene builder fills this in during Start, so it may only be used after the run
        // exists.
        SceneObject rider = null!;
        using var run = Run(scene =>
        {
            rider = scene.Add(Rider.Template.Make());
            SceneObject head = rider.Part(Garments.ObjectName(Garment.Helmet));
            // The component sits on the helmet but also paints the jersey and trousers, so it is
            // given both objects.
            head.Add(new Helmetchange { Jersey = rider.Part(Garments.ObjectName(Garment.Jersey)), Paint = rider.Part(Garments.ObjectName(Garment.Trousers)) });
        }, () => (Menu.packcount, Menu.countpack, Menu.counthelmet, Menu.countjersey, Menu.countpaint) = (browsedPack, pack, helmet, jersey, trousers));
        run.Tick();

        Picture? Worn(Garment garment) => rider.Part(Garments.ObjectName(garment)).Get<MeshRenderer>()!.Material.Picture;
        // The browsed pack decides whether a pack is worn, the chosen pack which one. With 1
        // browsed the pieces 4, 2 and 6 are worn; with 3 browsed and 5 chosen, all three garments
        // come from pack 5.
        Assert.Same(Garments.Picture(Garment.Helmet, wornHelmet), Worn(Garment.Helmet));
        Assert.Same(Garments.Picture(Garment.Jersey, wornJersey), Worn(Garment.Jersey));
        Assert.Same(Garments.Picture(Garment.Trousers, wornTrousers), Worn(Garment.Trousers));
    }

    [Fact]
    public void Parts_of_two_materials_combine_into_two_repaintable_children_and_one_material_onto_the_object_itself()
    {
        SceneObject bike = null!, plain = null!;
        using var run = Run(scene =>
        {
            bike = scene.Add("Bike");
            // The component is added before its children, so combining has to wait for the ticks,
            // when all parts are in place.
            bike.Add(new CombineChildren());
            bike.AddChild("Seat", new Vector3(1, 0, 0)).Add(new MeshRenderer { Mesh = Square, SharedMaterials = [new Material("seat")] });
            bike.AddChild("Engine").Add(new MeshRenderer { Mesh = Square, SharedMaterials = [new Material("engine")] });
            plain = scene.Add("Plain");
            plain.Add(new CombineChildren());
            // Both children share this one material object, so they fall into a single group.
            var paint = new Material("paint");
            plain.AddChild("A").Add(new MeshRenderer { Mesh = Square, SharedMaterials = [paint] });
            plain.AddChild("B", new Vector3(0, 3, 0)).Add(new MeshRenderer { Mesh = Square, SharedMaterials = [paint] });
        }, () => Menu.countbike = 3);
        run.Tick(2);

        SceneObject[] parts = [.. bike.Children.Where(child => child.Name == CombineChildren.CombinedName)];
        Assert.Equal(2, parts.Length);
        Assert.All(parts, part => Assert.Equal(CombineChildren.ChangeTag, part.Tag));
        Assert.Same(Resources.Find<Picture>("BIKES/BIKE3/Seat3"), parts[0].Get<MeshRenderer>()!.Material.Picture);
        Assert.Same(Resources.Find<Picture>("BIKES/BIKE3/Engine3"), parts[1].Get<MeshRenderer>()!.Material.Picture);
        // The seat's first vertex is at the origin of its own mesh; the child's offset of (1, 0,
        // 0) is now baked into the combined mesh.
        Assert.Equal(new Vector3(1, 0, 0), parts[0].Get<MeshRenderer>()!.Mesh!.Vertices[0].Position);
        // The source renderer is switched off, otherwise the seat would be drawn twice.
        Assert.False(bike.Part("Seat").Get<MeshRenderer>()!.Enabled);

        Assert.DoesNotContain(plain.Children, child => child.Name == CombineChildren.CombinedName);
        // Each child has one material and so gives only its first sub-mesh, 0, 2, 1. The second
        // child's indices are raised by the four vertices before it, giving 4, 6, 5.
        Assert.Equal([0, 2, 1, 4, 6, 5], plain.Get<MeshRenderer>()!.Mesh!.Indices);
        Assert.Equal(new Vector3(0, 3, 0), plain.Get<MeshRenderer>()!.Mesh!.Vertices[4].Position);
        // With a single material the result lies on the object itself, without a component to
        // repaint it.
        Assert.Null(plain.Get<biketexturechange>());
    }

    [Fact]
    public void A_renderer_with_more_materials_than_sub_meshes_gives_the_last_sub_mesh_to_the_rest()
    {
        SceneObject bike = null!;
        using var run = Run(scene =>
        {
            bike = scene.Add("Bike");
            bike.Add(new CombineChildren());
            bike.AddChild("Part").Add(new MeshRenderer { Mesh = Square, SharedMaterials = [new Material("a"), new Material("b"), new Material("c")] });
        });
        run.Tick();

        int[][] triangles = [.. bike.Children.Where(c => c.Name == CombineChildren.CombinedName).Select(c => c.Get<MeshRenderer>()!.Mesh!.Indices)];
        // Material a takes the first sub-mesh and b the second. For c none is left, so it repeats
        // the last one and its triangle appears twice.
        Assert.Equal([[0, 2, 1], [1, 2, 3], [1, 2, 3]], triangles);
    }
}
