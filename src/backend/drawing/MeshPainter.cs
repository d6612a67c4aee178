/*
 * Finds the meshes in a camera's view and draws them onto a surface in up to three passes: opaque,
 * hull, then blended. Gather fills a list that Draw reads, so the two must run in that order for
 * the same camera. Buffers and textures come from caches that upload on first use or after a
 * change, while shaders are kept by name until Dispose. Sweep frees the copies that no renderer
 * needs, and Clear drops them all but leaves the painter usable.
 */
using System.Runtime.CompilerServices;
using Lounge.Platform;
using Silk.NET.OpenGL;
using Texture = Lounge.Platform.Texture;

namespace Lounge.Backend;

/// <summary>Draws the meshes that a camera sees, with raw GL: <see cref="Gather"/> them, then <see cref="Draw"/>.</summary>
sealed class MeshPainter : IDisposable
{
    readonly Gpu gpu;
    readonly GpuCache<Mesh, GpuMesh> meshes;
    readonly GpuCache<Texture, MeshTexture> textures;
    readonly Dictionary<string, Shader> shaders = [];
    readonly List<(Mesh Mesh, Material Material, Matrix4x4 World)> gathered = [];
    readonly Func<Texture?, uint> textureOf;
    /// <summary>
    /// Stands in for a material's null texture, so that a shader always has something to sample. It
    /// lives outside the cache, where sweeps can't free it.
    /// </summary>
    readonly uint white;

    public MeshPainter(Gpu gpu)
    {
        this.gpu = gpu;
        meshes = new(mesh => new(gpu, mesh));
        textures = new(texture => new(gpu, texture));
        white = gpu.CreateTexture(1, 1, [255, 255, 255, 255], TextureWrapMode.Repeat);
        textureOf = texture => texture is null ? white : textures[texture].Handle;
    }

    public int ObjectCount => meshes.Count + textures.Count;

    /// <returns>How far in front of the camera the nearest mesh stands; none when it sees no mesh.</returns>
    public float? Gather(Camera camera)
    {
        gathered.Clear();
        var (clip, eye, forward) = (camera.ViewProjection, camera.Object.Position, camera.Forward);
        float? nearest = null;
        for (var i = 0; i < MeshRenderer.All.Count; i++)
        {
            if (MeshRenderer.All[i] is not { Mesh: { UsedVertexCount: > 0 } mesh, Material: { } material, Object: var node } || !camera.Sees(node))
                continue;
            var world = node.WorldMatrix;
            if (!MayBeSeen(mesh, world * clip))
                continue;
            gathered.Add((mesh, material, world));
            // Depth is measured along the view direction to the mesh's origin, not to its surface:
            // origins 5 and 3 ahead give 3, and one behind the camera counts as negative.
            nearest = MathF.Min(nearest ?? float.MaxValue, Vector3.Dot(world.Translation - eye, forward));
        }
        return nearest;
    }

