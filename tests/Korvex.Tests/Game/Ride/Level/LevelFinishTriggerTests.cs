/*
 * Places a body inside a finish line and checks whether GameController.levelCompleteEvent fires,
 * and with what effects position. Each row varies the passer's name, its tag, the trigger's
 * isEditor flag or the completed flag, and only the untouched campaign body may notify. The event
 * and the flag are static, so the finally block puts both back for the tests that follow.
 */
using Korvex.Tests.Engine.Physics2D;

namespace Korvex.Tests.Game.Ride.Level;

public sealed class LevelFinishTriggerTests
{
    [Theory]
    [InlineData(BikeNames.Body, "", false, false, true)]
    [InlineData(BikeNames.Body, Tags.Opponent, false, false, false)]
    [InlineData(BikeNames.FrontWheel, "", false, false, false)]
    [InlineData(BikeNames.Head, "", false, false, false)]
    [InlineData(BikeNames.Body, "", true, false, false)]
    [InlineData(BikeNames.Body, "", false, true, false)]
    public void Only_the_campaign_bikes_body_completes_the_level_and_only_once(string passer, string tag, bool isEditor, bool completed, bool notifies)
    {
        var reported = new List<Vector3>();
        // Reads the position as the event fires, so the list holds both how often it fired and
        // where.
        void Note() => reported.Add(GameController.lcEffectsPos);
        GameController.levelCompleteEvent += Note;
        GameController.isLevelCompleted = completed;
        try
        {
            using var run = new PhysicsRun(scene =>
            {
                SceneObject line = scene.Add(FinishPiece.Make(new Vector3(40, 0, 0)));
                line.Need<LevelFinishTrigger>().isEditor = isEditor;
                SceneObject body = scene.Add(new SceneObject(passer) { Tag = tag, LocalPosition = new Vector3(40, 1, 0) });
                // Without gravity the body stays in the line for all three ticks, and a trigger
                // that reported each tick would add more than one entry.
                body.Add(new Body2D { GravityScale = 0 });
                body.Add(new BoxCollider2D { Size = new(0.7f, 0.4f) });
            });
            run.Tick(3);

            // The controller celebrates six units below the line's middle.
            Assert.Equal(notifies ? [new Vector3(40, -3, 0)] : [], reported);
        }
        finally
        {
            GameController.levelCompleteEvent -= Note;
            GameController.isLevelCompleted = false;
        }
    }
}
