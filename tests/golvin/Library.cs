/*
 * Calls the library's exported functions through raw pointers and gives tests helpers to load
 * files, run frames and read results. Call and Address pass up to four integer or pointer words;
 * functions that take floats have typed wrappers. Show registers native memory as a vertex buffer,
 * which Frames causes to be filled. The log and the library's state are static, so tests must not
 * run in parallel, and Dispose resets the library after each one.
 */
using System.Runtime.InteropServices;
using System.Text;

[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Lounge.Golvin.Tests;

/// <summary>A fresh library, met as a C caller meets it. Test classes derive from it.</summary>
public abstract unsafe class Library : IDisposable
{
    protected const float Frame = 1f / 60;

    protected static readonly IReadOnlyDictionary<string, nint> Functions = ExportTable.Create();

    /// <summary>
    /// This and the next field read Functions, so they must stay below it: static fields are
    /// initialized in the order of the text.
    /// </summary>
    static readonly nint Compute = Functions["gvPluginCompute"];
    static readonly nint RenderEvent = Address("gvGetRenderEventFunc");

    readonly List<nint> buffers = [];

    /// <summary>
    /// Field initializers of a derived class run before this constructor. Files loaded there are
    /// therefore loaded before the log is cleared, and tests start with an empty one.
    /// </summary>
    protected Library() => Listen();

    protected static List<string> Log { get; } = [];

    public void Dispose()
    {
        // The library has to let go of the buffers before their memory is freed, since it holds
        // their addresses.
        ExportTable.Reset();
        buffers.ForEach(buffer => NativeMemory.Free((void*)buffer));
        GC.SuppressFinalize(this);
    }

    protected static void Listen()
    {
        Log.Clear();
        Call("gvInitLogDelegate", (nint)(delegate* unmanaged<byte*, int, void>)&Logged);
    }

    /// <summary>
    /// Keeps the low 32 bits of the returned word, which is where a function that returns an int
    /// puts its result.
    /// </summary>
    protected static int Call(string function, params object?[] arguments) => (int)Address(function, arguments);

    /// <summary>Texts go as UTF-8 and arrays by address.</summary>
    protected static nint Address(string function, params object?[] arguments)
    {
        var pins = new List<GCHandle>();
        // Zeros fill the list up to four words. ToArray makes the lazy query run now, so that all
        // pins are in place before the call. A fifth argument would be dropped without notice.
        var a = arguments.Select(Word).Concat(new nint[4]).ToArray();
        var result = ((delegate* unmanaged<nint, nint, nint, nint, nint>)Functions[function])(a[0], a[1], a[2], a[3]);
        // Texts and arrays have a fixed address only during the call. Memory that the library
        // keeps using must come from NewBuffer.
        pins.ForEach(pin => pin.Free());
        return result;

        nint Word(object? argument)
        {
            // Null becomes 0. Apart from int and nint, other values fail the cast; a float could
            // not go this way, because it is passed in a different kind of register.
            if (argument is not (string or Array))
                return argument is int number ? number : (nint?)argument ?? 0;
            var data = argument is string text ? Encoding.UTF8.GetBytes(text + '\0') : argument;
            // Arrays are pinned and not copied, so what the library writes appears in the caller's
            // array.
            pins.Add(GCHandle.Alloc(data, GCHandleType.Pinned));
            return pins[^1].AddrOfPinnedObject();
        }
    }

    protected static int Advance(int play, float seconds) =>
        ((delegate* unmanaged<int, float, int>)Functions["gvUpdateAnim"])(play, seconds);

    protected static int ShowFrame(int model, int animation, float time) =>
        ((delegate* unmanaged<int, int, float, int>)Functions["gvShowAnimFrame"])(model, animation, time);

    protected static int Turn(int model, int bone, Quaternion q) =>
        ((delegate* unmanaged<int, int, float, float, float, float, int>)Functions["gvSetSkeletonRotation"])(
            model, bone, q.X, q.Y, q.Z, q.W);

    protected static int SetShape(int model, ReadOnlySpan<byte> name, float weight)
    {
        // Pass a u8 literal: the compiler puts a zero byte behind it, which a span from elsewhere
        // may lack.
        fixed (byte* text = name)
            return ((delegate* unmanaged<int, byte*, float, int>)Functions["gvSetBlendShapeExport"])(model, text, weight);
    }

    protected static void Frames(int count = 1, int play = -1)
    {
        for (var i = 0; i < count; i++)
        {
            // A play that has ended is dropped, and the remaining frames run without it. With the
            // default of -1 no play's clock moves.
            if (play >= 0 && Advance(play, Frame) < 0)
                play = -1;
            ((delegate* unmanaged<void>)Compute)();
            ((delegate* unmanaged<int, void>)RenderEvent)(1000);
        }
    }

    /// <summary>Hands a file to the loader that its suffix names.</summary>
    protected static int Load(string name, byte[] bytes, int model = -1) => Path.GetExtension(name) switch
    {
        ".GOL" => Call("gvLoadGolvinByBuffer", bytes, bytes.Length, name),
        ".QGOL" => Call("gvLoadQGolvinByBuffer", model, bytes, bytes.Length),
        ".GNIM" => Call("gvLoadAnimByBuff", bytes, bytes.Length, "model", name),
        ".CAF" => Call("gvLoadCollisionsByBuffer", model, bytes, bytes.Length, name),
        ".COF" => Call("gvLoadClothesByBuffer", model, bytes, bytes.Length, name),
        ".ATTACH" => Call("gvLoadAttachByBuffer", bytes, bytes.Length, name, model),
        ".OUTLINE" => Call("gvLoadGolvinOutlineByBuffer", bytes, bytes.Length, name, model),
        _ => throw new ArgumentException(name),
    };

    protected static int Load(string name, string json, int model) => Load(name, Encoding.UTF8.GetBytes(json), model);

    protected static int Load(Glb model) => Load("model.GOL", model.ToBytes());

    /// <summary>
    /// Copies the values, so later changes in the library do not show in the result. For a null
    /// address the log becomes the exception's text, which tells why the call failed.
    /// </summary>
    protected static T[] Read<T>(nint address, int count) where T : unmanaged =>
        address != 0 ? new Span<T>((void*)address, count).ToArray() : throw new InvalidOperationException(string.Concat(Log));

    protected static T[] MeshData<T>(int model, string name, int code) where T : unmanaged
    {
        var mesh = Call("gvGetMesh", model, name);
        // One count serves vertices and indices alike, because meshes are padded to their index
        // count.
        var count = Call("gvGetInfo", model, mesh, 0);
        return Read<T>(Address(code == 1 ? "gvGetInts" : "gvGetFloats", model, mesh, code), count);
    }

    protected static void Near(Vector3 expected, Vector3 actual, float within = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"expected {expected}, was {actual}");

    protected VertexBuffer NewBuffer(int capacity)
    {
        // A 16-byte header comes first, with the capacity in its first int. One vertex more than
        // the stated capacity is allocated and zeroed, so that a test can see whether the library
        // wrote past the end.
        buffers.Add((nint)NativeMemory.AllocZeroed((nuint)(16 + (capacity + 1) * sizeof(Vertex))));
        *(int*)buffers[^1] = capacity;
        return new VertexBuffer(buffers[^1]);
    }

    /// <summary>Registers a buffer for a mesh; without a name, for a garment's cloth.</summary>
    protected VertexBuffer Show(int model, string? mesh, int capacity = 12)
    {
        var buffer = NewBuffer(capacity);
        Assert.Equal(0, Call("gvSetMeshRenderBuffer", model, mesh == null ? -1 : Call("gvGetMesh", model, mesh), buffer.Address));
        return buffer;
    }

    /// <summary>
    /// The text comes with its length in bytes and is copied into the log before returning.
    /// </summary>
    [UnmanagedCallersOnly]
    static void Logged(byte* text, int size) => Log.Add(Encoding.UTF8.GetString(text, size));

    /// <summary>
    /// A view of native memory that is valid until Dispose. The index is not checked; the capacity
    /// itself is the highest one allowed and reads the spare vertex.
    /// </summary>
    protected readonly record struct VertexBuffer(nint Address)
    {
        /// <summary>
        /// The second int of the header starts at 0 and rises when the library writes vertices, so
        /// tests use it to count writes.
        /// </summary>
        public int Version => ((int*)Address)[1];

        public Vertex this[int vertex] => ((Vertex*)(Address + 16))[vertex];
    }
}