    /// <summary>Draws what was gathered, unless the surface shows exactly that already.</summary>
    public void Draw(Camera camera, Surface surface, Color background)
    {
        // Half the height of the view, taken for perspective at the distance of the first gathered
        // mesh. At distance 2 with a field of view of 90 degrees it is 2, so a surface 1000 pixels
        // high gets 0.004 units per pixel. An empty list must take the first branch, as there is
        // no first mesh to measure.
        var viewHeight = camera.Orthographic || gathered.Count == 0
            ? camera.OrthographicSize
            : Vector3.Distance(gathered[0].World.Translation, camera.Object.Position) * MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2));
        var view = new View(camera.ViewProjection, -camera.Forward, 2 * viewHeight / surface.Height);
        var signature = HashCode.Combine(view, background, camera.DrawsHulls);
        foreach (var (mesh, material, world) in gathered)
        {
            // Meshes and materials count by identity plus version, so both swapping an object and
            // changing it in place lead to a redraw.
            signature = HashCode.Combine(signature, RuntimeHelpers.GetHashCode(mesh), mesh.VertexVersion, mesh.SurfaceVersion,
                RuntimeHelpers.GetHashCode(material), material.Version, world);
        }
        if (surface.MeshSignature == signature)
            return;
        surface.MeshSignature = signature;
        // GlRenderer passes this number on to the display lists that show the picture, which is
        // how they learn that it changed.
        surface.Version++;

        var gl = gpu.Gl;
        // The background is premultiplied to suit the blending below: white at alpha 0.5 clears to
        // 0.5 in all four channels.
        surface.Begin(new Vector4(background.R, background.G, background.B, 1) * background.A);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Blend);
        DrawPass(view, blended: false, hull: false);
        if (camera.DrawsHulls)
            DrawPass(view, blended: false, hull: true);
        gl.Enable(EnableCap.Blend);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        // Blended meshes are still hidden by opaque ones in front, but write no depth and so don't
        // cut each other out. They are drawn in the order gathered.
        gl.DepthMask(false);
        DrawPass(view, blended: true, hull: false);
        gl.BindVertexArray(0);
    }

    /// <summary>Uploads the meshes and textures of the renderers below an object, as drawing them would.</summary>
    public void Prepare(SceneObject root)
    {
        foreach (var renderer in root.AllBelow<MeshRenderer>())
        {
            if (renderer is not { Mesh: { UsedVertexCount: > 0 } mesh, Material: { } material })
                continue;
            // The lookup also marks the copy as used, so the next sweep spares it even if nothing
            // has shown it yet.
            meshes[mesh].Upload();
            foreach (var texture in material.Textures)
                textureOf(texture);
        }
        gpu.Gl.BindVertexArray(0);
    }

    /// <summary>Frees the buffers and textures that no renderer on show uses.</summary>
    public void Sweep()
    {
        // Draw returns early for an unchanged picture and then touches no cache, so recent use
        // alone would miss copies that are still needed. Every listed renderer therefore has its
        // mesh and textures kept first.
        for (var i = 0; i < MeshRenderer.All.Count; i++)
        {
            if (MeshRenderer.All[i] is not { Mesh: { } mesh, Material: { } material })
                continue;
            meshes.Keep(mesh);
            foreach (var texture in material.Textures)
            {
                if (texture is not null)
                    textures.Keep(texture);
            }
        }
        meshes.Sweep();
        textures.Sweep();
    }

    public void Clear()
    {
        gathered.Clear();
        meshes.Clear();
        textures.Clear();
    }

    public void Dispose()
    {
        Clear();
        foreach (var shader in shaders.Values)
            shader.Dispose();
        gpu.Gl.DeleteTexture(white);
    }

    // The bounds are those of the rest pose, so the test allows for a mesh to move by half its reach from the origin.
    static bool MayBeSeen(Mesh mesh, Matrix4x4 toClip)
    {
        var (min, max) = mesh.Bounds;
        // For bounds from (0, 0, 0) to (3, 4, 0) the reach is 5 and the margin 2.5, so the box
        // grows to (-2.5, -2.5, -2.5) and (5.5, 6.5, 2.5).
        var margin = new Vector3(Vector3.Max(Vector3.Abs(min), Vector3.Abs(max)).Length() / 2);
        var (above, below) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        (min, max) = (min - margin, max + margin);
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, corner < 4 ? min.Z : max.Z);
            var clip = Vector4.Transform(point, toClip);
            // A corner lies within the view when each coordinate is between -w and w; comparing
            // without dividing also works for corners behind the camera. The box is rejected only
            // if all eight corners are beyond the same plane, so some boxes just outside still
            // pass.
            above = Vector3.Min(above, clip.AsVector3() - new Vector3(clip.W));
            below = Vector3.Max(below, clip.AsVector3() + new Vector3(clip.W));
        }
        return Vector3.LessThanOrEqualAll(above, Vector3.Zero) && Vector3.GreaterThanOrEqualAll(below, Vector3.Zero);
    }

    void DrawPass(in View view, bool blended, bool hull)
    {
        var gl = gpu.Gl;
        foreach (var (mesh, material, world) in gathered)
        {
            if (!shaders.TryGetValue(material.Shader, out var shader))
                shaders[material.Shader] = shader = new(gpu, material.Shader);
            // Each mesh belongs to either the opaque or the blended pass by its shader, and is
            // skipped where that shader has no program for the pass.
            if (shader.IsBlended != blended || (hull ? shader.Hull : shader.Main) is not { } program)
                continue;
            if (shader.IsTwoSided && !hull)
                gl.Disable(EnableCap.CullFace);
            else
                gl.Enable(EnableCap.CullFace);
            // The hull pass shows only the faces turned away from the camera, even for two-sided
            // shaders.
            gl.CullFace(hull ? TriangleFace.Front : TriangleFace.Back);
            // A mirroring transform, such as a scale of -1 on one axis, has a negative determinant
            // and reverses the winding, so the front face is swapped to match.
            gl.FrontFace(world.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            program.Use(view, world, material, textureOf);
            meshes[mesh].Draw();
        }
    }
}
