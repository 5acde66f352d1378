/*
 * Turns timed script steps into pointer and key events on Devices. The caller calls Play before
 * each tick with the time so far; Play first releases the keys whose hold is over, then runs the
 * steps that are due. The field next only moves forward, so each step runs once, and steps must be
 * sorted by At, as Script.Read returns them, or an early one waits behind a later one.
 */
namespace Korvex.Workbench;

/// <summary>Hands a script's steps to the devices as their moments come, the way the window would.</summary>
public sealed class ScriptPlayer(IReadOnlyList<ScriptStep> steps)
{
    private readonly List<(float Until, Key Key)> held = [];
    private int next;

    public void Play(float now)
    {
        // ToArray copies the due holds, because the loop removes from held while it runs.
        foreach ((float until, Key key) in held.Where(hold => hold.Until <= now).ToArray())
        {
            Devices.KeyChanged(key, down: false);
            held.Remove((until, key));
        }

        while (next < steps.Count && steps[next].At <= now) Do(steps[next++], now);
    }

    private void Do(ScriptStep step, float now)
    {
        switch (step.Verb)
        {
            case "tap":
                Tap(Where(step.Words));
                break;
            case "drag":
                Vector2 from = new(Script.Number(step.Words[0]), Script.Number(step.Words[1]));
                Vector2 to = new(Script.Number(step.Words[2]), Script.Number(step.Words[3]));
                Devices.PointerMoved(from);
                Devices.PointerButton(0, down: true, from);
                Devices.PointerMoved(to);
                Devices.PointerButton(0, down: false, to);
                break;
            case "key":
                Key key = Enum.Parse<Key>(step.Words[0], ignoreCase: true);
                Devices.KeyChanged(key, down: true);
                float seconds = step.Words.Length > 1 ? Script.Number(step.Words[1]) : 0;
                // The hold counts from the call that pressed the key: pressed at 4 for 0.8, it
                // ends at the first Play with now at 4.8 or later. Without a length, press and
                // release come in the same call.
                if (seconds > 0) held.Add((now + seconds, key));
                else Devices.KeyChanged(key, down: false);
                break;
            default:
                throw new InvalidOperationException($"A script cannot \"{step.Verb}\".");
        }
    }

    private static void Tap(Vector2 point)
    {
        Devices.PointerMoved(point);
        Devices.PointerButton(0, down: true, point);
        Devices.PointerButton(0, down: false, point);
    }

    /// <summary>A position, or the centre of the active widget or GUI texture of that name.</summary>
    private static Vector2 Where(string[] words) =>
        words.Length >= 2 && float.TryParse(words[0], System.Globalization.CultureInfo.InvariantCulture, out _)
            ? new(Script.Number(words[0]), Script.Number(words[1]))
            : SceneObject.Find(string.Join(' ', words))?.Get<Widget>()?.Area.Centre
              ?? SceneObject.Find(string.Join(' ', words))?.Get<GuiTexture>()?.ScreenRect.Centre
              ?? throw new InvalidOperationException($"Nothing named {string.Join(' ', words)} is on the screen.");
}
