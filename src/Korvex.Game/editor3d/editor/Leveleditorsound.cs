namespace Korvex.Game;

/// <summary>The track editor's sound player, which its buttons call with the number of a clip.</summary>
public sealed class Leveleditorsound : Component
{
    private const float ShortPlay = 0.5f;

    public List<AudioClip> Sounds = [];

    /// <summary>Plays a clip once unless something already sounds, and ends whatever sounds half a second later.</summary>
    public void Checksound(int Number)
    {
        if (Owner.Get<AudioSource>() is not { } source) return;

        source.Clip = Sounds[Number];
        if (!source.IsPlaying) source.Play();
        source.Loop = false;
        After(ShortPlay, Stopsound);
    }

    public void Checksoundloop(int Number)
    {
        if (Owner.Get<AudioSource>() is not { } source) return;

        source.Clip = Sounds[Number];
        if (!source.IsPlaying) source.Play();
        source.Loop = true;
    }

    public void Stopsound() => Owner.Get<AudioSource>()?.Stop();
}
