namespace Korvex.Game;

/// <summary>The photo viewer: shows the latest photo taken on its first image, then empties the store.</summary>
public sealed class showphotos : Component
{
    public List<Image> Image = [];
    public Picture? Spr1;

    public void ShowImage()
    {
        int latest = Array.FindLastIndex(capture.Photosarray, png => png.Length > 0);
        if (latest < 0 || Image.Count == 0) return;

        Spr1 = new PngPicture("Photo" + latest, Image[0].Size, capture.Photosarray[latest]);
        Image[0].Picture = Spr1;
        capture.Mee.Alive?.Resetcapture();
    }
}
