/*
 * Measures how long the avatars' triangles take to draw with next to nothing around them, as a
 * yardstick for real frames. AgainstFrames alternates rounds of host frames with rounds of
 * Seats.Time. Seats makes one BareDraw for each camera that has renderers, and the BareDraw copies
 * their vertices and the camera's matrix once, so later movement does not reach it. Time sets the
 * GL state that the seats share, then has each one Draw into its own framebuffer before the window
 * is swapped. Everything here needs the window's GL context to be current.
 */
using System.Diagnostics;
using Lounge.Backend;
using Lounge.Desktop;
using Lounge.Platform;
using Silk.NET.OpenGL;

namespace Lounge.Bench;

/// <summary>
/// The floor for a frame of avatars: each seat's triangles as one mesh, uploaded and drawn with the plainest lit shader
/// into a target of the seat's size, and an empty window swapped. No skinning, textures, sprites or UI. The triangles of
/// garments, whose insides show at their hems, are drawn from both sides, as the frame must draw them.
/// </summary>
sealed unsafe class BareDraw : IDisposable
{
    const int WarmUpFrames = 30;

    /// <summary>
    /// The two locations must match the attribute numbers that the constructor sets up.
    /// </summary>
    const string VertexSource = """
        #version 330 core
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        uniform mat4 ToClip;
        out vec3 facing;
        void main() { facing = normal; gl_Position = ToClip * vec4(position, 1.0); }
        """;

    /// <summary>
    /// Brightness follows the normal's z: 1 gives white, 0 gives half grey and -1 gives black.
    /// </summary>
    const string FragmentSource = """
        #version 330 core
        in vec3 facing;
        out vec4 colour;
        void main() { colour = vec4(vec3(0.5 + 0.5 * normalize(facing).z), 1.0); }
        """;

    readonly GL gl;
    /// <summary>
    /// Kept in memory after the constructor, because Draw uploads them again each time.
    /// </summary>
    readonly MeshVertex[] vertices;
    readonly int indexCount;
    /// <summary>
    /// How many indices, from the start of the index buffer, are drawn with culling; the rest are
    /// drawn from both sides.
    /// </summary>
    readonly int oneSidedCount;
    readonly Matrix4x4 toClip;
    readonly (uint Width, uint Height) size;
    readonly uint framebuffer;
    readonly uint[] renderbuffers = new uint[2];
    /// <summary>
    /// The vertex buffer first, then the index buffer.
    /// </summary>
    readonly uint[] buffers = new uint[2];
    readonly uint array;

