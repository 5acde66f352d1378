/*
 * Checks the pictures on the rider's garments and the bikes' decals, and how meshes and materials
 * carry them. The drawings are tested as SVG text: they must parse as XML and contain the colours
 * or race number of their livery. The rider tests build fresh riders from the template and look at
 * their skinned renderers, where a vertex's Decal value decides whether it belongs to the picture.
 */
using System.Xml.Linq;

namespace Korvex.Tests.Content.Models;

public sealed class GarmentTests
{
    [Fact]
    public void Every_garment_of_every_livery_is_a_drawing_in_that_liverys_colours()
    {
        foreach (Garment garment in Enum.GetValues<Garment>())
        {
            foreach (Livery livery in Livery.All)
            {
                string svg = Garments.Picture(garment, livery.Number).ReadSvg();
                // Parse throws on malformed XML, so the call is a check in itself.
                XDocument.Parse(svg);
                Assert.Contains(Livery.Css(livery.Main), svg, StringComparison.Ordinal);
                // The angle brackets make the number the whole text of an element, so 7 is not
                // found inside 17. Trousers are exempt from carrying a number.
                if (garment != Garment.Trousers) Assert.Contains($">{livery.RaceNumber}<", svg, StringComparison.Ordinal);
            }
        }
    }

    [Fact]
    public void Dressing_changes_one_garments_picture_on_one_rider()
    {
        SceneObject rider = Rider.Template.Make();
        SceneObject other = Rider.Template.Make();

        Garments.Dress(rider, Garment.Jersey, 3);

        Assert.Same(Garments.Picture(Garment.Jersey, 3), rider.Part("Jersey").Need<SkinnedMeshRenderer>().Material.Picture);
        // The rider's helmet and the second rider's jersey still show livery 1, so dressing must
        // not write to a material that riders share.
        Assert.Same(Garments.Picture(Garment.Helmet, 1), rider.Part("Helmet").Need<SkinnedMeshRenderer>().Material.Picture);
        Assert.Same(Garments.Picture(Garment.Jersey, 1), other.Part("Jersey").Need<SkinnedMeshRenderer>().Material.Picture);
    }

    [Fact]
    public void Garments_show_their_picture_whole_and_the_body_shows_its_own_colours()
    {
        SceneObject rider = Rider.Template.Make();

        foreach (Garment garment in Enum.GetValues<Garment>())
        {
            Mesh mesh = rider.Part(Garments.ObjectName(garment)).Need<SkinnedMeshRenderer>().Mesh!;
            int covered = mesh.Vertices.Count(vertex => vertex.Decal == 255 && OnSheet(vertex.Uv));
            // The goggles keep their own black and glass.
            Assert.True(covered > mesh.Vertices.Length * 0.75f, $"{garment}: {covered} of {mesh.Vertices.Length}");
            Assert.Equal(0, BikeTests.InsideOut(mesh));
        }

        Assert.All(rider.Part(Rider.Body).Need<SkinnedMeshRenderer>().Mesh!.Vertices, vertex => Assert.Equal(0, vertex.Decal));
    }

    [Fact]
    public void The_bike_decals_carry_the_race_number_in_ink_that_shows_on_the_plate()
    {
        foreach (Livery livery in Livery.All)
        {
            string svg = DecalsOf(Bike.Numbered(livery.Number));
            XDocument.Parse(svg);
            Assert.Contains($">{livery.RaceNumber}<", svg, StringComparison.Ordinal);
        }

        // The supermoto's plate is near black, so its figures are light.
        Assert.Contains("fill=\"#f7f4ee\">73<", DecalsOf(Bike.Supermoto), StringComparison.Ordinal);
    }

    /// <summary>
    /// Clamping leaves a point unchanged just when it already lies in the unit square, edges
    /// included.
    /// </summary>
    private static bool OnSheet(Vector2 place) => place == Vector2.Clamp(place, Vector2.Zero, Vector2.One);

    /// <summary>
    /// The decal sheet is read from the first shared material of the frame.
    /// </summary>
    private static string DecalsOf(Template bike) =>
        bike.Make().Part(BikeParts.Frame).Need<MeshRenderer>().SharedMaterials[0].Picture is VectorPicture sheet
            ? sheet.ReadSvg()
            : "";
}
