/*
 * Covers the row of level tiles: where it opens, how dragging, arrow keys and a fling move it, and
 * what a locked level does to Play. OpenLevels stores how many levels are unlocked, then opens the
 * chosen world and returns straight after the tap, so each test waits for the row to settle.
 * LevelButtonsCreator_KX holds the tiles, SliderControllerNew moves the row, and
 * LevelSelection_Korvex.SelectedLevel is the static result that both the tests and the page read.
 * Tiles lie five units apart, so level n rests at minus five times n - 1.
 */
namespace Korvex.Tests.Game.Menus;

public sealed class LevelTileTests
{
    private static GameRun OpenLevels(int world, int unlocked)
    {
        GameRun run = MenuRun.Start(before: () =>
        {
            DailyBonus_KX.dailyBonusOpened = true;
            // World 1 keeps its progress under its own key; any other number here writes the
            // second key.
            PlayerPrefManager.setIntVal(world == 1 ? "levelsUnlocked_WA" : "levelsUnlocked_WB", unlocked);
        });
        run.Tap("Play");
        run.Wait(seconds: 0.7f);
        run.Tap("World" + world);
        return run;
    }

    [Fact]
    public void The_row_opens_on_the_highest_unlocked_level_with_the_rest_dimmed()
    {
        using GameRun run = OpenLevels(world: 1, unlocked: 7);
        run.Wait(seconds: 1.2f);

        List<LevelSObject> tiles = LevelButtonsCreator_KX.mee!.lvlButtons;
        Assert.Equal(15, tiles.Count);
        Assert.Equal(7, LevelSelection_Korvex.SelectedLevel);
        // With 7 unlocked, indexes 0 to 6 hold 0 and the eight after them hold 1.
        Assert.Equal([.. Enumerable.Repeat(0, 7), .. Enumerable.Repeat(1, 8)], tiles.Select(tile => tile.isLock));
        // Index 7 is level 8, the first locked one, and index 6 is the last unlocked one; the pair
        // checks both sides of the border.
        Assert.Equal(0.3f, tiles[7].skin!.Tint.A);
        Assert.Equal(1, tiles[6].skin!.Tint.A);
        Assert.Equal(MenuArt.CanyonTiles[6], tiles[6].skin!.Picture);
        Assert.True(Widgets.Find<Button>("Play")!.Interactable);
        Assert.Equal("Drag the row or use the arrows to choose a level", Widgets.Find<Label>("DragHint")!.Text);
    }

    [Fact]
    public void Dragging_onto_a_locked_level_greys_out_play_and_its_press_does_nothing()
    {
        using GameRun run = OpenLevels(world: 2, unlocked: 1);
        run.Wait(seconds: 0.6f);
        // The pointer goes from 900 to 400 in ten moves of 50, with a tick after each so that the
        // row sees a drag and not a jump.
        Vector2 at = new(900, 400);
        Devices.PointerButton(0, down: true, at);
        run.Tick();
        for (int i = 0; i < 10; i++)
        {
            at.X -= 50;
            Devices.PointerMoved(at);
            run.Tick();
        }

        Devices.PointerButton(0, down: false, at);
        run.Wait(seconds: 2);

        // The exact level depends on how far the row glides, so any level above 1 will do: with
        // one level unlocked, all of those are locked.
        Assert.True(LevelSelection_Korvex.SelectedLevel > 1);
        Assert.False(Widgets.Find<Button>("Play")!.Interactable);
        Assert.Equal($"Level {LevelSelection_Korvex.SelectedLevel} is locked: finish the levels before it to ride it",
            Widgets.Find<Label>("DragHint")!.Text);
        // Calls the handler directly, past the greyed-out button, to show that it too refuses a
        // locked level.
        LevelSelection_Korvex.mee!.OpenUpgrade();
        Assert.True(SceneObject.Find("LevelPage")!.IsActive);
        Assert.Equal(MenuArt.HarbourTiles[4], LevelButtonsCreator_KX.mee!.lvlButtons[0].skin!.Picture);
    }

    [Fact]
    public void The_arrow_keys_step_the_row_a_tile_at_a_time_and_stop_at_its_ends()
    {
        using GameRun run = OpenLevels(world: 1, unlocked: 3);
        run.Wait(seconds: 1);
        Assert.Equal(3, LevelSelection_Korvex.SelectedLevel);

        run.Press(Key.Right);
        run.Wait(seconds: 1);
        Assert.Equal(4, LevelSelection_Korvex.SelectedLevel);
        // The row may rest on a locked level; 4 is selected although 3 are unlocked.
        Assert.False(Widgets.Find<Button>("Play")!.Interactable);

        // Three presses reach level 1 from level 4, so the last two push against the end.
        for (int i = 0; i < 5; i++) run.Press(Key.Left);
        run.Wait(seconds: 1);
        Assert.Equal(1, LevelSelection_Korvex.SelectedLevel);
        Assert.Equal(0, SliderControllerNew.Mee!.Slider!.LocalPosition.X, precision: 3);
    }

    [Fact]
    public void A_row_flung_past_the_last_level_is_pulled_back_to_it()
    {
        using GameRun run = OpenLevels(world: 1, unlocked: 15);
        SliderControllerNew slider = SliderControllerNew.Mee!;
        // Gives the row a strong push to the left without a pointer; level 15 rests at 14 × -5 =
        // -70, and the row must return there.
        slider.offset = -20;
        run.Wait(seconds: 3);

        Assert.Equal(-70, slider.Slider!.LocalPosition.X, precision: 1);
        Assert.Equal(15, LevelSelection_Korvex.SelectedLevel);
    }

    [Fact]
    public void The_older_builder_numbers_its_copies_five_apart_and_scrolls_to_the_chosen_level()
    {
        using GameRun run = OpenLevels(world: 1, unlocked: 1);
        run.Wait(seconds: 0.5f);
        SceneObject template = LevelButtonsCreator_KX.mee!.tile!;
        SliderControllerNew slider = SliderControllerNew.Mee!;
        // Must be set before the builder is added, because the builder scrolls to this level as it
        // starts.
        LevelSelection_Korvex.SelectedLevel = 4;

        var row = new SceneObject("OlderRow");
        // Under the template's own parent, the local positions of template and copies can be
        // compared.
        row.Reparent(template.Parent);
        row.Add(new CreateLevelButtons_KX { tile = template, sliderScriptRef = slider });
        run.Tick();

        LevelSObject[] copies = [.. row.Children.Select(child => child.Need<LevelSObject>())];
        Assert.Equal(Enumerable.Range(2, 14), copies.Select(copy => copy.Number));
        // The template is level 1, so the first copy is number 2 at +5 and the last is number 15
        // at +70.
        Assert.All(copies, (copy, i) => Assert.Equal(template.LocalPosition.X + (i + 1) * 5, copy.Owner.LocalPosition.X, precision: 3));
        // Five units for each of the 4 in the chosen level; the limit below is five for each of
        // the 14 copies.
        Assert.Equal(-20, slider.Slider!.LocalPosition.X, precision: 3);
        Assert.Equal(-70, slider.maxLeft);
    }
}
