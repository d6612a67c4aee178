using Lounge.Platform;

namespace Lounge.Games.Spy;

/// <summary>The system's chat lines, newest at the bottom.</summary>
public sealed class ChatListController : Component
{
    const float ScrollDelay = 0.5f, Glide = 0.2f;

    public required Template chatItemPref;
    public required ScrollView scrollRect;

    /// <summary>Stands in for the lines until the first comes.</summary>
    public SceneObject? placeholder;

    public void PushMessage(SystemMessageData m)
    {
        if (m.message is null)
        {
            Log.Warning("ChatListController PushMessage: the message has no pieces");
            return;
        }
        placeholder?.Active = false;
        chatItemPref.Instantiate<ChatItemController>(scrollRect.Content).SetText(Line(m.message));
        CancelCalls(GlideToEnd);
        After(ScrollDelay, GlideToEnd);
    }

    /// <summary>Glides the list down until its newest line shows.</summary>
    void GlideToEnd()
    {
        var (content, from) = (scrollRect.Content, scrollRect.Content.Rect.AnchoredPosition);
        scrollRect.ScrollToEnd();
        var to = content.Rect.AnchoredPosition;
        content.Rect.AnchoredPosition = from;
        content.TweenAnchored(to, Glide);
    }

    /// <summary>Each piece in its colour. What the pieces say is shown as it is, tags and all.</summary>
    public static string Line(IEnumerable<Message?> pieces) => string.Concat(pieces.OfType<Message>().Select(piece =>
        piece.color is { } color && Color.TryParse(color, out _)
            ? $"<color={color}>{Text.Escape(piece.str)}</color>"
            : Text.Escape(piece.str)));
}

/// <summary>One chat line.</summary>
public sealed class ChatItemController : Component
{
    public required Text chatText;

    public void SetText(string text) => chatText.Value = text;
}
