/*
 * Builds the world page under a layer and returns it switched off, together with its three
 * buttons. The page component takes the heading, the two cards and the back button as three
 * separate groups. No click here has any effect yet, so the caller has to wire the buttons it gets
 * in Parts.
 */
namespace Korvex.Content;

/// <summary>The world page: a card for each of the two campaign worlds, and the way back to the main page.</summary>
internal static class WorldPage
{
    public sealed record Parts(SelectWorld_KX Page, Button World1, Button World2, Button Back);

    public static Parts Build(SceneObject layer)
    {
        SceneObject root = Pages.Root(layer, "WorldPage");
        Label heading = Ui.Text(root, "Heading", "CHOOSE A WORLD", new Vector2(640, 640), new Vector2(600, 70), TextStyles.Title);
        Button world1 = Card(root, "World1", Art.CanyonEmblem, "WORLD 1", "Red Canyon", new Vector2(470, 360));
        Button world2 = Card(root, "World2", Art.HarbourEmblem, "WORLD 2", "Harbour Docks", new Vector2(810, 360));
        world1.IsDefault = true;
        Button back = Pages.Back(root, "Back", new Vector2(60, 660), () => { });
        var page = root.Add(new SelectWorld_KX
        {
            objectsType1 = [heading.Owner],
            objectsType2 = [world1.Owner, world2.Owner],
            objectsType3 = [back.Owner],
        });
        root.SwitchOff();
        return new(page, world1, world2, back);
    }

    /// <summary>
    /// The emblem and texts are children of the button but take screen positions, so each adds
    /// centre. The text boxes, 240 wide, stay inside the card's 280.
    /// </summary>
    private static Button Card(SceneObject parent, string name, Picture emblem, string title, string place, Vector2 centre)
    {
        Button card = Ui.Button(parent, name, Art.Card, centre);
        card.Size = new Vector2(280, 360);
        Ui.Image(card.Owner, "Emblem", emblem, centre + new Vector2(0, 50));
        Ui.Text(card.Owner, "Title", title, centre + new Vector2(0, -88), new Vector2(240, 50), TextStyles.Heading);
        Ui.Text(card.Owner, "Place", place, centre + new Vector2(0, -130), new Vector2(240, 34), TextStyles.Small);
        return card;
    }
}
