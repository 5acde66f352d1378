/*
 * Goes through the tutorial in two ways: by its help pictures to the menu, and by riding to its
 * end line and on to the level editor. Both wait on timed steps, so the pauses between clicks are
 * part of the test. The tutorial flag is static and must be off once the player leaves for the
 * editor.
 */
namespace Korvex.Tests.Game.Editor3D;

public sealed class TutorialTests
{
    [Fact]
    public void The_tutorial_walks_from_its_first_help_picture_by_its_next_button_to_its_ok_which_opens_the_menu()
    {
        using var ride = new Ride3D(SceneNames.Tutorial);
        ride.Wait(0.5f);
        // The first picture is not there after half a second but is after 1.2.
        Assert.Null(Widgets.Find<Image>("Help_images"));
        Assert.True(TutorialCheck.inTutorialMoode);

        ride.Wait(0.7f);
        Assert.Equal("Tutorial1", Widgets.Find<Image>("Help_images")?.Picture?.Name);
        Assert.Equal(180, SceneObject.Find("Arrow")!.Angles.Z, 0.01f);
        Assert.False(SceneObject.Find("Testlevelbtn")!.Need<Button>().Interactable);
        Assert.True(SceneObject.Find(Tutorialhelp.PieceButtonName)!.Need<Button>().Interactable);

        var shown = new List<string?>();
        for (int step = 1; step <= 8; step++)
        {
            ride.Click(Widgets.Find<Button>(TutorialScene.NextName)!.Area.Centre);
            ride.Wait(0.6f);
            // Null is noted when no help picture is on show, which is expected after the first and
            // seventh clicks.
            shown.Add(Widgets.Find<Image>("Help_images")?.Picture?.Name);
        }

        Assert.Equal([null, "Tutorial2", "Tutorial2", "Tutorial3", "Tutorial4", "Tutorial5", null, "Tutorial7"], shown);
        // The eighth click ends the walk: the next button is gone and OK takes over.
        Assert.Null(Widgets.Find<Button>(TutorialScene.NextName));

        ride.Click(Widgets.Find<Button>(TutorialScene.OkName)!.Area.Centre);
        Assert.True(ride.WaitUntil(() => ride.Scene == SceneNames.MainMenu, seconds: 3));
    }

    [Fact]
    public void Riding_the_tutorial_to_its_end_line_offers_the_editor_through_the_waiting_scene()
    {
        using var ride = new Ride3D(SceneNames.Tutorial);
        ride.Wait(1.2f);
        Assert.True(ride.RideUntil(() => BodyTriggerCs.Islevelcompleted, seconds: 20));
        // The offer takes time to appear, and Tap throws if its texture is not yet there.
        ride.Wait(4.6f);
        ride.Tap(BodyTriggerCs.CreateLevelYes);
        Assert.False(TutorialCheck.inTutorialMoode);
        Assert.Equal(SceneNames.Loading, ride.Scene);
        Assert.True(ride.WaitUntil(() => ride.Scene == SceneNames.LevelEditor, seconds: 4));
    }
}
