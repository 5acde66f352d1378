/*
 * Pins down the order of component callbacks and what becomes of objects that are switched off,
 * destroyed or left behind by a scene change. Diary components write their callbacks into one
 * shared journal, so the order between objects can be compared as a plain list. The other tests
 * look at the objects themselves, through Find, Alive and a weak reference.
 */
namespace Korvex.Tests.Engine.SceneGraph;

public sealed class LifeCycleTests
{
    [Fact]
    public void Components_are_created_enabled_and_started_in_order_after_the_whole_scene_is_wired()
    {
        var journal = new List<string>();
        using var run = Stage.Run(scene =>
        {
            scene.Add("first").Add(new Diary("first", journal));
            scene.Add("second").Add(new Diary("second", journal));
        });
        run.Tick();

        // Creation and enabling go object by object, but no start comes before the last object is
        // enabled, and no frame before the last start.
        Assert.Equal(
            ["first created", "first enabled", "second created", "second enabled", "first started", "second started", "first frame", "second frame"],
            journal);
    }

    [Fact]
    public void A_switched_off_object_gets_no_callbacks_and_cannot_be_found()
    {
        var journal = new List<string>();
        using var run = Stage.Run(scene => scene.Add("lamp").Add(new Diary("lamp", journal)));
        run.Tick();
        // Looked up before the switch-off, because Find no longer returns the lamp afterwards.
        SceneObject lamp = SceneObject.Find("lamp")!;

        // Drops the entries from start-up, so the three ticks that follow may leave only the one
        // line about disabling.
        journal.Clear();
        lamp.SwitchOff();
        run.Tick(3);

        Assert.Equal(["lamp disabled"], journal);
        Assert.Null(SceneObject.Find("lamp"));
    }

    [Fact]
    public void A_destroyed_object_reads_as_absent_after_the_tick()
    {
        using var run = Stage.Run(scene => scene.Add("crate"));
        SceneObject crate = SceneObject.Find("crate")!;

        crate.Destroy();
        // Destroy only marks the crate here; it still counts as alive until the tick has run.
        Assert.NotNull(crate.Alive);
        run.Tick();

        Assert.Null(crate.Alive);
        Assert.Null(SceneObject.Find("crate"));
    }

    [Fact]
    public void An_object_kept_past_its_scene_holds_neither_its_children_nor_the_rest_of_the_scene()
    {
        var game = new GameData("test.left", [
            new SceneDefinition("Old", scene => scene.Add("Page").AddChild("Button").AddChild("Label")),
            new SceneDefinition("New", _ => { }),
        ], new ResourceCatalogue(), []);
        using GameRun run = GameRun.Start(game: game);
        (SceneObject kept, WeakReference label) = KeepButton();

        Scenes.Load("New");
        run.Tick();
        // Collecting makes sense only after the tick that changes the scene, since until then the
        // old scene still holds the label.
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.True(kept.IsDestroyed);
        // The kept button can still name its parent, but its list of children has been emptied.
        // That broken link is what lets the label be collected.
        Assert.Equal("Page", kept.Parent?.Name);
        Assert.Empty(kept.Children);
        Assert.False(label.IsAlive);
    }

    // As a page's static instance would: the button is kept, its label only watched.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static (SceneObject Kept, WeakReference Label) KeepButton()
    {
        // This lookup sits in a method that is not inlined so that no local of the test itself
        // refers to the label. Such a reference could keep it alive through the collection and
        // fail the test.
        SceneObject button = SceneObject.Find("Button")!;
        return (button, new WeakReference(button.Children[0]));
    }

    [Fact]
    public void A_throwing_callback_fails_the_run_with_the_objects_path()
    {
        // Assert.Throws wants this exact type, so the InvalidOperationException must reach the
        // test wrapped, with the path of its object in the message.
        var failure = Assert.Throws<GameFaultException>(() =>
        {
            using var run = Stage.Run(scene => scene.Add("rig").AddChild("wheel").Add(new Thrower()));
            run.Tick();
        });

        Assert.Contains("rig/wheel", failure.Message);
    }

    /// <summary>
    /// Instances share the journal passed in, and the name tells their entries apart.
    /// </summary>
    private sealed class Diary(string name, List<string> journal) : Component
    {
        protected override void OnCreated() => journal.Add($"{name} created");

        protected override void OnEnabled() => journal.Add($"{name} enabled");

        protected override void OnStart() => journal.Add($"{name} started");

        protected override void OnFrame() => journal.Add($"{name} frame");

        protected override void OnDisabled() => journal.Add($"{name} disabled");
    }

    private sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("the wheel fell off");
    }
}
