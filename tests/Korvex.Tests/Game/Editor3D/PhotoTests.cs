/*
 * Takes photos during a ride on the user level and opens them in the viewer. A click on the take
 * button asks for a grab, and ScreenGrab.Serve then answers it with made-up bytes, so the two must
 * come in that order. The bytes number the shots, which lets the test tell which photo landed in
 * which slot and which one the viewer shows.
 */
namespace Korvex.Tests.Game.Editor3D;

public sealed class PhotoTests
{
    [Fact]
    public void The_photo_button_keeps_two_photos_of_the_screens_middle_and_the_viewer_stops_the_ride_shows_the_latest_and_empties_the_store()
    {
        using var ride = new Ride3D(SceneNames.UserLevel);
        ride.Tick(3);
        ride.Tap(Introcam.SkipName);
        GuiTexture throttle = SceneObject.Find(Motorcycle_Controller.Accel)!.Need<GuiTexture>();
        var asked = new List<Rect>();
        for (int shot = 1; shot <= 3; shot++)
        {
            ride.Click(Widgets.Find<Button>(PhotoBar.TakeName)!.Area.Centre);
            ScreenGrab.Serve(area =>
            {
                asked.Add(area);
                return [(byte)shot];
            });
        }

        // Three clicks were made, but the third asked for no grab: the callback ran only twice, as
        // the two recorded areas show. Photos fill the array from slot 1, leaving slot 0 empty.
        Assert.Equal(2, capture.Count);
        Assert.Equal([Array.Empty<byte>(), [1], [2]], capture.Photosarray[..3]);
        Assert.Equal([new Rect(320, 0, 732, 720), new Rect(320, 0, 732, 720)], asked);

        Assert.Contains(Canvas.Items, item => item.Picture?.Name == "hud/pause");
        ride.Click(Widgets.Find<Button>(PhotoBar.ShowName)!.Area.Centre);
        var shown = Assert.IsType<PngPicture>(Widgets.Find<Image>("Photo")?.Picture);
        // The viewer's picture still holds the second photo's bytes although the store is already
        // emptied.
        Assert.Equal([2], shown.Png);
        Assert.Equal(0, capture.Count);
        Assert.All(capture.Photosarray, png => Assert.Empty(png));

        // The viewer stops the ride and covers the pause button, which takes no tap under it.
        Assert.Equal(0, GameTime.Scale);
        Assert.DoesNotContain(Canvas.Items, item => item.Picture?.Name == "hud/pause");
        Assert.False(throttle.IsRunning);
        ride.Click(new Vector2(1239, 675));
        Assert.False(Leveltarget.ispaused);
        ride.Click(Widgets.Find<Button>(PhotoBar.TakeName)!.Area.Centre);
        Assert.Equal(0, capture.Count);
        ride.Click(Widgets.Find<Button>("Close")!.Area.Centre);
        Assert.Equal(1, GameTime.Scale);
        Assert.Contains(Canvas.Items, item => item.Picture?.Name == "hud/pause");
        Assert.True(throttle.IsRunning);

        ride.Click(Widgets.Find<Button>(PhotoBar.TakeName)!.Area.Centre);
        ScreenGrab.Serve(_ => [9]);
        // Emptying the store starts the count again, so the next photo goes into slot 1.
        Assert.Equal([9], capture.Photosarray[1]);
    }
}
