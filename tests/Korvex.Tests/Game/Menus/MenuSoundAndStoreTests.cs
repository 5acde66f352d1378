/*
 * Checks the menu's music switch and the store's paid video, both through taps on the running
 * menu. Sound state is read from SoundManager's first music source, and the video's reward arrives
 * as a host reply that the test sends itself.
 */
namespace Korvex.Tests.Game.Menus;

public sealed class MenuSoundAndStoreTests
{
    private static AudioSource Music => SoundManager.obj!.MUSICSOURCE[0];

    [Fact]
    public void The_menu_plays_its_music_and_the_music_switch_mutes_it_and_brings_it_back()
    {
        using var run = MenuRun.Start(before: () => DailyBonus_KX.dailyBonusOpened = true);
        run.Tick();
        Assert.True(Music.IsPlaying);
        Assert.Equal(GameSounds.MenuMusic, Music.Clip);

        // The settings and store buttons wait below the screen while the title plays, so they
        // cannot be tapped earlier.
        run.Wait(seconds: 5.5f);
        run.Tap("Settings");
        run.Wait(seconds: 2);
        run.Tap("Music");
        Assert.True(MuteMusic.IsMute);
        Assert.False(Music.IsPlaying);

        run.Tap("Music");
        Assert.True(Music.IsPlaying);
    }

    [Fact]
    public void The_stores_video_asks_the_host_and_each_reply_to_the_camera_pays_two_thousand()
    {
        using var run = MenuRun.Start(before: () => DailyBonus_KX.dailyBonusOpened = true);
        run.Wait(seconds: 5.5f);
        run.Tap("Store");
        run.Wait(seconds: 1.5f);

        run.Tap("Watch");
        Assert.Contains(run.Log, line => line.Text == "ShowVideo");
        Host.Reply(GetCoin.ReplyTarget, GetCoin.ReplyMethod);
        // One tap on Watch is answered twice, and each reply pays: 5000 + 2 × 2000 = 9000.
        Host.Reply(GetCoin.ReplyTarget, GetCoin.ReplyMethod);
        // The counter on the page is read after a tick, so it can catch up with the new total.
        run.Tick();

        Assert.Equal(9000, StoreManager.totalCoins);
        Assert.Equal("9000", SceneObject.Find("Coins")!.Part("Count").Need<Label>().Text);
    }
}
