namespace Korvex.Engine;

/// <summary>A picture, or with none a plain rectangle, in the widget's tint.</summary>
public sealed class Image : Widget
{
    public Picture? Picture { get; set; }

    internal override void Draw(int order) => DrawPicture(order, Area, Picture, Tint);
}
