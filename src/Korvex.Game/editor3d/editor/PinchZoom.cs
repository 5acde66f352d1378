/*
 * Zooms the camera by how much the gap between two touches changed since the previous frame,
 * through the size of an orthographic camera or the field of view of a perspective one.
 */
namespace Korvex.Game;

/// <summary>Two fingers, or the mouse wheel, zoom the editor camera while the play test is not paused.</summary>
public sealed class PinchZoom : Component
{
    private const float NarrowestView = 45;
    private const float WidestView = 90;
    private const float SmallestSize = 0.1f;

    public Camera? _camera;
    public float perspectiveZoomSpeed = 0.5f;
    public float orthoZoomSpeed = 0.5f;

    /// <summary>
    /// Not a pure test: a view outside 50 to 70 is pulled back to the nearer bound, and true
    /// reports that it was.
    /// </summary>
    public bool IsSizeLimitsCrossed()
    {
        if (_camera is null) return false;

        if (_camera.FieldOfView < 50) _camera.FieldOfView = 50;
        else if (_camera.FieldOfView > 70) _camera.FieldOfView = 70;
        else return false;

        return true;
    }

    protected override void OnFrame()
    {
        _camera ??= Camera.Main;
        if (Editortarget.ispaused || Input.TouchCount != 2 || _camera is null) return;

        (Touch a, Touch b) = (Input.Touches[0], Input.Touches[1]);
        // Subtracting the deltas gives the earlier gap. Fingers spreading from 200 to 220 pixels
        // give -20, which at speed 0.5 narrows a 70 degree view to 60.
        float before = Vector2.Distance(a.Position - a.Delta, b.Position - b.Delta);
        float now = Vector2.Distance(a.Position, b.Position);
        float change = before - now;
        if (_camera.IsOrthographic) _camera.OrthographicSize = MathF.Max(_camera.OrthographicSize + change * orthoZoomSpeed, SmallestSize);
        else _camera.FieldOfView = Math.Clamp(_camera.FieldOfView + change * perspectiveZoomSpeed, NarrowestView, WidestView);
    }
}
