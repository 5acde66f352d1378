/*
 * Lays out the garage's widgets and joins them to the two scripts that run it:
 * UpgradeController_KX for categories, items and prices, and UpgradePage_Korvex for the page, its
 * camera viewpoints and the showroom sets. Build first makes the widgets with empty click actions,
 * then the scripts that need those widgets, and last adds the real click handlers that need the
 * scripts. The showroom must exist beforehand, since the preview bike, viewpoints and lights come
 * from it. The caller gets the scripts and buttons back in Parts and finishes the links to other
 * pages.
 */
namespace Korvex.Content;

/// <summary>
/// The garage: five category tabs with their Chinese names, an icon and an English caption; a strip of the ten items'
/// pictures; the chosen item's name, bars and price; next and previous; and the ride button, which buys a locked item.
/// </summary>
internal static class GaragePage
{
    /// <summary>
    /// Tab reads this by category index, in step with GarageItems.Captions and EnglishCaptions. A
    /// caption added without an icon here would run past the end of the array.
    /// </summary>
    private static readonly Picture[] TabIcons = [Art.BikeIcon, Art.JerseyIcon, Art.HelmetIcon, Art.TrousersIcon, Art.PackIcon];
    private static readonly string[] BarNames = ["Speed", "Grip", "Air"];

    public sealed record Parts(UpgradePage_Korvex Page, UpgradeController_KX Shop, Button[] Tabs, Button[] Items, Button Play, Button Back);

