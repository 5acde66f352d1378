using System.Xml.Linq;

namespace Korvex.Game;

/// <summary>
/// Reads the publisher's common settings and menu-advert documents, and from them the push ids that start the
/// reminders. Nothing fetches the documents yet: a loader hands their texts to <see cref="LoadCommon"/> and
/// <see cref="LoadMenuAd"/>.
/// </summary>
public sealed class XMLReader : Component
{
    private const int MoreGamesLinks = 10;

    public XElement? MainNode;
    public XElement? MainMenuAdNode;
    public XElement? MoreGamesNode;
    public int NextMGIndex;

    /// <summary>The more-games picture links of the common document, as read; nothing shows them.</summary>
    public List<string> MoreGamesLinkValues { get; } = [];

    /// <summary>The last more-games picture downloaded; nothing shows it.</summary>
    public byte[]? MoreGamesPicture { get; private set; }

    public void LoadCommon(string text)
    {
        MainNode = SettingsDocument.Parse(text, "common");
        if (MainNode is not null) ReadAllCommonXmlData();
    }

    public void LoadMenuAd(string text)
    {
        MainMenuAdNode = SettingsDocument.Parse(text, "menu advert");
        if (MainMenuAdNode is not null) ReadMenuAdXmlData();
    }

    /// <summary>Reads in order and stops at the first thing missing; what was read before it stays.</summary>
    public void ReadAllCommonXmlData()
    {
        Log.Error("---------- ReadingXmlData ------------");
        try
        {
            XElement root = MainNode ?? throw new InvalidSettingsException("a root");
            ReadLists(Required(root, "PopUpLvls"), "RateInLvls", "ShareInLvls");
            ReadTexts(Required(root, "Coins"), "RateCoins", "ShareCoins");
            ReadLists(Required(root, "AdType"), "RotationType", "RotationRewardType");
            _ = (root.Element("Desc"), root.Element("Addelay"), root.Element("shareLink"));
            ReadLists(Required(root, "AdIn"), "pages");
            if (root.Element("Notification") is { } push) ApplyPush(Attribute(push, ServiceSettings.PushAttribute));
            if (root.Element("moregames") is { } moreGames) ReadMoreGames(moreGames);
        }
        catch (InvalidSettingsException failure)
        {
            Log.Warning("The common settings are incomplete: " + failure.Message);
        }
    }

    /// <summary>Takes the push ids meant for this game, or the common ones, and starts the reminders.</summary>
    public void ReadMenuAdXmlData()
    {
        if (MainMenuAdNode is not { } root) return;

        XElement? chosen = FindChild(root, Application.Identifier);
        if (chosen is not null) Log.Info("---------- found");
        else Log.Info("not found");
        chosen ??= root.Element("common");

        try
        {
            if (chosen?.Attribute(ServiceSettings.PushAttribute) is { } push) ApplyPush(push);
        }
        catch (InvalidSettingsException failure)
        {
            Log.Warning("The menu advert settings are incomplete: " + failure.Message);
            return;
        }

        NotificationController.instance.Alive?.initPushLocally();
    }

    /// <summary>Fetches a more-games picture; the list of known links is never filled, so every index is fetched.</summary>
    public IEnumerable<Wait> DownloadImg(string url, int Index)
    {
        int found = IsFoundMGLink(Index);
        NextMGIndex = Index + 1;
        if (found != -1) yield break;

        Download? result = null;
        if (!Platform.Download(url, download => result = download)) yield break;

        while (result is null) yield return Wait.NextFrame;

        if (result.Succeeded) MoreGamesPicture = result.Body;
        else Log.Info("No more-games picture from " + url + ": " + result.Error);
    }

    public int IsFoundMGLink(int Index) => -1;

    protected override void OnStart() =>
        Log.Warning("No loader for LoadAllCommonXML or LoadMenuAdXML: the remote settings stay unread");

    private static XElement Required(XElement parent, string name) =>
        parent.Element(name) ?? throw new InvalidSettingsException("the element " + name);

    private static XAttribute Attribute(XElement element, string name) =>
        element.Attribute(name) ?? throw new InvalidSettingsException($"{element.Name}'s {name}");

    private static void ReadLists(XElement element, params string[] names)
    {
        foreach (string name in names) _ = Attribute(element, name).Value.Split('_');
    }

    private static void ReadTexts(XElement element, params string[] names)
    {
        foreach (string name in names) _ = Attribute(element, name).Value;
    }

    private static XElement? FindChild(XElement root, string name)
    {
        // The identifier need not be a valid element name; then no child can carry it.
        try
        {
            return root.Element(name);
        }
        catch (Exception failure) when (failure is System.Xml.XmlException or ArgumentException)
        {
            return null;
        }
    }

    private static void ApplyPush(XAttribute push)
    {
        string[] ids = push.Value.Split('_');
        if (ids.Length < 2) throw new InvalidSettingsException("a sender id after the push application id");
        if (NotificationController.instance.Alive is not { } notifications)
        {
            Log.Warning("No reminders in this scene to take the push ids");
            return;
        }

        (notifications.PushAppID, notifications.GoogleProjectID) = (ids[0], ids[1]);
    }

    private void ReadMoreGames(XElement moreGames)
    {
        MoreGamesNode = moreGames;
        MoreGamesLinkValues.Clear();
        for (int i = 1; i <= MoreGamesLinks; i++)
        {
            if (moreGames.Attribute("mgImgLink" + i) is { } link) MoreGamesLinkValues.Add(link.Value);
        }
    }
}
