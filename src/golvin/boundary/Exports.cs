using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Lounge.Golvin;

/// <summary>The C functions. Each catches whatever goes wrong inside it, since no exception may cross the boundary.</summary>
static unsafe partial class Exports
{
    const int Done = 0;
    const int Failure = -1;
    const int LargestFile = 64 << 20;
    const int WriteBuffersEvent = 1000;

    static delegate* unmanaged<byte*, int, void> log;

    // What pointer results point into. It is theirs until the next call.
    static byte[] reply = [];

    public static void ForgetLog() => log = null;

    [UnmanagedCallersOnly]
    static void gvInitLogDelegate(delegate* unmanaged<byte*, int, void> callback) => log = callback;

    [UnmanagedCallersOnly]
    static void gvPluginCompute()
    {
        try { Stage.Compute(); }
        catch (Exception e) { Failed(e); }
    }

    [UnmanagedCallersOnly]
    static void* gvGetRenderEventFunc() => (delegate* unmanaged<int, void>)&RenderEvent.Handle;

    static int Failed(Exception e, byte* file = null, [CallerMemberName] string function = "")
    {
        var reason = e.Message.ReplaceLineEndings(" ");
        var line = Encoding.UTF8.GetBytes(file == null ? $"{function}: {reason}" : $"{function}: {Text(file)}: {reason}");
        fixed (byte* text = line)
        {
            if (log != null)
                log(text, line.Length);
        }

        return Failure;
    }

    static void* Nothing(Exception e, [CallerMemberName] string function = "")
    {
        Failed(e, null, function);
        return null;
    }

    static ArgumentException Unknown(int code) => new($"unknown data code {code}");

    static ReadOnlySpan<byte> Utf8(byte* text) =>
        text != null ? MemoryMarshal.CreateReadOnlySpanFromNullTerminated(text) : throw new ArgumentException("no text");

    static string Text(byte* text) => Encoding.UTF8.GetString(Utf8(text));

    static string PathOf(byte* dir, byte* name) => Path.Join(Text(dir), Text(name));

    static ReadOnlySpan<byte> Content(byte* buffer, int size)
    {
        Check.That(buffer != null && size is > 0 and <= LargestFile, "the file is empty or too large");
        return new ReadOnlySpan<byte>(buffer, size);
    }

    static ReadOnlySpan<byte> Content(byte* dir, byte* name)
    {
        var path = PathOf(dir, name);
        Check.That(new FileInfo(path).Length is > 0 and <= LargestFile, "the file is empty or too large");
        return File.ReadAllBytes(path);
    }

    static int Put<T>(T* target, T value) where T : unmanaged
    {
        Check.That(target != null, "no buffer for the result");
        *target = value;
        return Done;
    }

    static T* NewReply<T>(int count) where T : unmanaged
    {
        var size = checked(Math.Max(count, 1) * sizeof(T));
        if (reply.Length < size)
            reply = GC.AllocateUninitializedArray<byte>(size, pinned: true);
        return (T*)Unsafe.AsPointer(ref reply[0]);
    }

    static T* Reply<T>(T value) where T : unmanaged
    {
        var target = NewReply<T>(1);
        *target = value;
        return target;
    }

    /// <summary>One value for each item, and after them the first again until there are <paramref name="count"/>.</summary>
    static T* Reply<TItem, T>(ReadOnlySpan<TItem> items, Func<TItem, T> select, int count = 0) where T : unmanaged
    {
        var target = NewReply<T>(Math.Max(count, items.Length));
        for (var i = 0; i < items.Length; i++)
            target[i] = select(items[i]);
        if (count > items.Length)
            new Span<T>(target + items.Length, count - items.Length).Fill(target[0]);
        return target;
    }

    // In a class of its own, since it is handed out and not exported.
    static class RenderEvent
    {
        [UnmanagedCallersOnly]
        public static void Handle(int eventId)
        {
            try
            {
                if (eventId == WriteBuffersEvent)
                    Stage.WriteBuffers();
            }
            catch (Exception e) { Failed(e, function: nameof(RenderEvent)); }
        }
    }
}
