namespace Korvex.Game;

// The timed pushes that track pieces start: the booster and the bounce pad.
public sealed partial class RBike
{
    private const int BoosterSteps = 200;
    private const int BounceSteps = 100;
    private const float PushWait = 0.01f;
    private const float BounceLift = 12000;
    private const float BounceDrive = 2000;

    /// <summary>Starts the booster push unless one is already pushing.</summary>
    public void SetBoosterForce()
    {
        if (!Isbooster) Begin(BoosterPush());
    }

    private IEnumerable<Wait> BoosterPush()
    {
        for (int step = 0; step < BoosterSteps; step++)
        {
            if (rayHit_back.Hit)
            {
                body.AddForce(BikeDirection * BoostSpeed);
                Isbooster = true;
            }

            yield return Wait.For(PushWait);
        }

        Isbooster = false;
    }

    /// <summary>The bounce pad's push, run as a routine of the pad so that the pad's end ends it. Time runs on as it was.</summary>
    public IEnumerable<Wait> Addangularforce()
    {
        for (int step = 0; step < BounceSteps; step++)
        {
            if (rayHit_back.Hit)
            {
                body.AddForce(body.ToWorldVector(Vector2.UnitY) * BounceLift);
                body.AddForce(BikeDirection * BounceDrive);
            }

            yield return Wait.For(PushWait);
        }
    }
}
