/*
 * Sets up a small running game for tests that need a rider in motion on a bike. The constructor
 * opens a scene whose Build callback makes both objects and seats the rider, so they can be used
 * as soon as it returns. A test then sets a pose on Animator, advances with Tick and reads Misses,
 * and disposes the object to end the runtime.
 */
namespace Korvex.Tests.Content.Models;

/// <summary>A running scene with one garage bike and the rider sitting on it.</summary>
internal sealed class RiddenBike : IDisposable
{
    private readonly Runtime runtime;

    public RiddenBike(int number)
    {
        runtime = new Runtime(new GameData("Garage", [new("Garage", Build)], new ResourceCatalogue(), []), new RuntimeSetup());
        runtime.Open("Garage");
        void Build(Scene scene)
        {
            BikeObject = scene.Add(Bike.Numbered(number).Make());
            RiderObject = Rider.Template.Make();
            Rider.SitOn(RiderObject, BikeObject);
        }
    }

    public SceneObject BikeObject { get; private set; } = null!;

    public SceneObject RiderObject { get; private set; } = null!;

    public Animator Animator => RiderObject.Need<Animator>();

    public void Tick(int ticks = 1)
    {
        for (int i = 0; i < ticks; i++) runtime.Tick();
    }

    /// <summary>How far each hand and foot lies from its grip or peg, in metres.</summary>
    public IEnumerable<(string Limb, float Miss)> Misses()
    {
        foreach ((string bone, string target) in new[] {(RiderBones.RightForearm, BikeParts.RightGrip),
            (RiderBones.LeftForearm,
                BikeParts.LeftGrip), (RiderBones.RightShin, BikeParts.RightPeg), (RiderBones.LeftShin, BikeParts.LeftPeg) })
        {
            // The method is an iterator, so positions are read while the caller enumerates.
            // Enumerate before the next tick to measure the current one.
            Vector3 tip = RiderObject.Part(bone).Need<LimbReach>().TipPosition;
            yield return (bone, Vector3.Distance(tip, BikeObject.Part(target).Position));
        }
    }

    public void Dispose() => runtime.Dispose();
}
