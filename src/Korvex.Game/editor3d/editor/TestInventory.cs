namespace Korvex.Game;

/// <summary>
/// The editor's strip of twenty piece pictures along the top: a drag scrolls it and a fling glides on, within its
/// bounds, and a press held still reports the picture under it. Placing a piece from it is not part of the game.
/// </summary>
public sealed class TestInventory : Component
{
    public const string DisplayName = "InventoryDisplay";
    public const string Folder = "Inventory/";
    private const float ItemShare = 0.15f;
    // Each picture is as tall as it is wide, 0.15 of the screen width: set any higher, the strip would be cut off at the top.
    private const float StripHeight = 0.72f;
    private const float Glide = 0.89f;
    private const float Rightmost = 0;
    private const float Leftmost = -2;
    private const int HoldFrames = 5;

    public static readonly string[] Pieces =
    [
        "BoxBiglThin", "BoxSmallThin", "Curve90", "One4CircleSmall", "One4Circle", "Ramp", "InsideCurve", "SmallCone", "HalfCircle", "BoxAngle",
        "BoxSmallThick", "BoxBiglThick", "HalfRamp", "BigCone", "CurveConeSmall", "CurveConeLong", "CircleRotater", "circle", "rocket", "bomb",
    ];

    public SceneObject? mainObj;
    public List<string> imageName = [];
    public List<Picture?> imageTexture = [];
    public List<SceneObject> Items = [];
    public SceneObject? Item;
    public float itemWidth;
    public bool inventaryPaused;
    public bool mouseDown;
    public float x_initPos;
    public float x_current;
    public float x_diff;
    public float offset = 0.002f;
    public float outSpeed;
    public int timeCount;
    public bool clicked;

    protected override void OnStart()
    {
        itemWidth = Screen.Width * ItemShare;
        mainObj = SceneObject.Find(DisplayName);
        imageName = [.. Pieces.Select(piece => Folder + piece)];
        // A scene may bring its pictures along; otherwise they are loaded by their paths.
        if (imageTexture.Count != imageName.Count) imageTexture = [.. imageName.Select(Resources.Find<Picture>)];
        for (int index = 0; index < imageName.Count && mainObj is not null; index++)
        {
            Item = mainObj.AddChild("Item_" + index, new Vector3(0, StripHeight, 0));
            Item.Add(new GuiTexture { Picture = imageTexture[index], PixelInset = new Rect(index * itemWidth, 0, itemWidth, itemWidth) });
            Items.Add(Item);
        }
    }

    protected override void OnFrame()
    {
        // A strip put out of sight under a panel takes no taps either.
        if (inventaryPaused || mainObj is null || !mainObj.IsActive) return;

        if (Input.MouseDown(Input.PrimaryButton)) (mouseDown, x_initPos) = (true, Input.PointerPosition.X);
        else if (Input.MouseUp(Input.PrimaryButton))
        {
            (mouseDown, timeCount, clicked) = (false, 0, false);
            GlideOn();
        }
        else if (mouseDown)
        {
            if (TutorialCheck.inTutorialMoode && TutorialCheck.HelpCount != TutorialCheck.StripStep) return;

            Follow();
        }
        else GlideOn();

        Clamp();
    }

    private void Follow()
    {
        timeCount++;
        float x = Input.PointerPosition.X;
        x_diff = x - x_initPos;
        x_initPos = x_current = x;
        outSpeed = x_diff * offset;
        mainObj!.Move(new Vector3(outSpeed, 0, 0));
        if (clicked || timeCount <= HoldFrames || x_diff is < -1 or > 1) return;

        clicked = true;
        SceneObject? tapped = Items.Find(item => item.Get<GuiTexture>()?.Contains(Input.PointerPosition) == true);
        if (tapped?.Get<GuiTexture>()?.Picture is { } picture) Log.Info("clicked obj: " + picture.Name);
    }

    private void GlideOn()
    {
        outSpeed *= Glide;
        mainObj!.Move(new Vector3(outSpeed, 0, 0));
    }

    private void Clamp()
    {
        float x = mainObj!.Position.X;
        if (x is <= Rightmost and >= Leftmost) return;

        x_diff = 0;
        mainObj.Position = mainObj.Position with { X = Math.Clamp(x, Leftmost, Rightmost) };
    }
}
