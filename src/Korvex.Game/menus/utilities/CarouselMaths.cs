namespace Korvex.Game;

/// <summary>The sums that both carousels share: the page in focus and how far the value has slid past it.</summary>
public static class CarouselMaths
{
    /// <summary>The nearest page, halves going to the even one, and the slide from it, −0.5 to 0.5.</summary>
    public static (int Page, float Slide) Focus(float value)
    {
        float page = MathF.Round(value, MidpointRounding.ToEven);
        return ((int)page, value - page);
    }

    /// <summary>The translation to the matrix position and the turn about z of the angle.</summary>
    public static Matrix4x4 GuiMatrix(Vector3 position, Quaternion turn) =>
        Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(position);

    public static float HalfEven(float value) => MathF.Round(value, MidpointRounding.ToEven);
}
