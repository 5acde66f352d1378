namespace Korvex.Content;

/// <summary>Makes a level's template from its walk: the track, a landmark beside it, and culling of what the camera has left.</summary>
public static class LevelTemplate
{
    public static Template Of(string name, ITrackLook look, Action<TrackLayout> walk, Func<TrackLayout, SceneObject>? landmark = null) =>
        new(name, root =>
        {
            var track = new TrackLayout(root, look);
            walk(track);
            if (landmark is not null) root.AddChild(landmark(track));
            root.Add(new DistanceCulling());
        });
}
