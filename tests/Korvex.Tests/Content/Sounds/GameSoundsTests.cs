/*
 * Checks the game's sound clips for loudness and length, for clean starts, ends and loop seams,
 * and for their place in the lists that callers index. The theories are fed clip names, which the
 * data properties read from GameSounds, and Clip turns a name back into its clip. Values then
 * rescales the samples to the range -1 to 1, so the limits in the tests are fractions of full
 * scale.
 */
namespace Korvex.Tests.Content.Sounds;

public sealed class GameSoundsTests
{
    private const float Headroom = 0.9f;

    public static TheoryData<string> AllClips => [.. GameSounds.All.Select(clip => clip.Name)];

    public static TheoryData<string> LoopClips => [.. GameSounds.Loops.Select(clip => clip.Name)];

    public static TheoryData<string> OneShotClips => [.. GameSounds.OneShots.Select(clip => clip.Name)];

    [Theory]
    [MemberData(nameof(AllClips))]
    public void Every_clip_is_clearly_audible_and_never_clips(string name)
    {
        float[] samples = Clip(name).Values();
        float peak = samples.Max(MathF.Abs);

        // The floor of 0.3 fails a clip that would be lost among others, and Headroom keeps a
        // tenth of full scale free above the loudest sample.
        Assert.InRange(peak, 0.3f, Headroom);
        // One sample of slack covers rounding when the seconds times the sample rate is not a
        // whole number.
        Assert.Equal(AudioClip.SampleRate * Clip(name).Seconds, samples.Length, tolerance: 1);
    }

    [Theory]
    [MemberData(nameof(OneShotClips))]
    public void A_one_shot_starts_and_ends_on_silence(string name)
    {
        float[] samples = Clip(name).Values();
        // Integer division drops any fraction, so the window spans at most one millisecond.
        int millisecond = AudioClip.SampleRate / 1000;

        Assert.True(MathF.Abs(samples[0]) < 0.001f, $"starts at {samples[0]}");
        Assert.True(MathF.Abs(samples[^1]) < 0.001f, $"ends at {samples[^1]}");
        Assert.True(samples[..millisecond].Max(MathF.Abs) < 0.2f, "the first millisecond jumps up");
        Assert.True(samples[^millisecond..].Max(MathF.Abs) < 0.2f, "the last millisecond drops off");
    }

    [Theory]
    [MemberData(nameof(LoopClips))]
    public void A_loop_flows_from_its_end_into_its_start_without_a_jump(string name)
    {
        const int neighbourhood = 400;
        float[] samples = Clip(name).Values();
        var steps = new List<float>();
        for (int i = 1; i < neighbourhood; i++)
        {
            // The pairs run inwards from both ends, and the step across the seam itself is left
            // out, so it cannot raise the limit it is judged by.
            steps.Add(MathF.Abs(samples[i] - samples[i - 1]));
            steps.Add(MathF.Abs(samples[^i] - samples[^(i + 1)]));
        }

        steps.Sort();
        // The loop gathers 399 steps from either end, 798 in all, so this reads index 718 and
        // leaves 79 steps after it in the sorted list.
        float largeStep = steps[steps.Count * 9 / 10];
        float seamStep = MathF.Abs(samples[0] - samples[^1]);

        // A tail cut off at the end, instead of wrapped round, shows as a step larger than most of its neighbours.
        Assert.True(seamStep <= largeStep / 2, $"the seam steps {seamStep}; nine in ten steps around it are below {largeStep}");
    }

    [Theory]
    [InlineData(nameof(GameSounds.Source2Clips), SoundIndex.Crash, "Crash")]
    [InlineData(nameof(GameSounds.Source2Clips), SoundIndex.Coin, "Coin")]
    [InlineData(nameof(GameSounds.Source2Clips), SoundIndex.SavePoint, "Save point")]
    [InlineData(nameof(GameSounds.Source2Clips), SoundIndex.Bomb, "Bomb")]
    [InlineData(nameof(GameSounds.Source2Clips), SoundIndex.Fire, "Fire")]
    [InlineData(nameof(GameSounds.RideSource1Clips), SoundIndex.LevelFinished, "Level finished")]
    [InlineData(nameof(GameSounds.RideSource1Clips), SoundIndex.LevelFailed, "Level failed")]
    [InlineData(nameof(GameSounds.MenuSource1Clips), SoundIndex.SliderReleased, "Slider released")]
    [InlineData(nameof(GameSounds.MenuSource1Clips), SoundIndex.GarageStep, "Garage step")]
    [InlineData(nameof(GameSounds.Source3Clips), SoundIndex.FinishSting, "Finish cheer")]
    [InlineData(nameof(GameSounds.Source4Clips), SoundIndex.Engine, "Engine")]
    [InlineData(nameof(GameSounds.RideMusicClips), 0, "Ride music")]
    [InlineData(nameof(GameSounds.MenuMusicClips), 0, "Menu music")]
    public void The_clip_lists_hold_each_sound_at_the_index_its_callers_play(string list, int index, string sound)
    {
        // The list methods are static and take no arguments, hence the two nulls.
        var clips = (List<AudioClip>)typeof(GameSounds).GetMethod(list)!.Invoke(null, null)!;

        Assert.Equal(sound, clips[index].Name);
    }

    [Fact]
    public void The_whole_catalogue_holds_every_loop_and_one_shot_once()
    {
        // Sorting both sides by name takes list order out of the comparison, while a clip missing
        // from one side, or repeated there, still breaks it.
        Assert.Equal(GameSounds.Loops.Concat(GameSounds.OneShots).OrderBy(clip => clip.Name), GameSounds.All.OrderBy(clip => clip.Name));
    }

    /// <summary>
    /// Single throws when two clips share a name, so names must stay unique across the catalogue.
    /// </summary>
    private static AudioClip Clip(string name) => GameSounds.All.Single(clip => clip.Name == name);
}
