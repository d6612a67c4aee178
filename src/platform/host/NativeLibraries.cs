namespace Lounge.Platform;

/// <summary>The library loader: a host registers a table of C functions under a name, and callers resolve them one by one.</summary>
public static class NativeLibraries
{
    static readonly Dictionary<string, IReadOnlyDictionary<string, nint>> Tables = [];

    public static void Register(string library, IReadOnlyDictionary<string, nint> exports) => Tables[library] = exports;

    public static nint Resolve(string library, string function) =>
        (Tables.GetValueOrDefault(library) ?? throw new DllNotFoundException($"no library {library}")).TryGetValue(function, out var address)
            ? address
            : throw new EntryPointNotFoundException($"{library} has no {function}");

    /// <summary>Calls a library's render callback. Drawing happens on the main thread, so the call is made at once.</summary>
    public static unsafe void IssueRenderEvent(nint callback, int eventId) => ((delegate* unmanaged[Cdecl]<int, void>)callback)(eventId);
}