    /// <summary>
    /// Positions passed to the Ui helpers are screen positions even for nested widgets: the name
    /// inside the details card is placed at (1110, 560), not at an offset from the card's centre at
    /// (1110, 470). Moving a card therefore means moving the numbers of its contents too.
    /// </summary>
    public static Parts Build(SceneObject layer, MenuShowroom.Parts showroom)
    {
        SceneObject root = Pages.Root(layer, "GaragePage");
        Label heading = Ui.Text(root, "Heading", "GARAGE", new Vector2(640, 660), new Vector2(400, 70), TextStyles.Title);
        // The empty action stands in until the page script exists; the real handler is added at
        // the end of this method.
        Button back = Pages.Back(root, "Back", new Vector2(60, 660), () => { });
        Button[] tabs = [.. Enumerable.Range(0, GarageItems.Captions.Length).Select(i => Tab(root, i))];
        (Button[] items, Image[] pictures, SceneObject[] locks, SceneObject strip) = ItemStrip(root);

        SceneObject details = Ui.Image(root, "Details", Art.Card, new Vector2(1110, 470), new Vector2(300, 250));
        Label name = Ui.Text(details, "Name", "", new Vector2(1110, 560), new Vector2(280, 44), Pages.Chinese);
        // Bar centres step down by 52 pixels: 505, 453 and 401 for Speed, Grip and Air. The array
        // keeps that order for the shop's specsArray.
        Image[] bars = [.. BarNames.Select((bar, i) => Bar(details, bar, new Vector2(1110, 505 - i * 52)))];

        SceneObject priceRow = Ui.Group(root, "Price", new Vector2(1110, 310));
        SceneObject coin = Ui.Image(priceRow, "Coin", Art.Coin, new Vector2(1050, 310), new Vector2(40, 40));
        // Left alignment keeps the amount beside the coin whatever its length: the label's left
        // edge is 1146 - 70 = 1076, and the coin ends at 1050 + 20 = 1070.
        Label price = Ui.Text(priceRow, "Amount", "", new Vector2(1146, 312), new Vector2(140, 44), TextStyles.Number with { Alignment = TextAlignment.Left });
        Button play = Pages.Wide(root, "Play", "RIDE", Art.PlayIcon, new Vector2(1110, 240), true, () => { });
        play.IsDefault = true;
        Label onButton = Ui.Text(play.Owner, "Price", "", new Vector2(1110, 192), new Vector2(200, 30), TextStyles.Small with { Colour = Colour.White });
        Button next = Pages.Round(root, "Next", Art.NextIcon, "Next", new Vector2(880, 330), () => { });
        Button previous = Pages.Round(root, "Previous", Art.NextIcon, "Previous", new Vector2(300, 330), () => { });

        // The next arrow turned round points back.
        previous.Owner.Part("Icon").LocalAngles = new Vector3(0, 0, 180);
        previous.Owner.Part("Icon").LocalAngles = new Vector3(0, 0, 180);

        // The arrays must stay parallel. Tabs and the outer level of buttonSkins go by category,
        // while items, pictures, locks and the inner level go by item number less one. The ride
        // button's caption is found by its part name, "Caption", so it depends on the name that
        // Pages.Wide gives it.
        var shop = root.Add(new UpgradeController_KX
        {
            bikeUpgradeRef = showroom.Preview,
            buttons = tabs,
            typeButtons = items,
            typeImages = pictures,
            lockMarks = locks,
            buttonSkins = GaragePictures.ByCategory,
            playButton = play,
            plyButtonsSkins = [Art.PrimaryButton, Art.SecondaryButton],
            playCaption = play.Owner.Part("Caption").Need<Label>(),
            itemPriceTxt = price,
            itemPriceTxt2 = onButton,
            bikeDetails = details,
            coinImg = coin,
            specsArray = bars,
            specsSkins = MenuArt.StatBars,
            _NameTxt = name,
            nxtBtn = next.Owner,
            PrevBtn = previous.Owner,
        });
        // Viewpoints are matched by index, and the field names can mislead: trouserCamPos receives
        // index 1, the jersey view, while pantCamPos receives index 3, the trousers view.
        // Reordering the list in MenuShowroom changes what the camera looks at.
        var page = root.Add(new UpgradePage_Korvex
        {
            upgradeCtrScriptRef = shop,
            objectsType1 = [heading.Owner, back.Owner],
            objectsType2 = [strip],
            upgradeCamPos = showroom.Viewpoints[0],
            trouserCamPos = showroom.Viewpoints[1],
            helmetPos = showroom.Viewpoints[2],
            pantCamPos = showroom.Viewpoints[3],
            bikeObjectRef = showroom.BikeObject,
            camAnimator = showroom.Drift,
            set1 = showroom.ClosedSet,
            set2 = showroom.Turntable,
            set3 = showroom.Lights,
            bikeUpgradeEffect = showroom.Effect,
        });
        // The two scripts refer to each other. The page takes the shop when it is made, so the
        // shop can get its page only now.
        shop.upgradePageRef = page;
        // A press on the bike itself spins it; the box takes in the bike and its rider.
        showroom.BikeObject.Add(new BoxCollider3D { Size = new Vector3(2.4f, 2.0f, 1.0f), Centre = new Vector3(0, 1.0f, 0) });
        // The rotator starts disabled, so the bike does not answer to it until its Enabled flag is
        // set.
        showroom.BikeObject.Add(new ObjectOrbitRotator
        {
            CamPoint = showroom.BikeObject,
            Cam = showroom.Eye.Get<Camera>(),
            Enabled = false,
        });

        for (int i = 0; i < tabs.Length; i++)
        {
            // The copy gives each handler its own caption. A lambda that used i would share the
            // loop's single variable and read tabs.Length when clicked, one past the last caption.
            string caption = GarageItems.Captions[i];
            tabs[i].Clicked.Add(() => shop.SelectCategory(caption));
            tabs[i].Clicked.Add(shop.ChooseWornItem);
        }

        for (int i = 0; i < items.Length; i++)
        {
            // Item numbers start at 1, so the first card calls chooseItem(1). The local copy also
            // keeps the handler from reading the loop variable after it has moved on.
            int number = i + 1;
            items[i].Clicked.Add(() => shop.chooseItem(number));
        }

        next.Clicked.Add(shop.NextItem);
        previous.Clicked.Add(shop.PrevItem);
        // Riding and going back belong to the page script, while stepping through items belongs to
        // the shop.
        play.Clicked.Add(page.GotoLevel);
        back.Clicked.Add(page.OpenLvlSelection);
        return new(page, shop, tabs, items, play, back);
    }

