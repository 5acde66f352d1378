/*
 * Builds the settings page and six smaller ones from the same parts: a root that blocks presses
 * below, a panel, its controls and a page component. Where component and button need each other,
 * the button is made first with an empty action and gets its handler afterwards; otherwise the
 * component may come first and its methods are passed straight in. Settings, Like and LogIn switch
 * their root off before returning, while Rate, Share, Welcome and Exit do not.
 */
namespace Korvex.Content;

/// <summary>Settings with its switches and keys, and the small pages reached from it or the main page: like, welcome gift and exit.</summary>
internal static class SettingsPages
{
    /// <summary>
    /// Shown from the top down in this order. The rows are pictures and words alone, so a change of
    /// controls elsewhere has to be copied here by hand.
    /// </summary>
    private static readonly (Picture Key, string Text)[] Keys =
    [
        (Art.UpKey, "Throttle:  Up or W"),
        (Art.DownKey, "Brake:  Down or S"),
        (Art.LeftKey, "Lean back:  Left or A"),
        (Art.RightKey, "Lean forward:  Right or D"),
    ];

    /// <summary>
    /// Like, Share and LogIn leave Settings with an empty action and no handler, so the caller has
    /// to add one to Clicked; Rate has an empty action too but carries a RateBtnHandler.
    /// </summary>
    public sealed record Parts(Settings_Korvex Settings, Button Like, Button Rate, Button Share, Button LogIn);

    public static Parts Settings(SceneObject layer)
    {
        SceneObject root = Pages.Root(layer, "SettingsPage", blocksBelow: true);
        SceneObject panel = Pages.Panel(root, "Panel", Art.Page, Ui.ScreenCentre, "SETTINGS");
        Button music = Switch(panel, "Music", new Vector2(330, 480), Art.MusicOnIcon);
        // MuteMusic has to be on the button before the next line, where Need looks it up to take
        // its OnClick. The sound switch keeps the same order.
        music.Owner.Add(new MuteMusic { muteTex = Art.MusicOffIcon, unMuteTex = Art.MusicOnIcon });
        music.Clicked.Add(music.Owner.Need<MuteMusic>().OnClick);
        Button sound = Switch(panel, "Sound", new Vector2(330, 350), Art.SoundOnIcon);
        sound.Owner.Add(new MuteSounds { muteTex = Art.SoundOffIcon, unMuteTex = Art.SoundOnIcon });
        sound.Clicked.Add(sound.Owner.Need<MuteSounds>().OnClick);

        Ui.Image(panel, "KeysIcon", Art.KeyboardIcon, new Vector2(560, 515), new Vector2(40, 40));
        Ui.Text(panel, "KeysHeading", "Keys", new Vector2(640, 515), new Vector2(100, 36), TextStyles.Body with { Alignment = TextAlignment.Left });
        for (int i = 0; i < Keys.Length; i++)
        {
            // Rows step down by 52, from 460 to 304 for the fourth. A fifth would land at 252, on
            // top of the hint at 250.
            var at = new Vector2(580, 460 - i * 52);
            Ui.Image(panel, "Key" + i, Keys[i].Key, at);
            // The box is 330 wide and centred 190 to the right of the key, so left-aligned words
            // start 25 from the key's centre (190 - 165) and line up from row to row.
            Ui.Text(panel, "KeyText" + i, Keys[i].Text, at + new Vector2(190, 0), new Vector2(330, 36), TextStyles.Body with { Alignment = TextAlignment.Left });
        }

        Ui.Text(panel, "EnterEscape", "Arrows or Tab pick a button, Enter presses it, Escape goes back", new Vector2(760, 250), new Vector2(540, 30),
            TextStyles.Small);
        Button rate = Pages.Round(panel, "Rate", Art.RateIcon, "Rate", new Vector2(400, 176), () => { });
        Button share = Pages.Round(panel, "Share", Art.ShareIcon, "Share", new Vector2(560, 176), () => { });
        Button like = Pages.Round(panel, "Like", Art.LikeIcon, "Like", new Vector2(720, 176), () => { });
        Button logIn = Pages.Round(panel, "LogIn", Art.LoginIcon, "Log in", new Vector2(880, 176), () => { });
        Button close = Pages.Close(panel, "Close", new Vector2(1060, 620), () => { });

        rate.Owner.Add(new RateBtnHandler());

        var page = root.Add(new Settings_Korvex
        {
            objectsType1 = [panel],
            objectsType2 = [music.Owner, sound.Owner, rate.Owner, share.Owner, like.Owner, logIn.Owner],
            objectsType3 = HostLinks(root),
        });
        close.Clicked.Add(page.OpenMenu);
        root.SwitchOff();
        return new(page, like, rate, share, logIn);
    }

