namespace Korvex.Content;

/// <summary>
/// The race opponent's set: the campaign bike's 2D rig under the enduro model with a rider that poses with the
/// player's, driven by the opponent's values. It starts switched off; only a race would show it.
/// </summary>
public static class OpponentBike
{
    /// <summary>The number of the opponent's bike.</summary>
    public const int Model = 2;
    private const float CentreHeight = 0.1f;

    public static SceneObject Build(Vector2 at)
    {
        var set = new SceneObject(BikeNames.Opponent) { Tag = Tags.Opponent };
        SceneObject rig = set.AddChild(BikeRig2D.Build(at));
        SceneObject frame = rig.Part(BikeRig2D.FrameName);
        Body2D front = rig.Part(BikeNames.FrontWheel).Need<Body2D>();
        Body2D rear = rig.Part(BikeNames.RearWheel).Need<Body2D>();

        SceneObject model = Bike.Numbered(Model).Make();
        frame.AddChild(model);
        model.Part(BikeParts.FrontWheel).Reparent(front.Owner);
        model.Part(BikeParts.RearWheel).Reparent(rear.Owner);
        SceneObject rider = Rider.Template.Make();
        Rider.SitOn(rider, model);

        frame.Add(new RBikeOpponent
        {
            frontwheel = front,
            backwheel = rear,
            FSuspension = model.Part(BikeParts.Fork),
            COM = frame.AddChild(CampaignBike.CentreName, new Vector3(0, CentreHeight, 0)),
            AnChar = rider,
            BikeParent = set,
            fullset = set,
        });
        set.SwitchOff();
        return set;
    }
}
