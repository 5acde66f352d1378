/*
 * Compiles and caches the variants of one world shader program, a variant being a shading keyword
 * plus skinned or not. For builds a variant on its first request, makes it current and returns it.
 * Prepare stores a callback that For runs on each variant at its first use after that call, so
 * Prepare comes before a picture's draws.
 */
using Silk.NET.OpenGL;

namespace Korvex.Desktop.Rendering;

/// <summary>The world shader's variants, built on first use, and the uniforms that one camera's picture shares.</summary>
internal sealed class WorldShaders(GL gl) : IDisposable
{
    public const int Lamps = 4, MostBones = 48;

    private readonly Dictionary<(string Kind, bool Skinned), Shader> built = [];
    private readonly HashSet<Shader> prepared = [];
    private Action<Shader> prepare = _ => { };

    /// <summary>
    /// Read only while a variant is being built; one already built keeps the defines it got then.
    /// </summary>
    public bool Shadows { get; set; } = true;

    /// <summary>Every variant used from now on gets these uniforms once.</summary>
    public void Prepare(Action<Shader> shared)
    {
        prepare = shared;
        // Forgetting who was prepared makes each cached variant take the new uniforms at its next
        // For.
        prepared.Clear();
    }

    public Shader For(Shading shading, bool skinned) => For(Kind(shading), skinned);

    public Shader For(string kind, bool skinned)
    {
        if (!built.TryGetValue((kind, skinned), out Shader? shader))
        {
            string defines = $"#define {kind}\n#define LAMPS {Lamps}\n#define MAX_BONES {MostBones}\n"
                + (skinned ? "#define SKINNED\n" : "") + (Shadows ? "#define SHADOWS\n" : "");
            built[(kind, skinned)] = shader = new Shader(gl, "world.vert", "world.frag", defines);
        }

        shader.Use();
        if (prepared.Add(shader)) prepare(shader);
        return shader;
    }

    public void Dispose()
    {
        foreach (Shader shader in built.Values) shader.Dispose();
    }

    private static string Kind(Shading shading) => shading switch
    {
        Shading.Prop => "PROP",
        Shading.Scenery => "SCENERY",
        Shading.Cloud => "CLOUD",
        Shading.Water => "WATER",
        Shading.Unlit => "UNLIT",
        _ => "GLOW",
    };
}
