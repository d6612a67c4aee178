using Lounge.Platform;

namespace Lounge.Games.RobSing;

/// <summary>
/// The lyrics panel: the song's title and page, the opening, and the continuation for the grabber. When the continuation
/// shows, the opening shrinks into a dimmed line above it.
/// </summary>
public sealed class LyricsController : Component
{
    /// <summary>The height of the dimmed opening, in design units.</summary>
    const float ShrunkHeight = 100;

    const float DimmedAlpha = 0.5f;

    public required Text upLyrics, downLyrics, musicName, page;

    /// <summary>Raised with a song's file name when its opening should play.</summary>
    public event Action<string>? onPlayAudioEvent;

    public List<LyricsInfo>? lyricsInfoList;

    /// <summary>Where the opening lies, and how tall it is, while it is the only text.</summary>
    public float upLyricsPosY = -170, upLyricsHeight = 250;

    public void SetLyricsList(List<LyricsInfo>? list) => lyricsInfoList = list;

    public void SetIndex(int index, bool isPlayAudio)
    {
        Log.Info($"LyricsController SetIndex: {index}isPlayAudio: {(isPlayAudio ? "True" : "False")}");
        if (lyricsInfoList is null || index < 0 || index >= lyricsInfoList.Count)
            return;
        var song = lyricsInfoList[index];
        SetLyrics(song.upLyrics, song.downLyrics, song.musicName, song.singer);
        page.Value = $"{index + 1}/{lyricsInfoList.Count}";
        if (isPlayAudio)
            onPlayAudioEvent?.Invoke(song.musicFile ?? "");
    }

    public void SetLyrics(string? up, string? down, string? title, string? singer)
    {
        Place(upLyricsPosY, upLyricsHeight, Color.White);
        (upLyrics.Value, downLyrics.Value, musicName.Value) = (up, down, $"《{title}》{singer}");
        upLyrics.Object.Active = musicName.Object.Active = true;
        downLyrics.Object.Active = false;
    }

    public void ShowDownLyrics()
    {
        Place(upLyricsPosY + (upLyricsHeight - ShrunkHeight) * 0.5f, ShrunkHeight, Color.White.WithAlpha(DimmedAlpha));
        downLyrics.Object.Active = true;
    }

    void Place(float y, float height, Color color)
    {
        var rect = upLyrics.Object.Rect;
        rect.AnchoredPosition = rect.AnchoredPosition with { Y = y };
        rect.Height = height;
        upLyrics.Color = color;
    }
}
