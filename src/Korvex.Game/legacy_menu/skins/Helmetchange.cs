namespace Korvex.Game;

/// <summary>
/// Dresses the old rider by number: helmet on its own object, jersey and trousers on the two it is given. The
/// menu's presses show the browsed items; elsewhere the rider starts in the chosen ones.
/// </summary>
public sealed class Helmetchange : Component
{
    public SceneObject? Jersey;
    public SceneObject? Paint;

    public void Viewhelmettexture() => Dress(Owner, LegacyLook.Helmet(Menu.helmetcount));

    public void Viewjersytexture() => Dress(Jersey, LegacyLook.Jersey(Menu.jerseycount));

    public void Viewpainttexture() => Dress(Paint, LegacyLook.Trousers(Menu.paintcount));

    public void Viewpacktexture() => Pack(Menu.packcount);

    public void Changehelmettexture() => Dress(Owner, LegacyLook.Helmet(Menu.counthelmet));

    public void Changejersytexture() => Dress(Jersey, LegacyLook.Jersey(Menu.countjersey));

    public void Changepainttexture() => Dress(Paint, LegacyLook.Trousers(Menu.countpaint));

    public void Changepacktexture() => Pack(Menu.countpack);

    protected override void OnStart()
    {
        if (Scenes.Active.Name == SceneNames.LegacyMenu) return;

        // The browsed pack decides, so a pack looked at last dresses the rider in the chosen pack.
        if (Menu.packcount == 1)
        {
            Changehelmettexture();
            Changejersytexture();
            Changepainttexture();
        }
        else
        {
            Changepacktexture();
        }
    }

    private void Pack(int item)
    {
        Dress(Owner, LegacyLook.Helmet(item));
        Dress(Jersey, LegacyLook.Jersey(item));
        Dress(Paint, LegacyLook.Trousers(item));
    }

    /// <summary>An unknown path leaves the garment without a picture, as a missing texture would.</summary>
    private static void Dress(SceneObject? garment, string resource)
    {
        if (garment?.Get<MeshRenderer>() is { } renderer) renderer.Material.Picture = Resources.Find<Picture>(resource);
    }
}
