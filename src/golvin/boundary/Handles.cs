namespace Lounge.Golvin;

/// <summary>The objects that callers hold by number. No number is used twice, so a stale one finds nothing.</summary>
static class Handles
{
    static readonly Dictionary<int, object> Live = [];
    static int next;

    public static int Count => Live.Count;

    public static int Add(object item)
    {
        var handle = next;
        next = checked(next + 1);
        Live.Add(handle, item);
        return handle;
    }

    public static T Get<T>(int handle) where T : class =>
        Live.GetValueOrDefault(handle) as T ?? throw new ArgumentException($"no {typeof(T).Name} has the handle {handle}");

    public static T Remove<T>(int handle) where T : class
    {
        var item = Get<T>(handle);
        Live.Remove(handle);
        return item;
    }

    public static void Clear() => Live.Clear();
}
