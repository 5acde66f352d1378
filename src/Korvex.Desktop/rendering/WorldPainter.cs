/*
 * Paints one camera's picture in passes that build on each other. Sort files every visible
 * renderer's parts into solid, blended and caster lists; CastShadows fills the shadow map from the
 * casters; then the target is bound, shared shader values are handed out, and solids, sky and
 * blended parts are drawn in that order. The lists, lamp slots and bone array are fields reused by
 * each Paint, so calls must not overlap. Drawing steps rely on the OpenGL state that Paint has set
 * before them.
 */
using Silk.NET.OpenGL;

namespace Korvex.Desktop.Rendering;

/// <summary>Draws what one camera sees: its backdrop, the sun's shadows, solid surfaces, then blended ones from far to near.</summary>
internal sealed unsafe partial class WorldPainter : IDisposable
{
    private static readonly Material Fallback = new("Default");
    /// <summary>
    /// Uniform names are built once, so that sharing the lamps makes no new strings for each
    /// picture.
    /// </summary>
    private static readonly string[] LampPlaces = [.. Enumerable.Range(0, WorldShaders.Lamps).Select(i => $"lampAt[{i}]")];
    private static readonly string[] LampColours = [.. Enumerable.Range(0, WorldShaders.Lamps).Select(i => $"lampColour[{i}]")];

    /// <summary>
    /// One submesh of a renderer, by Index, or a whole flat renderer with Index 0. For meshes,
    /// Opacity is the object's opacity times the material's alpha.
    /// </summary>
    private readonly record struct Part(Renderer Renderer, int Index, Material Material, float Opacity, float Distance);

    private readonly GL gl;
    private readonly MeshBuffers meshes;
    private readonly WorldShaders shaders;
    private readonly ShadowMap shadowMap;
    private readonly FlatPainter flat;
    private readonly PictureTextures pictures;
    private readonly NoiseTexture noise;
    private readonly uint skyArray, skyBuffer;
    private readonly List<Part> solid = [], blended = [], casters = [];
    private readonly Matrix4x4[] bonePoses = new Matrix4x4[WorldShaders.MostBones];
    private readonly Lamp?[] nearestLamps = new Lamp?[WorldShaders.Lamps];

    public WorldPainter(GL gl, MeshBuffers meshes, FlatPainter flat, PictureTextures pictures, NoiseTexture noise)
    {
        (this.gl, this.meshes, this.flat, this.pictures, this.noise) = (gl, meshes, flat, pictures, noise);
        shaders = new WorldShaders(gl);
        shadowMap = new ShadowMap(gl);
        (skyArray, skyBuffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(skyArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, skyBuffer);
        // A single triangle covers the whole clip square from -1 to 1: its long edge, where x + y
        // = 2, just touches the corner (1, 1).
        gl.BufferData<float>(BufferTargetARB.ArrayBuffer, [-1, -1, 0, 3, -1, 0, -1, 3, 0], BufferUsageARB.StaticDraw);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, 12, (void*)0);
        gl.BindVertexArray(0);
    }

    /// <summary>Triangles drawn in the last picture, over all passes.</summary>
    public int Triangles { get; set; }

    /// <summary>Draws into the bound target, whose size in pixels is given.</summary>
    public void Paint(Camera camera, IEnumerable<Renderer> renderers, IReadOnlyList<Lamp> lamps, Lighting lighting, RenderTarget target)
    {
        View view = View.Of(camera, (float)target.Width / target.Height);
        Sort(camera, renderers, view);
        bool shadows = casters.Count > 0;
        // The shadow pass binds a target of its own, so it must be over before the picture's
        // target is bound.
        if (shadows) CastShadows(view);

        target.Bind();
        // Share reads the lamp slots and, for the water level, the blended list, so Sort and this
        // call must both come before it.
        FindLamps(view, lamps);
        shaders.Prepare(shader => Share(shader, view, lighting, target, shadows));
        ClearBackdrop(camera);

        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.CW);
        foreach (Part part in solid) DrawMesh(part);
        if (camera.Backdrop == Backdrop.Sky) PaintSky();