    // The preview stands in the middle of the garage's view, between the tabs, the details and the strip.
    private static Button Tab(SceneObject root, int index)
    {
        // Tabs go down the left side in steps of 84 pixels: 570, 486, 402, 318 and 234 for five
        // categories. With a height of 76, that leaves 8 pixels between neighbours.
        var centre = new Vector2(110, 570 - index * 84);
        Button tab = Ui.Button(root, "Category" + (index + 1), Art.Tab, centre);
        tab.Size = new Vector2(200, 76);
        Ui.Image(tab.Owner, "Icon", TabIcons[index], centre + new Vector2(-64, 0), new Vector2(44, 44));
        Ui.Text(tab.Owner, "Name", GarageItems.Captions[index], centre + new Vector2(22, 10), new Vector2(130, 36), Pages.Chinese with { Size = 26 });
        Ui.Text(tab.Owner, "Caption", GarageItems.EnglishCaptions[index], centre + new Vector2(22, -20), new Vector2(130, 24),
            TextStyles.Small with { Size = 18, Colour = Colour.White });
        return tab;
    }

    // All ten cards stand in one row, so every picture shows at once and none needs scrolling.
    private static (Button[], Image[], SceneObject[], SceneObject) ItemStrip(SceneObject root)
    {
        // Returns the group as well as the arrays, because the page script takes the whole strip
        // as one object.
        SceneObject strip = Ui.Group(root, "Items", new Vector2(740, 80));
        var items = new Button[GarageItems.PerCategory];
        var pictures = new Image[GarageItems.PerCategory];
        var locks = new SceneObject[GarageItems.PerCategory];
        for (int i = 0; i < items.Length; i++)
        {
            // With ten items the centres run from 272 to 272 + 9 * 104 = 1208, whose middle is the
            // group's 740. Cards are 100 wide, so the row spans 222 to 1258 and fits a 1280-pixel
            // screen; an eleventh card would not.
            var at = new Vector2(272 + i * 104, 80);
            Button card = Ui.Button(strip, "Item" + (i + 1), Art.Card, at);
            card.Size = new Vector2(100, 120);
            // The picture starts empty, as it depends on the category; the shop receives these
            // images together with the pictures for every category. At 0.6 of 160 by 128 a still
            // measures 96 by 76.8, which fits the 100-pixel card.
            pictures[i] = Ui.Image(card.Owner, "Picture", null, at + new Vector2(0, 10), GaragePictures.Size * 0.6f).Need<Image>();
            Ui.Text(card.Owner, "Number", (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), at + new Vector2(-30, -40),
                new Vector2(30, 26), TextStyles.Number with { Size = 22 });
            locks[i] = Ui.Image(card.Owner, "Lock", Art.Lock, at + new Vector2(30, -38), new Vector2(30, 30));
            items[i] = card;
        }

        return (items, pictures, locks, strip);
    }

    /// <summary>
    /// Makes a caption with its bar 26 pixels lower and returns just the bar's image. The first
    /// stat skin is a starting picture; the shop gets the images and the full skin set to change
    /// them.
    /// </summary>
    private static Image Bar(SceneObject details, string caption, Vector2 centre)
    {
        Ui.Text(details, caption, caption, centre + new Vector2(0, 20), new Vector2(260, 26), TextStyles.Small with { Alignment = TextAlignment.Left });
        return Ui.Image(details, caption + "Bar", MenuArt.StatBars[0], centre + new Vector2(0, -6), new Vector2(260, 24)).Need<Image>();
    }
}
