/*
 * OnCreated picks the bike first and then dresses its rider, since ShowChar searches below the
 * bike that ShowBike chose. The choices come from static numbers, so they carry over from scene to
 * scene. In multiplayer it also holds the game paused behind a waiting label until StartGame runs
 * the countdown, while OnFrame moves the two map pointers by each racer's progress along X.
 */
namespace Korvex.Game;

/// <summary>
/// In the level scene: switches on the garage's bike among the scene's bikes and dresses its rider, before anything
/// else starts. The race start and progress bar below it wait for a multiplayer mode that nothing turns on.
/// </summary>
public sealed class BikeUpgrade : Component
{
    private const float DotsEvery = 0.2f;
    private const float PlayerInfoEvery = 5;
    private const float CountdownEvery = 1;
    private const float CountdownGrowth = 3;
    private const int DotSteps = 3;
    private const int GoStep = 3;
    private const int StartStep = 4;

    /// <summary>
    /// The four choices count from 1, and the arrays are read at the number less one. A number
    /// outside an array finds nothing: a missing bike leaves all of them off, and a missing picture
    /// leaves that part of the outfit as it was.
    /// </summary>
    public static int current_bike = 1;
    public static int current_jacket = 1;
    public static int current_pant = 1;
    public static int current_helmet = 1;
    public static BikeUpgrade? Instance;
    public static bool IsGamePaused;

    public SceneObject?[] bikes = [];
    public SceneObject? Bike;
    public SceneObject? OpponentBike;
    public Picture?[] helmets = [];
    public Picture?[] jackets = [];
    public Picture?[] pants = [];
    public SceneObject? Pause;
    public SceneObject? MultiPlayerMap;
    public SceneObject? PointerSelf;
    public SceneObject? PointerOpponent;
    public Vector3 StartPosition;
    public Vector3 FinalPosition;
    public float distance;
    public Vector3 PointerInitialPosition;
    public float PointerToTravel = 1000;
    public Label? StartText;
    public int count;
    public int startVal;

    protected override void OnCreated()
    {
        Instance = this;
        if (Menu_Korvex.IsMultiPlayer) ShowConnecting();
        ShowBike();
        ShowChar();
    }

    protected override void OnStart()
    {
        if (PointerSelf is not null) PointerInitialPosition = PointerSelf.LocalPosition;
        if (Menu_Korvex.IsMultiPlayer) Every(PlayerInfoEvery, SendPlayerInfo, firstAfter: 1);
    }

    public void ShowBike()
    {
        foreach (SceneObject? bike in bikes) bike?.SwitchOff();
        Bike = bikes.ElementAtOrDefault(current_bike - 1);
        Bike?.SwitchOn();
        if (!Menu_Korvex.IsMultiPlayer) return;

        Pause?.SwitchOff();
        MultiPlayerMap?.SwitchOn();
        OpponentBike?.SwitchOn();
        // Progress is measured along X alone, from where the chosen bike stands now, so the bike
        // must be picked before this.
        StartPosition = Bike?.Position ?? default;
        distance = MathF.Abs(StartPosition.X - FinalPosition.X);
    }

    public void ShowChar()
    {
        if (Menu_Korvex.IsMultiPlayer && OpponentBike is not null) DressOpponent(OpponentBike);
        if (Bike?.GetBelow<RBike>() is not { } rider) return;

        if (helmets.ElementAtOrDefault(current_helmet - 1) is { } helmet) rider.SetHelmetTexture(helmet);
        if (jackets.ElementAtOrDefault(current_jacket - 1) is { } jacket) rider.SetCharJacketTexture(jacket);
        if (pants.ElementAtOrDefault(current_pant - 1) is { } pant) rider.SetCharPantTexture(pant);
        // Other scripts reach the player's bike through this static field, so it must name the
        // rider of the bike just switched on.
        RBike.obj = rider;
    }

    public void StartGame()
    {
        loading.Instance.Alive?.HandleActive(false);
        Every(CountdownEvery, ShowStart, firstAfter: 1);
    }

    /// <summary>
    /// Runs once a second and counts its own steps in startVal. From 0 the calls show 1, 2, 3 and
    /// Go; the fifth lifts the pause, hides the label and cancels the repetition.
    /// </summary>
    public void ShowStart()
    {
        // The waiting animation writes to the same label every 0.2 seconds and would overwrite the
        // numbers if it kept running.
        Cancel(waitingAnim);
        if (StartText is null) return;

        Align(StartText, TextAlignment.Centre);
        StartText.Owner.Play(Tween.ScaleFrom(CountdownGrowth, CountdownGrowth));
        if (startVal < GoStep)
        {
            startVal++;
            StartText.Text = startVal.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        else if (startVal == GoStep)
        {
            startVal = StartStep;
            StartText.Text = "Go";
        }
        else
        {
            IsGamePaused = false;
            StartText.Owner.SwitchOff();
            Cancel(ShowStart);
        }
    }

    public void waitingAnim()
    {
        // A count of 0, 1 or 2 gives one, two or three dots, and then it wraps to 0.
        StartText?.Text = "WAITING" + new string('.', count + 1);
        count = (count + 1) % DotSteps;
    }

    // The race has no one to tell yet.
    public void SendPlayerInfo() { }

    protected override void OnFrame()
    {
        // A distance of zero would make Along divide by zero, so the pointers stay put until
        // ShowBike has measured a real one.
        if (!Menu_Korvex.IsMultiPlayer || distance <= 0) return;

        if (PointerSelf is not null && Bike is not null) PointerSelf.LocalPosition = Along(Bike);
        if (PointerOpponent is not null && OpponentBike is not null) PointerOpponent.LocalPosition = Along(OpponentBike);
    }

    private Vector3 Along(SceneObject racer)
    {
        // With a start at X 10 and a finish at 210, a racer at 60 has gone 50 of 200, so its
        // pointer stands 0.25 of PointerToTravel, or 250, to the right of the start. Clamping
        // holds it at the end of the bar once the finish is passed. Both pointers are measured
        // from PointerSelf's first place.
        float progress = Math.Clamp(MathF.Abs(racer.Position.X - StartPosition.X) / distance, 0, 1);
        return PointerInitialPosition + new Vector3(progress * PointerToTravel, 0, 0);
    }

    private void ShowConnecting()
    {
        IsGamePaused = true;
        StartText?.Owner.SwitchOn();
        StartText?.Text = "CONNECTING";
        // Left alignment keeps the word still while the dots after it change in number; ShowStart
        // centres the label again.
        if (StartText is not null) Align(StartText, TextAlignment.Left);
        Every(DotsEvery, waitingAnim, firstAfter: 0);
    }

    private static void Align(Label text, TextAlignment alignment)
    {
        if (text.Style is { } style) text.Style = style with { Alignment = alignment };
    }

    // The opponent wears the outfit numbered like the player's bike, and its crashes are its own business.
    private void DressOpponent(SceneObject opponent)
    {
        if (opponent.GetBelow<RBikeOpponent>() is { } rival)
        {
            if (helmets.ElementAtOrDefault(current_bike - 1) is { } helmet) rival.SetHelmetTexture(helmet);
            if (jackets.ElementAtOrDefault(current_bike - 1) is { } jacket) rival.SetCharJacketTexture(jacket);
            if (pants.ElementAtOrDefault(current_bike - 1) is { } pant) rival.SetCharPantTexture(pant);
        }

        foreach (CollisionTester2D tester in opponent.AllBelow<CollisionTester2D>()) tester.Enabled = false;
        foreach (RCollisionTester tester in opponent.AllBelow<RCollisionTester>()) tester.Enabled = false;
    }
}