        gl.Disable(EnableCap.CullFace);
        // Blended parts are still hidden by nearer solids but write no depth, so they do not cut
        // each other out.
        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        // Colours are expected premultiplied by alpha: half-opaque red, (0.5, 0, 0, 0.5), over
        // white gives (1, 0.5, 0.5).
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        foreach (Part part in blended)
        {
            if (part.Renderer is MeshRenderer) DrawMesh(part);
            else DrawFlat(part, view);
        }

        // Clearing depth obeys the depth mask, and the next picture clears before it sets the
        // mask, so writing must be on again when this one ends.
        gl.DepthMask(true);
        gl.Disable(EnableCap.DepthTest);
    }

    /// <summary>
    /// Frees only what the constructor made; the meshes, flat painter, pictures and noise were
    /// handed in and stay with their owner.
    /// </summary>
    public void Dispose()
    {
        shaders.Dispose();
        shadowMap.Dispose();
        gl.DeleteBuffer(skyBuffer);
        gl.DeleteVertexArray(skyArray);
    }

    private void Sort(Camera camera, IEnumerable<Renderer> renderers, View view)
    {
        solid.Clear();
        blended.Clear();
        casters.Clear();
        foreach (Renderer renderer in renderers)
        {
            SceneObject owner = renderer.Owner;
            // The shift binds tighter than the and: layer 3 gives the bit 8, which the camera's
            // mask must contain.
            if ((camera.Layers & 1 << owner.Layer) == 0) continue;

            float opacity = owner.WorldOpacity, distance = Vector3.Distance(owner.Position, view.Eye);
            if (opacity <= 0) continue;

            if (renderer is not MeshRenderer { Mesh: { } mesh } meshRenderer)
            {
                // Parts filed here get no view test, and their distance is measured from the
                // object's origin, not from the centre of any bounds.
                blended.Add(new(renderer, 0, Fallback, opacity, distance));
                continue;
            }

            // What lies outside the view may still throw its shadow into it, so casters are gathered first.
            Vector3 centre = owner.ToWorld(mesh.Bounds.Centre);
            // The length of the scaled extents is the radius of a ball around the mesh, so the
            // object's rotation does not matter: (1, 2, 2) gives 3.
            float reach = (mesh.Bounds.Extents * owner.Scale).Length();
            // Skinned meshes always count as in view, since their bones place the vertices and the
            // owner's bounds may not hold them.
            bool inView = meshRenderer is SkinnedMeshRenderer || view.MaySee(centre, reach);
            distance = Vector3.Distance(centre, view.Eye);

            Material[] materials = meshRenderer.SharedMaterials;
            for (int i = 0; i < mesh.SubMeshes.Count; i++)
            {
                // With fewer materials than submeshes the last one repeats: three submeshes and
                // two materials use 0, 1 and 1.
                Material material = materials.Length == 0 ? Fallback : materials[Math.Min(i, materials.Length - 1)];
                float seen = opacity * material.Colour.A;
                // The opacity test applies to all three shadings, so a prop fading at 0.5 moves to
                // the blended list and also stops casting a shadow.
                bool isSolid = material.Shading is Shading.Prop or Shading.Scenery or Shading.Cloud && seen >= 0.999f;
                var part = new Part(renderer, i, material, seen, distance);
                if (isSolid && material.Shading == Shading.Prop && meshRenderer.CastsShadow) casters.Add(part);
                if (seen > 0 && inView) (isSolid ? solid : blended).Add(part);
            }
        }

        // Solids by shader, to change it seldom, and from near to far, so that hidden pixels are not shaded.
        solid.Sort(static (a, b) => (a.Material.Shading, a.Distance).CompareTo((b.Material.Shading, b.Distance)));
        // Queue comes first; within a queue the distances are compared the other way round, so a
        // part at 9 is drawn before one at 5. Parts equal in both may come in any order.
        blended.Sort(static (a, b) => (a.Material.Queue, b.Distance).CompareTo((b.Material.Queue, a.Distance)));
    }

    private void CastShadows(View view)
    {
        shadowMap.Begin(view);
        // Only the sun's projection is needed in this pass; Share later sets the camera's under
        // the same name.
        shaders.Prepare(shader => shader.Set("viewProj", shadowMap.Projection));
        foreach (Part part in casters)
        {
            var caster = (MeshRenderer)part.Renderer;
            Mesh mesh = caster.Mesh!;
            Vector3 centre = caster.Owner.ToWorld(mesh.Bounds.Centre);
            // Casters outside the shadow square are skipped; skinned ones are drawn regardless,
            // for the same reason as in Sort.
            if (caster is not SkinnedMeshRenderer && !shadowMap.Covers(centre, (mesh.Bounds.Extents * caster.Owner.Scale).Length())) continue;

            Shader shader = shaders.For("DEPTH", caster is SkinnedMeshRenderer);
            Pose(shader, caster);
            meshes.Draw(mesh, mesh.SubMeshes[part.Index]);
            // Three indices make a triangle, so a range of 36 adds 12. The painter only ever adds
            // to the sum; starting it afresh is up to whoever reads it.
            Triangles += mesh.SubMeshes[part.Index].GetOffsetAndLength(mesh.Indices.Length).Length / 3;
        }
    }

    private void ClearBackdrop(Camera camera)
    {
        Colour colour = camera.BackdropColour;
        gl.ClearColor(colour.R, colour.G, colour.B, 1);
        bool plain = camera.Backdrop == Backdrop.Colour;
        // Only a plain colour backdrop wipes the colours. Otherwise they stay as they were, to be
        // covered by the sky or to show through; depth is cleared in each case.
        gl.Clear(plain ? ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit : ClearBufferMask.DepthBufferBit);
    }

    // Drawn after the solids and only where they left the depth clear, so that hidden sky costs nothing.
    private void PaintSky()
    {
        // Lets a depth equal to the cleared value pass, which Less would reject, leaving no sky at
        // all.
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        // The returned shader is not needed, as no value is set here; the draw relies on this call
        // having put it in use.
        shaders.For("SKY", skinned: false);
        gl.BindVertexArray(skyArray);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        // Paint does not choose a depth function itself, so the usual one must be put back for the
        // parts that follow.
        gl.DepthFunc(DepthFunction.Less);
    }

    private void DrawMesh(Part part)
    {
        var renderer = (MeshRenderer)part.Renderer;
        Mesh mesh = renderer.Mesh!;
        Material material = part.Material;
        Shader shader = shaders.For(material.Shading, renderer is SkinnedMeshRenderer);
        Pose(shader, renderer);
        Colour colour = material.Colour;
        // The part's opacity already contains the material's alpha, so colour.A must not be
        // multiplied in again.
        shader.Set("tint", new Vector4(colour.R, colour.G, colour.B, part.Opacity));
        shader.Set("pictureFrame", new Vector4(material.PictureScale, material.PictureOffset.X, material.PictureOffset.Y));
        uint texture = material.Picture is { } picture ? pictures.Of(picture, picture.Size) : 0;
        // Uniforms keep their value between draws, so a mesh without a picture has to say so, or
        // it would inherit the last one's answer.
        shader.Set("hasPicture", texture == 0 ? 0 : 1);
        if (texture != 0)
        {
            gl.ActiveTexture(TextureUnit.Texture0);
            gl.BindTexture(TextureTarget.Texture2D, texture);
        }

        Range range = mesh.SubMeshes[part.Index];
        meshes.Draw(mesh, range);
        Triangles += range.GetOffsetAndLength(mesh.Indices.Length).Length / 3;
    }

    /// <summary>
    /// Places a mesh in the world for the shader just chosen: a rigid one by its owner's matrix, a
    /// skinned one by its bones alone.
    /// </summary>
    private void Pose(Shader shader, MeshRenderer renderer)
    {
        if (renderer is not SkinnedMeshRenderer skinned)
        {
            shader.Set("model", renderer.Owner.Matrix);
            return;
        }

        // The shortest of bones, bind poses and the shader's room decides, so no array is read or
        // written past its end.
        int count = Math.Min(Math.Min(skinned.Bones.Length, skinned.BindPoses.Length), bonePoses.Length);
        // With row vectors the left matrix acts first: the bind pose takes a vertex into the
        // bone's space, then the bone takes it into the world.
        for (int i = 0; i < count; i++) bonePoses[i] = skinned.BindPoses[i] * skinned.Bones[i].Matrix;
        shader.Set("bones[0]", bonePoses.AsSpan(0, count));
    }

    private void Share(Shader shader, View view, Lighting lighting, RenderTarget target, bool shadows)
    {
        Matrix4x4.Invert(view.ViewProjection, out Matrix4x4 inverse);
        shader.Set("viewProj", view.ViewProjection);
        shader.Set("inverseViewProj", inverse);
        shader.Set("eye", view.Eye);
        shader.Set("ahead", view.Ahead);
        shader.Set("sink", view.SinkAmount);
        shader.Set("screen", new Vector2(target.Width, target.Height));
        shader.Set("time", GameTime.Now);
        shader.Set("waterLevel", WaterLevel());
        shader.Set("shadowProj", shadowMap.Projection);
        // Without casters the map was not drawn for this picture and its projection may be an old
        // one; a zero shape tells the shader so.
        shader.Set("shadowShape", shadows ? shadowMap.Shape : Vector3.Zero);
        // Samplers take unit numbers, which must match the units bound below and, for the picture,
        // in DrawMesh.
        shader.Set("picture", 0);
        shader.Set("shadowMap", 1);
        shader.Set("noise", 2);
        lighting.Apply(shader);
        ShareLamps(shader);

        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindTexture(TextureTarget.Texture2D, shadowMap.Texture);
        gl.ActiveTexture(TextureUnit.Texture2);
        gl.BindTexture(TextureTarget.Texture2D, noise.Id);
        // Leaves unit 0 active, so that later texture binds do not replace the shadow map or the
        // noise.
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    // The lamps nearest a point a little ahead of the eye, found once for the picture.
    private void FindLamps(View view, IReadOnlyList<Lamp> lamps)
    {
        Vector3 focus = view.Eye + view.Forward * 7;
        Array.Clear(nearestLamps);
        Span<float> distances = stackalloc float[WorldShaders.Lamps];
        // Empty slots count as endlessly far, so the first lamps fill them without a special case.
        distances.Fill(float.MaxValue);
        for (int l = 0; l < lamps.Count; l++)
        {
            Lamp lamp = lamps[l];
            float distance = Vector3.DistanceSquared(lamp.Owner.Position, focus);
            // Finds the slot by walking up from the farthest. With 4, 9 and 25 in three slots, a
            // lamp at 16 lands in the last and 25 drops out; on a tie the earlier lamp keeps its
            // place.
            int at = WorldShaders.Lamps;
            while (at > 0 && distance < distances[at - 1]) at--;
            if (at == WorldShaders.Lamps) continue;

            // Moves entries back one slot, starting from the end so that none is overwritten
            // before it is copied.
            for (int i = WorldShaders.Lamps - 1; i > at; i--) (distances[i], nearestLamps[i]) = (distances[i - 1], nearestLamps[i - 1]);
            (distances[at], nearestLamps[at]) = (distance, lamp);
        }
    }

    private void ShareLamps(Shader shader)
    {
        for (int i = 0; i < WorldShaders.Lamps; i++)
        {
            Lamp? lamp = nearestLamps[i];
            // An empty slot gets a black lamp far below the world, which also wipes out the lamp
            // an earlier picture left in the uniform.
            shader.Set(LampPlaces[i], lamp?.Owner.Position ?? new Vector3(0, -1e4f, 0));
            shader.Set(LampColours[i], lamp is null ? Vector3.Zero : lamp.Colour.Rgb * lamp.Strength * 2);
        }
    }

    /// <summary>
    /// Takes the top of the first water mesh in the blended list, where water always lands because
    /// it never counts as solid. Sort leaves out meshes beyond the view, so water out of sight
    /// gives the far-down level, as does a scene without any.
    /// </summary>
    private float WaterLevel()
    {
        foreach (Part part in blended)
        {
            if (part.Material.Shading == Shading.Water && part.Renderer is MeshRenderer { Mesh: { } water } renderer)
            {
                return renderer.Owner.ToWorld(water.Bounds.Max).Y;
            }
        }

        return -1e4f;
    }
}
