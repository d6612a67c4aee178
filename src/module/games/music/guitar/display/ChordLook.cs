using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Games.Guitar;

/// <summary>Each chord of a song has a colour and pictures, chosen by its index in the song's chord list, ten apart.</summary>
public static class ChordLook
{
    public const int Count = 10;

    static readonly Color[] colors =
    [
        .. new[] { "#FFFFFF", "#FF9C46", "#6D95E5", "#E56AB5", "#F56767", "#FCE946", "#59D3FC", "#85F653", "#64E1CB", "#AD6AE4" }
            .Select(Color.Hex),
    ];

    /// <summary>Also for an index from a server that is out of range.</summary>
    public static int Slot(int index) => (index % Count + Count) % Count;

    public static Color ColorOf(int index) => colors[Slot(index)];

    /// <summary>
    /// The colour of a chord as light: of a lit word and of the side lights. The white chord glows gold, as the fire does,
    /// since white is what every other word is already, and white light only greys the night.
    /// </summary>
    public static Color GlowOf(int index) => Slot(index) == 0 ? Theme.Gold : ColorOf(index);

    public static string ButtonPicture(int index) => $"Guitar/Images/ChordButton/{Slot(index)}/0";

    public static string MarkerPicture(int index) => $"Guitar/Images/ChordLight/{Slot(index)}/0";

    /// <summary>The picture at a path as a one-frame list, or an empty list after an error line.</summary>
    public static List<Sprite> Frames(string path)
    {
        if (Resources.Load<Texture>(path) is { } picture)
            return [new(picture)];
        Log.Error("Guitar Image Not Load: " + path);
        return [];
    }
}
