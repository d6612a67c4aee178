namespace Lounge.Platform;

/// <summary>
/// GET requests. An address is "http://", "https://", "file://" or a plain path; a backslash separates folders. Requests
/// never throw: a failure of any kind, a body that does not decode included, becomes the request's error. Local files
/// are read at once, and remote ones are fetched and decoded off the main thread. Only a regular file is read: a pipe or
/// a device could hold the read for good. An address from a server or a downloaded list goes to <see cref="GetRemote{T}"/>.
/// </summary>
public static class Web
{
    const string FileScheme = "file://";
    const int LargestBody = 128 << 20;

    /// <summary>A request fails when the server has been silent this long.</summary>
    public static readonly TimeSpan SilenceLimit = TimeSpan.FromSeconds(8);

    /// <summary>A request fails when it has lasted this long, however steadily the bytes drip.</summary>
    public static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(90);

    static readonly Lazy<HttpClient> Client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

    public static bool IsRemote(string? address) =>
        address is not null && (address.StartsWith("http://", StringComparison.OrdinalIgnoreCase)
            || address.StartsWith("https://", StringComparison.OrdinalIgnoreCase));

    public static Request<byte[]> Get(string? address) => Get(address, bytes => bytes);

    public static Request<Texture> GetTexture(string? address) => Get(address, TextureOf(address));

    /// <summary>
    /// For an address that a server or a downloaded list gave: only "http://" and "https://" are fetched, and any other
    /// address fails at once, without a look at the device.
    /// </summary>
    public static Request<T> GetRemote<T>(string? address, Func<byte[], T> decode) where T : class =>
        IsRemote(address) ? Get(address, decode) : new(Task.FromException<T?>(new NotSupportedException($"not a web address: {address}")));

    /// <inheritdoc cref="GetRemote{T}"/>
    public static Request<Texture> GetRemoteTexture(string? address) => GetRemote(address, TextureOf(address));

    public static Request<T> Get<T>(string? address, Func<byte[], T> decode) where T : class
    {
        if (IsRemote(address))
        {
            // The limits count from the request, however late a thread takes it up. On a stepped clock they run out
            // during a frame, which then waits for the request to end, as though it had only just been made.
            var (progress, limits) = (0f, new Limits());
            Task<T?>? work = null;
            limits.Token.Register(() => BackgroundWork.Track(work!));
            work = Task.Run<T?>(async () =>
            {
                using (limits)
                    return decode(await Download(Message(address!), limits, share => progress = share));
            });
            return new(BackgroundWork.Track(work), () => progress);
        }
        try
        {
            return new(Task.FromResult<T?>(decode(ReadFile(address))));
        }
        catch (Exception failure)
        {
            return new(Task.FromException<T?>(failure));
        }
    }

    /// <summary>Reads and decodes a local file off the main thread too, for what would stall a frame.</summary>
    public static Request<T> GetInBackground<T>(string? address, Func<byte[], T> decode) where T : class =>
        IsRemote(address) ? Get(address, decode) : new(BackgroundWork.Track(Task.Run<T?>(() => decode(ReadFile(address)))));

    /// <summary>For worker threads: sends a request with a method, headers or a body of its own, waits for the body, and
    /// throws when there is none.</summary>
    public static byte[] SendBlocking(HttpRequestMessage request)
    {
        using var limits = new Limits();
        return Download(request, limits, _ => { }).GetAwaiter().GetResult();
    }

    static Func<byte[], Texture> TextureOf(string? address) =>
        bytes => Texture.Decode(bytes, Path.GetFileNameWithoutExtension(address!.Replace('\\', '/')));

    static byte[] ReadFile(string? address)
    {
        ArgumentException.ThrowIfNullOrEmpty(address);
        var path = (address.StartsWith(FileScheme) ? address[FileScheme.Length..] : address).Replace('\\', '/');
        if (RegularFile.IsSomethingElse(path))
            throw new IOException($"not a regular file: {path}");
        using var file = File.OpenRead(path);
        var bytes = new byte[file.Length <= LargestBody ? file.Length : throw new IOException("the file is too large")];
        file.ReadExactly(bytes);
        return bytes;
    }

    static HttpRequestMessage Message(string address) => new(HttpMethod.Get, address.Replace('\\', '/'));

    static async Task<byte[]> Download(HttpRequestMessage request, Limits limits, Action<float> report)
    {
        using var response = await Client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, limits.Token);
        response.EnsureSuccessStatusCode();

        using var stream = await response.Content.ReadAsStreamAsync(limits.Token);
        var body = new MemoryStream();
        var chunk = new byte[64 << 10];
        while (await stream.ReadAsync(chunk, limits.Token) is > 0 and var count)
        {
            if (body.Length + count > LargestBody)
                throw new IOException("the response is too large");
            body.Write(chunk, 0, count);
            limits.Heard();
            report(response.Content.Headers.ContentLength is long length and > 0 ? (float)body.Length / length : 0);
        }
        return body.ToArray();
    }

    /// <summary>The two limits of one request, on the module's clock.</summary>
    sealed class Limits : IDisposable
    {
        readonly CancellationTokenSource silence = new(SilenceLimit, Clock.Provider);
        readonly CancellationTokenSource whole = new(TimeLimit, Clock.Provider);
        readonly CancellationTokenSource either;

        public Limits() => either = CancellationTokenSource.CreateLinkedTokenSource(silence.Token, whole.Token);

        public CancellationToken Token => either.Token;

        /// <summary>Starts the silence afresh.</summary>
        public void Heard() => silence.CancelAfter(SilenceLimit);

        public void Dispose()
        {
            either.Dispose();
            silence.Dispose();
            whole.Dispose();
        }
    }
}
