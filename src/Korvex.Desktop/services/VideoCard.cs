/*
 * Shows a full-screen card for a rewarded video and sends the reward once its time is up. Show
 * builds the card's objects in the active scene and adds this component last, holding the
 * countdown label; OnFrame then advances the time, rewrites the label, and finally replies and
 * destroys the card.
 */
namespace Korvex.Desktop;

/// <summary>What stands in for a rewarded video: an opaque card over everything, as a video would be, that counts down five seconds, then pays.</summary>
internal sealed class VideoCard : Component
{
    private const float Seconds = 5;
    private const int Order = 900;
    private const string RewardTarget = "Camera";
    private const string RewardMessage = "AddCoins";

    private Label? countdown;
    private float shown;

    public static void Show(Font font)
    {
        SceneObject card = Scenes.Active.Add("RewardedVideo", new Vector3(Screen.Width / 2f, Screen.Height / 2f, 0));
        card.Add(new WidgetLayer { Order = Order });
        card.Add(new Image { Size = new Vector2(Screen.Width, Screen.Height), Tint = new Colour(0.02f, 0.03f, 0.08f, 1), CatchesPointer = true });
        SceneObject words = card.AddChild("Words");
        words.Add(new Label { Text = "Your video would play here", Size = new Vector2(900, 80), Style = new TextStyle(font, 44) { ShadowDrop = 2 } });
        SceneObject clock = card.AddChild("Countdown", new Vector3(0, -80, 0));
        var countdown = clock.Add(new Label { Size = new Vector2(400, 60), Style = new TextStyle(font, 34) { ShadowDrop = 2 } });
        card.Add(new VideoCard { countdown = countdown });
    }

    protected override void OnFrame()
    {
        shown += GameTime.RealDelta;
        // Rounded up and held at 1 or more: at 3.2 s shown, 1.8 remains and reads 2; on the last
        // frame it reads 1, not 0.
        countdown?.Text = $"Reward in {Math.Max(1, (int)MathF.Ceiling(Seconds - shown))} s";
        if (shown < Seconds) return;

        Host.Reply(RewardTarget, RewardMessage);
        // The time stays past its limit, so a card left in place would reply again next frame.
        Owner.Destroy();
    }
}
