/*
 * Turns each sprite, text or particle part into world-space quads and hands them to the flat
 * painter. DrawFlat begins a batch for one part, and the branch it takes adds the quads and
 * flushes them with the shape and texture they need. Because a part is flushed before the next
 * begins, the far-to-near order set by the sorting holds between parts.
 */
namespace Korvex.Desktop.Rendering;

// Sprites, texts and particles among the blended surfaces of the world.
internal sealed partial class WorldPainter
{
    /// <summary>World texts are drawn at this many pixels for each pixel of their style, so that they stay sharp up close.</summary>
    private const float TextSharpness = 2;

    private void DrawFlat(Part part, View view)
    {
        flat.Begin(view.ViewProjection, view, noise);
        switch (part.Renderer)
        {
            // A sprite without a picture, or whose texture comes back as 0, matches no case and
            // draws nothing.
            case SpriteRenderer { Picture: { } picture } sprite when pictures.Of(picture, picture.Size) is > 0 and var texture:
                Colour faded = sprite.Colour with { A = sprite.Colour.A * part.Opacity };
                flat.Add(Plane(sprite.Owner, -sprite.Size / 2, sprite.Size), faded);
                flat.Flush(QuadShape.Picture, texture);
                break;
            case TextRenderer { Text.Length: > 0 } text:
                DrawText(text, part.Opacity);
                break;
            case ParticleRenderer particles:
                DrawParticles(particles, view, part.Opacity);
                break;
        }
    }

    private void DrawText(TextRenderer text, float opacity)
    {
        (uint texture, Vector2 pixels, _) = pictures.Of(text.Text, text.Style, TextSharpness);
        if (texture == 0) return;

        // Undoes the extra sharpness before going to world units: 200 pixels at sharpness 2 and
        // 100 pixels per unit make 1 unit.
        Vector2 size = pixels / TextSharpness / text.PixelsPerUnit;
        // The left edge relative to the object's origin; any alignment but left and right is
        // centred, so a width of 3 starts at -1.5.
        float left = text.Style.Alignment switch
        {
            TextAlignment.Left => 0,
            TextAlignment.Right => -size.X,
            _ => -size.X / 2,
        };
        // The bitmap already holds the text's colours, so the tint is white and only the opacity
        // changes.
        flat.Add(Plane(text.Owner, new Vector2(left, -size.Y / 2), size), new Colour(1, 1, 1, opacity));
        flat.Flush(QuadShape.Picture, texture);
    }

    private void DrawParticles(ParticleRenderer renderer, View view, float opacity)
    {
        // One quad is refilled for each particle, and all of them go out in a single flush, in the
        // order the renderer lists them.
        var quad = new Quad();
        foreach (ref readonly Particle particle in renderer.Particles)
        {
            (Vector3 along, Vector3 across) = Axes(particle, renderer.Shape, view);
            quad[0] = particle.Position - along - across;
            quad[1] = particle.Position + along - across;
            quad[2] = particle.Position + along + across;
            quad[3] = particle.Position - along + across;
            flat.Add(quad, particle.Colour with { A = particle.Colour.A * opacity });
        }

        QuadShape shape = renderer.Shape switch
        {
            ParticleShape.Puff => QuadShape.Puff,
            ParticleShape.Glow => QuadShape.Glow,
            ParticleShape.Spark => QuadShape.Spark,
            _ => QuadShape.Chip,
        };
        flat.Flush(shape, noise.Id);
    }

    /// <summary>Half the quad's width and height as world offsets; sparks stretch along their flight across the view.</summary>
    private static (Vector3 Along, Vector3 Across) Axes(in Particle particle, ParticleShape shape, View view)
    {
        float half = particle.Size / 2;
        if (shape == ParticleShape.Spark)
        {
            // Taking away the part of the velocity that runs along the view leaves the flight as
            // seen on the screen.
            Vector3 flight = particle.Velocity - view.Forward * Vector3.Dot(particle.Velocity, view.Forward);
            // A spark flying straight at or away from the camera has no direction on the screen,
            // so it falls through to the plain turned square below.
            if (flight.LengthSquared() > 1e-6f)
            {
                // Speed lengthens the spark and leaves its width alone: with a half size of 0.1
                // and a speed of 10 across the view, it reaches 0.18 along and 0.025 across.
                Vector3 along = flight.Unit * half * (1 + flight.Length() * 0.08f);
                return (along, Vector3.Cross(view.Forward, flight).Unit * half * 0.25f);
            }
        }

        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(particle.Degrees));
        // At 0 degrees the quad's axes are the camera's right and up; at 90 they have turned to up
        // and left, so the square keeps facing the viewer.
        return ((view.Right * cos + view.Up * sin) * half, (view.Up * cos - view.Right * sin) * half);
    }

    /// <summary>A rectangle in an object's xy plane, from its bottom left corner, as world corners.</summary>
    private static Quad Plane(SceneObject owner, Vector2 corner, Vector2 size)
    {
        // Corners run bottom left, bottom right, top right, top left, the same order in which
        // DrawParticles fills its quads.
        var quad = new Quad();
        quad[0] = owner.ToWorld(corner.AtDepth());
        quad[1] = owner.ToWorld(new Vector3(corner.X + size.X, corner.Y, 0));
        quad[2] = owner.ToWorld(new Vector3(corner.X + size.X, corner.Y + size.Y, 0));
        quad[3] = owner.ToWorld(new Vector3(corner.X, corner.Y + size.Y, 0));
        return quad;
    }
}