    BareDraw(GL gl, Camera camera, List<MeshRenderer> renderers)
    {
        (this.gl, toClip, size) = (gl, camera.ViewProjection, ((uint)camera.PixelWidth, (uint)camera.PixelHeight));
        var (allVertices, oneSided, bothSides) = (new List<MeshVertex>(), new List<int>(), new List<int>());
        foreach (var renderer in renderers)
        {
            var (mesh, world) = (renderer.Mesh!, renderer.Object.WorldMatrix);
            // A renderer without a material counts as one-sided.
            var sides = renderer.Material is { } material && GlRenderer.DrawsBothSides(material) ? bothSides : oneSided;
            // Must run before this mesh's vertices are added, since the count so far is the offset
            // of its indices. After a first mesh of 100 vertices, index 5 of the second becomes
            // 105.
            sides.AddRange(mesh.Indices.Select(index => index + allVertices.Count));
            // Only the used part of the vertex array is taken. Positions go to world space here,
            // so that a single matrix serves the seat's merged meshes.
            foreach (var vertex in mesh.Vertices[..mesh.UsedVertexCount])
                allVertices.Add(vertex with { Position = Vector3.Transform(vertex.Position, world) });
        }
        (vertices, oneSidedCount) = ([.. allVertices], oneSided.Count);
        // One-sided triangles come first, so that two draw calls, with culling switched between
        // them, cover the buffer.
        int[] indices = [.. oneSided, .. bothSides];
        indexCount = indices.Length;

        // Bound before the calls to Attach, which work on whichever framebuffer is bound.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer = gl.GenFramebuffer());
        gl.GenRenderbuffers(renderbuffers);
        Attach(renderbuffers[0], InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Attach(renderbuffers[1], InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);

        // The vertex array records the index buffer bound while it is bound, and the vertex buffer
        // that each attribute pointer is set with, so it has to be bound first.
        gl.BindVertexArray(array = gl.GenVertexArray());
        gl.GenBuffers(buffers);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers[1]);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[0]);
        for (uint attribute = 0; attribute < 2; attribute++)
        {
            gl.EnableVertexAttribArray(attribute);
            // Attribute 0 starts at byte 0 and attribute 1 at byte 12, the size of a Vector3, so a
            // MeshVertex must begin with its position and then its normal.
            gl.VertexAttribPointer(attribute, 3, VertexAttribPointerType.Float, false, (uint)sizeof(MeshVertex), (void*)(attribute * sizeof(Vector3)));
        }
    }

    /// <summary>
    /// Times frames and the bare draw of the avatars that they show in turns, so that whatever else the machine does at
    /// the time weighs on both alike.
    /// </summary>
    /// <param name="beforeFrame">Gets the frame's number; what it allocates is counted with the frame.</param>
    public static (FrameFigures Frames, FrameFigures Bare) AgainstFrames(Rig rig, Action<int>? beforeFrame = null)
    {
        const int Rounds = 10, FramesARound = 30, BareARound = 20;
        var frame = 0;
        // Asks for no timed frames, which leaves the 120 that warm up. The local counter runs on
        // from there, so beforeFrame gets 0 to 119 here and 120 to 419 in the rounds.
        rig.Frames(0, each => beforeFrame?.Invoke(frame++));
        using var bare = new Seats(rig.Host.Window);
        bare.Time(WarmUpFrames);
        bare.Clear();
        // Discards what the statistics gathered so far, so that the Take at the end covers the 300
        // frames of the rounds.
        rig.Host.Stats.Take();
        for (var round = 0; round < Rounds; round++)
        {
            // Neither may pay for what the other left for the GL to finish.
            rig.Host.Window.Gl.Finish();
            for (var each = 0; each < FramesARound; each++)
            {
                beforeFrame?.Invoke(frame++);
                rig.Host.Frame();
            }
            bare.Time(BareARound);
        }
        return (rig.Host.Stats.Take(), FrameFigures.Of(bare.Milliseconds.ToArray()));
    }

    /// <summary>The seats now taken, each drawn bare into its own target.</summary>
    sealed class Seats : IDisposable
    {
        readonly DesktopWindow window;
        readonly GL gl;
        readonly List<BareDraw> seats;
        readonly uint program;
        readonly int toClip;
        /// <summary>
        /// Allocated up front, so that Time can store its samples without allocating. AgainstFrames
        /// stores 30, clears them, then stores 200.
        /// </summary>
        readonly double[] milliseconds = new double[1 << 12];
        int count;

        public Seats(DesktopWindow window)
        {
            (this.window, gl) = (window, window.Gl);
            // A renderer belongs to a camera if it lies below the camera's parent, or below the
            // camera itself where there is no parent. Cameras without renderers, or at most one
            // pixel wide, get no seat.
            seats = [.. Camera.All
                .Select(camera => (Camera: camera, Renderers: MeshRenderer.All.Where(each => each.Object.IsBelow(camera.Object.Parent ?? camera.Object)).ToList()))
                .Where(seat => seat.Renderers.Count > 0 && seat.Camera.PixelWidth > 1)
                .Select(seat => new BareDraw(gl, seat.Camera, seat.Renderers))];
            program = Link(gl);
            toClip = gl.GetUniformLocation(program, "ToClip");
        }

        public ReadOnlySpan<double> Milliseconds => milliseconds.AsSpan(0, count);

        public void Clear() => count = 0;

        /// <summary>Draws so many frames, timing each; it allocates nothing.</summary>
        public void Time(int frames)
        {
            // Through the window, which tells Skia to trust none of its state afterwards.
            var gl = window.Gl;
            gl.Finish();
            gl.UseProgram(program);
            // The host's frames may leave these on. Blending and stencil tests would change the
            // work, and a scissor would also clip the clears.
            foreach (var unwanted in Unwanted)
                gl.Disable(unwanted);
            gl.Enable(EnableCap.DepthTest);
            gl.CullFace(TriangleFace.Back);
            gl.FrontFace(FrontFaceDirection.CW);
            // Clearing depth obeys this mask, so with it off the clear in Draw would leave the old
            // depths in place.
            gl.DepthMask(true);
            for (var frame = 0; frame < frames; frame++)
            {
                // A sample spans the drawing of the seats together with the clear and swap of the
                // window, so it compares with a whole frame, not with one seat.
                var began = Stopwatch.GetTimestamp();
                foreach (var seat in seats)
                    seat.Draw(toClip);
                gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
                gl.Clear(ClearBufferMask.ColorBufferBit);
                window.Swap();
                milliseconds[count++ % milliseconds.Length] = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
            }
        }

        public void Dispose()
        {
            seats.ForEach(seat => seat.Dispose());
            gl.DeleteProgram(program);
        }

        static readonly EnableCap[] Unwanted = [EnableCap.Blend, EnableCap.ScissorTest, EnableCap.StencilTest];
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffers(renderbuffers);
        gl.DeleteVertexArray(array);
        gl.DeleteBuffers(buffers);
    }

    static uint Link(GL gl)
    {
        var program = gl.CreateProgram();
        foreach (var (stage, source) in new[] { (ShaderType.VertexShader, VertexSource), (ShaderType.FragmentShader, FragmentSource) })
        {
            var shader = gl.CreateShader(stage);
            gl.ShaderSource(shader, source);
            gl.CompileShader(shader);
            gl.AttachShader(program, shader);
            // A shader deleted while attached is only marked, and goes when the program is
            // deleted, so Dispose need not keep track of it.
            gl.DeleteShader(shader);
        }
        gl.LinkProgram(program);
        return program;
    }

    void Attach(uint renderbuffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, renderbuffer);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, format, size.Width, size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, renderbuffer);
    }

    /// <summary>
    /// Relies on Time having put the program in use and set the depth test and winding.
    /// </summary>
    void Draw(int toClipLocation)
    {
        // A local copy on the stack, whose address can be taken without pinning this object.
        var matrix = toClip;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, size.Width, size.Height);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        // Not transposed: Matrix4x4 is stored by rows for row vectors, which is the same layout as
        // GL's columns for column vectors.
        gl.UniformMatrix4(toClipLocation, 1, false, &matrix.M11);
        gl.BindVertexArray(array);
        // The vertex array does not restore this binding, so without it the upload would go to
        // whichever buffer was bound last.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[0]);
        gl.BufferData<MeshVertex>(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        gl.Enable(EnableCap.CullFace);
        gl.DrawElements(PrimitiveType.Triangles, (uint)oneSidedCount, DrawElementsType.UnsignedInt, null);
        gl.Disable(EnableCap.CullFace);
        // The offset is in bytes: after 300 one-sided indices, the second draw starts at byte
        // 1,200.
        gl.DrawElements(PrimitiveType.Triangles, (uint)(indexCount - oneSidedCount), DrawElementsType.UnsignedInt, (void*)(oneSidedCount * sizeof(int)));
    }
}
