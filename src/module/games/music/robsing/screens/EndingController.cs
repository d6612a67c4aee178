using Lounge.Platform;

namespace Lounge.Games.RobSing;

/// <summary>The final ranking, which counts down to its own closing once it is shown.</summary>
public sealed class EndingController : Component
{
    public required SceneObject listView;
    public required Template listItem;
    public required Text desTextView;

    /// <summary>Seconds. It is not restored, so a view shown a second time closes at once.</summary>
    public required int waitTime;

    public event Action? timeOutEvent;

    public void SetEndingList(List<EndDataItem>? items)
    {
        foreach (var row in listView.Children.ToArray())
        {
            try
            {
                row.Destroy();
            }
            catch (Exception failure)
            {
                Log.Error(failure, Object);
            }
        }
        foreach (var (place, item) in (items ?? []).Index())
            listItem.Instantiate<EndingListItemController>(listView).SetEndingData(place + 1, item);
    }

    public void UpdateWaitTime()
    {
        desTextView.Value = waitTime + "秒后返回并进行下一局";
        if (--waitTime >= 0)
        {
            After(1, UpdateWaitTime);
            return;
        }
        Object.Active = false;
        timeOutEvent?.Invoke();
    }

    protected override void OnEnable()
    {
        CancelCalls();
        UpdateWaitTime();
    }
}
