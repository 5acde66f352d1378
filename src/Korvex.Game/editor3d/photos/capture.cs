namespace Korvex.Game;

/// <summary>
/// The photo store of the 3D scenes: a capture takes the middle of the screen once the frame is drawn and keeps it as
/// PNG bytes; at most two photos are kept, in slots 1 and 2, until the store is emptied.
/// </summary>
public sealed class capture : Component
{
    public const int Slots = 10;
    private const int MostPhotos = 2;
    private const float WidthShare = 1.75f;

    public static int Count;
    public static byte[][] Photosarray = NewSlots();
    public static capture? Mee;

    public static byte[][] NewSlots() => [.. Enumerable.Range(0, Slots).Select(_ => Array.Empty<byte>())];

    /// <summary>What the scene's photo button calls.</summary>
    public void TakePhoto() => Begin(Capturedata1(true));

    public IEnumerable<Wait> Capturedata1(bool Snap)
    {
        if (Count > MostPhotos - 1) yield break;

        Count++;
        Log.Info("Count" + Count);
        int slot = Count;
        yield return Wait.EndOfFrame;

        var area = new Rect(Screen.Width / 4, 0, MathF.Ceiling(Screen.Width / WidthShare), Screen.Height);
        ScreenGrab.Request(area, png => Photosarray[slot] = png);
    }

    public void Resetcapture()
    {
        Photosarray = NewSlots();
        Count = 0;
    }

    protected override void OnStart() => Mee = this;
}
