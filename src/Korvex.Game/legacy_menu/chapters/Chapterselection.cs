namespace Korvex.Game;

/// <summary>
/// A strip of sixteen chapter icons that slides sideways under the finger and glides to a stop, with a lock badge on
/// every chapter not yet open. A tap on an icon is noticed; the chapters open nothing yet.
/// </summary>
public sealed class Chapterselection : Component
{
    public const int Chapters = 16;
    public const string LockKey = "archerylocks";
    public const string None = "none";

    public const float LeftmostX = -2.38f, RightmostX = -0.013f;

    private const float SpeedPerPixel = 0.001f, Glide = 0.9f, TapSlack = 5;
    private const float DragLow = 0.2f, DragHigh = 0.75f, IconY = 0.29f;

    /// <summary>True for a locked chapter, index 0 being chapter 1; it keeps its values for the whole run.</summary>
    public static readonly List<bool> locks = [.. Enumerable.Range(0, Chapters).Select(i => i > 0)];

    public SceneObject? sliderpage;
    public string clickedon = "";
    public bool directclick;

    private readonly GuiTexture?[] icons = new GuiTexture?[Chapters];
    private bool mousedown;
    private float inix;
    private float outspeed;

    protected override void OnStart()
    {
        int open = Preferences.GetInt(LockKey);
        if (open is >= 1 and <= Chapters)
        {
            for (int i = 0; i < Chapters; i++) locks[i] = i >= open;
        }

        for (int chapter = 1; chapter <= Chapters; chapter++) Lay(chapter);
    }

    protected override void OnFrame()
    {
        Slide();
        if (Input.MouseUp(Input.PrimaryButton)) Release();
        if (Input.MouseDown(Input.PrimaryButton)) Press(Input.PointerPosition);
    }

    private void Lay(int chapter)
    {
        float width = 0.2f * Screen.Width;
        float x = chapter switch { 1 => 0.1f, 2 => 0.3f, _ => 0.49f + 0.2f * (chapter - 3) };
        SceneObject? icon = SceneObject.Find("icon" + chapter);
        icons[chapter - 1] = icon?.Get<GuiTexture>();
        icon?.Position = new Vector3(x, IconY, 0.1f);
        icons[chapter - 1]?.PixelInset = new Rect(0, 0, width, width);
        icon?.Reparent(sliderpage);
        if (chapter == 1 || SceneObject.Find("lock" + chapter) is not { } badge) return;

        // The badge stands on its icon's lower edge rather than where all fifteen would pile up in one corner.
        badge.Position = (icon?.Position ?? Vector3.Zero) + new Vector3(0.1f, 0, 0.1f);
        badge.Get<GuiTexture>()?.PixelInset = new Rect(0, 0, 0.08f * Screen.Width, 0.12f * Screen.Width);
        badge.Reparent(icon);
        badge.Switch(locks[chapter - 1]);
    }

    private void Slide()
    {
        if (sliderpage is null) return;

        if (mousedown)
        {
            float x = Input.PointerPosition.X;
            float diff = x - inix;
            inix = x;
            outspeed = diff * SpeedPerPixel;
            if (MathF.Abs(diff) > TapSlack) directclick = false;
        }
        else
        {
            outspeed *= Glide;
        }

        Vector3 at = sliderpage.LocalPosition;
        sliderpage.LocalPosition = at with { X = Math.Clamp(at.X + outspeed, LeftmostX, RightmostX) };
    }

    private void Release()
    {
        mousedown = false;
        int tapped = Array.FindIndex(icons, icon => icon?.Name == clickedon);
        if (tapped > 0) Log.Info($"chapter {tapped + 1} tapped, locked: {locks[tapped]}");
        directclick = false;
        clickedon = None;
    }

    private void Press(Vector2 point)
    {
        float height = point.Y / Screen.Height;
        if (height > DragLow && height < DragHigh)
        {
            mousedown = true;
            inix = point.X;
        }

        foreach (GuiTexture? icon in icons)
        {
            if (icon is null || !icon.Contains(point)) continue;

            directclick = true;
            clickedon = icon.Name;
        }
    }
}
