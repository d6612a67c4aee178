using System.Net.Http.Headers;
using System.Text;
using Lounge.Platform;

namespace Lounge.Games;

public delegate void HttpResponseDelegate(string response);

/// <summary>One request for a worker thread, and who is to hear the answer there.</summary>
public sealed record ThreadObj(
    string url, string? method, IReadOnlyDictionary<string, string>? header, string? data, HttpResponseDelegate callback);

/// <summary>
/// The download behind the piano's and the guitar's chart loaders. The callback runs on the worker thread, and only on
/// success; any failure there, the callback's own included, is logged.
/// </summary>
public abstract class ChartLoader
{
    const string ContentType = "application/json;charset=utf-8";

    public static void Http(
        string url, string? method, IReadOnlyDictionary<string, string>? header, string? data, HttpResponseDelegate callback)
    {
        try
        {
            BackgroundWork.Run(() => HttpThread(new(url, method, header, data, callback)));
        }
        catch (TaskSchedulerException failure)
        {
            Log.Error("Load Music Error: " + failure.Message);
        }
    }

    static void HttpThread(ThreadObj job)
    {
        try
        {
            var method = string.IsNullOrEmpty(job.method) ? HttpMethod.Get : new(job.method);
            using var request = new HttpRequestMessage(method, job.url)
            {
                Content = new StringContent(job.data ?? "", Encoding.UTF8, MediaTypeHeaderValue.Parse(ContentType)),
            };
            foreach (var (name, value) in job.header?.AsEnumerable() ?? [])
                request.Headers.Add(name, value);
            using var reader = new StreamReader(new MemoryStream(Web.SendBlocking(request)), Encoding.UTF8);
            job.callback(reader.ReadToEnd());
        }
        catch (Exception failure)
        {
            Log.Error("HttpThread error:" + failure.Message);
        }
    }
}
