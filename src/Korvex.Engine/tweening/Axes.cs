namespace Korvex.Engine;

/// <summary>A value for some of the three axes; a tween leaves the others alone.</summary>
public readonly record struct Axes(float? X = null, float? Y = null, float? Z = null)
{
    public static implicit operator Axes(Vector3 all) => new(all.X, all.Y, all.Z);

    /// <summary>One axis, named by a scene text in either case. Any other text names none.</summary>
    public static Axes Named(string? axis, float value) => axis switch
    {
        "x" or "X" => new(X: value),
        "y" or "Y" => new(Y: value),
        "z" or "Z" => new(Z: value),
        _ => default,
    };

    /// <summary>These values, with those of <paramref name="rest"/> on the other axes.</summary>
    public Vector3 Over(Vector3 rest) => new(X ?? rest.X, Y ?? rest.Y, Z ?? rest.Z);

    /// <summary>The same axes with other values.</summary>
    internal Axes Taking(Vector3 values) => new(X is null ? null : values.X, Y is null ? null : values.Y, Z is null ? null : values.Z);
}