    public static LikeUs_KX Like(SceneObject layer)
    {
        SceneObject root = Pages.Root(layer, "LikePage", blocksBelow: true);
        SceneObject panel = Pages.Panel(root, "Panel", Art.PopUp, Ui.ScreenCentre, "ENJOYING KORVEX?");
        Ui.Image(panel, "Heart", Art.LikeIcon, new Vector2(640, 390), new Vector2(80, 80));
        Ui.Text(panel, "Ask", "Tell us with a like", new Vector2(640, 330), new Vector2(400, 40), TextStyles.Body);
        Button like = Pages.Wide(panel, "Like", "LIKE", Art.LikeIcon, new Vector2(640, 250), true, () => { });
        like.IsDefault = true;
        Button close = Pages.Close(panel, "Close", new Vector2(890, 510), () => { });
        var page = root.Add(new LikeUs_KX { objectsType1 = [panel], objectsType2 = [like.Owner] });
        like.Clicked.Add(page.LikeUs);
        like.Clicked.Add(page.OpenMenu);
        close.Clicked.Add(page.OpenMenu);
        root.SwitchOff();
        return page;
    }

    /// <summary>Five stars to tap: four or more lead to the store's page, fewer to a thank-you.</summary>
    public static RatePage Rate(SceneObject layer)
    {
        SceneObject root = Pages.Root(layer, "RatePage", blocksBelow: true);
        SceneObject panel = Pages.Panel(root, "Panel", Art.PopUp, Ui.ScreenCentre, "RATE KORVEX");
        Ui.Text(panel, "Ask", "How do you like the ride?", new Vector2(640, 420), new Vector2(460, 40), TextStyles.Body);
        // The page comes before its stars because their actions call it. It is incomplete for a
        // while: FillStars, RateBtn and ThankYouBtn are set further down, before it is returned.
        var page = root.Add(new RatePage { PopUp = panel });
        var filled = new SceneObject[5];
        for (int i = 0; i < filled.Length; i++)
        {
            // Each pass needs its own copy, since a lambda that used i would share the loop's one
            // variable and see 5 after the loop, whichever star was pressed. With the copy, i = 0
            // makes Star1, which sends 1, and i = 4 makes Star5, which sends 5.
            int stars = i + 1;
            var at = new Vector2(480 + i * 80, 340);
            Button star = Ui.Button(panel, "Star" + stars, Art.MissedStar, at, () => page.StarClick(stars));
            star.Size = new Vector2(72, 72);
            // The full star lies exactly over the empty one and is its child. filled[i] belongs to
            // the star that sends i + 1, so the array must keep this order.
            filled[i] = Ui.Image(star.Owner, "Filled", Art.ResultStar, at, new Vector2(72, 72));
        }

        page.FillStars = filled;
        Button rate = Pages.Wide(panel, "Rate", "RATE", Art.RateIcon, new Vector2(640, 240), true, page.RateClick);
        // RATE and THANKS stand in the same place and are both the default button, so only one of
        // them should be on at a time. The page is given both owners for that.
        Button thanks = Pages.Wide(panel, "Thanks", "THANKS", new Vector2(640, 240), true, page.ThankYouClick);
        (rate.IsDefault, thanks.IsDefault) = (true, true);
        (page.RateBtn, page.ThankYouBtn) = (rate.Owner, thanks.Owner);
        Pages.Close(panel, "Close", new Vector2(890, 510), page.Close);
        return page;
    }

    public static SharePage Share(SceneObject layer)
    {
        SceneObject root = Pages.Root(layer, "SharePage", blocksBelow: true);
        SceneObject panel = Pages.Panel(root, "Panel", Art.PopUp, Ui.ScreenCentre, "SHARE KORVEX");
        Ui.Image(panel, "Icon", Art.ShareIcon, new Vector2(640, 390), new Vector2(80, 80));
        Ui.Text(panel, "Text", "Challenge a friend to beat your ride", new Vector2(640, 330), new Vector2(460, 40), TextStyles.Body);
        Button close = Pages.Close(panel, "Close", new Vector2(890, 510), () => { });
        var page = root.Add(new SharePage { PopUp = panel, CloseBtn = close.Owner });
        close.Clicked.Add(page.Close);
        Button share = Pages.Wide(panel, "Share", "SHARE", Art.ShareIcon, new Vector2(640, 250), true, page.ShareClick);
        share.IsDefault = true;
        return page;
    }

    /// <summary>The log-in pop-up: its entrance only, for there is nothing to sign in to on a desktop.</summary>
    public static logInPage_KX LogIn(SceneObject layer)
    {
        SceneObject root = Pages.Root(layer, "LogInPage", blocksBelow: true);
        SceneObject panel = Pages.Panel(root, "Panel", Art.PopUp, Ui.ScreenCentre, "LOG IN");
        Ui.Image(panel, "Icon", Art.LoginIcon, new Vector2(640, 390), new Vector2(80, 80));
        Ui.Text(panel, "Text", "Your garage is kept on this computer", new Vector2(640, 330), new Vector2(460, 40), TextStyles.Body);
        // The page holds neither button, so it can be made first, and OK and the close button both
        // call its Close.
        var page = root.Add(new logInPage_KX { objectsType1 = [panel] });
        Button ok = Pages.Wide(panel, "Ok", "OK", new Vector2(640, 250), true, page.Close);
        ok.IsDefault = true;
        Pages.Close(panel, "Close", new Vector2(890, 510), page.Close);
        root.SwitchOff();
        return page;
    }

