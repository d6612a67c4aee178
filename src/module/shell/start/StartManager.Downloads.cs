using Lounge.Engine;
using Lounge.Platform;

namespace Lounge.Shell;

public sealed partial class StartManager
{
    // In seconds. A group whose remote file fails goes to the back of the queue and waits before its next try, twice as
    // long each time; it is given up at the first failure that comes this long after its first, so that a phone off the
    // network for a while loses nothing.
    const float FirstRetryPause = 0.5f;
    const float RetrySpan = 30;

    /// <summary>The model file cache, by bare file name. An entry is never replaced.</summary>
    public static Dictionary<string, VyModelData> modelDataDict => Runtime.Single<Dictionary<string, VyModelData>>();

    /// <summary>The groups that wait for files, oldest first.</summary>
    public static List<DownloadResourceNode> downloadResourceList => Runtime.Single<List<DownloadResourceNode>>();

    public List<DownloadResourceNode> GetDownlaodResourceList() => downloadResourceList;

    /// <summary>
    /// Gets a group of files into the cache and calls back, at once if they are all there. The lists run in parallel,
    /// and belong to the queue from now on.
    /// </summary>
    /// <param name="dirs">Where each file's local copy goes; none is written where this equals the address.</param>
    /// <param name="dataType">A <see cref="VyModelDataType"/>.</param>
    /// <param name="isTempDownload">The files leave the cache and the disk right after the callback.</param>
    /// <param name="onFailure">Called in place of the callback when a file is given up.</param>
    public void CheckResource(
        List<string> fileNames, List<string> urls, List<string> dirs, int dataType, string? arg,
        VyModelDataDownloadCallback? callback, bool isTempDownload, Action? onFailure = null)
    {
        if (fileNames.TrueForAll(modelDataDict.ContainsKey))
        {
            callback?.Invoke(arg, modelDataDict);
            return;
        }

        if (urls.Count < fileNames.Count || dirs.Count < fileNames.Count)
            throw new ArgumentException($"the group of {fileNames[0]} lacks an address or a path");
        Log.Info($"vexo CheckResource {fileNames[0]} url {urls[0]} not all download");
        downloadResourceList.Add(new(fileNames, urls, dirs, dataType, isTempDownload, arg) { callback = callback, failure = onFailure });
        Log.Info($"vexo checkResource downloadResourceList count: {downloadResourceList.Count}");
    }

    /// <summary>Calls back the groups whose files are all cached, newest first.</summary>
    public void CheckDownloadResourceList()
    {
        var complete = downloadResourceList.FindAll(node => node.IsComplete);
        foreach (var node in Enumerable.Reverse(complete))
        {
            if (downloadResourceList.Remove(node))
                Log.Guard(() => node.callback?.Invoke(node.callbackArg, modelDataDict));
        }

        // Only now, so that groups which share a temporary file are all served by one download.
        complete.ForEach(DropTemporaryFiles);
    }

    /// <summary>Serves the queue for good. Files on the device have a lane of their own, and never wait for a slow server.</summary>
    public IEnumerable<Wait> UpdateDownloadResource()
    {
        StartTask(Serve(node => !node.IsRemote));
        yield return Wait.For(Serve(node => node.IsRemote));
    }

    IEnumerable<Wait> Serve(Predicate<DownloadResourceNode> isInLane)
    {
        var queue = downloadResourceList;
        bool IsDue(DownloadResourceNode node) => isInLane(node) && node.nextTry <= Clock.RealTime;
        var work = Wait.Until(() => queue.Exists(IsDue));
        while (true)
        {
            CheckDownloadResourceList();
            yield return queue.Find(IsDue) is { } node ? Wait.For(FetchGroup(node)) : work;
        }
    }

    IEnumerable<Wait> FetchGroup(DownloadResourceNode node)
    {
        foreach (var file in node.MissingFiles)
            yield return Wait.For(FetchFile(node, file));
        if (node.IsComplete || !downloadResourceList.Contains(node))
            yield break;

        var now = Clock.RealTime;
        node.firstFailure ??= now;
        var isLocal = node.MissingFiles.Any(file => !Web.IsRemote(node.fileUrls[file]));
        if (!isLocal && now - node.firstFailure < RetrySpan)
        {
            node.nextTry = now + FirstRetryPause * (1 << node.failures++);
            downloadResourceList.Remove(node);
            downloadResourceList.Add(node);
            yield break;
        }

        Log.Error($"vexo checkDownloadResource gave up: {node.fileUrls[node.MissingFiles.First()]}: {node.lastError}");
        downloadResourceList.Remove(node);
        DropTemporaryFiles(node);
        Log.Guard(node.failure);
    }

    static IEnumerable<Wait> FetchFile(DownloadResourceNode node, int file)
    {
        var (name, url, path) = (node.fileNames[file], node.fileUrls[file], node.filePaths[file]);
        var request = Web.Get(url, bytes => new Fetched(bytes, VyModelData.Of(name, node.dataType, bytes)));
        yield return request;
        if (request.Result is not { } fetched)
        {
            Log.Info($"vexo checkDownloadResource path error: {url}");
            node.lastError = request.Error;
            yield break;
        }

        Log.Info($"vexo checkDownloadResource success: {url}");
        if (modelDataDict.TryAdd(name, fetched.Entry) && path != url && !File.Exists(path))
            Log.Guard(() => FileUtil.overWriteFile(path, fetched.Bytes));
    }

    static void DropTemporaryFiles(DownloadResourceNode node)
    {
        if (!node.isTempDownload)
            return;
        node.fileNames.ForEach(name => modelDataDict.Remove(name));
        foreach (var path in node.filePaths.Where(File.Exists))
            Log.Guard(() => File.Delete(path));
    }

    sealed record Fetched(byte[] Bytes, VyModelData Entry);

    /// <summary>One queued group of files. A requester that goes away takes its listener off <see cref="callback"/>.</summary>
    public sealed class DownloadResourceNode(
        List<string> names, List<string> urls, List<string> paths, int type, bool isTemporary, string? arg)
    {
        public readonly List<string> fileNames = names;
        public readonly List<string> fileUrls = urls;
        public readonly List<string> filePaths = paths;
        public readonly int dataType = type;
        public readonly bool isTempDownload = isTemporary;
        public readonly string? callbackArg = arg;
        public VyModelDataDownloadCallback? callback;
        public Action? failure;

        /// <summary>Why the last file that failed did so.</summary>
        internal string? lastError;

        /// <summary>On the real clock: the group's first failed pass, and the earliest moment of its next.</summary>
        internal float? firstFailure;
        internal float nextTry;
        internal int failures;

        internal bool IsRemote { get; } = urls.Exists(Web.IsRemote);
        internal bool IsComplete => !MissingFiles.Any();

        internal IEnumerable<int> MissingFiles =>
            Enumerable.Range(0, fileNames.Count).Where(file => !modelDataDict.ContainsKey(fileNames[file]));
    }
}