    public static WelcomeGiftPage Welcome(SceneObject layer)
    {
        SceneObject root = Pages.Root(layer, "WelcomeGiftPage", blocksBelow: true);
        SceneObject panel = Pages.Panel(root, "Panel", Art.PopUp, Ui.ScreenCentre, "WELCOME GIFT");
        Ui.Image(panel, "Gift", Art.GiftIcon, new Vector2(640, 390), new Vector2(80, 80));
        Label text = Ui.Text(panel, "Desc", "A warm welcome to the track, rider!", new Vector2(640, 330), new Vector2(460, 40), TextStyles.Body);
        Button claim = Pages.Wide(panel, "Claim", "THANKS", Art.GiftIcon, new Vector2(640, 250), true, () => { });
        claim.IsDefault = true;
        Button close = Pages.Close(panel, "Close", new Vector2(890, 510), () => { });
        var page = root.Add(new WelcomeGiftPage { PopUp = panel, ClaimBtn = claim, Desc = text });
        claim.Clicked.Add(page.claimBtnClick);
        close.Clicked.Add(page.Close);
        return page;
    }

    public static void Exit(SceneObject layer)
    {
        // The component sits on this holder, one level above the root it is given, so switching
        // the root off leaves the component's own object on.
        SceneObject holder = layer.AddChild("ExitPopUp");
        SceneObject root = Pages.Root(holder, "ExitRoot", blocksBelow: true);
        SceneObject panel = Pages.Panel(root, "Panel", Art.PopUp, Ui.ScreenCentre, "LEAVE KORVEX?");
        Ui.Text(panel, "Ask", "The track will be waiting.", new Vector2(640, 360), new Vector2(460, 40), TextStyles.Body);
        Button yes = Pages.Wide(panel, "Yes", "QUIT", new Vector2(520, 250), false, () => { });
        Button no = Pages.Wide(panel, "No", "STAY", new Vector2(760, 250), true, () => { });
        no.IsDefault = true;
        // STAY is both the default and the back button, so Enter and Escape each keep the player
        // in the game, and QUIT has to be picked on purpose.
        no.IsBack = true;
        var exit = holder.Add(new ExitPopUp { ExitInNoNet = root, PopUp = panel, YesBtn = yes.Owner, NoBtn = no.Owner });
        yes.Clicked.Add(exit.YesClick);
        no.Clicked.Add(exit.NoClick);
    }

    // The publisher's e-mail, more games and privacy policy, under the panel: each asks the host whether it is shown,
    // and fades in so that one the host hides never flashes up first.
    private static SceneObject[] HostLinks(SceneObject root)
    {
        Label mail = Ui.Text(root, "SupportMail", "", new Vector2(400, 50), new Vector2(420, 36), Pages.Chinese with { Size = 22 });
        mail.Owner.Add(new EmailManager { EmailNum = mail });
        Button moreGames = Link(root, "MoreGamesLink", "More games", new Vector2(760, 50));
        moreGames.Owner.Add(new MoreGameManager());
        Button policy = Link(root, "PrivacyLink", "Privacy policy", new Vector2(960, 50));
        policy.Owner.Add(new PolicyManager());
        return [mail.Owner, moreGames.Owner, policy.Owner];
    }

    /// <summary>
    /// The picture is clear, so the caption is what shows, with a ring when the link has the focus.
    /// One size serves button, ring and caption, so a longer caption needs a wider press area as
    /// well.
    /// </summary>
    private static Button Link(SceneObject parent, string name, string caption, Vector2 centre)
    {
        var size = new Vector2(180, 36);
        var button = Ui.Group(parent, name, centre).Add(new Button { Picture = MenuArt.Clear, Size = size, FocusPicture = Ui.FocusRing(size) });
        Ui.Text(button.Owner, "Caption", caption, centre, size, TextStyles.Small);
        return button;
    }

    /// <summary>
    /// name is also the caption on screen, so renaming a switch changes what the player reads. The
    /// disc and the caption hang from the panel, not from the button, so hiding or moving the
    /// button's owner leaves them where they are. No action is set here; Settings adds it.
    /// </summary>
    private static Button Switch(SceneObject panel, string name, Vector2 centre, Picture icon)
    {
        Ui.Image(panel, name + "Disc", Art.RoundButton, centre);
        Button button = Ui.Button(panel, name, icon, centre + new Vector2(0, 3));
        Ui.Text(panel, name + "Caption", name, centre + new Vector2(0, -62), new Vector2(140, 30), TextStyles.Body);
        return button;
    }
}
